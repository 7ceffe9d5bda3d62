using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quillmoor.Server;

/// <summary>Puts a <see cref="GameServer"/> on a loopback port: HTTP, and the game link as a WebSocket on the same port.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    const int MaxRequestBytes = 256 * 1024;

    readonly WebApplication app;
    readonly List<SocketLink> links = [];
    readonly ITimer ticker, doorman;
    // Links are timed on real time: a hand-driven game clock says nothing of how long a peer has held one.
#pragma warning disable RS0030
    readonly TimeProvider realTime = TimeProvider.System;
#pragma warning restore RS0030
    readonly LinkAllowance doorNotes;
    bool refusingLinks;

    LocalServer(GameServer game)
    {
        Game = game;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, game.Options.Port);
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        app = builder.Build();
        app.UseWebSockets();
        app.Use(Serve);
        foreach (var feature in Features.All.OfType<IWebFeature>())
            feature.Map(app, game);
        ticker = game.Options.Clock.CreateTimer(_ => game.Tick(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        doorNotes = new LinkAllowance(realTime);
        var sweep = TimeSpan.FromTicks(Math.Min(TimeSpan.FromSeconds(1).Ticks, game.Options.LoginTime.Ticks / 4));
        doorman = realTime.CreateTimer(_ => CloseLateLinks(), null, sweep, sweep);
    }

    public GameServer Game { get; }

    public int Port => new Uri(app.Urls.Single()).Port;

    /// <summary>The game links that are open.</summary>
    public IReadOnlyList<SocketLink> Links
    {
        get
        {
            lock (links)
                return [.. links];
        }
    }

    /// <exception cref="StoreException">The store is damaged or comes from a newer version.</exception>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var server = new LocalServer(new GameServer(options));
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await ticker.DisposeAsync();
        await doorman.DisposeAsync();
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
        Game.Dispose();
    }

    async Task Serve(HttpContext context, RequestDelegate next)
    {
        // Any page in a browser can reach a loopback port, directly or through a host name of its own that points here.
        var headers = context.Request.Headers;
        var fromBrowser = headers.Origin.Count > 0 || headers.ContainsKey("Sec-Fetch-Site");
        if (fromBrowser || context.Request.Host.Host is not ("127.0.0.1" or "localhost"))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        try
        {
            await (context.WebSockets.IsWebSocketRequest ? Link(context) : next(context));
        }
        catch (UnvouchedCall unvouched)
        {
            Game.Options.Note($"Refused {context.Request.Path}: {unvouched.Message}");
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
        }
        catch (Exception failure) when (failure is Refusal or BadHttpRequestException or InvalidDataException)
        {
            Game.Options.Note($"Refused {context.Request.Path}: {failure.Message}");
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
        catch (Exception failure) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The path is the caller's; the failure is ours and keeps its lines.
            Game.Options.Fail($"Failed at {LogText.Escape(context.Request.Path.ToString())}: {failure}");
            throw;
        }
    }

    async Task Link(HttpContext context)
    {
        SocketLink? link = new(Game, MaxRequestBytes, realTime), yielding = null;
        bool firstRefused;
        lock (links)
        {
            if (links.Count >= Game.Options.MostLinks)
            {
                // A link that has said nothing for a while, or has been told why it may not log in, holds its slot for nobody.
                var now = realTime.GetTimestamp();
                yielding = links.FirstOrDefault(open => open.Session is { Role: null } idle && (!idle.HasSpoken || idle.IsTurnedAway)
                    && realTime.GetElapsedTime(open.Opened, now) >= Game.Options.QuietGrace);
                if (yielding is null)
                    link = null;
                else
                    links.Remove(yielding);
            }
            if (link is not null)
                links.Add(link);
            // A flood would otherwise write a line for each of its links into the game's log.
            (firstRefused, refusingLinks) = (link is null && !refusingLinks, link is null);
        }
        if (yielding is not null)
        {
            doorNotes.Note($"Closed an idle game link for a new one: {Game.Options.MostLinks} were open.", Game.Options.Note);
            yielding.Cut();
        }
        if (link is null)
        {
            // Before the socket opens, so that a refused link costs no session. The client takes it as a lost link, and tries again.
            if (firstRefused)
                Game.Options.Note($"Refusing game links until one closes: {Game.Options.MostLinks} are open.");
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            context.Response.Headers.RetryAfter = "1";
            await context.Response.WriteAsync("Too many game links are open.");
            return;
        }
        try
        {
            await link.RunAsync(context);
        }
        finally
        {
            lock (links)
                links.Remove(link);
        }
    }

    /// <summary>Closes the links that have been open for <see cref="ServerOptions.LoginTime"/> without entering a role.</summary>
    void CloseLateLinks()
    {
        var now = realTime.GetTimestamp();
        List<SocketLink> late = [];
        lock (links)
        {
            foreach (var link in links)
            {
                if (link.Session.Role is not null)
                    link.Opened = now;
                else if (!link.Session.IsTurnedAway && realTime.GetElapsedTime(link.Opened, now) >= Game.Options.LoginTime)
                    late.Add(link);
            }
            foreach (var link in late)
                links.Remove(link);
        }
        if (late.Count == 0)
            return;
        doorNotes.Note($"Closed {late.Count} game links that entered no role within {Game.Options.LoginTime.TotalSeconds} s.", Game.Options.Note);
        foreach (var link in late)
            link.Cut();
    }

    /// <summary>Leaves the process's signals alone: whoever started the server ends it.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
