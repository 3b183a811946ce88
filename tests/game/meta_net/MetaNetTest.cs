/*
 * Joins the game's NetworkSubsystem to a scripted server, with login data in memory and the test
 * class itself as platform account and diagnostics. Network events and failure messages are
 * collected in queues, which tests wait on and compare. A test either connects through Network or
 * builds a stack of its own with Configure and Connect, which reports to the same Events queue.
 * Dispose ends the main stack before it takes the connectors and the server away.
 */
using System.Collections.Concurrent;
using Skidova.Core;
using Skidova.Game.MetaNet;
using Skidova.Protocol.Link;

namespace Skidova.Game.Tests;

/// <summary>The game's own network subsystem, facing a scripted server.</summary>
public abstract class MetaNetTest : ClientTest, IPlatformAccount, INetworkDiagnostics
{
    /// <summary>
    /// Connectors made by Configure belong to this class, which disposes them at the end of the
    /// test.
    /// </summary>
    private readonly List<TeonetConnector> connectors = [];

    protected MetaNetTest()
    {
        Network.Init(Storage, Lifecycle, this, this);
        // Subscribed before anything connects, so Events holds the history from its first entry
        // and can be compared as a whole.
        Stack.NetworkEvent += Events.Enqueue;
    }

    public event Action? SignedIn;

    public event Action? SignedOut;

    public bool IsSignedIn { get; private set; }

    public int ProviderId => 1;

    public int ConnectionAttemptsCount { get; set; }

    protected ScriptedMetaServer Server { get; } = new();

    protected InMemoryLoginDataStorage Storage { get; } = new("");

    protected ApplicationLifecycleSubsystem Lifecycle { get; } = new();

    protected NetworkSubsystem Network { get; } = new();

    protected NetworkStack Stack => Network.NetworkStack;

    protected ConcurrentQueue<NetworkStack.NetworkEventType> Events { get; } = new();

    protected ConcurrentQueue<string> Failures { get; } = new();

    public void GetAuthCode(Action<string?> callback) => callback("auth-code");

    public void SendLoginAttemptEvent()
    {
    }

    public void SendConnectionFailureEvent(int errorCode, string errorMessage) => Failures.Enqueue(errorMessage);

    public void SendLoginFailureEvent(int errorCode, string errorMessage) => Failures.Enqueue(errorMessage);

    public override void Dispose()
    {
        Stack.Shutdown();
        // The shutdown may still be under way when the call returns, so the server is kept until
        // the stack is no longer active.
        WaitUntil(() => !Stack.IsNetworkActive);
        connectors.ForEach(connector => connector.Dispose());
        Server.Dispose();
        base.Dispose();
    }

    protected void SetSignedIn(bool signedIn)
    {
        // Set before the event is raised, so that a handler reads the new value. The event is
        // raised even if the value stays the same.
        IsSignedIn = signedIn;
        (signedIn ? SignedIn : SignedOut)?.Invoke();
    }

    protected void ConnectAsReturningPlayer()
    {
        // The credential is in place before the link opens, so the player logs in as a known one.
        Network.DebugSetUserLoginData(ScriptedMetaServer.Credential);
        Network.Connect([Server.Point]);
        WaitUntil(() => Network.UserState.CurrentState == UserStateProvider.UserState.InGarage);
    }

    /// <summary>Has the server report a state, and waits until the client has taken it in.</summary>
    protected void PushState(ServerUserState reported, UserStateProvider.UserState expected)
    {
        Server.Say(MetaPeer.Users, MetaCommand.UserState, $",{(int)reported}");
        // The wait ends at once if the client is already in the expected state, so callers should
        // push one that differs from the current.
        WaitUntil(() => Network.UserState.CurrentState == expected);
    }

    /// <summary>
    /// Nothing here takes entries out of Events, so after a first reset this returns immediately
    /// and cannot be used to wait for a second.
    /// </summary>
    protected void WaitForReset() => WaitUntil(() => Events.Contains(NetworkStack.NetworkEventType.NetworkReset));

    /// <summary>The start of a stack of the test's own, for other settings than the game's.</summary>
    protected NetworkStackConfiguration Configure(TeonetConnector.Settings? settings = null)
    {
        connectors.Add(new TeonetConnector(settings ?? NetworkSubsystem.ConnectorSettings, Log.Default));
        return new NetworkStackConfiguration(connectors[^1]).WithLogger(Log.Default);
    }

    protected NetworkStack Connect(NetworkStackConfiguration configuration)
    {
        var stack = new NetworkStack(configuration);
        stack.NetworkEvent += Events.Enqueue;
        stack.Connect([Server.Point]);
        return stack;
    }
}
