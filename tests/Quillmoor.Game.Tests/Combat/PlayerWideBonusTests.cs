/*
 * Checks that player-wide possessions reach the right receiver in battle: a hero, the wall, a shot
 * or the enemies. Each test writes to the shared PlayerData first and then adds a hero or calls
 * the static builders of HeroDataInBattle, comparing what comes out with table values or fixed
 * numbers. The switches for pets, flags and artifacts are static, so they are turned on for each
 * test and off again in Dispose.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Combat;

/// <summary>What runes, flags, artifacts and pets are worth in a battle, with the numbers of the real tables.</summary>
public sealed class PlayerWideBonusTests : BattleFixture
{
    public PlayerWideBonusTests() => Data.Pet = Data.Flag = Data.Artifact = true;

    private static PlayerData Player => PlayerData.Instance;

    public override void Dispose()
    {
        Data.Pet = Data.Flag = Data.Artifact = false;
        base.Dispose();
    }

    [Fact]
    public void The_crossbow_makes_a_shot_stronger_with_each_enemy_it_pierces()
    {
        for (var star = 1; star <= RegaliaData.MaxAdvancedStar; star++)
        {
            Restart();
            var crossbow = new AdvancedArtifactData { icon = 504001, star = star, isLock = false };
            crossbow.Init();
            Player.Artifact().AdvancedArtifactDatas.Add(crossbow);
            Player.Artifact().WornIcon = crossbow.icon;
            // The shot starts left of both enemies and passes the one at 0 before the one at 1.
            // The range demands more than the plain 1000 from the first and strictly more again
            // from the second.
            var (first, second) = (Spawn(0), Spawn(1));
            var arrow = DamageItem.Create<AttackItem>("DamageItems/CityWallArrow");
            // The arrow is made by hand and not fired by a hero, so the hero's 穿透增伤 has to be
            // copied into its packet.
            arrow.data = Packet(1000);
            (arrow.Position, arrow.穿透数量, arrow.data.穿透增伤) = (new Vector2(-1, 0.2f), 2, AddHero().data_in_battle.战斗属性().穿透增伤);
            Run(1);

            Assert.InRange(first.Lost(), 1001, second.Lost() - 1);
        }
    }

    [Fact]
    public void A_worn_rune_gives_its_flat_and_its_proportional_attributes()
    {
        // 100 is the hero's attack without the rune; the two flat values are read from the rune's
        // own table row.
        Player.AwakenData().HeroWearAwakenDict[(int)HeroID.Knight] = 101101;
        var rune = L_ozt_jxxt.GetData(101101)!;
        var stats = AddHero().data_in_battle;

        Assert.Equal(100 + rune.GetBaseAttrValue(1) + rune.GetBaseAttrValue(2), stats.攻击力());
        Assert.Equal(0.01f, stats.伤害增强(0, 0));
    }

    [Fact]
    public void A_flag_s_class_goes_to_the_wall_and_an_artifact_s_to_the_heroes()
    {
        (Player.Flag().Class, Player.Flag().Star) = (15, 10);
        (Player.Artifact().Class, Player.Artifact().Star) = (2, 0);
        Assert.IsType<Attr全属性比例光环>(Assert.Single(HeroDataInBattle.CreateFlagAttributesToHero()));
        Assert.IsType<Attr攻击力比例光环>(Assert.Single(HeroDataInBattle.CreateArtifactAttributesToHero(HeroClass.Mage)));

        Wall.Setup(99);
        // Each blow that is not evaded costs one point, so lost health over 2000 is the share that
        // landed. With that many blows the standard error is at most about 0.011, well inside the
        // tolerance of 0.03. The range check before it rules out a rate of zero.
        for (var blow = 0; blow < 2000; blow++)
            Wall.TakeHit(1, 0, 1);
        Assert.InRange(CityWall.旗帜闪避率(), 0.1f, 0.5f);
        Assert.Equal(1 - CityWall.旗帜闪避率(), (Wall.max_health - Wall.health) / 2000f, tolerance: 0.03f);
    }

    [Fact]
    public void Every_pet_owned_gives_its_level_bonuses_but_only_the_team_gives_its_entries()
    {
        var pets = Player.Pet();
        PetEntryData Haste() => new(1, (PetAttributeQuality)1) { Value = 0.5f, floatValue = 0.5f };
        // Both pets carry the same entry but only 3102 is in the team. A single Attr攻击速度 in the
        // list, and not two, shows that the entry of 3101 is left out; the two auras cannot stem
        // from these entries.
        pets.PetList.Add(new() { PetID = 3101, Level = 14, PetEntryList = [Haste()] });
        pets.PetList.Add(new() { PetID = 3102, Level = 4, PetEntryList = [Haste()] });
        pets.TeamDict[pets.CurrentTeamID] = new() { [3] = 3102 };

        Assert.Equal(
            [typeof(Attr攻击速度), typeof(Attr敏捷比例光环), typeof(Attr智力比例光环)],
            HeroDataInBattle.CreatePetAttributesToHero().Select(attribute => attribute.GetType()));
        Assert.Equal(1.25f, AddHero().实际攻击速度);
    }

    [Fact]
    public void A_blessing_aimed_at_enemies_is_handed_out_once_and_not_by_each_hero()
    {
        Player.CityWall().Level = 1;
        Player.CityWall().BlessingTypes[3] = CityWallBlessingType.攻速光环;
        Player.CityWall().BlessingTypes[4] = CityWallBlessingType.破甲光环;
        var hero = AddHero();

        // Only the enemy-aimed one of the two blessings may appear here. Were it also among a
        // hero's attributes or auras, it would be handed out again with each hero.
        Assert.IsType<Attr破甲光环>(Assert.Single(HeroDataInBattle.AureAttributesToEnemy()));
        Assert.Empty(hero.data_in_battle.attributes.Concat(hero.CreateAuraAttributes()).OfType<IAuraAttributeToEnemy>());
    }
}
