namespace Skidova.Game.Combat;

/// <summary>One source of an ability's charges.</summary>
public abstract class AbilityRecoverer(AbilityRecovererType type)
{
    public event Action<float>? ChargeRecoveredEvent;

    public AbilityRecovererType Type => type;

    public virtual float ChargeRecoveredFromTime(double startTime, double currentTime) => 0;

    public virtual void Start()
    {
    }

    public virtual void Stop()
    {
    }

    protected void FireRecoverEvent(float amount) => ChargeRecoveredEvent?.Invoke(amount);
}

/// <summary>An active recoverer adds lump sums on events; a passive one adds with time.</summary>
public enum AbilityRecovererType
{
    Active,
    Passive,
}
