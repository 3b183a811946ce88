/*
 * Asks the entry point for its configuration and turns the answer into an address list and a
 * content URL on the blackboard, or into a failure with a reload reason. Run begins the download;
 * Judge ends the step once there is an outcome to read, and OnDownloadError ends it when the
 * promise chain is rejected. Refusals log a warning and hand their reason to Fail, some with a
 * page from the reply.
 */
using static Skidova.Core.ApplicationReloadContext;
using static Skidova.Game.MetaNet.EntryPointLoader;

namespace Skidova.Game.Flow;

/// <summary>Shows the loading screen, and asks the entry point whether and where the game can be played.</summary>
public sealed class DownloadEntryPointConfigStep() : LoadingStep(typeof(SelectEntryPointStep))
{
    private EntryPointLoader? entryPointLoader;

    protected override ApplicationReloadContext FailureContext => ErrorDownloadingEntryPointServerError;

    // Its Warnings say how it ended.
    protected override string? StartLine => null;

    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    protected override void Run()
    {
        Note("Showing loading window.");
        LoadingWindow.Show(LoadingScreen.PercentLoading);
        // Made here and not in a field initializer, because the blackboard is set only by Start.
        // Later runs of the same step reuse the loader.
        entryPointLoader ??= new EntryPointLoader(Blackboard.DeviceInfo);
        entryPointLoader.DownloadConfiguration(Blackboard.ConfigurationUrl, Blackboard.ConfigurationName)
            .Then(Judge)
            .Done(static () => { }, OnDownloadError);
    }

    private void Judge(Result<ConfigReply, FailureReason> outcome)
    {
        // The order counts: the two named errors stand before the case for all other failures. A
        // Ready reply with an empty list matches none of the cases and ends in the default as
        // NoEntryPoints.
        switch (outcome)
        {
            case { Failed: true, Error: FailureReason.NetworkError }:
                Refuse("Network error.", ErrorDownloadingEntryPointNoInternet);
                break;
            case { Failed: true, Error: FailureReason.HttpMaintenanceCode }:
                Refuse("Maintenance (http error code).", ServerMaintenance);
                break;
            case { Failed: true }:
                Refuse("Unknown server error.", ErrorDownloadingEntryPointServerError);
                break;
            case { Value: { Status: ConfigReply.ServerStatus.Ready, EntryPoints.Count: > 0 } reply }:
                // Set before Succeed, because later steps read the list; ConfigurePhotonStep takes
                // its element 0, which the Count pattern above guarantees.
                Blackboard.AddressList =
                    reply.EntryPoints.ConvertAll(each => new ConnectionPoint(each.Url ?? "", each.Port));
                // GetClientConfigStep later replaces this with the meta server's answer.
                Blackboard.ContentUrl = reply.ContentUrl;
                Succeed();
                break;
            case { Value: { Status: ConfigReply.ServerStatus.NeedUpdate } reply }:
                Refuse("Need Update.", GameUpdateRequired, reply.Url);
                break;
            case { Value: { Status: ConfigReply.ServerStatus.Maintenance } reply }:
                Refuse("Maintenance.", ServerMaintenance, reply.Url);
                break;
            default:
                Refuse("No entry points.", NoEntryPoints);
                break;
        }
    }

    private void Refuse(string reason, ApplicationReloadContext context, string? page = null)
    {
        Log.Default.LogWarning(Tag, $"Can't connect to server: {reason}");
        Fail(context, page);
    }

    private void OnDownloadError(Exception error)
    {
        Log.Default.LogWarning(Tag, "Failed to download configuration: Download error.");
        Fail(FailureContext);
    }
}
