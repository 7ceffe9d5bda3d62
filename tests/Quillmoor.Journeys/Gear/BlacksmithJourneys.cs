/*
 * Drives the forge through its tabs as a player would: reforging, refining, enhancing, gems,
 * mythical types, sets and relics, and then the tutorials and the backpack beside it. A journey
 * grants pieces on the server at the start, keeps their uids, puts a piece in with PutIn and polls
 * the client's copy until the server's answer shows. Two of the journeys play a second session,
 * which starts without a role and checks what was saved by the first. The uids and levels that
 * both sessions need live in locals outside the lambdas.
 */
using Quillmoor.Journeys.Shell;

namespace Quillmoor.Journeys.Gear;

public sealed class BlacksmithJourneys
{
    /// <summary>
    /// Looks in the backpack alone, so it gives null for a piece that has moved to a warehouse. The
    /// sort journey below waits on that null.
    /// </summary>
    static EquipmentData? Backpacked(GameDriver game, long uid) => game.Player.Backpack().GetEquipmentDataByUID(uid);

    /// <summary>Waits for the advert that asks the server for this operation; its panel is gone before a frame is drawn.</summary>
    static void AdvertFor(GameDriver game, string purpose) => game.Until(
        () => game.Requests.Any(request => request.Id == 21667 && request.Data.Text("extras_params").EndsWith(";" + purpose)),
        what: $"an advert for \"{purpose}\"");

    /// <summary>
    /// Needs the forge open with the backpack beside it. It also works while another piece is in,
    /// which it replaces, and the gem journey uses this to go from one ring to the shoes and back.
    /// </summary>
    static void PutIn(GameDriver game, long uid)
    {
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid));
        game.Press("放入");
    }

    /// <summary>
    /// Follows one granted ring through three tabs and then a worn ring through its shortcut. The
    /// second session proves that the levels and the attribute lock outlive the first.
    /// </summary>
    [Fact]
    public void APieceIsReforgedRefinedWithALockAndEnhancedAndAWornOneByItsShortcut()
    {
        long uid = 0, worn = 0;
        int enhanced = 0;
        Journey.Play(game =>
        {
            game.Start(NamedRole.Late, turn =>
            {
                var piece = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Legendary, 10);
                piece.Attributes()[0].SetQuality(EquipmentAttributeQuality.T1);
                uid = piece.uid;
                worn = turn.Role.Heroes[NamedRoles.Team[0]].Suits[0][(int)EquipmentSlot.Ring];
            });
            var coins = game.Player.Coin();
            game.Press("锻造");
            PutIn(game, uid);
            game.Sees("473");
            // While the forge holds a piece, no backpack cell shows it, although the backpack data
            // still has it.
            Assert.DoesNotContain(UiQuery.All<EquipmentButton>(), cell => cell.Piece?.uid == uid);
            // A sent reforge is answered by the forge alone, without the button's click.
            Assert.Equal(["锻造成功"], new Earshot().Of(() => game.PressNamed("Reforge")));
            game.Until(() => game.Player.Coin() == coins - 473);

            game.Press("洗炼");
            game.Sees("944");
            game.PressNamed("LockAttribute");
            game.Press("锁定第一个附加词条");
            game.Press("确定");
            game.Sees("已锁定第一条");
            // The lock makes refining five times as dear: 944 becomes 4720.
            game.Sees("4720");
            coins = game.Player.Coin();
            game.PressNamed("LockAttribute");
            game.Sees("解锁第一个附加词条");
            game.Press("锁定第二个附加词条");
            game.Sees("第一个词条已被锁定，无法同时锁定两个词条");
            game.Sees("锁定第二个附加词条");
            var lockPopup = game.Find<LockAdditionalCanvas>();
            // A point 10 units inside the backdrop's lower left corner, away from the popup's own
            // content. A click there must leave the popup open, and Escape is what closes it.
            var beside = new Vector2(lockPopup.Backdrop.CanvasBounds.Left + 10, lockPopup.Backdrop.CanvasBounds.Bottom - 10);
            UiRoot.PointerDown(beside);
            UiRoot.PointerUp(beside);
            game.Play(0.3);
            Assert.True(lockPopup.IsShown);
            game.Escape();
            game.Settle();
            // The coins were read after the first lock, so this shows that the refused second lock
            // and closing the popup cost nothing.
            Assert.Equal(coins, game.Player.Coin());
            // The type is read before refining and compared after the price has been paid, since
            // an earlier comparison could pass on the unrefined piece.
            var locked = RefinementMode.Additionals(Backpacked(game, uid)!).First!.type;
            coins = game.Player.Coin();
            game.PressNamed("Refine");
            game.Until(() => game.Player.Coin() == coins - 4720);
            Assert.Equal(locked, RefinementMode.Additionals(Backpacked(game, uid)!).First!.type);

            game.Press("强化");
            game.Sees("629");
            game.Sees("成功率：90%");
            game.PressNamed("RaiseChance");
            game.WatchAdvert();
            // The advert's gain holds for one attempt. At 100% the enhancement to level 1 cannot
            // fail, and the chance then reads 90% again.
            game.Sees("成功率：100%");
            // Sending an enhancement makes no sound.
            Assert.Empty(new Earshot().Of(() => game.PressNamed("Enhance")));
            game.Until(() => Backpacked(game, uid)!.EnhancementLevel() == 1);
            game.Sees("成功率：90%");
            game.Sees("等级: 10(1)");
            // Puts today's count at its limit on the server instead of watching ten adverts. The
            // wait that follows is needed because the button's refusal depends on the client's
            // copy.
            game.OnServer(turn => turn.Get<Smithy>().BonusesToday = BlacksmithData.MaxIncreaseSuccessCountInDay);
            game.Until(() => game.Player.BlacksmithData().increase_success_count_in_day == BlacksmithData.MaxIncreaseSuccessCountInDay);
            game.PressNamed("RaiseChance");
            game.Sees("每日只能提高10次强化成功率");
            game.Press("确定");

            // Sets the level on the server's piece and passes it to Update. Callers wait for the
            // level label before pressing on, so that the client has caught up.
            void SetEnhancement(int level) => game.OnServer(turn =>
            {
                var piece = turn.Role.Pieces.Owned(uid);
                piece.SetEnhancementLevel(level);
                turn.Update(piece);
            });

            SetEnhancement(27);
            game.Sees("等级: 10(27)");
            // The outcome of an attempt is left to chance, so the loop presses until one fails, at
            // most 30 times. If none fails, the message expected after the loop is missing and the
            // journey fails there.
            for (var press = 0; press < 30 && !game.Shows("强化失败"); press++)
            {
                var level = Backpacked(game, uid)!.EnhancementLevel();
                if (level == EquipmentData.DefaultMaxEnhancementLevel)
                {
                    // The assignment inside the call matters: with the old maximum still in level,
                    // the wait below would see 27 as a change and end before the attempt was
                    // answered.
                    SetEnhancement(level = 27);
                    game.Sees("等级: 10(27)");
                }

                game.PressNamed("Enhance");
                game.Until(() => Backpacked(game, uid)!.EnhancementLevel() != level || game.Shows("强化失败"));
            }

            game.Sees("强化失败，强化等级降至25级");
            // A failure from 27 or above drops the ring to 25, whatever level the loop had
            // reached. The second session looks for the same 25.
            game.Sees("等级: 10(25)");

            game.Press("英雄");
            game.PressNamed("Ring");
            game.Press("强化", game.Find<EquipmentOperationCanvas>());
            game.Sees("成功率：");
            // The shortcut carries the worn ring into the forge without PutIn, so the uid is
            // checked before anything is spent on it.
            Assert.Equal(worn, IBlacksmithMode.CurrentEquipmentData()!.uid);
            var before = game.Player.GetHeroDataByID(NamedRoles.Team[0])!.GetEquipmentDataByUID(worn)!.EnhancementLevel();
            game.PressNamed("Enhance");
            // Success and failure both move the level, so the wait accepts either, and the result
            // is kept for the label and for the second session.
            game.Until(() => game.Player.GetHeroDataByID(NamedRoles.Team[0])!.GetEquipmentDataByUID(worn)!.EnhancementLevel() != before);
            enhanced = game.Player.GetHeroDataByID(NamedRoles.Team[0])!.GetEquipmentDataByUID(worn)!.EnhancementLevel();
            game.Press("英雄");
            var ring = (EquipmentSlotButton)UiQuery.ByName(nameof(EquipmentSlot.Ring))!;
            // An unenhanced ring shows its bare level, 60, while a ring at level 1 shows 60(1).
            Assert.Contains(enhanced == 0 ? "60" : $"60({enhanced})", UiQuery.All<Label>(ring).Select(label => label.PlainText));
            game.CheckInStep();
        }, game =>
        {
            // Starting without a role goes on from the saved account, so nothing is granted here
            // and the captured uids still name the same pieces.
            game.Start();
            game.Press("锻造");
            Assert.Equal(25, Backpacked(game, uid)!.EnhancementLevel());
            Assert.Equal(enhanced, game.Player.GetHeroDataByID(NamedRoles.Team[0])!.GetEquipmentDataByUID(worn)!.EnhancementLevel());
            PutIn(game, uid);
            game.Press("洗炼");
            game.Sees("已锁定第一条");
        });
    }

    /// <summary>
    /// Picks a row by the item's name from the metadata. The widget type tells lists apart, since
    /// the same gem can be listed for synthesis and for insertion.
    /// </summary>
    static T Row<T>(GameDriver game, ItemID item) where T : Widget =>
        game.Find<T>(row => UiQuery.Texts(row).Contains(ItemMetaDataQuery.GetItem(item)!.name));

    /// <summary>
    /// Works through the four tabs that the first journey leaves out, with three granted pieces: a
    /// fine ring for gems, fine shoes for the free hole and a legendary ring for the rest. The
    /// steps share one purse, so their order fixes the counts that are asserted.
    /// </summary>
    [Fact]
    public void GemsMythicalTypesSetsScrollsAndRelicsAreWorkedByClicksAndARareWornPieceGreysTheBestModes()
    {
        long fine = 0, best = 0, free = 0;
        var rings = EquipmentMetaDataQuery.MythicalAttrTypesOfSlot(EquipmentSlot.Ring);
        Journey.Play(game =>
        {
            game.Start(NamedRole.Late, turn =>
            {
                turn.Role.Progress.HighestEndlessLevel = 100;
                fine = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Fine, 10).uid;
                free = turn.GrantPiece(EquipmentSlot.Shoes, EquipmentQuality.Fine, 10).uid;
                var legendary = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Legendary, 10);
                (legendary.SetAttributeType, best) = (SetAttributeType.None, legendary.uid);
                // Two ring types are unlocked because the journey applies one and later needs a
                // different one to apply by advert.
                turn.Get<PieceLedger>().SeenMythicalAttributes.UnionWith([(int)rings[0], (int)rings[1]]);
                var rare = turn.GrantPiece(EquipmentSlot.Necklace, EquipmentQuality.Rare, 50, NamedRoles.Team[0]);
                var hero = turn.Role.Heroes[NamedRoles.Team[0]];
                // The suit names the worn piece by uid while the piece records its own page, so
                // both are changed together: old necklace out, rare one in, then the suit's entry.
                turn.Move(turn.Role.Pieces.Owned(hero.Suits[0][(int)EquipmentSlot.Necklace]), Page.Backpack);
                turn.Move(rare, Page.Worn);
                hero.Suits[0][(int)EquipmentSlot.Necklace] = rare.uid;
            });
            var bag = game.Player.Backpack();
            game.Press("锻造");
            game.Press("宝石");
            PutIn(game, fine);
            game.Find<Widget>(widget => widget.Name == "NoGemHole");
            var ears = new Earshot();
            game.PressNamed("Socket");
            Assert.Contains("锻造成功", ears.Of(() => game.Press("确定")));
            game.Until(() => Backpacked(game, fine)!.HasGemSlot1());
            game.Sees("空的宝石孔");
            game.PressNamed("Bless");
            // Unlike opening a hole, a blessing is sent in silence.
            Assert.Empty(ears.Of(() => game.Press("确定")));
            game.Until(() => Backpacked(game, fine)!.HasGemSlot2());
            game.Sees("孔2");

            // With no tools left, the next hole has to come from the advert. The shoes are used
            // because their holes are still unopened.
            game.OnServer(turn => turn.Spend(ItemID.SocketingTool, turn.Role.Purse[ItemID.SocketingTool]));
            PutIn(game, free);
            game.Find<Widget>(widget => widget.Name == "NoGemHole");
            game.PressNamed("Socket");
            AdvertFor(game, $"3:{free}:{Page.Backpack}:0");
            game.WatchAdvert();
            game.Until(() => Backpacked(game, free)!.HasGemSlot1());
            // Waits until today's free use is on the client's record. The next press is then
            // turned down for want of a tool instead of offering a second advert.
            game.Until(() => game.Player.BlacksmithData().free_socketing_in_day != 0);
            game.PressNamed("Socket");
            game.Sees("缺少开孔器");
            game.Press("确定");
            PutIn(game, fine);

            game.PressNamed("GemSynthesis");
            game.Press("合成", Row<SynthesizableGemInBackpack>(game, ItemID.RedGemStone2));
            game.Sees("3/3");
            game.PressNamed("Synthesize");
            // Three stones of the lower grade make one of the higher, and the 3/3 shown before was
            // the whole stock, so the lower count ends at zero.
            game.Until(() => bag.GetItemCount(ItemID.RedGemStone3) == 3 && bag.GetItemCount(ItemID.RedGemStone2) == 0);
            game.Escape();

            game.Press("镶嵌", Row<InsertableGemInBackpack>(game, ItemID.RedGemStone3));
            game.Until(() => Backpacked(game, fine)!.GemStoneID1() == ItemID.RedGemStone3);
            game.Press("镶嵌", Row<InsertableGemInBackpack>(game, ItemID.BlueGemStone3));
            // Inserting over a gem puts the old one back in the bag: the red count is 3 again, as
            // it was before the first insertion.
            game.Until(() => Backpacked(game, fine)!.GemStoneID1() == ItemID.BlueGemStone3 && bag.GetItemCount(ItemID.RedGemStone3) == 3);
            game.PressNamed("RemoveGem");
            game.Until(() => Backpacked(game, fine)!.GemStoneID1() == ItemID.InvalidItemID && bag.GetItemCount(ItemID.BlueGemStone3) == 2);

            game.Press("神化");
            PutIn(game, best);
            // The tab counts unlocked types for the slot of the piece, so the player's whole list
            // is narrowed to ring types before comparing.
            game.Sees($"(戒指)已解锁 {game.Player.Backpack().UnlockedMythicalAttributeTypes().Count(rings.Contains)}/{rings.Count}");
            var chosen = game.Find<UnlockedMythAttr>();
            // The row only asks; the confirmation is answered by the forge alone.
            Assert.Empty(ears.Of(() => game.Press(chosen)));
            Assert.Equal(["锻造成功"], ears.Of(() => game.Press("确定")));
            game.Until(() => EquipmentMetaDataQuery.GetMythicalAttributeType(Backpacked(game, best)!) == chosen.Type);
            // Applying a mythical type changes the attribute and leaves the piece's quality as it
            // was.
            Assert.Equal(EquipmentQuality.Legendary, Backpacked(game, best)!.Quality());

            // Without a stone, today's free use comes from an advert; the rows are redrawn with the piece.
            game.OnServer(turn => turn.Spend(ItemID.MythStone, turn.Role.Purse[ItemID.MythStone]));
            game.Press("套装");
            game.Press("神化");
            var other = game.Find<UnlockedMythAttr>(row => row.Type != chosen.Type);
            game.Press(other);
            AdvertFor(game, $"4:{best}:{Page.Backpack}:{(int)other.Type}");
            game.WatchAdvert();
            game.Until(() => EquipmentMetaDataQuery.GetMythicalAttributeType(Backpacked(game, best)!) == other.Type);

            game.Press("套装");
            game.Press("赋予", Row<SetScrollInBackpack>(game, ItemID.SetScrollNone + 1));
            game.Press("确定");
            game.Until(() => Backpacked(game, best)!.SetAttributeType == (SetAttributeType)1);
            game.Sees(SetAttributeFactory.SetAttributeName((SetAttributeType)1));

            // A second scroll of the set that the piece has is spent like any other, and the set stays.
            var scrolls = bag.GetItemCount(ItemID.SetScrollNone + 1);
            game.Press("赋予", Row<SetScrollInBackpack>(game, ItemID.SetScrollNone + 1));
            game.Sees("赋予套装");
            game.Press("确定");
            // The set is the same before and after, so the fall in the scroll count is the sign
            // that the second scroll was accepted.
            game.Until(() => bag.GetItemCount(ItemID.SetScrollNone + 1) == scrolls - 1);
            Assert.Equal((SetAttributeType)1, Backpacked(game, best)!.SetAttributeType);
            game.SeesNo("装备已有该套装词条");
            game.PressNamed("ScrollSynthesis");
            game.PressNamed("PutScroll");
            game.PressNamed("PutScroll");
            game.PressNamed("SynthesizeScrolls");
            // Both kinds of scroll put in are used up. The one scroll stack left is the product,
            // which belongs to neither of those two sets.
            game.Until(() => bag.GetItemCount(ItemID.SetScrollNone + 1) + bag.GetItemCount(ItemID.SetScrollNone + 5) == 0);
            Assert.Single(bag.Items(), stack => ItemMetaDataQuery.IsSetScrollItem(stack.id));
            game.Press("确定");
            game.Escape();

            game.Press("圣物");
            game.Sees($"{BlacksmithRoles.RelicFragments}/100");
            game.PressNamed("Relic");
            game.Press("确定");
            game.Sees("/200");
            game.PressNamed("Relic");
            game.Press("确定");
            game.Until(() => Backpacked(game, best)!.RelicLevel == 2);
            var type = Backpacked(game, best)!.RelicAttributeType;
            game.PressNamed("ReplaceRelic");
            game.Press("确定");
            // The old type is read beforehand, and the wait asks for any other, because the
            // replacement is not known in advance.
            game.Until(() => Backpacked(game, best)!.RelicAttributeType != type);
            game.PressNamed("DowngradeRelic");
            AdvertFor(game, $"5:{best}:{Page.Backpack}");
            game.WatchAdvert();
            game.Until(() => Backpacked(game, best)!.RelicLevel == 1);
            // The two upgrades cost 100 and 200, the replacement 50, and the downgrade gives back
            // 180, which is 170 fragments fewer in all.
            Assert.Equal(BlacksmithRoles.RelicFragments - 300 - 50 + 180, bag.GetItemCount(ItemID.RelicFragment));

            game.Press("英雄");
            game.PressNamed(nameof(EquipmentSlot.Necklace));
            var shortcuts = game.Find<EquipmentOperationCanvas>();
            // The length filter keeps the two-character labels, and Interactable drops the greyed
            // ones. For a rare piece that leaves these five, in the order shown.
            Assert.Equal(
                ["更换", "重铸", "宝石", "洗炼", "强化"],
                UiQuery.All<Button>(shortcuts).Where(button => button.Interactable && button.Text.Length == 2).Select(button => button.Text));
            game.Press("洗炼", shortcuts);
            Assert.Equal(EquipmentQuality.Rare, IBlacksmithMode.CurrentEquipmentData()!.Quality());
            game.Press("神化");
            // Changing to a tab that cannot work on a rare piece empties the forge.
            Assert.Null(IBlacksmithMode.CurrentEquipmentData());

            // Both free uses are on record before the day is skipped, so the zeros awaited next
            // show a daily reset and not counters that never moved.
            Assert.Equal((1, 1), (game.Player.BlacksmithData().free_socketing_in_day, game.Player.BlacksmithData().free_mythical));
            game.Skip(TimeSpan.FromDays(1));
            game.Until(() => game.Player.BlacksmithData() is { free_socketing_in_day: 0, free_mythical: 0 });
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            var piece = game.Player.Backpack().GetEquipmentDataByUID(best)!;
            Assert.Equal((1, (SetAttributeType)1), (piece.RelicLevel, piece.SetAttributeType));
            Assert.Contains(EquipmentMetaDataQuery.GetMythicalAttributeType(piece), rings);
            Assert.True(game.Player.Backpack().GetEquipmentDataByUID(fine)!.HasGemSlot2());
        });
    }

    /// <summary>
    /// The order counts: the tutorial journey takes the first five as pending and leaves the last,
    /// for sets, out.
    /// </summary>
    static readonly TutorialStep[] SmithSteps =
    [
        TutorialStep.UnlockReforge, TutorialStep.UnlockRefinement, TutorialStep.UnlockEnhancement, TutorialStep.UnlockGemEquipment,
        TutorialStep.UnlockMythicalize, TutorialStep.UnlockSetEquipment,
    ];

    /// <summary>Dresses the team in mythical pieces at full enhancement with gems in every hole, strong enough for stage 45.</summary>
    static void Outfit(Turn turn)
    {
        foreach (var id in NamedRoles.Team)
        {
            var suit = turn.Role.Heroes[id].Suits[0];
            for (var slot = EquipmentSlot.Halmet; slot < EquipmentSlot.End; slot++)
            {
                // The old piece has to be looked up before the suit's entry is overwritten below,
                // as that entry is the way to its uid.
                var old = turn.Role.Pieces.Owned(suit[(int)slot]);
                var piece = turn.GrantPiece(slot, EquipmentQuality.Mythical, LevelUtil.MaxHeroLevel(), id);
                piece.SetEnhancementLevel(EquipmentData.MaxEnhancementLevel(piece));
                piece.SetGemHole(0, ItemID.RedGemStone8);
                piece.SetGemHole(1, ItemID.BlueGemStone8);
                piece.SetGemHole(2, ItemID.YellowGemStone8);
                turn.Move(piece, Page.Worn);
                suit[(int)slot] = piece.uid;
                turn.Move(old, Page.Backpack);
                turn.Remove(old);
            }
        }
    }

    /// <summary>
    /// Starts one stage short of the forge's unlocking, wins the stages that open the tabs, and
    /// then checks the marks, the tutorial texts and the reports sent to the server.
    /// </summary>
    [Fact]
    public void TheTabOpensOnceStageTwentyIsPassedAndShowsEachPendingTutorialInTurn() => Journey.Play(game =>
    {
        game.ShowsTutorials = true;
        Preferences.Set("challenge-current-level", 20);
        game.Start(NamedRole.Late, turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 19;
            Outfit(turn);
            // The other tutorials are entered as done so that none of them interrupts. The record
            // holds the step's number plus one, so a step numbered 7 is stored as 8.
            var others = Enum.GetValues<TutorialStep>().Where(step => step != TutorialStep.None && !SmithSteps.Contains(step));
            turn.Get<PlayerChoices>().TutorialsDone.UnionWith(others.Select(step => (int)step + 1));
        });
        game.Press("锻造");
        game.Sees("通过闯关模式第20关后解锁");
        Assert.Null(UiQuery.Find<BlacksmithUI>());

        game.OpenLobby();
        Assert.True(game.Fight());
        // Stage 50 is more than the late role's team is sure to win, so the set's step stays out.
        foreach (var stage in (int[])[30, 35, 40, 45])
        {
            // The passed stage is one behind the current one: 29 passed lets the client stand at
            // stage 30, which is then fought for real.
            game.OnServer(turn => turn.Role.Progress.ChallengeLevelPass = stage - 1);
            game.Until(() => game.Player.BattleData().ChallengeLevel == stage);
            game.Press("英雄");
            game.OpenLobby();
            while (((Label)UiQuery.ByName("Level")!).Text != stage.ToString())
                game.PressNamed("NextLevel");
            Assert.True(game.Fight(), $"stage {stage}");
        }

        Assert.All(SmithSteps[..5], step => Assert.True(game.Player.NeedTutorial(step)));


        game.Press("锻造");
        var smith = game.Find<BlacksmithUI>();
        // The first tab is chosen at once, which puts its mark out.
        var marked = UiQuery.All<Button>(smith).Where(tab => UiQuery.All<HintMark>(tab).Any(mark => mark.IsShown)).Select(tab => tab.Text);
        // The filter in marked runs anew whenever it is read, so the assertion at the end sees the
        // marks as they are then and not as they were here.
        Assert.Equal(["洗炼", "强化", "宝石", "神化"], marked);
        var (reforge, refinement) = (smith.reforge_button, UiQuery.All<Button>(smith).First(tab => tab.Text == "洗炼"));
        Assert.Equal((refinement.Skin, Colour.White, Colour.Grey), (reforge.Skin, reforge.Ink, refinement.Ink));
        foreach (var text in (string[])["重铸功能已解锁", "洗炼功能已解锁", "强化功能已解锁", "宝石功能已解锁", "神化功能已解锁"])
            game.Sees(text);
        var reported = game.Requests.Where(request => request.Id == 4007 && request.Data.Int("type") == 1)
            .Select(request => request.Data.Int("index")).Where(index => index is >= 10 and <= 15);
        // Repeated reports are allowed by Distinct. The filter lets 15 through as well, so a
        // report for a sixth step would break the comparison.
        Assert.Equal([10, 11, 12, 13, 14], reported.Distinct());
        game.Until(() => !smith.HasOperationHint());

        // The steps are done now, but a tab not chosen yet keeps its mark on the next showing.
        for (var shown = 0; shown < 5; shown++)
            game.Press("继续");
        game.Press("英雄");
        game.Press("锻造");
        Assert.Equal(["洗炼", "强化", "宝石", "神化"], marked);
    });

    /// <summary>
    /// Covers two popups that must not disturb what lies beneath: closing the slot's popup does not
    /// take the piece out, and closing the lock popup does not change the relic's colour.
    /// </summary>
    [Fact]
    public void ClosingTheSlotsPopupLeavesThePieceOutOfTheBackpackAndTheLockPopupKeepsAWornRelicInEffect() => Journey.Play(game =>
    {
        long uid = 0;
        game.Start(NamedRole.Late, turn =>
        {
            uid = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Epic, 10).uid;
            var hero = turn.Role.Heroes[NamedRoles.Team[0]];
            hero.Rebirth = 2;
            turn.Adorn(turn.Role.Pieces.Owned(hero.Suits[0][(int)EquipmentSlot.Ring]));
        });
        game.Press("锻造");
        PutIn(game, uid);
        game.PressNamed("BlacksmithSlot");
        game.Sees("取出");
        game.Escape();
        game.Settle();
        // Escape is not the same as taking the piece out: the piece stays in the forge, so its
        // cell must still be missing. Pressing the take-out button brings the cell back and clears
        // the current piece.
        Assert.DoesNotContain(UiQuery.All<EquipmentButton>(), cell => cell.Piece?.uid == uid);
        game.PressNamed("BlacksmithSlot");
        game.Press("取出");
        game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid);
        Assert.Null(IBlacksmithMode.CurrentEquipmentData());

        game.Press("英雄");
        game.PressNamed(nameof(EquipmentSlot.Ring));
        game.Press("洗炼", game.Find<EquipmentOperationCanvas>());
        // Judges the effect by the colour of a label on the relic button. The button is found
        // again at each call, so the second check reads the screen after the popup has closed.
        bool InEffect() => UiQuery.All<Label>(game.Find<RelicAttributeButton>()).Any(label => label.Colour == RelicAttributeButton.RelicTextColor());
        Assert.True(InEffect());
        game.PressNamed("LockAttribute");
        game.Escape();
        game.Settle();
        Assert.True(InEffect());
    });

    /// <summary>Asserts that, of the backpack's cells, only the one that holds the piece in the forge is shut.</summary>
    static void OnlyTheHeldCellIsShut(GameDriver game, long held)
    {
        // A cell's index in the view is the slot's index in the backpack, which pairs the two
        // lists. An empty slot has no uid, so it counts as different from the held piece and must
        // be open. The Contains check guards against passing when the held piece has no cell at
        // all.
        var slots = game.Player.Backpack().AllEquipments();
        var cells = game.Find<BackpackView>().EquipmentBtnList.Index().Where(pair => pair.Item.Active).ToList();
        Assert.Contains(cells, pair => slots[pair.Index]?.uid == held);
        Assert.All(cells, pair => Assert.Equal(slots[pair.Index]?.uid != held, pair.Item.Interactable));
    }

    [Fact]
    public void ThePieceInTheForgeStaysShutInTheBackpackThroughAReforgeAndASort() => Journey.Play(game =>
    {
        long uid = 0;
        game.Start(NamedRole.Late, turn =>
        {
            // A piece of a higher level after it, which a sort by level puts first.
            uid = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Legendary, 1).uid;
            turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Legendary, LevelUtil.MaxHeroLevel());
        });
        var coins = game.Player.Coin();
        game.Press("锻造");
        PutIn(game, uid);
        game.PressNamed("Reforge");
        game.Until(() => game.Player.Coin() != coins);
        game.Settle();
        OnlyTheHeldCellIsShut(game, uid);

        // The index before the sort is kept to prove that the sort moved the piece. Had it stayed
        // put, a lock tied to the position would pass unnoticed.
        var before = Array.FindIndex(game.Player.Backpack().AllEquipments(), piece => piece?.uid == uid);
        game.Press("整理", game.Find<BackpackView>());
        game.Press("按等级");
        Assert.NotEqual(before, Array.FindIndex(game.Player.Backpack().AllEquipments(), piece => piece?.uid == uid));
        OnlyTheHeldCellIsShut(game, uid);

        // Once it has left the backpack, it comes back open.
        game.OnServer(turn => turn.Move(turn.Role.Pieces.Owned(uid), Page.FirstWarehouse));
        // The absence is awaited before the piece is sent back. Otherwise the next wait could be
        // met by the copy that had not left yet.
        game.Until(() => Backpacked(game, uid) is null);
        game.OnServer(turn => turn.Move(turn.Role.Pieces.Owned(uid), Page.Backpack));
        game.Until(() => Backpacked(game, uid) is not null);
        game.Settle();
        Assert.All(game.Find<BackpackView>().EquipmentBtnList.Where(cell => cell.Active), cell => Assert.True(cell.Interactable));

        game.PressNamed("BlacksmithSlot");
        game.Press("取出");
        Assert.All(game.Find<BackpackView>().EquipmentBtnList.Where(cell => cell.Active), cell => Assert.True(cell.Interactable));
    });

    [Fact]
    public void TheGemTabShowsNoAdvertToAPlayerWithToolsBeforeAPieceIsIn() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.Press("锻造");
        game.Press("宝石");
        // Having a tool is the premise of this case, and it is checked so that the missing image
        // cannot be put down to an empty purse.
        Assert.True(game.Player.Backpack().GetItemCount(ItemID.SocketingTool) > 0);
        Assert.DoesNotContain(UiQuery.All<Image>(UiQuery.ByName("Socket")!), image => image.IsShown);
    });

    [Fact]
    public void TheSetTabStillGreysTheLesserPiecesAfterABattle() => Journey.Play(game =>
    {
        long uid = 0;
        game.Start(NamedRole.Late, turn => uid = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Normal, 1).uid);
        // The grey cover is read as the cell's last child being active, so this depends on the
        // order in which the cell adds its children.
        bool Greyed() => game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid).Children[^1].Active;
        game.Press("锻造");
        game.Press("套装");
        game.Step();
        Assert.True(Greyed());

        game.OpenLobby();
        game.StartBattle();
        game.QuitBattle();
        // The set tab is not pressed again: the forge comes back on the tab last chosen, and the
        // step that follows lets the cells be updated before they are read.
        game.Press("锻造");
        game.Step();
        Assert.True(Greyed());
    });
}
