/*
 * Kills the server process behind a ServerKeeper and checks that a new one takes over on the same
 * port, then that disposing the keeper ends the server. LastServer serves as the probe: a number
 * means that the server answers, null that it does not.
 */
using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Journeys.Link;

public class ServerKeeperJourneys
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void ADeadServerIsStartedAgainOnTheSamePort() => Journey.Play(_ =>
    {
        using var folder = new ScratchFolder();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(5) };
        // Declared outside the using block, as the port is probed once more after the keeper is
        // disposed.
        int port, first;
        using (var keeper = new ServerKeeper(folder.Path, dev: false))
        {
            port = keeper.Port.WaitAsync(Patience).GetAwaiter().GetResult();
            first = keeper.ProcessId;
            Assert.Equal(0, LastServer(http, port, "keeper"));

            using (var killed = Process.GetProcessById(first))
                killed.Kill();
            var deadline = DateTime.UtcNow + Patience;
            // Both conditions are needed, because a new process has an id before it answers on the
            // port.
            while (keeper.ProcessId == first || LastServer(http, port, "keeper") is null)
            {
                Assert.True(DateTime.UtcNow < deadline, "The server was not started again.");
                Thread.Sleep(100);
            }
            Assert.NotEqual(first, keeper.ProcessId);
        }

        // Ending the game ends its server.
        Assert.Null(LastServer(http, port, "keeper"));
    });

    /// <summary>The last server of an account, or null while nothing answers on the port.</summary>
    static int? LastServer(HttpClient http, int port, string account)
    {
        try
        {
            // GetResult throws the request's own exception, which the catch below relies on;
            // Result would wrap it in an AggregateException and slip past.
            var text = http.GetStringAsync($"http://127.0.0.1:{port}/public/index.php/index/Test/get10033?uid={account}").GetAwaiter().GetResult();
            return Json.Parse(text).Int("last_server");
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }
}
