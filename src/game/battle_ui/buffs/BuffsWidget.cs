/*
 * Points the buff rows at the local car's buffs controller, and moves them as the car is created
 * and destroyed. Init and UnPause both go through Resume, which subscribes and fills the rows;
 * Pause and Deinit undo that.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The buffs on the local car, in the HUD.</summary>
public sealed class BuffsWidget : UiComponent
{
    private readonly BusSubscriptions bus = new();
    private FightPlayersController? players;
    private bool isPaused;

    public required BuffRows Rows { get; init; }

    public void Init(FightPlayersController roster)
    {
        // A second Init before Deinit is ignored, which prevents double subscriptions.
        if (players is null)
        {
            players = roster;
            Resume();
        }
    }

    public void Deinit()
    {
        if (players is null)
        {
            return;
        }

        bus.Clear();
        Rows.Release();
        players = null;
    }

    public void Pause()
    {
        isPaused = true;
        bus.Clear();
        Rows.Follow(null);
    }

    public void UnPause()
    {
        // Resumes only after a Pause, because Resume on a running widget would subscribe again.
        if (isPaused && players is not null)
        {
            Resume();
        }
    }

    private void Resume()
    {
        isPaused = false;
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(Follow);
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => Rows.Follow(null));
        Follow(players?.LocalPlayer);
        // Follow leaves the rows empty until the next buff change, so buffs already on the car
        // have to be drawn here.
        Rows.Rebuild();
    }

    private void Follow(FightPlayer? player) =>
        Rows.Follow(player is { HasActor: true } ? player.FightPlayerSystems.BuffsController : null);
}
