namespace Skidova.Game.BattleUi;

/// <summary>A row of a result table that is drawn as odd, even or selected.</summary>
public sealed class UIGameplayPlayerStatItem : UIResultScreenItem
{
    /// <summary>The names are those of the row's states.</summary>
    public enum ELineViewState
    {
        ODD,
        EVEN,
        SELECTED,
    }

    public StatableGroup? LineViewStatable { get; init; }

    public Image? ChosenCarImage { get; init; }

    public void SetLineView(ELineViewState state) => LineViewStatable?.State = state.ToString();
}
