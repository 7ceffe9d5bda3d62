/*
 * Checks that resetting skills and finishing the wall's levels give back what was spent. Each
 * action is run twice, so that a second refund would show in the counts.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Progression;

/// <summary>The changes that can be made to the record with no server.</summary>
public sealed class LocalRecordTests : PlayerTest
{
    [Fact]
    public void ASkillResetReturnsTheStonesOfEachTier()
    {
        var hero = Player.GetHeroDataByID(HeroID.LeafRanger)!;
        hero.setskill_levels([10, 5, 0, 0]);
        hero.setadvanced_abilities_level([4, 2, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0]);
        HeroUI.ResetHeroSkill(hero);
        HeroUI.ResetHeroSkill(hero);
        Assert.Equal((1, 0), (hero.SkillLevel(SkillIndex.First), hero.SkillLevel(SkillIndex.Second)));
        // Level 4 returns 1+2+3+4 stones and the level 1 three places on returns one more, 11 in
        // all; level 2 returns 1+2.
        Assert.Equal((11, 3), (Backpack.GetItemCount(ItemID.Tier1SpriteStone), Backpack.GetItemCount(ItemID.Tier2SpriteStone)));
    }

    [Fact]
    public void TheLastWallLevelReturnsGemsAndRelicMaterialOnce()
    {
        var (wall, piece) = (Player.CityWall(), Piece(1));
        piece.SetGemHole(0, ItemID.RedGemStone5);
        piece.RelicLevel = 2;
        (wall.Level, wall.TaskEquipments) = (49, [new() { submitted_equipment = piece }]);
        Data.Wall = false;
        Template.RegisterAll(typeof(PopupMessageCanvas).Assembly);
        CityWallLevelCanvas.LevelUpCityWall();
        // The wall is already at 50, so this call must leave the level, the ten tasks and the
        // refunds alone.
        CityWallLevelCanvas.LevelUpCityWall();
        Assert.Equal((50, 10), (wall.Level, wall.TaskEquipments.Count));
        Assert.Equal((1, 20), (Backpack.GetItemCount(ItemID.RedGemStone5), Backpack.GetItemCount(ItemID.RelicFragment)));
    }
}
