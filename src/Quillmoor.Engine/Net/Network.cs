using System.Collections.Concurrent;
using System.Net;

namespace Quillmoor.Engine.Net;

/// <summary>What the HTTP and WebSocket clients share, and how much of their work is under way.</summary>
public static class Network
{
    static readonly ConcurrentDictionary<WebSocketClient, bool> sockets = new();
    static int requestsInFlight;

    /// <summary>Carries all HTTP and WebSocket traffic. It can be replaced until its first use.</summary>
    public static HttpMessageHandler Handler { get; set; } = new SocketsHttpHandler { Proxy = new SystemProxyExceptLoopback() };

    /// <summary>Web requests whose result has not arrived.</summary>
    public static int RequestsInFlight => Volatile.Read(ref requestsInFlight);

    /// <summary>Sockets whose connection has not ended.</summary>
    public static ICollection<WebSocketClient> Sockets => sockets.Keys;

    internal static HttpClient Client => field ??= new HttpClient(Handler) { Timeout = Timeout.InfiniteTimeSpan };

    internal static void StartRequest(Func<Task> request)
    {
        Interlocked.Increment(ref requestsInFlight);
        Task.Run(request).ContinueWith(_ => Interlocked.Decrement(ref requestsInFlight), TaskScheduler.Default);
    }

    internal static void StartSocket(WebSocketClient socket, Func<Task> connection)
    {
        sockets[socket] = true;
        Task.Run(connection).ContinueWith(_ => sockets.TryRemove(socket, out var _), TaskScheduler.Default);
    }

    /// <summary>A proxy set for the whole system cannot reach this machine's own server.</summary>
    sealed class SystemProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
