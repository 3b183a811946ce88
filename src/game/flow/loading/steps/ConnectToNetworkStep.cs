using static Skidova.Game.MetaNet.NetworkStack;

namespace Skidova.Game.Flow;

/// <summary>Connects to the meta server and logs in.</summary>
public sealed class ConnectToNetworkStep() : LoadingStep(typeof(DownloadEntryPointConfigStep))
{
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(10);

    public override bool ExecuteOnEngineThread => false;

    protected override LogTag AbortTag => LogTagFactory.NoTag;

    protected override ApplicationReloadContext FailureContext => ApplicationReloadContext.ErrorConnectingToServer;

    protected override string? StartLine => "Started connecting to network";

    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    private NetworkStack Stack => Blackboard.NetworkSubsystem.NetworkStack;

    protected override void Run()
    {
        AwaitPreviousShutdown();
        Stack.NetworkEvent += OnNetworkEvent;
        Blackboard.NetworkSubsystem.Connect(Blackboard.AddressList);
    }

    protected override void Release() => Stack.NetworkEvent -= OnNetworkEvent;

    // A nearby entry point answers before the last run's connection has closed, and the stack refuses to connect then.
    private void AwaitPreviousShutdown()
    {
        SpinWait.SpinUntil(() => !Stack.IsNetworkActive, ShutdownTimeout);

        // This passes through the stack's lock, so the old connection's reset is out before the step listens.
        Stack.Shutdown();
    }

    private void OnNetworkEvent(NetworkEventType type)
    {
        Note("Received network event.");
        if (type == NetworkEventType.NetworkReady)
        {
            Succeed();
        }
        else if (type == NetworkEventType.NetworkReset)
        {
            Fail(FailureContext);
        }
    }
}
