using System.Net;
using Microsoft.AspNetCore.Http;

namespace Zorvantide.Local;

/// <summary>
/// The game's own server on loopback: the connection test, the leaderboard and the social graph.
/// The first request starts it, so a run that asks for nothing pays nothing.
/// </summary>
public sealed class LocalHost : IAsyncDisposable
{
    private readonly LeaderboardServer boards;
    private readonly Lazy<Task<WebServer>> server;

    public LocalHost(string dataFolder, TimeProvider time)
    {
        boards = new LeaderboardServer(dataFolder, time);
        server = new(() => WebServer.StartAsync(new IPEndPoint(IPAddress.Loopback, 0), Answer));
    }

    /// <summary>Gives an address of the local host the port that it got in this run; any other address stays.</summary>
    public async Task<Uri> Resolve(Uri url) =>
        url.Host == OutsideSettings.LocalHostName ? new Uri((await server.Value).Address, url.PathAndQuery) : url;

    public async ValueTask DisposeAsync()
    {
        if (server.IsValueCreated)
        {
            await ((Task)server.Value).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (server.Value.IsCompletedSuccessfully) await (await server.Value).DisposeAsync();
        }
        boards.Dispose();
    }

    private Task Answer(HttpContext context) => context.Request.Path.Value switch
    {
        "/" => context.Response.SendText("ok"),
        LeaderboardServer.Route => boards.Answer(context),
        _ => SocialGraph.Answer(context),
    };
}
