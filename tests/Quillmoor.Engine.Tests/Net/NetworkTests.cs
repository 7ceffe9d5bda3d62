/*
 * Checks web calls and web sockets against a small server that runs inside the test on a free
 * loopback port. ServeAsync accepts requests on background threads and AnswerAsync picks the
 * behaviour by path, while the test thread plays the frame loop through Until. The rule under test
 * is that results and events arrive during a frame, on the thread that steps the world, however
 * early the network finished.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Quillmoor.Engine.Net;

namespace Quillmoor.Engine.Tests.Net;

public sealed class NetworkTests : WorldTest, IDisposable
{
    readonly HttpListener listener = new();
    readonly string address;
    /// <summary>
    /// Taken while the test object is built, on the thread that later steps the frames; callbacks
    /// are compared with it.
    /// </summary>
    readonly int frameThread = Environment.CurrentManagedThreadId;

    public NetworkTests()
    {
        // The slash at the end is required by HttpListener prefixes, and lets the tests append a
        // bare path.
        address = $"127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add($"http://{address}");
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    void IDisposable.Dispose()
    {
        // Closing also ends ServeAsync, whose pending wait then throws with IsListening false.
        listener.Close();
        base.Dispose();
    }

    /// <summary>
    /// The byte order mark stays in the text. "missing" falls to the server's 404, and "silent"
    /// answers after 3 seconds, far beyond the 0.3 second time-out.
    /// </summary>
    [Theory]
    [InlineData("answer", null, "\uFEFF答复")]
    [InlineData("missing", "404", "")]
    [InlineData("silent", "canceled", "")]
    public void A_request_ends_on_a_later_frame_with_its_body_or_why_it_failed(string path, string? error, string body)
    {
        int? heardOn = null;
        var call = WebCall.Get($"http://{address}{path}", timeout: 0.3f);
        call.Completed += _ => heardOn = Environment.CurrentManagedThreadId;
        // Gives the answer time to arrive while no frame runs; the call must still not count as
        // done.
        Thread.Sleep(100);
        Assert.False(call.IsDone);

        Until(() => call.IsDone);
        Assert.Equal(frameThread, heardOn);
        Assert.Equal(body, call.Text);
        if (error is null)
            Assert.True(call.Succeeded, call.Error);
        else
            Assert.Contains(error, call.Error, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_form_is_posted_as_fields()
    {
        var call = WebCall.Post($"http://{address}echo", [new("名字", "冒险者"), new("n", "1&2")]);
        Until(() => call.IsDone);
        // The server sends the raw body back. The & inside the value has become %26, so it cannot
        // be taken for a separator between fields.
        Assert.Equal("%E5%90%8D%E5%AD%97=%E5%86%92%E9%99%A9%E8%80%85&n=1%262", call.Text);
    }

    [Fact]
    public void A_socket_opens_talks_and_closes_on_the_frame_loop()
    {
        List<string> heard = [];
        var socket = new WebSocketClient($"ws://{address}socket");
        socket.Opened += () => Note("open");
        socket.MessageReceived += message => Note(message.IsText ? message.Text : $"{message.Bytes.Length} bytes");
        socket.Closed += (status, reason) => Note($"closed {status} {reason}");
        socket.Failed += Note;

        // Sending before the socket is open is refused with false and does not throw.
        Assert.False(socket.Send("早"));
        socket.Connect();
        // The handshake may finish during this sleep, but with no frame stepped no event may be
        // heard.
        Thread.Sleep(200);
        Assert.Empty(heard);

        Until(() => socket.State == SocketState.Open);
        Assert.True(socket.Send("你好"));
        Assert.True(socket.Send([1, 2, 3]));
        // "open" and the two echoes. Closing before they are back could cut them off.
        Until(() => heard.Count == 3);
        socket.Close();
        Until(() => socket.State == SocketState.Closed);

        Assert.Equal(["open", "你好", "3 bytes", "closed NormalClosure 再见"], heard);

        void Note(string what)
        {
            // Checks the thread at each event, as the list alone would not show where it was
            // raised.
            Assert.Equal(frameThread, Environment.CurrentManagedThreadId);
            heard.Add(what);
        }
    }

    [Fact]
    public void A_handshake_that_never_ends_fails_after_the_connect_time_out()
    {
        // The system completes the TCP connection, but nobody reads from it or answers the
        // handshake, so the time-out has to end the attempt.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        List<string> heard = [];
        var socket = new WebSocketClient($"ws://127.0.0.1:{((IPEndPoint)mute.LocalEndpoint).Port}/") { ConnectTimeout = TimeSpan.FromSeconds(0.3) };
        socket.Opened += () => heard.Add("open");
        socket.Failed += _ => heard.Add("failed");
        socket.Closed += (status, _) => heard.Add($"closed {status}");
        double started = GameTime.Real;
        socket.Connect();

        Until(() => socket.State == SocketState.Closed);
        // Failed comes before Closed, Opened is not raised, and the status is Abnormal because no
        // closing handshake took place.
        Assert.Equal(["failed", "closed Abnormal"], heard);
        Assert.InRange(GameTime.Real - started, 0.25, 3);
    }

    /// <summary>Runs frames of real time until the condition holds.</summary>
    static void Until(Func<bool> condition)
    {
        // Sleeping gives the background work real time, and stepping lets its results be
        // delivered. 500 rounds of 10 ms make about five seconds.
        for (int i = 0; i < 500 && !condition(); i++)
        {
            Thread.Sleep(10);
            World.Step(0.01);
        }
        Assert.True(condition(), "It did not happen within five seconds.");
    }

    static int FreePort()
    {
        // Port 0 lets the system choose. The probe is released on return so that the listener can
        // take the port.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception) when (!listener.IsListening)
            {
                return;
            }
            // Not awaited, so that a silent request or an open socket does not hold up the next
            // one.
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    static async Task AnswerAsync(HttpListenerContext context)
    {
        var response = context.Response;
        switch (context.Request.Url!.AbsolutePath)
        {
            case "/answer":
                // GetBytes writes no byte order mark, so it is put in front by hand.
                await Write(response, Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("答复")).ToArray());
                break;
            case "/echo":
                using (var reader = new StreamReader(context.Request.InputStream))
                    await Write(response, Encoding.UTF8.GetBytes(await reader.ReadToEndAsync()));
                break;
            case "/silent":
                await Task.Delay(3000);
                break;
            case "/socket":
                var socket = (await context.AcceptWebSocketAsync(null)).WebSocket;
                var buffer = new byte[1024];
                // Echoes what was received with its own type until the client asks to close. Every
                // receive is sent as a whole message, which holds for the tests' few bytes in a
                // buffer of 1024.
                while (await socket.ReceiveAsync(buffer, default) is { MessageType: not WebSocketMessageType.Close } got)
                    await socket.SendAsync(buffer.AsMemory(0, got.Count), got.MessageType, true, default);
                // Completes the closing handshake; this status and reason are what the client's
                // Closed event reports.
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "再见", default);
                break;
            default:
                response.StatusCode = 404;
                response.Close();
                break;
        }
    }

    static async Task Write(HttpListenerResponse response, byte[] body)
    {
        // The length has to be set before the first byte of the body goes out.
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }
}
