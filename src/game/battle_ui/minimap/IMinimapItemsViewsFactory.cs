namespace Skidova.Game.BattleUi;

/// <summary>Makes the minimap icons of one game mode.</summary>
public interface IMinimapItemsViewsFactory
{
    /// <param name="spriteCache">The pictures, by icon number.</param>
    IMinimapItemView Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache);
}
