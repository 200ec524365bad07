/*
 * Runs Kestrel on one end point and hands each request to a single delegate. StartAsync sets up
 * and starts the server, and only then creates the instance, so a WebServer in a caller's hands
 * has been started. Application is the adapter through which Kestrel makes a context and calls the
 * delegate.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zorvantide.Local;

/// <summary>
/// The framework's web server without the application host around it, which would be slower to start and would take
/// the process's signals away from the game.
/// </summary>
public sealed class WebServer : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(1);

    private readonly KestrelServer server;

    private WebServer(KestrelServer server, Uri address) => (this.server, Address) = (server, address);

    public Uri Address { get; }

    /// <summary>Port 0 takes any free port.</summary>
    public static async Task<WebServer> StartAsync(IPEndPoint endPoint, RequestDelegate answer)
    {
        // Kept from the callback because its end point is updated on binding: asked for port 0, it
        // names the real port after the start.
        ListenOptions? listening = null;
        var options = new KestrelServerOptions { AddServerHeader = false };
        // Well above Kestrel's default of 8 KB, so a longer query still reaches the delegate.
        options.Limits.MaxRequestLineSize = 64 * 1024;
        options.Listen(endPoint, listen => listening = listen);

        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var server = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        try
        {
            await server.StartAsync(new Application(answer), CancellationToken.None);
            return new WebServer(server, new Uri($"http://{listening!.IPEndPoint}"));
        }
        catch
        {
            // After a failed start, such as on a port in use, no instance exists that could
            // dispose the server.
            server.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Requests get one second to finish; then the token makes Kestrel abort the connections
        // that remain.
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await server.StopAsync(grace.Token);
        server.Dispose();
    }

    private sealed class Application(RequestDelegate answer) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => answer(context);

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }
}
