namespace Skidova.Game.Modes;

/// <summary>A running mode's team points and pending finishes, as the local player's side sees them.</summary>
public sealed class MatchPointsDataProvider
{
    public const int NoTime = -1;

    public event Action? ChangedEvent;

    public int AllyMatchPoints { get; set; }
    public int EnemyMatchPoints { get; set; }

    /// <summary>0 when the match has no score limit.</summary>
    public int MatchPointsToWin { get; set; }

    /// <summary>The match second at which the own team is due to win, or <see cref="NoTime"/>.</summary>
    public int VictoryTime { get; set; }

    /// <summary>The match second at which the other team is due to win, or <see cref="NoTime"/>.</summary>
    public int DefeatTime { get; set; }

    public void TriggerChangeEvent() => ChangedEvent?.Invoke();
}
