/*
 * Lets loading go on only if the device's version and the one required by the content settings
 * both parse and the first is not lower; otherwise it fails with the update reason and the store
 * page's address.
 */
namespace Skidova.Game.Flow;

/// <summary>Stops a game that is older than the content demands.</summary>
public sealed class CheckVersionStep() : LoadingStep(typeof(SetCustomerIdStep), typeof(LoadContentStep))
{
    public override bool ExecuteOnEngineThread => false;

    protected override string? StartLine => null;

    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    protected override void Run()
    {
        var settings = ContentManager.Instance.Map.SettingsData;
        var (own, required) = (new VersionInformation(), new VersionInformation());
        // Equal versions pass, since CompareTo then gives 0; a version that cannot be parsed on
        // either side is refused.
        if (own.TryParse(Blackboard.DeviceInfo.Version)
            && required.TryParse(settings.loginSettings.requiredVersion)
            && own.CompareTo(required) >= 0)
        {
            Succeed();
        }
        else
        {
            Fail(ApplicationReloadContext.GameUpdateRequired, settings.commonSettings.googlePlayUrl);
        }
    }
}
