/*
 * Tests the city wall and the prestige wall through the requests a client sends, along with the
 * rule that sets the pieces each wall level asks for. Most tests start a ServerDriver, shape the
 * role inside server turns, send requests and compare the answers with the role's state. Refused
 * is the shared check for a rejected request: the reason must be given, the wall sent again and
 * nothing on the role changed.
 */
using System.Text.Json;

namespace Quillmoor.Server.Tests;

public sealed class WallRequestTests
{
    [Fact]
    public void PrestigeBuysUpgradesUpToTheTiersEndAndMilestonesPayOnce()
    {
        using var server = new ServerDriver();
        Refused(server, 3013, new { index = 1 }, "声望不足");
        Refused(server, 3014, new { id = 2 }, "尚未达到");
        Refused(server, 3010, new { index = "1", id = "3" }, "栏位尚未解锁");
        Assert.True(server.Refuses(3012));

        server.Run(turn => turn.Grant(ItemID.Prestige, 100));
        // The index alternates between 1 and 2, five upgrades each, and the ten together cost 50
        // of the 100 prestige. The refusal that follows is therefore for the cap and not for the
        // price.
        for (var i = 0; i < 10; i++)
            server.Send(3013, new { index = 1 + i % 2 });
        Refused(server, 3013, new { index = 1 }, "升级上限");
        Assert.Equal(50, server.Role.Purse[ItemID.Prestige]);

        var diamonds = server.Role.Purse[ItemID.Diamond];
        server.Send(3014, new { id = 2 });
        Refused(server, 3014, new { id = 2 }, "已领取");
        server.Run(turn => PrestigeWallFeature.SetLines(turn, 10, 10, 10));
        server.Send(3014, new { id = 0 });
        server.Send(3014, new { id = 0 });
        // Neither request for id 0 is checked by itself; the totals cover them both and the claim
        // for id 2, so any extra payment would show here.
        Assert.Equal((diamonds + 60, 2), (server.Role.Purse[ItemID.Diamond], server.Role.Purse[ItemID.PotentialStone]));
    }

    [Fact]
    public void AFinishedWallGivesItsPetSlotsAndDailyEnergyAndTakesNoMore()
    {
        using var server = new ServerDriver();
        Assert.Equal(3, server.Run(turn => turn.RaisePrestigeWall(2790)).Last(5002).Int("max"));
        Refused(server, 3013, new { index = 3 }, "升级上限");
        server.Skip(TimeSpan.FromDays(1));
        // The wall is raised before the clock moves, so one day adds its 14 energy to the amount a
        // role starts with.
        Assert.Equal(PurseFeature.StartingEnergy + 7 * 2, server.Role.Purse[ItemID.Energy]);
    }

    [Fact]
    public void ABlessingMustBeUnlockedAndStandsInOneSlot()
    {
        using var server = new ServerDriver(NamedRole.Late);
        // This must succeed first: the next request is refused because blessing 8 now stands in
        // slot 1.
        Assert.False(server.Refuses(3010, new { index = "1", id = "8" }));
        Refused(server, 3010, new { index = "2", id = "8" }, "已装备");
        Refused(server, 3010, new { index = "2", id = "4" }, "祝福尚未解锁");
        Refused(server, 3010, new { index = "3", id = "3" }, "栏位尚未解锁");
    }

    [Fact]
    public void TasksTakeOnlyWhatFitsAndALevelReturnsTheRelicMaterial()
    {
        using var server = new ServerDriver(switches: new() { ["wall"] = 0 });
        // All three are made before anything is handed in. The first and the locked one both fit
        // task 0, so the lock is the sole reason that the latter is refused.
        var (first, second, locked) = (PieceFor(0), PieceFor(1), PieceFor(0));
        long misfit = 0;
        server.Run(turn =>
        {
            misfit = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Epic, 10).uid;
            turn.Role.Pieces.Owned(locked).SetLocked(true);
            turn.Role.Pieces.Owned(first).RelicLevel = 2;
        });
        Refused(server, 3011, HandIn(1, misfit), "不符合");
        Refused(server, 3011, HandIn(1, locked), "锁定");
        server.Send(3011, HandIn(1, first));
        // A piece handed in has left the role's pieces, so it cannot serve a second task.
        Refused(server, 3011, HandIn(2, first), "不存在");
        Refused(server, 3012, new { }, "尚未完成");
        server.Send(3011, HandIn(2, second));

        // The locked piece and the misfit are still in the backpack, so a capacity of two leaves
        // no room to take the first piece back.
        server.Run(turn => turn.Get<PieceLedger>().Capacity[Page.Backpack] = 2);
        Refused(server, 3011, new { type = "1", index = "1", uid = first, cangku = 0 }, "背包已满");

        // The level is changed under finished tasks, so the next 3012 raises the wall from 50 to
        // 51 and draws the tasks of that level.
        server.Run(turn => turn.Get<WallState>().Level = 50);
        Assert.DoesNotContain(1930, server.Send(3012).Ids());
        server.Run(turn => turn.Role.Progress.HighestEndlessLevel = 10);
        server.Restart();
        // The new tasks are unfinished, so this request raises nothing; its 3008 shows that level
        // 51 and its ten tasks outlived the restart.
        var wall = server.Send(3012).Last(3008);
        Assert.Equal((51, 10), (wall.Int("walllevel"), wall.Members("walltask").Count()));
        Assert.Equal(20, server.Role.Purse[ItemID.RelicFragment]);

        // The request counts tasks from 1, while PieceFor counts them from 0: HandIn(1, ...)
        // belongs to PieceFor(0).
        static object HandIn(int index, long uid) => new { type = "2", index, uid, cangku = 0 };

        long PieceFor(int task)
        {
            // The new piece is found as the last of all pieces, so its uid has to be read before
            // anything else is granted.
            server.Run(turn => turn.GrantPieceFor(turn.Get<WallState>().Tasks[task]));
            return server.Role.Pieces.All[^1].uid;
        }
    }

    [Fact]
    public void AHeldPieceComesBackByPushUnlessAWarehousePieceTakesItsPlace()
    {
        using var server = new ServerDriver(switches: new() { ["wall"] = 0 });
        // All three fit the same task, so each hand-in below replaces the piece before it.
        var (first, second, stored) = (PieceFor(Page.Backpack), PieceFor(Page.Backpack), PieceFor(Page.FirstWarehouse));
        const int removed = 0, added = 1;
        (string Type, long Uid, int Cangku, (long, int, int)[] Pushed)[] steps =
        [
            ("2", first, 0, [(first, Page.Backpack, removed)]),
            ("2", second, 0, [(second, Page.Backpack, removed), (first, Page.Backpack, added)]),
            // The client puts the replaced piece back itself.
            ("2", stored, 1, [(stored, Page.FirstWarehouse, removed)]),
            ("1", stored, 0, [(stored, Page.Backpack, added)]),
        ];
        foreach (var (type, uid, cangku, pushed) in steps)
        {
            var answer = server.Send(3011, new { type, index = "1", uid = $"{uid}", cangku });
            // The comparison covers order as well as content: the piece going in is pushed before
            // the one coming out.
            Assert.Equal(pushed, answer.Where(packet => packet.Id == 1711)
                .Select(packet => (packet.Data!["uid"]!.GetValue<long>(), packet.Data["page"]!.GetValue<int>(),
                    packet.Data["state"]!.GetValue<int>())));
        }
        // The second piece is here although no push announced its return, so the server did put it
        // back. Sorting by uid gives the order in which they were granted.
        Assert.Equal([first, second, stored], server.Role.Pieces.OnPage(Page.Backpack).Select(piece => piece.uid).Order());

        long PieceFor(int page)
        {
            long uid = 0;
            server.Run(turn =>
            {
                var piece = turn.GrantPieceFor(turn.Get<WallState>().Tasks[0]);
                if (page != Page.Backpack)
                    turn.Move(piece, page);
                uid = piece.uid;
            });
            return uid;
        }
    }

    /// <summary>
    /// Each digit is the quality of one task, in order: wall level 22 asks for five pieces of level
    /// 30, with qualities 1, 2, 2, 3 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "11")]
    [InlineData(22, 30, "12233")]
    [InlineData(47, 55, "22334455")]
    [InlineData(230, 60, "1122334455")]
    public void ALevelAsksForItsBandOfPieces(int wallLevel, int pieceLevel, string qualities)
    {
        // Archer is the only class on offer, so a weapon task must name it, and other slots name
        // none. Seeding the dice with the wall level makes a failing case repeatable.
        var tasks = CityWallLevelCanvas.CreateTaskEquipments(wallLevel, [HeroClass.Archer], new Dice(wallLevel));
        Assert.Equal(qualities, string.Concat(tasks.Select(task => (int)task.quality)));
        Assert.All(tasks, task => Assert.Equal(
            (pieceLevel, task.slot == EquipmentSlot.Weapon ? HeroClass.Archer : HeroClass.None), (task.level, task.hero_class)));
    }

    static void Refused(ServerDriver server, int id, object request, string reason)
    {
        // The state is kept as text because the role is live: a held reference would change along
        // with it and always compare equal.
        var before = State();
        var answer = server.Send(id, request);
        Assert.Contains(reason, answer.Last(1930).Text("msg"));
        Assert.Contains(3008, answer.Ids());
        Assert.Equal(before, State());

        string State() =>
            JsonSerializer.Serialize<object[]>([server.Role.Get<WallState>(), server.Role.Pieces, server.Role.Purse], Wire.Json);
    }
}
