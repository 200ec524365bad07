using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Zorvantide.Tests.Services;

/// <summary>Somebody else's server, which answers as the test likes and remembers what it was asked.</summary>
internal sealed class FakeServer : IDisposable
{
    private readonly WebServer server;

    public FakeServer(RequestDelegate answer) =>
        server = Task.Run(() => WebServer.StartAsync(new IPEndPoint(IPAddress.Loopback, 0), context =>
        {
            Asked.Enqueue(context.Request.Path.Value + context.Request.QueryString.Value);
            return answer(context);
        })).Result;

    public ConcurrentQueue<string> Asked { get; } = new();

    /// <summary>A settings.json that points one key at this server.</summary>
    public string As(string key) => $$"""{ "{{key}}": "{{server.Address}}", "requestTimeoutSeconds": {{TimeoutSeconds}} }""";

    public int TimeoutSeconds { get; init; } = 30;

    public static Task NeverAnswer(HttpContext context) => Task.Delay(Timeout.Infinite, context.RequestAborted);

    public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();
}
