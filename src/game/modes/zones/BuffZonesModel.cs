namespace Skidova.Game.Modes;

/// <summary>The buff zones that a car has entered at least once, by instance id. All others are full.</summary>
public sealed class BuffZonesModel : IMatchSubModel
{
    public Dictionary<int, BuffZone> Zones { get; } = [];

    // A zone is never removed from the room, so a rejoin overwrites every record.
    public void Reset()
    {
    }
}
