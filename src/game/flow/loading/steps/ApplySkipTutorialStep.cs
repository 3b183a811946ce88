namespace Skidova.Game.Flow;

/// <summary>Marks the battle tutorial as done for a player who has asked to skip it.</summary>
public sealed class ApplySkipTutorialStep()
    : LoadingStep(typeof(SelectUserAccountStep), typeof(InitContentAndModelDependentSystems))
{
    protected override string Title => "Step";

    protected override string? StartLine => null;

    protected override string SuccessLine => "Step successfully finished.";

    // A failed save says so itself, with its exception.
    protected override string? FailureLine => null;

    protected override void Run()
    {
        var records = Blackboard.GameplayModel.ClientOnlyFields;
        if (records.TutorialController.isCompleted || !Blackboard.SkipTutorial)
        {
            // Nothing to store, so nothing to tell either.
            Conclude(success: true, static () => { });
            return;
        }

        records.TutorialController.CompleteTutorial();
        records.SaveTutorialController().Done(Succeed, error => FailWith(error, "Step failed."));
    }
}
