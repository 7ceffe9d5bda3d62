/*
 * Checks which attributes each pet's skill puts on heroes and enemies, when it does so and that
 * they wear off, and how the healing pet mends the wall. AddPet puts a level 40 pet in the first
 * pet slot and returns the skill row that the expected values are read from.
 */
namespace Quillmoor.Game.Tests.Battle;

public sealed class PetTests : BattleFixture
{
    [Theory]
    [InlineData(3101, 5, "Attr虚弱")]
    [InlineData(3102, 5, "Attr破甲")]
    [InlineData(3103, 1, "Attr伤害增强")]
    [InlineData(3104, 5, "Attr破法")]
    [InlineData(3201, 2, "Attr对流血目标伤害加成")]
    [InlineData(3202, 5, "Attr持续脆弱")]
    [InlineData(3203, 2, "Attr对中毒目标伤害加成")]
    [InlineData(3301, 2, "Attr对燃烧目标伤害加成")]
    [InlineData(3302, 6, "Attr眩晕或冰冻")]
    [InlineData(3303, 3, "Attr眩晕或冰冻")]
    [InlineData(3304, 2, "Attr对中毒目标伤害加成")]
    [InlineData(3305, 2, "Attr对流血目标伤害加成")]
    [InlineData(3401, 3, "Attr攻击速度")]
    [InlineData(3402, 8, "Attr破甲")]
    [InlineData(3403, 2, "Attr伤害增强")]
    [InlineData(3404, 8, "Attr破法")]
    [InlineData(3501, 10, "Attr虚弱")]
    [InlineData(3502, 10, "Attr持续脆弱")]
    [InlineData(3504, 6, "Attr眩晕或冰冻")]
    [InlineData(3505, 3, "Attr攻击速度")]
    [InlineData(3506, 10, "Attr迟缓")]
    [InlineData(3601, 3, "Attr对流血目标伤害加成 Attr对燃烧目标伤害加成 Attr对中毒目标伤害加成")]
    [InlineData(3602, 15, "Attr持续脆弱")]
    [InlineData(3603, 3, "Attr伤害增强 Attr攻击速度")]
    [InlineData(3604, 3, "Attr连击率 Attr暴击率 Attr概率穿透")]
    [InlineData(3605, 15, "Attr减速 Attr迟缓")]
    [InlineData(3701, 15, "Attr持续脆弱 Attr闪避率")]
    [InlineData(3702, 15, "Attr眩晕或冰冻 Attr减速 Attr迟缓")]
    [InlineData(3703, 5, "Attr伤害增强 Attr攻击速度")]
    public void Each_pet_reaches_its_number_of_targets_for_a_while(int id, int targets, string effects)
    {
        // The attribute lists themselves are held, five of heroes and twenty of enemies, so one
        // search finds the targets on either side.
        List<List<IAttribute>> lists =
        [
            .. Enumerable.Range(0, 5).Select(slot => AddHero(slot: slot).data_in_battle.attributes),
            .. Enumerable.Range(0, 20).Select(_ => Spawn().attributes),
        ];
        // Emptied before the pet arrives, so whatever turns up later comes from its skill and not
        // from the heroes' own attributes.
        lists.ForEach(list => list.Clear());
        var skill = AddPet(id);

        Assert.Equal(skill.GetCDSecond(), RunUntil(() => lists.Exists(list => list.Count > 0)), tolerance: 0.03f);
        // Untouched lists drop out, so the comparison checks the number of targets as well as the
        // kind and order of the effects on each.
        Assert.Equal(
            Enumerable.Repeat(effects, targets),
            lists.Where(list => list.Count > 0).Select(list => string.Join(' ', list.Select(attribute => attribute.GetType().Name))));
        Assert.Contains(BattleTextCanvas.ShownTexts, text => text.Label.Text == skill.Skill_name);

        RunUntil(() => lists.TrueForAll(list => list.Count == 0), limit: 3);
    }

    [Fact]
    public void The_beetle_mends_the_wall_and_the_others_bear_an_empty_field()
    {
        Wall.Setup(9);
        // The hit leaves the wall at 1, which is the 1 in the expected sum; the cast drops any
        // fraction of the healed amount.
        Wall.TakeHit(1, 0, 999);
        AddPet(3702);
        AddPet(3703);
        var skill = AddPet(3503);

        RunUntil(() => Wall.health > 1);
        Assert.Equal(1 + (int)(skill.GetSkillValueByPetLevel(40)[0] * 1000), Wall.health);
        // No hero or enemy was added, so the other two pets find no targets; the run passes if
        // their skills bear that without throwing.
        Run(20);
    }

    private L_Pet_Skill AddPet(int id)
    {
        BattlePrefabManager.GetPetPrefab(id)!.Create<Pet>(Field.battle_pet_slots[0]).SetUp(new PetData { PetID = id, Level = 40 }, Field);
        return L_Pet_Skill.GetPetSkillByID(id)!;
    }
}
