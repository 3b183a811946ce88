namespace Skidova.Game.Match;

/// <summary>The local player scored several kills in quick succession.</summary>
public sealed class MultiFragCountedEvent : EventBase<MultiFragCountedEvent.Args>
{
    public readonly record struct Args(int Multiplier);
}
