/*
 * Splits the bomb mode into small controllers that share one match model and switches them on by
 * role. Init builds them all and must run before Start. Start runs the views and the score on
 * every client but the spawn, drop and pickup controllers only on the master, and Update does
 * nothing on the others. The controllers act by publishing commands, which
 * BombMatchStateController writes to the room.
 */
namespace Skidova.Game.Modes;

/// <summary>The bomb mode: every client shows the bomb and counts deliveries, and the master moves the bomb.</summary>
public sealed class BombGameModeController(BombGameModeData gameMode, IFightTime fightTime)
    : ISpecificGameModeController
{
    private BombViewController bombViewController = null!;
    private BombDeliveryAreaViewController bombDeliveryAreaViewController = null!;
    private BombScoreController bombScoreController = null!;
    private BombSpawnController bombSpawnController = null!;
    private BombDropController bombDropController = null!;
    private BombPickupController bombPickupController = null!;
    private BombDeliveryController bombDeliveryController = null!;
    private bool master;
    private bool started;

    public event Action<MatchState>? MatchFinishedEvent;

    public void Init(MatchStateController matchStateController)
    {
        var model = matchStateController.Model;
        bombViewController = new(model);
        bombDeliveryAreaViewController = new(gameMode, model.Players);
        bombScoreController = new(matchStateController);
        // The lambda reads the event when the score controller raises its own, so subscribers who
        // join after Init are still reached.
        bombScoreController.MatchFinishedEvent += state => MatchFinishedEvent?.Invoke(state);
        bombSpawnController = new(gameMode, model, fightTime);
        bombDropController = new(gameMode, model);
        bombPickupController = new(gameMode, model, fightTime);
        bombDeliveryController = new(gameMode, model);
    }

    public void Start(bool isMaster)
    {
        if (started)
        {
            return;
        }

        started = true;
        // Kept for Update, which has no role passed to it.
        master = isMaster;
        bombViewController.Start();
        bombDeliveryAreaViewController.Start();
        bombScoreController.Start();
        if (master)
        {
            bombSpawnController.Start();
            bombDropController.Start();
            bombPickupController.Start();
        }
    }

    /// <summary>
    /// Stops the drop and pickup controllers whatever the role was, so their Stop is also called on
    /// a client that never started them.
    /// </summary>
    public void Stop()
    {
        if (!started)
        {
            return;
        }

        started = false;
        bombViewController.Stop();
        bombScoreController.Stop();
        bombDeliveryAreaViewController.Stop();
        bombDropController.Stop();
        bombPickupController.Stop();
    }

    public void Update()
    {
        if (started && master)
        {
            bombSpawnController.Update();
            bombPickupController.Update();
            bombDeliveryController.Update();
        }
    }

    public void Restart(bool isMaster)
    {
        if (started)
        {
            // Stop has to come first, because Start returns at once while the mode is marked as
            // started.
            Stop();
            Start(isMaster);
        }
    }

    public void Clear() => throw Refusal();

    public MatchPointsDataProvider GetMatchPointsProvider() => throw Refusal();

    private static NotImplementedException Refusal() => new("The bomb mode cannot be played.");
}
