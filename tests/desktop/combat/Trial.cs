/*
 * Lists, by name, the condition that proves a weapon's or an ability's effect. A PuppetCar looks
 * its trial up here twice: Reset runs PrepareAlly on the ally's car, and Witness polls Shows until
 * it holds. The conditions run on the witness's client, so Self is the car that watches and User
 * the car that acts, and they judge by the buffs, cooldowns and recorded hits which that client
 * knows of.
 */
using Skidova.Content;
using Skidova.Game.Combat;
using Skidova.Game.Match;

namespace Skidova.Desktop.Tests;

/// <summary>What a weapon or an ability must be seen to do on a client other than its user's.</summary>
/// <param name="PrepareAlly">Given for a trial that an ally witnesses; all others are witnessed by an enemy.</param>
internal sealed record Trial(Func<PuppetCar, bool> Shows, Action<FightPlayerSystems>? PrepareAlly = null)
{
    /// <summary>
    /// Must differ from every ability's id, because PuppetCar.Act uses the ability whose id equals
    /// the trial's name.
    /// </summary>
    public const string Weapon = "weapon";

    /// <summary>
    /// Long enough that the ally's tar and cooldowns do not run out by themselves and pass for the
    /// ability's work.
    /// </summary>
    private const float Ages = 900;

    /// <summary>
    /// Apart from the weapon's, a key has to equal the ability's readable id, or Act would find
    /// nothing to use. The empty PrepareAlly of the repair pulse does nothing, but by being there
    /// it marks the trial as one for an ally.
    /// </summary>
    public static Dictionary<string, Trial> All { get; } = new()
    {
        [Weapon] = new(car => Shots(car).Any() && car.Own.DamageModule.CurrentArmor < PuppetCar.Plenty),
        ["nitro"] = new(car => Has(car.User, "nitro") && Factor(car.User, "forwardMaxVelocity") > 1),
        ["overdrive"] = new(car => Has(car.User, "overdrive") && ShootsHarder(car)),
        ["fieldRepair"] = new(car => Changed(car, car.User, "fieldRepairHeal", sign: -1)),
        ["ironHide"] = new(car => Has(car.User, "ironHide")),
        ["shockwave"] = new(car => Changed(car, car.Self, "shockwaveDamage", sign: 1)),
        ["spikedPlating"] = new(car => Changed(car, car.Self, "spikeDamage", sign: 1)),
        ["afterburner"] = new(car => Has(car.User, "afterburner") && Factor(car.User, "forwardMaxVelocity") > 1),
        ["venomRounds"] = new(car => Factor(car.Self, "FireMaxDamage") < 1 && Impacts(car, car.Self).Any(x => x > 0)),
        ["phaseShield"] = new(car => Has(car.User, "phaseShield")),
        ["repairPulse"] = new(car => Changed(car, car.Self, "repairPulseHeal", sign: -1), PrepareAlly: _ => { }),
        ["cleanse"] = new(
            car => !Has(car.Self, "tarred") && Changed(car, car.Self, "cleanseHeal", sign: -1),
            ally => ally.PlayerRemoteController.RemoteAddBuff(Buff("tarred").id, Ages, 0)),
        ["resupply"] = new(
            car => car.Watchers.All(watcher => !watcher.GetBlocker<CooldownAbilityBlocker>()!.IsBlocked()),
            ally => ally.AbilitiesActivationSystem.EnsureAtLeastThisMuchCooldown(Ages)),
        ["rage"] = new(car => ShootsHarder(car) && Impacts(car, car.User).Any(amount => amount < 0)),
        ["tarTrap"] = new(car => Has(car.Self, "tarred") && Factor(car.Self, "forwardMaxVelocity") < 1),
        ["blast"] = new(car => Changed(car, car.Self, "blastDamage", sign: 1)),
        ["timeBomb"] = new(car => Changed(car, car.Self, "timeBombDamage", sign: 1)),
        ["jammer"] = new(car => car.Watchers.All(watcher => watcher.GetPrioritizedBlocker() is SilenceAbilityBlocker)),
        ["barrage"] = new(car => Changed(car, car.Self, "barrageDamage", sign: 1)),
    };

    private static ModuleBuffData Buff(string name) =>
        ContentManager.Instance.Map.ModuleBuffStorage.GetVoByHumanReadableId(name)!;

    /// <summary>
    /// A buff that is listed but not active does not count.
    /// </summary>
    private static bool Has(FightPlayer player, string buff) =>
        player.FightPlayerSystems!.BuffsController.Buffs.Exists(each => each.IsActive && each.BuffData == Buff(buff));

    /// <summary>By how much buffs have multiplied one of a car's values.</summary>
    private static float Factor(FightPlayer player, string name) =>
        player.FightPlayerSystems!.ModificatorHeap.GetModificatorValue(name, 0) / Plain(player, name);

    /// <summary>
    /// The car's value without buffs, by which Factor divides: 30 now against a plain 20 gives 1.5.
    /// </summary>
    private static float Plain(FightPlayer player, string name) => player.Car.ModificatorParameters[name];

    /// <summary>
    /// The weapon id tells shots from the impacts of abilities, and the sign leaves out heals.
    /// </summary>
    private static IEnumerable<PuppetCar.Hit> Shots(PuppetCar car) =>
        car.HitsOn(car.Enemy).Where(hit => car.User.Car.CarDynamics.Contains(hit.WeaponId) && hit.Amount > 0);

    /// <summary>
    /// The plain armour damage is stored as a negative number, so -50 asks for a shot above 50.
    /// Critical hits are left out, as they could pass that mark without any buff.
    /// </summary>
    private static bool ShootsHarder(PuppetCar car) =>
        Shots(car).Any(hit => !hit.IsCritical && hit.Amount > -Plain(car.User, "FireMaxArmorDamage"));

    /// <summary>
    /// Keeps the sign, so heals stay negative. Changed seeks an exact amount among these: a value
    /// of 37.8 with sign -1 needs a hit of exactly -37.
    /// </summary>
    private static IEnumerable<float> Impacts(PuppetCar car, FightPlayer target) =>
        car.HitsOn(target).Where(hit => hit.WeaponId == DynamicDamageModule.DefaultWeaponId).Select(hit => hit.Amount);

    /// <summary>Whether an impact has damaged (1) or healed (-1) the car by the user's value of that name.</summary>
    private static bool Changed(PuppetCar car, FightPlayer target, string name, int sign) =>
        Impacts(car, target).Contains(sign * MathF.Truncate(MathF.Abs(Plain(car.User, name))));
}
