/*
 * Ticks once on activation and then lets its timer call Tick at each interval. Adding the buff
 * again resets its time without an extra tick, since OnActivated runs only on activation.
 */
namespace Skidova.Game.Combat;

/// <summary>Applies an impact at once and then at intervals.</summary>
public class DynamicIntervalImpactBuff(ModuleBuffData buffData, PlayerRemoteController remoteController)
    : BuffBaseOriginal(buffData, remoteController)
{
    private readonly ModuleImpactData impact = EquipmentParams.ImpactNamed(buffData.RequireText("impactId"));
    private readonly float interval = buffData.RequireFloat("interval");
    private readonly PrimitiveTimer timer = new();

    public override void DynamicUpdate(double currentTime)
    {
        base.DynamicUpdate(currentTime);
        // The base call may just have ended the buff, and then no further tick may fire.
        if (IsActive)
        {
            timer.Update();
        }
    }

    /// <summary>
    /// Asked at each tick; false skips that impact but leaves the timer running.
    /// </summary>
    protected virtual bool IsConditionsSatisfied() => true;

    protected override void OnActivated()
    {
        Tick();
        timer.FireEach(interval, Tick);
    }

    private void Tick()
    {
        if (IsConditionsSatisfied())
        {
            ApplyImpact(impact, Impacter);
        }
    }
}
