/*
 * Succeeds at once when the login provider needs no choice; otherwise it shows a window with both
 * accounts and waits. Picking an account only calls SelectAccount: the step is ended by a login or
 * network event, which goes through Resolve. The first such event wins, and Resolve then closes
 * the windows on the main thread and reports from there.
 */
using static Skidova.Game.MetaNet.NetworkStack;

namespace Skidova.Game.Flow;

/// <summary>Lets the player choose when the platform's sign-in has found a second account.</summary>
public sealed class SelectUserAccountStep() : LoadingStep(typeof(HandleConversionDataStep))
{
    /// <summary>
    /// Set from the start of the choice until the first deciding event. The base's running flag
    /// cannot serve for this, as it stays set until the report on the main thread.
    /// </summary>
    private readonly ThreadSafeFlag isChoosing = new();

    public override bool ExecuteOnEngineThread => false;

    private LoginProvider Login { get; set; } = null!;

    private NetworkStack Stack { get; set; } = null!;

    // Each way out says how it ended.
    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    protected override void Run()
    {
        Login = Check.EnsureNotNull(Blackboard.NetworkSubsystem.LoginProvider, "LoginProvider");
        Stack = Check.EnsureNotNull(Blackboard.NetworkSubsystem.NetworkStack, "NetworkStack");
        if (!Login.NeedChooseUserFlag)
        {
            Note("No need to choose user. Returning true.");
            Succeed();
            return;
        }

        Note("Need to choose user. Showing selection window.");
        // Set before subscribing, because Resolve drops an event that arrives while the flag is
        // clear.
        isChoosing.Set(true);
        Stack.NetworkEvent += OnNetworkEvent;
        Login.UserAuthenticated += OnUserAuthenticated;
        Login.AuthenticationFailed += OnAuthenticationFailed;
        OnMainThread(OpenWindow);
    }

    /// <summary>
    /// After a choice this runs twice, from Resolve and from the base's finish, and it also runs
    /// when nothing was subscribed. Removing a handler that is not there does nothing.
    /// </summary>
    protected override void Release()
    {
        Stack.NetworkEvent -= OnNetworkEvent;
        Login.UserAuthenticated -= OnUserAuthenticated;
        Login.AuthenticationFailed -= OnAuthenticationFailed;
    }

    private void OpenWindow()
    {
        // An event may have settled the matter before this call got its turn on the main thread,
        // and the window must not open after that.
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
        // A needed reload is reported as a failure, because the current run cannot go on with the
        // other account's data; SilentlyReload is its reason.
        Resolve(!needReload, needReload ? ApplicationReloadContext.SilentlyReload : null);
    }

    private void OnAuthenticationFailed()
    {
        Note("Authentication failed. Returning true.");
        Resolve(success: true);
    }

    private void OnNetworkEvent(NetworkEventType type)
    {
        if (type != NetworkEventType.NetworkReady)
        {
            Note("Network disconnected. Returning false.");
            Resolve(success: false, ApplicationReloadContext.NetworkDisconnected);
        }
    }

    /// <summary>
    /// Decided on the thread of the login or network event: the reason is recorded there, before anything else can set
    /// one, and later events are no longer heard. The report waits for the windows on the main thread.
    /// </summary>
    private void Resolve(bool success, ApplicationReloadContext? context = null)
    {
        if (!isChoosing.TryFlip(false))
        {
            return;
        }

        if (context is { } reason)
        {
            Blackboard.ApplicationLifecycleSubsystem.SetReloadContext(reason, null);
        }

        Release();
        // OnMainThread guards this work, so an exception while the windows close ends the step
        // through OnException as a failure, even if success was decided.
        OnMainThread(() =>
        {
            // The confirmation may still be open over the window.
            while (UIManager.Instance.TopWindow?.WindowType
                is UIWindowType.ProgressRecoveryWindow or UIWindowType.GeneralDialogWindow)
            {
                UIManager.Instance.Back();
            }

            LoadingWindow.Show(LoadingScreen.PercentLoading);
            // The line is empty because the event handler has already noted the outcome, and the
            // reason was recorded above.
            Conclude(success, static () => { });
        });
    }
}
