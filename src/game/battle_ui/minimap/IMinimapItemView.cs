namespace Skidova.Game.BattleUi;

/// <summary>The icon of one minimap item.</summary>
public interface IMinimapItemView
{
    void UpdateItem(MiniMapItemModel model, int visualSize);

    void SetVisibility(bool on);
}
