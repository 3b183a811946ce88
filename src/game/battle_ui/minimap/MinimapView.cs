/*
 * Keeps a list of icons for each item provider of the model, matched by position: item 2 of
 * provider 0 is drawn by icon 2 of list 0. Init must come before the first mirrored frame, as it
 * sets the factory, sizes and pictures. Icons are added when items outnumber them and hidden when
 * there are too many, but not removed, so one icon may show different items over time.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The size of the minimap icons of one kind of item.</summary>
public readonly record struct MinimapIconSettings(string SettingId, int IntValue);

/// <summary>The picture of one icon name.</summary>
public readonly record struct MinimapSprite(string Id, Sprite? Sprite);

/// <summary>Mirrors the minimap model every frame, onto icons that it makes as they are needed.</summary>
public sealed class MinimapView : UiComponent
{
    private static readonly List<MiniMapItemModel> NoItems = [];

    private readonly List<List<IMinimapItemView>> itemViews = [];
    /// <summary>
    /// The icons are given this same dictionary, so it is filled in place and not replaced.
    /// </summary>
    private readonly Dictionary<int, Sprite?> spriteCache = [];
    private Dictionary<string, int> visualSettingsMap = [];
    private IMiniMapViewModel? model;
    private IMinimapItemsViewsFactory itemsViewsFactory = null!;

    public required IReadOnlyList<MinimapIconSettings> VisualSettings { get; init; }

    public required IReadOnlyList<MinimapSprite> Sprites { get; init; }

    public required Image MinimapImage { get; init; }

    public required RectTransform ItemsCanvasTransform { get; init; }

    public void Init(IMiniMapViewModel model, IMinimapItemsViewsFactory factory)
    {
        this.model = model;
        itemsViewsFactory = factory;
        MinimapImage.Sprite = model.MinimapSprite;
        // A setting id that appears twice makes this throw.
        visualSettingsMap = VisualSettings.ToDictionary(setting => setting.SettingId, setting => setting.IntValue);
        foreach (var (id, sprite) in Sprites)
        {
            spriteCache[model.IconNameCache.GetCacheValue(id)] = sprite;
        }
    }

    public void DeInit() => model = null;

    protected override void OnFrame()
    {
        if (model is null)
        {
            return;
        }

        var providers = model.ItemsProviders;
        while (itemViews.Count < providers.Count)
        {
            itemViews.Add([]);
        }

        // Runs over the lists, not the providers, so that a list whose provider has gone gets no
        // items and its icons are hidden.
        for (var i = 0; i < itemViews.Count; i++)
        {
            Mirror(i < providers.Count ? providers[i].Items : NoItems, itemViews[i]);
        }
    }

    private void Mirror(IReadOnlyList<MiniMapItemModel> items, List<IMinimapItemView> views)
    {
        while (views.Count < items.Count)
        {
            views.Add(itemsViewsFactory.Create(ItemsCanvasTransform, spriteCache));
        }

        for (var i = 0; i < items.Count; i++)
        {
            // Every item's SettingId must be in the table, or the lookup throws.
            views[i].UpdateItem(items[i], visualSettingsMap[items[i].SettingId]);
        }

        // With 5 icons and 3 items, icons 3 and 4 are hidden here.
        for (var i = items.Count; i < views.Count; i++)
        {
            views[i].SetVisibility(false);
        }
    }
}
