namespace Skidova.Game.Flow;

/// <summary>Loads the player's model and the records that the client keeps on the server.</summary>
public sealed class GetUserModelStep() : LoadingStep(typeof(ConnectToNetworkStep))
{
    private const int Attempts = 3;

    public override bool ExecuteOnEngineThread => false;

    protected override ApplicationReloadContext FailureContext => ApplicationReloadContext.ErrorReceivingUserModel;

    protected override void Run()
    {
        Blackboard.GameplayModel.ReinitModel();
        var loaded = false;
        for (var attempt = 0; attempt < Attempts && !loaded; attempt++)
        {
            loaded = Blackboard.GameplayModel.LoadUserDataAsync().GetAwaiter().GetResult();
        }

        Note("Loading user model result: {0}.", loaded);
        if (loaded)
        {
            Succeed();
        }
        else
        {
            Fail(FailureContext);
        }
    }

    protected override void OnException(Exception exception) =>
        FailWith(exception, "Exception thrown during UserModel request.");
}
