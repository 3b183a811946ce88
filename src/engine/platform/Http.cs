namespace Skidova.Engine;

/// <summary>The outcome of a request. <paramref name="Code"/> is -1 when no response came.</summary>
public sealed record HttpResult(int Code, string Text, string? Error)
{
    public bool IsNetworkError => Code < 0;

    public bool IsHttpError => Code >= 400;
}

/// <summary>HTTP requests whose promises always resolve, and do so on the main thread.</summary>
public static class Http
{
    // About the longest that a cancellation can wait; anything longer is no time-out at all.
    private const float LongestTimeoutSeconds = 4e6f;

    private static readonly HttpClient Client = NewClient(useProxy: true);

    // A proxy set in the environment would be asked for this machine's own addresses too, and cannot reach them.
    private static readonly HttpClient LoopbackClient = NewClient(useProxy: false);

    public static Promise<HttpResult> Get(string url, float timeoutSeconds) =>
        Send(() => new HttpRequestMessage(HttpMethod.Get, url), timeoutSeconds);

    public static Promise<HttpResult> Post(string url, byte[] body, string contentType, float timeoutSeconds) => Send(
        () => new HttpRequestMessage(HttpMethod.Post, url)
        {
            Headers = { TransferEncodingChunked = true },
            Content = new ByteArrayContent(body) { Headers = { ContentType = new(contentType) } },
        },
        timeoutSeconds);

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = 32 << 20,
    };

    private static Promise<HttpResult> Send(Func<HttpRequestMessage> makeRequest, float timeoutSeconds)
    {
        var promise = new Promise<HttpResult>();
        var post = MainThread.Poster;
        Task.Run(async () =>
        {
            HttpResult result;
            try
            {
                result = await Exchange(makeRequest, timeoutSeconds);
            }
            catch (Exception exception)
            {
                // Whatever goes wrong, the caller must not be left waiting for ever.
                result = new HttpResult(-1, "", exception.Message);
            }

            post(() => promise.Resolve(result));
        });
        return promise;
    }

    private static async Task<HttpResult> Exchange(Func<HttpRequestMessage> makeRequest, float timeoutSeconds)
    {
        using var deadline = new CancellationTokenSource(
            timeoutSeconds is > 0 and < LongestTimeoutSeconds
                ? TimeSpan.FromSeconds(timeoutSeconds)
                : Timeout.InfiniteTimeSpan);
        try
        {
            using var request = makeRequest();
            var client = request.RequestUri is { IsAbsoluteUri: true, IsLoopback: true } ? LoopbackClient : Client;
            using var response = await client.SendAsync(request, deadline.Token);
            var code = (int)response.StatusCode;
            var text = await response.Content.ReadAsStringAsync(deadline.Token);
            return new HttpResult(code, text, code >= 400 ? $"HTTP {code} {response.ReasonPhrase}" : null);
        }
        catch (Exception exception)
        {
            return new HttpResult(-1, "", deadline.IsCancellationRequested ? "Request timeout" : exception.Message);
        }
    }
}
