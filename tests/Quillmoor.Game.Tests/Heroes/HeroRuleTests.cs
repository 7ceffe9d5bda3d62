/*
 * Plays real heroes in a simulated battle and checks the rules peculiar to one hero at a time,
 * mostly through the hits recorded in Blows. A test first shapes the HeroData with skills,
 * abilities and rebirth sides, then hands it to Waiting or Fighting, then spawns enemies and
 * triggers an attack, spell or ultimate. HitsOf clears Blows before the action and returns a copy
 * after the given seconds, so successive calls in one test don't add up. Tests about movement,
 * timing or lifetime look at the items in the scene instead and step the clock by hand.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Heroes;

/// <summary>The rules that one hero has to itself. An ability at <see cref="Always"/> has a chance above 1.</summary>
public sealed class HeroRuleTests : HeroFixture
{
    private const int Always = 30;

    /// <summary>
    /// The expected count must hold at game speeds 1, 1.5, 2 and 3, so a skill that lost or gained
    /// a hit through larger time steps would show here. No ability is learnt, which leaves the bare
    /// skill.
    /// </summary>
    [Theory]
    [InlineData(HeroID.Knight, 1)]
    [InlineData(HeroID.SilverBlade, 3)]
    [InlineData(HeroID.Smasher, 1)]
    [InlineData(HeroID.LeafRanger, 3)]
    [InlineData(HeroID.PhantomAssassin, 3)]
    [InlineData(HeroID.BloodAssassin, 1)]
    [InlineData(HeroID.Thunder, 1)]
    [InlineData(HeroID.FlameHaze, 3)]
    [InlineData(HeroID.Icewind, 1)]
    [InlineData(HeroID.UmbralSorcerer, 1)]
    [InlineData(HeroID.LadyVenom, 1)]
    public void ASkillHitsAsOftenAsItsTextSaysAtAnySpeed(HeroID id, int hits)
    {
        var hero = Waiting(Build(id));
        Spawn();
        foreach (var speed in new[] { 1, 1.5f, 2, 3 })
        {
            // The same hero and enemy serve for every speed; only the scale changes between casts,
            // and the five seconds leave each cast time to finish before the next.
            GameTime.Scale = speed;
            Assert.Equal(hits, HitsOf(() => hero.StartSpell(additional: false), 5).Count);
        }
    }

    /// <summary>
    /// Final is the separate closing factor of a hit, not its share of the hero's attack, so skill
    /// level doesn't enter the expected value. Only the first hit by the named item is read, since
    /// the same cast may also record hits by other items.
    /// </summary>
    [Theory]
    [InlineData(HeroID.Knight, Left, "ProjectileSlash", 1.6f)]
    [InlineData(HeroID.LeafRanger, Right, "ArrowShower", 2)]
    [InlineData(HeroID.UmbralSorcerer, Right, "ShadowWave", 1.75f)]
    public void TheFourthRebirthMultipliesWhatASkillDeals(HeroID id, int side, string item, float final)
    {
        var hero = Waiting(Build(id).Learnt(1, 2, Always).Reborn(4, side));
        Spawn();
        Assert.Equal(final, HitsOf(() => hero.StartSpell(additional: false), 3).First(blow => blow.Item == item).Final, 3);
    }

    /// <summary>
    /// A cast flagged as additional must not echo, while an ordinary one yields exactly twice its
    /// hits: itself and one echo. If the echo could echo again, the second count would go past the
    /// double.
    /// </summary>
    [Theory]
    [InlineData(HeroID.Knight, 0)]
    [InlineData(HeroID.SilverBlade, 1)]
    [InlineData(HeroID.Smasher, 0)]
    [InlineData(HeroID.FlameHaze, 1)]
    [InlineData(HeroID.UmbralSorcerer, 0)]
    [InlineData(HeroID.LadyVenom, 1)]
    public void OnlyTheFirstCastOfASeriesEchoes(HeroID id, int ability)
    {
        var hero = Waiting(Build(id).Learnt(1, ability, Always));
        Spawn();
        var single = HitsOf(() => hero.StartSpell(additional: true), 5).Count;
        // Without this guard a spell that hit nothing would pass, because twice zero is still
        // zero.
        Assert.NotEqual(0, single);
        Assert.Equal(2 * single, HitsOf(() => hero.StartSpell(additional: false), 5).Count);
    }

    /// <summary>
    /// With one enemy there is nobody to chain to, so the attack gives a single hit. With enemies
    /// at 0, 1, 2 and 3 it reaches the first three and leaves out the last.
    /// </summary>
    [Fact]
    public void TheKnightChainsToTheTwoNextNearestAtFullStrength()
    {
        var knight = Waiting(Build(HeroID.Knight).Learnt(2, 1, Always));
        List<Enemy> file = [Spawn(0)];
        Assert.Single(Attack(knight));

        file.AddRange(Spawn(1), Spawn(2), Spawn(3));
        var blows = Attack(knight);
        // The hits are sorted by position because the test fixes which enemies are struck, not in
        // what order. An enemy struck twice would also fail the comparison.
        Assert.Equal(file[..3], blows.Select(blow => blow.Enemy).OrderBy(enemy => enemy.Position.X));
        // Every hit carries 1.75 times the attack, so a chained hit loses nothing against the
        // first.
        Assert.All(blows, blow => Assert.Equal(1.75f, blow.Multiplier, 3));
    }

    /// <summary>
    /// Two of the enemies stand only 0.1 apart, so a falling sword that also struck its victim's
    /// neighbour would give one of them a second hit. The floating swords are counted over all
    /// enemies together, because their spread among the targets is not fixed.
    /// </summary>
    [Fact]
    public void TheKnightsUltimateStrikesEachOnceAndSendsTwentySwords()
    {
        var knight = Waiting(Build(HeroID.Knight).Reborn(3, Right));
        List<Enemy> enemies = [Spawn(0), Spawn(0.1f), Spawn(2, 1), Spawn(3, -1)];
        var blows = HitsOf(knight.UseUltimateSkill, 4);
        Assert.All(enemies, enemy => Assert.Single(blows, blow => blow.Item == "FallingSword" && blow.Enemy == enemy));
        Assert.All(enemies, enemy => Assert.Contains(enemy.attributes, status => status is EnemyAttributeFactory.Attr持续脆弱));
        Assert.Equal(20, blows.Count(blow => blow.Item == "FloatingSword"));
    }

    /// <summary>
    /// With a single enemy on the field, the left side lands one slash and the right side all three
    /// on it. The multiplier, 2.1 × 0.55 = 1.155, is the same on both sides, so sharing a target
    /// doesn't weaken a slash.
    /// </summary>
    [Theory]
    [InlineData(Left, 1)]
    [InlineData(Right, 3)]
    public void TheSilverBladesThreeSlashesShareATargetOnlyAfterThatRebirth(int side, int slashes)
    {
        var hero = Waiting(Build(HeroID.SilverBlade).Learnt(0, 1).Reborn(1, side));
        Spawn();
        var blows = Attack(hero).FindAll(blow => blow.Item == "DirectSlash");
        Assert.Equal(slashes, blows.Count);
        Assert.All(blows, blow => Assert.Equal(2.1f * 0.55f, blow.Multiplier, 3));
    }

    /// <summary>
    /// Each attack on the same enemy adds 0.084 to the speed: five of them make 0.42, and the sixth
    /// adds nothing.
    /// </summary>
    [Fact]
    public void TheVikingQuickensOnOneEnemyUpToACapAndStartsOverOnAnother()
    {
        var viking = Waiting(Build(HeroID.Viking, skills: 1));
        Spawn(1);
        foreach (var bonus in new[] { 0.084f, 0.168f, 0.252f, 0.336f, 0.42f, 0.42f })
        {
            Attack(viking);
            Assert.Equal(1 + bonus, viking.实际攻击速度, 3);
        }

        // The newcomer draws the next attack, and that attack already counts as the first on it.
        // The speed therefore falls to 1.084 and not to 1.
        Spawn(-1);
        Attack(viking);
        Assert.Equal(1.084f, viking.实际攻击速度, 3);
    }

    /// <summary>
    /// Both ultimates start before any time passes, the second inside HitsOf so that the count
    /// covers the full six seconds. The hero also fights by itself here, hence the filter on
    /// multipliers above 3. Two ultimates that added up would bring the count near 50 rather than
    /// 24 or 25.
    /// </summary>
    [Fact]
    public void TwoVikingUltimatesAtOnceThrowNoFaster()
    {
        var viking = Fighting(Build(HeroID.Viking, skills: 1));
        Spawn();
        viking.UseUltimateSkill();
        Assert.InRange(HitsOf(viking.UseUltimateSkill, 6).Count(blow => blow.Multiplier > 3), 24, 25);
    }

    /// <summary>
    /// One enemy stands at each extreme of the field and exactly four hits are expected, one for
    /// each. Single also demands that no enemy holds two stuns, and the expected 4.32 seconds
    /// include the added ultimate duration.
    /// </summary>
    [Fact]
    public void TheSmashersQuakeStunsEveryCornerOfTheField()
    {
        var smasher = Waiting(Build(HeroID.Smasher).Learnt(3, 2));
        smasher.AddAttribute(new Attr增加绝招持续时间(0.2f), Constants.Permanent);
        List<Enemy> corners = [Spawn(-2, -1.45f), Spawn(-2, 1.45f), Spawn(4.5f, -1.45f), Spawn(4.5f, 1.45f)];
        Assert.Equal(4, HitsOf(smasher.UseUltimateSkill, 1.2f).Count);
        Assert.All(corners, enemy => Assert.Equal(4.32f, enemy.attributes.OfType<EnemyAttributeFactory.Attr眩晕或冰冻>().Single().duration, 3));
    }

    /// <summary>
    /// The enemy stands close in front of the ranger so that all three arrows of the fan strike it.
    /// Each leaves two successors, and the six angles pair up as -10, 0 and 10 degrees with 2.5 to
    /// either side.
    /// </summary>
    [Fact]
    public void EachArrowOfAFanSplitsOnceAroundItsOwnDirection()
    {
        var ranger = Waiting(Build(HeroID.LeafRanger).Learnt(0, 1, Always).Reborn(5, Left));
        var enemy = Spawn(-1, ranger.Position.Y + 0.12f);
        ranger.StartAttack(additional: false);
        // Blows needs no clearing because xUnit builds a new instance for each test. The short run
        // afterwards lets the split arrows appear while they are still in flight.
        RunUntil(() => Blows.Count == 3);
        Run(0.15f);

        Assert.Equal([-12.5, -7.5, -2.5, 2.5, 7.5, 12.5], Shots(ranger).Select(shot => Math.Round(shot.direction.Angle(), 1)).Order());
        // A split arrow deals half, pierces one, and ignores the enemy that its parent has just
        // struck; otherwise it would hit that enemy again at the point where it appears.
        Assert.All(Shots(ranger), shot => Assert.Equal((0.5f, 1, enemy), (shot.data.最终伤害倍率, shot.穿透数量, shot.ignored_enemy)));
    }

    /// <summary>
    /// The casts are two seconds apart. The check at 6.3 seconds finds the first glow gone and the
    /// second, then 4.3 seconds old, still there; at 8.3 seconds both are gone. A glow shared
    /// between casts would never give the count of two.
    /// </summary>
    [Fact]
    public void EachRallyOfTheKnightGivesAGlowOfItsOwnThatGoesWithIt()
    {
        var knight = Waiting(Build(HeroID.Knight).Learnt(3, 2));
        var friend = AddHero(slot: 0);
        // Children that are already destroyed are filtered out, so the count doesn't depend on
        // when they leave the list.
        int Glows() => friend.Object.Children.Count(child => !child.IsDestroyed);

        knight.UseUltimateSkill();
        Run(2);
        knight.UseUltimateSkill();
        Run(0.1f);
        Assert.Equal(2, Glows());
        Run(4.2f);
        Assert.Equal(1, Glows());
        Run(2);
        Assert.Equal(0, Glows());
    }

    /// <summary>
    /// The blessing acts within the call itself: rage, wall and speed are checked before any time
    /// runs. Rage goes from 98 to the full 100, and the wall gains 123, a tenth of 1234 without the
    /// fraction.
    /// </summary>
    [Fact]
    public void TheForestBlessingQuickensAndAngersTheTeamAndMendsTheWall()
    {
        var ranger = Waiting(Build(HeroID.LeafRanger).Learnt(3, 1).Reborn(3, Right));
        var friend = AddHero(slot: 0);
        friend.data_in_battle.Rage = 98;
        (Wall.max_health, Wall.health) = (1234, 100);
        ranger.UseUltimateSkill();
        Assert.Equal((100, 223), (friend.data_in_battle.Rage, Wall.health));
        Assert.Equal(1.525f, friend.实际攻击速度, 3);

        Run(6.1f);
        // The speed must return to exactly 1, with no tolerance, so nothing of the bonus may
        // linger. The child object that came with the blessing must be gone too.
        Assert.Equal(1, friend.实际攻击速度);
        Assert.Empty(friend.Object.Children);
    }

    /// <summary>
    /// The right side gives five arrows 4 degrees apart, 16 degrees in all. The left gives seven at
    /// 2.4 degrees, 14.4 in all, so more arrows fly in a tighter fan.
    /// </summary>
    [Theory]
    [InlineData(Right, new[] { -8.0, -4, 0, 4, 8 })]
    [InlineData(Left, new[] { -7.2, -4.8, -2.4, 0, 2.4, 4.8, 7.2 })]
    public void TheDivineEaglesFanWidensInNumberAndNarrowsInAngle(int side, double[] angles)
    {
        var eagle = Waiting(Build(HeroID.DivineEagle).Learnt(0, 2).Reborn(4, side));
        Spawn(4, eagle.Position.Y + 0.1f);
        // Half a second is enough for the volley to leave and too short for it to reach the
        // distant enemy, so the whole fan can still be measured.
        Attack(eagle, 0.5f);
        Assert.Equal(angles, Shots(eagle).Select(shot => Math.Round(shot.direction.Angle(), 1)).Order());
    }

    /// <summary>
    /// The speed ratio is read by passing a message through the enemy's attributes, where an active
    /// slow lowers it: 1 - 0.525 = 0.475. With the ring over, the message must come back with
    /// exactly 1.
    /// </summary>
    [Fact]
    public void TheIceRingSlowsOnlyWhileItLasts()
    {
        var icewind = Waiting(Build(HeroID.Icewind).Learnt(3, 1));
        var enemy = Spawn(4, 1.4f);
        HitsOf(icewind.UseUltimateSkill, 1);
        Assert.Equal(1 - 0.525f, enemy.PassMessageToAttributes(new MsgE移动速度比例(0)).ratio, 3);
        Run(5.2f);
        Assert.Equal(1, enemy.PassMessageToAttributes(new MsgE移动速度比例(0)).ratio);
    }

    /// <summary>
    /// A bounce happens by chance, so forty attacks are made and at least one must bounce. Each
    /// path is either the near enemy alone or near, far, near: a path of two, or one that strikes
    /// the same enemy twice running, fails.
    /// </summary>
    [Theory]
    [InlineData(HeroID.PhantomAssassin, 5, Right)]
    [InlineData(HeroID.UmbralSorcerer, 4, Left)]
    public void AShotThatBouncesDoesSoTwiceAndNeverOnTheSpot(HeroID id, int rebirth, int side)
    {
        var hero = Waiting(Build(id).Reborn(rebirth, side));
        var (near, far) = (Spawn(0), Spawn(1, 1));
        var paths = Enumerable.Range(0, 40).Select(_ => Attack(hero).ConvertAll(blow => blow.Enemy)).ToList();
        Assert.Contains(paths, path => path.Count > 1);
        Assert.All(paths, path => Assert.Equal(path.Count == 1 ? [near] : [near, far, near], path));
    }

    /// <summary>
    /// The enemy neither dies nor moves, so both rounds meet the same conditions. Swords hang under
    /// the enemy and spikes under the phantom, which is why they are sought in different places.
    /// </summary>
    [Fact]
    public void EverySwordAndSpikeIsMadeAfreshAndGoneWhenItEnds()
    {
        var knight = Waiting(Build(HeroID.Knight));
        var phantom = Waiting(Build(HeroID.PhantomAssassin));
        var enemy = Spawn(1, 0, meta => (meta.生命, meta.移动速度) = (1_000_000_000, 0));
        // Objects are compared by identity, so an item taken up again in the second round would
        // make Add return false and fail the test.
        HashSet<SceneObject> seen = new(ReferenceEqualityComparer.Instance);
        for (var round = 0; round < 2; round++)
        {
            knight.UseUltimateSkill();
            phantom.StartSpell(additional: false);
            Run(0.75f);
            List<SceneObject> made = [.. enemy.Object.FindAll<FallingSword>().Select(sword => sword.Object),
                .. phantom.Object.FindAll<SpikedTrap>().Select(spike => spike.Object)];
            Assert.NotEmpty(made);
            Assert.All(made, item => Assert.True(seen.Add(item)));
            Run(3);
            Assert.Empty(enemy.Object.FindAll<FallingSword>());
        }
    }

    /// <summary>
    /// Nineteen attacks must each give a single hit, so the daggers can't come early. The hero's
    /// critical rate is raised by 1, yet the three daggers on the twentieth must be uncritical;
    /// type and multiplier tell them from the attack that loosed them.
    /// </summary>
    [Fact]
    public void ThePhantomsTwentiethCriticalHitLoosesThreeDaggersThatCannotCrit()
    {
        var phantom = Waiting(Build(HeroID.PhantomAssassin).Reborn(4, Left));
        phantom.AddAttribute(new Attr暴击率(1), Constants.Permanent);
        Spawn();
        for (var i = 1; i < 20; i++)
            Assert.Single(Attack(phantom));
        Assert.Equal(3, Attack(phantom).Count(blow => blow is { Type: DamageType.撕裂, Multiplier: 5, Critical: false }));
    }

    /// <summary>
    /// Taken at their full 10, the three hits leave the wall at 31, 21 and 11 of 100. The critical
    /// bonus arrives with the second and must not grow with the third, so the free ultimate is
    /// spent once.
    /// </summary>
    [Fact]
    public void ThePhantomsFreeUltimateComesOnceAndCostsNoRage()
    {
        var phantom = Waiting(Build(HeroID.PhantomAssassin).Reborn(3, Right));
        phantom.data_in_battle.Rage = 30;
        var plain = phantom.data_in_battle.战斗属性().暴击率;
        (Wall.max_health, Wall.health) = (100, 41);
        foreach (var bonus in new[] { 0, 0.35f, 0.35f })
        {
            Wall.TakeHit(10, 0, 1);
            Assert.Equal(plain + bonus, phantom.data_in_battle.战斗属性().暴击率, 3);
        }

        Assert.Equal(30, phantom.data_in_battle.Rage);
    }

    /// <summary>
    /// The number of leaps varies, so the longest of eight chains is examined and must have at
    /// least four hits to show the fading. The index counts from 0, which gives final factors of 1,
    /// 0.6, 0.36 and 0.216.
    /// </summary>
    [Fact]
    public void LightningFadesWithEachLeap()
    {
        var thunder = Waiting(Build(HeroID.Thunder).Learnt(0, 2));
        Spawn(0);
        Spawn(1, 1);
        var chain = Enumerable.Range(0, 8).Select(_ => Attack(thunder, 12)).MaxBy(blows => blows.Count)!;
        Assert.True(chain.Count >= 4);
        Assert.All(chain, (blow, leap) => Assert.Equal(MathF.Pow(0.6f, leap), blow.Final, 4));
    }

    /// <summary>
    /// The heroes are still disabled when the ultimates begin, so beam and storm keep their
    /// starting pose until the heroes are enabled and one frame has run.
    /// </summary>
    [Fact]
    public void AnUltimatesAreaWaitsForTheNextFrameToFollowTheAim()
    {
        var thunder = Waiting(Build(HeroID.Thunder));
        var blade = Waiting(Build(HeroID.SilverBlade));
        var enemy = Spawn(2, 1.5f);
        thunder.UseUltimateSkill();
        blade.UseUltimateSkill();
        var beam = thunder.Object.FindAll<EnergyBeam>().Single();
        var storm = blade.Object.FindAll<ChaosSlash>().Single();
        // These values are copied before the frame runs, because rotation and position change with
        // it and the assertions below need the earlier state.
        var (turned, placed, aim) = (beam.Object.Rotation, storm.Position, enemy.Centre);

        (thunder.Enabled, blade.Enabled) = (true, true);
        Run(Frame);
        Assert.Equal(0, turned);
        Assert.True(Math.Abs(beam.Object.Rotation) > 1);
        Assert.True(Vector2.Distance(aim, placed) > 0.1f);
        Assert.Equal(enemy.Centre.X, storm.Position.X, 2);
    }

    /// <summary>
    /// The expected angle uses Atan on the quotient, which stays between -90 and 90 degrees. For an
    /// offset of (-1, -1.5) that gives about 56 degrees, where Atan2 would give about -124 and turn
    /// the beam round.
    /// </summary>
    [Fact]
    public void ThundersBeamSlantsTowardsAnEnemyBehindItWithoutTurningBack()
    {
        var thunder = Waiting(Build(HeroID.Thunder));
        thunder.UseUltimateSkill();
        var beam = thunder.Object.FindAll<EnergyBeam>().Single();
        var enemy = Spawn(beam.Position.X - 1, beam.Position.Y - 1.5f, meta => meta.移动速度 = 0);
        var way = enemy.Centre - beam.Position;

        thunder.Enabled = true;
        Run(Frame);
        Assert.True(way.X < 0 && way.Y < 0);
        Assert.Equal(float.RadiansToDegrees(MathF.Atan(way.Y / way.X)), beam.Object.Rotation, 2);
    }

    /// <summary>
    /// Every frame must cover 5 × Frame, whatever distance is left to the target. A step shortened
    /// to land exactly on the motionless enemy would fail as soon as the loop came near it.
    /// </summary>
    [Fact]
    public void TheChaosLoopDriftsAtItsFullSpeedEveryFrameEvenOnceItHasArrived()
    {
        var sorcerer = Waiting(Build(HeroID.UmbralSorcerer));
        Spawn(1, 0, meta => meta.移动速度 = 0);
        sorcerer.UseUltimateSkill();
        var loop = sorcerer.Object.FindAll<ChaosLoop>().Single();
        sorcerer.Enabled = true;
        for (var frame = 0; frame < 10; frame++)
        {
            var before = loop.Position;
            Run(Frame);
            Assert.Equal(5 * Frame, Vector2.Distance(before, loop.Position), 3);
        }
    }

    /// <summary>
    /// The shuriken keeps the same rule as the chaos loop: a full step every frame, with no slowing
    /// or stopping at the target.
    /// </summary>
    [Fact]
    public void TheUltimateShurikenDriftsAtItsFullSpeedEveryFrameEvenOnceItHasArrived()
    {
        var assassin = Waiting(Build(HeroID.BloodAssassin));
        Spawn(1, 0, meta => meta.移动速度 = 0);
        assassin.UseUltimateSkill();
        var shuriken = assassin.Object.FindAll<SpinShuriken>().Single();
        assassin.Enabled = true;
        for (var frame = 0; frame < 10; frame++)
        {
            var before = shuriken.Position;
            Run(Frame);
            Assert.Equal(5 * Frame, Vector2.Distance(before, shuriken.Position), 3);
        }
    }

    /// <summary>
    /// With nobody left, the target search returns a point marked no_target. The shuriken must not
    /// drift towards that point, so its position is compared exactly after three frames.
    /// </summary>
    [Fact]
    public void OnceTheFieldIsEmptyTheUltimateShurikenStaysWhereItIs()
    {
        var assassin = Waiting(Build(HeroID.BloodAssassin));
        var enemy = Spawn(1, 0);
        assassin.UseUltimateSkill();
        var shuriken = assassin.Object.FindAll<SpinShuriken>().Single();
        enemy.Object.Destroy();
        // One frame passes so that the destroyed enemy is out of the target search before it is
        // asked.
        Run(Frame);
        var point = Field.FindAttackTarget(assassin.Position);
        Assert.True(point.no_target);
        assassin.Enabled = true;
        var before = shuriken.Position;
        Run(3 * Frame);
        Assert.Equal(before, shuriken.Position);
    }

    /// <summary>
    /// RunUntil returns the seconds that passed, so each expectation is distance over a speed of
    /// 0.8. The way back from 4.5 to -2.4 is 6.9, about 8.6 seconds; the first leg of 6.7 takes
    /// about 8.4.
    /// </summary>
    [Fact]
    public void ThundersDeviceSweepsToTheFarEdgeAndBack()
    {
        var device = Fighting(Build(HeroID.Thunder).Reborn(4, Right)).Object.FindAll<ElectricDevice>().Single();
        Assert.Equal(6.7f / 0.8f, RunUntil(() => device.Position.X > 4.5f), tolerance: 0.1f);
        Assert.Equal(6.9f / 0.8f, RunUntil(() => device.Position.X < -2.4f), tolerance: 0.1f);
    }

    /// <summary>
    /// Two waves that each strike both enemies make four hits. If a wave's own hits sent out
    /// further waves, both the hit count and shadow_wave_count would be higher.
    /// </summary>
    [Fact]
    public void ShadowWavesSpreadNoFurtherAndEveryThirtySummonADarkLord()
    {
        var sorcerer = (UmbralSorcerer)Waiting(Build(HeroID.UmbralSorcerer).Learnt(1, 2, Always).Reborn(5, Right));
        Spawn(0);
        Spawn(0.2f);
        Assert.Equal(4, HitsOf(() => sorcerer.StartSpell(additional: false), 3).Count(blow => blow.Item == "ShadowWave"));
        Assert.Equal(2, sorcerer.shadow_wave_count);

        (sorcerer.shadow_wave_count, sorcerer.Enabled) = (65, true);
        // Of the 65 waves, two full thirties are spent on two Dark Lords and 5 stay in the
        // counter, so a surplus is kept and not reset to zero.
        Run(3 * Frame);
        Assert.Equal((5, 2), (sorcerer.shadow_wave_count, sorcerer.Object.FindAll<DarkLord>().Count()));
    }

    /// <summary>
    /// No enemy is spawned, so there is nothing to attack and the clip after one second shows only
    /// what the ultimate does to the pose.
    /// </summary>
    [Theory]
    [InlineData(HeroID.LadyVenom, "idle")]
    [InlineData(HeroID.Viking, "idle")]
    [InlineData(HeroID.Thunder, "ultimate")]
    public void OnlyAHeroWithAnUltimatePoseTakesItWhileHerUltimateRuns(HeroID id, string clip)
    {
        var hero = Fighting(Build(id));
        hero.UseUltimateSkill();
        Run(1);
        Assert.Equal(clip, hero.Require<Animator>().Current.Name);
    }

    [Fact]
    public void LadyVenomPoisonsEverySecondAndHerRebornSkullThrice()
    {
        var data = Build(HeroID.LadyVenom).Learnt(2, 2).Reborn(4, Right);
        // The first skill is set to zero so that the count below rests on the poison of each
        // second.
        data.SetSkillLevel(SkillIndex.First, 0);
        var lady = Fighting(data);
        var enemy = Spawn();
        Run(2.1f);
        Assert.Equal(2, Statuses(enemy).中毒);

        lady.Enabled = false;
        Run(4);
        Assert.True(enemy.Lost() > 0);
        HitsOf(() => lady.StartSpell(additional: false), 1.5f);
        // The total is three and not five, so the two earlier stacks must have run out during the
        // wait.
        Assert.Equal(3, Statuses(enemy).中毒);
    }

    /// <summary>
    /// Four bleed stacks at a ratio of 3 make 12 times the attack, within a tenth either way. The
    /// armour of 0.9 would leave far less if it applied, and the critical rate is lowered by 1 so
    /// that no critical hit blurs the result.
    /// </summary>
    [Fact]
    public void ADetonationDealsItsRatioForEachBleedStackThroughAnyArmour()
    {
        var assassin = (BloodAssassin)Waiting(Record(HeroID.BloodAssassin));
        assassin.AddAttribute(new Attr暴击率(-1), Constants.Permanent);
        var enemy = Spawn(adjust: meta => meta.物理防御 = 0.9f);
        var packet = Packet(1, assassin);
        packet.attributes = [new Attr概率流血(10, 4), new BloodAssassin.Attr击中引爆(assassin, 1, 3)];
        enemy.TakeHit(null, packet);
        Assert.InRange((float)enemy.Lost() / assassin.data_in_battle.攻击力(), 12 * 0.9f, 12 * 1.1f);
    }

    /// <summary>
    /// Traps come at 2, 4, 6, 8 and 10 seconds, with 0.1 second to spare. After 110.1 seconds there
    /// would be 55, so 50 shows the cap.
    /// </summary>
    [Fact]
    public void TheBloodAssassinLaysATrapEveryTwoSecondsUpToFifty()
    {
        var assassin = Fighting(Build(HeroID.BloodAssassin).Reborn(4, Left));
        Run(10.1f);
        Assert.Equal(5, assassin.Object.FindAll<NeedleTrap>().Count());
        Run(100);
        Assert.Equal(50, assassin.Object.FindAll<NeedleTrap>().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatFlameHazeHasHitExplodesOnDeathOnlyIfBurning(bool burning)
    {
        var flame = Waiting(Build(HeroID.FlameHaze).Learnt(2, 0).Learnt(0, 2, burning ? Always : 0));
        var victim = Spawn(0);
        Attack(flame);
        // The neighbour arrives after the attack, so it can only be struck by the explosion. The
        // killing packet is given no hero, and that hit is absent from the expected list.
        var neighbour = Spawn(0.3f);
        var blows = HitsOf(() => victim.TakeHit(null, Packet(1e7f)), 1);
        Assert.Equal(burning ? [("Explosion", neighbour)] : [], blows.Select(blow => (blow.Item, blow.Enemy)));
    }

    /// <summary>
    /// The enemy has life enough to outlast the whole test. The 32 hits of the ultimate are twelve
    /// meteorites and the twenty that the rebirth adds.
    /// </summary>
    [Fact]
    public void AFireBirdExplodesOnceAndTheRebornUltimateDropsTwentyMoreMeteorites()
    {
        var flame = Waiting(Build(HeroID.FlameHaze).Learnt(0, 1).Reborn(5, Right));
        Spawn(adjust: meta => meta.生命 = 1_000_000_000);
        Assert.Equal(["FireBird", "Explosion"], Attack(flame).Select(blow => blow.Item));
        Assert.Equal(32, HitsOf(flame.UseUltimateSkill, 11).Count);
    }

    /// <summary>Her attack clip lasts 0.65 s and lets the bird go halfway through it; below no speed the wait is negative.</summary>
    [Theory]
    [InlineData(0.005f, 65)]
    [InlineData(-0.5f, 0)]
    public void TheBirdWaitsOutTheSwingAtHerOwnSpeed(float speed, float seconds)
    {
        var flame = Waiting(Build(HeroID.FlameHaze));
        // The attribute adds to the speed, so the difference from the present speed is given to
        // arrive at exactly the wanted value.
        flame.AddAttribute(new Attr攻击速度(speed - flame.实际攻击速度), Constants.Permanent);
        Assert.Equal(speed, flame.实际攻击速度, 4);
        flame.StartAttack(additional: false);
        if (seconds > 0)
        {
            // At speed 0.005 the release is due after 0.325 / 0.005 = 65 seconds. The check at
            // 64.5 finds no bird and the one at 65.5 finds it; at -0.5 one frame is enough.
            Run(seconds - 0.5f);
            Assert.Empty(flame.Object.FindAll<FireBird>());
        }
        Run(seconds > 0 ? 1 : Frame);
        Assert.NotEmpty(flame.Object.FindAll<FireBird>());
    }

    /// <summary>
    /// Only shown items count, so a shot that still exists under the hero but is hidden doesn't
    /// spoil the angles.
    /// </summary>
    private static List<AttackItem> Shots(Hero hero) => [.. hero.Object.FindAll<AttackItem>().Where(shot => shot.Object.IsShown)];

    /// <summary>
    /// The message travels through the enemy's attributes, each of which may add to it, and comes
    /// back holding the stacks.
    /// </summary>
    private static MsgE负面属性收集 Statuses(Enemy enemy) => enemy.PassMessageToAttributes(new MsgE负面属性收集());
}
