/*
 * Adds test switches and buttons to the battle's cheat viewer. The handlers look up the local
 * player, its damage module or the overlay when they are used, so they follow a player who gains
 * or loses an actor after the group was built. TarvoMode and the critical hit do nothing without
 * an actor.
 */
namespace Skidova.Game.Cheats;

/// <summary>Invulnerability, a near-fatal hit, a fake kill, the physics step and the debug overlays.</summary>
public sealed class MiscellaneousCheatGroup : CheatGroupData
{
    private const int FakeVictimId = 22;

    public MiscellaneousCheatGroup(string groupName)
        : base(groupName)
    {
        AddToggle("Dummy", false, static _ => { });
        // The overlay's object starts inactive, so the search has to include inactive ones to find
        // it.
        AddToggle(
            "Photon stats",
            false,
            static on => World.Find<RoomStatisticsOverlay>(includeInactive: true)?.Object.SetActive(on));
        AddToggle("ShowSpecialWidgets", false, static on => SpecialWidgets.Instance?.Toggle(on));
        AddToggle("TarvoMode", false, static on => OwnCar?.SetImmune(on));
        // The stepper starts from the engine's present step, not from a fixed number.
        AddStepper("Physics timestep [0.01 - 0.02]", Time.FixedStep, 0.001f, SetPhysicsStep);
        AddToggle("Enable Experimental Input", false, static _ => Log.Default.LogError("This does nothing for now."));
        AddButton("Take critical damage", TakeCriticalDamage);
        AddButton("Fake frag", static () =>
            EventsManager.Instance.GetEvent<FragCountedEvent>().Publish(new(FakeVictimId, Self!.FightId)));
    }

    private static FightPlayer? Self => MatchCheatsSystem.Instance.MatchController.Model.Players.LocalPlayer;

    private static DynamicDamageModule? OwnCar =>
        Self is { HasActor: true } self ? self.FightPlayerSystems!.DamageModule : null;

    // Typing a step passes through values like 0, at which time would stand still. The label's range is advice.
    private static void SetPhysicsStep(float seconds)
    {
        if (seconds > 0)
        {
            Time.FixedStep = seconds;
        }
    }

    /// <summary>
    /// Strikes twice: the first hit carries armour damage alone, the second adds the health damage.
    /// With 200 armour and 500 health, both read before either hit, the first carries 200 and 0,
    /// the second 200 and 500 - 1 = 499, one point short of the full health.
    /// </summary>
    private static void TakeCriticalDamage()
    {
        if (OwnCar is not { } car)
        {
            return;
        }

        var health = car.CurrentHp;
        var hit = new DamageInfoNet
        {
            IsCritical = true,
            ArmorDamage = DamageInfoNet.ToPoints(car.CurrentArmor),
            TargetId = Self!.FightId,
            CauserId = Self.FightId,
        };
        car.Damage(hit);
        hit.HealthDamage = DamageInfoNet.ToPoints(health - 1);
        car.Damage(hit);
    }
}
