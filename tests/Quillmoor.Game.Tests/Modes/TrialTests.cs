/*
 * Checks trial mode: its wave and reward tables, the upgrade pool with its pairs and legendaries,
 * the choice, gift and store screens, the weapons that upgrades add, and the pace of a whole run.
 * Rule tests work on a bare TrialBattleData, screen tests add a canvas to the scene and call SetUp
 * on it, and battle tests go through Trial, which starts a run and applies upgrades. KillUntil
 * drives the longer battles by striking down enemies until something is found. Where a draw is
 * tested, second dice with the same seed repeat it call by call, so the expected side must draw in
 * the same order as the code.
 */
using Quillmoor.Game.Tests.Battle;
using static Quillmoor.Game.Modes.TrialUpgradeType;

namespace Quillmoor.Game.Tests.Modes;

public sealed class TrialTests : BattleFixture
{
    /// <summary>
    /// Preferences outlive a single test, and xUnit makes a new instance for each case, so clearing
    /// here stops an automatic-battle setting from leaking into the next one.
    /// </summary>
    public TrialTests() => Preferences.Clear();

    [Theory]
    [InlineData(1, "5件随机史诗装备，9000经验", "10000金币, 7200经验")]
    [InlineData(10, "60000金币", "55000金币")]
    [InlineData(15, "解锁英雄：雷电", "80000金币")]
    [InlineData(24, "6颗一阶灵石，6颗二阶灵石，6颗三阶灵石", "100000金币")]
    [InlineData(26, "4颗随机灵石，5块圣物碎片，4颗随机3级宝石，20000金币", "100000金币")]
    public void RewardsReadAsTheyPay(int level, string first, string repeat) => Assert.Equal(
        (first, repeat), (TrialLevelQuery.FirstPassPrize(level).Description, TrialLevelQuery.CreateRepeatPassRewards(level).description));

    [Fact]
    public void WavesGrowAndTakeTheLevelsBoostsOnlyWithTheFirstShield()
    {
        var waves = TrialEnemyBuilder.BuildWaves(1);
        Assert.Equal([3355, 3050, 3050], waves[0].enemy_meta_datas.Select(record => record.生命));
        Assert.Equal((3000, 10, 5), new ChallengeEnemyBuilder.StageData(1) { waves = waves }.Kills());
        // Level 8 still gives its enemies no attributes, whereas the last wave of level 25, below,
        // carries shields.
        Assert.Empty(TrialEnemyBuilder.BuildWaves(8)[0].enemy_meta_datas[0].attributes);

        var last = TrialEnemyBuilder.BuildWaves(25)[^1];
        // The product is cut to a whole number before it is multiplied by 75. Multiplying first
        // would keep the fraction and give another total.
        Assert.Equal(75 * (long)(5_328_000 * 9.849738f * 1.4f), last.boss_meta_data!.生命);
        // The layers are read from created enemies because the record holds the shield as a boost,
        // which takes effect when the enemy is made: 3 for ordinary ones, 15 for the elite, 30 for
        // the boss.
        Assert.Equal([3, 3, 3, 15, 30], last.Records.Select(record => Builder.CreateEnemy(record).护盾层数));
    }

    [Fact]
    public void EveryUpgradeHasATextAndAPictureAndCanBeApplied()
    {
        // The hero joins before the upgrades are applied, so that those which act on heroes have
        // somebody to act on.
        AddHero();
        var builder = Trial([.. TrialUpgradeQuery.meta_datas.Select(row => row.type)]);
        Assert.Equal(38, builder.battle_data.AllTypes().Count);
        Assert.All(TrialUpgradeQuery.meta_datas, row =>
        {
            Assert.NotNull(Sprite.Load(row.sprite_file, row.sprite_name));
            Assert.NotEmpty(TrialUpgradeQuery.Description(builder.battle_data, row.type, 1, 0));
        });
        Run(20);
        Assert.True(builder.TotalKillCount > 0);
    }

    /// <summary>
    /// Restoring the wall is a single act, so its text shows the gain and ignores the total: 0.5
    /// with a gain of 0 reads 0%. The other upgrades show the total, with a gain added in green
    /// when there is one, and 0.0675 keeps both decimals as 6.75%.
    /// </summary>
    [Theory]
    [InlineData(恢复城墙生命, 0.5f, 0, "恢复城墙0%生命")]
    [InlineData(恢复城墙生命, 0.5f, 0.3f, "恢复城墙30%生命")]
    [InlineData(穿透率, 0.2f, 0.0675f, "英雄提高穿透率20%<color=#20B020>(+6.75%)<color=#C4C4C4>")]
    [InlineData(杀敌概率回血, 0.03f, 0, "英雄击杀目标有3%概率恢复城墙2%生命")]
    [InlineData(导电装置, 0.8f, 0, "放置闪电装置对敌人造成闪电伤害，伤害为所有英雄总伤害的80%加366")]
    public void UpgradesDescribeThemselves(TrialUpgradeType type, float total, float next, string text) =>
        Assert.Equal(text, TrialUpgradeQuery.Description(new TrialBattleData(1), type, total, next));

    [Fact]
    public void ALegendaryIsOfferedBetweenItsFullPairAndItsPick()
    {
        var run = new TrialBattleData(1);
        for (var pick = 0; pick < 10; pick++)
        {
            // The check comes before the pick, so it covers runs of 0 to 9 picks, the last with
            // one level of the pair still missing.
            Assert.DoesNotContain(陷阱大师, TrialUpgradeCanvas.CandidateUpgradeTypes(run));
            run.Upgrade(pick < 5 ? 炸弹 : 匕首, 1);
        }

        // With both at level 5 the pair leaves the pool and the legendary enters it. Intersect
        // ignores the other candidates, which do not matter here.
        Assert.Equal([陷阱大师], TrialUpgradeCanvas.CandidateUpgradeTypes(run).Intersect([炸弹, 匕首, 陷阱大师]));
        // The value 0 is enough, since it is the pick itself that takes the legendary out of the
        // pool.
        run.Upgrade(陷阱大师, 0);
        run.RandomDisabledUpgradeTypes();
        Assert.Empty(TrialUpgradeCanvas.CandidateUpgradeTypes(run).Intersect([陷阱大师, .. run.DisabledUpgradeTypes()]));
        // Mapping each disabled type to its partner gives the same set again, so types are
        // disabled in whole pairs and no offer is left whose partner cannot be had.
        Assert.Equal(run.DisabledUpgradeTypes().Order(), run.DisabledUpgradeTypes().Select(TrialUpgradeQuery.GetCombinationType).Order());
    }

    /// <summary>
    /// The setting is switched on before the run: level 5 turns it off again, level 6 leaves it.
    /// Level 24 starts with half the wall and no refreshes.
    /// </summary>
    [Theory]
    [InlineData(5, false, 100, 2)]
    [InlineData(6, true, 100, 2)]
    [InlineData(24, true, 50, 0)]
    public void TheLevelSetsTheStartOfARun(int level, bool staysAutomatic, int wall, int refreshes)
    {
        Preferences.Set(TrialEnemyBuilder.trial_auto_battle_key, true);
        var run = Start(new TrialEnemyBuilder { stage_number = level }).battle_data;
        Run(0.3f);
        Assert.Equal(staysAutomatic, TrialEnemyBuilder.IsTrialAutoBattleEnabled());
        Assert.Equal((wall, refreshes, 100), (Wall.health, run.RefreshTimes, run.AncientCoins));
    }

    [Fact]
    public void UpgradesAppliedAgainDoNotStackAndTheWallRevivesOnce()
    {
        var hero = AddHero();
        // Counted before the upgrades, so that the one attribute from attack speed can be told
        // from those the hero already had.
        var held = hero.data_in_battle.attributes.Count;
        var builder = Trial(攻击速度, 城墙加固, 城墙复活);
        Wall.TakeHit(1, 0, 999);
        // Trial has applied the upgrades once already. This second call must replace their
        // effects: the hero still has one more attribute than before, and the maximum stays at 120
        // instead of rising by another fifth.
        builder.UpdateUpgradeAttrs();
        // This blow falls just after the revival and takes nothing, so the wall still stands at
        // 60% of its maximum. After the 8.1 seconds below that protection is over, and the next
        // blow is final because the revival is spent.
        Wall.TakeHit(1, 0, 999);
        Assert.Equal((held + 1, (int)(0.6f * Wall.max_health)), (hero.data_in_battle.attributes.Count, Wall.health));
        Assert.InRange(Wall.max_health, 120, 121);
        Run(8.1f);
        Wall.TakeHit(1, 0, 999);
        Assert.Equal(0, Wall.health);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 8)]
    public void ADaggerBouncesSevenTimesIfThereIsAnotherEnemy(int enemies, int hits)
    {
        // The targets stand 0.6 apart, within reach of a bounce. They evade nine blows in ten, yet
        // the expected damage counts each hit in full, so the dagger must not be subject to
        // evasion.
        var targets = Enumerable.Range(0, enemies).Select(i => Spawn(-1.5f + 0.6f * i, 0, record => record.闪避率 = 0.9f)).ToList();
        var weapon = Field.Object.Add(new TrialEnemyBuilder.匕首Controllor(Field));
        weapon.SetDamageRatio(2, 1);
        Run(1.1f);
        // One dagger is in the air by now. Disabling the weapon prevents a second, and the four
        // seconds that follow let the bounces finish.
        weapon.Enabled = false;
        Run(4);
        // A hit does about 915, twice the 457.5 of ratio 1. One throw and seven bounces make 8
        // hits, and the margin of 0.4 is too narrow to take 7 or 9 for 8.
        Assert.InRange(targets.Sum(enemy => enemy.Lost()) / 915f, hits - 0.4f, hits + 0.4f);
    }

    [Fact]
    public void AShotAtAnEnemyOnItsSpotStandsStillAndABounceLeavesFromTheTopOfTheBody()
    {
        var near = Spawn();
        // An enemy's position is at its feet, so half the box is subtracted to bring its centre to
        // height 0.5, the point the arrow leaves from. The distance is then zero and has no
        // direction to normalise.
        near.Position = new Vector2(Wall.Position.X, 0.5f - near.Box.Size.Y / 2);
        var arrows = Field.Object.Add(new TrialEnemyBuilder.数箭齐发Controllor(Field));
        // The weapon is disabled so that the arrow made by hand is the last item on the field.
        arrows.Enabled = false;
        arrows.CreateArrow(0.5f);
        Assert.Equal(Vector2.Zero, Field.damage_items.OfType<AttackItem>().Last().direction);

        var far = Spawn(1, 0);
        var daggers = Field.Object.Add(new TrialEnemyBuilder.匕首Controllor(Field));
        daggers.Enabled = false;
        // The body is doubled after the first shot, so the starting height must follow the scaled
        // bounds: two thirds of the real height above the feet.
        near.Object.LocalScale = new Vector2(2);
        daggers.Bounce(near, 0);
        var bounce = Field.damage_items.OfType<AttackItem>().Last();
        Assert.Equal(near.Position.Y + near.Box.Bounds.Height * 2 / 3, bounce.Position.Y, 4);
        Assert.Equal(1, bounce.direction.Length(), 4);
    }

    [Fact]
    public void AnArrowAtAnEnemyBehindTheWallTurnsByTheSlopeAndABounceByItsWholeAngle()
    {
        var behind = Spawn();
        behind.Position = new Vector2(Wall.Position.X - 1, 0.5f - behind.Box.Size.Y / 2);
        var arrows = Field.Object.Add(new TrialEnemyBuilder.数箭齐发Controllor(Field));
        arrows.Enabled = false;
        arrows.CreateArrow(0.5f);
        var arrow = Field.damage_items.OfType<AttackItem>().Last();
        var way = behind.Centre - arrow.Position;
        // Atan of the slope stays between -90 and 90 degrees, so a target behind is drawn as if
        // ahead while the flight itself goes backwards. For a way of (-1, -1) it gives 45, where
        // the whole angle is -135.
        Assert.Equal(float.RadiansToDegrees(MathF.Atan(way.Y / way.X)), arrow.Object.Rotation, 3);
        Assert.True(arrow.direction.X < 0);

        var daggers = Field.Object.Add(new TrialEnemyBuilder.匕首Controllor(Field));
        daggers.Enabled = false;
        var ahead = Spawn(1, 0);
        ahead.Position = behind.Position + new Vector2(-2, 0);
        daggers.Bounce(behind, 0);
        var bounce = Field.damage_items.OfType<AttackItem>().Last();
        // The bounce also flies backwards, but its rotation is the full angle of its direction, so
        // the two weapons must not share one way of turning.
        Assert.Equal(bounce.direction.Angle(), bounce.Object.Rotation, 3);
    }

    [Fact]
    public void AVolleyBlastsAndABombScattersSpikes()
    {
        var enemy = Spawn(0, 0, record => record.物理防御 = record.魔法防御 = 0.9f);
        var arrows = Field.Object.Add(new TrialEnemyBuilder.数箭齐发Controllor(Field));
        arrows.SetDamageRatio(1, 1);
        arrows.Setup电磁爆(1);
        Run(1.9f);
        arrows.Enabled = false;
        // Ten arrows do 457.5 each and each sets off a blast of 1.25 × 1.25 times that, about
        // 11,723 in all. Both defences stand at 0.9 and have no term here, so they must not reduce
        // this damage.
        Assert.InRange(enemy.Lost() / (10 * 457.5f * (1 + 1.25f * 1.25f)), 0.93f, 1.07f);

        // A blast ends with its clip; the field does not keep it among the items it clears.
        var items = Field.damage_items.Count();
        new TrialEnemyBuilder.Attr电磁爆 { damage = 1 }.ReceiveMessage(new MsgE击中目标(enemy, null, new DamageData { battle_field_manager = Field }, false));
        Assert.Equal(items, Field.damage_items.Count());

        Field.Object.Add(new TrialEnemyBuilder.炸弹Controllor(Field)).SetSpikes(1);
        Run(2.55f);
        // The count takes in all attack items, so by now the arrows of the volley must be gone and
        // the sixteen are the bomb's spikes.
        Assert.Equal(16, Field.damage_items.OfType<AttackItem>().Count());
    }

    [Fact]
    public void AnArrowWithNoEnemyLeftIsNotMade()
    {
        // No enemy is spawned in this test, so the arrow has no target and CreateArrow must return
        // without adding an item.
        var arrows = Field.Object.Add(new TrialEnemyBuilder.数箭齐发Controllor(Field));
        arrows.SetDamageRatio(1, 1);
        var items = Field.damage_items.Count();
        arrows.CreateArrow(0);
        Assert.Equal(items, Field.damage_items.Count());
    }

    [Fact]
    public void TheStoresDiscountActsAtOnceAndNothingIsSoldOnCredit()
    {
        var run = new TrialBattleData(1) { AncientCoins = 100 };
        // The other upgrades are filled to the top, which takes them out of the pool and leaves
        // exactly the three store goods to be offered.
        foreach (var row in TrialUpgradeQuery.meta_datas.Where(row => row.type is not (合作 or 幸运 or 钱袋)))
        {
            while (!run.IsFull(row.type))
                run.Upgrade(row.type, 0);
        }

        World.Scene.Add(new TrialStoreCanvas()).SetUp(4, run, 0, () => { }, Wall);
        // With 100 coins 幸运 is refused as too dear. 合作 then takes all 100, so the second click on
        // it and the one on 钱袋 find an empty purse and change nothing.
        foreach (var type in new[] { 幸运, 合作, 合作, 钱袋 })
            UiQuery.All<TrialUpgradeButton>().Single(offer => offer.Type == type).PerformClick();
        Assert.Equal((0, 0.25f, 0f, 0), (run.AncientCoins, run.GoodDiscount, run.DroppedCoinsBouns, run.CoinsEveryWave));
        Assert.Equal(2, UiQuery.Texts().Count(text => text == "112"));

        // A price that the run cannot pay reads like any other.
        Assert.All(UiQuery.All<Label>().Where(label => label.Text == "112"), label => Assert.Equal(Theme.Heading, label.Colour));
        // A refresh costs 40 without a discount, as the refresh test shows, and the quarter taken
        // off makes it 30 on the open screen at once.
        Assert.Contains("刷新商品消耗30古老硬币", UiQuery.Texts());
    }

    [Fact]
    public void TheStoreSoundsOnlyTheCoinsOfAPurchaseOrARefreshAndItsOtherPressesAreSilent()
    {
        var ears = new Earshot();
        var run = new TrialBattleData(1) { AncientCoins = 1000 };
        var store = World.Scene.Add(new TrialStoreCanvas());
        store.SetUp(4, run, 0, () => { }, Wall);
        World.Step(0.02);
        Button Captioned(string caption) => UiQuery.All<Button>(store).Single(button => UiQuery.Texts(button).Contains(caption));

        var coins = ears.Of(UiQuery.All<TrialUpgradeButton>(store).First().PerformClick);
        Assert.Equal(["购买和售卖"], coins);
        Assert.Equal(coins, ears.Of(Captioned("刷新").PerformClick));
        // An offer that cannot be paid for is clicked next; the refused purchase must make no
        // sound.
        run.AncientCoins = 0;
        Assert.Empty(ears.Of(UiQuery.All<TrialUpgradeButton>(store).First().PerformClick));
        Assert.Empty(ears.Of(Captioned("升级详情").PerformClick));
        Assert.Empty(ears.Of(Captioned("继续战斗").PerformClick));
        Assert.DoesNotContain("神秘商店", UiQuery.Texts(store));
    }

    [Fact]
    public void ARefreshLeavesTheRefreshButtonAsTheCoinsAllowEvenInAnAutomaticRun()
    {
        Preferences.Set(TrialEnemyBuilder.trial_auto_battle_key, true);
        var run = new TrialBattleData(1) { AncientCoins = 200 };
        var store = World.Scene.Add(new TrialStoreCanvas());
        store.SetUp(4, run, 0, () => { }, Wall);
        var refresh = UiQuery.All<Button>(store).Single(button => UiQuery.Texts(button).Contains("刷新"));
        // An automatic run starts with the button locked, although 200 coins would pay for a
        // refresh.
        Assert.False(refresh.Interactable);

        store.Refresh(run, 0);
        // The refresh costs 40 and then sets the button by the coins alone: 160 pays for another,
        // so it opens. From 60 the next one leaves 20, less than the price, and it closes.
        Assert.Equal((160, true), (run.AncientCoins, refresh.Interactable));
        run.AncientCoins = 60;
        store.Refresh(run, 0);
        Assert.Equal((20, false), (run.AncientCoins, refresh.Interactable));
    }

    [Fact]
    public void ThePurseAndTheInvestmentPayAndEveryThirdWaveEndsInTheStore()
    {
        var builder = Trial();
        var run = builder.battle_data;
        (run.CoinsEveryWave, run.IncreaseRatioAfterBoss, run.DroppedCoinsBouns) = (30, 0.5f, -1);

        List<(int, Type, int)> screens = [];
        while (screens.Count < 7)
        {
            var screen = KillUntil(() => UiQuery.Find<TrialScreen>());
            // The state is noted before Close, because closing lets the run go on and the coins
            // and wave number change.
            screens.Add((builder.wave_number, screen.GetType(), run.AncientCoins));
            screen.Close();
        }

        // The elites of waves 4 and 5 drop 10 each, and the boss 30 after the interest.
        var (choice, store) = (typeof(TrialUpgradeCanvas), typeof(TrialStoreCanvas));
        // The run starts with 100 coins and gains 30 a wave. The wave number has already moved on
        // when a screen opens, so the store after the third wave shows 4, and it follows the
        // choice with the coins untouched. The 230 is 190 + 30 and the elite's 10.
        Assert.Equal([(2, choice, 130), (3, choice, 160), (4, choice, 190), (4, store, 190), (5, choice, 230)], screens[..5]);
        // The boss gives a gift screen. Its two upgrades are in the run although the test closes
        // the screens without clicking an offer.
        Assert.Equal((typeof(TrialRandomUpgradeCanvas), 2), (screens[5].Item2, run.UpgradeCount()));
        // The second elite brings the purse to 240, interest of one half adds 120, and the wave
        // and the boss pay 30 each, 420 in all. Paying the boss before the interest would give
        // 435.
        Assert.Equal((6, choice, 240 + 120 + 30 + 30), screens[6]);
    }

    [Fact]
    public void AScreenDueAsTheWallFallsIsAnsweredBeforeTheDefeatCompletes()
    {
        var builder = Trial();
        // KillUntil looks for an object, so the builder itself is returned as the sign that wave 2
        // has been reached.
        KillUntil(() => builder.wave_number == 2 ? builder : null);
        Run(0.8f);
        Wall.TakeHit(1, 0, 999);

        RunUntil(() => UiQuery.Find<TrialScreen>() is not null);
        var screen = UiQuery.Find<TrialScreen>()!;
        Assert.True(Field.in_battle);
        // A choice is answered by picking an offer that can be clicked, any other screen by its
        // close button. The defeat waits for this answer, so without it the run below would not
        // end.
        if (screen is TrialUpgradeCanvas)
            UiQuery.All<TrialUpgradeButton>(screen).First(offer => offer.Interactable).PerformClick();
        else
            screen.CloseButton.PerformClick();

        RunUntil(() => !Field.in_battle);
        Assert.False(builder.Pass());
    }

    [Fact]
    public void ARunDisablesThePairsOfTwoLegendariesDrawnOneAfterTheOther()
    {
        foreach (var seed in new[] { 1, 4, 8 })
        {
            (Dice.Rules, var twin) = (new Dice(seed), new Dice(seed));
            var run = new TrialBattleData(1);
            run.RandomDisabledUpgradeTypes();

            var candidates = TrialUpgradeQuery.Types(TrialUpgradeQuery.IsLegendaryType).ToList();
            // The second draw is made from ten after the first legendary is removed, which moves
            // those behind it up by one. The disabled pairs are then expected in the order drawn,
            // not sorted.
            var first = candidates[twin.Below(11)];
            candidates.Remove(first);
            var second = candidates[twin.Below(10)];
            Assert.Equal([.. TrialUpgradeQuery.GetMetaData(first)!.combination_types, .. TrialUpgradeQuery.GetMetaData(second)!.combination_types],
                run.DisabledUpgradeTypes());
        }
    }

    [Fact]
    public void AnOfferShowsItsIconNameLevelTextAndPartnerAndNothingElse()
    {
        var run = new TrialBattleData(1);
        // One level is taken beforehand, so that the level and partner lines are also tested with
        // a number other than zero.
        run.Upgrade(重击, 0.05f);
        var choice = World.Scene.Add(new TrialUpgradeCanvas());
        choice.SetUp(run, () => { }, 0);
        foreach (var offer in UiQuery.All<TrialUpgradeButton>(choice))
        {
            Assert.Single(UiQuery.All<Image>(offer));
            Assert.Empty(UiQuery.All<Showcase>(offer));
            var partner = TrialUpgradeQuery.GetMetaData(TrialUpgradeQuery.GetCombinationType(offer.Type))!;
            // The level line shows what the pick would lead to, so an upgrade held once reads 2/5.
            // The text at index 2 is the description, which has its own test and is skipped.
            Assert.Equal(
                [TrialUpgradeQuery.GetMetaData(offer.Type)!.name, $"等级：{run.Level(offer.Type) + 1}/5", $"组合：{partner.name}({run.Level(partner.type)}级)"],
                UiQuery.Texts(offer).Where((_, index) => index != 2));
        }
    }

    [Fact]
    public void OnTheChoiceScreenOnlyAPickAndARefreshClick()
    {
        var ears = new Earshot();
        // One refresh is granted, since the refresh button could not otherwise be tested for its
        // sound.
        var run = new TrialBattleData(1) { RefreshTimes = 1 };
        var choice = World.Scene.Add(new TrialUpgradeCanvas());
        choice.SetUp(run, () => { }, 0);
        Button Captioned(string caption) => choice.FindAll<Button>().First(button => button.Text == caption);

        Assert.Empty(ears.Of(Captioned("升级详情").PerformClick));
        Assert.NotNull(UiQuery.Find<TrialUpgradeDetailsCanvas>());
        Assert.Equal(["Click"], ears.Of(Captioned("刷新").PerformClick));
        // The pick comes last because it answers the screen, and the earlier presses need it open.
        Assert.Equal(["Click"], ears.Of(UiQuery.All<TrialUpgradeButton>(choice)[0].PerformClick));
    }

    [Fact]
    public void TheUpgradeScreensHaveNoHeadingAndNoPicturesBesideTheOffers()
    {
        Popup[] screens =
        [
            new TrialUpgradeCanvas(), new TrialRandomUpgradeCanvas(), new TrialUpgradeDetailsCanvas(), new TreasureHouseUpgradeCanvas(),
            new TreasureHouseAttrsCanvas(),
        ];
        Assert.All(screens, screen => Assert.Equal("", screen.TitleLabel.Text));
        Assert.All(screens, screen => Assert.Empty(UiQuery.All<Image>(screen)));
    }

    [Fact]
    public void OnlyTheNameTellsAnOffersQualityAndOnlyALegendaryIsTinted()
    {
        var run = new TrialBattleData(1);
        // Two qualities of one type show that quality leaves the card's skin alone. The legendary
        // is passed as Low, yet its name must take the legendary colour, so its type outweighs the
        // quality given.
        var offers = new[] { (攻击速度, TrialUpgradeQuality.Low), (攻击速度, TrialUpgradeQuality.High), (城墙复活, TrialUpgradeQuality.Low) }
            .Select(offer =>
            {
                var card = World.Scene.Add(new TrialUpgradeButton());
                card.Setup(offer.Item1, offer.Item2, run);
                return card;
            }).ToList();

        Assert.Equal(offers[0].Skin, offers[1].Skin);
        Assert.NotEqual(offers[0].Skin, offers[2].Skin);
        Assert.Equal(
            [EquipmentMetaDataQuery.QualityColor(EquipmentQuality.Normal), EquipmentMetaDataQuery.QualityColor(EquipmentQuality.Epic),
                EquipmentMetaDataQuery.QualityColor(EquipmentQuality.Legendary)],
            offers.Select(card => UiQuery.All<Label>(card)[0].Colour));
    }

    [Fact]
    public void EachOfferAndGoodDrawsItsTypeFromThoseLeftAndThenItsQuality()
    {
        foreach (var seed in new[] { 3, 7, 12 })
        {
            var run = new TrialBattleData(1) { AncientCoins = 500 };
            (Dice.Rules, var twin) = (new Dice(seed), new Dice(seed));
            var choice = World.Scene.Add(new TrialUpgradeCanvas());
            // The choice is set up before the store, and the expected lists below are drawn in
            // that order too, because both screens use the same dice.
            choice.SetUp(run, () => { }, 0);
            var store = World.Scene.Add(new TrialStoreCanvas());
            store.SetUp(4, run, 0, () => { }, Wall);

            var candidates = TrialUpgradeCanvas.CandidateUpgradeTypes(run);
            // The goods must be copied out before the first call of Expected, which removes what
            // it draws from the list it is given.
            var goods = candidates.Concat(TrialUpgradeQuery.Types(TrialUpgradeQuery.IsStoreType)).ToList();
            Assert.Equal(Expected(candidates), UiQuery.All<TrialUpgradeButton>(choice).Select(offer => offer.Type));
            Assert.Equal(Expected(goods), UiQuery.All<TrialUpgradeButton>(store).Select(offer => offer.Type));
            choice.Destroy();
            store.Destroy();

            // A boss deepens what was taken first; the rest of the pool follows it.
            run.Upgrade(匕首, 0.5f);
            var gift = World.Scene.Add(new TrialRandomUpgradeCanvas());
            // OrderBy is stable and false sorts before true, so the dagger moves to the front and
            // the rest keep their order. The pool is worked out before SetUp, which may already
            // change the run.
            var pool = TrialUpgradeCanvas.CandidateUpgradeTypes(run).FindAll(TrialUpgradeQuery.IsCombinationType).OrderBy(type => type != 匕首).ToList();
            var first = pool[twin.Below(pool.Count)];
            gift.SetUp(run, () => { }, 0);
            Assert.Equal(first, UiQuery.All<TrialUpgradeButton>(gift)[0].Type);
            gift.Destroy();

            List<TrialUpgradeType> Expected(List<TrialUpgradeType> pool)
            {
                List<TrialUpgradeType> drawn = [];
                for (var i = 0; i < 3; i++)
                {
                    drawn.Add(pool[twin.Below(pool.Count)]);
                    pool.Remove(drawn[^1]);
                    // The quality roll is drawn and dropped to keep the twin level with the
                    // screens, which draw a type and then a quality for each offer.
                    twin.Below(100);
                }
                return drawn;
            }
        }
    }

    [Fact]
    public void EachBlocksBossIsTheFirstCandidateOnADrawBelowAHalf()
    {
        foreach (var seed in new[] { 1, 2, 5, 9 })
        {
            (Dice.Rules, var twin) = (new Dice(seed), new Dice(seed));
            // Waves without a boss give null, which OfType leaves out, so one boss remains for
            // each block.
            var bosses = TrialEnemyBuilder.BuildWaves(3).Select(wave => wave.boss_meta_data?.enemy_index).OfType<EnemyIndex>();
            // The query is lazy: the twin draws while the assertion walks through it, one value
            // for each pair. Walking through it twice would draw new values.
            var expected = TrialEnemyBuilder.Bosses.Select(pair => pair[twin.Value() < 0.5f ? 0 : 1]);
            Assert.Equal(expected, bosses);
        }
    }

    [Fact]
    public void FromLevelTwentyFiveAnEliteIsInvincibleEveryFiveSeconds()
    {
        var builder = Start(new TrialEnemyBuilder { stage_number = 25 });
        var elite = KillUntil(() =>
        {
            // Screens are closed within the search, since an open one would hold up the waves
            // before the elite appears.
            UiQuery.Find<TrialScreen>()?.Close();
            return builder.Enemies.Find(enemy => enemy.EnemyType == EnemyType.Elite);
        });

        // The wait until the elite turns invincible is about five seconds, and the state then
        // lasts about one.
        Assert.Equal(5, RunUntil(() => elite.IsInvicible), 0.1f);
        Assert.Equal(1, RunUntil(() => !elite.IsInvicible), 0.1f);
    }

    [Fact]
    public void KillsGiveRageAccuracyGivesDamageAndEveryTenthSkillABlessing()
    {
        var hero = AddHero();
        var stats = hero.data_in_battle;
        Trial(怒气收集, 精准打击, 先知祝福);
        // Read after the upgrades are applied, so that their own attributes are not taken for the
        // blessing.
        var (rage, held) = (stats.Rage, stats.attributes.Count);

        Spawn().TakeHit(null, Packet(1e9f, hero));
        Assert.Equal(rage + 3, stats.Rage);
        // The same call with 1.5 and with 0.5 differs by 0.3, which singles out the share that
        // accuracy adds from the hero's other damage bonuses.
        Assert.Equal(0.3f, stats.伤害增强(1.5f, 0) - stats.伤害增强(0.5f, 0), 0.001f);

        for (var skills = 1; skills <= 20; skills++)
        {
            hero.Post使用技能();
            // The blessing arrives with the tenth skill. The twentieth earns another, but the
            // count stays at one more than before, so it does not stack; after 5.1 seconds it has
            // run out.
            Assert.Equal(skills < 10 ? held : held + 1, stats.attributes.Count);
        }
        Run(5.1f);
        Assert.Equal(held, stats.attributes.Count);
    }

    /// <summary>
    /// Looks before it strikes, so an enemy that is found is returned without taking that step's
    /// blow. The search runs once a step and may have side effects, such as closing screens.
    /// </summary>
    private T KillUntil<T>(Func<T?> find) where T : class
    {
        T? found = null;
        RunUntil(() =>
        {
            if ((found = find()) is null)
                Field.AllEnemies.ToList().ForEach(enemy => enemy.TakeHit(null, Packet(1e12f)));
            return found is not null;
        }, limit: 300);
        return found!;
    }

    /// <summary>
    /// The level must be set before Start, and the upgrades recorded before UpdateUpgradeAttrs,
    /// which turns them into effects on the heroes and the wall. Values are those of low quality,
    /// which the expected figures in the tests rely on.
    /// </summary>
    private TrialEnemyBuilder Trial(params TrialUpgradeType[] upgrades)
    {
        PlayerData.Instance.BattleData().TrialLevel = 2;
        var builder = Start(new TrialEnemyBuilder());
        foreach (var type in upgrades)
            builder.battle_data.Upgrade(type, TrialUpgradeQuery.ValueOfLevel(type, TrialUpgradeQuality.Low));
        builder.UpdateUpgradeAttrs();
        return builder;
    }
}
