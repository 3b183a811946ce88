/*
 * Plays a real match between child processes and checks that each weapon or ability trial shows
 * its effect on another client. The test starts a backend and one Puppet per car, then steers them
 * with cues: Tell sends a cue to several puppets and returns when they have answered. For each
 * user in turn, an enemy and an ally are chosen, and each trial goes through reset, act and
 * witness. A puppet that fails ends its output, which fails the test with that child's log.
 */
using Skidova.Backend;
using Skidova.Content;
using Skidova.Dev;
using Skidova.Game.Flow;

namespace Skidova.Desktop.Tests;

/// <summary>Six whole clients in one real match, one in each car, take turns to try all they have on another.</summary>
public sealed class ArsenalTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Empty until the clients exist, so Dispose also works when the set-up fails earlier.
    /// </summary>
    private Puppet[] puppets = [];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryWeaponAndAbilityHasItsEffectOnAnotherClient(int arena)
    {
        var content = new BattleContent(new BattlePlan { Seconds = 1800 }, folder.Path);
        using var backend = new TestBackend(flavour: content.Flavour, configure: options => options with
        {
            ContentRoot = content.Root,
            Mode = GameModeType.TeamDeathmatch,
            Arena = arena,
            RoomSize = PuppetCar.Players,
        });
        puppets = Array.ConvertAll(content.CarIds, car => new Puppet(new ClientOptions
        {
            Port = backend.Port,
            LoginData = backend.CreateAccount(new AccountRecipe { Cars = [car], TutorialsDone = true }),
        }));
        // Must come first: a puppet's Seat is filled in from its answer, and the team, fight id
        // and abilities are read from it below.
        Puppet.Tell(new Cue(Step.Enter), puppets);

        Array.ForEach(puppets, TryEverythingOf);

        Puppet.Tell(new Cue(Step.CheckLog), puppets);
        var tried = puppets.SelectMany(puppet => puppet.Seat.Abilities).Append(Trial.Weapon);
        // Both sides are sorted lists, so a trial without a car, an ability without a trial or an
        // ability on two cars fails here.
        Assert.Equal(Trial.All.Keys.Order(), tried.Order());
    }

    public void Dispose()
    {
        // The child processes are ended before the folder is deleted.
        Array.ForEach(puppets, puppet => puppet.Dispose());
        folder.Dispose();
    }

    private void TryEverythingOf(Puppet user)
    {
        var enemy = puppets.First(other => other.Seat.Team != user.Seat.Team);
        var ally = puppets.First(other => other.Seat.Team == user.Seat.Team && other != user);
        var cast = new Cue(Step.Approach, user.Seat.FightId, enemy.Seat.FightId, ally.Seat.FightId);
        // Clears the scene of the previous user's trials before the three players of this one take
        // their places.
        Puppet.Tell(new Cue(Step.Withdraw), puppets);
        Puppet.Tell(cast, puppets);
        foreach (var name in user.Seat.Abilities.Prepend(Trial.Weapon))
        {
            var cue = cast with { Trial = name };
            // The user stops first and on its own. Resetting all three at once could let a last
            // shot arrive after the enemy or ally had already forgotten the previous trial.
            Puppet.Tell(cue with { Step = Step.Reset }, user);
            Puppet.Tell(cue with { Step = Step.Reset }, enemy, ally);
            Puppet.Tell(cue with { Step = Step.Act }, user);
            // A trial that prepares the ally shows its effect on the ally, the others on the
            // enemy. The user is still acting while the witness waits.
            Puppet.Tell(cue with { Step = Step.Witness }, Trial.All[name].PrepareAlly is null ? enemy : ally);
        }
    }
}
