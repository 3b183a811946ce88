/*
 * Turns a list of config names and hashes into config texts while keeping earlier downloads in
 * memory. Load passes only configs with a new or unusable hash to the downloader, stores what
 * arrives in the cache and then answers the whole request from that cache. One load runs at a
 * time, and its flag is cleared before the promise settles, so a callback may start the next one.
 */
namespace Skidova.Content;

/// <summary>Fetches a set of config texts, downloading only those whose hash it has not seen before.</summary>
public sealed class ContentLoader
{
    private const int ParallelRequests = 6;
    private const int RetryCount = 3;
    private const int RequestTimeout = 10;

    private readonly SpecificConfigurationDownloader downloader = new(ParallelRequests, RetryCount, RequestTimeout);
    private readonly Dictionary<string, ConfigCacheItem> cache = [];
    private bool isLoading;

    /// <summary>Gives the text of every config in a list of names and hashes.</summary>
    public Promise<Dictionary<string, string>> Load(
        string? apiUrl, string? flavour, IReadOnlyDictionary<string, string> allConfigsToLoad)
    {
        if (isLoading)
        {
            return Promise<Dictionary<string, string>>.Rejected(
                new InvalidOperationException("Loading is already in progress."));
        }

        // Runs before isLoading is set because Download throws on an empty address; the loader
        // then stays free for another call.
        var download = downloader.Download(apiUrl, flavour, FilterConfigs(allConfigsToLoad));
        string[] requestedConfigs = [.. allConfigsToLoad.Keys];
        var promise = new Promise<Dictionary<string, string>>();
        // Set before Done: with nothing to fetch, the download is already resolved here, and a
        // callback run at once must find the flag to clear.
        isLoading = true;
        download.Done(
            downloaded =>
            {
                isLoading = false;
                foreach (var (name, item) in downloaded)
                {
                    cache[name] = item;
                }

                // Can happen when ClearCache runs during a load: a config skipped as cached is
                // then in neither place.
                if (requestedConfigs.FirstOrDefault(name => !cache.ContainsKey(name)) is { } missing)
                {
                    promise.Reject(new InvalidOperationException(
                        $"Config {missing} was not in cache and we didn't download it."));
                    return;
                }

                promise.Resolve(requestedConfigs.ToDictionary(name => name, name => cache[name].Content));
            },
            error =>
            {
                isLoading = false;
                promise.Reject(error);
            });
        return promise;
    }

    /// <summary>Makes the next load download everything again.</summary>
    public void ClearCache() => cache.Clear();

    private Dictionary<string, ConfigInfo> FilterConfigs(IReadOnlyDictionary<string, string> allConfigsToLoad) =>
        allConfigsToLoad
            .Select(config => new ConfigInfo(config.Key, config.Value ?? ""))
            .Where(config => !IsCached(config))
            .ToDictionary(config => config.Name);

    /// <summary>
    /// With "a1" cached, a listed "a1" is skipped while "b2" is fetched and replaces the entry. An
    /// empty text or hash is fetched again.
    /// </summary>
    private bool IsCached(ConfigInfo config) =>
        cache.GetValueOrDefault(config.Name) is { Content.Length: > 0, Hash.Length: > 0 } item
        && item.Hash == config.Hash;
}
