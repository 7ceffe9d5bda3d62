/*
 * Checks the blacksmith's rules: when its modes open, what each operation costs, how likely an
 * enhancement is to succeed and when a reforge is refused. Most tests build a ring, set the
 * properties that matter and call the static functions of the mode concerned. The expected numbers
 * are written out, so a change to a formula, to its rounding or to a limit shows up at the row
 * that covers it.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class BlacksmithRuleTests : PlayerTest
{
    /// <summary>
    /// Refinement is shut at stage 30 and open at 31; mythicalizing is still shut at 31 and open at
    /// 46. The relics look at the endless level instead, where 99 is one short.
    /// </summary>
    [Theory]
    [InlineData(30, 99, false, false, false)]
    [InlineData(31, 100, true, false, true)]
    [InlineData(46, 100, true, true, true)]
    public void ModesOpenAboveTheirStageAndRelicsAtEndlessOneHundred(int challenge, int endless, bool refinement, bool mythicalize, bool relic)
    {
        (Player.BattleData().ChallengeLevel, Player.BattleData().HighestEndlessLevel) = (challenge, endless);
        Assert.Equal((refinement, mythicalize, relic), (BlacksmithUI.IsRefinementUnlocked(), BlacksmithUI.IsMythicalizeUnlocked(), BlacksmithUI.IsRelicUnlocked()));
    }

    /// <summary>
    /// A step from a level costs 100 * (level + 1). Lowering gives back nine tenths of the step
    /// that led to the present level: at level 5 that step cost 500, so 450 returns. Below level 2
    /// Returned is not called, and the expected 0 is the test's own.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(1, 200, 0)]
    [InlineData(2, 300, 180)]
    [InlineData(5, 600, 450)]
    public void ARelicStepCostsAHundredMoreEachLevelAndALoweringGivesBackNineTenths(int level, int cost, int returned)
    {
        var piece = new EquipmentData(1, 10, EquipmentSlot.Ring, EquipmentQuality.Legendary) { RelicLevel = level };
        Assert.Equal((cost, returned), (RelicMode.Cost(piece), level >= 2 ? RelicMode.Returned(level) : 0));
    }

    /// <summary>
    /// Nothing up to level 3, then 2000 at level 4 and three times as much for each level after it:
    /// level 6 costs 2000 * 9 and level 8 costs 2000 * 81.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 2000)]
    [InlineData(6, 18000)]
    [InlineData(8, 162000)]
    public void AGemCostsMoreCoinsTheHigherTheLevelItIsMadeAt(int level, int coins) => Assert.Equal(coins, GemSynthesisCanvas.SynthesisCost(level));

    /// <summary>
    /// A locked attribute multiplies only the refinement cost, and does so after rounding down: 944
    /// * 5 = 4720. Enhancement grows by 8 percent a level, so 629 at level 0 has become 5866 at
    /// level 29, while the other two costs stay put.
    /// </summary>
    [Theory]
    [InlineData(1, EquipmentQuality.Normal, 0, false, 3, 5, 3)]
    [InlineData(10, EquipmentQuality.Legendary, 0, false, 473, 944, 629)]
    [InlineData(10, EquipmentQuality.Mythical, 29, false, 473, 944, 5866)]
    [InlineData(10, EquipmentQuality.Legendary, 0, true, 473, 4720, 629)]
    [InlineData(10, EquipmentQuality.Rare, 0, false, 81, 161, 107)]
    public void CostsFollowTheLevelTheQualityTheEnhancementAndTheLock(
        int level, EquipmentQuality quality, int enhancement, bool locked, int reforge, int refinement, int enhancing)
    {
        var piece = Piece(level, quality, enhancement, locked);
        Assert.Equal((reforge, refinement, enhancing), (ReforgeMode.Cost(piece), RefinementMode.Cost(piece), EnhancementMode.Cost(piece)));
    }

    [Fact]
    public void FromLevelThirtyAnEnhancementCostsTenTimesTheFormula()
    {
        var (at29, at30) = (Piece(10, EquipmentQuality.Mythical, 29, false), Piece(10, EquipmentQuality.Mythical, 30, false));
        // The cast comes before the factor ten, so the fraction is dropped first: about 6336.1
        // becomes 6336 and the cost 63360. Multiplying before the cast would give a different last
        // digit.
        Assert.Equal((int)(MathF.Pow(1.08f, 30) * 1889 / 3) * 10, EnhancementMode.Cost(at30));
        Assert.True(EnhancementMode.Cost(at30) > 10 * EnhancementMode.Cost(at29));
    }

    /// <summary>
    /// The rows sit on both sides of the steps. The bonus adds 0.25 and the sum stops at 1, which
    /// matters up to level 19, where 0.75 + 0.25 just reaches it; at level 20 it gives 0.95. From
    /// level 35 the chance no longer falls.
    /// </summary>
    [Theory]
    [InlineData(4, 0.9f, 1)]
    [InlineData(5, 0.85f, 1)]
    [InlineData(19, 0.75f, 1)]
    [InlineData(20, 0.7f, 0.95f)]
    [InlineData(34, 0.5f, 0.75f)]
    [InlineData(35, 0.4f, 0.65f)]
    [InlineData(60, 0.4f, 0.65f)]
    public void TheChanceFallsEveryFiveLevelsAndTheBonusAddsAQuarter(int level, float chance, float withBonus)
    {
        Assert.Equal(chance, EnhancementMode.SuccessChance(level, bonus: false), 5);
        Assert.Equal(withBonus, EnhancementMode.SuccessChance(level, bonus: true), 5);
    }

    [Fact]
    public void EveryChanceReadsAsAWholePercent()
    {
        foreach (var level in Enumerable.Range(0, 40))
            foreach (var bonus in (bool[])[false, true])
            {
                // Float arithmetic can leave a tail such as 85.00001, which would appear in the
                // text and fail the integer parse.
                var text = (EnhancementMode.SuccessChance(level, bonus) * 100).ToText();
                Assert.True(int.TryParse(text, out _), $"level {level}, bonus {bonus}: {text}");
            }
    }

    /// <summary>
    /// One basic attribute at T4 is enough to allow a reforge. Mythical attributes are not looked
    /// at, so a lone T1 of that category counts as nothing left to improve, just like a piece
    /// without attributes.
    /// </summary>
    [Theory]
    [InlineData(new[] { EquipmentAttributeQuality.T5, EquipmentAttributeQuality.T6 }, false, true)]
    [InlineData(new[] { EquipmentAttributeQuality.T5, EquipmentAttributeQuality.T4 }, false, false)]
    [InlineData(new[] { EquipmentAttributeQuality.T1 }, true, true)]
    [InlineData(new EquipmentAttributeQuality[0], false, true)]
    public void AReforgeIsRefusedOnceNoPlainAttributeIsBelowT5(EquipmentAttributeQuality[] tiers, bool mythical, bool highest)
    {
        var piece = new EquipmentData(1, 10, EquipmentSlot.Ring, EquipmentQuality.Mythical);
        var category = mythical ? EquipmentAttributeCategory.Mythical : EquipmentAttributeCategory.Basic;
        piece.SetUpAttributes([.. tiers.Select(tier =>
        {
            var attribute = new EquipmentAttributeData(AttributeType.攻击力, category);
            attribute.SetQuality(tier);
            return attribute;
        })]);
        Assert.Equal(highest, ReforgeMode.装备属性到达最高阶(piece));
    }

    /// <summary>
    /// The lock sits on the additional attribute; the basic one is left unlocked.
    /// </summary>
    static EquipmentData Piece(int level, EquipmentQuality quality, int enhancement, bool locked)
    {
        var piece = new EquipmentData(1, level, EquipmentSlot.Ring, quality);
        piece.SetEnhancementLevel(enhancement);
        piece.SetUpAttributes(
        [
            new EquipmentAttributeData(AttributeType.攻击力, EquipmentAttributeCategory.Basic),
            new EquipmentAttributeData(AttributeType.金币加成, EquipmentAttributeCategory.Additional) { locked = locked },
        ]);
        return piece;
    }
}
