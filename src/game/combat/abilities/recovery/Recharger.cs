namespace Skidova.Game.Combat;

/// <summary>
/// An ability's charges as a line over fight time: a charge at a base time, plus what time has added since. A lump sum
/// or a use starts a new line.
/// </summary>
public sealed class Recharger
{
    private readonly MatchTimelineController timeline;
    private readonly float maxCharges;
    private readonly List<AbilityRecoverer> recoverers = [];

    public Recharger(MatchTimelineController timeline, DynamicAbility ability)
    {
        this.timeline = timeline;
        var data = ability.ImpactData.activationData;
        maxCharges = data.MaxCharges;
        foreach (var rule in data.Recoveries ?? [])
        {
            if (RecoverersFactory.CreateRecoverer(rule, ability.Owner) is { } recoverer)
            {
                recoverer.ChargeRecoveredEvent += AddCharge;
                recoverers.Add(recoverer);
            }
        }
    }

    public event Action? SaveNeeded;

    public event Action? ChargeChanged;

    public float StartRecoveryCharge { get; private set; } = -1;

    public float StartRecoveryTime { get; private set; } = -1;

    public void Start() => recoverers.ForEach(static recoverer => recoverer.Start());

    /// <summary>Events add nothing from now on; time still does.</summary>
    public void Stop() => recoverers.ForEach(static recoverer => recoverer.Stop());

    public float GetCurrentCharge()
    {
        var now = timeline.GetTime();
        var charge = StartRecoveryCharge;
        foreach (var recoverer in recoverers)
        {
            charge += recoverer.ChargeRecoveredFromTime(StartRecoveryTime, now);
        }

        return MathF.Min(charge, maxCharges);
    }

    public void Rebase(float charge, float time)
    {
        StartRecoveryCharge = MathF.Min(charge, maxCharges);
        StartRecoveryTime = time;
    }

    /// <summary>Moves the base time only if the charge differs from the stored one, and tells whether it did.</summary>
    public bool TryUpdateChargeRecoveryState(float newStartRecoveryCharge, float newStartRecoveryTime)
    {
        var changed = !MathUtils.FastApproximately(MathF.Min(newStartRecoveryCharge, maxCharges), StartRecoveryCharge);
        Rebase(newStartRecoveryCharge, changed ? newStartRecoveryTime : StartRecoveryTime);
        return changed;
    }

    public void ApplyCurrentCharge() => AddCharge(0);

    private void AddCharge(float amount)
    {
        if (TryUpdateChargeRecoveryState(GetCurrentCharge() + MathF.Max(amount, 0), (float)timeline.GetTime()))
        {
            ChargeChanged?.Invoke();
            SaveNeeded?.Invoke();
        }
    }
}
