/*
 * Tests work on equipment: reforging, refining, enhancing, gem holes and gems, mythical types, set
 * scrolls and relics. Each test grants itself pieces, sends the numbered message for the action
 * and then reads the piece and the purse again. Some actions can also be paid for by an advert,
 * which Watch plays through with a purpose that names the action and the piece. Rolls are random,
 * so the tests check what holds for any outcome, such as costs, allowed ranges and what must stay
 * the same.
 */
namespace Quillmoor.Server.Tests.Gear;

public sealed class BlacksmithTests : IDisposable
{
    readonly ServerDriver server = new(NamedRole.Late);

    long Coins => server.Role.Purse[ItemID.Coin];

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Looks the piece up anew on each call, so an assertion sees its state after the latest
    /// message.
    /// </summary>
    EquipmentData Piece(long uid) => server.Role.Pieces.Owned(uid);

    /// <summary>
    /// The turn runs before Run returns, so the uid caught in the lambda is set by the time it is
    /// handed back. The piece lands in the backpack, which the requests call page 1.
    /// </summary>
    long Grant(EquipmentQuality quality, int level = 10, EquipmentSlot slot = EquipmentSlot.Ring)
    {
        long uid = 0;
        server.Run(turn => uid = turn.GrantPiece(slot, quality, level).uid);
        return uid;
    }

    [Fact]
    public void AReforgeChargesWhatTheClientShowsAndRollsOnlyThePlainTiersBelowT6()
    {
        var uid = Grant(EquipmentQuality.Legendary);
        // One attribute at T6 and one at T1 give the reforge something it must leave alone and
        // something it may roll.
        server.Run(turn =>
        {
            var attributes = turn.Role.Pieces.Owned(uid).Attributes();
            attributes[0].SetQuality(EquipmentAttributeQuality.T6);
            attributes[1].SetQuality(EquipmentAttributeQuality.T1);
        });
        // The types are copied into tuples before the reforge, as the live piece will change.
        // Comparing them afterwards shows that only tiers are rolled.
        var (coins, before) = (Coins, Piece(uid).Attributes().ConvertAll(attribute => (attribute.type, attribute.category)));
        var pushes = server.Send(1001, new { page = 1, itemUid = uid });

        Assert.Equal(coins - 473, Coins);
        Assert.Equal(before, Piece(uid).Attributes().ConvertAll(attribute => (attribute.type, attribute.category)));
        Assert.Equal(EquipmentAttributeQuality.T6, Piece(uid).Attributes()[0].Quality());
        // Holds for any roll: what is not T6 already can reach T5 at most.
        Assert.All(Piece(uid).Attributes().Skip(1), attribute => Assert.True(attribute.Quality() <= EquipmentAttributeQuality.T5));
        // 1401 must be sent ahead of the piece's update, 1711.
        Assert.True(pushes.FindIndex(push => push.Id == 1401) < pushes.FindIndex(push => push.Id == 1711));

        // With all attributes at T5 a plain reforge has nothing left to raise, so it is refused.
        server.Run(turn => turn.Role.Pieces.Owned(uid).Attributes().ForEach(attribute => attribute.SetQuality(EquipmentAttributeQuality.T5)));
        Assert.True(server.Refuses(1001, new { page = 1, itemUid = uid }));
    }

    [Fact]
    public void ARefinementDrawsNewTypesOfTheSlotAndKeepsALockedOneAtFiveTimesTheCost()
    {
        var uid = Grant(EquipmentQuality.Legendary);
        var (coins, slotTypes) = (Coins, EquipmentFactory.AdditionalAttributeTypes(EquipmentSlot.Ring));
        // Locking has a price of its own, apart from the dearer refinement that follows.
        server.Send(1003, new { page = 1, itemUid = uid, attrid = 2, @lock = 1 });
        Assert.Equal(coins - LockAdditionalCanvas.lock_cost, Coins);
        // One additional attribute may be locked at a time, and locking the same one again is
        // refused too.
        Assert.True(server.Refuses(1003, new { page = 1, itemUid = uid, attrid = 1, @lock = 1 }));
        Assert.True(server.Refuses(1003, new { page = 1, itemUid = uid, attrid = 2, @lock = 1 }));

        var (first, second) = RefinementMode.Additionals(Piece(uid));
        // Read again here so that the price of the lock does not count towards the refinement.
        coins = Coins;
        server.Send(1002, new { page = 1, itemUid = uid });
        var (newFirst, newSecond) = RefinementMode.Additionals(Piece(uid));
        Assert.Equal(coins - 944 * 5, Coins);
        // The locked attribute keeps both its type and its lock, so the lock outlives the
        // refinement.
        Assert.Equal((second!.type, true), (newSecond!.type, newSecond.locked));
        // The unlocked one must change its type, to one the ring slot allows, while its quality
        // stays.
        Assert.NotEqual(first!.type, newFirst!.type);
        Assert.Contains(newFirst.type, slotTypes);
        Assert.Equal(first.Quality(), newFirst.Quality());

        server.Send(1003, new { page = 1, itemUid = uid, attrid = 2, @lock = 0 });
        // Taken after unlocking, so the difference below is the refinement alone: 944, a fifth of
        // what it cost with a lock.
        coins = Coins;
        server.Send(1002, new { page = 1, itemUid = uid });
        Assert.Equal(coins - 944, Coins);
    }

    [Fact]
    public void AnEnhancementEitherRisesOrFallsToAMultipleOfFiveAndTheAdvertBonusIsSpentOnIt()
    {
        var uid = Grant(EquipmentQuality.Mythical);
        // Starting at 22 makes a fall visible, since the floor of 20 lies below it.
        server.Run(turn => turn.Role.Pieces.Owned(uid).SetEnhancementLevel(22));
        var (rose, fell) = (0, 0);
        // Success is random, so up to 80 attempts are made to see both outcomes. The loop also
        // stops at 30, where a further attempt would be refused.
        for (var attempt = 0; attempt < 80 && Piece(uid).EnhancementLevel() < 30; attempt++)
        {
            var (level, coins) = (Piece(uid).EnhancementLevel(), Coins);
            var pushes = server.Send(1004, new { page = 1, itemUid = uid });
            // The price depends on the level before the attempt, but the piece has changed by now,
            // so a copy set back to that level is priced.
            Assert.Equal(coins - EnhancementMode.Cost(WithLevel(level)), Coins);
            if (Piece(uid).EnhancementLevel() == level + 1)
            {
                rose++;
            }
            else
            {
                fell++;
                // Integer division drops to the last multiple of five: 23 falls to 20, and a
                // failure at exactly 25 stays at 25.
                Assert.Equal(level / 5 * 5, Piece(uid).EnhancementLevel());
                Assert.Contains(pushes, push => push.Id == 1930 && push.Data.Text("msg") == $"强化失败，强化等级降至{level / 5 * 5}级");
            }
        }

        Assert.True(rose > 0 && fell > 0);
        server.Run(turn => turn.Role.Pieces.Owned(uid).SetEnhancementLevel(30));
        Assert.True(server.Refuses(1004, new { page = 1, itemUid = uid }));

        // Ten adverts are allowed in a day. Each makes the next attempt succeed, so putting the
        // piece back to 4 must lead to 5 every time.
        for (var advert = 0; advert < 10; advert++)
        {
            Assert.True(Watch("2"));
            server.Run(turn => turn.Role.Pieces.Owned(uid).SetEnhancementLevel(4));
            server.Send(1004, new { page = 1, itemUid = uid });
            Assert.Equal(5, Piece(uid).EnhancementLevel());
        }

        // The eleventh advert of the day is refused. The next day one is accepted, but a second is
        // refused while the first bonus is still unspent.
        Assert.False(Watch("2"));
        Assert.True(Watch("2", daysLater: 1));
        Assert.False(Watch("2"));
        // Midnight clears the day's count but keeps the unspent bonus.
        Assert.Equal(0, server.Skip(TimeSpan.FromDays(1)).Last(1401).Int("Enhancement_increase_success_count_in_day"));
        Assert.True(server.Role.Get<Smithy>().BonusReady);

        // Works on a deep clone, so setting the level for the price does not touch the real piece.
        EquipmentData WithLevel(int level)
        {
            var copy = Piece(uid).DeepClone();
            copy.SetEnhancementLevel(level);
            return copy;
        }
    }

    [Fact]
    public void WhatNoScreenWouldSendIsRefusedAndCostsNothing()
    {
        // The requests below are each wrong in one way: a wrong page, an unknown uid, a worn piece
        // sought in the backpack, a quality too low, an attribute that cannot be locked, or one
        // unlocked that was not locked.
        var (rare, epic) = (Grant(EquipmentQuality.Rare), Grant(EquipmentQuality.Epic));
        var worn = server.Role.Pieces.OnPage(Page.Worn).First().uid;
        (int Id, object Data)[] bad =
        [
            (1001, (object)new { page = 2, itemUid = rare }),
            (1001, new { page = 1, itemUid = 12345L }),
            (1001, new { page = 1, itemUid = worn }),
            (1002, new { page = 1, itemUid = Grant(EquipmentQuality.Fine) }),
            (1003, new { page = 1, itemUid = epic, attrid = 1, @lock = 1 }),
            (1003, new { page = 1, itemUid = rare, attrid = 3, @lock = 1 }),
            (1003, new { page = 1, itemUid = Grant(EquipmentQuality.Legendary), attrid = 1, @lock = 0 }),
            (1004, new { page = 9, itemUid = rare }),
        ];
        // Read after the array is built, since building it also grants pieces.
        var coins = Coins;
        foreach (var (id, data) in bad)
            Assert.True(server.Refuses(id, data), $"{id} {data}");
        Assert.Equal(coins, Coins);

        // The same worn piece is accepted on page 0, so the earlier refusal was about the page.
        Assert.False(server.Refuses(1001, new { page = 0, itemUid = worn }));
        // Leaves a single coin, so that the price is what refuses the enhancement.
        server.Run(turn => turn.Spend(ItemID.Coin, turn.Role.Purse[ItemID.Coin] - 1));
        Assert.True(server.Refuses(1004, new { page = 1, itemUid = rare }));

        // A mid-game role may reforge but not yet refine or enhance, even with the same piece.
        using var mid = new ServerDriver(NamedRole.Mid);
        var piece = mid.Role.Pieces.OnPage(Page.Backpack).First(one => one.Quality() >= EquipmentQuality.Rare).uid;
        Assert.False(mid.Refuses(1001, new { page = 1, itemUid = piece }));
        Assert.True(mid.Refuses(1002, new { page = 1, itemUid = piece }));
        Assert.True(mid.Refuses(1004, new { page = 1, itemUid = piece }));
    }

    [Fact]
    public void HolesOpenByToolAdvertAndBlessingAndGemsGoInSwapAndComeOut()
    {
        var uid = Grant(EquipmentQuality.Fine);
        // A lambda, so each use reads the purse as it is then.
        var purse = () => server.Role.Purse;
        // Holes open in order: the second is refused until the first is open, and an open one
        // cannot be opened again.
        Assert.True(server.Refuses(1005, new { page = 1, itemUid = uid, gem_id = 1 }));
        server.Send(1005, new { page = 1, itemUid = uid, gem_id = 0 });
        Assert.True(server.Refuses(1005, new { page = 1, itemUid = uid, gem_id = 0 }));
        server.Send(1005, new { page = 1, itemUid = uid, gem_id = 1 });
        Assert.True(server.Refuses(1005, new { page = 1, itemUid = uid, gem_id = 1 }));
        Assert.Equal((2, 1), (purse()[ItemID.SocketingTool], purse()[ItemID.BlessedSocketingTool]));
        Assert.Equal([true, true, false], Piece(uid).GemHoles().Select(hole => hole.IsOpen));

        var other = Grant(EquipmentQuality.Fine);
        // The purpose holds the action, the piece, the page and the hole.
        Assert.True(Watch($"3:{other}:1:0"));
        Assert.True(Piece(other).HasGemSlot1());
        // One hole a day may be opened by advert, for all pieces together: another piece is
        // refused today and accepted tomorrow.
        Assert.False(Watch($"3:{Grant(EquipmentQuality.Fine)}:1:0"));
        Assert.True(Watch($"3:{Grant(EquipmentQuality.Fine)}:1:0", daysLater: 1));

        server.Send(1006, new { page = 1, itemUid = uid, gem_id = 0, stone_id = ItemID.RedGemStone2 });
        // Putting a gem into a filled hole swaps them. The red one returns to the purse, bringing
        // it back to 12, and one of the two blue ones leaves.
        server.Send(1006, new { page = 1, itemUid = uid, gem_id = 0, stone_id = ItemID.BlueGemStone3 });
        Assert.Equal((ItemID.BlueGemStone3, 12L, 1L), (Piece(uid).GemStoneID1(), purse()[ItemID.RedGemStone2], purse()[ItemID.BlueGemStone3]));
        server.Send(1007, new { page = 1, itemUid = uid, gem_id = 0 });
        Assert.Equal((ItemID.InvalidItemID, 2L), (Piece(uid).GemStoneID1(), purse()[ItemID.BlueGemStone3]));

        // The first request is for taking a gem out of a hole that is now empty. The others try to
        // put one in: into a closed hole, at an index outside 0 to 2, or with a stone that is
        // refused.
        object[] bad =
        [
            new { page = 1, itemUid = uid, gem_id = 0 },
            new { page = 1, itemUid = uid, gem_id = 2, stone_id = ItemID.RedGemStone2 },
            new { page = 1, itemUid = uid, gem_id = 3, stone_id = ItemID.RedGemStone2 },
            new { page = 1, itemUid = uid, gem_id = -1, stone_id = ItemID.RedGemStone2 },
            new { page = 1, itemUid = uid, gem_id = 0, stone_id = ItemID.YellowGemStone8 },
            new { page = 1, itemUid = uid, gem_id = 0, stone_id = ItemID.MythStone },
        ];
        Assert.True(server.Refuses(1007, bad[0]));
        Assert.All(bad[1..], data => Assert.True(server.Refuses(1006, data)));
        Assert.True(server.Refuses(1005, new { page = 1, itemUid = Grant(EquipmentQuality.Normal), gem_id = 0 }));
    }

    [Fact]
    public void TwelveGemsMakeThreeOfTheNextLevelAndTheCoinsGrowWithIt()
    {
        var purse = () => server.Role.Purse;
        var coins = Coins;
        // num is how many gems to make, at four each: 3 * 4 = 12 uses up all the red ones, and at
        // this level no coins are charged.
        Assert.Equal(0, server.Send(1008, new { stone_id = ItemID.RedGemStone2, num = 3 }).Last(1008).Int("ret"));
        Assert.Equal((0L, 3L, coins), (purse()[ItemID.RedGemStone2], purse()[ItemID.RedGemStone3], Coins));

        server.Run(turn => turn.Grant(ItemID.GreenGemStone5, 13));
        // Twelve of the 13 green gems go in and one stays. The price is 54000 for three, or 18000
        // each.
        server.Send(1008, new { stone_id = ItemID.GreenGemStone5, num = 3 });
        Assert.Equal((coins - 54000, 1L, 3L), (Coins, purse()[ItemID.GreenGemStone5], purse()[ItemID.GreenGemStone6]));

        // Eight gems would be enough for one at four each, so the refusal is about the level and
        // not the number held.
        server.Run(turn => turn.Grant(ItemID.YellowGemStone8, 8));
        // The amounts are typed as long because 3,000,000,000 does not fit an int. Zero and
        // negative amounts are refused as well.
        foreach (var (gem, num) in (IEnumerable<(ItemID, long)>)[(ItemID.RedGemStone1, 0), (ItemID.RedGemStone1, -1),
                     (ItemID.YellowGemStone8, 1), (ItemID.RedGemStone1, 126), (ItemID.RedGemStone1, 3_000_000_000), (ItemID.MythStone, 1)])
            Assert.True(server.Refuses(1008, new { stone_id = gem, num }), $"{gem} {num}");
    }

    [Fact]
    public void AMythicalTypeComesForAStoneOrAnAdvertAndOnlyOneThePlayerHasSeenForThatSlot()
    {
        var uid = Grant(EquipmentQuality.Legendary, slot: EquipmentSlot.Weapon);
        var types = EquipmentMetaDataQuery.MythicalAttrTypesOfSlot(EquipmentSlot.Weapon);
        // A type rings can have and weapons cannot. Marking it as seen leaves the slot as the only
        // reason to refuse it.
        var ringOnly = EquipmentMetaDataQuery.MythicalAttrTypesOfSlot(EquipmentSlot.Ring).Except(types).First();
        // Two weapon types are marked as seen and types[2] is not, so it stands for one the player
        // has yet to meet.
        server.Run(turn => turn.Get<PieceLedger>().SeenMythicalAttributes.UnionWith([(int)types[0], (int)types[1], (int)ringOnly]));
        var quality = Piece(uid).Quality();

        server.Send(1009, new { page = 1, itemUid = uid, attr_id = (int)types[0] });
        Assert.Equal((types[0], quality, 4L), (EquipmentMetaDataQuery.GetMythicalAttributeType(Piece(uid)), Piece(uid).Quality(), server.Role.Purse[ItemID.MythStone]));
        // Refused in turn because the piece already has that type, because it has not been seen,
        // and because it belongs to another slot.
        foreach (var type in (AttributeType[])[types[0], types[2], ringOnly])
            Assert.True(server.Refuses(1009, new { page = 1, itemUid = uid, attr_id = (int)type }), $"{type}");
        Assert.True(server.Refuses(1009, new { page = 1, itemUid = Grant(EquipmentQuality.Epic, slot: EquipmentSlot.Weapon), attr_id = (int)types[1] }));

        Assert.True(Watch($"4:{uid}:1:{(int)types[1]}"));
        Assert.Equal(types[1], EquipmentMetaDataQuery.GetMythicalAttributeType(Piece(uid)));
        // The new mythical type replaces the old one, so a piece never ends up with two here.
        Assert.Single(Piece(uid).Attributes(), attribute => attribute.category == EquipmentAttributeCategory.Mythical);
        Assert.False(Watch($"4:{uid}:1:{(int)types[0]}"));
    }

    [Fact]
    public void ASetComesFromAScrollAndTwoScrollsMakeOneOfAnotherKind()
    {
        var uid = Grant(EquipmentQuality.Legendary);
        // Scroll ids follow SetScrollNone in the order of the sets, so adding 1 gives the scroll
        // of set 1.
        var (first, fifth) = (ItemID.SetScrollNone + 1, ItemID.SetScrollNone + 5);
        server.Send(1010, new { page = 1, itemUid = uid, scroll_id = first });
        Assert.Equal((SetAttributeType)1, Piece(uid).SetAttributeType);
        // A scroll of the piece's own set is spent all the same.
        server.Send(1010, new { page = 1, itemUid = uid, scroll_id = first });
        Assert.Equal(((SetAttributeType)1, 1L), (Piece(uid).SetAttributeType, server.Role.Purse[first]));
        // SetScrollNone + 9 and SetScrollEnd are both refused as scrolls for a piece.
        Assert.True(server.Refuses(1010, new { page = 1, itemUid = uid, scroll_id = ItemID.SetScrollNone + 9 }));
        Assert.True(server.Refuses(1010, new { page = 1, itemUid = uid, scroll_id = ItemID.SetScrollEnd }));
        // A single scroll cannot fill both places, so naming it twice needs two in the purse.
        Assert.True(server.Refuses(1011, new { scroll_1 = fifth, scroll_2 = fifth }));

        var pushes = server.Send(1011, new { scroll_1 = first, scroll_2 = fifth });
        var purse = server.Role.Purse;
        Assert.Equal(0, pushes.Last(1011).Int("ret"));
        // Both scrolls are spent and leave Counts, so the only set scroll still listed is the new
        // one. Its kind is random but must differ from both.
        var made = Assert.Single(purse.Counts.Keys, item => ItemMetaDataQuery.IsSetScrollItem(item));
        Assert.NotEqual(first, made);
        Assert.NotEqual(fifth, made);
        Assert.Contains(pushes, push => push.Id == 1716);
        Assert.True(server.Refuses(1011, new { scroll_1 = made, scroll_2 = made }));
    }

    [Fact]
    public void ARelicIsMadeRaisedToFiveReRolledAndLoweredForMostOfItsFragments()
    {
        var uid = Grant(EquipmentQuality.Legendary);
        // Relics stay shut until the endless level is high enough, and re-rolling needs a relic to
        // be there already.
        Assert.True(server.Refuses(1012, new { page = 1, itemUid = uid }));
        server.Run(turn => turn.Role.Progress.HighestEndlessLevel = 100);
        Assert.True(server.Refuses(1013, new { page = 1, itemUid = uid }));
        // The first call makes the relic and the next four raise it to 5, for 1500 fragments in
        // all. A sixth is refused.
        for (var level = 1; level <= 5; level++)
            server.Send(1012, new { page = 1, itemUid = uid });
        Assert.True(server.Refuses(1012, new { page = 1, itemUid = uid }));
        long Fragments() => server.Role.Purse[ItemID.RelicFragment];
        Assert.Equal((5, BlacksmithRoles.RelicFragments - 1500L), (Piece(uid).RelicLevel, Fragments()));
        Assert.Contains(Piece(uid).RelicAttributeType, RelicAttribute.GetAttributeTypes(EquipmentSlot.Ring));

        var type = Piece(uid).RelicAttributeType;
        // A re-roll costs 50 fragments, which makes the 1550 in the sum below, and must give a
        // different type.
        server.Send(1013, new { page = 1, itemUid = uid });
        Assert.NotEqual(type, Piece(uid).RelicAttributeType);

        // Set so that the end of the test can show that lowering a relic leaves the enhancement
        // level alone.
        server.Run(turn => turn.Role.Pieces.Owned(uid).SetEnhancementLevel(35));
        // Four adverts take the relic from 5 to 1, and a relic at 1 cannot be lowered further.
        for (var level = 5; level > 1; level--)
            Assert.True(Watch($"5:{uid}:1"));
        Assert.False(Watch($"5:{uid}:1"));
        // The refunds fit 90% of level prices of 500, 400, 300 and 200, which together with 100
        // for the first level make up the 1500 spent.
        Assert.Equal((1, 35, BlacksmithRoles.RelicFragments - 1550L + 450 + 360 + 270 + 180), (Piece(uid).RelicLevel, Piece(uid).EnhancementLevel(), Fragments()));
        Assert.True(server.Refuses(1012, new { page = 1, itemUid = Grant(EquipmentQuality.Epic) }));
    }

    /// <summary>
    /// Moves the clock first if asked, so a daily limit can run out, then announces the advert and
    /// reports it watched. The result is true when the second message, 21668, is not refused.
    /// </summary>
    bool Watch(string purpose, int daysLater = 0)
    {
        if (daysLater > 0)
            server.Skip(TimeSpan.FromDays(daysLater));
        server.Send(21667, new { extras_params = $"1;{server.Role.Id};{purpose}" });
        return !server.Refuses(21668);
    }
}
