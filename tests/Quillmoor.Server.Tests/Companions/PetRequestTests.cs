/*
 * Sends the pet requests as a client would and checks both the packets that come back and the
 * stored PetState: summons, teams, levels, affix rolls and the advert rewards. Pets open on the
 * server's fourth day, so most tests begin with Opened, which skips there, and then give the role
 * what the case needs through Run. Refused sends a request that must fail and compares pets and
 * purse before and after; RefusedTeam adds the team packet that must follow. Watch plays an advert
 * through its two requests.
 */
using System.Text.Json;

namespace Quillmoor.Server.Tests;

public sealed class PetRequestTests
{
    /// <summary>
    /// A pet's id also serves as an item id, so granting (ItemID)Bat yields a pet.
    /// </summary>
    const int Bat = 3101, Skeleton = 3102;

    [Fact]
    public void NothingButAFetchIsTakenBeforeDayFourAndDayFourOnlineTellsAllThatALoginWould()
    {
        using var server = new ServerDriver();
        server.Run(turn => turn.Grant(ItemID.PetEgg, 100));
        Refused(server, 5010, new { count = 15, use = 1 }, "开服第四天开启");
        Refused(server, 5003, new { team_id = 2 }, "开服第四天开启");
        Assert.False(server.Refuses(5000, new { pet_id = 0 }));

        // The server begins on day one, so three days on is day four.
        var opening = server.Skip(TimeSpan.FromDays(3)).Ids();
        int[] told = [1402, 5000, 5002, 5009, 3100, 3101, 3102, 3103];
        // Other packets are filtered out, so this checks that each of these ids is sent exactly
        // once and in this order. The next day turn must not send the pets again.
        Assert.Equal(told, opening.Where(told.Contains));
        Assert.DoesNotContain(5000, server.Skip(TimeSpan.FromDays(1)).Ids());
    }

    [Fact]
    public void SummonsPayInEggsOrDiamondsAndEachPetIsExperience()
    {
        using var server = Opened();
        server.Run(turn =>
        {
            // The eggs pay for a summon of 35 and later one of 15, but not for a second 35 in
            // between. The diamonds likewise cover one summon of 35 and then no 15.
            turn.Grant(ItemID.PetEgg, 45);
            turn.Grant(ItemID.Diamond, 600);
        });
        var answer = server.Send(5010, new { count = 35, use = 1 });
        var drawn = answer.Last(5010);
        Assert.Equal(1, drawn.Int("type"));
        Assert.Equal(35, drawn.Members("list").Sum(pet => pet.Value.ToInt()));
        var pets = server.Role.Get<PetState>().Pets;
        // The first pet of a kind becomes the pet itself and later ones its copies, so three Bats
        // are one pet with 2 copies, and the 1 added back makes three.
        Assert.Equal(35, pets.Values.Sum(pet => pet.Copies + 1));
        Assert.All(pets.Values, pet => Assert.Equal(1, pet.Level));
        // Each kind of pet is told of once, however many of it were drawn.
        Assert.Equal(pets.Count, answer.Count(packet => packet.Id == 5001));
        // Distinct folds the repeated 5001s into one, which leaves the order: the answer 5010
        // comes after the changes it rests on.
        Assert.Equal([1715, 5001, 5009, 5010], answer.Ids().Where(id => id is 1715 or 5001 or 5009 or 5010).Distinct());
        Assert.Equal((1, 35), (answer.Last(5009).Int("level"), answer.Last(5009).Int("exp")));

        Refused(server, 5010, new { count = 35, use = 1 }, "宠物蛋不足");
        server.Send(5010, new { count = 15, use = 1 });
        server.Send(5010, new { count = 35, use = 2 });
        var summon = server.Role.Get<PetState>();
        // The summons of 35, 15 and 35 give 85 experience; the step to level 2 takes 60 and leaves
        // 25.
        Assert.Equal((2, 85 - 60), (summon.SummonLevel, summon.SummonExp));
        Refused(server, 5010, new { count = 15, use = 2 }, "钻石不足");
        Refused(server, 5010, new { count = 20, use = 1 }, "只能召唤15只或35只");
        Refused(server, 5010, new { count = 15, use = 3 }, "只能用宠物蛋或钻石召唤");
    }

    [Fact]
    public void ThreeAdvertSummonsADayAndTheDayTurnTellsOfThem()
    {
        using var server = Opened();
        for (var i = 0; i < 3; i++)
            Assert.Equal(3, Watch(server, "406").Last(5010).Int("type"));
        // Three adverts at 15 pets each. The fourth is refused, and the same sum afterwards shows
        // that it gave nothing.
        Assert.Equal(45, server.Role.Get<PetState>().Pets.Values.Sum(pet => pet.Copies + 1));
        Assert.Contains("今日广告次数已用完", Watch(server, "406").Last(1930).Text("msg"));
        Assert.Equal(45, server.Role.Get<PetState>().Pets.Values.Sum(pet => pet.Copies + 1));
        Assert.Equal(0, server.Skip(TimeSpan.FromDays(1)).Last(5009).Int("ad_today"));
    }

    [Fact]
    public void APetFromARewardIsMadeOrGainsACopyAndNeverLandsInTheBackpack()
    {
        using var server = Opened();
        var pushes = server.Run(turn => turn.Grant((ItemID)Bat, 3));
        Assert.Equal((1, 2), (pushes.Last(5001).Int("state") == 2 ? 1 : 0, pushes.Last(5001)["pet"].Int("num")));
        Assert.Equal(0, server.Role.Purse[(ItemID)Bat]);
        Assert.DoesNotContain(1715, pushes.Ids());
    }

    [Fact]
    public void TeamsTakeOwnedPetsOnUnlockedEmptyPositionsAndARefusalPutsTheToggleRight()
    {
        using var server = Opened();
        server.Run(turn =>
        {
            turn.GrantPet(Bat, 1);
            turn.GrantPet(Skeleton, 1);
            // Opens positions 1 and 2, so position 3 is the locked one below.
            turn.Get<PetState>().Slots = 2;
        });
        server.Send(5004, new { team_id = 1, team_pos = 1, pet_id = Bat });
        RefusedTeam(server, new { team_id = 1, team_pos = 2, pet_id = Bat }, "已在队伍中");
        RefusedTeam(server, new { team_id = 1, team_pos = 1, pet_id = Skeleton }, "已有宠物");
        RefusedTeam(server, new { team_id = 1, team_pos = 3, pet_id = Skeleton }, "尚未解锁");
        RefusedTeam(server, new { team_id = 1, team_pos = 2, pet_id = 3103 }, "没有这只宠物");
        // A pet id of 0 takes a pet off its position, which is refused where none stands.
        RefusedTeam(server, new { team_id = 1, team_pos = 2, pet_id = 0 }, "没有宠物");
        RefusedTeam(server, new { team_id = 4, team_pos = 1, pet_id = Bat }, "宠物队伍不存在");
        RefusedTeam(server, new { team_id = 1, team_pos = 0, pet_id = Bat }, "宠物位置不存在");
        Assert.Contains(5002, Refused(server, 5003, new { team_id = 0 }, "宠物队伍不存在").Ids());

        // A pet is barred only from standing twice in one team; the Bat may be in teams 1 and 2
        // together.
        var placed = server.Send(5004, new { team_id = 2, team_pos = 2, pet_id = Bat }).Last(5004);
        Assert.Equal((2, 2, Bat), (placed.Int("team_id"), placed.Int("team_pos"), placed.Int("pet_id")));
        Assert.Equal(1, server.Send(5003, new { team_id = 1 }).Last(5003).Int("team_id"));
        server.Send(5004, new { team_id = 1, team_pos = 1, pet_id = 0 });
        var teams = server.Role.Get<PetState>();
        // Each team has three positions. Team 2's position 2 is index 3 + 1 = 4 of the joined
        // list, and team 1 is empty again.
        Assert.Equal([0, 0, 0, 0, Bat, 0], teams.Teams[0].Concat(teams.Teams[1]));
        Assert.Equal(1, teams.CurrentTeam);
    }

    [Fact]
    public void WithTheTaskWallEveryPositionIsOpen()
    {
        using var server = new ServerDriver(switches: new() { ["wall"] = 0 });
        Assert.Equal(3, server.Send(5002).Last(5002).Int("max"));
    }

    [Fact]
    public void LevelsCostCookiesAndCopiesAndTheAdvertResetGivesAllBack()
    {
        using var server = Opened();
        server.Run(turn => turn.GrantPet(Bat, 1));
        Refused(server, 5005, new { pet_id = Bat }, L_goods.GetGoodsByID((int)ItemID.Petiscuit)!.Name + "不足");
        server.Run(turn =>
        {
            turn.GrantPet(3701, 1);
            turn.Get<PetState>().Pets[3701].Level = 30;
            // With biscuits in plenty, the lack of copies is the only thing left to stop the level
            // 30 pet.
            turn.Grant(ItemID.Petiscuit, 1_000_000);
        });
        Refused(server, 5005, new { pet_id = 3701 }, "宠物数量不足");
        server.Run(turn => turn.GrantPet(Bat, 250));
        // Taken after the last grant and before the first level is paid for, so the reset has to
        // restore exactly these amounts.
        var before = (server.Role.Purse[ItemID.Petiscuit], server.Role.Get<PetState>().Pets[Bat].Copies);
        // Seventy-nine steps lead from level 1 to 80, where the next request is refused.
        for (var level = 1; level < 80; level++)
            Assert.Equal(level + 1, server.Send(5005, new { pet_id = Bat }).Last(5005).Int("level"));
        Refused(server, 5005, new { pet_id = Bat }, "宠物已满级");
        Refused(server, 5005, new { pet_id = Skeleton }, "没有这只宠物");

        // The purpose carries the pet's id after the colon. A second reset is refused because the
        // pet has nothing left to give back.
        var reset = Watch(server, $"103:{Bat}");
        Assert.Equal([1715, 5001], reset.Ids().Where(id => id is 1715 or 5001));
        Assert.Equal(before, (server.Role.Purse[ItemID.Petiscuit], server.Role.Get<PetState>().Pets[Bat].Copies));
        Assert.Contains("宠物无需重置！", Watch(server, $"103:{Bat}").Last(1930).Text("msg"));
    }

    [Fact]
    public void ARollKeepsTheLockedSlotsGivesNewAffixesAndTheLocksOutliveARestart()
    {
        using var server = Opened();
        server.Run(turn =>
        {
            turn.GrantPet(Bat, 1);
            turn.Grant(ItemID.PetRaiseStone, 100_000);
            // Raise level 3 gives a roll three affixes; the count depends on this level.
            turn.Get<PetState>().RaiseLevel = 3;
        });
        Refused(server, 5008, new { pet_id = Bat }, "没有随机词条");
        var first = server.Send(5007, new { pet_id = Bat, lock_list = Array.Empty<int>() });
        Assert.Equal(3, first.Last(5001)["pet"].Items("attributesTemp").Count());
        Assert.Equal([1715, 1401, 5001, 5007], first.Ids().Where(id => id is 1715 or 1401 or 5001 or 5007));
        Assert.Equal(200, first.Last(1401).Int("petCultivateExp"));
        // A roll waits in Rolled until 5008 accepts it, which moves it to Entries and leaves
        // Rolled empty. That is why 5008 was refused before the first roll.
        server.Send(5008, new { pet_id = Bat });
        var pet = server.Role.Get<PetState>().Pets[Bat];
        Assert.Equal((3, 0), (pet.Entries.Count, pet.Rolled.Count));
        Assert.Equal(3, pet.Entries.Select(entry => entry.Affix).Distinct().Count());
        Assert.All(pet.Entries, entry => Assert.InRange(entry.Share, 5000, 10000));

        server.Run(turn => turn.Spend(ItemID.PetRaiseStone, server.Role.Purse[ItemID.PetRaiseStone] - 199));
        Refused(server, 5007, new { pet_id = Bat, lock_list = Array.Empty<int>() }, "不足");
        // Both shortages are refused with the same word, so stones are restored first and the next
        // refusal can only be about the missing lock item.
        server.Run(turn => turn.Grant(ItemID.PetRaiseStone, 100_000));
        Refused(server, 5007, new { pet_id = Bat, lock_list = new[] { 0 } }, "不足");
        server.Run(turn => turn.Grant(ItemID.PetEntryLockItem, 5));
        // Lock indices count from zero, so three entries allow 0 to 2, and at least one must stay
        // unlocked.
        Refused(server, 5007, new { pet_id = Bat, lock_list = new[] { 0, 1, 2 } }, "不能锁定全部词条");
        Refused(server, 5007, new { pet_id = Bat, lock_list = new[] { 3 } }, "只能锁定已有的词条");
        Refused(server, 5007, new { pet_id = Bat, lock_list = new[] { -1 } }, "只能锁定已有的词条");
        Refused(server, 5007, new { pet_id = Bat, lock_list = new[] { 1, 1 } }, "同一词条不能重复锁定");
        server.Send(5007, new { pet_id = Bat, lock_list = new[] { 1 } });
        pet = server.Role.Get<PetState>().Pets[Bat];
        // The locked slot comes through the roll with the same affix and share, at the price of
        // one lock item.
        Assert.Equal(pet.Entries[1], pet.Rolled[1]);
        Assert.Equal(4, server.Role.Purse[ItemID.PetEntryLockItem]);

        server.Restart();
        // The fetch made at login has to bring the lock back, since the client learns of it from
        // this 5007.
        var relogin = server.Send(5000, new { pet_id = 0 });
        Assert.Equal([1], relogin.Last(5007).Items("lock_list").Select(index => index.ToInt()));
    }

    [Fact]
    public void RaiseExperienceClimbsTheLevelsToTen()
    {
        using var server = Opened();
        server.Run(turn =>
        {
            turn.GrantPet(Bat, 1);
            turn.Grant(ItemID.PetRaiseStone, 10_000_000);
        });
        for (var i = 0; i < 2; i++)
            server.Send(5007, new { pet_id = Bat, lock_list = Array.Empty<int>() });
        // Two rolls fill the first raise level exactly, with no experience left over.
        Assert.Equal((2, 0), (server.Role.Get<PetState>().RaiseLevel, server.Role.Get<PetState>().RaiseExp));
        // Far more than the levels need, so a single roll has to climb through several at once and
        // stop at 10.
        server.Run(turn => turn.Get<PetState>().RaiseExp = 1_000_000);
        server.Send(5007, new { pet_id = Bat, lock_list = Array.Empty<int>() });
        Assert.Equal(10, server.Role.Get<PetState>().RaiseLevel);
        // Rolls once more now that level 10 is reached, to see the five affixes which that level
        // gives.
        server.Send(5007, new { pet_id = Bat, lock_list = Array.Empty<int>() });
        Assert.Equal(5, server.Role.Get<PetState>().Pets[Bat].Rolled.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(15)]
    public void ASummonDrawsOnlyQualitiesThatItsLevelOffers(int level)
    {
        // Weights by quality, with quality 1 at index 0; a weight of 0 means that the level
        // doesn't offer it.
        var odds = L_Pet_Summon.GetPetSummonByLevel(level)!.GetQualityRandomValue();
        var dice = new Dice(level);
        for (var i = 0; i < 2000; i++)
        {
            var quality = L_Pet_Basic.GetPetBasicById(PetsFeature.RollPet(dice, level))!.PetQuality;
            Assert.True(odds[quality - 1] > 0, $"quality {quality} at level {level}");
        }
    }

    /// <summary>
    /// Only the packets of the second request are returned. The purpose names the reward, and a
    /// refusal shows up in them as a 1930 message.
    /// </summary>
    static List<Packet> Watch(ServerDriver server, string purpose)
    {
        server.Send(21667, new { extras_params = $"1;{server.Role.Id};{purpose}" });
        return server.Send(21668);
    }

    /// <summary>
    /// The caller owns the server and disposes of it.
    /// </summary>
    static ServerDriver Opened()
    {
        var server = new ServerDriver();
        server.Skip(TimeSpan.FromDays(3));
        return server;
    }

    static void RefusedTeam(ServerDriver server, object request, string reason)
    {
        var answer = Refused(server, 5004, request, reason);
        Assert.Contains(5002, answer.Ids());
    }

    /// <summary>
    /// The state is compared as JSON text taken before and after, because the live objects may be
    /// changed in place. Only pets and purse are covered. The answer is returned so that callers
    /// can look for further packets.
    /// </summary>
    static List<Packet> Refused(ServerDriver server, int id, object request, string reason)
    {
        var before = State();
        var answer = server.Send(id, request);
        Assert.Contains(reason, answer.Last(1930).Text("msg"));
        Assert.Equal(before, State());
        return answer;

        string State() => JsonSerializer.Serialize<object[]>([server.Role.Get<PetState>(), server.Role.Purse], Wire.Json);
    }
}
