/*
 * Wraps the life of a buff in effects and gives subclasses a hook after activation and one after
 * deactivation. The start effect plays at each time reset, so also when a stack is added. Drop
 * runs neither the switch-off nor OnDeactivated; what must happen however the buff ends belongs in
 * StopListening.
 */
namespace Skidova.Game.Combat;

/// <summary>A buff with effects on its car. Every client has the buff, so each plays them for itself.</summary>
public abstract class VisibleBuff(ModuleBuffData buffData, PlayerRemoteController remoteController) : BuffBase(buffData)
{
    private readonly int? effectId = buffData.FindEffect("effectId");
    private readonly int? startEffectId = buffData.FindEffect("startEffectId");

    protected PlayerRemoteController RemoteController => remoteController;

    public override void Activate(int impacterId, int targetId, double startTime, double buffTime)
    {
        // Stores Impacter and Target first, since ShowEffect passes them on.
        base.Activate(impacterId, targetId, startTime, buffTime);
        ShowEffect(true);
        OnActivated();
    }

    public override void Deactivate()
    {
        // Clears IsActive before the hook runs, so a RemoveBuff set off by the hook cannot end
        // this buff twice.
        base.Deactivate();
        ShowEffect(false);
        OnDeactivated();
    }

    public override void ResetTime(double startTime, double buffTime)
    {
        base.ResetTime(startTime, buffTime);
        if (startEffectId is { } id)
        {
            remoteController.PlaySelfEffect(id);
        }
    }

    protected virtual void OnActivated()
    {
    }

    protected virtual void OnDeactivated()
    {
    }

    private void ShowEffect(bool status)
    {
        if (effectId is { } id)
        {
            remoteController.PlaySelfEffect(id, status, Impacter, Target);
        }
    }
}
