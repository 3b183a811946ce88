/*
 * Exercises preloading by category, lookup by id and release, with a fake handler in place of the
 * one that renders pictures. The constructor fills the content map, then starts the helper and the
 * resources, then calls ContentInit, so each test begins with nothing loaded. Photographer lists
 * the ids that it was asked to load, which is how the tests tell a cached resource from one loaded
 * anew.
 */
using Skidova.Engine.Ui;

namespace Skidova.Content.Tests;

/// <summary>Loading and releasing the resources that configs name by id.</summary>
public sealed class SharedResourcesTests : ClientTest
{
    private readonly Photographer photographer = new();
    private readonly SharedResources resources;

    public SharedResourcesTests()
    {
        // Items 1, 2, 3 and 8 go to Photographer through their sourceType, the others to the
        // handler for packaged resources. List 0 names no category and so serves as the lobby's,
        // with items 1 and 2; the battle list shares item 2 with it.
        var content = new Dictionary<string, string>
        {
            ["sharedItemResources"] = """
                {"items":[{"id":1,"sourceType":"RenderWithColor"},{"id":2,"sourceType":"RenderWithGrayScale"},
                          {"id":3,"sourceType":"RenderWithColor"},{"id":4},{"id":5},
                          {"id":6,"objectType":"Sprite","params":{"resourcePath":"../../README"}},
                          {"id":7,"objectType":"Texture2D","params":{"resourcePath":"tests/red"}},
                          {"id":8,"sourceType":"RenderWithColor"}]}
                """,
            ["sharedResources"] = """
                {"items":[{"id":0,"resources":[1,2]},{"id":1,"category":"BattleResources","resources":[2,3]}]}
                """,
        };
        ContentMapSerializator.DeserializeData(content, ContentManager.Instance.Map);

        // Content can name only the types that exist; code may still hand over another.
        ContentManager.Instance.Map.SharedResourceItemStorage[4].objectType = (SharedResourceObjectType)7;
        // Forced synchronous loading settles promises within the call, so tests can read State and
        // Error without running frames.
        resources = new SharedResources(forceSyncLoading: true, (_, _) => photographer);
        TestSubsystems.Start(new SharedResourceHelper(), resources);
        resources.ContentInit();
    }

    [Fact]
    public void ASwitchOfCategoryKeepsOnlyWhatBothListsName()
    {
        resources.LoadResourceForCategory(SharedResourceCategory.LobbyResources);
        var lobbyOnly = resources.GetResourceSync<Texture>(1);
        var common = resources.GetResourceSync<Texture>(2);
        resources.LoadResourceForCategory(SharedResourceCategory.LobbyResources);

        var battle = resources.LoadResourceForCategory(SharedResourceCategory.BattleResources);

        Assert.Equal(PromiseState.Resolved, battle.State);
        // Item 2 is in both lists and survives the switch, item 1 is destroyed and item 3 is
        // loaded. No id appears twice, so neither the lookups nor the repeated lobby load went
        // back to the handler.
        Assert.Equal([1, 2, 3], photographer.Taken);
        Assert.Equal((true, false), (lobbyOnly.IsDestroyed, common.IsDestroyed));
    }

    [Fact]
    public void AFailedPreloadIsLoadedAgain()
    {
        photographer.FailingId = 2;
        Assert.NotNull(resources.LoadResourceForCategory(SharedResourceCategory.LobbyResources).Error);

        photographer.FailingId = null;
        Assert.Null(resources.LoadResourceForCategory(SharedResourceCategory.LobbyResources).Error);
        // Item 1 was loaded by the first attempt and is not taken again. The failing item 2 was
        // rejected before being recorded, so its single entry comes from the second attempt.
        Assert.Equal([1, 2], photographer.Taken);
    }

    /// <summary>
    /// In order: a loaded asset of another type, an unknown object type, a missing resourcePath, a
    /// path with nothing to load, a handler that returned null, and an id absent from storage.
    /// </summary>
    [Theory]
    [InlineData(1, "Wrong resource type. Expected Sprite, but found Texture, resourceId = 1.")]
    [InlineData(4, "Unsupported shared resource type 7")]
    [InlineData(5, "Error in params data of resource 5.")]
    [InlineData(6, "Can't load resource 6 by path ../../README.")]
    [InlineData(8, "Resource Id = 8 was unloaded.")]
    [InlineData(9, "Can't find resource in storage 9.")]
    public void AFailureIsThrownOrRejects(int id, string message)
    {
        // The same id is asked for twice, so the message must also survive an earlier failure.
        Assert.Equal(message, Record.Exception(() => resources.GetResourceSync<Sprite>(id))?.Message);
        Assert.Equal(message, resources.GetResourceAsync<Sprite>(id).Error?.Message);
    }

    [Fact]
    public void WithoutForcedLoadingAnOutcomeComesWithTheNextFrame()
    {
        // The handler is used directly, because the shared instance above is built with forced
        // loading.
        var handler = new ResourceSharedResourceHandler(forceSyncLoading: false);
        var item = new SharedResourceItem { objectType = SharedResourceObjectType.Sprite };
        item.GetParamsStorage()["resourcePath"] = new Param("resourcePath", new ParamValue("logo"));

        var (found, absent) = (handler.LoadResourceAsync(item), handler.LoadResourceAsync(new SharedResourceItem()));
        Assert.Equal(PromiseState.Pending, found.State);
        Host.Frame();

        Assert.IsType<Sprite>(found.Value);
        // The blank item has id 0 and no path. Its failure is delivered through the promise too,
        // not thrown from the call.
        Assert.Equal("Error in params data of resource 0.", absent.Error?.Message);
    }

    [Fact]
    public void AnImageChangesOnlyWhenItsTextureLoads()
    {
        var image = new TextureImage { Color = Color.Black };
        // Destroying the texture behind the cache's back makes the next lookup report it as
        // unloaded, and the image keeps its old colour.
        resources.GetResourceSync<Texture>(1).Destroy();

        SharedResourceHelper.Instance.SetSharedTexture(1, image);
        Logs.AssertError("Resource Id = 1 was unloaded.");
        Assert.Equal(Color.Black, image.Color);

        SharedResourceHelper.Instance.SetSharedTexture(2, image);
        // A successful load sets the texture and also resets the colour to white.
        Assert.Equal((resources.GetResourceSync<Texture>(2), Color.White), (image.Texture, image.Color));
    }

    [Fact]
    public void APackagedPictureCanBeHadAsATexture()
    {
        Resources.Register("tests/red", () => new Sprite("red", 3, 1, canvas => canvas.Clear(0xFFFF0000)));

        var texture = resources.GetResourceSync<Texture>(7);

        // The sprite measures 3 by 1 and its texture 6 by 2, so it is drawn at two pixels per
        // unit.
        Assert.Equal((6, 2), (texture.Width, texture.Height));
        // The colour 0xFFFF0000 has alpha first; the pixel bytes run red, green, blue, alpha. The
        // last four bytes are the last pixel.
        Assert.Equal([255, 0, 0, 255], texture.Pixels[^4..]);
    }

    private sealed class Photographer : ISharedResourceHandler
    {
        public List<int> Taken { get; } = [];
        public int? FailingId { get; set; }

        /// <summary>
        /// A rejected id is not added to Taken, since LoadResourceSync is skipped.
        /// </summary>
        public Promise<object> LoadResourceAsync(SharedResourceItem item) => item.id == FailingId
            ? Promise<object>.Rejected(new IOException())
            : Promise<object>.Resolved(LoadResourceSync(item));

        public object LoadResourceSync(SharedResourceItem item)
        {
            Taken.Add(item.id);

            // A handler of another subsystem may hand back nothing at all.
            return item.id == 8 ? null! : new Texture(1, 1);
        }

        public void UnloadResource(object asset) => ((Texture)asset).Destroy();
    }
}
