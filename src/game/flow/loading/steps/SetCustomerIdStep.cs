namespace Skidova.Game.Flow;

/// <summary>Tells the platform services who is playing.</summary>
public sealed class SetCustomerIdStep() : LoadingStep(typeof(GetUserModelStep))
{
    protected override string StartLine => $"{Title} started.";

    protected override void Run()
    {
        var profile = Blackboard.GameplayModel.PlayerModel.Profile;
        var customerId = profile.ObjectId.HexString;
        CrashReports.SetUserIdentifier(customerId);
        Blackboard.LocalNotificationSystem.ApplicationStarted();
        Blackboard.AppsFlyerSystem.InitWithCustomerId(customerId);
        Blackboard.KvtSystem.InitWithCustomerId(customerId);
        Blackboard.ZenDeskSystem.InitWithCustomerId(profile.Id);
        Succeed();
    }
}
