/*
 * Tests the game's chat link against a real WebSocket server that the test hosts on the loopback
 * address over TLS. The server starts first, so its port and certificate are known when the
 * journey tells the game where to connect. Serve answers each frame and queues the login data,
 * which the test reads after the journey has ended. The queue is a concurrent one because the
 * server fills it from its own threads.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Journeys.Link;

public class ChatJourneys
{
    // The harness does not wait for a server of the test's own, so the game gets far more time than it needs.
    const double Patience = 600;

    [Fact]
    public async Task TheChatLinkLogsInOverTlsReconnectsAndStopsWithTheGame()
    {
        var request = new CertificateRequest("CN=localhost", ECDsa.Create(), HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        var logins = new ConcurrentQueue<JsonNode>();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // An empty builder brings no server, so Kestrel and its HTTPS support are added by hand.
        // Port 0 lets the system choose a free one, which can be read only after the start.
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(certificate)));
        await using var chat = builder.Build();
        chat.UseWebSockets().Run(context => Serve(context, logins));
        await chat.StartAsync();
        var (port, thumbprint) = (new Uri(chat.Urls.Single()).Port, certificate.Thumbprint);

        Journey.Play(game =>
        {
            // No authority vouches for a self-signed certificate, so this one is recognised by its
            // thumbprint and any other is refused.
            game.Web.Sockets.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => shown?.GetCertHashString() == thumbprint;
            game.Start();
            List<EventName> raised = [];
            foreach (var name in (EventName[])[EventName.ConnectChatFirst, EventName.ConnectChatRe])
                Eventer.Ins.Add(name, () => raised.Add(name));

            game.Receive(1401, new { chatip = "127.0.0.1", chatport = port });
            // A second announcement while the first link is being made. The welcome can come only
            // from the test's own port, so this one must not displace the first.
            game.Receive(1401, new { chatip = "127.0.0.1", chatport = 1 });
            game.Sees("欢迎来聊天", Patience);
            game.Until(() => MainService.MailBox.GetMailById("900") is { author: "聊天服" });
            // Closing only the socket, without ending the login, must lead to a reconnect.
            ChatSocket.Ins.Close();
            game.Until(() => raised.Contains(EventName.ConnectChatRe), Patience);
            Assert.Equal(EventName.ConnectChatFirst, raised[0]);

            game.Receive(1307, new { code = 0 });
            // Leaves time for a reconnect to begin, so the state below shows that the link has
            // really stopped.
            game.Play(2);
            Assert.Equal((LoginState.stop, SocketState.Closed), (ChatService.Login!.State, ChatSocket.Ins.state));
        });

        // Compares names and order exactly as sent, including the spelling of the first key.
        Assert.Equal(["accout", "loginKey", "version_id", "channelid", "clientqudao"],
            logins.First().Members().Select(member => member.Key));
    }

    static readonly string ChatMail = Wire.Frame(2702,
        new { id = "900", author = "聊天服", title = "聊天", detail = "x", time = "2026-01-01 10:00:00", ntime = 0, type = 0, reward = "" });

    static async Task Serve(HttpContext context, ConcurrentQueue<JsonNode> logins)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // Ends on a close message, or on anything else that is not text.
        while (await socket.ReceiveWholeAsync(4096, default) is (WebSocketMessageType.Text, var bytes))
        {
            var (id, data) = Wire.ReadFrames(Encoding.UTF8.GetString(bytes)).Single();
            if (id == 1300)
                logins.Enqueue(data!);
            // Message 1304 is answered with three frames in one text, so the client must split
            // them.
            var answer = Wire.Frame(id, new { result = -1 }) + (id == 1304 ? Wire.Frame(1930, new { msg = "欢迎来聊天" }) + ChatMail : "");
            await socket.SendAsync(Encoding.UTF8.GetBytes(answer), WebSocketMessageType.Text, true, default);
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }
}
