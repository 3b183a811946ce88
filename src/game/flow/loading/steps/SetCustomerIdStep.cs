/*
 * Hands the player's identity to crash reporting, AppsFlyer, KVT and ZenDesk in one synchronous
 * pass, then reports success. It reads the profile from the player model, so that model must be in
 * place before Run is called.
 */
namespace Skidova.Game.Flow;

/// <summary>Tells the platform services who is playing.</summary>
public sealed class SetCustomerIdStep() : LoadingStep(typeof(GetUserModelStep))
{
    protected override string StartLine => $"{Title} started.";

    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    protected override bool NotesStartFirst => true;

    protected override LogTag Tag => LogTagFactory.NoTag;

    protected override void Run()
    {
        var profile = Blackboard.GameplayModel.PlayerModel.Profile;
        var customerId = profile.ObjectId.HexString;
        CrashReports.SetUserIdentifier(customerId);
        Blackboard.LocalNotificationSystem.ApplicationStarted();
        Blackboard.AppsFlyerSystem.InitWithCustomerId(customerId);
        Blackboard.KvtSystem.InitWithCustomerId(customerId);
        // ZenDesk gets the profile's Id, whereas the other three get the hex string of its
        // ObjectId; the two must not be swapped.
        Blackboard.ZenDeskSystem.InitWithCustomerId(profile.Id);
        Succeed();
    }

    // Nothing here is the player's to mend, so loading starts again without a dialog.
    protected override void OnException(Exception exception) =>
        FailWith(exception, "Exception thrown during SetCustomerIdStep");
}
