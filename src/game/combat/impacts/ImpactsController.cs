namespace Skidova.Game.Combat;

/// <summary>Runs the impacts that arrive for one player.</summary>
public sealed class ImpactsController(ImpactsMapper mapper)
{
    public void ApplyImpact(ModuleImpactData impactData, RemoteImpactData remoteData) =>
        mapper.CreateImpact(impactData)?.Apply(remoteData);
}
