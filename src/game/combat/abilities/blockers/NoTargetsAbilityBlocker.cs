/*
 * Recounts the affected players once in Init and then every second, and blocks while the count is
 * zero. Between recounts both the count and the block may be up to a period old.
 */
namespace Skidova.Game.Combat;

/// <summary>Blocks while the ability would affect nobody.</summary>
public sealed class NoTargetsAbilityBlocker(TargetCalculatorSystem targetCalculator, ModuleImpactData impactData)
    : AbilityBlocker(AbilityBlockerType.NoTargets, priority: 3, initiallyBlocked: true)
{
    private const float CachedTargetsUpdatePeriod = 1;

    private readonly List<FightPlayer> currentTargets = [];
    private readonly PrimitiveTimer timer = new();

    public event Action? CurrentTargetsChangedEvent;

    public int CurrentTargetsCount => currentTargets.Count;

    public override void Init()
    {
        Refresh();
        timer.FireEach(CachedTargetsUpdatePeriod, Refresh);
    }

    public override void Deinit() => timer.Stop();

    public override void Update() => timer.Update();

    private void Refresh()
    {
        var oldCount = currentTargets.Count;
        currentTargets.Clear();
        targetCalculator.CalculateAffectedPlayers(impactData, currentTargets);
        // Compares counts, not players: if one target leaves and another enters, no event is
        // raised. Listeners run before SetBlocked, so they see the new count with the old block.
        if (currentTargets.Count != oldCount)
        {
            CurrentTargetsChangedEvent?.Invoke();
        }

        SetBlocked(currentTargets.Count == 0);
    }
}
