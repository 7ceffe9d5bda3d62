namespace Quillmoor.Journeys.Progression;

public sealed class AwakenJourneys
{
    // The knight's runes: 101102 needs two more of itself, 101103 one knight's common of quality 3 (100013).
    const int Green = 101102, Blue = 101103, KnightCommon = 100013;

    static int Worn => PlayerData.Instance.AwakenData().GetHeroWearAwakenID((int)HeroID.Knight);

    /// <summary>A tile of that rune which can be pressed now; within a screen, one of its lists and not a slot.</summary>
    static AwakenItem Tile(GameDriver game, int id, AwakenSynthesisCanvas? inside = null) =>
        game.Find<AwakenItem>(tile => tile.CurrentID == id && tile.IsShown && tile.Interactable && !tile.IsEquipTagShow()
            && (inside?.InLists(tile) ?? tile.FindAbove<AwakenCanvas>()?.InLists(tile) ?? true));

    /// <summary>The greyed tiles that picture the materials a main rune asks for, first slot first.</summary>
    static List<AwakenItem> Ghosts(AwakenSynthesisCanvas screen) =>
        [.. UiQuery.All<AwakenItem>(screen).Where(tile => tile.IsShown && !tile.Interactable && !screen.InLists(tile)).OrderBy(tile => tile.CanvasCentre.X)];

    /// <summary>The awaken screen's slot of the worn rune, which shows the rune and no tag.</summary>
    static AwakenItem WornSlot(GameDriver game) =>
        game.Find<AwakenItem>(tile => tile.IsShown && tile.FindAbove<AwakenCanvas>() is { } screen && !screen.InLists(tile));

    [Fact]
    public void BeforeTheSeventhDayTheDoorsStayShutTillMidnight() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.AgeServer(GeneralFeature.RunesOpenOnDay - 2);
            turn.Grant(ItemID.RunicCoin, 5);
            turn.GrantRunes(Blue);
        });
        game.Press("觉醒");
        game.Sees(RunicLotteryUI.NotOpen);
        Assert.Empty(UiQuery.All<AwakenCanvas>());
        game.Press("集市");
        game.SeesNo(RunicLotteryUI.NotOpen);
        game.Press("符文");
        game.Sees(RunicLotteryUI.NotOpen);
        Assert.Empty(UiQuery.All<RunicLotteryUI>());

        // The list asks for the draw's state and packs, which the server tells before runes open.
        Assert.Contains(game.Requests, request => request.Id == 7104 && request.Data.Int("id") == 0);
        game.Until(() => PlayerData.Instance.RunicData().giftdataDic.Count == 3 && RunicData.giftRed);

        // Midnight comes while the game runs: the server opens runes and tells the draw's state.
        game.Skip(TimeSpan.FromHours(14) + TimeSpan.FromMinutes(1));
        game.Until(() => AwakenData.isOpen);
        game.Press("觉醒");
        game.Find<AwakenCanvas>();
        game.Press("符文抽奖");
        game.Find<RunicLotteryUI>();
        game.Sees("今日剩余次数：999/999");
        game.Press("英雄");
        Assert.Empty(UiQuery.All<RunicLotteryUI>());
        game.Press("集市");
        game.Press("符文");
        game.Find<RunicLotteryUI>();
    });

    [Fact]
    public void AHeroWearsSwapsAndTakesOffARuneAndFightsWithIt()
    {
        int bare = 0;
        Journey.Play(game =>
        {
            game.Start(NamedRole.Mid, turn => turn.OpenRunes());
            bare = StrengthInBattle(game);
        }, game =>
        {
            game.Start(NamedRole.Mid, turn => turn.GrantRunes(Green, Blue));

            // The dot for a better rune is worked out as the tab switches heroes, as the hero tab has it.
            game.PressNamed("NextHero");
            game.PressNamed("PreviousHero");
            game.Until(() => AwakenCanvas.Red);
            game.Press("觉醒");
            game.Sees("穿戴觉醒符文");
            Assert.True(Tile(game, Blue).IsShown);

            game.Press(Tile(game, Green));
            game.Press("穿戴", game.Find<AwakenDetailCanvas>());
            game.Until(() => Worn == Green);
            game.Sees("攻击力+14, 伤害增强2%");
            game.Sees("力量+8");

            game.Press(Tile(game, Blue));
            game.Press("穿戴", game.Find<AwakenDetailCanvas>());
            game.Until(() => Worn == Blue);
            game.Sees("攻击力+24, 伤害增强3%");
            Assert.Equal(1, game.Player.Backpack().GetItemCount((ItemID)Green));

            // Taking it off from the worn slot, then wearing it again for the battle. The list tags the worn copy; the slot does not.
            var slot = WornSlot(game);
            Assert.Equal(Blue, slot.CurrentID);
            Assert.False(slot.IsEquipTagShow());
            game.Until(() => UiQuery.All<AwakenItem>().Any(tile => tile.CurrentID == Blue && tile.IsEquipTagShow() && game.Find<AwakenCanvas>().InLists(tile)));
            game.Press(slot);
            game.Press("卸下", game.Find<AwakenDetailCanvas>());
            game.Until(() => Worn == 0);
            game.Sees("穿戴觉醒符文");
            game.Press(Tile(game, Blue));
            game.Press("穿戴", game.Find<AwakenDetailCanvas>());
            game.Until(() => Worn == Blue);
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            game.Until(() => Worn == Blue);
            Assert.Equal(bare + 13, StrengthInBattle(game));
        });
    }

    [Fact]
    public void SynthesisTakesOneOrTwoMaterialsGivesOneBackAndRaisesAll() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.OpenRunes();
            turn.GrantRunes(Green, Green, Green, Blue, Blue, KnightCommon, KnightCommon);
        });
        game.Until(() => AwakenSynthesisCanvas.HasRed && HeaderBar.instance.GetHeroUI().HasOperationHint());
        game.Press("觉醒");
        game.Press("符文合成");
        var screen = game.Find<AwakenSynthesisCanvas>();
        // Before a rune is chosen the screen shows its lists and empty slots, and no words of its own about them.
        Assert.DoesNotContain(UiQuery.Texts(screen), text => text.StartsWith("选择一个") || text.StartsWith("暂无"));

        // Two materials of the rune's own id.
        game.Press(Tile(game, Green, screen));
        Assert.Equal(AwakenSynthesisCanvas.AwakenSynthesisState.AddMain, screen.State);
        Assert.Equal([Green, Green], Ghosts(screen).Select(tile => tile.CurrentID));
        // The result, a tile with no action of its own, opens the rune it makes, as any such tile does.
        game.Press(game.Find<AwakenItem>(tile => tile.CurrentID == Blue && tile.IsShown && !screen.InLists(tile)));
        Assert.Contains(L_ozt_jxxt.GetData(Blue)!.Name, UiQuery.Texts(game.Find<AwakenDetailCanvas>()));
        game.Escape();
        Assert.Equal(AwakenSynthesisCanvas.AwakenSynthesisState.AddMain, screen.State);
        game.Press("合成", screen);
        game.Sees("材料不足");
        game.Press(Tile(game, Green, screen));
        game.Press(Tile(game, Green, screen));
        Assert.Equal(AwakenSynthesisCanvas.AwakenSynthesisState.CanBegin, screen.State);
        game.Press("合成", screen);
        game.Until(() => game.Player.Backpack().GetItemCount((ItemID)Blue) == 3);
        game.Sees("恭喜您获得");
        game.Press("确定");

        // One material: a common. Taken back, it is on offer again.
        game.Until(() => screen.State == AwakenSynthesisCanvas.AwakenSynthesisState.None && Tile(game, Blue, screen).GetAmount() == 3);
        game.Press(Tile(game, Blue, screen));
        // The second slot's ghost is there too, picturing no rune.
        Assert.Equal(2, Ghosts(screen).Count);
        Assert.Equal(0, Ghosts(screen)[1].CurrentID);
        var common = Tile(game, KnightCommon, screen);
        game.Press(common);
        Assert.Equal(AwakenSynthesisCanvas.AwakenSynthesisState.CanBegin, screen.State);
        Assert.Equal(1, common.GetAmount());
        game.Press(game.Find<AwakenItem>(tile => tile.CurrentID == KnightCommon && tile.IsShown && tile.GetUniqueID() == common.GetUniqueID()
            && tile != common));
        Assert.Equal((2, AwakenSynthesisCanvas.AwakenSynthesisState.AddMain), (common.GetAmount(), screen.State));
        game.Press(common);
        game.Press("合成", screen);
        game.Until(() => game.Player.Backpack().GetItemCount((ItemID)(Blue + 1)) == 1);
        game.Press("确定");

        // Synthesise all raises the best first: the two 101103 left go into the 101104.
        game.Press("一键合成", screen);
        game.Until(() => game.Player.Backpack().GetItemCount((ItemID)(Blue + 2)) == 1);
        Assert.Equal(1, game.Player.Backpack().GetItemCount((ItemID)KnightCommon));
        game.Press("确定");
        game.Escape();
        game.Find<AwakenCanvas>();
    });

    [Fact]
    public void AMaterialTakenBackGoesToTheTileItCameFromAndNotToTheWornCopy() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.OpenRunes();
            turn.GrantRunes(Blue, Blue, Blue, Blue + 1);
        });
        game.Press("觉醒");
        game.Press(Tile(game, Blue));
        game.Press("穿戴", game.Find<AwakenDetailCanvas>());
        game.Until(() => Worn == Blue);
        game.Press("符文合成");
        var screen = game.Find<AwakenSynthesisCanvas>();
        var worn = game.Find<AwakenItem>(tile => tile.CurrentID == Blue && tile.IsEquipTagShow() && screen.InLists(tile));

        // 101104 takes two of 101103: both spare copies go, and the worn one, listed first, is never material.
        game.Press(Tile(game, Blue + 1, screen));
        var spare = Tile(game, Blue, screen);
        game.Press(spare);
        game.Press(spare);
        Assert.Equal((0, 1, AwakenSynthesisCanvas.AwakenSynthesisState.CanBegin), (spare.GetAmount(), worn.GetAmount(), screen.State));
        game.Press(game.Find<AwakenItem>(tile => tile.CurrentID == Blue && tile.IsShown && !screen.InLists(tile) && tile.GetUniqueID() == spare.GetUniqueID()
            && tile.Interactable));
        Assert.Equal((1, 1), (spare.GetAmount(), worn.GetAmount()));
        Assert.True(spare.IsInteractable());
    });

    [Fact]
    public void AWornRuneIsRaisedWhereItIsAndTheHeroTabShowsIt() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.OpenRunes();
            turn.Get<RunesWorn>().ByHero[HeroID.Knight] = Blue;
            turn.GrantRunes(KnightCommon);
        });
        game.Until(() => Worn == Blue);
        var attack = Attack;
        game.Press("觉醒");
        game.Press("符文合成");
        var screen = game.Find<AwakenSynthesisCanvas>();
        game.Press(game.Find<AwakenItem>(tile => tile.CurrentID == Blue && tile.IsEquipTagShow() && screen.InLists(tile)));
        game.Press(Tile(game, KnightCommon, screen));
        game.Press("合成", screen);
        game.Until(() => Worn == Blue + 1);
        Assert.Equal(Blue, game.Requests.Last(request => request.Id == 7103).Data.Int("id"));
        Assert.Equal((int)HeroID.Knight, game.Requests.Last(request => request.Id == 7103).Data.Int("heroid"));
        game.Press("确定");
        game.Escape();
        game.Find<AwakenCanvas>();
        game.Escape();
        game.Until(() => Attack > attack);
    });

    static long Attack => long.Parse(UiQuery.Texts(UiQuery.ByName("ATTACK_POWER"))[1]);

    static int StrengthInBattle(GameDriver game)
    {
        game.OpenLobby();
        game.StartBattle();
        return World.Scene.FindAll<BattleFieldManager>().Single().heroes[0]!.data_in_battle.属性点().strength;
    }
}
