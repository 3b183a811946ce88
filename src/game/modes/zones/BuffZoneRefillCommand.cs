namespace Skidova.Game.Modes;

/// <summary>The master asks for one unit of energy to return to a buff zone.</summary>
public sealed class BuffZoneRefillCommand : EventBase<BuffZoneRefillCommand.Args>
{
    public readonly record struct Args(int ZoneInstanceId);
}
