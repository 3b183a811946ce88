namespace Skidova.Game.BattleUi;

/// <summary>Makes icons that fill with the coins a car carries.</summary>
public sealed class CoinsMinimapItemsViewsFactory : IMinimapItemsViewsFactory
{
    public IMinimapItemView Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache) =>
        new CoinsMinimapItemView(itemLayer, spriteCache);
}
