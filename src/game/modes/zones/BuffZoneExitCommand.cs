namespace Skidova.Game.Modes;

/// <summary>The master has seen a car leave a buff zone.</summary>
public sealed class BuffZoneExitCommand : EventBase<BuffZoneExitCommand.Args>
{
    public readonly record struct Args(int FightId, int ZoneInstanceId, int ZoneContentId);
}
