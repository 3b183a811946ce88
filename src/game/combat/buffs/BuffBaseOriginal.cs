namespace Skidova.Game.Combat;

/// <summary>A buff on the own car, where it also acts.</summary>
public abstract class BuffBaseOriginal(ModuleBuffData buffData, PlayerRemoteController remoteController)
    : VisibleBuff(buffData, remoteController)
{
    protected void ApplyImpact(ModuleImpactData impact, int impacterId, float additionalValue = 0) =>
        RemoteController.RemoteApplyImpact(impact.id, new RemoteImpactData(impacterId, additionalValue));
}
