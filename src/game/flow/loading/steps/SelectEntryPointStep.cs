/*
 * Stores the chosen flavour and entry point in the local configuration, points the service
 * settings at the backend, and marks the choice on the blackboard so that later runs succeed at
 * once. Run sends either the login window or the default choice to the main thread, and both ways
 * go through Activate and Selected. With the window, the step stays running until OnUserInput is
 * called.
 */
namespace Skidova.Game.Flow;

/// <summary>
/// Chooses the flavour and the entry point, once in a process: the defaults, or what a developer picks.
/// </summary>
public sealed class SelectEntryPointStep() : LoadingStep(typeof(FirstTimeLoadActionsStep))
{
    public override bool ExecuteOnEngineThread => false;

    protected override string? StartLine => null;

    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    private LocalConfiguration Configuration => Blackboard.LocalConfiguration;

    public void OnUserInput(LoginWindowModel.UserData userData)
    {
        var entryPoint = userData.EntryPoints[userData.EntryPoint];
        // Read before Activate, which overwrites the active entry point.
        var previous = Configuration.ActiveEntryPoint.Name;
        Activate(userData.Configurations[userData.Configuration], entryPoint);
        Configuration.SetSkipTutorial(userData.SkipTutorial);

        // An account belongs to one backend.
        var isFirstChoice = string.IsNullOrEmpty(previous) && userData.EntryPoint == 0;
        // With no earlier name, picking index 0 keeps the login data and picking index 1 clears
        // it. After an earlier choice, the same name keeps it and another name clears it. A
        // requested reset clears it in every case.
        if (userData.ResetUserRequested || (entryPoint.Name != previous && !isFirstChoice))
        {
            Blackboard.NetworkSubsystem.ClearLoginData();
        }

        Selected();
    }

    protected override void Run()
    {
        if (Blackboard.EntryPointSelected)
        {
            Succeed();
        }
        else
        {
            OnMainThread(Configuration.AllowToSelectEntryPoint ? OpenLoginWindow : SelectDefaultEntryPoint);
        }
    }

    private void SelectDefaultEntryPoint()
    {
        Activate(Configuration.Flavours[0], Configuration.EntryPoints[0]);
        Selected();
    }

    private void OpenLoginWindow() => UIManager.Instance.ShowWindow(
        UIWindowType.LoginWindow,
        new LoginWindow.Context(new LoginWindowModel(OnUserInput, LoginWindowModel.UserData.From(Configuration))));

    private void Activate(FlavourConfiguration flavour, EntryPointConfiguration entryPoint)
    {
        Configuration.SetActiveFlavour(flavour);
        Configuration.SetActiveEntryPoint(entryPoint);
        ServiceSettings.Backend = new Uri(entryPoint.Address);
    }

    private void Selected()
    {
        Blackboard.EntryPointSelected = true;
        Succeed();
    }
}
