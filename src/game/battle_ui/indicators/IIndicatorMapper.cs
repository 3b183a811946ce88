namespace Skidova.Game.BattleUi;

/// <summary>Decides which components a floating indicator shows in one game mode.</summary>
public interface IIndicatorMapper
{
    IReadOnlyList<IndicatorComponentType> GetComponentsList(IndicatorState state, bool isFullMode);
}
