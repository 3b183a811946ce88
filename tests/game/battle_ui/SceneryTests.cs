/*
 * Tests three pieces of arena decoration by comparing them with values worked out by hand. The
 * billboard and the random sprite are spawned into the world, and the billboard gets a frame to
 * build its mesh, while the camera distance is a plain calculation that needs neither.
 */
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;

namespace Skidova.Game.Tests;

/// <summary>The decorations that arenas place in their scenes.</summary>
public sealed class SceneryTests : EngineTest
{
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 3, 0.5f, 0.25f)]
    public void ABillboardIsATintedSquareThatTilesItsPictureFromTheOffset(
        float tileX, float tileY, float offsetX, float offsetY)
    {
        var tint = new Color(1, 0.5f, 0, 1);
        var billboard = new BillboardMeshHelper
        {
            Material = new Material(),
            TintColor = tint,
            Tiling = new(tileX, tileY),
            Offset = new(offsetX, offsetY),
            Size = 2,
        };
        World.Spawn(new SceneObject("Billboard").With(billboard));
        Host.Frame();

        var (o, t) = (new Vector2(offsetX, offsetY), new Vector2(tileX, tileY));
        // With offset (0.5, 0.25) and tiling (2, 3) the coordinates are (0.5, 0.25), (0.5, 3.25),
        // (2.5, 3.25) and (2.5, 0.25).
        Assert.Equal([o, o + new Vector2(0, t.Y), o + t, o + new Vector2(t.X, 0)], billboard.TextureCoordinates);
        var mesh = billboard.Object.Require<MeshRenderer>();
        Assert.False(mesh.CastsShadow);
        // A Size of 2 reaches 2 units each way from the centre, so the sides are 4 long.
        Vector3[] corners = [new(-2, -2, 0.01f), new(2, -2, 0.01f), new(2, 2, 0.01f), new(-2, 2, 0.01f)];
        Assert.Equal([.. new[] { 0, 1, 2, 0, 2, 3 }.Select(i => corners[i])], mesh.Mesh.ToPositions());
        Assert.All(mesh.Mesh.Vertices.ToArray(), vertex => Assert.Equal(new PackedColor(tint), vertex.Color));
    }

    [Theory]
    [InlineData(0, 2, 2.732f)]
    [InlineData(1, 2, 4.464f)]
    public void APhotographedModelStandsFarEnoughForItsSizeAndTheBorderOnBothSides(
        float border, float size, float distance)
    {
        // Half of the 60 degrees has a tangent of 0.577. Size 2 with border 1 gives a half width
        // of 2, and 2 / 0.577 + 1, the last being half the size, is 4.464.
        var camera = new Camera { FieldOfView = 60 };

        Assert.Equal(distance, ModelRenderPositioner.GetDistanceFromCamera(camera, size, border), 0.001f);
    }

    [Fact]
    public void ARandomSpriteNeverDrawsTheLastOfSeveral()
    {
        Sprite[] sprites = [new("first", 1, 1, _ => { }), new("last", 1, 1, _ => { })];
        // With two sprites, an even draw would miss the last one twenty times running about once
        // in a million.
        for (var i = 0; i < 20; i++)
        {
            var image = new Image();
            World.Spawn(new SceneObject("Decoration").With(image).With(new RandomSprite(sprites)));
            Assert.Same(sprites[0], image.Sprite);
        }
    }
}
