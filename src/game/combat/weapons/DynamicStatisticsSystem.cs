/*
 * Gathers shots, hits, damage and firing time from the weapon's events, and derives the averages
 * when they are read. Init and Deinit connect and release the handlers for each life but leave the
 * figures alone; ResetStatistics clears them. DynamicUpdate adds frame time while a fire sequence
 * runs, both to the total and to the current target's entry.
 */
namespace Skidova.Game.Combat;

/// <summary>Running figures of the own weapon, which last across respawns.</summary>
public sealed class DynamicStatisticsSystem(DynamicModuleProcessor processor) : ControlSystemBase
{
    private readonly Dictionary<int, float> targetLifeTimes = [];
    private bool fireActive;
    private float timePassed;
    private float damageApplied;
    private float totalShotCount;
    private float totalHitCount;
    /// <summary>
    /// The value 0 stands for no target, and DynamicUpdate then counts no target time.
    /// </summary>
    private int currentTargetId;

    /// <summary>Negative, like the weapon's changes; not a number before the weapon has fired.</summary>
    public float DamagePerSecond => damageApplied / timePassed;

    /// <summary>Not a number before the first shot.</summary>
    public float HitProbability => totalHitCount / totalShotCount;

    /// <summary>The seconds for which the current target has been under fire in its present life.</summary>
    public float CurrentTargetLifeTime => targetLifeTimes.GetValueOrDefault(currentTargetId);

    public override void Init()
    {
        EventsManager.Instance.GetEvent<PlayerActorDestroyedEvent>().Subscribe(OnActorDestroyed);
        if (processor.GetModuleByType<DynamicWeaponModule>() is { } weapon)
        {
            weapon.TargetHit += OnTargetHit;
            weapon.ShotMade += OnShotMade;
            weapon.FireSequenceBegin += OnFireSequenceBegin;
            weapon.FireSequenceEnd += OnFireSequenceEnd;
        }
    }

    public override void Deinit()
    {
        EventsManager.Instance.GetEvent<PlayerActorDestroyedEvent>().Unsubscribe(OnActorDestroyed);
        // The lookup has to find the same weapon as in Init, or the old one would keep its
        // handlers.
        if (processor.GetModuleByType<DynamicWeaponModule>() is { } weapon)
        {
            weapon.TargetHit -= OnTargetHit;
            weapon.ShotMade -= OnShotMade;
            weapon.FireSequenceBegin -= OnFireSequenceBegin;
            weapon.FireSequenceEnd -= OnFireSequenceEnd;
        }
    }

    public override void DynamicUpdate()
    {
        if (fireActive)
        {
            timePassed += Time.Delta;
        }

        if (currentTargetId != 0)
        {
            // A target without an entry starts from 0, as CurrentTargetLifeTime falls back to the
            // default.
            targetLifeTimes[currentTargetId] = CurrentTargetLifeTime + Time.Delta;
        }
    }

    public void ResetStatistics()
    {
        timePassed = 0;
        damageApplied = 0;
        totalShotCount = 0;
        totalHitCount = 0;
        currentTargetId = 0;
        targetLifeTimes.Clear();
    }

    private void OnShotMade(int targetId) => totalShotCount++;

    /// <summary>
    /// The weapon raises ShotMade before TargetHit for the same shot, so this shot is already in
    /// the total. A hit that could not be applied arrives with two zeros and still counts as a hit.
    /// </summary>
    private void OnTargetHit(int targetId, float healthDamage, float armorDamage)
    {
        damageApplied += healthDamage + armorDamage;
        totalHitCount++;
    }

    private void OnFireSequenceBegin(FightPlayer target) => (fireActive, currentTargetId) = (true, target.FightId);

    private void OnFireSequenceEnd() => (fireActive, currentTargetId) = (false, 0);

    /// <summary>
    /// Dropping the entry makes the count start from 0 in that player's next life.
    /// </summary>
    private void OnActorDestroyed(PlayerActorDestroyedEvent.Args args) => targetLifeTimes.Remove(args.PlayerId);
}
