/*
 * Fetches the AppsFlyer conversion data and sends it to the meta server together with the
 * installation id and device details. Run skips this in the editor or when the content settings do
 * not ask for it. Otherwise Send follows the fetch, and Succeed or OnException closes the step,
 * both reporting success.
 */
namespace Skidova.Game.Flow;

/// <summary>
/// Tells the meta server where this installation came from. Loading goes on whatever becomes of that.
/// </summary>
public sealed class HandleConversionDataStep() : LoadingStep(typeof(CheckVersionStep))
{
    public override bool MayBeFailed => true;

    protected override LogTag Tag => LogTagFactory.NoTag;

    protected override string? StartLine => null;

    protected override string SuccessLine => $"{Title} succeeded.";

    protected override void Run()
    {
        if (Device.Platform == DevicePlatform.Editor
            || !ContentManager.Instance.Map.SettingsData.commonSettings.needToFetchConversionData)
        {
            Succeed();
            return;
        }

        Blackboard.AppsFlyerSystem.GetConversionData().Then(Send).Done(Succeed, OnException);
    }

    /// <summary>
    /// Serves both the guard around Run and a rejected promise. The warning is written only if this
    /// call is the one that ends the step.
    /// </summary>
    protected override void OnException(Exception exception) =>
        Conclude(success: true, () => Log.Default.LogWarning("HandleConversionDataStep step failed {0}.", exception));

    private Promise Send(AppsFlyerConversionData data)
    {
        Log.Default.LogInfo("Trying to send AppsFlyer conversion data to the server.");
        var (installId, device) = (Blackboard.AppsFlyerSystem.GetAppsFlyerId(), Blackboard.DeviceInfo);
        // The lambda gives true only if the request did not fail and its value is true, so an
        // answer of false counts like a failed request.
        return Blackboard.EngineThread.RunOrReject(
            async () => await Blackboard.GameplayModel.MetaGameplay.SendClientRelatedData(
                installId,
                device.Version,
                device.Platform,
                device.DeviceId,
                data.AFStatus,
                data.MediaSource,
                data.AFSubscriberParameter1) is { Failed: false, Value: true },
            "SendClientRelatedData failed.");
    }
}
