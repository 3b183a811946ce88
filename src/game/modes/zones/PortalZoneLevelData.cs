namespace Skidova.Game.Modes;

/// <summary>A one-way portal placed on a map.</summary>
public sealed class PortalZoneLevelData : Component
{
    public int InstanceId { get; init; }
    public required float ActivationDistance { get; init; }
    public required Transform Origin { get; init; }

    /// <summary>Where a car comes out, and facing which way. Keep it out of every portal's reach.</summary>
    public required Transform Destination { get; init; }

    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
