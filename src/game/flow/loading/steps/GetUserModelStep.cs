namespace Skidova.Game.Flow;

/// <summary>Loads the player's model and the records that the client keeps on the server.</summary>
public sealed class GetUserModelStep() : LoadingStep(typeof(ConnectToNetworkStep))
{
    private const int Attempts = 3;

    public override bool ExecuteOnEngineThread => false;

    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    protected override void Run()
    {
        Blackboard.GameplayModel.ReinitModel();

        // The requests block, so they get a task of their own and the step's start returns at once.
        _ = Task.Run(() => Guarded(LoadUserData));
    }

    protected override void OnException(Exception exception) =>
        FailWith(exception, "Exception thrown during UserModel request.");

    private void LoadUserData()
    {
        var loaded = false;
        for (var attempt = 0; attempt < Attempts && !loaded; attempt++)
        {
            loaded = Blackboard.GameplayModel.LoadUserDataAsync().GetAwaiter().GetResult();
        }

        Conclude(loaded, () =>
        {
            Note("Loading user model result: {0}.", loaded);
            if (!loaded)
            {
                Blackboard.ApplicationLifecycleSubsystem.SetReloadContext(
                    ApplicationReloadContext.ErrorReceivingUserModel);
            }
        });
    }
}
