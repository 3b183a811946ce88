namespace Skidova.Game.Modes;

/// <summary>A team holds enough coins, and wins at the given match second if it keeps them.</summary>
public sealed class CoinsLimitReachedEvent : EventBase<CoinsLimitReachedEvent.Args>
{
    public readonly record struct Args(int TeamId, int TimeLimit);
}
