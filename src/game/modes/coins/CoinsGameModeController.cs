/*
 * Builds the parts of a coins match and passes the match's start, update and stop on to them. The
 * views run on every client, while the spawn, pickup and drop controllers are started only on the
 * master. Pickups are judged by the coins the views controller holds, and dropped coins are placed
 * through the spawn controller. Build must run before the start and update hooks, which use the
 * fields it fills.
 */
namespace Skidova.Game.Modes;

/// <summary>The coins mode. Every client shows and counts coins; the master spawns, awards and drops them.</summary>
public sealed class CoinsGameModeController(
    CoinsGameModeData gameMode,
    FXPoolSubsystem fxPool,
    GameFeatureController features,
    MatchNetEventsRetranslator retranslator,
    IFightTime fightTime,
    MatchTimelineController timeline) : PointsGameModeController
{
    private CoinsViewsController coinsViewsController = null!;
    private CoinsSpawnController coinsSpawnController = null!;
    private CoinsDropController coinsDropController = null!;
    private CoinsPickupWatcher coinsPickupWatcher = null!;

    public override void Clear()
    {
        base.Clear();
        // The field is still null when Clear comes before Build, whatever its declaration says.
        coinsViewsController?.Clear();
    }

    protected override PointsRulesController Build(MatchStateController matchStateController)
    {
        var model = matchStateController.Model;
        // The order matters: the drop controller is handed the spawn controller, and the pickup
        // watcher the views controller, so each of those must exist first.
        coinsViewsController = new(gameMode, model, fxPool, fightTime, timeline);
        coinsSpawnController = new(gameMode, timeline, model.GetSubModel<CoinsModel>());
        coinsDropController = new(gameMode, model, coinsSpawnController, features, retranslator);
        coinsPickupWatcher = new(gameMode, coinsViewsController, model, fightTime, retranslator);
        return new CoinsRulesController(gameMode, matchStateController, timeline, retranslator);
    }

    // Every figure, the goal included, reads 0 until the rules first report.
    protected override MatchPointsDataProvider CreateMatchPointsProvider(PointsRulesController rules) => new();

    protected override void OnStarting() => coinsViewsController.Start();

    protected override void OnStarted(bool isMaster)
    {
        if (isMaster)
        {
            coinsSpawnController.Start();
            coinsPickupWatcher.Start();
            coinsDropController.Start();
        }
    }

    protected override void OnStopped()
    {
        // Stops all four without asking for the role, so the Stop of a master's controller must
        // also bear being called when it was never started.
        coinsViewsController.Stop();
        coinsSpawnController.Stop();
        coinsPickupWatcher.Stop();
        coinsDropController.Stop();
    }

    protected override void OnUpdate() => coinsViewsController.Update();

    // Only the master's have been started.
    protected override void OnLateUpdate()
    {
        coinsSpawnController.Update();
        coinsPickupWatcher.Update();
    }
}
