/*
 * Mirrors the server's view of the user in currentState and tells listeners when it changes.
 * RequestState sends the query and starts the time-out, and OnMessageReceived handles the reply
 * and later pushes in the same way. A readable reply goes to Follow, which maps the server's state
 * to the smaller UserState, and SetState publishes it. GiveUp is the shared end for a time-out and
 * for the server's Failed state. A network reset returns everything to Loading.
 */
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>
/// Where the server holds the user to be. It is asked once whenever the stack becomes ready; after that the server
/// pushes each change. The events come on the network thread or a timer thread.
/// </summary>
public sealed class UserStateProvider
{
    /// <summary>The server's value for a user that it cannot go on with.</summary>
    public const int InvalidState = (int)ServerUserState.Failed;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("UserStateProvider");

    private readonly NetworkStack network;
    private readonly Settings settings;
    private readonly ILog? logger;
    private readonly WorkerTimer timeoutTimer;
    /// <summary>
    /// Volatile because it is written on the network or timer thread and may be read through
    /// CurrentState on another.
    /// </summary>
    private volatile UserState currentState;

    public UserStateProvider(NetworkStack network, Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(network);
        Check.ArgumentNotNull(settings);
        this.network = network;
        this.settings = settings;
        this.logger = logger;
        timeoutTimer = new WorkerTimer(settings.TimeoutInterval, OnTimeout);
        network.NetworkEvent += OnNetworkEvent;
        network.AddMessageReceivedCallback(OnMessageReceived);
        // Asks at once if the stack is already ready, as no NetworkReady event would follow then.
        // Otherwise this only logs, and the event does the asking.
        RequestState();
    }

    /// <summary>
    /// Raised only when the value differs from the last one, and after CurrentState already returns
    /// the new value.
    /// </summary>
    public event Action<UserState>? UserStateChanged;

    /// <summary>
    /// Follows the change to Invalid. Unlike UserStateChanged, it is raised even when the state was
    /// Invalid before.
    /// </summary>
    public event Action? UnrecoverableServerError;

    public enum UserState
    {
        /// <summary>No reply has been handled since the last reset.</summary>
        Loading,
        InGarage,
        Matchmaking,
        InMatch,
        Invalid,
    }

    public UserState CurrentState => currentState;

    private void RequestState()
    {
        if (!network.IsNetworkReady)
        {
            logger?.LogInfo(Tag, "Waiting for network to become ready to request user state...");
            return;
        }

        logger?.LogInfo(Tag, "Requesting user state...");
        // Started before sending, so that a fast reply finds a running timer to stop.
        timeoutTimer.Start();
        network.SendString(settings.RequestCommandCode, settings.UserStatePeerName, "");
    }

    private void OnNetworkEvent(NetworkStack.NetworkEventType type)
    {
        // Any network event ends the wait, because the request belonged to the connection as it
        // was before. NetworkReady starts a new wait through RequestState; events not listed below
        // leave the state as it is.
        timeoutTimer.Stop();
        switch (type)
        {
            case NetworkStack.NetworkEventType.NetworkReady:
                RequestState();
                break;
            case NetworkStack.NetworkEventType.NetworkReset:
                logger?.LogInfo(Tag, "Resetting user state provider.");
                SetState(UserState.Loading);
                break;
        }
    }

    private bool OnMessageReceived(int command, string? sender, byte[]? data, int length)
    {
        if (command != settings.AnswerCommandCode || sender != settings.UserStatePeerName)
        {
            return false;
        }

        var reply = new UserStateReply();
        // The length includes the closing NUL, so a length of 1 is an empty text. For "u,2" the
        // length is 4 and the parser is given 3 bytes.
        if (data is null || length <= 1)
        {
            logger?.LogError(Tag, "Received invalid message.");
        }
        else if (!reply.TryParseReply(data, 0, length - 1))
        {
            logger?.LogError(Tag, "Received invalid user state reply: '{0}'.", TextPayload.Utf8(data, length));
        }
        else if (!Enum.IsDefined((ServerUserState)reply.UserState))
        {
            logger?.LogError(Tag, "Received invalid user state: '{0}'.", reply.UserState);
        }
        else
        {
            Follow((ServerUserState)reply.UserState);
        }

        // Damaged replies are taken too, so no later callback sees them. They leave the state and
        // a running time-out alone, so a request without a usable reply still ends in OnTimeout.
        return true;
    }

    private void Follow(ServerUserState reported)
    {
        // Idle and InGarage are one state for the client. Defined server states without a line of
        // their own become Invalid.
        var state = reported switch
        {
            ServerUserState.Idle or ServerUserState.InGarage => UserState.InGarage,
            ServerUserState.Matchmaking => UserState.Matchmaking,
            ServerUserState.InMatch => UserState.InMatch,
            _ => UserState.Invalid,
        };
        if (state == UserState.Invalid)
        {
            logger?.LogError(Tag, "Server error while getting user state (returned '{0}').", (int)reported);
        }

        // Only Failed raises UnrecoverableServerError. Another unmapped state also shows as
        // Invalid, but without that event.
        if ((int)reported == InvalidState)
        {
            GiveUp();
            return;
        }

        timeoutTimer.Stop();
        SetState(state);
    }

    private void OnTimeout()
    {
        logger?.LogWarning(Tag, "User state request timed out.");
        GiveUp();
    }

    private void GiveUp()
    {
        SetState(UserState.Invalid);
        UnrecoverableServerError?.Invoke();
    }

    private void SetState(UserState state)
    {
        if (state == currentState)
        {
            logger?.LogInfo(Tag, "User state is already {0}.", state);
            return;
        }

        logger?.LogInfo(Tag, "Setting user state to {0}.", state);
        currentState = state;
        UserStateChanged?.Invoke(state);
    }

    /// <param name="TimeoutInterval">Milliseconds.</param>
    public sealed record Settings(
        string UserStatePeerName, int RequestCommandCode, int AnswerCommandCode, double TimeoutInterval);
}
