using System.Globalization;

namespace Skidova.Game.Ui;

/// <summary>The badge of a ranked item: its place, and how that has changed.</summary>
public sealed class UIItemPostion : Component
{
    /// <summary>The states of <see cref="PositionStatable"/>.</summary>
    public enum EState
    {
        FIRST,
        SECOND,
        THIRD,
        OTHER,
    }

    /// <summary>The states of <see cref="PositionDeltaStatable"/>.</summary>
    public enum EDeltaState
    {
        UP,
        DOWN,
        SAME,
    }

    public StatableObject? PositionStatable { get; init; }

    public StatableObject? PositionDeltaStatable { get; init; }

    public Label? PositionLabel { get; init; }

    public Label? PositionDeltaLabel { get; init; }

    public void UpdateData(int pos, int deltaPos)
    {
        var change = deltaPos switch { < 0 => EDeltaState.DOWN, 0 => EDeltaState.SAME, _ => EDeltaState.UP };
        var place = pos is >= 1 and <= 3 ? (EState)(pos - 1) : EState.OTHER;
        PositionDeltaStatable?.State = $"{change}";
        PositionDeltaLabel?.Text = deltaPos.ToString(CultureInfo.InvariantCulture);
        PositionStatable?.State = $"{place}";
        PositionLabel?.Text = pos.ToString(CultureInfo.InvariantCulture);
    }
}
