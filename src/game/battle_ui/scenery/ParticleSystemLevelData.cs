namespace Skidova.Game.BattleUi;

/// <summary>Lists the particle systems of a piece of scenery, for whoever switches them.</summary>
public sealed class ParticleSystemLevelData : Component
{
    public required ParticleSystem[] Particles { get; init; }
}
