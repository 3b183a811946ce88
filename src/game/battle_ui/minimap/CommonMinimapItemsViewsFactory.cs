/*
 * Creates each icon and builds it on the given layer, so callers receive one ready for UpdateItem.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Makes plain icons.</summary>
public sealed class CommonMinimapItemsViewsFactory : IMinimapItemsViewsFactory
{
    public IMinimapItemView Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache)
    {
        var view = new CommonMinimapItemView();
        view.Create(itemLayer, spriteCache);
        return view;
    }
}
