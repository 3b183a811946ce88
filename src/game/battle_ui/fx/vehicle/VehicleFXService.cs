/*
 * Attaches pooled effects to anchors and keeps track of them until they are recycled. A discrete
 * effect goes straight into activeEffects with its fade-out time; a continuous one waits in
 * continuousInstances until it is stopped or dropped, and then moves there through End. Update has
 * to run regularly for activeEffects to recycle what is due, and DeInit recycles whatever either
 * collection still holds.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Borrows one car's effects from the pool, and gives them back when they have faded.</summary>
public sealed class VehicleFXService(
    FightPlayer? localPlayer, FightPlayer? fightPlayer, FXPoolSubsystem fxPool, IFightTime fightTime, bool useFilter)
{
    private readonly TimedEffects activeEffects = new(fightTime, zeroIsSet: false);
    private readonly List<FXPoolEffect> continuousInstances = [];
    private readonly EffectStorage effectsStorage = ContentManager.Instance.Map.EffectStorage;
    private readonly int maxContinuousEffectCount =
        ContentManager.Instance.Map.SettingsData.commonSettings.maxContinuousEffectCount;

    public void PlayDiscreteEffect(int effectId, object? effectData, Transform[] anchors)
    {
        // The filter is asked once for all the anchors; the overload for a single anchor does not
        // ask it.
        foreach (var anchor in IsAllowedByFilter(effectId) ? anchors : [])
        {
            PlayDiscreteEffect(effectId, effectData, anchor);
        }
    }

    public void PlayDiscreteEffect(int effectId, object? effectData, Transform? anchor)
    {
        var instance = fxPool.Attach(effectId, anchor, effectData);
        DelayedEffectRecycle(instance, instance.EffectData.effectFadeOutDuration);
    }

    public void PlayContinuousEffect(int effectId, object? effectData, Transform[] anchors)
    {
        foreach (var anchor in IsAllowedByFilter(effectId) ? anchors : [])
        {
            PlayContinuousEffect(effectId, effectData, anchor);
        }
    }

    public void PlayContinuousEffect(int effectId, object? effectData, Transform anchor)
    {
        var instance = fxPool.Attach(effectId, anchor, effectData);
        // BornTime decides which instance is dropped first, so it is set before the check below,
        // which may end this very instance if the limit is 0.
        instance.BornTime = fightTime.GetTime();
        continuousInstances.Add(instance);
        CheckOldestEffectDrop();
    }

    /// <summary>Lets the earliest instances of an effect die away.</summary>
    public void StopContinuousEffect(int effectId, int count = 1)
    {
        // Instances are appended as they start, so Find meets the earliest first; the loop ends
        // early if fewer than count are left.
        for (var i = 0; i < count && continuousInstances.Find(each => each.EffectId == effectId) is { } found; i++)
        {
            End(found, instant: false);
        }
    }

    public void Update() => activeEffects.Update();

    public void DeInit()
    {
        activeEffects.RecycleAll();
        continuousInstances.ForEach(instance => instance.Recycle());
        continuousInstances.Clear();
    }

    /// <summary>
    /// With the filter on, both cars must have an actor. Squares are compared, so a SqrdDistance of
    /// 2500 admits a distance of up to 50.
    /// </summary>
    public bool IsAllowedByFilter(int effectId) =>
        !useFilter || (localPlayer is { HasActor: true } && fightPlayer is { HasActor: true }
            && Vector3.DistanceSquared(localPlayer.Actor.Transform.Position, fightPlayer.Actor.Transform.Position)
                <= effectsStorage[effectId].SqrdDistance);

    /// <summary>Gives the instance back to the pool once the time has passed.</summary>
    public void DelayedEffectRecycle(FXPoolEffect effectInstance, float time) => activeEffects.Add(effectInstance, time);

    public void CheckOldestEffectDrop()
    {
        // Each start adds at most one instance, so dropping one is enough: with a limit of 3, the
        // fourth start ends the earliest.
        if (GetDropCount() > maxContinuousEffectCount)
        {
            DropOldestEffect();
        }
    }

    /// <summary>Only effects that say so count against the limit.</summary>
    public int GetDropCount() => continuousInstances.Count(MayBeDropped);

    // MinBy keeps the first of equal times, which is the earliest started.
    public void DropOldestEffect() =>
        End(continuousInstances.Where(MayBeDropped).MinBy(instance => instance.BornTime)!, instant: true);

    /// <summary>
    /// An effect without the parameter is neither counted nor dropped.
    /// </summary>
    private static bool MayBeDropped(FXPoolEffect instance) =>
        instance.EffectData.GetParam("dropAsOldest") is { Value.BoolValue: true };

    private void End(FXPoolEffect instance, bool instant)
    {
        // Leaving the list first keeps the instance in one collection at a time, so that DeInit
        // does not recycle it twice.
        continuousInstances.Remove(instance);
        instance.Deactivate(instant);
        DelayedEffectRecycle(instance, instance.EffectData.effectFadeOutDuration);
    }
}
