namespace Skidova.Game.Modes;

/// <summary>Chooses the icon number of a mark.</summary>
public interface IMiniMapItemIconProvider
{
    int GetIconForItem(int uniqueId);
}
