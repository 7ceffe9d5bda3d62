/*
 * Runs each hero of one table through the same checks: that its blows land with the right item and
 * damage type, that it leaves nothing behind, that its shot matches the drawn swing, and that it
 * can exist without a fight. The tests build a hero, spawn enemies, let the battle run and read
 * the recorded Blows or the scene. FullBuild prepares the strongest version for the long runs.
 */
using System.Globalization;
using System.Xml.Linq;
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Heroes;

public sealed class EveryHeroTests : HeroFixture
{
    /// <summary>The damage type, the Mythical rune, and the items of attack, skill, ultimate and rune. A buff has no item.</summary>
    private static readonly Dictionary<HeroID, (DamageType Type, int Rune, string Attack, string? Skill, string? Ultimate, string RuneItem)>
        Kinds = new()
        {
            [HeroID.Knight] = (DamageType.斩击, 101112, "DirectSlash", "ProjectileSlash", "FallingSword", "号令斩击"),
            [HeroID.SilverBlade] = (DamageType.斩击, 101212, "DirectSlash", "MultiSlash", "ChaosSlash", "无敌瞬斩"),
            [HeroID.Viking] = (DamageType.打击, 102112, "Axe", null, "Axe", "旋转飞斧"),
            [HeroID.Smasher] = (DamageType.打击, 102212, "Hammer", "FallingRock", "MountainImpact", "圣光护盾"),
            [HeroID.LeafRanger] = (DamageType.穿刺, 103112, "Arrow", "ArrowShower", null, "混沌月光"),
            [HeroID.DivineEagle] = (DamageType.穿刺, 103212, "Arrow", "SkyPiercerArrow", "Arrow", "冲击巨箭"),
            [HeroID.PhantomAssassin] = (DamageType.穿刺, 104112, "Dagger", "SpikedTrap", null, "毁灭尖刺"),
            [HeroID.BloodAssassin] = (DamageType.撕裂, 104212, "Dagger", "BatBoom", "SpinShuriken", "血疫传播"),
            [HeroID.Thunder] = (DamageType.闪电, 105112, "LightningBullet", "ElectricityField", "EnergyBeam", "雷神制裁"),
            [HeroID.FlameHaze] = (DamageType.火焰, 105212, "FireBird", "Flame", "Meteorite", "灼热火球"),
            [HeroID.Icewind] = (DamageType.冰冷, 105312, "IceBullet", "IceBalls", "IcySkeletalHoop", "弹射冰晶"),
            [HeroID.UmbralSorcerer] = (DamageType.暗影, 106112, "DarkEye", "DemonSoul", "ChaosLoop", "末日降临"),
            [HeroID.LadyVenom] = (DamageType.毒性, 106212, "PoisonBullet", "PoisonSkull", "PoisonSkullCurse", "迷魂毒雾"),
        };

    /// <summary>
    /// Taken from the table's keys, so a hero added there is covered by the tests that use this
    /// list.
    /// </summary>
    public static TheoryData<HeroID> Heroes => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AFirstLevelHerosAttackSkillAndUltimateReachAnEnemyAtTheWallAndInTheFarCorner(HeroID id)
    {
        var kind = Kinds[id];
        foreach (var (x, y) in new[] { (-2.15f, -0.3f), (4.2f, 1f) })
        {
            Restart();
            var data = Build(id, skills: 1);
            data.setLevel(1);
            var hero = Waiting(data);
            // With no attack the enemy cannot hurt the hero while its blows are being collected.
            Spawn(x, y, meta => meta.攻击力 = 0);
            Expect(kind.Attack, Attack(hero));
            Expect(kind.Skill, HitsOf(() => hero.StartSpell(additional: false), 4));
            // The hero was only waiting so far, so that the attack and the skill could be heard
            // apart. Now it fights by itself, and its other blows may mix with those of the
            // ultimate.
            hero.Enabled = true;
            // This is why the check below asks only that the ultimate's item is among the blows;
            // for a buff it asks nothing.
            var ultimate = HitsOf(hero.UseUltimateSkill, 2);
            if (kind.Ultimate != null)
                Assert.Contains(ultimate, blow => blow.Item == kind.Ultimate && blow.Type == kind.Type);
        }

        // The blows may be many but must all be of one item and type. A null item means a buff,
        // which must not land a blow at all.
        void Expect(string? item, List<Blow> blows) =>
            Assert.Equal(item == null ? [] : [(item, kind.Type)], blows.Select(blow => (blow.Item, blow.Type)).Distinct());
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AFullBuildUsesEverythingAndLeavesNothingBehind(HeroID id)
    {
        var kind = Kinds[id];
        foreach (var side in new[] { Left, Right })
        {
            var hero = FullBuild(id, side);
            // Twelve enemies in a slanted grid, x from -1 to 2.3 and y in four rows from -1.1 to
            // 0.7, with so much life that they should outlast the whole run.
            for (var i = 0; i < 12; i++)
                Spawn(-1 + i * 0.3f, i % 4 * 0.6f - 1.1f, meta => meta.生命 = long.MaxValue / 1000);
            Run(90);
            // OfType drops the nulls, so a skill or ultimate without an item is not looked for.
            foreach (var item in new[] { kind.Attack, kind.Skill, kind.Ultimate, kind.RuneItem }.OfType<string>())
                Assert.Contains(Blows, blow => blow.Item == item && blow.Type == kind.Type);

            // Whatever is still about must end by itself, but for what waits in a pool or stays for the whole battle.
            hero.Enabled = false;
            Run(20);
            // Pooled items are hidden and so do not count; the electric device is the one kind
            // allowed to stay in view.
            Assert.DoesNotContain(World.Scene.FindAll<DamageItem>(), item => item.Object.IsShown && item is not ElectricDevice);

            hero.Enabled = true;
            // The battle is now ended one second into an ultimate, to catch projectiles that only
            // their hero or their target would have removed.
            hero.UseUltimateSkill();
            Run(1);
            Field.EnemyBuilder!.Clean();
            Field.QuitBattle();
            hero.Destroy();
            // Two frames are left for the removal before the scene is searched.
            Run(2 * Frame);
            Assert.DoesNotContain(World.Scene.Descendants(), thing => thing.Layer == Layers.Projectile);
        }
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void NothingFailsWithNoEnemyOrWithEnemiesThatVanishInMidFlight(HeroID id)
    {
        foreach (var side in new[] { Left, Right })
        {
            FullBuild(id, side);
            Run(25);
            // FullBuild empties the record, so the blows of the first side cannot spoil this check
            // on the second.
            Assert.Empty(Blows);
            // Eighty rounds of 0.3 seconds make 24 seconds of battle with targets that keep
            // disappearing.
            for (var i = 0; i < 80; i++)
            {
                // One enemy dies at the first blow. The other is taken away after 0 to 0.6
                // seconds, often while a shot is on its way.
                Spawn(i % 5, i % 3 - 1, meta => meta.生命 = 1);
                Spawn(i % 4 - 1, -0.3f).Destroy(i % 7 * 0.1f);
                Run(0.3f);
            }

            // Proves that the hero did fight, as a run without a blow would pass for the wrong
            // reason.
            Assert.NotEmpty(Blows);
        }
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void TheShotLeavesAtTheStrikeOfTheFiguresSwingAtAnySpeed(HeroID id)
    {
        var figure = XDocument.Parse(Content.ReadText($"art/Heroes/Figures/{id}.svg")!).Root!;
        // A figure that names no strike swings at half its clip.
        var strike = float.Parse(figure.Attribute("strike")?.Value ?? "0.5", CultureInfo.InvariantCulture);
        // The strike is a share of the clip, so a faster attack must not move it.
        foreach (var speed in new[] { 0, 0.6f })
        {
            Restart();
            Spawn(3);
            var hero = Fighting(Build(id, skills: 1));
            hero.AddAttribute(new Attr攻击速度(speed), Constants.Permanent);
            // Stops at the first damage item to be seen, so the animator is read just as the shot
            // appears.
            RunUntil(() => World.Scene.FindAll<DamageItem>().Any(item => item.Object.IsShown), limit: 3);
            var animator = hero.Require<Animator>();
            Assert.Equal("attack", animator.Current.Motion);
            // The clip starts in the frame of the trigger and the shot shows after it; nobody sees two frames at sixty a second.
            var frame = Frame * animator.Speed / animator.Current.Length;
            // One frame is turned into a share of the clip. At sixty a second, a clip of half a
            // second at speed 1 moves by 0.033 a frame, so a strike at 0.5 allows 0.483 to 0.583.
            Assert.InRange(animator.Progress, strike - frame / 2, strike + 2.5f * frame);
        }
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void TheScreensCanReadAHeroThatNeverFights(HeroID id)
    {
        // Both heroes are made straight on empty scene objects, without the set-up of a battle.
        var plain = HeroFactory.Create(World.Scene.Add(new SceneObject()), Build(id))!;
        var master = HeroFactory.Create(World.Scene.Add(new SceneObject()), Build(id).Mastered(side: 0))!;
        Run(2);
        Assert.Equal(id.ToString(), master.GetType().Name);
        Assert.True(master.data_in_battle.攻击力() > plain.data_in_battle.攻击力());
        // A hero that does not fight must not have hung effects or helpers below itself.
        Assert.Empty(master.Object.Children);
    }

    /// <summary>
    /// The seconds are counted from the second ultimate, cast one second after the first. Had the
    /// first one ended the hold, a hero with 5.5 would be free after 4.5.
    /// </summary>
    [Theory]
    [InlineData(HeroID.SilverBlade, 5.5f)]
    [InlineData(HeroID.Viking, 5)]
    [InlineData(HeroID.DivineEagle, 5.6f)]
    [InlineData(HeroID.BloodAssassin, 6)]
    [InlineData(HeroID.Thunder, 6)]
    [InlineData(HeroID.FlameHaze, 3.6f)]
    [InlineData(HeroID.Icewind, 6)]
    [InlineData(HeroID.UmbralSorcerer, 6)]
    [InlineData(HeroID.LadyVenom, 5.5f)]
    public void ATimedUltimateHoldsTheCycleUntilTheLastOneEndsUnlessRebornOtherwise(HeroID id, float seconds)
    {
        var hero = Fighting(Build(id, skills: 1));
        hero.UseUltimateSkill();
        Run(1);
        hero.UseUltimateSkill();
        // Rage is emptied so that its first rise marks the moment the cycle goes on.
        hero.data_in_battle.Rage = 0;
        Assert.Equal(seconds, RunUntil(() => hero.data_in_battle.Rage > 0), tolerance: 0.06f);
        // With the ultimate over, its tint and its motion must be gone as well.
        Assert.Equal(Colour.White, hero.Require<SpriteRenderer>().Colour);
        Assert.NotEqual("ultimate", hero.Require<Animator>().Current.Motion);

        Restart();
        hero = Fighting(Build(id, skills: 1).Reborn(3, Right));
        hero.UseUltimateSkill();
        Run(1);
        // Reborn like this, the hero gains rage during the ultimate, so one second is already
        // enough to pass 1.9.
        Assert.True(hero.data_in_battle.Rage > 1.9f);
    }

    /// <summary>
    /// Starts a fresh battle and returns the hero at the highest level, mastered on the given side
    /// and wearing its Mythical rune. The rune and the automatic ultimate are set in the shared
    /// player data before the hero is made.
    /// </summary>
    private Hero FullBuild(HeroID id, int side)
    {
        Restart();
        Blows.Clear();
        PlayerData.Instance.BattleData().auto_use_utlimate = true;
        PlayerData.Instance.AwakenData().HeroWearAwakenDict[(int)id] = Kinds[id].Rune;
        var data = Build(id).Mastered(side);
        data.setLevel(LevelUtil.MaxHeroLevel());
        var hero = Fighting(data);
        // A head start, so that the first automatic ultimate comes early in the run.
        hero.data_in_battle.Rage = 90;
        return hero;
    }
}
