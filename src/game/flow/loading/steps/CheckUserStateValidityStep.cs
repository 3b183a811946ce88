using static Skidova.Game.MetaNet.NetworkStack;
using static Skidova.Game.MetaNet.UserStateProvider;

namespace Skidova.Game.Flow;

/// <summary>Waits until the server has said where the player is: in the garage, the queue or a match.</summary>
public sealed class CheckUserStateValidityStep() : LoadingStep(typeof(AcceptPrivacyPolicyStep))
{
    public override bool ExecuteOnEngineThread => false;

    protected override ApplicationReloadContext FailureContext =>
        ApplicationReloadContext.UserStateProviderInvalidState;

    protected override string StartLine => $"{Title} started.";

    protected override string SuccessLine => $"{Title} finished.";

    protected override string FailureLine => SuccessLine;

    protected override bool NotesStartFirst => true;

    private NetworkSubsystem Network => Blackboard.NetworkSubsystem;

    protected override void Run()
    {
        // Subscribed first, so that no change falls between the reading and the waiting.
        Network.UserState.UserStateChanged += OnUserStateChanged;
        Network.NetworkStack.NetworkEvent += OnNetworkEvent;
        Judge();
    }

    protected override void Release()
    {
        Network.UserState.UserStateChanged -= OnUserStateChanged;
        Network.NetworkStack.NetworkEvent -= OnNetworkEvent;
    }

    // Whatever the server says next ends the wait: only an invalid state is a failure.
    private void OnUserStateChanged(UserState ignored)
    {
        if (Network.UserState.CurrentState == UserState.Invalid)
        {
            Fail(FailureContext);
        }
        else
        {
            Succeed();
        }
    }

    private void Judge()
    {
        var state = Network.UserState.CurrentState;
        if (state == UserState.Invalid)
        {
            Fail(FailureContext);
        }
        else if (state != UserState.Loading)
        {
            Succeed();
        }
        else if (!Network.NetworkStack.IsNetworkReady)
        {
            Fail();
        }
    }

    private void OnNetworkEvent(NetworkEventType type)
    {
        if (type == NetworkEventType.NetworkReset)
        {
            Fail();
        }
    }
}
