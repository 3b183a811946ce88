namespace Skidova.Game.Combat;

/// <summary>One reason to refuse an ability. Of several, the HUD shows the one with the lowest priority.</summary>
/// <param name="initiallyBlocked">Whether it blocks before it has first looked.</param>
public abstract class AbilityBlocker(AbilityBlockerType type, int priority, bool initiallyBlocked = false)
{
    private bool isBlocked = initiallyBlocked;

    public event Action? AvailibilityChanged;

    /// <summary>Something changed that the room should keep.</summary>
    public event Action? SavablePropertiesChanged;

    public AbilityBlockerType Type => type;

    public int Priority => priority;

    public bool IsBlocked() => isBlocked;

    public virtual void Init()
    {
    }

    public virtual void Deinit()
    {
    }

    public virtual void InitializeState(float matchStartTime, AbilityRecoveryDataItem? recoveryDataItem)
    {
    }

    public virtual void AbilityApplied()
    {
    }

    public virtual void Update()
    {
    }

    protected void FireSaveEvent() => SavablePropertiesChanged?.Invoke();

    /// <summary>Lets go of a block without a word, as when nobody listens any more.</summary>
    protected void ResetBlocked() => isBlocked = false;

    /// <summary>Announces a change, and tells whether it was one.</summary>
    protected bool SetBlocked(bool blocked)
    {
        if (blocked == isBlocked)
        {
            return false;
        }

        isBlocked = blocked;
        AvailibilityChanged?.Invoke();
        return true;
    }
}
