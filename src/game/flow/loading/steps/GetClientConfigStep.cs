namespace Skidova.Game.Flow;

/// <summary>Asks the meta server where the content lies and which versions of the configs are current.</summary>
public sealed class GetClientConfigStep() : LoadingStep(typeof(ConnectToNetworkStep))
{
    public override bool ExecuteOnEngineThread => false;

    protected override ApplicationReloadContext FailureContext => ApplicationReloadContext.ErrorReceivingClientConfig;

    protected override void Run()
    {
        var answer = Blackboard.GameplayModel.MetaGameplay.RequestClientConfig().GetAwaiter().GetResult();
        if (answer.Failed)
        {
            Fail(FailureContext);
            return;
        }

        (Blackboard.ContentUrl, Blackboard.Configs) = answer.Value;
        Note("ContentUrl: {0}.", Blackboard.ContentUrl);
        Succeed();
    }
}
