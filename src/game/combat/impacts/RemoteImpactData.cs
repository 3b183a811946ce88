namespace Skidova.Game.Combat;

/// <summary>What travels with an impact besides its id.</summary>
/// <param name="ImpacterId">Who caused it; when sending, 0 stands for the addressed player.</param>
/// <param name="AdditionalValue">An amount for the impact to scale, such as the damage just dealt.</param>
public sealed record RemoteImpactData(int ImpacterId, float AdditionalValue = 0);
