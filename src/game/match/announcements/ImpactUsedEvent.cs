namespace Skidova.Game.Match;

/// <summary>A player's use of an impact was announced to the room.</summary>
public sealed class ImpactUsedEvent : EventBase<ImpactUsedEvent.Args>
{
    public readonly record struct Args(int ImpacterId, int ImpactId);
}
