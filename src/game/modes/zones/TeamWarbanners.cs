namespace Skidova.Game.Modes;

/// <summary>The banners that mark one team's side of a map. Paint their cloth white: the match tints it.</summary>
public sealed class TeamWarbanners
{
    public required int Team { get; init; }
    public List<MeshRenderer> Warbanners { get; init; } = [];
    public List<ParticleSystem> WarbannersParticles { get; init; } = [];
}
