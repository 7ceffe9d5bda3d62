/*
 * Follows runes from their table rows, through the tiers and texts built from them, to what they
 * do in battle. Wearing enters a rune in the player's data and then adds the hero, whose battle
 * attributes then include the rune. HitsOf must be called before the attacks of interest, because
 * it returns a list that fills only as later attacks land. Where a rune acts by chance, a test
 * sets the chance to 1, waits, or repeats the trial; others hand a hit message straight to the
 * rune without a real attack.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Heroes;

public sealed class RuneTests : BattleFixture
{
    /// <summary>
    /// Steps within a hero's fifteen rows, added to the result of Family. The knight's family is
    /// 101100, so his mythical rune is 101112.
    /// </summary>
    private const int Epic = 5, Legendary = 8, Mythical = 12;

    /// <summary>
    /// The lowest quality gives no attribute and an empty text. Each quality above it adds one
    /// attribute up to three, and from quality 3 the third is the rune's skill.
    /// </summary>
    [Fact]
    public void EveryRuneOfTheTableBuildsAndDescribesEachTier()
    {
        foreach (var hero in HeroMetaDataQuery.All.Select(row => row.hero_id))
        {
            for (var id = Family(hero) + 1; id <= Family(hero) + 15; id++)
            {
                var quality = L_ozt_jxxt.GetData(id)!.Pz - 1;
                var rune = RuneMetaData.GetRuneMetaDataByItemID(id)!;
                var attributes = rune.CreateAllAttributes(quality);

                Assert.Equal(Math.Min(quality, 3), attributes.Count);
                // The pattern refuses braces, so a placeholder left unfilled in a template fails
                // here.
                Assert.Matches(quality == 0 ? "^$" : "^[^{}]+$", rune.CreateDescription(quality));
                if (quality < 3)
                    continue;
                var skill = Assert.IsAssignableFrom<RuneAttribute>(attributes[2]);
                Assert.Equal((RuneQuality)quality, skill.quality);
                // The highest quality carries a suffix on the skill name, and the description must
                // use that same name in brackets.
                Assert.Equal(L_ozt_jxxt.GetData(id)!.Name + (quality == 5 ? "-圣" : ""), skill.spell_name);
                Assert.Contains($"[{skill.spell_name}]", rune.CreateDescription(quality));
            }
        }
    }

    /// <summary>
    /// The id picks the rune while the quality picks the tier, so the numbers in the text must
    /// follow the quality asked for and not the row that the id names.
    /// </summary>
    [Theory]
    [InlineData(101101, 3, "使用一道[号令斩击]对全体敌人造成240%斩击伤害，并使全队物理伤害提高20%持续4秒，冷却时间12秒。")]
    [InlineData(104101, 4, "[毁灭尖刺]附带破绽效果，使敌人受到的暴击伤害提高1.2倍，持续3秒，撕裂伤害提升至300%")]
    [InlineData(105301, 4, "[弹射冰晶]击中敌人时降低30%移动速度，持续3秒，弹射结束时对范围内敌人造成冰冻，持续2秒")]
    public void ATierReadsItsOwnRow(int id, int quality, string text) =>
        Assert.Equal(text, RuneMetaData.GetRuneMetaDataByItemID(id)!.CreateDescription(quality));

    /// <summary>
    /// Each of the three steps gets a new battle, so hits and items of one can't be taken for those
    /// of the next. The rune must land a hit of its damage type, and the item that dealt it must
    /// then leave the field.
    /// </summary>
    [Theory]
    [InlineData(HeroID.Knight, "号令斩击", DamageType.斩击)]
    [InlineData(HeroID.SilverBlade, "无敌瞬斩", DamageType.斩击)]
    [InlineData(HeroID.Viking, "旋转飞斧", DamageType.打击)]
    [InlineData(HeroID.Smasher, "圣光护盾", DamageType.打击)]
    [InlineData(HeroID.LeafRanger, "混沌月光", DamageType.穿刺)]
    [InlineData(HeroID.DivineEagle, "冲击巨箭", DamageType.穿刺)]
    [InlineData(HeroID.PhantomAssassin, "毁灭尖刺", DamageType.穿刺)]
    [InlineData(HeroID.BloodAssassin, "血疫传播", DamageType.撕裂)]
    [InlineData(HeroID.Thunder, "雷神制裁", DamageType.闪电)]
    [InlineData(HeroID.FlameHaze, "灼热火球", DamageType.火焰)]
    [InlineData(HeroID.Icewind, "弹射冰晶", DamageType.冰冷)]
    [InlineData(HeroID.UmbralSorcerer, "末日降临", DamageType.暗影)]
    [InlineData(HeroID.LadyVenom, "迷魂毒雾", DamageType.毒性)]
    public void AWornRuneDealsItsDamageTypeAndLeavesTheField(HeroID id, string skill, DamageType type)
    {
        foreach (var step in new[] { Epic, Legendary, Mythical })
        {
            Restart();
            var hero = Wearing(id, step, SkillIndex.First, SkillIndex.Second, SkillIndex.Fourth);
            // The listener goes on before the crowd arrives, so that even the first hit is caught.
            var hits = HitsOf(hero, skill);
            Crowd(3);

            // The limit is generous because a rune may have to wait for its cooldown or for a
            // lucky roll.
            RunUntil(() => hits.Count > 0, limit: 300);
            Assert.True(hits[0].damage_data.类型伤害[(int)type] > 0);
            // A one-shot item from a pool is put away where another is destroyed.
            RunUntil(() => hits[0].damage_item is not { } item || !item.IsAlive() || ScenePool.IsPutAway(item.Object), limit: 20);
        }
    }

    /// <summary>
    /// The row's 12 seconds lose the tier's 3 first, and the quarter is taken from what is left: 9
    /// × 0.75 = 6.75. Taking the quarter first would give 6 and fall outside the tolerance.
    /// </summary>
    [Fact]
    public void ATimedRuneKeepsItsShortenedCooldownAndItsRallyRunsOut()
    {
        var hero = Wearing(HeroID.Knight, Mythical);
        hero.AddAttribute(new Attr缩短冷却时间(0.25f), Constants.Permanent);
        float Magic() => hero.data_in_battle.战斗属性().魔法伤害加成;

        Assert.Equal((12 - 3) * 0.75, RunUntil(() => Magic() == 0.4f), 0.05);
        Assert.Equal(4, RunUntil(() => Magic() == 0), 0.05);
    }

    /// <summary>
    /// Of 1234 health, 617 is exactly half and brings no healing. 493 is just under two fifths and
    /// brings 49, which is 4 percent without the fraction. The later drop to 100 brings nothing,
    /// because the shield has already answered.
    /// </summary>
    [Theory]
    [InlineData(Epic, 0)]
    [InlineData(Legendary, 49)]
    public void TheShieldAnswersALowWallOnce(int step, int healed)
    {
        var hero = Wearing(HeroID.Smasher, step);
        Wall.max_health = 1234;
        long HealedAt(int health)
        {
            Wall.health = health;
            hero.data_in_battle.PassMsgForAllAttributes(new Msg城墙受伤(hero));
            return Wall.health - health;
        }

        // The calls run from left to right on the same hero and wall, so the order matters: the
        // last one checks that the healing is spent.
        Assert.Equal([0, healed, 0], [HealedAt(617), HealedAt(493), HealedAt(100)]);
    }

    /// <summary>
    /// Over 4000 hits a chance of 4 percent gives about 160 axes and 8 percent about 320. The
    /// tolerance of 0.015 is more than three standard deviations for either, so chance alone will
    /// hardly fail the test, yet the two cases stay apart.
    /// </summary>
    [Theory]
    [InlineData(false, 0.04)]
    [InlineData(true, 0.08)]
    public void AHitRuneDoublesAgainstItsStatusAndDoesNotRideItsOwnSkill(bool burning, double chance)
    {
        const int Hits = 4000;
        var hero = Wearing(HeroID.Viking, Epic);
        var rune = hero.data_in_battle.attributes.OfType<RuneAttribute>().Single();
        var hit = new MsgE击中目标(Spawn(), null, Packet(1, hero), false);
        // The second argument is the number of burns, so zero leaves the enemy without the status
        // and the chance undoubled.
        hit.燃烧(1, burning ? 1 : 0);

        for (var i = 0; i < Hits; i++)
            rune.ReceiveMessage(hit);

        // No time has run since the hits, so every axe thrown is still in the scene and can be
        // counted.
        var axes = World.Scene.FindAll<DamageItem>().ToList();
        Assert.Equal(chance, (double)axes.Count / Hits, 0.015);
        // An axe that carried the rune could set it off again with its own hit.
        Assert.All(axes, axe => Assert.DoesNotContain(rune, axe.data.attributes));
    }

    /// <summary>
    /// With a chance of 1 the plague would pass back and forth between the two close enemies
    /// without end. Exactly two clouds on each shows both that it spreads and that it stops.
    /// </summary>
    [Fact]
    public void APlagueSpreadsButNotBeyondTwoCloudsAnEnemy()
    {
        var hero = Wearing(HeroID.BloodAssassin, Mythical);
        var rune = hero.data_in_battle.attributes.OfType<Rune血疫传播.Attr血疫传播>().Single();
        rune.chance = 1;
        var (first, neighbour) = (Spawn(), Spawn(0.2f));

        rune.ReceiveMessage(new MsgE击中目标(first, null, Packet(1, hero), false));
        Run(2.5f);

        Assert.All([first, neighbour], enemy => Assert.Equal(2, enemy.Object.FindAll<Skill血疫传播>().Count()));
    }

    /// <summary>
    /// A lone enemy takes one hit, as there is nobody to bounce to. With two or more the first hit
    /// and twelve bounces make 13, and the burst is heard by a listener of its own so that it isn't
    /// counted among them.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 2, 13)]
    [InlineData(5, 0.02f, 13)] // A crowd at the wall: the crystal touches its next target already.
    public void TheCrystalBouncesTwelveTimesAndThenBursts(int enemies, float gap, int hits)
    {
        var hero = Wearing(HeroID.Icewind, Epic);
        var (crystal, storm) = (HitsOf(hero, "弹射冰晶"), HitsOf(hero, "冰暴"));
        for (var i = 0; i < enemies; i++)
            Spawn(gap * i);

        // The rune answers a cast only by chance, so casts are posted until its item appears. No
        // time passes in this loop, and it ends with the first crystal.
        while (!World.Scene.FindAll<DamageItem>().Any())
            hero.Post使用技能();
        RunUntil(() => storm.Count > 0);

        Assert.Equal(hits, crystal.Count);
    }

    /// <summary>
    /// The crystal is placed on the centre of its next target, so the way there has no length and
    /// no direction. It must then stand still with that target set, and the bounce is still used
    /// up, from 3 to 2.
    /// </summary>
    [Fact]
    public void ACrystalAlreadyOnItsNextTargetStaysThereRatherThanFlyingOff()
    {
        var hero = Wearing(HeroID.Icewind, Epic);
        var (hit, next) = (Spawn(), Spawn(2));
        var crystal = DamageItem.Create<IceCrystal>("Rune/Skill/弹射冰晶");
        crystal.Position = next.Centre;
        var bounce = new Rune弹射冰晶.Attr弹跳(3, 1, 0, crystal);

        bounce.ReceiveMessage(new MsgE击中目标(hit, crystal, Packet(1, hero), false));

        Assert.Equal(Vector2.Zero, crystal.Direction());
        Assert.Same(next, crystal.target_enemy);
        Assert.Equal(2, bounce.count);
    }

    /// <summary>
    /// The tier holds the very same values object as the row, so changing it through one would show
    /// in the other. An id without a row gives null and doesn't throw.
    /// </summary>
    [Fact]
    public void ACommonTierOfOneRowSharesTheRowsValues()
    {
        var row = L_ozt_jxxt.GetData(101101)!;
        var tier = RuneMetaData.GetCommonRuneMetaAttribute(101101)!;

        Assert.Equal(row.GetSkillType(), tier.attr_type);
        Assert.Same(row.GetSkillValues(), tier.values);
        Assert.Equal(AttributeFactory.CreateDescription((AttributeType)tier.attr_type, tier.values), tier.CreateDescription());
        Assert.Null(RuneMetaData.GetCommonRuneMetaAttribute(1));
    }

    /// <summary>
    /// Just one of the two icons is active, but both are tinted in the quality's colour and given a
    /// sprite. The text keeps its wording when locked and only turns grey.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATierLineShowsItsMarkOrItsLockAndItsText(bool locked)
    {
        var rune = RuneMetaData.GetRuneMetaDataByItemID(101101)!;
        var entry = new RuneAttributeEntry();

        entry.SetUp(3, locked, rune.meta_attributes[3]);

        var legendary = EquipmentMetaDataQuery.QualityColor(EquipmentQuality.Legendary);
        Assert.Equal((!locked, locked), (entry.quality_icon.Active, entry.lock_icon.Active));
        Assert.Equal((legendary, legendary), (entry.quality_icon.Tint, entry.lock_icon.Tint));
        Assert.Equal(locked ? new Colour(0.5f, 0.5f, 0.5f) : legendary, entry.description.Colour);
        Assert.Equal(rune.CreateDescription(3), entry.description.Text);
        Assert.All([entry.quality_icon, entry.lock_icon], icon => Assert.NotNull(icon.Sprite));
    }

    /// <summary>
    /// Only the 3800 dealt while the doom is attached counts: 3800 × 1.5 = 5700, give or take a
    /// tenth. The 90,000 came before SetUp, and the 12,000 is flagged as a settlement, so neither
    /// may feed the result.
    /// </summary>
    [Fact]
    public void DoomSettlesWhatHeroesDealtButNotAnotherSettlement()
    {
        var (hero, enemy) = (AddHero(), Spawn());
        var doom = DamageItem.Create<Skill末日降临>("Rune/Skill/末日降临");
        enemy.TakeHit(null, Packet(90_000, hero));
        doom.SetUp(hero, enemy, 1.5f);
        enemy.TakeHit(null, Packet(3800, hero));
        enemy.TakeHit(null, Packet(12_000, hero), hit_by末日降临结算: true);

        // Destroying the item is what brings about the settlement.
        doom.DestroyNow();

        // The flagged 12,000 is part of the settlement total itself, so it is subtracted before
        // the comparison.
        Assert.InRange(enemy.DamageBy末日降临结算 - 12_000, 5700 * 0.9, 5700 * 1.1);
    }

    [Fact]
    public void DoomSparesAnEnemyThatIsClearedOffTheField()
    {
        var (hero, enemy) = ((UmbralSorcerer)Wearing(HeroID.UmbralSorcerer, Legendary), Spawn());
        hero.Create末日降临(2, 3, 1, enemy);
        Run(1);
        // Damage must have been dealt by now, or the zero at the end would hold simply because
        // there was nothing to settle.
        Assert.True(enemy.TotalDamageByHeroes > 0);

        // Clearing the field also removes the doom with its enemy, and the two frames give a
        // wrongly triggered settlement time to happen.
        Builder.Clean();
        Run(2 * Frame);

        Assert.Equal(0, enemy.DamageBy末日降临结算);
    }

    /// <summary>
    /// The enemy stands once at the lower and once at the upper edge, and must take the full number
    /// of hits in both places.
    /// </summary>
    [Theory]
    [InlineData(HeroID.Knight, Epic, "号令斩击", 1)]
    [InlineData(HeroID.Smasher, Epic, "圣光护盾", 1)]
    [InlineData(HeroID.LeafRanger, Epic, "混沌月光", 12)]
    [InlineData(HeroID.LeafRanger, Mythical, "混沌月光", 18)]
    [InlineData(HeroID.Thunder, Epic, "雷神制裁", 5)] // One on arrival, and one after each interval.
    [InlineData(HeroID.Thunder, Mythical, "雷神制裁", 9)]
    public void OneCastOfATimedRuneReachesBothEdgesOfTheField(HeroID id, int step, string skill, int count)
    {
        foreach (var y in new[] { BattleStage.Field.Min.Y, BattleStage.Field.Max.Y })
        {
            Restart();
            var hero = Wearing(id, step);
            // A miss would make the count too low, so the hero is made sure to hit.
            hero.AddAttribute(new Attr百发百中(), Constants.Permanent);
            var hits = HitsOf(hero, skill);
            Spawn(4, y);

            RunUntil(() => hits.Count > 0);
            // Six seconds cover the rest of the cast and must not reach into a second one; keep
            // that in mind if a cooldown or an interval changes.
            Run(6);

            Assert.Equal(count, hits.Count);
        }
    }

    /// <summary>
    /// The first and the last place of the line-up must give the same spacing: three balls 1 apart,
    /// with the middle one 0.28 above the hero. After one second each ball has left three flames,
    /// and in the end neither balls nor flames remain.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ThreeFireBallsRollSideBySideAndTheirTrailEndsWithThem(int slot)
    {
        var hero = Wearing(HeroID.FlameHaze, Mythical);
        hero.Position = BattleStage.HeroPlaces[slot];
        RunUntil(() => hero.Object.FindAll<AttackItem>().Any());
        // The hero is stopped as soon as the balls appear, so that no other item of hers joins the
        // ones being counted.
        hero.Enabled = false;
        Assert.Equal([-0.72, 0.28, 1.28], hero.Object.FindAll<AttackItem>().Select(ball => Math.Round(ball.Position.Y - hero.Position.Y, 2)));

        Run(1);
        Assert.Equal(9, hero.Object.FindAll<Flame>().Count());
        Run(7);
        Assert.Empty(hero.Object.FindAll<DamageItem>());
    }

    /// <summary>
    /// No enemy is present, so every arrow is still in flight when counted. Each must carry the
    /// bonus exactly once; a volley that added it again to arrows already equipped would give a 2.
    /// </summary>
    [Theory]
    [InlineData(Epic, 2)]
    [InlineData(Legendary, 3)]
    [InlineData(Mythical, 4 * 3)]
    public void EveryGreatArrowOfEveryVolleyIsDoubledOnce(int step, int count)
    {
        var hero = Wearing(HeroID.DivineEagle, step);
        hero.data_in_battle.attributes.OfType<Rune冲击巨箭.Attr冲击巨箭>().Single().chance = 1;

        hero.Post普攻();
        Run(0.8f);

        Assert.Equal(Enumerable.Repeat(1, count),
            hero.Object.FindAll<AttackItem>().Select(arrow => arrow.data.attributes.OfType<Rune冲击巨箭.Attr对眩晕冰冻增伤>().Count()));
    }

    /// <summary>
    /// The dodge rate must be brought fully to 0, and each beam starts the three seconds anew, so
    /// they count from the last beam and not from the first.
    /// </summary>
    [Fact]
    public void MoonlightTakesAllDodgeForThreeSeconds()
    {
        var hero = Wearing(HeroID.LeafRanger, Mythical);
        hero.AddAttribute(new Attr百发百中(), Constants.Permanent);
        var enemy = Spawn(adjust: meta => meta.闪避率 = 0.6f);

        RunUntil(() => enemy.闪避率 == 0);

        // The last of the eighteen beams lands 1.7 s after the first.
        Assert.Equal(1.7 + 3, RunUntil(() => enemy.闪避率 > 0), 0.1);
    }

    [Fact]
    public void TheAssassinsSpikesAndHerRuneDoNotRaiseEachOtherWithoutEnd()
    {
        var hero = (PhantomAssassin)Wearing(HeroID.PhantomAssassin, Mythical);
        hero.Enabled = false;
        hero.AddAttributes([new Attr暴击率(10), new PhantomAssassin.Attr暴击释放尖刺(hero, chance: 1, damage_ratio: 1)], Constants.Permanent);
        var rune = hero.data_in_battle.attributes.OfType<Rune毁灭尖刺.Attr毁灭尖刺>().Single();
        rune.chance = 1;
        var enemy = Spawn(adjust: meta => (meta.生命, meta.移动速度) = (1_000_000_000, 0));
        var spikes = HitsOf(hero, "SpikedTrap");

        // The rune is taken off this first spike. Otherwise its own hit would cast the rune as
        // well and lengthen the chain by a link that the count doesn't expect.
        hero.Create毁灭尖刺(enemy, 1).data.attributes.Remove(rune);
        Run(5);

        // Its crit raises a spike, whose hit casts the rune; that spike's crit raises a last one, whose hit casts nothing.
        Assert.Equal(2, spikes.Count);
    }

    /// <summary>
    /// The same critical hit is offered at generations 0, 2 and 5, and none may be refused. The
    /// dagger counter stands at 3 although its trigger is 2, so receiving a hit only counts here.
    /// </summary>
    [Fact]
    public void ACriticalHitOfWhatTheRuneSetOffStillRaisesASpikeAndCountsTowardTheDaggers()
    {
        var hero = (PhantomAssassin)Wearing(HeroID.PhantomAssassin, Mythical);
        hero.Enabled = false;
        var enemy = Spawn(adjust: meta => (meta.生命, meta.移动速度) = (1_000_000_000, 0));
        var spike = new PhantomAssassin.Attr暴击释放尖刺(hero, chance: 1, damage_ratio: 1);
        var daggers = new PhantomAssassin.Attr暴击释放穿透匕首(hero, trigger_count: 2, dagger_count: 3, damage_ratio: 1);
        foreach (var generation in new[] { 0, 2, 5 })
        {
            var packet = Packet(1, hero);
            packet.generation = generation;
            var hit = new MsgE击中目标(enemy, null, packet, true);
            spike.ReceiveMessage(hit);
            daggers.ReceiveMessage(hit);
        }
        Assert.Equal((3, 3), (hero.Object.FindAll<SpikedTrap>().Count(), daggers.current_critical_count));
    }

    /// <summary>
    /// With five enemies the spikes number 1 + 5 + 25 = 31 and the rune's spikes 1 + 5 = 6. A lone
    /// enemy gives 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void InAPackedCrowdOneCriticalHitSetsOffTwoGenerationsOfRuneSpikesAndNoMore(int crowd)
    {
        var hero = (PhantomAssassin)Wearing(HeroID.PhantomAssassin, Mythical);
        hero.Enabled = false;
        hero.AddAttributes([new Attr百发百中(), new Attr暴击率(10), new PhantomAssassin.Attr暴击释放尖刺(hero, chance: 1, damage_ratio: 1)],
            Constants.Permanent);
        hero.data_in_battle.attributes.OfType<Rune毁灭尖刺.Attr毁灭尖刺>().Single().chance = 1;
        // Both listeners must be attached before the attack below gathers its attributes, since
        // that is when they join it.
        var (spikes, runeSpikes) = (HitsOf(hero, "SpikedTrap"), HitsOf(hero, "毁灭尖刺"));
        var enemies = Enumerable.Range(0, crowd).Select(_ => Spawn(adjust: meta => (meta.生命, meta.移动速度) = (1_000_000_000, 0))).ToList();
        var attack = Packet(1, hero);
        (attack.暴击率, attack.attributes) = (10, hero.data_in_battle.PassMsgForAllAttributes(new Msg附着在攻击上(true)).attributes);

        // The hit raises a spike and casts the rune. The spike carries the rune and casts it at each of its hits; the rune's spikes
        // crit at each of their hits and raise a spike there. The rune is not cast again, so the last spikes set off nothing.
        enemies[0].TakeHit(null, attack);
        Run(5);
        // One item can strike several enemies, so distinct items are counted to get the number of
        // spikes.
        int Items(List<MsgE击中目标> hits) => hits.Select(hit => hit.damage_item).Distinct().Count();
        Assert.Equal([1 + crowd + crowd * crowd, 1 + crowd], [Items(spikes), Items(runeSpikes)]);
        Assert.All(spikes.Concat(runeSpikes).GroupBy(hit => hit.damage_item), item => Assert.Equal(crowd, item.Count()));

        // Another five seconds must add nothing: for five enemies the totals stay at 5 × 31 = 155
        // and 5 × 6 = 30 hits.
        Run(5);
        Assert.Equal([crowd * (1 + crowd + crowd * crowd), crowd * (1 + crowd)], [spikes.Count, runeSpikes.Count]);
    }

    /// <summary>
    /// The flaw of 1.5 runs from 0 to 3 seconds, the one of 1.2 from 1 to 2. The later one rules at
    /// 1.1 seconds, the earlier is back at 2.6, and at 3.6 the factor is 1 again.
    /// </summary>
    [Fact]
    public void EachFlawStaysForItsOwnTimeAndTheLastGivenSetsTheFactor()
    {
        var (hero, enemy) = (AddHero(), Spawn());
        new Rune毁灭尖刺.Attr破绽(1.5f, 3).ReceiveMessage(new MsgE击中目标(enemy, null, Packet(1, hero), false));
        Run(1);
        new Rune毁灭尖刺.Attr破绽(1.2f, 1).ReceiveMessage(new MsgE击中目标(enemy, null, Packet(1, hero), false));
        Run(0.1f);
        Assert.Equal(1.2f, enemy.GetAttributeCache().破绽倍率);
        Run(1.5f);
        Assert.Equal(1.5f, enemy.GetAttributeCache().破绽倍率);
        Run(1);
        Assert.Equal(1, enemy.GetAttributeCache().破绽倍率);
    }

    /// <summary>
    /// Two flaws of 1.5 must give 1.5, neither multiplied nor added, and both must have ended three
    /// seconds later.
    /// </summary>
    [Fact]
    public void TwoFlawsCountAsOneAndRunOut()
    {
        var enemy = StruckTwiceBy<PhantomAssassin>(HeroID.PhantomAssassin);
        Assert.Equal(1.5f, enemy.GetAttributeCache().破绽倍率);
        Run(3);
        Assert.Equal(1, enemy.GetAttributeCache().破绽倍率);
    }

    /// <summary>
    /// The hit rate falls to 0.6 once, however many mists there are. The extra damage does add up:
    /// two mists, three poison stacks and 0.05 for each make 0.3.
    /// </summary>
    [Fact]
    public void TwoMistsBlindAsOneButBothExposeThePoisoned()
    {
        var enemy = StruckTwiceBy<LadyVenom>(HeroID.LadyVenom);
        new MsgE击中目标(enemy, null, Packet(1, Field.heroes[MiddleSlot]), false).中毒(1, 3);
        Run(2 * Frame);
        Assert.Equal(0.6f, enemy.命中率, 3);
        Assert.Equal(2 * 3 * 0.05f, enemy.GetAttributeCache().持续易伤, 3);

        Run(6);
        Assert.Equal(1, enemy.命中率);
    }

    /// <summary>
    /// A normal enemy loses a million to a hit of 1000, while elites and bosses lose only three
    /// times the damage.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Normal, 1_000_000)]
    [InlineData(EnemyType.Elite, 3000)]
    [InlineData(EnemyType.Boss, 3000)]
    public void TheKillingCutOnlyTriplesAgainstTheStrong(EnemyType type, long lost)
    {
        var enemy = Spawn(adjust: meta => meta.enemy_type = type);
        var packet = Packet(1000, AddHero());
        packet.attributes = [new Rune无敌瞬斩.Attr概率秒杀(1, 3)];

        enemy.TakeHit(null, packet);

        Assert.Equal(lost, enemy.Lost());
    }

    /// <summary>
    /// Searches 1011 to 1070 for the first family whose opening row belongs to the hero. Numbers
    /// without a row are passed over, and First throws if no family matches.
    /// </summary>
    private static int Family(HeroID hero) =>
        Enumerable.Range(1011, 60).First(n => L_ozt_jxxt.GetData(n * 100 + 1)?.Hero_tpye == (int)hero) * 100;

    /// <summary>Collects the hits that the hero lands with one rune skill.</summary>
    private static List<MsgE击中目标> HitsOf(Hero hero, string skill)
    {
        // The list is still empty when it is returned; the listener adds to it while the battle
        // runs, so the caller holds a live view.
        List<MsgE击中目标> hits = [];
        var listener = new Answer<MsgE击中目标>(hit =>
        {
            // An enemy reuses its hit message for the next hit, so what is kept is a copy.
            if (hit.damage_item?.Object.Name.EndsWith(skill) == true)
                hits.Add(new MsgE击中目标(hit.enemy, hit.damage_item, hit.damage_data, hit.critical));
        });
        // The listener joins the attributes of each attack as the attack collects them, so attacks
        // already under way before this call go unheard.
        hero.AddAttribute(new Answer<Msg附着在攻击上>(attack => attack.attributes.Add(listener)), Constants.Permanent);
        return hits;
    }

    private Hero Wearing(HeroID id, int step, params SkillIndex[] skills)
    {
        // The rune must be entered before the hero is added, because tests look for its attribute
        // on the hero straight afterwards.
        PlayerData.Instance.AwakenData().HeroWearAwakenDict[(int)id] = Family(id) + step;
        return AddHero(BattlePrefabManager.GetHeroPrefab(id)!, Record(id, skills));
    }

    /// <summary>An enemy that two casts of the hero's mythical hit rune have just reached.</summary>
    private Enemy StruckTwiceBy<THero>(HeroID id) where THero : Hero
    {
        var (hero, enemy) = (Wearing(id, Mythical), Spawn());
        hero.AddAttribute(new Attr百发百中(), Constants.Permanent);
        var rune = hero.data_in_battle.attributes.OfType<HitRune<THero>>().Single();
        // A certain trigger makes the two messages below two casts.
        rune.chance = 1;
        for (var i = 0; i < 2; i++)
            rune.ReceiveMessage(new MsgE击中目标(enemy, null, Packet(1, hero), false));
        // A short run lets the casts reach the enemy. Callers' later times count from here, 0.2
        // seconds after the casts.
        Run(0.2f);
        return enemy;
    }

    /// <summary>
    /// Enemies stand half a unit apart from -1.5 on, so three are at -1.5, -1 and -0.5, with life
    /// enough to outlast a long wait.
    /// </summary>
    private void Crowd(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(-1.5f + 0.5f * i, -0.3f, meta => meta.生命 = 1_000_000_000);
    }
}
