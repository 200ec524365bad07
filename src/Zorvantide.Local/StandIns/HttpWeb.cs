namespace Zorvantide.Local;

/// <summary>Real HTTP, always off the main thread. It owns the local host, to which the default addresses lead.</summary>
/// <param name="lockstep">
/// For a virtual clock: a request is over before the game goes on, so that the machine's speed never changes a run.
/// </param>
public sealed class HttpWeb(OutsideSettings settings, LocalHost localHost, bool lockstep) : IWeb, IDisposable
{
    private const int MaxReplyBytes = 2 * 1024 * 1024;
    private static readonly TimeSpan QuitGrace = TimeSpan.FromMilliseconds(500);

    private readonly TimeSpan timeout = TimeSpan.FromSeconds(Math.Clamp(settings.RequestTimeoutSeconds, 0.1, 300));
    private readonly Lazy<HttpClient> direct = new(() => CreateClient(useProxy: false));
    private readonly Lazy<HttpClient> proxied = new(() => CreateClient(useProxy: true));
    private readonly CancellationTokenSource quitting = new();
    private readonly List<Task> inFlight = [];

    public bool IsReachable => !settings.Offline;

    public Task<WebReply> Get(string url)
    {
        if (!IsReachable || quitting.IsCancellationRequested) return Task.FromResult(WebReply.Failure("there is no network"));
        if (WebAddress.Parse(url) is not { } address) return Task.FromResult(WebReply.Failure("not an http(s) address"));

        var request = Task.Run(() => Download(address));
        if (lockstep) request.Wait();
        inFlight.RemoveAll(earlier => earlier.IsCompleted);
        inFlight.Add(request);
        return request;
    }

    public void Dispose()
    {
        // A score sent just before quitting gets a moment to arrive.
        Task.WaitAll([.. inFlight], QuitGrace);
        quitting.Cancel();
        Task.WaitAll(inFlight);
        if (direct.IsValueCreated) direct.Value.Dispose();
        if (proxied.IsValueCreated) proxied.Value.Dispose();
        Task.Run(() => localHost.DisposeAsync().AsTask()).Wait();
    }

    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private async Task<WebReply> Download(Uri address)
    {
        try
        {
            if (LocalHost.Serves(address))
                return await localHost.Get(address);

            using var limit = CancellationTokenSource.CreateLinkedTokenSource(quitting.Token);
            limit.CancelAfter(timeout);
            using var response = await (address.IsLoopback ? direct : proxied).Value.GetAsync(address, limit.Token);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync(limit.Token))
                : WebReply.Failure($"the server answered {response.StatusCode:D}");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("the server did not answer in time");
        }
        catch (Exception error)
        {
            // Whatever a stranger's server provokes, the game must only see a failed request.
            return WebReply.Failure(error.Message);
        }
    }
}
