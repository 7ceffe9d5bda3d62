/*
 * Sends the hero requests for potential, rebirth, equipment, skills, experience books and resets,
 * and checks both what they change and why they are refused. Tests set the role up through
 * server.Run, then send a message as a client would. Most refusals go through Refused, which
 * compares the reason text and also requires that heroes, pieces and purse stay as they were.
 * Weapon and LeaveRoom prepare pieces and free places for the equipment tests.
 */
using System.Text.Json;

namespace Quillmoor.Server.Tests;

public sealed class HeroRequestTests : IDisposable
{
    const HeroID Ranger = HeroID.LeafRanger;
    /// <summary>
    /// Requests count slots from 1, while CurrentSuit is indexed from 0, hence the 1 added here and
    /// taken off again where the suit is read.
    /// </summary>
    const int WeaponSlot = (int)EquipmentSlot.Weapon + 1;

    readonly ServerDriver server = new(NamedRole.Mid);

    HeroState Hero => server.Role.Heroes[Ranger];

    public void Dispose() => server.Dispose();

    [Fact]
    public void PotentialStopsAtTheStonesAndTheCap()
    {
        Refused(3006, new { heroid = Ranger, type = 1 }, "等级不足");
        Refused(3007, new { sp1 = 5, sp2 = 0, sp3 = 21 }, "不足");

        // Starts near the cap so that both limits show: the first request climbs from 183 to 188
        // and runs out of stones. After the exchange the second stops at 190 with 11 stones left,
        // so the cap ended it.
        server.Run(turn => (turn.Role.Heroes[Ranger].Rebirth, turn.Role.Heroes[Ranger].Potential) = (2, 183));
        server.Run(turn => turn.Role.Progress.HighestEndlessLevel = 101);
        server.Send(3006, new { heroid = Ranger, type = 2 });
        Assert.Equal(188, Hero.Potential);
        Refused(3006, new { heroid = Ranger, type = 2 }, "潜能石不足");

        server.Send(3007, new { sp1 = 3, sp2 = 2, sp3 = 1 });
        server.Send(3006, new { heroid = Ranger, type = 2 });
        Assert.Equal((190, 11), (Hero.Potential, server.Role.Purse[ItemID.PotentialStone]));
        Refused(3006, new { heroid = Ranger, type = 1 }, "最高级");
    }

    [Fact]
    public void ARebirthComesInItsTurnAndItsPicksLast()
    {
        Refused(3005, Request(1, index: 1), "等级不足");
        server.Run(turn =>
        {
            var hero = turn.Role.Heroes[Ranger];
            (hero.Level, hero.Rebirth, hero.Abilities[0]) = (60, 2, 3);
        });
        // The hero has rebirth 2, so 3 is the only valid next index: 2 is already done, and picks
        // for 3 must wait until that rebirth has happened.
        Refused(3005, Request(1, index: 2), "转生等级不符");
        Refused(3005, Request(2, index: 3), "尚未达到");

        server.Send(3005, Request(1, index: 3));
        // A rebirth puts the level back to 1, leaves one skill level in total and clears the
        // abilities.
        Assert.Equal((3, 1, 1, 0), (Hero.Rebirth, Hero.Level, Hero.Skills.Sum(), Hero.Abilities.Sum()));
        Assert.Equal((5, 26), (server.Role.Purse[ItemID.RebirthStone], server.Role.Purse[ItemID.Tier1SpriteStone]));

        Refused(3005, Request(3, index: 3, value2: 1003), "无法选择");
        Refused(3005, Request(2, index: 3, value1: 501), "无法选择");
        Refused(3005, Request(2, index: 3, value2: 1075), "无法选择");
        // Index 3 is stored at position 2 of the lists. The later request with both values 0
        // leaves the chosen 1003 in place.
        server.Send(3005, Request(2, index: 3, value2: 1003));
        server.Send(3005, Request(3, index: 3));
        server.Send(3005, Request(2, index: 3));
        Assert.Equal((1, 1003), (Hero.RebirthSides[2], Hero.RebirthMythical[2]));

        // Level 60 removes the level as a reason, so the 5 stones that remain are what is too few
        // for the fourth rebirth.
        server.Run(turn => turn.Role.Heroes[Ranger].Level = 60);
        Refused(3005, Request(1, index: 4), "转生石不足");

        static object Request(int type, int index, int value1 = 0, int value2 = 0) => new { heroid = Ranger, type, value1, value2, index };
    }

    [Fact]
    public void APieceThatDoesNotFitIsRefused()
    {
        var (bow, sword, tooHigh, stored) = (Weapon(1), Weapon(1, HeroID.Knight), Weapon(26), Weapon(1));
        server.Run(turn => turn.Move(turn.Role.Pieces.Owned(stored), Page.FirstWarehouse));

        // Each request breaks one condition while the others hold, so the reason shows which check
        // answered.
        Refused(3001, new { slot = WeaponSlot, heroid = Ranger, uid = 12345 }, "装备不存在");
        Refused(3001, new { slot = 1, heroid = Ranger, uid = bow }, "装备部位不符");
        Refused(3001, new { slot = WeaponSlot, heroid = Ranger, uid = sword }, "职业不符");
        Refused(3001, new { slot = WeaponSlot, heroid = Ranger, uid = tooHigh }, "等级不足");
        Refused(3001, new { slot = WeaponSlot, heroid = Ranger, uid = stored }, "装备不在背包中");
        Refused(3001, new { slot = WeaponSlot, heroid = HeroID.DivineEagle, uid = bow }, "英雄尚未解锁");

        // One rebirth makes the level 26 bow wearable although the level is unchanged. Once worn
        // it is no longer in the backpack, so wearing it again is refused.
        server.Run(turn => turn.Role.Heroes[Ranger].Rebirth = 1);
        Assert.False(server.Refuses(3001, new { slot = WeaponSlot, heroid = Ranger, uid = tooHigh }));
        Refused(3001, new { slot = WeaponSlot, heroid = Ranger, uid = tooHigh }, "装备不在背包中");
    }

    [Fact]
    public void AFullBackpackAllowsAnExchangeButNoUndressing()
    {
        // The bow is granted before the room is closed. With no free place the exchange still
        // works, because the old weapon takes the place that the bow leaves.
        var (old, bow) = (Hero.CurrentSuit()[WeaponSlot - 1], Weapon(1));
        LeaveRoom(0);
        server.Send(3001, new { slot = WeaponSlot, heroid = Ranger, uid = bow });
        Assert.True(Hero.Wears(bow));
        Assert.Equal(Page.Backpack, server.Role.Pieces.Owned(old).Page);
        Refused(3002, new { slot = WeaponSlot, heroid = Ranger, alldown = 0 }, "背包已满");

        // Eight pieces are worn: seven places refuse the whole undressing without removing any,
        // and eight are filled exactly.
        LeaveRoom(7);
        Refused(3002, new { slot = 0, heroid = Ranger, alldown = 1 }, "背包已满");
        LeaveRoom(8);
        server.Send(3002, new { slot = 0, heroid = Ranger, alldown = 1 });
        Assert.Equal(0, server.Role.RoomOn(Page.Backpack));
        Refused(3002, new { slot = 0, heroid = Ranger, alldown = 1 }, "没有可卸下的装备");
    }

    /// <summary>
    /// Index 0 raises the skill and index 1 the ability of the given type. The rows reach, in turn,
    /// too few points, the top skill level, a skill still locked, the top ability level, and too
    /// few stones.
    /// </summary>
    [Theory]
    [InlineData(25, 6, 0, 1, 0, "技能点不足")]
    [InlineData(60, 15, 0, 1, 0, "已达最高等级")]
    [InlineData(14, 1, 0, 4, 0, "技能尚未解锁")]
    [InlineData(60, 15, 6, 1, 1, "已达最高等级")]
    [InlineData(60, 15, 5, 1, 1, "不足")]
    public void ASkillBeyondItsMeansIsRefused(int heroLevel, int skillLevel, int abilityLevel, int type, int index, string reason)
    {
        server.Run(turn =>
        {
            // The level 25 row places 6 + 3 + 6 = 15 skill levels, which uses up its points. The
            // 15 stones spent afterwards matter to the last row, where an ability at 5 could
            // otherwise still rise.
            var hero = turn.Role.Heroes[Ranger];
            (hero.Level, hero.Skills, hero.Abilities[0]) = (heroLevel, [skillLevel, 3, heroLevel == 25 ? 6 : 0, 0], abilityLevel);
            turn.Spend(ItemID.Tier1SpriteStone, 15);
        });
        Refused(3004, new { heroid = Ranger, type, index }, reason);
    }

    [Fact]
    public void BooksStopAtTheTopLevel()
    {
        Refused(3003, new { heroid = HeroID.Viking, type = 1, num = 1 }, "英雄尚未解锁");
        // The hero is 5001 experience short of level 60. Ten books are offered, and the count of
        // 18 left pins how many were really used.
        server.Run(turn => (turn.Role.Heroes[Ranger].Level, turn.Role.Heroes[Ranger].Experience) = (59, LevelUtil.LevelUpExprience(59) - 5001));
        server.Send(3003, new { heroid = Ranger, type = 1, num = 10 });
        Assert.Equal((60, 18), (Hero.Level, server.Role.Purse[ItemID.ExpBook]));
        Refused(3003, new { heroid = Ranger, type = 2, num = 1 }, "英雄已达最高等级");
    }

    [Fact]
    public void ResetsReturnTheStonesOnceAndRunOutForTheDay()
    {
        server.Run(turn => (turn.Role.Heroes[Ranger].Abilities[0], turn.Role.Heroes[Ranger].Abilities[4]) = (4, 2));
        // The stones come back with the first reset; the later ones find nothing to return, so the
        // totals below would be higher if any stone were paid twice.
        for (var i = 0; i < PlayerData.MaxResetHeroSkillCountInDay; i++)
            Assert.True(Reset());
        Assert.Equal([1, 0, 0, 0], Hero.Skills);
        Assert.Equal((30, 23), (server.Role.Purse[ItemID.Tier1SpriteStone], server.Role.Purse[ItemID.Tier2SpriteStone]));
        Assert.False(Reset());
        server.Skip(TimeSpan.FromDays(1));
        Assert.True(Reset());

        bool Reset()
        {
            // The D format writes the hero as its number; without it the enum's name would be
            // sent.
            server.Send(21667, new { extras_params = $"1;{server.Client.RoleId};101:{Ranger:D}" });
            return !server.Refuses(21668);
        }
    }

    long Weapon(int level, HeroID hero = Ranger)
    {
        // The uid is carried out of the turn through this local, since the piece is created inside
        // the callback.
        long uid = 0;
        server.Run(turn => uid = turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Rare, level, hero).uid);
        return uid;
    }

    /// <summary>
    /// Changes the capacity instead of the pieces: with capacity 120 and 12 places free,
    /// LeaveRoom(7) adds -5, giving 115 and 7 free.
    /// </summary>
    void LeaveRoom(int places) => server.Run(turn => turn.Get<PieceLedger>().Capacity[Page.Backpack] += places - turn.Role.RoomOn(Page.Backpack));

    /// <summary>
    /// The reason is matched as a part of the message, so a short one such as "不足" accepts any
    /// longer text that holds it. State is serialized before and after, which catches a request
    /// that changes something and then refuses.
    /// </summary>
    void Refused(int id, object request, string reason)
    {
        var before = State();
        Assert.Contains(reason, server.Send(id, request).Last(1930).Text("msg"));
        Assert.Equal(before, State());

        string State() => JsonSerializer.Serialize(new { server.Role.Heroes, server.Role.Pieces, server.Role.Purse.Counts }, Wire.Json);
    }
}
