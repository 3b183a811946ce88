namespace Skidova.Content;

/// <summary>The process-wide owner of the content: downloads the configs and reads them into the map.</summary>
public sealed class ContentManager : Singleton<ContentManager>
{
    private readonly ContentLoader contentLoader = new();
    private bool isLoading;

    public ContentMap Map { get; } = new();

    /// <summary>Resolves once the map is filled from the configs, which are given by name and hash.</summary>
    public Promise PrepareContent(string? apiUrl, string? flavour, IReadOnlyDictionary<string, string> configs)
    {
        if (isLoading)
        {
            return Promise.Rejected(new InvalidOperationException("Loading is already in progress."));
        }

        isLoading = true;
        var promise = new Promise();
        try
        {
            contentLoader.Load(apiUrl, flavour, configs)
                .Done(texts => OnLoaded(texts, promise), error => OnLoadFailed(error, promise));
        }
        catch (Exception error)
        {
            // An empty address or a missing list: the load fails as if the download had.
            OnLoadFailed(error, promise);
        }

        return promise;
    }

    private void OnLoaded(Dictionary<string, string> texts, Promise promise)
    {
        try
        {
            ContentMapSerializator.DeserializeData(texts, Map);
        }
        catch (Exception error)
        {
            // A text that was damaged on its way is cached under the right hash, and would spoil every retry.
            contentLoader.ClearCache();
            isLoading = false;
            promise.Reject(error);
            return;
        }

        isLoading = false;
        promise.Resolve();
    }

    private void OnLoadFailed(Exception error, Promise promise)
    {
        Log.Default.Log(error, "ContentManager throw exception while loading content.");
        isLoading = false;
        promise.Reject(error);
    }
}
