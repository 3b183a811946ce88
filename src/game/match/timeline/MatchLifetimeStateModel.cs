namespace Skidova.Game.Match;

/// <summary>The match guid and the replicated timings, in seconds of fight time (-1 while unknown).</summary>
public sealed class MatchLifetimeStateModel(string guid) : IMatchSubModel
{
    public const double Unknown = -1;

    public string Guid => guid;
    public double InitTime { get; set; } = Unknown;
    public double StartCooldownTime { get; set; } = Unknown;
    public double StartTime { get; set; } = Unknown;
    public double FinishTime { get; set; } = Unknown;
    public bool IsInited => InitTime >= 0;

    public void Reset() => InitTime = StartCooldownTime = StartTime = FinishTime = Unknown;
}
