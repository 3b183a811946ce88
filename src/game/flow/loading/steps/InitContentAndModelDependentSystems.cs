/*
 * Runs the content-dependent setup of several systems in a row, then gives the player's model to
 * the preferences and starts the tutorial coordinator's part that depends on client fields. The
 * first call that throws ends the step as failed and leaves the calls after it undone; the notes
 * written before the calls show how far it came.
 */
namespace Skidova.Game.Flow;

/// <summary>Starts whatever had to wait for both the content and the player's model.</summary>
public sealed class InitContentAndModelDependentSystems()
    : LoadingStep(typeof(LoadContentStep), typeof(GetUserModelStep))
{
    protected override string? SuccessLine => null;

    protected override void Run()
    {
        Note("Initializing localization system.");
        Blackboard.LocalizationSystem.ContentInit();
        Note("Initializing preferences.");
        PreferencesHolder.Instance.ContentInit();
        PreferencesHolder.Instance.RefreshData();
        Note("Initializing shared resources.");
        Blackboard.SharedResources.ContentInit();
        Note("Initializing sound system.");
        Blackboard.SoundSystem.ContentInit();
        Note("Initializing platform store content.");
        Blackboard.PlatformStore.LoadContent();
        Note("Initializing notification content.");
        Blackboard.LocalNotificationSystem.ContentInit();
        PreferencesHolder.Instance.InjectGameplayModel(Blackboard.GameplayModel);
        Blackboard.TutorialCoordinatorSubsystem.ClientFieldsDependentPartInit();
        Conclude(success: true, () => Note("Content and UserModel dependent systems initialized."));
    }

    /// <summary>
    /// Passes no reload context, unlike the base, so loading starts again without a dialog.
    /// </summary>
    protected override void OnException(Exception exception) => FailWith(
        exception, "InitContentAndModelDependentSystems step is failed because of thrown exception.");
}
