/*
 * Drives the hero tab through the game's own interface and checks what it shows against the
 * player's data and the requests sent. Each test hands one or more acts to Journey.Play. The first
 * act prepares the role on the server, and a later act starts again without preparing, so what it
 * finds must have outlasted the restart. Within an act, presses change the game, Sees and Until
 * wait for the outcome, and OnServer alters the server's side to bring on refusals and pushes.
 * Values compared across acts live in locals outside the lambdas.
 */
namespace Quillmoor.Journeys.Progression;

public sealed class HeroTabJourneys
{
    /// <summary>
    /// The very object the tab holds, so Assert.Same and Assert.NotSame can tell whether the
    /// selection itself moved.
    /// </summary>
    static HeroData Selected => HeaderBar.instance.GetHeroUI().GetCurrentHeroData();

    /// <summary>
    /// Reads the second text under the ATTACK_POWER widget. It throws if there are fewer than two
    /// texts or the second is not a plain number.
    /// </summary>
    static long Attack => long.Parse(UiQuery.Texts(UiQuery.ByName("ATTACK_POWER"))[1]);

    [Fact]
    public void BooksBuyLevelsWhichBuySkillsAndAnAdvertTakesThemBack() => Journey.Play(game =>
    {
        game.Start(prepare: turn =>
        {
            // Granting the difference leaves exactly 8 books whatever the role began with, and the
            // next line does the same for 3 stones. The counts below rest on these totals.
            turn.Grant(ItemID.ExpBook, 8 - turn.Role.Purse[ItemID.ExpBook]);
            turn.Grant(ItemID.Tier1SpriteStone, 3 - turn.Role.Purse[ItemID.Tier1SpriteStone]);
        });
        game.Sees("15级解锁");
        // The property list is words and numbers: its group headings carry no pictures.
        Assert.DoesNotContain(UiQuery.ByText(KVPropertyNames.GetPropertyName(KVPropertyEnum.COMBAT))!.Parent!.Children, child => child is Image);
        game.Press("潜能");
        game.Sees("潜能提升需要英雄达到60级");
        game.Escape();

        game.Press("升级");
        // A missing widget gives null, which passes here just as a hidden one does.
        Assert.NotEqual(true, UiQuery.ByName("ExpBookDisabled")?.IsShown);
        // The hero's level and experience stay on the tab behind the panel.
        Assert.DoesNotContain(UiQuery.Texts(game.Find<UseExpBookUI>()), text => text.StartsWith("等级") || text is "经验书" or "高级经验书");
        game.PressNamed("ExpBook");
        game.Sees("等级:8");
        game.Press("每次使用10本");
        game.PressNamed("ExpBook");
        // Ten books are asked for at a time, but one of the 8 is already used, so the request must
        // carry the 7 that remain.
        Assert.Equal(7, game.Requests.Last(request => request.Id == 3003).Data.Int("num"));
        game.Until(() => UiQuery.ByName("ExpBookDisabled")?.IsShown == true);
        game.Escape();

        game.PressNamed("Skill1");
        game.Sees("一阶(技能5级解锁)");
        Assert.DoesNotContain("进阶能力", UiQuery.Texts(game.Find<SkillDetail>()));
        // The level is told by its text alone.
        Assert.Empty(UiQuery.All<Bar>(game.Find<SkillDetail>()));
        // Four presses take the skill from level 1 to 5, the level at which its first tier can be
        // unlocked.
        for (var level = 1; level < 5; level++)
            game.Press("升级");
        game.Press("解锁");
        game.Press("提升");
        game.Sees("一阶: 等级2");
        // Unlocking and then raising the tier have used up all 3 stones, so none is left towards
        // the next 3.
        game.Sees("0/3");
        game.CheckInStep();
    }, game =>
    {
        game.Start();
        game.Sees("等级5");
        game.Press("重置");
        game.WatchAdvert();
        // The skill keeps its first level after a reset, and that level counts as one point, hence
        // the one missing from the total.
        game.Sees($"技能点:{LevelUtil.SkillPoints(Selected.Level()) - 1}");
        Assert.Equal((3, 1), (game.Player.Backpack().GetItemCount(ItemID.Tier1SpriteStone), game.Player.reset_hero_skill_count_in_day));

        // Setting today's count to the limit on the server reaches the refusal without watching
        // ten adverts.
        game.OnServer(turn => turn.Get<SkillResets>().Today = 10);
        game.Press("重置");
        game.Sees("每日只能重置10次技能");
    });

    [Fact]
    public void ABetterWeaponRaisesTheAttackOfItsOwnSuit()
    {
        // Carries the armed attack from the first act to the second, where it is the value the
        // restarted game must show.
        long armed = 0;
        Journey.Play(game =>
        {
            game.Start(prepare: turn => turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Legendary, 1));
            // Going back from suit 1 wraps round to suit 3, so the weapon goes on a suit other
            // than the first.
            game.PressNamed("PreviousSuit");
            game.Sees("装备3");
            var bare = Attack;
            game.PressNamed("Weapon");
            // Only a card that offers 装备 will do, hence the filter on its texts.
            game.Press("装备", game.Find<EquipmentDetail>(detail => UiQuery.Texts(detail).Contains("装备")));
            game.Escape();
            // The assignment inside the assertion keeps the value for the checks below and for the
            // next act.
            Assert.True((armed = Attack) > bare);
            game.PressNamed("NextSuit");
            game.Sees("装备1");
            Assert.True(Attack < armed);
            // Suit 3 is left selected because the next act reads the attack straight after
            // starting, without switching suits.
            game.PressNamed("PreviousSuit");
        }, game =>
        {
            game.Start();
            game.Until(() => Attack == armed);
            // With no room in the backpack the server cannot take the pieces off. The attack must
            // then still equal the armed value once the message is closed.
            game.OnServer(turn => turn.Get<PieceLedger>().Capacity[Page.Backpack] = 0);
            game.Press("全部卸下");
            game.Press("确定");
            game.Sees("背包已满，无法卸下全部装备。");
            game.Until(() => game.Requests.Any(request => request.Id == 3002));
            game.Press("确定");
            Assert.Equal(armed, Attack);

            // With room again, the same two presses must succeed, which shows the refusal left
            // nothing stuck.
            game.OnServer(turn => turn.Get<PieceLedger>().Capacity[Page.Backpack] = 30);
            game.Press("全部卸下");
            game.Press("确定");
            Assert.Null(Selected.CurrentEquipment(EquipmentSlot.Weapon));
            game.CheckInStep();
        });
    }

    /// <param name="apart">Seconds between the presses: none, or long enough for the card to close.</param>
    /// <param name="asked">How many requests the presses make.</param>
    [Theory]
    [InlineData(0.0, 2)]
    [InlineData(0.2, 1)]
    public void ADoubleClickOnAPieceWearsThatPiece(double apart, int asked) => Journey.Play(game =>
    {
        game.Start(prepare: turn =>
        {
            // Two weapons are granted so that a second press which landed on the other piece would
            // show up in the final check.
            turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Legendary, 1);
            turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Rare, 1);
        });
        game.PressNamed("PreviousSuit");
        game.Sees("装备3");
        game.PressNamed("Weapon");
        var card = game.Find<EquipmentDetail>(detail => UiQuery.Texts(detail).Contains("装备"));
        // The uid is kept before any press, since the card may be closed or changed by the time of
        // the check.
        var chosen = card.Uid;
        var button = UiQuery.All<Label>(card).First(label => label.PlainText == "装备");
        // Scrolling comes before the centre is read, because it can move the button and leave the
        // coordinates stale.
        UiQuery.ScrollIntoView(button);

        // Raw pointer events are used so that the second press lands on the same spot even when
        // the card is no longer there. Pressing by widget would look for the button again.
        var place = button.CanvasCentre;
        UiRoot.PointerMove(place);
        UiRoot.PointerDown(place);
        UiRoot.PointerUp(place);
        game.Step();
        game.Play(apart);
        UiRoot.PointerDown(place);
        UiRoot.PointerUp(place);
        game.Settle();

        // Each press on the card asks; the server wears the piece once and refuses it the second time, which changes nothing.
        Assert.Equal(asked, game.Requests.Count(request => request.Id == 3001));
        Assert.Equal(chosen, Selected.CurrentEquipment(EquipmentSlot.Weapon)?.uid);
    });

    /// <summary>
    /// Tells whether the screen shows the hero's portrait outside the hero list. Sprites are
    /// matched by path, and images inside list buttons are left out, since a list entry could
    /// otherwise satisfy the check by itself.
    /// </summary>
    static bool ShowsPortrait(Widget screen, HeroID hero)
    {
        var kind = HeroMetaDataQuery.GetHeroMetaData(hero);
        var portrait = ResourcesLoader.LoadSubSprite(kind.SpriteFile, kind.SpriteName)!;
        var listed = UiQuery.All<HeroListViewButton>(screen).SelectMany(button => UiQuery.All<Image>(button)).ToHashSet();
        return UiQuery.All<Image>(screen).Exists(image => image.Sprite?.Path == portrait.Path && !listed.Contains(image));
    }

    [Fact]
    public void ANewHeroIsPresentedOnceAndJoinsTheList() => Journey.Play(game =>
    {
        game.Start();
        var knight = HeroMetaDataQuery.GetHeroMetaData(HeroID.Knight);
        game.PressNamed(knight.Name);
        game.Sees(knight.UnlockCondition!);

        game.OnServer(turn => turn.UnlockHero(HeroID.Icewind));
        // Pushing every hero again after the unlock must not open a second presentation, which is
        // what Assert.Single checks.
        game.OnServer(turn => turn.PushHeroes(turn.Role.Heroes.All));
        Assert.Single(UiQuery.All<UnlockHeroUI>());
        // Both screens show the catalogue's portrait of the hero.
        Assert.True(ShowsPortrait(game.Find<UnlockHeroUI>(), HeroID.Icewind));
        Assert.True(ShowsPortrait(game.Find<HeroUI>(), Selected.hero_id));
        Assert.DoesNotContain("确定", UiQuery.Texts(game.Find<UnlockHeroUI>()));
        game.Escape();
        // One step back reaches the new hero and one step forward reaches LeafRanger, so the
        // newcomer has joined the cycle right before it.
        game.PressNamed("PreviousHero");
        Assert.Equal(HeroID.Icewind, Selected.hero_id);
        game.PressNamed("NextHero");
        Assert.Equal(HeroID.LeafRanger, Selected.hero_id);

        // The push below lacks skill_levels, so the error it raises is expected and must be
        // allowed beforehand. The hero must keep level 1 and not take the 9, so a broken push is
        // not half applied.
        game.AllowErrors("3000", "skill_levels");
        game.Receive(3000, new { hero_data = new { any = new { hero_id = HeroID.LeafRanger, level = 9 } } });
        Assert.Equal((1, true), (Selected.Level(), Selected.IsUnlocked()));
    });

    [Fact]
    public void TheLobbysUnlockLeadsToTheHeroAndTheSelectionKeepsItsPlaceAcrossAChangeOfTeam() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("战斗");
        var hero = game.Player.AllHeroesData().First(hero => !hero.IsUnlocked());
        // With switchToHeroUI set, closing the presentation must lead from the battle tab to the
        // hero tab with this hero selected.
        UnlockHeroUI.TryToUnlockHero(hero, switchToHeroUI: true);
        game.OnServer(turn => turn.UnlockHero(hero.hero_id));
        game.Escape();
        game.Find<HeroUI>();
        Assert.Same(hero, Selected);

        // The open tab keeps its list, and so its hero; shown again, it keeps the place, where another hero now stands.
        var place = game.Player.AllHeroesData().Count(other => other.IsUnlocked()) - 1;
        game.PressNamed(UiQuery.All<HeroListViewButton>().ElementAt(place).Name!);
        var chosen = Selected;
        // Putting the chosen hero first in the team reorders the list, but only once the tab is
        // shown again. Until then the selection must be the same object.
        MainService.Battle.Req3009(game.Player.CurrentTeamIndex, chosen.hero_id, pos: 0);
        game.Until(() => game.Player.TeamSettings(game.Player.CurrentTeamIndex)![0] == chosen.hero_id);
        Assert.Same(chosen, Selected);
        game.Press("战斗");
        game.Press("英雄");
        // The chosen hero now leads the list, while the selection stays at the old index and so
        // falls on someone else.
        Assert.Equal(HeroMetaDataQuery.GetHeroMetaData(chosen.hero_id).Name, game.Find<HeroListViewButton>().Name);
        Assert.NotSame(chosen, Selected);
        Assert.Equal(place, UiQuery.All<HeroListViewButton>().ToList().FindIndex(button => button.Name == HeroMetaDataQuery.GetHeroMetaData(Selected.hero_id).Name));
    });

    [Fact]
    public void TheListsRedDotsStayLitAcrossASwitchOfHero() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("英雄");
        game.Step(1.1);
        var lit = LitDots();
        // Without this guard, a list with no dots at all would pass the comparison below as zero
        // against zero.
        Assert.True(lit > 0, $"lit {lit}");
        game.PressNamed("NextHero");
        game.Step();
        game.Step();
        Assert.Equal(lit, LitDots());
    });

    /// <summary>
    /// Counts buttons, not marks: a button with two shown marks still counts once.
    /// </summary>
    static int LitDots() => UiQuery.All<HeroListViewButton>().Count(button => UiQuery.All<HintMark>(button).Any(mark => mark.IsShown));

    [Fact]
    public void HoldingAButtonSpendsWhatThereIsAndNoMore() => Journey.Play(game =>
    {
        game.Start(prepare: turn => turn.Grant(ItemID.ExpBook, 4 - turn.Role.Purse[ItemID.ExpBook]));
        game.Press("升级");
        game.Hold(UiQuery.ByName("ExpBook")!, seconds: 2);
        // Two seconds of holding is meant to outlast the 4 books, so the count must stop at zero.
        Assert.Equal(0, game.Player.Backpack().GetItemCount(ItemID.ExpBook));
        game.Escape();

        game.PressNamed("Skill1");
        game.Hold(UiQuery.ByText("升级", game.Find<SkillDetail>())!, seconds: 3);
        // The hold ends at whichever comes first, the points or level 15: 7 points would give
        // level 7, and 20 would give 15.
        Assert.Equal(Math.Min(LevelUtil.SkillPoints(Selected.Level()), 15), Selected.SkillLevel(SkillIndex.First));
        // No refusals means the button stopped by itself and did not ask the server for more than
        // there was.
        Assert.Empty(game.Refusals);
    });
}
