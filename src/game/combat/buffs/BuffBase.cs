namespace Skidova.Game.Combat;

/// <summary>A state of one car, timed or lasting, that changes its values and stacks when it is added again.</summary>
public abstract class BuffBase(ModuleBuffData buffData)
{
    private double startTime;
    private double finishTime;
    private double currentTime;

    public event Action? OnParametersChanged;

    public event Action? StackCountChanged;

    public ModuleBuffData BuffData => buffData;

    /// <summary>0 for a buff that does not stack.</summary>
    public int MaxStackCount { get; } = buffData.FindInt("maxStack") ?? 0;

    public int StackCount { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>The fight id of the player who applied it.</summary>
    public int Impacter { get; private set; }

    /// <summary>The fight id of the player who bears it.</summary>
    public int Target { get; private set; }

    /// <summary>Added to the stacked value of each of the buff's parameters.</summary>
    public float AdditionalMultiplyFactor { get; private set; }

    public double TimeLeft => finishTime - currentTime;

    public double TotalTime => finishTime - startTime;

    private bool IsPermanent => buffData.duration == 0;

    public virtual void Activate(int impacterId, int targetId, double startTime, double buffTime)
    {
        Impacter = impacterId;
        Target = targetId;
        AddStack(startTime, buffTime);
    }

    public void AddStack(double startTime, double buffTime)
    {
        ResetTime(startTime, buffTime);
        if (StackCount != MaxStackCount && ++StackCount > 1)
        {
            OnParametersChanged?.Invoke();
            StackCountChanged?.Invoke();
        }
    }

    /// <summary>Ends the buff with all that follows from its end.</summary>
    public virtual void Deactivate() => Drop();

    /// <summary>Ends the buff silently, because its car is gone.</summary>
    public void Drop()
    {
        StackCount = 0;
        OnParametersChanged = null;
        IsActive = false;
        StopListening();
    }

    public virtual void DynamicUpdate(double currentTime)
    {
        if (IsActive && !IsPermanent)
        {
            this.currentTime = currentTime;
            if (currentTime >= finishTime)
            {
                Deactivate();
            }
        }
    }

    public virtual void ResetTime(double startTime, double buffTime)
    {
        IsActive = true;
        this.startTime = startTime;
        currentTime = startTime;
        finishTime = IsPermanent ? double.MaxValue : startTime + buffTime;
    }

    public void SetMultiplyFactor(float factor)
    {
        var tolerance = 1e-6f * MathUtils.MaxAbs(factor, AdditionalMultiplyFactor);
        if (MathF.Abs(factor - AdditionalMultiplyFactor) > tolerance)
        {
            AdditionalMultiplyFactor = factor;
            OnParametersChanged?.Invoke();
        }
    }

    /// <summary>Lets go of the weapon and the bus, which outlive the buff however it ends.</summary>
    protected virtual void StopListening()
    {
    }
}
