/*
 * Runs a Kestrel server that passes each request to one delegate. The constructor returns only
 * once the port is bound, and throws ServerStartException if it cannot be, so Address can be used
 * at once. For a request, Kestrel calls CreateContext, ProcessRequestAsync and DisposeContext in
 * that order. Dispose stops the server and blocks until that is done.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ombrel.Server;

/// <summary>Bare Kestrel on loopback: no host builder, configuration or file watchers, so it starts in a blink.</summary>
sealed class HttpHost : IHttpApplication<HttpContext>, IDisposable
{
    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(2);

    readonly KestrelServer kestrel;
    readonly RequestDelegate answer;

    public HttpHost(int port, RequestDelegate answer)
    {
        this.answer = answer;
        ListenOptions? endpoint = null;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, port, listen => endpoint = listen);

        var silent = NullLoggerFactory.Instance;
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), silent);
        kestrel = new KestrelServer(Options.Create(options), transport, silent);
        try
        {
            // The start runs on a pool thread, so that none of its continuations waits for a
            // synchronization context that the blocked caller may hold.
            Task.Run(() => kestrel.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or System.Net.Sockets.SocketException)
        {
            kestrel.Dispose();
            throw new ServerStartException($"The server cannot listen on port {port}: {error.Message}", error)
            {
                Port = new(port),
            };
        }
        // Read only after the start: port 0 lets the system choose, and Kestrel writes the port it
        // got into the endpoint when it binds.
        Address = $"http://{endpoint!.IPEndPoint}";
    }

    public string Address { get; }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public Task ProcessRequestAsync(HttpContext context) => answer(context);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public void Dispose()
    {
        // Requests still running after two seconds are cut off, so that they cannot hold up the
        // shutdown.
        using var patience = new CancellationTokenSource(StopPatience);
        Task.Run(() => kestrel.StopAsync(patience.Token)).GetAwaiter().GetResult();
        kestrel.Dispose();
    }
}
