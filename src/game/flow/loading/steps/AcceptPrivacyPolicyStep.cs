namespace Skidova.Game.Flow;

/// <summary>Shows the privacy policy at every loading until the player has accepted it.</summary>
public sealed class AcceptPrivacyPolicyStep() : LoadingStep(typeof(ApplySkipTutorialStep))
{
    public override bool MayBeFailed => true;

    protected override string? StartLine => null;

    protected override string SuccessLine => $"{Title} succeeded.";

    protected override string? FailureLine => null;

    protected override LogTag AbortTag => LogTagFactory.NoTag;

    protected override void Run()
    {
        if (Blackboard.GameplayModel.ClientOnlyFields.PrivacyPolicyData.accepted)
        {
            Conclude(success: true, static () => { });
            return;
        }

        LoadingCompletedEvent.Announce();
        var model = new PrivacyPolicyWindowModel(
            OnAccepted, OnRejected, Blackboard.GameplayModel, Blackboard.EngineThread);
        UIManager.Instance.ShowWindow(UIWindowType.PrivacyPolicyWindow, new PrivacyPolicyWindowContext(model));
    }

    // A reload context would outlive this run, which goes on, and explain some later failure wrongly.
    protected override void OnException(Exception exception) =>
        FailWith(exception, "AcceptPrivacyPolicyStep step failed.");

    private void OnAccepted() => Conclude(success: true, () =>
    {
        Note(SuccessLine);
        LoadingWindow.Show(LoadingScreen.CommonLoading);
    });

    private void OnRejected(Exception reason) => Conclude(
        success: false, () => Log.Default.LogWarning(Tag, "AcceptPrivacyPolicyStep step failed. {0}", reason.Message));
}
