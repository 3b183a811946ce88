namespace Skidova.Game.Combat;

/// <summary>Keeps a watcher for each of a car's abilities, and passes on what concerns them all.</summary>
public sealed class AbilitiesActivationSystem(
    MatchStateModel model, MatchTimelineController timeline, TargetCalculatorSystem targetCalculator)
    : ControlSystemBase
{
    private readonly List<AbilityActivationWatcher> watchers = [];

    public void AddAbility(DynamicAbility ability) =>
        watchers.Add(new AbilityActivationWatcher(ability, model, timeline, targetCalculator));

    public void RemoveAbility(DynamicAbility ability)
    {
        if (GetWatcherForAbility(ability) is { } watcher)
        {
            watcher.Deinit();
            watchers.Remove(watcher);
        }
    }

    /// <summary>Null for an ability without activation data.</summary>
    public AbilityActivationWatcher? GetWatcherForAbility(DynamicAbility ability) =>
        watchers.Find(watcher => watcher.Ability == ability);

    public void BlockAbilities() => watchers.ForEach(static watcher => watcher.BlockAbility());

    public void UnblockAbilities() => watchers.ForEach(static watcher => watcher.UnblockAbility());

    public void RefillAbilities() => watchers.ForEach(static watcher => watcher.RefillAbility());

    public void EnsureAtLeastThisMuchCooldown(float cooldown) =>
        watchers.ForEach(watcher => watcher.EnsureAtLeastThisMuchCooldown(cooldown));

    public override void Init()
    {
        var startTime = timeline.State == MatchTimelineState.Started ? timeline.StartTime : timeline.GetTime();
        watchers.ForEach(watcher => watcher.Init(startTime, forceInitialCooldown: false));
    }

    public override void Deinit() => watchers.ForEach(static watcher => watcher.Deinit());

    public override void DynamicUpdate() => watchers.ForEach(static watcher => watcher.Update());

    public override void Clear() => watchers.Clear();
}
