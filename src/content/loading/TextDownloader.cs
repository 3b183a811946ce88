namespace Skidova.Content;

/// <summary>One HTTP GET at a time, sent again when it gets no answer at all.</summary>
/// <param name="retryCount">How often a request is repeated after its first attempt.</param>
/// <param name="timeout">Seconds allowed for each attempt.</param>
public sealed class TextDownloader(int retryCount, int timeout)
{
    public bool IsDownloading { get; private set; }

    /// <summary>Resolves for a failed download too; it is rejected only when this downloader is busy.</summary>
    public Promise<TextDownloadResult> DownloadText(string url)
    {
        if (IsDownloading)
        {
            return Promise<TextDownloadResult>.Rejected(
                new InvalidOperationException("Download is already in progress."));
        }

        IsDownloading = true;
        var promise = new Promise<TextDownloadResult>();
        Send(url, 0, promise);
        return promise;
    }

    private void Send(string url, int failedAttempts, Promise<TextDownloadResult> promise) =>
        Http.Get(url, timeout).Done(response =>
        {
            if (response.IsNetworkError && failedAttempts < retryCount)
            {
                Send(url, failedAttempts + 1, promise);
                return;
            }

            var succeeded = !response.IsNetworkError && !response.IsHttpError;

            // A server's own account of an error is its body; without an answer there is only the client's.
            var text = succeeded || (response.IsHttpError && response.Text.Length > 0)
                ? response.Text
                : response.Error ?? "";
            IsDownloading = false;
            promise.Resolve(new TextDownloadResult(succeeded, text, response.Code));
        });

    /// <summary>The outcome of a download. After a failure the text describes the error.</summary>
    public sealed record TextDownloadResult(bool Succeeded, string Text, int HttpCode);
}
