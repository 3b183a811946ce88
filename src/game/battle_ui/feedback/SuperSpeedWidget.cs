/*
 * Follows the buffs of the local car and keeps at most one pooled effect on the anchor while a
 * speed buff is reported. Init subscribes to the car events; a created car moves the three buff
 * handlers to its BuffsController, and a destroyed one removes them. Call DeInit at the end to
 * drop the subscriptions and give the effect back.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Shows streaks in front of the camera while a buff speeds the local car up.</summary>
public sealed class SuperSpeedWidget
{
    private Transform effectTransform = null!;
    private FXPoolSubsystem fxPool = null!;
    private EffectData effectData = null!;
    private BuffsController? buffController;
    private FXPoolEffect? effectInstance;

    public void Init(Transform anchor, FXPoolSubsystem pool, int superSpeedEffectId)
    {
        (effectTransform, fxPool) = (anchor, pool);
        effectData = ContentManager.Instance.Map.EffectStorage[superSpeedEffectId];
        LocalCarEvents.Subscribe(OnCarCreated, OnCarDestroyed);
    }

    public void DeInit()
    {
        LocalCarEvents.Unsubscribe(OnCarCreated, OnCarDestroyed);
        StopWatching();
    }

    private static bool IsSpeedBuff(BuffBase buff) =>
        buff.BuffData is { equipmentType: EquipmentType.VehicleSpeedBuff, category: BuffCategory.Positive };

    private void OnCarCreated(FightPlayer player)
    {
        // Lets go of a previous car first, so its handlers don't linger if no destroyed event came
        // between.
        StopWatching();
        buffController = player.FightPlayerSystems!.BuffsController;
        buffController.BuffAddedEvent += OnBuffAdded;
        buffController.BuffRemovedEvent += OnBuffRemoved;
        buffController.BuffResetEvent += OnBuffReset;
    }

    private void OnCarDestroyed(int attackerId) => StopWatching();

    private void StopWatching()
    {
        StopEffect();
        buffController?.BuffAddedEvent -= OnBuffAdded;
        buffController?.BuffRemovedEvent -= OnBuffRemoved;
        buffController?.BuffResetEvent -= OnBuffReset;
        buffController = null;
    }

    private void OnBuffAdded(BuffBase buff)
    {
        if (IsSpeedBuff(buff))
        {
            // A second speed buff keeps the running effect instead of borrowing another.
            effectInstance ??= fxPool.Attach(effectData.id, effectTransform);
        }
    }

    private void OnBuffRemoved(BuffBase buff)
    {
        if (IsSpeedBuff(buff))
        {
            StopEffect();
        }
    }

    private void OnBuffReset(BuffBase buff)
    {
        // Stops and starts again, so a reset speed buff plays the effect from its beginning.
        OnBuffRemoved(buff);
        OnBuffAdded(buff);
    }

    private void StopEffect()
    {
        effectInstance?.Recycle();
        // The pool may lend the instance out again, and OnBuffAdded attaches a new one only when
        // this is null.
        effectInstance = null;
    }
}
