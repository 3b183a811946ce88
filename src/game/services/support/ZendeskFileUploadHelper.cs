namespace Zendesk;

/// <summary>Uploads one attachment. A failed upload only leaves its request without that file.</summary>
public sealed class ZendeskFileUploadHelper(
    ISupportDesk desk, IEngineThread engineThread, string filePath, string uploadName, string mimeType)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("ZendeskFileUploadHelper");

    private TaskCompletionSource<string?>? uploadTask;

    /// <summary>Completes with the attachment's token, or with null.</summary>
    public Task<string?> UploadFile()
    {
        Log.Default.LogInfo(Tag, "Uploading file {0}", filePath);
        var upload = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (Interlocked.CompareExchange(ref uploadTask, upload, null) is not null)
        {
            Log.Default.LogWarning(Tag, "Upload is already in progress.");
            return Task.FromResult<string?>(null);
        }

        engineThread.ExecuteOnEngineThread(StartUpload);
        return upload.Task;
    }

    // A desk that throws rather than answers must not leave the report waiting for ever.
    private void StartUpload()
    {
        try
        {
            desk.Upload(filePath, uploadName, mimeType).Done(OnUploaded, OnError);
        }
        catch (Exception exception)
        {
            OnError(exception);
        }
    }

    private void OnUploaded(string? token)
    {
        if (TakeUpload() is not { } upload)
        {
            return;
        }

        if (token is null)
        {
            Log.Default.LogWarning(Tag, "File uploaded {0} bun token is empty.", filePath);
        }
        else
        {
            Log.Default.LogInfo(Tag, "File uploaded {0} with token {1}", filePath, token);
        }

        upload.SetResult(token);
    }

    private void OnError(Exception error)
    {
        if (TakeUpload() is { } upload)
        {
            Log.Default.LogWarning(Tag, "Error uploading file to Zendesk: {0}", error.Message);
            upload.SetResult(null);
        }
    }

    // An answer without an upload waiting for it is the desk's mistake, and is only noted.
    private TaskCompletionSource<string?>? TakeUpload()
    {
        var upload = Interlocked.Exchange(ref uploadTask, null);
        if (upload is null)
        {
            Log.Default.LogWarning(Tag, "Got unexpected Zendesk upload file callback.");
        }

        return upload;
    }
}
