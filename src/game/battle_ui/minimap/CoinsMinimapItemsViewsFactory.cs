namespace Skidova.Game.BattleUi;

/// <summary>Makes icons that fill with the coins a car carries.</summary>
public sealed class CoinsMinimapItemsViewsFactory : IMinimapItemsViewsFactory
{
    public IMinimapItemView Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache)
    {
        var view = new CoinsMinimapItemView();
        view.Create(itemLayer, spriteCache);
        return view;
    }
}
