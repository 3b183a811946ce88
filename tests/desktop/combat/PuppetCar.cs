/*
 * Plays one car's part in the combat trials from inside a real client. Follow stores each cue it
 * is given and runs that cue's step; Enter has to come first, because it finds the match that the
 * other steps read. From then on the damage events of all cars fill one list of hits, Reset
 * empties it, and the conditions in Trial read it through HitsOn during Witness. User, Enemy and
 * the places are worked out from the stored cue, so they change with it.
 */
using Skidova.Art;
using Skidova.Autopilot;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Combat;
using Skidova.Game.Flow;
using Skidova.Game.Match;

namespace Skidova.Desktop.Tests;

/// <summary>The client's side of a <see cref="Puppet"/>: plays its role and keeps what it sees.</summary>
internal sealed class PuppetCar(ClientTest test, ClientOptions options)
{
    public const int Players = 6;

    /// <summary>Of armour, so that no hit reaches health; half the health is missing, to take every heal.</summary>
    public const float Plenty = 100_000;

    private const float DuelDistance = 11;

    /// <summary>Longer than a time bomb ticks, since each use winds it up again.</summary>
    private const float SecondsBetweenUses = 4;

    private readonly GameClient client = GameClient.Start(options, ArtLibrary.Assembly);
    /// <summary>
    /// Repeats the ability under trial. Enter hooks it to the engine's updates, and Reset stops it.
    /// </summary>
    private readonly PrimitiveTimer useTimer = new();
    private readonly List<Hit> hits = [];
    private MatchController match = null!;
    private Cue cue = null!;

    public Seat Seat => new(Self.FightId, Self.Team, [.. Abilities.Select(each => each.ImpactData.humanReadableId)]);

    public FightPlayer Self => match.Model.Players.LocalPlayer!;

    public FightPlayer User => Player(cue.User);

    public FightPlayer Enemy => Player(cue.Enemy);

    public IEnumerable<AbilityActivationWatcher> Watchers =>
        Abilities.Select(ability => Own.AbilitiesActivationSystem.GetWatcherForAbility(ability)!);

    public FightPlayerSystems Own => Self.FightPlayerSystems!;

    private List<DynamicAbility> Abilities => Own.AbilitiesController!.RegisteredAbilities;

    /// <summary>
    /// Sorted by fight id so that clients agree on a car's index, and with it on its place on the
    /// bench.
    /// </summary>
    private List<FightPlayer> Everybody => [.. match.Model.Players.GetAllPlayers().Values.OrderBy(x => x.FightId)];

    /// <summary>What the user has done to a car in this trial, as this client has seen it.</summary>
    public IEnumerable<Hit> HitsOn(FightPlayer player) =>
        hits.Where(hit => hit.TargetId == player.FightId && hit.CauserId == cue.User);

    public void Follow(Cue next)
    {
        cue = next;
        switch (cue.Step)
        {
            case Step.Enter:
                Enter();
                break;
            case Step.Withdraw:
                Reset();
                TakePlaces(Bench);
                break;
            case Step.Approach:
                TakePlaces(PlaceInTrial);
                break;
            case Step.Reset:
                Reset();
                break;
            case Step.Act:
                Act();
                break;
            case Step.Witness:
                test.WaitUntil(() => Trial.All[cue.Trial].Shows(this), text: $"the effect of {cue.Trial}");
                break;
            case Step.CheckLog:
                test.Logs.Dispose();
                break;
        }
    }

    private FightPlayer Player(int fightId) => match.Model.Players.GetPlayerByFightId(fightId)!;

    private void Enter()
    {
        // The pilot also launches the car, should this client come too late for the start.
        var pilot = Pilot.TakeOver(client);
        // A missing link anywhere in this chain counts as not ready, so the wait also covers
        // joining and loading.
        test.WaitUntil(
            () => pilot.Match?.Model.Players.LocalPlayer?.FightPlayerSystems?.VehicleStateController?.InitialGround
                ?? false,
            timeoutSeconds: 180);
        match = pilot.Match!;
        // From here on the cues place the car and choose its target, so neither the pilot nor the
        // search may interfere.
        pilot.Enabled = false;
        Own.TargetController!.StopSearching();
        test.WaitUntil(() => Everybody.Count(player => player.HasActor) == Players, timeoutSeconds: 180);
        test.WaitUntil(() => match.MatchTimelineController.State == MatchTimelineState.Started);

        client.Subsystems.GetSubsystem<EngineUtilsSubsystem>().Events.UpdateCallbacks.Add(useTimer.Update);
        // Reaches into every car's systems, hence the waits above. Entering twice would subscribe
        // twice and record each hit double.
        Everybody.ForEach(player => player.FightPlayerSystems!.DamageModule.Damaged += hit => hits.Add(
            new Hit(hit.TargetId, hit.CauserId, hit.WeaponId, hit.HealthDamage + hit.ArmorDamage, hit.IsCritical)));
    }

    /// <summary>
    /// Counts through the team's respawn targets in the order of the map's data and throws past the
    /// last one. The bench asks for indices 0 to 5, so team 1 needs six targets.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) StartPlace(int team, int index)
    {
        var mode = ContentManager.Instance.Map.TeamDeathmatchGameModesStorage[match.GameMapData.gameModeId];
        var place = mode.staticRespawnTargets.Where(target => target.teamId == team).ElementAt(index);
        return (place.position, Quaternion.Euler(place.rotation.X, place.rotation.Y, place.rotation.Z));
    }

    private (Vector3 Position, Quaternion Rotation) Bench(FightPlayer player) =>
        StartPlace(team: 1, Everybody.IndexOf(player));

    private (Vector3 Position, Quaternion Rotation) PlaceInTrial(FightPlayer player)
    {
        // The enemy is not the ally, so it gets index 0, the user's own place, and is then moved
        // 11 forward from there. It keeps the user's rotation and so turns its back to the user.
        var (position, rotation) = StartPlace(team: 0, player.FightId == cue.Ally ? 1 : 0);
        return player == Enemy ? (position + (rotation * Vector3.Forward * DuelDistance), rotation)
            : player == User || player.FightId == cue.Ally ? (position, rotation)
            : Bench(player);
    }

    /// <summary>Holds the own car in its place until the streams have brought all the others to theirs.</summary>
    private void TakePlaces(Func<FightPlayer, (Vector3 Position, Quaternion Rotation)> placeOf)
    {
        // This client moves its own car and no other, so the wait ends only if the other clients
        // take their places for the same cue. The pose and zero velocity are set again at every
        // check, or the car would drift off meanwhile.
        var (position, rotation) = placeOf(Self);
        test.WaitUntil(() =>
        {
            Self.Actor!.Transform.SetPose(position, rotation);
            Self.Actor.RigidBody.Velocity = Vector3.Zero;
            return Everybody.TrueForAll(each => Vector3.Distance(each.Actor!.Position, placeOf(each).Position) < 1);
        });
    }

    private void Reset()
    {
        // The timer stops first, so that it cannot use the ability again while the buffs are being
        // cleared.
        useTimer.Stop();
        Own.TargetController!.Unplug();
        var buffs = Own.BuffsController.Buffs;
        // Walks a copy, since removing a buff may change the list itself.
        buffs.ToList().ForEach(buff => Own.PlayerRemoteController.RemoteRemoveBuff(buff.BuffData.id));
        test.WaitUntil(() => !buffs.Exists(buff => !buff.IsActive));
        Own.DamageModule.ChangePlayerParameters(Plenty, Plenty / 2, Plenty, Plenty);
        hits.Clear();
        // Comes after the clearing above, which would otherwise take away the very buff that the
        // ally is prepared with.
        if (Self.FightId == cue.Ally)
        {
            Trial.All[cue.Trial].PrepareAlly?.Invoke(Own);
        }
    }

    private void Act()
    {
        // By the real camera, aiming figure and line of sight.
        Own.TargetController!.PlugIn(Self.Actor!, Own.DynamicModuleProcessor);
        test.WaitUntil(() => Own.TargetController.Target == Enemy);
        // The weapon's trial names no ability, so nothing is found and the car is left to its aim
        // at the enemy.
        if (Abilities.Find(each => each.ImpactData.humanReadableId == cue.Trial) is { } ability)
        {
            ability.Use();
            useTimer.FireEach(SecondsBetweenUses, ability.Use);
        }
    }

    /// <param name="Amount">Of health and armour together; negative for a heal.</param>
    public sealed record Hit(int TargetId, int CauserId, int WeaponId, float Amount, bool IsCritical);
}
