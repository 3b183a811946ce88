namespace Skidova.Game.Combat;

/// <summary>A one-shot action. It runs on the client that owns the car it was addressed to.</summary>
public abstract class ImpactBase(ModuleImpactData impactData, ImpactContext context)
{
    public ModuleImpactData ImpactData => impactData;

    public int ImpacterId { get; private set; }

    protected ImpactContext Context => context;

    protected FightPlayer? Impacter => context.Players.GetPlayerByFightId(ImpacterId);

    public void Apply(RemoteImpactData remoteData)
    {
        ImpacterId = remoteData.ImpacterId;
        if (impactData.FindEffect("effectId") is { } effectId)
        {
            context.RemoteController.PlayEffect(effectId);
        }

        Act(remoteData);
    }

    protected abstract void Act(RemoteImpactData remoteData);

    protected List<FightPlayer> FindTargets()
    {
        List<FightPlayer> targets = [];
        context.TargetCalculator.CalculateAffectedPlayers(impactData, targets);
        return targets;
    }

    /// <summary>The value that a parameter names: the impacter's own, or else the record's.</summary>
    protected float ReadStrength(string paramName)
    {
        var name = impactData.RequireText(paramName);
        return Impacter.FindModificator(name) ?? impactData.RequireModificator(name);
    }

    /// <summary>Negative points heal.</summary>
    protected void DamageTargets(int causerId, short points)
    {
        foreach (var target in FindTargets())
        {
            // A record for each, because an immune car zeroes the one that it is given.
            target.FightPlayerSystems?.PlayerRemoteController.RemoteDamage(new DamageInfoNet
            {
                CauserId = causerId,
                WeaponId = DynamicDamageModule.DefaultWeaponId,
                HealthDamage = points,
                ArmorDamage = points,
            });
        }
    }
}
