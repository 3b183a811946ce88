/*
 * Downloads the entry point's configuration and turns each outcome, good or bad, into a Result.
 * DownloadConfiguration builds the address and starts a TextDownloader, Interpret sorts the answer
 * by its status code, and Read parses the text of a successful one. The isDownloading flag admits
 * one download at a time. Finish lowers it before resolving the promise, so a continuation may
 * start the next download straight away.
 */
using Outcome = Skidova.Core.Result<
    Skidova.Content.ConfigReply, Skidova.Game.MetaNet.EntryPointLoader.FailureReason>;

namespace Skidova.Game.MetaNet;

/// <summary>Asks the entry point whether the service is up, and where the content and the meta server are.</summary>
public sealed class EntryPointLoader(IEntryPointDeviceInfo deviceInfo)
{
    private const int RetryCount = 3;
    private const int TimeoutSeconds = 10;
    /// <summary>
    /// The HttpCode that Interpret takes to mean a network failure rather than an answer from the
    /// server.
    /// </summary>
    private const int NoResponse = -1;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("EntryPointLoader");

    private readonly ThreadSafeFlag isDownloading = new();
    private string? cachedParametersString;

    public enum FailureReason
    {
        NetworkError,
        ServerError,
        HttpMaintenanceCode,
        DownloadInProgress,
    }

    /// <summary>The promise is resolved for every outcome, on the main thread.</summary>
    public Promise<Outcome> DownloadConfiguration(string configurationUrl, string configurationName)
    {
        // A call made during a running download gets an already resolved failure and leaves the
        // running one undisturbed.
        if (!isDownloading.TryFlip(true))
        {
            return Promise<Outcome>.Resolved(
                Fail(FailureReason.DownloadInProgress, "Download is already in progress."));
        }

        // Built on the first download and then reused, so later changes in the device info, such
        // as another language, are not picked up. It begins with a question mark, so
        // configurationUrl must not carry a query of its own.
        cachedParametersString ??=
            $"?platform={deviceInfo.Platform}&version={deviceInfo.Version}&language={deviceInfo.Language}";
        var address = configurationUrl + cachedParametersString;
        Log.Default.LogInfo(Tag, $"Downloading configuration from {configurationName}: ('{address}').");

        var promise = new Promise<Outcome>();
        new TextDownloader(RetryCount, TimeoutSeconds).DownloadText(address).Done(
            download => Finish(Interpret(download)),
            error => Finish(
                Fail(FailureReason.NetworkError, error, "Failed to download configuration from entry point.")));
        return promise;

        void Finish(Outcome outcome)
        {
            // The promise is resolved only if the flag was still raised, so a repeated callback
            // does not resolve it again.
            if (isDownloading.TryFlip(false))
            {
                promise.Resolve(outcome);
            }
        }
    }

    /// <summary>
    /// The arms run from special to general: 503 gives HttpMaintenanceCode, -1 gives NetworkError,
    /// and an unsuccessful 404 falls through to ServerError.
    /// </summary>
    private static Outcome Interpret(TextDownloader.TextDownloadResult download) => download switch
    {
        { Succeeded: true } => Read(download.Text),
        { HttpCode: >= 500 and <= 599 } =>
            Fail(FailureReason.HttpMaintenanceCode, "Entry point returned 5xx (maintenance) http error code."),
        { HttpCode: NoResponse } =>
            Fail(FailureReason.NetworkError, "Network failure while downloading configuration from entry point."),
        _ => Fail(FailureReason.ServerError, $"Entry point returned unsupported http error code: {download.HttpCode}."),
    };

    private static Outcome Read(string text)
    {
        try
        {
            var reply = PlayerDataSerializeHelper.DeserializePlayerDataPiece<ConfigReply>(text);
            Log.Default.LogInfo(Tag, "Entry point configuration downloaded.");
            return reply;
        }
        catch (Exception error)
        {
            // Whatever is wrong with the reply, loading must hear of it, or it would wait for ever.
            return Fail(FailureReason.ServerError, error, "Failed to read the entry point configuration.");
        }
    }

    private static Outcome Fail(FailureReason reason, string warning)
    {
        Log.Default.LogWarning(Tag, warning);
        return Outcome.Failure(reason);
    }

    /// <summary>
    /// Used where an exception is at hand, so that it reaches the log; the caller receives only the
    /// reason.
    /// </summary>
    private static Outcome Fail(FailureReason reason, Exception error, string message)
    {
        Log.Default.Log(Tag, error, message);
        return Outcome.Failure(reason);
    }
}
