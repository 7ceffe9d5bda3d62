namespace Quillmoor.Workbench.Faults;

/// <summary>Sends garbled copies of real traffic to the server, and to the client.</summary>
static class GarbledMessages
{
    const int MessagesALife = 500;

    /// <param name="each">How many garbled messages each id gets at least, each way.</param>
    public static void Run(Findings findings, int seed, int each)
    {
        // The late role reaches every mode, and the two walls have messages of their own.
        Setting[] settings = [new(NamedRole.Late, 0), new(NamedRole.Late, 1)];
        var recording = new Recording();
        foreach (var setting in settings)
            findings.Try($"recording, {setting}", () => Journey.Play(game => recording.Make(game, findings, setting, seed)));

        var (accepted, toServer) = (0, new Dictionary<int, int>());
        var requests = new Garbler(recording.Requests, new Dice(seed));
        for (var life = 0; life * MessagesALife < each * requests.Ids; life++)
            findings.Try("messages to the server", () => accepted += ToServer(findings, requests, Setting.All[life % Setting.All.Length], toServer));
        Console.WriteLine($"messages to the server: {toServer.Values.Sum()} over {toServer.Count} ids, {accepted} accepted, {Least(toServer)}");
        if (Features.MessageIds.Except(toServer.Keys).Order().ToList() is [_, ..] unsent)
            findings.Report("messages to the server", $"No garbled message had the ids {string.Join(", ", unsent)}.");

        // Those that end the login are sent only near the end of a life, so they are not counted in the least share.
        var toClient = new Dictionary<int, int>();
        bool Wanting() => toClient.Count < Ids(recording.Answers)
            || toClient.Where(sent => !EndsLogin(sent.Key)).Any(sent => sent.Value < each);
        for (var life = 0; Wanting(); life++)
        {
            var (setting, lifeSeed, before) = (settings[life % settings.Length], seed * 1000 + life, toClient.Values.Sum());
            findings.Try("messages to the client", () => Journey.Play(
                game => ToClient(game, findings, new Garbler(recording.Answers, new Dice(lifeSeed)), setting, MessagesALife, toClient),
                game =>
                {
                    // Whatever it was told, and saved, must be gone after a restart.
                    setting.Start(game, seed, findings).GoHome();
                    game.CheckInStep();
                }));
            if (toClient.Values.Sum() == before)
                break;
        }
        Console.WriteLine($"messages to the client: {toClient.Values.Sum()} over {toClient.Count} of {Ids(recording.Answers)} ids, {Least(toClient)}");
        Console.WriteLine("id: garbled to the server / to the client");
        foreach (var id in toServer.Keys.Union(toClient.Keys).Order())
            Console.WriteLine($"{id}: {toServer.GetValueOrDefault(id)} / {toClient.GetValueOrDefault(id)}");
        var unanswered = recording.Requests.Select(Garbler.IdOf).Except(recording.Answers.Select(Garbler.IdOf)).Order();
        Console.WriteLine($"requests with no answer of their own id in the recording: {string.Join(", ", unanswered)}");
    }

    static bool EndsLogin(int id) => id is 1300 or 1301;

    static string Least(Dictionary<int, int> sent) =>
        sent.Count == 0 ? "none" : $"at least {sent.Where(pair => !EndsLogin(pair.Key)).Min(pair => pair.Value)} of each id"
            + (sent.Keys.Any(EndsLogin) ? $" ({string.Join(", ", sent.Where(pair => EndsLogin(pair.Key)).Select(pair => $"{pair.Value} of {pair.Key}"))})" : "");

    static int Ids(List<string> payloads) => payloads.Select(Garbler.IdOf).Distinct().Count();

    /// <returns>How many garbled messages were carried out.</returns>
    static int ToServer(Findings findings, Garbler garbler, Setting setting, Dictionary<int, int> dealt)
    {
        using var server = new ServerDriver(setting.Role, switches: new() { ["wall"] = setting.Wall });
        using var store = new StoreReader(server.DataFolder);
        var (client, accepted) = (server.Client, 0);

        // As every client does first. It stores the starting teams, which a refusal's answer would otherwise be the first to do.
        server.Send(3008, new { type = 0 });
        for (var sent = 0; sent < MessagesALife; sent++)
        {
            // Sound requests in between, some of them twice, move the role on and open battles to settle.
            var sound = LinkTap.Request(garbler.Recorded());
            for (var times = sent % 3; times > 0; times--)
                Send(sound);
            var garbled = garbler.Garbled(LinkTap.Request);
            dealt[garbler.LastId] = dealt.GetValueOrDefault(garbler.LastId) + 1;
            accepted += Send(garbled) ? 1 : 0;
            server.Skip(TimeSpan.FromMinutes(10));
        }

        store.Dispose();
        server.Restart();
        return accepted;

        bool Send(string message)
        {
            findings.Step(message.ReplaceLineEndings(""));
            var (before, refusals) = (store.Read(), server.Refusals.Count);
            findings.Try($"messages to the server, {setting}", () =>
            {
                if (client.SendText(message).Exists(answer => answer.Id == 1300))
                    (client, before) = (WireClient.LogIn(server.Server), store.Read());
                // Sound frames ahead of a broken tail are carried out each on its own, and only the tail is dropped.
                if (server.Refusals.Count > refusals && SoundFramesAhead(message) == 0 && store.Read() is var after && after != before)
                    throw new JourneyFailure("A refused request changed the store.\n" + StoreReader.Difference(before, after));
                if (Flaws(server.Role).FirstOrDefault() is { } flaw)
                    throw new JourneyFailure(flaw);
            });
            return server.Refusals.Count == refusals;
        }
    }

    /// <summary>How many whole frames come before the one that the server cannot read; none for a message that it reads whole.</summary>
    static int SoundFramesAhead(string message)
    {
        var sound = 0;
        try
        {
            foreach (var _ in Wire.ReadFrames(message))
                sound++;
            return 0;
        }
        catch (FormatException)
        {
            return sound;
        }
    }

    static IEnumerable<string> Flaws(Role role)
    {
        foreach (var (item, count) in role.Purse.Counts.Where(stack => stack.Value <= 0))
            yield return $"The purse holds {count} {item}.";
        foreach (var hero in role.Heroes.All.Where(hero => hero.Experience < 0 || hero.Skills.Sum() > LevelUtil.SkillPoints(hero.Level)))
            yield return $"{hero.Id} is in debt for experience or skill points.";
        if (role.Pieces.All.CountBy(piece => piece.uid).Any(uid => uid.Value > 1))
            yield return "A piece is owned twice.";
        var worn = role.Heroes.All.SelectMany(hero => hero.Suits).SelectMany(suit => suit).Where(uid => uid != 0);
        if (!worn.Order().SequenceEqual(role.Pieces.OnPage(Page.Worn).Select(piece => piece.uid).Order()))
            yield return "The suits and the worn pieces differ.";
    }

    /// <summary>The client may log what it likes about a bad message, but its frames must go on.</summary>
    /// <summary>It gets them until one ends the login, as an error code in a login message has to.</summary>
    static void ToClient(GameDriver game, Findings findings, Garbler garbler, Setting setting, int most, Dictionary<int, int> sent)
    {
        var monkey = setting.Start(game, game.Seed, findings);
        game.AllowErrors("");
        for (var count = 0; count < most && MainService.Login.State != LoginState.stop; count++)
        {
            // Those that can end the login come last, since starting again is what takes the time.
            var message = Enumerable.InfiniteSequence(0, 1).Select(_ => garbler.Garbled(LinkTap.Answer))
                .First(_ => count > most * 0.9 || !EndsLogin(garbler.LastId));
            sent[garbler.LastId] = sent.GetValueOrDefault(garbler.LastId) + 1;
            findings.Step(message);
            findings.Try("messages to the client", () =>
            {
                MainSocket.Ins.GetMsgStr(message);
                game.Settle();
                monkey.Fidget();
            });
        }
    }
}
