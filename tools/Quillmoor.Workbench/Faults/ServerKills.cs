/*
 * Checks that a server killed at a random moment loses no change it acknowledged. For each
 * setting, Run revives a server and repeats KillOnce: the monkey plays until Mirror or the end of
 * that life kills the server, fidgets without one, and Revive starts the next. Mirror and the web
 * hook also feed the client's requests to a Twin, whose recorded states judge the store that the
 * killed server left. Between lives server is null, which turns both hooks off.
 */
using System.Diagnostics;

namespace Quillmoor.Workbench.Faults;

/// <summary>Kills the server's process under a playing monkey, most often within milliseconds of a request, and starts it again.</summary>
sealed class ServerKills : IDisposable
{
    const int KillsASetting = 25, MostActionsALife = 60, MostActionsInTheDark = 8;

    readonly GameDriver game;
    readonly Findings findings;
    readonly Monkey monkey;
    readonly Dice dice;
    readonly int port;
    readonly List<string> failures = [];
    DoomedServer? server;
    /// <summary>
    /// Outlives its server: KillOnce still needs its states after the kill, so Kill leaves it
    /// alone.
    /// </summary>
    Twin? twin;
    WebSocketClient? link;
    bool killsAtNextChange;

    ServerKills(GameDriver game, Findings findings, Setting setting, int seed)
    {
        LinkTap.Listen(game, sent: Mirror);
        game.Web.Sending += (url, body) =>
        {
            if (server is not null && new Uri(url).Port == port)
                lock (this)
                    twin!.Web(url, body);
        };
        (this.game, this.findings, dice, monkey) = (game, findings, new Dice(seed), setting.Start(game, seed, findings));
        port = game.GiveUpServer(() => server is null ? Network.Sockets.Count == 0 : link is null || link.ReceivedCount == twin!.Messages);
        game.Step();
    }

    public static void Run(Findings findings, int seed, int count)
    {
        List<string> outcomes = [];
        for (var done = 0; done < count; done += KillsASetting)
        {
            // A count of 60 gives the first three settings 25, 25 and 10 kills.
            var (setting, kills) = (Setting.All[done / KillsASetting], Math.Min(count - done, KillsASetting));
            findings.Try($"kills, {setting}", () => Journey.Play(game =>
            {
                using var run = new ServerKills(game, findings, setting, seed);
                run.Revive();
                for (var kill = 1; kill <= kills; kill++)
                    outcomes.Add(run.KillOnce($"kills, {setting}, kill {kill}"));
            }));
        }
        Console.WriteLine($"kills: {string.Join(", ", outcomes.CountBy(outcome => outcome).Select(kind => $"{kind.Value} {kind.Key}"))}");
    }

    public void Dispose()
    {
        Kill();
        twin?.Dispose();
    }

    string KillOnce(string where)
    {
        // With calm at 20, actions 0 to 19 only play and 20 to 79 may kill. Mirror's kill sets
        // server to null and ends the loop; if no armed request changes the store, the Kill below
        // ends the life.
        var calm = dice.Below(MostActionsALife);
        for (var action = 0; server is not null && action < calm + MostActionsALife; action++)
        {
            killsAtNextChange = action >= calm;
            findings.Try(where, monkey.Act);
        }
        Kill();

        // The player does not know, and plays on.
        var darkUntil = GameTime.Real + dice.Range(0f, 3);
        game.Step();
        for (var action = 0; action < MostActionsInTheDark && GameTime.Real < darkUntil; action++)
            findings.Try(where, monkey.Fidget);

        // Taken before Revive, which replaces the twin and clears the link.
        var (witness, heard) = (twin!, link!.ReceivedCount);
        using (witness)
        {
            Revive();
            failures.ForEach(failure => findings.Report(where, failure));
            // The new twin read Inherited from its copy of the store before catching up. A failed
            // judgement throws, which also ends this setting's remaining kills.
            var outcome = witness.Judge(twin!.Inherited, heard);
            if (dice.Chance(0.5f))
            {
                findings.Try(where, () =>
                {
                    monkey.GoHome();
                    game.CheckInStep(() => twin.Role);
                });
            }
            return outcome;
        }
    }

    /// <summary>Starts the next life, some time later, and waits for the client to come back by itself.</summary>
    void Revive()
    {
        findings.Step("start the server");
        game.Clock.Advance(TimeSpan.FromMinutes(dice.Below(300)));
        var options = new ServerOptions(AppInfo.DataFolder)
        {
            Port = port, Seed = dice.Below(int.MaxValue), Clock = new HandClock(game.Clock.GetUtcNow()), Switches = game.Switches,
            OrderIdsFromSeed = true, Note = _ => { }, Fail = failures.Add,
        };
        (twin, link, killsAtNextChange) = (new Twin(options), null, false);
        // Started only after the twin has copied the store, so this server's own writes cannot
        // reach the state being judged.
        server = new DoomedServer(options);
        game.Until(() => link is not null && MainService.Login.State == LoginState.success, what: "the client to be back");
    }

    void Mirror(string payload)
    {
        if (server is null)
            return;
        link = Network.Sockets.Single();

        // The request is on its way by now. The kill comes after 1 to 1000 ms, or else as soon as the server begins to write.
        var (sent, written, changes) = (Stopwatch.StartNew(), StoreReader.Size(AppInfo.DataFolder), twin!.Changes);
        lock (this)
            twin.Receive(LinkTap.Request(payload));
        // Only a request that changed the twin's store is worth a kill; others leave the flag set
        // for the next one.
        if (!killsAtNextChange || twin.Changes == changes)
            return;
        // The exponent spreads the delays over magnitudes: 0 gives 1 ms, 0.5 about 32 ms and 1
        // gives 1000 ms.
        var delay = TimeSpan.FromMilliseconds(Math.Pow(1000, dice.Value()));
        // The wait also ends once the client has received as many messages as the twin counts.
        while (sent.Elapsed < delay && link.ReceivedCount < twin.Messages && StoreReader.Size(AppInfo.DataFolder) == written)
            Thread.Yield();
        Kill();
    }

    void Kill()
    {
        findings.Step("kill the server");
        server?.Dispose();
        server = null;
    }
}
