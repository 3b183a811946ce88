namespace Skidova.Game.Flow;

/// <summary>
/// Chooses the flavour and the entry point, once in a process: the defaults, or what a developer picks.
/// </summary>
public sealed class SelectEntryPointStep() : LoadingStep(typeof(FirstTimeLoadActionsStep))
{
    public override bool ExecuteOnEngineThread => false;

    private LocalConfiguration Configuration => Blackboard.LocalConfiguration;

    public void OnUserInput(LoginWindowModel.UserData userData)
    {
        var entryPoint = userData.EntryPoints[userData.EntryPoint];
        var previous = Configuration.ActiveEntryPoint.Name;
        var isFirstChoice = string.IsNullOrEmpty(previous) && userData.EntryPoint == 0;

        // An account belongs to one backend.
        if (userData.ResetUserRequested || (entryPoint.Name != previous && !isFirstChoice))
        {
            Blackboard.NetworkSubsystem.ClearLoginData();
        }

        Configuration.SetSkipTutorial(userData.SkipTutorial);
        Select(userData.Configurations[userData.Configuration], entryPoint);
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

    private void SelectDefaultEntryPoint() => Select(Configuration.Flavours[0], Configuration.EntryPoints[0]);

    private void OpenLoginWindow() => UIManager.Instance.ShowWindow(
        UIWindowType.LoginWindow,
        new LoginWindow.Context(new LoginWindowModel(OnUserInput, LoginWindowModel.UserData.From(Configuration))));

    private void Select(FlavourConfiguration flavour, EntryPointConfiguration entryPoint)
    {
        Configuration.SetActiveFlavour(flavour);
        Configuration.SetActiveEntryPoint(entryPoint);
        ServiceSettings.Backend = new Uri(entryPoint.Address);
        Blackboard.EntryPointSelected = true;
        Succeed();
    }
}
