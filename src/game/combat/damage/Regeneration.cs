namespace Skidova.Game.Combat;

/// <summary>The rhythm in which health or armour comes back: a pause after each hit, then regular ticks.</summary>
internal sealed class Regeneration
{
    private const float DefaultValue = 1000;

    private readonly PrimitiveTimer timer = new();
    private readonly string amountName;
    private readonly string periodName;
    private readonly string pauseName;
    private readonly Action tick;
    private float heatingPercent;
    private float heatingPeriod;
    private float preheatingPeriod;

    /// <param name="restore">Restores that share of the maximum; false when there was nothing to restore.</param>
    public Regeneration(string amountName, string periodName, string pauseName, Func<float, bool> restore)
    {
        this.amountName = amountName;
        this.periodName = periodName;
        this.pauseName = pauseName;
        tick = () =>
        {
            if (restore(heatingPercent / 100))
            {
                timer.FireAfter(heatingPeriod, tick);
            }
        };
    }

    public void ReadValues(ParameterHeap heap)
    {
        heatingPercent = heap.GetModificatorValue(amountName, DefaultValue);
        heatingPeriod = heap.GetModificatorValue(periodName, DefaultValue);
        preheatingPeriod = heap.GetModificatorValue(pauseName, DefaultValue);
    }

    public void Restart() => timer.FireAfter(preheatingPeriod, tick);

    public void Stop() => timer.Stop();

    public void Update() => timer.Update();
}
