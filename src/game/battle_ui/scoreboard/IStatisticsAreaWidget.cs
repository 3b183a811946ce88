namespace Skidova.Game.BattleUi;

/// <summary>The scoreboard, as the HUD's canvases see it.</summary>
public interface IStatisticsAreaWidget
{
    event Action? VisibilityRequested;
}
