namespace Skidova.Game.Combat;

/// <summary>Keeps a watcher for each of a car's abilities, and passes on what concerns them all.</summary>
public sealed class AbilitiesActivationSystem(
    MatchStateModel model, MatchTimelineController timeline, TargetCalculatorSystem targetCalculator)
    : ControlSystemBase
{
    // By impact id: the abilities of one car have distinct impacts.
    private readonly Dictionary<int, AbilityActivationWatcher> watchersById = new(3);

    /// <summary>The watcher starts with the car's next life.</summary>
    public void AddAbility(DynamicAbility ability) =>
        watchersById[ability.ImpactId] = new AbilityActivationWatcher(ability, model, timeline, targetCalculator);

    public void RemoveAbility(DynamicAbility ability)
    {
        if (GetWatcherForAbility(ability) is { } watcher)
        {
            watcher.Deinit();
            watchersById.Remove(ability.ImpactId);
        }
    }

    /// <summary>Null for an ability without activation data.</summary>
    public AbilityActivationWatcher? GetWatcherForAbility(DynamicAbility ability) =>
        watchersById.GetValueOrDefault(ability.ImpactId);

    public void BlockAbilities() => ForEach(static watcher => watcher.BlockAbility());

    public void UnblockAbilities() => ForEach(static watcher => watcher.UnblockAbility());

    public void RefillAbilities() => ForEach(static watcher => watcher.RefillAbility());

    public void EnsureAtLeastThisMuchCooldown(float cooldown) =>
        ForEach(watcher => watcher.EnsureAtLeastThisMuchCooldown(cooldown));

    public override void Init()
    {
        var startTime = timeline.State == MatchTimelineState.Started ? timeline.StartTime : timeline.GetTime();
        ForEach(watcher => watcher.Init(startTime, forceInitialCooldown: false));
    }

    public override void Deinit() => ForEach(static watcher => watcher.Deinit());

    public override void DynamicUpdate() => ForEach(static watcher => watcher.Update());

    public override void Clear() => watchersById.Clear();

    private void ForEach(Action<AbilityActivationWatcher> action)
    {
        foreach (var watcher in watchersById.Values)
        {
            action(watcher);
        }
    }
}
