/*
 * Joins an ability's blockers into one answer: the ability is blocked while at least one of them
 * blocks. Blockers are added first, then Init wires their events to the hub's own two, and Deinit
 * undoes that. In between, the owner of the hub passes on the saved state, each use and each
 * update, and the hub hands them to the blockers in priority order.
 */
namespace Skidova.Game.Combat;

/// <summary>The blockers of one ability, in the order of their priority.</summary>
public sealed class AbilityBlockersHub
{
    private readonly List<AbilityBlocker> blockers = [];
    private bool inited;

    public event Action? AvailibilityChangedEvent;

    public event Action? SavablePropertiesChangedEvent;

    public void AddAbilityBlocker(AbilityBlocker blocker)
    {
        ArgumentNullException.ThrowIfNull(blocker);
        if (inited)
        {
            throw new InvalidOperationException(
                $"All blockers should be added before hub Initialization. Invalid blocker addition: {blocker}");
        }

        blockers.Add(blocker);
        // Keeps the lowest number first, so GetPrioritizedBlocker can stop at the first blocker
        // that blocks.
        blockers.Sort(static (a, b) => a.Priority.CompareTo(b.Priority));
    }

    public void Init()
    {
        if (inited)
        {
            return;
        }

        inited = true;
        foreach (var blocker in blockers)
        {
            blocker.AvailibilityChanged += OnAvailibilityChanged;
            blocker.SavablePropertiesChanged += OnSavablePropertiesChanged;
            // Comes after the subscriptions, because a blocker may change state in its own Init,
            // as NoTargetsAbilityBlocker does when it finds a target.
            blocker.Init();
        }
    }

    public void Deinit()
    {
        if (!inited)
        {
            return;
        }

        inited = false;
        foreach (var blocker in blockers)
        {
            blocker.AvailibilityChanged -= OnAvailibilityChanged;
            blocker.SavablePropertiesChanged -= OnSavablePropertiesChanged;
            // The hub has stopped listening by now, so what a blocker changes while it shuts down
            // is not announced.
            blocker.Deinit();
        }
    }

    public void InitializeState(float matchStartTime, AbilityRecoveryDataItem? item) =>
        blockers.ForEach(blocker => blocker.InitializeState(matchStartTime, item));

    public void Update() => blockers.ForEach(static blocker => blocker.Update());

    public void AbilityApplied() => blockers.ForEach(static blocker => blocker.AbilityApplied());

    public bool IsBlocked() => GetPrioritizedBlocker() is not null;

    public AbilityBlocker? GetPrioritizedBlocker() => blockers.Find(static blocker => blocker.IsBlocked());

    public T? GetBlocker<T>()
        where T : AbilityBlocker => (T?)blockers.Find(static blocker => blocker is T);

    private void OnAvailibilityChanged() => AvailibilityChangedEvent?.Invoke();

    private void OnSavablePropertiesChanged() => SavablePropertiesChangedEvent?.Invoke();
}
