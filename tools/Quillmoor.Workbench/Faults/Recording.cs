using System.Reflection;

namespace Quillmoor.Workbench.Faults;

/// <summary>The JSON of the frames that crossed the link in a real game.</summary>
sealed class Recording
{
    const int Actions = 1500, TriesForAnAnswer = 4, ActionsATour = 40;

    const int Tickets = 30, MostDaysToPetRush = 12;

    static readonly ItemID[] tickets = [ItemID.LuckyFindCoin, ItemID.LuckRewardKey, ItemID.LuckyPoint];

    public List<string> Requests { get; } = [];

    public List<string> Answers { get; } = [];

    /// <summary>Records the monkey at play, and then has the client make each request that the monkey never brought it to.</summary>
    public void Make(GameDriver game, Findings findings, Setting setting, int seed)
    {
        LinkTap.Listen(game, Requests.Add, Answers.Add);

        // Trigger packs open by the server's own rule once the role's progress meets one, and only an open one shows the header's button.
        game.Switches["triggerPack"] = 1;
        var monkey = setting.Start(game, seed, findings);
        for (var action = 0; action < Actions; action++)
            monkey.Act();
        monkey.GoHome();

        // Idle play seldom opens the newer screens, and many answers come only from there; their draws want tickets that it seldom earns.
        game.OnServer(turn =>
        {
            foreach (var ticket in tickets)
                turn.Grant(ticket, Tickets);
            GiveClaimsTheirDue(turn);
        });
        var (soon, later) = (Monkey.Tours.Where(way => !way.Contains(Monkey.PetRush)), Monkey.Tours.Where(way => way.Contains(Monkey.PetRush)));
        var lost = soon.Where(way => !monkey.Tour(way, ActionsATour)).Select(way => string.Join(" > ", way)).ToList();
        monkey.GoHome();
        for (var day = 0; day < MostDaysToPetRush && !RushCalendar.Running(game.Server.OpenedAt, game.Server.Now).Any(IsPetRush); day++)
            game.Skip(TimeSpan.FromDays(1));
        lost.AddRange(later.ToList().Where(way => !monkey.Tour(way, ActionsATour)).Select(way => string.Join(" > ", way)));
        monkey.GoHome();
        PlacePetAndRaiseOne(game, () => Answers.Select(Garbler.IdOf).ToHashSet());
        Console.WriteLine($"recording, {setting}: ways not found: {(lost.Count == 0 ? "none" : string.Join(", ", lost))}");

        // Small numbers in turn, since a type or a page that is 0 is often refused, and a refusal's answer has an id of its own. A request
        // that play made but that was refused then, as a pet's draw before pets open, is made again now.
        var (requested, answered) = (Requests.Select(Garbler.IdOf).ToHashSet(), Answers.Select(Garbler.IdOf).ToHashSet());
        foreach (var id in Features.MessageIds.Where(id => !requested.Contains(id) || !answered.Contains(id)).ToList())
        {
            var method = typeof(MainService).GetProperties()
                .SelectMany(service => service.PropertyType.GetMethods().Select(request => (Service: service, Request: request)))
                .FirstOrDefault(found => found.Request.Name.EndsWith($"q{id}"));
            for (var small = 0; method.Request is not null && small < TriesForAnAnswer && !Answers.Select(Garbler.IdOf).Contains(id); small++)
            {
                method.Request.Invoke(method.Service.GetValue(null), [.. method.Request.GetParameters().Select(parameter => Argument(parameter, small))]);
                game.Settle();
            }

            // One that no screen sends, or that the client would not send with these arguments, still gets its share.
            if (!Requests.Select(Garbler.IdOf).Contains(id))
                Requests.Add($$$"""{"cmdid":{{{id}}},"data":{}}""");
        }

        static bool IsPetRush(RushRun run) => run.Entrance == InfinityRushEntranceType.PetRush;

        object? Argument(ParameterInfo parameter, int small) => parameter.ParameterType switch
        {
            var type when type == typeof(string) => $"{small}",
            var type when type == typeof(int) => small,
            var type when type == typeof(HeroID) => game.Player.AllHeroesData().Where(hero => hero.IsUnlocked()).Select(hero => hero.hero_id)
                .DefaultIfEmpty(HeroID.LeafRanger).ElementAtOrDefault(small),
            var type when type == typeof(long) => game.Role.Pieces.All.Select(piece => piece.uid).Reverse().ElementAtOrDefault(small),
            // An empty map or list for a request that takes one by its interface.
            { IsInterface: true, IsGenericType: true } type => Activator.CreateInstance(
                (type.GetGenericArguments().Length == 2 ? typeof(Dictionary<,>) : typeof(List<>)).MakeGenericType(type.GetGenericArguments())),
            { IsEnum: true } type => Enum.GetValues(type).GetValue(Math.Min(small, Enum.GetValues(type).Length - 1)),
            var type => Activator.CreateInstance(type),
        };
    }

    /// <summary>
    /// What the claims that play seldom or never reaches want: pets and their cookies, adverts counted for the track's first tier, and
    /// the community tasks' progress, which only the host would report.
    /// </summary>
    static void GiveClaimsTheirDue(Turn turn)
    {
        turn.KeepPets();
        var adverts = turn.Get<AdvertLog>();
        adverts.Counted = Math.Max(adverts.Counted, AdvertRewards.WatchAdTimesPerReward);
        var sharing = turn.Get<SharingState>();
        foreach (var row in L_shequ_pyq.All)
            sharing.GameClubProgress[row.Type1] = Math.Max(sharing.GameClubProgress.GetValueOrDefault(row.Type1), row.Value);
        foreach (var row in L_shequ_zb.All)
            sharing.LiveProgress[row.Type1] = Math.Max(sharing.LiveProgress.GetValueOrDefault(row.Type1), row.Value);
    }

    /// <summary>Small numbers never name a pet that the role has, so a pet is placed and raised as its screen would, once pets are open.</summary>
    static void PlacePetAndRaiseOne(GameDriver game, Func<HashSet<int>> answered)
    {
        var pets = game.Role.Get<PetState>();
        if (!answered().Contains(5004) && pets.Pets.Count > 0)
        {
            // Takes the first place's pet off, or puts one there.
            var first = pets.Teams[pets.CurrentTeam - 1][0];
            MainService.Pet.Req5004(pets.CurrentTeam, 1, first == 0 ? pets.Pets.Keys.First(id => !pets.Teams[pets.CurrentTeam - 1].Contains(id)) : 0);
            game.Settle();
        }
        foreach (var id in pets.Pets.OrderBy(pet => pet.Value.Level).Select(pet => pet.Key).Take(TriesForAnAnswer).ToList())
        {
            if (answered().Contains(5005))
                break;
            MainService.Pet.Req5005(id);
            game.Settle();
        }
    }
}
