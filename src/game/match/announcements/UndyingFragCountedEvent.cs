namespace Skidova.Game.Match;

/// <summary>The local player scored several kills in one life.</summary>
public sealed class UndyingFragCountedEvent : EventBase<UndyingFragCountedEvent.Args>
{
    public readonly record struct Args(int Multiplier);
}
