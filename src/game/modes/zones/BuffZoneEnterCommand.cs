namespace Skidova.Game.Modes;

/// <summary>The master has seen a car drive into a buff zone.</summary>
public sealed class BuffZoneEnterCommand : EventBase<BuffZoneEnterCommand.Args>
{
    public readonly record struct Args(int FightId, int ZoneInstanceId, int ZoneContentId);
}
