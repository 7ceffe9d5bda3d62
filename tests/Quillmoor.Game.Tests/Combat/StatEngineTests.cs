/*
 * Checks how a hero's numbers are put together from points, equipment, gems, relics, sets, pets,
 * flags, artifacts and timed buffs. A test alters the shared knight or PlayerData, often through
 * Wear, and then calls With, which builds new stats around that knight and adds loose attributes.
 * Questions to the stats give the results. Tables, player data and the static feature switches are
 * prepared in the constructor, and Dispose turns the switches off.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Tests.Combat;

/// <summary>Cases worked by hand on a knight of level 40, who has 100 points in each attribute and gains attack from strength.</summary>
public sealed class StatEngineTests : IDisposable
{
    readonly HeroData knight = new(HeroID.Knight);

    public StatEngineTests()
    {
        World.Begin(1);
        // DataParam outlives a single test, so it is filled only while null and an earlier value
        // is kept.
        ConfigKit.DataParam ??= "{}";
        FixedData.Load();
        PlayerData.Instance = new PlayerData();
        Data.Pet = Data.Flag = Data.Artifact = true;
        knight.setLevel(40);
    }

    public void Dispose() => Data.Pet = Data.Flag = Data.Artifact = false;

    [Fact]
    public void Points_are_converted_then_raised_then_turned_into_attack()
    {
        // Half of each side attribute moves to strength: 100 + 50 + 50. Percentages for one
        // attribute add up before they apply, so agility is 50 × 1.75 = 87.5, and points are cut
        // to whole numbers. In the attack, 9.2 counts as 10 and agility gives 87 × 0.5 = 43.5.
        var stats = With((副属性转主属性, 0.5f), (主属性比例光环, 0.25f), (全属性比例光环, 0.25f), (敏捷比例光环, 0.5f),
            (敏捷加成, 0.5f), (攻击力, 9.2f), (攻击力比例光环, 0.5f));

        // 200/50/50, main to 250, then 312/87/62; (10 + 312 + 43.5) × 1.5 = 548.25
        Assert.Equal((312, 87, 62), (stats.属性点().strength, stats.属性点().agility, stats.属性点().intelligence));
        Assert.Equal(548, stats.攻击力());
    }

    [Fact]
    public void Attack_holds_for_the_frame()
    {
        var stats = With();
        Assert.Equal(100, stats.攻击力());
        // The new points are in place at once, but the attack already worked out is kept until the
        // cache is cleared.
        stats.AddAttribute(new Attr主属性点(30), -1);
        Assert.Equal(100, stats.攻击力());
        stats.ClearCache();
        Assert.Equal(130, stats.攻击力());
    }

    // An attribute or a packet may hold on to what it was asked; the next question must not change it.
    [Fact]
    public void Every_question_is_a_message_of_its_own()
    {
        var stats = With((攻击速度, 0.5f));
        var heard = new List<Msg攻击速度>();
        stats.AddAttribute(new Quillmoor.Game.Tests.Battle.Answer<Msg攻击速度>(heard.Add), -1);

        var first = stats.战斗属性();
        // Writing into the first answer shows whether later ones share its array. The two speeds
        // must also agree: a reused message would carry the first bonus into the second sum.
        first.类型伤害加成[0] = 7;
        Assert.Equal((1.5f, 1.5f), (stats.攻击速度(), stats.攻击速度()));

        Assert.NotSame(heard[0], heard[1]);
        Assert.Equal(0.5f, heard[0].bouns);
        Assert.NotSame(first, stats.战斗属性());
        Assert.Equal(7, first.类型伤害加成[0]);

        var points = stats.属性点();
        // Clearing the cache must bring a new object and not reset the old one, which a caller may
        // still hold.
        stats.ClearCache();
        Assert.NotSame(points, stats.属性点());
        Assert.Equal(100, points.strength);
    }

    [Fact]
    public void Stats_start_neutral_and_stop_at_their_caps()
    {
        var plain = With();
        Assert.Equal((1f, 1, 1, 1.8f, 0.9f, 2f),
            (plain.攻击速度(), plain.连击次数(), plain.穿透次数(), plain.暴击伤害(0), plain.战斗属性().准确率, plain.每秒获得怒气()));

        // Each value is pushed past its limit: 1.8 of cooldown reduction stops at 0.97, -1.5 of
        // duration at -0.99, and 130 rage at 100.
        var extreme = With((技能冷却时间减少, 0.9f), (技能冷却时间减少, 0.9f), (降低绝招持续时间光环, 1.5f));
        extreme.Rage = 130;
        Assert.Equal((0.97f, -0.99f, 100f), (extreme.技能冷却时间减少(), extreme.增加绝招持续时间(), extreme.Rage));
    }

    [Fact]
    public void Levels_and_damage_types_land_in_their_own_slots()
    {
        knight.setskill_levels([1, 1, 1, 1]);
        var stats = With((被动等级, 2.9f), (所有技能等级提升, 3.5f), (火冰电伤害加成II, 0.5f), (撕裂伤害加成, 0.25f), (附加暗影伤害, 6.1f));

        // From level 1, the 3.5 for all skills adds 4 everywhere, and the 2.9 adds 2 more to the
        // third skill alone. Below, 6.1 of added damage counts as 7, while bonus factors stay
        // unrounded.
        Assert.Equal([5, 5, 7, 5], Enumerable.Range(0, 4).Select(skill => stats.SkillLevel((SkillIndex)skill)));
        Assert.Equal([0, 0, 0, 0.25f, 0.5f, 0.5f, 0.5f, 0, 0], stats.战斗属性().类型伤害加成);
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 7, 0], stats.附加类型伤害());
    }

    /// <summary>
    /// The rows fit a round of three levels: the first adds 5 to both strength and agility, the
    /// second 10 to strength, the third nothing to either. Level 7 is then 3 × 5 + 2 × 10 = 35
    /// strength and 15 agility.
    /// </summary>
    [Theory]
    [InlineData(7, 135, 115)]
    [InlineData(8, 145, 115)]
    [InlineData(10, 150, 120)]
    public void Potential_levels_are_dealt_out_in_turn(int level, int strength, int agility)
    {
        knight.setpotential_level(level);
        var points = With().属性点();
        Assert.Equal((strength, agility), (points.strength, points.agility));
    }

    [Fact]
    public void A_piece_enhances_its_flat_values_and_keeps_its_auras_apart()
    {
        // Ten enhancement levels raise the flat 200 to 280 but leave the rate of 0.25 alone. The
        // aura's 30 is missing from the wearer's own attack, and the last entry is not listed as
        // an aura.
        Wear(EquipmentSlot.Weapon, (攻击力, 200), (暴击率, 0.25f), (攻击力光环, 30), (金币经验声望加成, 1)).SetEnhancementLevel(10);
        var stats = With();

        Assert.Equal((100 + 280, 0.25f), (stats.攻击力(), stats.战斗属性().暴击率));
        Assert.IsType<Attr攻击力光环>(Assert.Single(stats.AuraAttributesInEquipments()));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100 + 1000 + 3 * 5000)]
    public void One_rebirth_wakes_the_whole_relic(int rebirths, long attack)
    {
        knight.setrebirth_level(rebirths);
        var weapon = Wear(EquipmentSlot.Weapon);
        (weapon.RelicAttributeType, weapon.RelicLevel) = (攻击力, 3);
        Assert.Equal(attack, With().攻击力());
    }

    [Fact]
    public void A_closed_gem_slot_hides_the_later_ones_but_an_empty_one_does_not()
    {
        var weapon = Wear(EquipmentSlot.Weapon);
        // Slot 2 is open and filled while slot 1 is still closed, so the gem does not count.
        // Opening slot 1 is enough, without putting a gem in it.
        weapon.SetGemSlot2();
        weapon.SetGemStoneID2((ItemID)30);
        Assert.Empty(With().equipment_list[0].attributes);
        weapon.SetGemSlot1();
        Assert.Single(With().equipment_list[0].attributes);
    }

    [Fact]
    public void A_gem_effect_on_one_piece_strengthens_the_gems_of_another()
    {
        var weapon = Wear(EquipmentSlot.Weapon);
        weapon.SetGemSlot1();
        weapon.SetGemStoneID1((ItemID)67);
        float plain = With().伤害增强(0, 0);
        // The ring holds no gem itself; its 0.5 raises the weapon's gem from 0.2 to 0.2 × 1.5 =
        // 0.3.
        Wear(EquipmentSlot.Ring, (宝石效果, 0.5f));

        Assert.Equal(0.2, plain, 5);
        Assert.Equal(0.3, With().伤害增强(0, 0), 5);
    }

    /// <summary>
    /// The highest step is tried first, and a failure falls to the next. Three pieces have a chance
    /// of 0.2 for two extra casts, else 0.4 for one: a mean of 0.72. Five add a step of 0.1 for
    /// three casts above that, giving 0.948. Over 10,000 draws the tolerance is about three
    /// standard errors.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.4)]
    [InlineData(3, 2 * 0.2 + 0.8 * 0.4)]
    [InlineData(5, 3 * 0.1 + 0.9 * (2 * 0.2 + 0.8 * 0.4))]
    public void Extra_casts_climb_down_a_ladder_of_chances(int pieces, double mean)
    {
        var stats = With((多重技能, pieces));
        Assert.Equal(mean, Enumerable.Range(0, 10_000).Average(_ => stats.多重技能次数()), tolerance: 0.03);
    }

    [Fact]
    public void A_set_needs_its_pieces_and_a_full_critical_set_spills_into_damage()
    {
        // The ring stays on for the second half, so the loop completes four pieces; one alone
        // gives nothing.
        Wear(EquipmentSlot.Ring).SetAttributeType = SetAttributeType.暴击专精;
        Assert.Equal(0, With().战斗属性().暴击率);

        foreach (var slot in new[] { EquipmentSlot.Glove, EquipmentSlot.Pants, EquipmentSlot.Shoes })
            Wear(slot).SetAttributeType = SetAttributeType.暴击专精;
        Assert.Equal(0.3f, With().战斗属性().暴击率);
        Assert.Equal(1.8 + 0.45 + 0.3, With().暴击伤害(1.2f), 4);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void Lady_Venom_s_last_rebirth_adds_a_piece_to_a_set_she_has_begun(int worn, int counted)
    {
        var lady = new HeroData(HeroID.LadyVenom);
        lady.setrebirth_level(5);
        lady.setrebirth_selections([0, 0, 0, 0, 2]);
        // The extra piece is not counted for one worn piece, only once two are worn: 1 stays 1,
        // and 2 becomes 3.
        for (int slot = 0; slot < worn; slot++)
            lady.SetCurrentEquipment((EquipmentSlot)slot, new() { SetAttributeType = SetAttributeType.迅影 });
        Assert.Equal(counted, HeroDataInBattle.PiecesOfSet(SetAttributeType.迅影, lady));
    }

    [Fact]
    public void A_buff_given_twice_counts_twice_and_each_ends_on_its_own()
    {
        var stats = With();
        var haste = new Attr攻击速度(0.5f);
        // The same object is added twice, so each addition must keep its own end time.
        stats.AddAttribute(haste, 1);
        stats.AddAttribute(haste, 2);
        foreach (float speed in new[] { 2, 1.5f, 1 })
        {
            Assert.Equal(speed, stats.攻击速度());
            // 63 frames are 1.05 seconds, which puts each reading just past an end at 1 or 2
            // seconds and clear of rounding.
            for (int frame = 0; frame < 63; frame++)
                World.Step(1 / 60.0);
        }
    }

    /// <summary>Adds to the attack speed around asking the hero's attack speed itself, and adds nothing while it is asked.</summary>
    sealed class AsksAgain(HeroDataInBattle stats) : HeroAttribute<Msg攻击速度>
    {
        public float heard;
        /// <summary>
        /// Stops the endless recursion that asking the speed from within its own answer would
        /// cause.
        /// </summary>
        bool asking;

        protected override void Answer(Msg攻击速度 m)
        {
            if (asking)
                return;
            m.bouns += 0.5f;
            asking = true;
            heard = stats.攻击速度();
            asking = false;
            m.bouns += 0.25f;
        }
    }

    [Fact]
    public void A_question_asked_again_while_it_is_answered_leaves_the_first_asking_whole()
    {
        var stats = With();
        var again = new AsksAgain(stats);
        stats.AddAttributes([new Attr攻击速度(1), again], -1);
        // The outer sum is 1 + 1 + 0.5 + 0.25. The inner one is 1 + 1, because the asker stays
        // silent then. Asking twice also shows that the guard was released.
        Assert.Equal((2.75f, 2.75f), (stats.攻击速度(), stats.攻击速度()));
        Assert.Equal(2f, again.heard);
    }

    [Fact]
    public void Only_pets_in_the_team_give_their_points()
    {
        var pets = PlayerData.Instance.Pet();
        // Both pets are owned but only 3102 is in the team, hence 125 and not 150.
        foreach (int id in new[] { 3101, 3102 })
            pets.PetList.Add(new() { PetID = id, Level = 4, PetBasicAttr = new(MainAttribute.Strength) { strength = 25 } });
        pets.TeamDict[pets.CurrentTeamID] = new() { [2] = 3102 };
        Assert.Equal(125, With().攻击力());
        Data.Pet = false;
        Assert.Equal(100, With().攻击力());
    }

    [Fact]
    public void The_flag_of_three_torments_shares_its_chance_between_them()
    {
        var entry = new AdvancedFlagData { icon = 404001, star = 1 };
        entry.Init();
        PlayerData.Instance.Flag().AdvancedFlagDatas.Add(entry);
        PlayerData.Instance.Flag().WornIcon = entry.icon;
        Assert.Equal(0, With().流血概率());

        // The same worn flag gave nothing while locked. New stats are built after unlocking, and
        // the row's first value is split into three equal chances.
        entry.isLock = false;
        var stats = With();
        float third = entry.Row!.GetSkillValues()[0] / 3;
        Assert.Equal((third, third, third), (stats.流血概率(), stats.燃烧概率(), stats.中毒概率()));
    }

    [Theory]
    [InlineData(501001, HeroClass.Mage, "Attr苍穹裂痕")]
    [InlineData(502001, HeroClass.Warlock, "Attr普攻概率触发星辰爆炸")]
    [InlineData(502001, HeroClass.Archer, null)]
    [InlineData(503001, HeroClass.Mage, "Attr影舞短刃")]
    [InlineData(504001, HeroClass.Mage, "Attr穿透增伤")]
    [InlineData(505001, HeroClass.Archer, "Attr普攻概率触发锐气斩击")]
    [InlineData(505001, HeroClass.Warlock, null)]
    [InlineData(506001, HeroClass.Mage, "Attr疾风模式")]
    [InlineData(507001, HeroClass.Mage, "Attr普攻概率触发魔眼")]
    public void A_worn_artifact_gives_its_skill_to_the_classes_it_suits(int icon, HeroClass heroClass, string? skill)
    {
        var entry = new AdvancedArtifactData { icon = icon, star = 1, isLock = false };
        entry.Init();
        PlayerData.Instance.Artifact().AdvancedArtifactDatas.Add(entry);
        // Counted before wearing, so that Skip leaves only what the worn artifact appends.
        // SingleOrDefault gives null for an unsuited class and throws if more than one attribute
        // was added.
        int unworn = HeroDataInBattle.CreateArtifactAttributesToHero(heroClass).Count;
        PlayerData.Instance.Artifact().WornIcon = icon;

        Assert.Equal(skill, HeroDataInBattle.CreateArtifactAttributesToHero(heroClass).Skip(unworn).SingleOrDefault()?.GetType().Name);
    }

    /// <summary>
    /// Reads the knight as he is at the call, so change his equipment or levels first, or call this
    /// again afterwards.
    /// </summary>
    HeroDataInBattle With(params (AttributeType Type, float Value)[] attributes)
    {
        var stats = new HeroDataInBattle(knight);
        stats.AddAttributes(attributes.Select(entry => AttributeFactory.Create(entry.Type, entry.Value)), -1);
        return stats;
    }

    /// <summary>
    /// Fills the piece before putting it on, replacing what the slot held, and returns it so that a
    /// test can go on changing it.
    /// </summary>
    EquipmentData Wear(EquipmentSlot slot, params (AttributeType Type, float Value)[] attributes)
    {
        var piece = new EquipmentData(0, 1, slot, EquipmentQuality.Epic);
        foreach (var (type, value) in attributes)
        {
            var entry = new EquipmentAttributeData(type, EquipmentAttributeCategory.Basic);
            entry.SetValues([new(value, false)]);
            piece.Attributes().Add(entry);
        }
        knight.SetCurrentEquipment(slot, piece);
        return piece;
    }
}
