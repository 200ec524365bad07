/*
 * Puts the boards behind HTTP. Answer checks the path, then the method and the query, hands the
 * parsed request to the store and sends the ranking back as text. RunAsync wraps an instance in a
 * web server of its own, while a host inside the process can call Answer directly. Each instance
 * owns its store and closes it when disposed.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Zorvantide.Local;

/// <summary>Answers leaderboard requests, inside the local host or as a server of its own.</summary>
public sealed class LeaderboardServer(string dataFolder, TimeProvider time) : IDisposable
{
    public const int DefaultPort = 30002;
    public const string Route = "/leaderboard";

    private readonly LeaderboardStore store = new(Path.Combine(dataFolder, LeaderboardStore.FileName), time);

    /// <summary>Serves the boards and nothing else until told to stop.</summary>
    public static async Task RunAsync(IPEndPoint endPoint, string dataFolder, TextWriter output, CancellationToken stop)
    {
        Directory.CreateDirectory(dataFolder);
        using var boards = new LeaderboardServer(dataFolder, TimeProvider.System);
        // Declared after the boards and so disposed before them: the server has stopped by the
        // time the store closes.
        await using var server = await WebServer.StartAsync(endPoint, boards.Answer);
        await output.WriteLineAsync($"The leaderboard is served at {new Uri(server.Address, Route)}");
        // Cancellation ends the wait without an exception, so RunAsync returns normally after
        // disposing both.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    public Task Answer(HttpContext context)
    {
        if (context.Request.Path != Route) return context.Response.Refuse(HttpStatusCode.NotFound);

        // The raw query: the parsed one would turn Base64's "+" into blanks.
        string query = context.Request.QueryString.Value?.TrimStart('?') ?? "";
        if (!HttpMethods.IsGet(context.Request.Method) || LeaderboardRequest.Parse(query) is not { } request)
            return context.Response.Refuse(HttpStatusCode.BadRequest);

        try
        {
            return context.Response.SendText(store.Serve(request).ToReply());
        }
        catch (SqliteException error)
        {
            return context.Response.Refuse(HttpStatusCode.InternalServerError, error.Message);
        }
    }

    public void Dispose() => store.Dispose();
}
