namespace Skidova.Game.BattleUi;

/// <summary>Makes the minimap icons of one game mode.</summary>
public interface IMinimapItemsViewsFactory
{
    /// <param name="spriteCache">The pictures, by icon number.</param>
    IMinimapItemView Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache);
}

/// <summary>Makes plain icons.</summary>
public sealed class CommonMinimapItemsViewsFactory : IMinimapItemsViewsFactory
{
    public IMinimapItemView Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache) =>
        new CommonMinimapItemView(itemLayer, spriteCache);
}

/// <summary>Makes icons that fill with the coins a car carries.</summary>
public sealed class CoinsMinimapItemsViewsFactory : IMinimapItemsViewsFactory
{
    public IMinimapItemView Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache) =>
        new CoinsMinimapItemView(itemLayer, spriteCache);
}
