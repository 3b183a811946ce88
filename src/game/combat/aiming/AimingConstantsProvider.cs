namespace Skidova.Game.Combat;

/// <summary>What targeting and sight agree on.</summary>
public static class AimingConstantsProvider
{
    /// <summary>Metres above a car's origin at which a line of sight starts.</summary>
    public const float SelfCarRaycastShift = 2;

    /// <summary>Metres above a car's origin at which a line of sight ends.</summary>
    public const float EnemyCarRaycastShift = 2;

    /// <summary>Seconds between two searches for a target.</summary>
    public const float SearchingRate = 0.1f;

    /// <summary>The layers that hide a car.</summary>
    public static int BlockingMask { get; private set; }

    public static void Init() => BlockingMask = Layers.Mask("Bushes", "Obstacles", "Cliffs");
}
