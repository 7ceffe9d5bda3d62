/*
 * Checks the rebirth tables and the rules built on them: the texts of entries, which choices grant
 * attributes, when a choice is wasted and when a hero may be reborn. Each case starts with loaded
 * tables and a new player instance. Reborn makes a hero with a given number of rebirths and the
 * side chosen at each, and RebirthDetail is then asked about that hero.
 */
namespace Quillmoor.Game.Tests.Progression;

public class RebirthRulesTests
{
    public RebirthRulesTests()
    {
        // The tables are loaded before the player is created, and both happen anew for each case,
        // so stones given in one do not reach the next.
        FixedData.Load();
        SaveLoad.CreatePlayerDataInstance();
    }

    /// <summary>
    /// The number of sides is the rebirth level, and the side at index 0 belongs to the first
    /// rebirth. A side of 0 leaves that choice open.
    /// </summary>
    static HeroData Reborn(HeroID id, params int[] sides)
    {
        var hero = new HeroData(id);
        hero.setrebirth_level(sides.Length);
        foreach (var (index, side) in sides.Index())
            hero.rebirth_selections[index].selected_attr = side;
        return hero;
    }

    [Fact]
    public void EveryEntryDescribesItselfAndEveryNormalOneBuilds()
    {
        var entries = HeroMetaDataQuery.All.Select(hero => RebirthMetaData.GetByHeroID(hero.hero_id))
            .SelectMany(table => table.left_attrs.Concat(table.right_attrs)).ToList();

        Assert.Equal(130, entries.Count);
        // The pattern wants a text that is not empty and has no opening brace, so a placeholder
        // left unfilled in any entry fails here.
        Assert.All(entries, entry => Assert.Matches("^[^{]+$", entry.Description()));
        Assert.All(
            entries.Where(entry => entry.type == RebirthAttribute.Type.Normal),
            entry => Assert.NotNull(AttributeFactory.Create(entry.normal_attr_type, entry.normal_attr_values)));
    }

    [Theory]
    [InlineData(HeroID.Knight, 3, "释放绝招时召唤20把飞剑射向随机目标，造成200%斩击伤害")]
    [InlineData(HeroID.Knight, 4, "普攻30%概率变成大斩击，造成范围伤害")]
    [InlineData(HeroID.Thunder, 2, "释放技能时释放1-5个电火花，造成80%闪电伤害")]
    public void ASpecialEntryShowsItsNumbers(HeroID hero, int level, string text) =>
        Assert.Equal(text, RebirthMetaData.GetByHeroID(hero).Entry(level, RebirthSelection.SelectRight)!.Description());

    [Fact]
    public void APlaceholderWithoutANumberIsLeftAsItStands()
    {
        // One value fills {0}, and the two placeholders without a value stay in the text. A plain
        // string.Format would throw on them.
        Assert.Equal("每2秒 {1}{2}", RebirthAttribute.CreateSpecial("每{0}秒 {1}{2}", 2).Description());
        var traps = RebirthMetaData.GetByHeroID(HeroID.BloodAssassin).left_attrs[3];
        Assert.Equal([2, 12, 0.5f, 50], traps.values.Select(value => value.value));
        Assert.EndsWith("陷阱数量不超过50个", traps.Description());
    }

    [Fact]
    public void OnlyReachedAndChosenLevelsGrantAttributes()
    {
        Assert.Empty(RebirthDetail.CreateRebirthAttributes(Reborn(HeroID.Knight)));

        var knight = Reborn(HeroID.Knight, 1, 0, 2);
        // Index 4 is the fifth level, which a hero with three rebirths has not reached, so this
        // choice must add nothing. The second level is reached but left open, which is why the
        // hint is expected.
        knight.rebirth_selections[4].selected_attr = RebirthSelection.SelectRight;
        var points = RebirthDetail.CreateRebirthAttributes(knight).Pass(new Msg属性点(MainAttribute.Strength));

        Assert.Equal((6000, 3000), (points.strength, points.agility));
        Assert.True(RebirthDetail.HeroHasOperationHint(knight));
    }

    [Theory]
    [InlineData(EquipmentQuality.Mythical, true)]
    [InlineData(EquipmentQuality.Legendary, false)]
    public void AMythicalChoiceIsWastedWhileAMythicalPieceHasIt(EquipmentQuality quality, bool wasted)
    {
        var smasher = Reborn(HeroID.Smasher, 2, 1, 1);
        smasher.rebirth_selections[0].additional_attr_type = AttributeType.经验加成;
        smasher.rebirth_selections[2].mythical_attr_type = AttributeType.伤害增强;
        var glove = new EquipmentData(9044, 1, EquipmentSlot.Glove, quality);
        glove.SetUpAttributes([EquipmentFactory.CreateMythicalAttribute(EquipmentMetaDataQuery.MythicalAttr(AttributeType.伤害增强)!, 1)]);
        smasher.SetCurrentEquipment(EquipmentSlot.Glove, glove);

        // The glove's line has the same type as the third choice. On a Mythical glove that choice
        // drops out, leaving 3 attributes of 4, and the hint appears; on a Legendary one the same
        // line does not count against it.
        Assert.Equal(wasted ? 3 : 4, RebirthDetail.CreateRebirthAttributes(smasher).Count);
        Assert.Equal(wasted, RebirthDetail.HeroHasOperationHint(smasher));
    }

    [Theory]
    [InlineData(60, 4, 25, true)]
    [InlineData(61, 0, 5, true)]
    [InlineData(59, 0, 5, false)]
    [InlineData(60, 2, 14, false)]
    [InlineData(60, 5, 999, false)]
    public void ARebirthTakesTheTopLevelARebirthLeftAndTheStones(int level, int rebirths, int stones, bool allowed)
    {
        // The cases fit a price of 5 stones times the number of the coming rebirth: 5 for the
        // first, 25 for the fifth, and 14 is too few for the third. After five rebirths none is
        // left, whatever the stones.
        var hero = Reborn(HeroID.Knight, [.. Enumerable.Repeat(RebirthSelection.SelectLeft, rebirths)]);
        hero.setLevel(level);
        PlayerData.Instance.Backpack().UpdateItem(ItemID.RebirthStone, stones);

        Assert.Equal(allowed, RebirthDetail.CanRebirth(hero));
    }
}
