/*
 * Repeats single attempts of PhotonConnector with the same suffix until one succeeds or the
 * retries run out. A failed attempt starts the timer, which calls Attempt again when it fires;
 * CompletedEvent reports only the final outcome. Clear cancels both the attempt and the waiting
 * timer.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Connects to the room service, trying again a few times before it gives up.</summary>
public sealed class PhotonMatchConnector
{
    private const int ConnectRetries = 3;
    private const int ConnectRetriesInterval = 2000;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonMatchConnector));

    private readonly PhotonConnector photonConnector;
    private readonly FrameTimer connectRetryTimer;
    private readonly ILog? logger;
    private string photonVersionServerSuffix = "";
    private int connectTryNumber = 1;

    public PhotonMatchConnector(
        PhotonNetworkSettings settings, PhotonMessagesHandler handler, EngineEvents engineEvents, ILog? logger)
    {
        this.logger = logger;
        connectRetryTimer = new FrameTimer(engineEvents);
        photonConnector = new PhotonConnector(handler, settings, logger);
        photonConnector.ConnectionSucceededEvent += () => Complete(success: true);
        photonConnector.ConnectionFailedEvent += OnAttemptFailed;
    }

    public event Action<bool>? CompletedEvent;

    public void Connect(string suffix)
    {
        photonVersionServerSuffix = suffix;
        Attempt();
    }

    /// <summary>Abandons a connect in progress, which then never completes.</summary>
    public void Clear()
    {
        photonConnector.Clear();
        connectRetryTimer.Stop();
    }

    private void Attempt() => photonConnector.Connect(photonVersionServerSuffix);

    private void OnAttemptFailed(DisconnectCause cause)
    {
        // Counting from 1, the first three failures each raise the number and schedule another
        // try, and the fourth finds 4 > 3 and gives up: four attempts in all.
        if (connectTryNumber > ConnectRetries)
        {
            logger?.LogError(Tag, "Connection to photon totally failed. Reason: {0}", cause);
            Complete(success: false);
            return;
        }

        logger?.LogError(
            Tag,
            "Connection to photon failed, but we'll give it another shot. Reason: {0}, Try: {1} / {2}",
            cause,
            connectTryNumber,
            ConnectRetries);
        connectTryNumber++;
        // The interval is in milliseconds and 2000 / 1000f hands the timer 2 seconds. The float
        // divisor matters: 1500 would give 1.5, where integer division would give 1.
        connectRetryTimer.FireAfter(ConnectRetriesInterval / 1000f, Attempt);
    }

    private void Complete(bool success)
    {
        // Clears before announcing, so that nothing left over acts after the result and a Connect
        // made by a subscriber is not cancelled.
        Clear();
        CompletedEvent?.Invoke(success);
    }
}
