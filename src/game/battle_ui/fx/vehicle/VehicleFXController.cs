/*
 * Forwards requests by effect id to the handler of that effect's category, and turns damage events
 * into effects. RequestEffect looks the effect up, lets the factory set up the shared handler and
 * invokes it at once; the handler then plays through fxService. OnDamaged plays the impact on this
 * car but sends the shot to the shooter's own controller, so that it uses his anchors. Init must
 * run once the anchors are in place, and Update lets faded effects return to the pool.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Plays the effects asked of one car, and for each hit that it takes, the impact and the shot.</summary>
public sealed class VehicleFXController
{
    public const int DefaultDrawTrailPeriod = 4;

    // One counter for each fight id that may cause a hit.
    private readonly int[] drawTrailCounters = new int[256];
    private readonly FightPlayersController players;
    private readonly DynamicDamageModule damageModule;
    private readonly VehicleFXService fxService;
    private readonly VehicleFXFactory factory;

    public VehicleFXController(
        FightPlayersController players,
        FightPlayer fightPlayer,
        DynamicDamageModule damageModule,
        IFightTime fightTime,
        FXPoolSubsystem fxPool,
        VehicleFXAnchorController fxAnchorsController)
    {
        (this.players, this.damageModule) = (players, damageModule);
        // LocalPlayer is read once, here; with useFilter on, fxService measures distances from
        // that player from then on.
        fxService = new VehicleFXService(players.LocalPlayer, fightPlayer, fxPool, fightTime, useFilter: true);
        factory = new VehicleFXFactory(fxService, fxAnchorsController, players);
    }

    public void Init()
    {
        factory.Init();
        damageModule.Damaged += OnDamaged;
    }

    public void DeInit()
    {
        fxService.DeInit();
        damageModule.Damaged -= OnDamaged;
    }

    public void Update() => fxService.Update();

    public void RequestEffect(int effectId) => GetEffectHandler(effectId)?.Invoke();

    public void RequestEffect(int effectId, bool status) => GetEffectHandler(effectId)?.Invoke(status);

    public void RequestEffect(int effectId, Vector3 position) => GetEffectHandler(effectId)?.Invoke(position);

    public void RequestEffect(int effectId, int impacter, int target) =>
        GetEffectHandler(effectId)?.Invoke(impacter, target);

    public void RequestEffect(int effectId, bool status, int impacter, int target) =>
        GetEffectHandler(effectId)?.Invoke(status, impacter, target);

    public static bool TryGetEffectId(ModuleModificatorData weaponData, string effectKey, out int effectId)
    {
        var parameter = weaponData.GetParam(effectKey);
        // A missing parameter gives -1 and false; a fraction is cut off, so 12.7 gives 12.
        effectId = (int)(parameter?.Value.FloatValue ?? -1);
        return parameter is not null;
    }

    /// <summary>
    /// Null with a warning for an unknown id, and null without one if no handler covers the
    /// category; the RequestEffect overloads then do nothing.
    /// </summary>
    public IVehicleFXHandler? GetEffectHandler(int effectId)
    {
        if (ContentManager.Instance.Map.EffectStorage.GetVoByKey(effectId) is { } effect)
        {
            return factory.GetEffectHandler(effect);
        }

        Log.Default.LogWarning("There is no effect {0}.", effectId);
        return null;
    }

    private void OnDamaged(DamageInfoLocal hit)
    {
        if (ContentManager.Instance.Map.ModuleModificatorStorage.GetVoByKey(hit.WeaponId) is not { } weapon
            || players.GetPlayerByFightId(hit.CauserId) is not { HasActor: true } causer)
        {
            return;
        }

        // Armour of exactly 1 already counts as low.
        var impactKey = hit.DynamicDamageModule.CurrentArmor > 1 ? "damageEffectId" : "damageEffectLowArmorId";
        if (TryGetEffectId(weapon, impactKey, out var impactId))
        {
            // The handler gets the attacker's position, from which VehicleFXDamageHandler finds
            // the side of the car to show the hit on.
            RequestEffect(impactId, causer.Actor.Transform.Position);
        }

        if (TryGetEffectId(weapon, "attackEffectId", out var shotId))
        {
            var shooter = causer.FightPlayerSystems;
            var period = (int)shooter.ModificatorHeap.GetModificatorValue("DrawTrailPeriod", DefaultDrawTrailPeriod);
            // The cast turns a negative id into a huge number, so one comparison refuses both
            // ends. An id outside the array has no counter, and its phase stays 0, which asks for
            // a trail on each hit.
            var counted = (uint)hit.CauserId < drawTrailCounters.Length;
            var count = counted ? drawTrailCounters[hit.CauserId] : 0;
            // With a period of 4 the phases run 0, 1, 2, 3, 0, so hits 1, 5 and 9 from one causer
            // draw a trail. A period of 0 cannot divide, so the count runs on and the first hit
            // alone draws one.
            var phase = period == 0 ? count : count % period;
            if (counted)
            {
                drawTrailCounters[hit.CauserId] = phase + 1;
            }

            shooter.FxController.RequestEffect(shotId, status: phase == 0, hit.CauserId, hit.TargetId);
        }
    }
}
