namespace Skidova.Game.Modes;

/// <summary>The room has reported a buff zone's new state.</summary>
public sealed class BuffZoneStateChangedEvent : EventBase<BuffZoneStateChangedEvent.Args>
{
    public readonly record struct Args(BuffZone Zone);
}
