/*
 * Runs the platform login as a small state machine around loginState. A platform sign-in or a
 * ready network leads to TryAuthenticate, which fetches an auth code and sends it to the login
 * peer through RequestAuthentication. OnMessageReceived picks that peer's answers out of the
 * stream, and HandleAnswer checks them against the state before it acts on them. An answer with
 * two accounts parks the machine in WaitingForUser until SelectAccount sends the choice, after
 * which the authenticated answer is awaited as before. Sign-out and any network event other than
 * NetworkReady put the state back to NotSignedIn.
 */
using Google.FlatBuffers;
using Skidova.Protocol.Link;
using Game.TransportStructures;
using Action = System.Action;

namespace Skidova.Game.MetaNet;

/// <summary>
/// Binds the platform account to a meta-server user as soon as both the sign-in and the connection are ready. When
/// that leaves two accounts, the player picks one. Answers, and so the events, come on the network thread.
/// </summary>
public sealed class LoginProvider
{
    // These requests go past the transport, so their packet number means nothing.
    private const int PacketNumberPrefix = 0;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("LoginProvider");

    private readonly IPlatformAccount platformLogin;
    private readonly NetworkStack network;
    private readonly Settings settings;
    private readonly ILog? logger;
    /// <summary>
    /// Volatile because answers set it on the network thread while NeedChooseUserFlag and
    /// SelectAccount may read it on another one.
    /// </summary>
    private volatile LoginState loginState;

    public LoginProvider(IPlatformAccount platformLogin, NetworkStack network, Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(platformLogin);
        Check.ArgumentNotNull(network);
        Check.ArgumentNotNull(settings);
        this.platformLogin = platformLogin;
        this.network = network;
        this.settings = settings;
        this.logger = logger;
        network.NetworkEvent += OnNetworkEvent;
        network.AddMessageReceivedCallback(OnMessageReceived);
        platformLogin.SignedIn += TryAuthenticate;
        // Once the state is NotSignedIn, an answer still on its way no longer counts as awaited,
        // so HandleAnswer logs it and drops it.
        platformLogin.SignedOut += () => loginState = LoginState.NotSignedIn;
        // Covers the case where sign-in and network were both ready before the handlers above were
        // attached, since no event would then start the login. Subscribing first leaves no gap
        // between the two.
        TryAuthenticate();
    }

    /// <summary>The login data to use from now on, and whether the game must load again under it.</summary>
    public event Action<string, bool>? UserAuthenticated;

    public event Action? AuthenticationFailed;

    public event Action<UserAccountInformation, UserAccountInformation>? NeedChooseUser;

    private enum LoginState
    {
        NotSignedIn,
        RequestSent,
        WaitingForUser,
        SignedIn,
    }

    public bool NeedChooseUserFlag => loginState == LoginState.WaitingForUser;

    /// <summary>Readable only once a choice has been offered.</summary>
    public UserAccountInformation FirstUser { get; private set; }

    /// <inheritdoc cref="FirstUser"/>
    public UserAccountInformation SecondUser { get; private set; }

    private AuthProvider Provider => (AuthProvider)platformLogin.ProviderId;

    /// <summary>
    /// Does nothing until both conditions hold. Whichever becomes true last calls this again
    /// through its event, so callers need not know the order.
    /// </summary>
    public void TryAuthenticate()
    {
        if (platformLogin.IsSignedIn && network.IsNetworkReady)
        {
            platformLogin.GetAuthCode(RequestAuthentication);
        }
    }

    /// <summary>
    /// An empty code ends the attempt without a request, an event or a change of state.
    /// </summary>
    public void RequestAuthentication(string? authData)
    {
        logger?.LogInfo(Tag, "Requesting authentication.");
        if (string.IsNullOrEmpty(authData))
        {
            logger?.LogError(Tag, "AuthData is empty.");
            return;
        }

        // This only warns. The new request goes out anyway and the state starts again from
        // RequestSent, even if the user was already signed in.
        if (loginState != LoginState.NotSignedIn)
        {
            logger?.LogWarning(Tag, "Authorization process was reset.");
        }

        // The state is set before sending, because the answer may come on the network thread
        // before Send returns and would be refused in NotSignedIn.
        loginState = LoginState.RequestSent;
        var request = new UserAuthenticateRequestT { Provider = Provider, AuthData = authData };
        Send(settings.AuthenticateCommandCode, request);
    }

    public void SelectAccount(bool selectFirstUser)
    {
        if (!NeedChooseUserFlag)
        {
            logger?.LogError(Tag, "SendSelectAccountRequest is called in invalid state ({0}).", loginState);
            return;
        }

        // The id is taken now and not in the callback, so the request carries the account the
        // player saw even if the properties change before the code arrives.
        var userId = (selectFirstUser ? FirstUser : SecondUser).UserId;
        logger?.LogInfo(Tag, "Selecting an account.");
        // Leaving WaitingForUser at once makes a second call, such as a double click, fail the
        // check above instead of sending a second choice.
        loginState = LoginState.RequestSent;
        // The selection carries an auth code of its own, asked for here, and does not reuse the
        // one from the first request.
        platformLogin.GetAuthCode(code => Send(
            settings.SelectAccountCommandCode,
            new UserAccountSelectRequestT { Provider = Provider, AuthData = code, SelectedUserId = userId }));
    }

    private void Send(int command, IMetaMessage request)
    {
        var payload = new MetaPacket(PacketNumberPrefix, request).ToPayload();
        network.SendData(command, settings.LoginPeerName, payload, 0, payload.Length);
    }

    private void OnNetworkEvent(NetworkStack.NetworkEventType type)
    {
        if (type == NetworkStack.NetworkEventType.NetworkReady)
        {
            TryAuthenticate();
        }
        else
        {
            loginState = LoginState.NotSignedIn;
        }
    }

    /// <summary>
    /// Returns false for other commands and senders, so that later callbacks still get them. A
    /// message that passes the filter is taken even when its packet is unreadable or its body
    /// empty; it then changes no state.
    /// </summary>
    private bool OnMessageReceived(int command, string? sender, byte[]? data, int length)
    {
        if ((command != settings.AuthenticatedAnswerCode && command != settings.MultipleAccountsAnswerCode)
            || sender != settings.LoginPeerName)
        {
            return false;
        }

        if (MetaPacket.TryRead(data.AsSpan(0, length), out var packet) && packet.Body.Length > 0)
        {
            HandleAnswer(command, packet.Body);
        }

        return true;
    }

    private void HandleAnswer(int command, byte[] body)
    {
        // Read once, so that the tests and the log line below agree even if a sign-out changes the
        // field meanwhile.
        var state = loginState;
        // An authenticated answer is accepted in both of these states, but an offer of two
        // accounts only in RequestSent. A repeated offer therefore cannot swap the accounts while
        // the player is choosing.
        var awaited = state is LoginState.RequestSent or LoginState.WaitingForUser;
        if (command == settings.AuthenticatedAnswerCode
            && awaited
            && MetaMessage.TryRead<UserAuthenticatedAnswerT>(body, out var authenticated))
        {
            OnAuthenticated(authenticated);
        }
        else if (command == settings.MultipleAccountsAnswerCode
            && state == LoginState.RequestSent
            && MetaMessage.TryRead<UserMultipleAccountsAnswerT>(body, out _))
        {
            // TryRead above only decides whether the body is readable; its result is dropped. The
            // accounts are then read as FlatBuffers views over body, so the array must stay
            // unchanged for as long as FirstUser and SecondUser are in use.
            OnMultipleAccounts(UserMultipleAccountsAnswer.GetRootAsUserMultipleAccountsAnswer(new ByteBuffer(body)));
        }
        else if (command == settings.ErrorAnswerCode
            && awaited
            && MetaMessage.TryRead<ErrorAnswerT>(body, out var error))
        {
            Fail("Authentication error # {0}: {1}.", error.ErrorCode, error.Error);
        }
        else
        {
            logger?.LogError(Tag, "Unexpected answer to LoginProvider: command {0}, state: {1}.", command, state);
        }
    }

    private void OnAuthenticated(UserAuthenticatedAnswerT answer)
    {
        // CanBeSaved is false for null, blank text and the new-user placeholder, so an answer that
        // merely echoes the placeholder fails as well.
        if (!new LoginData(answer.UserId).CanBeSaved)
        {
            // Passing this on would replace the player's only credential with nothing.
            Fail("User id is empty in UserAuthenticatedAnswer.");
            return;
        }

        loginState = LoginState.SignedIn;
        logger?.LogInfo(Tag, "User authenticated. Need reload: {0}.", answer.NeedReload);
        Raise(nameof(UserAuthenticated), () => UserAuthenticated?.Invoke(answer.UserId, answer.NeedReload));
    }

    private void OnMultipleAccounts(UserMultipleAccountsAnswer answer)
    {
        if (answer is not { FirstUser: { } first, SecondUser: { } second })
        {
            logger?.LogError(Tag, "User data is empty in UserMultipleAccountsAnswer.");
            return;
        }

        // Both accounts are stored before the volatile write of the state, so a thread that sees
        // NeedChooseUserFlag as true also sees the pair that belongs to it.
        FirstUser = first;
        SecondUser = second;
        loginState = LoginState.WaitingForUser;
        logger?.LogInfo(Tag, "The player must choose between two accounts.");
        Raise(nameof(NeedChooseUser), () => NeedChooseUser?.Invoke(first, second));
    }

    /// <summary>
    /// The state is reset before the event, so a handler may start a new attempt straight away
    /// without the reset warning.
    /// </summary>
    private void Fail(string message, params object?[] arguments)
    {
        loginState = LoginState.NotSignedIn;
        logger?.LogWithArguments(LogSeverity.Error, Tag, message, arguments);
        AuthenticationFailed?.Invoke();
    }

    /// <summary>
    /// Keeps an exception from a subscriber out of the message delivery that called it. The state
    /// was set before the event, so it stands even when the handler throws.
    /// </summary>
    private void Raise(string eventName, Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception error)
        {
            logger?.Log(Tag, error, $"Unhandled exception in {eventName} handler.");
        }
    }

    public sealed record Settings(
        string LoginPeerName,
        int AuthenticateCommandCode,
        int AuthenticatedAnswerCode,
        int SelectAccountCommandCode,
        int MultipleAccountsAnswerCode,
        int ErrorAnswerCode);
}
