namespace Skidova.Game.Match;

/// <summary>A kill was announced to the room.</summary>
public sealed class FragCountedEvent : EventBase<FragCountedEvent.Args>
{
    public readonly record struct Args(int VictimId, int KillerId);
}
