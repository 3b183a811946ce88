using static Skidova.Game.MetaNet.NetworkStack;

namespace Skidova.Game.Flow;

/// <summary>Lets the player choose when the platform's sign-in has found a second account.</summary>
public sealed class SelectUserAccountStep() : LoadingStep(typeof(HandleConversionDataStep))
{
    private readonly ThreadSafeFlag isChoosing = new();

    public override bool ExecuteOnEngineThread => false;

    private LoginProvider Login => Blackboard.NetworkSubsystem.LoginProvider;

    private NetworkStack Stack => Blackboard.NetworkSubsystem.NetworkStack;

    protected override void Run()
    {
        if (!Login.NeedChooseUserFlag)
        {
            Note("No need to choose user. Returning true.");
            Succeed();
            return;
        }

        Note("Need to choose user. Showing selection window.");
        isChoosing.Set(true);
        Stack.NetworkEvent += OnNetworkEvent;
        Login.UserAuthenticated += OnUserAuthenticated;
        Login.AuthenticationFailed += OnAuthenticationFailed;
        OnMainThread(OpenWindow);
    }

    protected override void Release()
    {
        Stack.NetworkEvent -= OnNetworkEvent;
        Login.UserAuthenticated -= OnUserAuthenticated;
        Login.AuthenticationFailed -= OnAuthenticationFailed;
    }

    private void OpenWindow()
    {
        if (isChoosing)
        {
            LoadingCompletedEvent.Announce();
            var model = new ProgressRecoveryWindowModel(
                Blackboard.RewardChoiceController, Login.FirstUser.UnPack(), Login.SecondUser.UnPack());
            UIManager.Instance.ShowWindow(
                UIWindowType.ProgressRecoveryWindow, new ProgressRecoveryWindowContext(model, OnAccountSelected));
        }
    }

    private void OnAccountSelected(bool selectFirstUser)
    {
        Note("User selected. First: {0}.", selectFirstUser);
        Login.SelectAccount(selectFirstUser);
    }

    private void OnUserAuthenticated(string loginData, bool needReload)
    {
        Note("User authenticated. Returning {0}.", !needReload);
        Resolve(needReload ? () => Fail(ApplicationReloadContext.SilentlyReload) : Succeed);
    }

    private void OnAuthenticationFailed()
    {
        Note("Authentication failed. Returning true.");
        Resolve(Succeed);
    }

    private void OnNetworkEvent(NetworkEventType type)
    {
        if (type != NetworkEventType.NetworkReady)
        {
            Note("Network disconnected. Returning false.");
            Resolve(() => Fail(ApplicationReloadContext.NetworkDisconnected));
        }
    }

    private void Resolve(Action report)
    {
        if (!isChoosing.TryFlip(false))
        {
            return;
        }

        OnMainThread(() =>
        {
            // The confirmation may still be open over the window.
            while (UIManager.Instance.TopWindow?.WindowType
                is UIWindowType.ProgressRecoveryWindow or UIWindowType.GeneralDialogWindow)
            {
                UIManager.Instance.Back();
            }

            LoadingWindow.Show(LoadingScreen.PercentLoading);
            report();
        });
    }
}
