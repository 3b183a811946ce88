/*
 * Fetches a set of configs over HTTP with a fixed number of parallel requests and delivers them
 * together through one promise. Download puts the configs in a queue, and StartRequests hands them
 * to idle downloaders, running again after each success until the queue is empty and no request is
 * in flight. The first failure rejects the set, and answers that still arrive for it are dropped.
 * One set at a time may be pending per instance.
 */
using System.Text;

namespace Skidova.Content;

/// <summary>Downloads a set of configs, several at a time. The first failure fails the whole set.</summary>
public sealed class SpecificConfigurationDownloader(int parallelRequests, int retryCount, int timeout)
{
    private const string GetConfigCommand = "getconfig";
    private const string EscapedCharacters = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    private bool isDownloading;

    public static string CreateConfigUrl(string apiUrl, string? flavour, ConfigInfo config)
    {
        var slash = apiUrl.EndsWith('/') ? "" : "/";
        var url = $"{apiUrl}{slash}{GetConfigCommand}?config={Escape(config.Name)}&hash={config.Hash}";
        return string.IsNullOrEmpty(flavour) ? url : $"{url}&flavour={Escape(flavour)}";
    }

    public Promise<Dictionary<string, ConfigCacheItem>> Download(
        string? apiUrl, string? flavour, IReadOnlyDictionary<string, ConfigInfo> configs)
    {
        // An empty address throws here, whereas a busy downloader gives a rejected promise;
        // callers have to handle both.
        if (string.IsNullOrEmpty(apiUrl))
        {
            throw new ArgumentException("Base API url can't be empty", nameof(apiUrl));
        }

        Check.ArgumentNotNull(configs);
        if (isDownloading)
        {
            return Promise<Dictionary<string, ConfigCacheItem>>.Rejected(
                new DownloaderException("Download is already in progress."));
        }

        isDownloading = true;
        var ofFlavour = string.IsNullOrEmpty(flavour) ? "" : " and flavour " + flavour;
        Log.Default.LogInfo("Downloading configuration from " + apiUrl + ofFlavour);

        // Each set has downloaders of its own, so what a failed set left in flight cannot touch the next one.
        var set = new DownloadSet(
            apiUrl,
            flavour,
            new Queue<ConfigInfo>(configs.Values),
            [.. Enumerable.Range(0, parallelRequests).Select(_ => new TextDownloader(retryCount, timeout))]);
        StartRequests(set);
        return set.Outcome;
    }

    /// <summary>
    /// Works on UTF-8 bytes, so a character outside ASCII becomes several escapes: "a b/é" gives
    /// "a+b%2f%c3%a9". A literal plus becomes "%2b" and stays distinct from a space.
    /// </summary>
    private static string Escape(string text)
    {
        var escaped = new StringBuilder();
        foreach (var code in Encoding.UTF8.GetBytes(text))
        {
            var isPlain = code is >= 32 and <= 126 && !EscapedCharacters.Contains((char)code);
            escaped.Append(code == ' ' ? "+" : isPlain ? $"{(char)code}" : $"%{code:x2}");
        }

        return escaped.ToString();
    }

    private void StartRequests(DownloadSet set)
    {
        // Both conditions are needed: an empty queue alone would resolve the set while the last
        // requests are still running. A set without configs resolves here at once with no data.
        if (set.ConfigsLeftToLoad.Count == 0 && !set.Downloaders.Any(downloader => downloader.IsDownloading))
        {
            // Cleared before resolving, so that a callback of the outcome can start another
            // download.
            isDownloading = false;
            set.Outcome.Resolve(set.Data);
            return;
        }

        foreach (var downloader in set.Downloaders)
        {
            // With 6 downloaders and 10 configs, six start at once and the other four are taken up
            // one by one. A TextDownloader clears its busy flag before it resolves, so the one
            // that just finished is available here.
            if (!downloader.IsDownloading && set.ConfigsLeftToLoad.TryDequeue(out var config))
            {
                var url = CreateConfigUrl(set.ApiUrl, set.Flavour, config);
                Log.Default.LogInfo("Downloading config " + url);
                downloader.DownloadText(url).Done(
                    result => OnDownloaded(set, config, result),
                    error => Fail(set, error));
            }
        }
    }

    private void OnDownloaded(DownloadSet set, ConfigInfo config, TextDownloader.TextDownloadResult result)
    {
        // Once the set has failed, a late success must not start more of its queued requests.
        if (set.Outcome.State != PromiseState.Pending)
        {
            return;
        }

        if (result.Succeeded)
        {
            set.Data[config.Name] = new ConfigCacheItem(config.Name, config.Hash, result.Text);
            StartRequests(set);
        }
        else
        {
            Fail(set, new DownloaderException(result.Text));
        }
    }

    private void Fail(DownloadSet set, Exception error)
    {
        // Only the first failure counts. A later one could otherwise clear isDownloading while a
        // newer set is using it.
        if (set.Outcome.State == PromiseState.Pending)
        {
            isDownloading = false;
            set.Outcome.Reject(error);
        }
    }

    /// <summary>Everything that belongs to one call of <see cref="Download"/>.</summary>
    private sealed record DownloadSet(
        string ApiUrl, string? Flavour, Queue<ConfigInfo> ConfigsLeftToLoad, TextDownloader[] Downloaders)
    {
        public Dictionary<string, ConfigCacheItem> Data { get; } = [];
        public Promise<Dictionary<string, ConfigCacheItem>> Outcome { get; } = new();
    }
}
