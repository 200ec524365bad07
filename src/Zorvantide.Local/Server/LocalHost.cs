using Microsoft.AspNetCore.Http;

namespace Zorvantide.Local;

/// <summary>
/// The game's own server: the connection test, the leaderboard and the social graph. It answers inside the game's
/// process, with no socket, web server or client between, which would hold some twenty megabytes for a few requests;
/// <c>./run server</c> serves the same boards to the network.
/// </summary>
public sealed class LocalHost(string dataFolder, TimeProvider time) : IAsyncDisposable
{
    private readonly LeaderboardServer boards = new(dataFolder, time);

    /// <summary>Whether the address is this host's.</summary>
    public static bool Serves(Uri url) => url.Host == OutsideSettings.LocalHostName;

    /// <summary>Answers a GET as a server would: a failure names a status that is not success.</summary>
    public async Task<WebReply> Get(Uri url)
    {
        var context = new DefaultHttpContext();
        var request = context.Request;
        (request.Method, request.Scheme, request.Host) = (HttpMethods.Get, url.Scheme, HostString.FromUriComponent(url));
        (request.Path, request.QueryString) = (PathString.FromUriComponent(url), QueryString.FromUriComponent(url));
        using var body = new MemoryStream();
        context.Response.Body = body;

        await Answer(context);
        var status = context.Response.StatusCode;
        return status is >= 200 and < 300 ? new WebReply(body.ToArray()) : WebReply.Failure($"the server answered {status:D}");
    }

    public ValueTask DisposeAsync()
    {
        boards.Dispose();
        return ValueTask.CompletedTask;
    }

    private Task Answer(HttpContext context) => context.Request.Path.Value switch
    {
        "/" => context.Response.SendText("ok"),
        LeaderboardServer.Route => boards.Answer(context),
        _ => SocialGraph.Answer(context),
    };
}
