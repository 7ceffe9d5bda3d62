/*
 * Checks the city wall's tables and the calculations that read them, some against the shipped rows
 * and some against small tables made in the test. The shape test fixes how tier keys and milestone
 * ids relate. The others set line levels on the player's wall, or pass rows and a total straight
 * to the lookups, and compare the tier, milestone or bonus found.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Progression;

public class WallTableTests : PlayerTest
{
    [Theory]
    [InlineData(0, 2, 4)]
    [InlineData(1, 3, 5)]
    [InlineData(3, 4, 5)]
    [InlineData(10, 7, 6)]
    [InlineData(49, 27, 67)]
    [InlineData(50, 27, 72)]
    [InlineData(200, 27, 72)]
    [InlineData(201, 54, 144)]
    public void EachLevelOfTheTaskWallAddsHealthAndAttack(int level, int health, int damage) =>
        Assert.Equal((health, damage), (CityWallLevelCanvas.HealthEnhanced(level), CityWallLevelCanvas.DamageEnhanced(level)));

    [Theory]
    [InlineData(0, 50)]
    [InlineData(109, 60)]
    public void TheTaskWallsLimitGrowsWithTheEndlessMode(int highestEndlessLevel, int limit) =>
        Assert.Equal(limit, CityWallLevelCanvas.CityWallLevelLimit(highestEndlessLevel));

    // The wall screens find rows by arithmetic on keys, so only this shape works.
    [Fact]
    public void TiersAndMilestonesInterlock()
    {
        var (tiers, milestones) = (L_cq_sj.GetCqsj(), L_cq_sjmb.GetCqsjmb());
        // Keys 0 and top + 1 are a leading filler and a closing row, so the real tiers run from 1
        // to top.
        int top = tiers.Count - 2;
        Assert.Equal(3 * top + 1, milestones.Count);
        for (int key = 1; key <= top; key++)
        {
            var tier = tiers[key];
            // Tier k owns milestones 3k - 2 to 3k, so tier 2 has 4, 5 and 6.
            var own = Enumerable.Range(3 * key - 2, 3).Select(id => milestones[id]).ToList();
            Assert.Equal((key, tiers[key - 1].Sjsx + 3 * tier.Djsx), (tier.Jieji, tier.Sjsx));
            Assert.Equal([tier.Sjsx - 2 * tier.Djsx, tier.Sjsx - tier.Djsx, tier.Sjsx], own.Select(row => row.Need_sj));
            // The third milestone completes the tier and therefore already carries the number of
            // the next one.
            Assert.Equal([key, key, key + 1], own.Select(row => row.Jieji));
            Assert.Equal(WallPrivilegeCode.PlainLevel, own[2].Code);
        }

        Assert.Equal((tiers[top].Sjsx, tiers[top].Djsx), (tiers[top + 1].Sjsx, tiers[top + 1].Djsx));
        string[] ranks = ["学徒1阶", "冒险1阶", "精英1阶", "大师1阶", "勇者1阶", "英雄"];
        // A tier starts where the row before it ends, hence the Id - 1.
        Assert.Equal([0, 90, 240, 540, 990, 2790], ranks.Select(name => tiers[tiers.Values.Single(tier => tier.Jieji_name == name).Id - 1].Sjsx));
    }

    [Theory]
    [InlineData(5, 2, 0, "学徒1阶", 5, 1, true)]
    [InlineData(5, 5, 5, "学徒2阶", 0, 3, false)]
    [InlineData(40, 30, 30, "冒险1阶", 10, 19, true)]
    [InlineData(930, 930, 930, "英雄", 30, 153, true)]
    public void TheLineLevelsPlaceTheWall(int strength, int agility, int intelligence, string tier, int inTier, int milestone, bool done)
    {
        var wall = Player.CityWall();
        wall.SetLineLevels(strength, agility, intelligence);
        wall.UpdateRedFlags(prestige: 0);
        // The tier comes from the sum of the lines, but the level within it is strength's own: 40,
        // 30 and 30 make 100, in a tier that starts at 90 or 30 a line, which leaves 10 for
        // strength.
        Assert.Equal((tier, inTier, milestone, done, false), (wall.CurJieji, wall.Curwall_level1, wall.Cq_jmID, wall.Done1, wall.Enough));
    }

    [Fact]
    public void AWallBeyondEveryTierTakesItsRedFlagsFromTheRowOfIdNought()
    {
        // Enough and Done1 start as false so that the update has to change them. The total of 3000
        // lies beyond the last tier's 2790.
        var wall = Player.CityWall();
        (wall.Enough, wall.Done1, wall.Done2) = (false, false, true);
        wall.SetLineLevels(1000, 1000, 1000);
        wall.UpdateRedFlags(prestige: 0);
        Assert.Equal((0, true, true, true, true), (wall.Curjiejiindex, wall.Enough, wall.Done1, wall.Done2, wall.Done3));
    }

    [Fact]
    public void BonusesAddUpOverWhatIsReached()
    {
        // Of 85 levels the first 80 yield 80 points in all and the next five yield 1.2 each.
        Assert.Equal(80 + 5 * 1.2f, L_cq_sj.LinePoints(85, tier => tier.Mjadd_ll), 1e-4);
        Assert.Equal(0, L_cq_sjmb.Bonus(19, WallPrivilegeCode.ExperienceBonus));
        Assert.Equal(0.02f, L_cq_sjmb.Bonus(20, WallPrivilegeCode.ExperienceBonus));

        // The level must be set before Init, which fills the privileges from it; at 2790 the pet
        // places add up to the largest team.
        Player.CityWall().Newlevel = 2790;
        var privileges = new WallPrivilege();
        privileges.Init();
        Assert.Equal(PetSystemData.MaxTeamSlot, privileges.PrivilegeTypes[WallPrivilegeType.Petplace].Sum());
    }

    [Theory]
    [InlineData(true, 40, 10, 3)]
    [InlineData(false, 40, 5, 3)]
    [InlineData(true, 45, 10, 4)]
    [InlineData(false, 45, 5, 3)]
    [InlineData(false, 61, 5, 0)]
    public void TheTierWalkCountsTheTablesRowsWithOrWithoutItsFillerRow(bool filler, int total, int passed, int tier)
    {
        // Tiers end at 15, 30, 45 and 60. Leaving out row 0 shifts the walk by one row: a total of
        // 40 then counts 5 passed levels instead of 10, and 45 falls in tier 3 instead of 4. 61 is
        // past the last end, so no tier is found and 0 stands for null.
        Dictionary<int, L_cq_sj> rows = Enumerable.Range(filler ? 0 : 1, filler ? 5 : 4)
            .ToDictionary(id => id, id => new L_cq_sj { Id = id, Jieji = id, Sjsx = 15 * id, Djsx = id == 0 ? 0 : 5 });
        Assert.Equal((passed, tier), (CityWallData.PassedLevels(rows, total), CityWallData.TierAt(rows, total)?.Jieji ?? 0));
    }

    // The tier bar finds its milestones by the tier's number, not by where the shipped table happens to put them.
    [Theory]
    [InlineData(1, new[] { 1, 2, 3 })]
    [InlineData(2, new[] { 5, 6, 7 })]
    [InlineData(3, new int[0])]
    public void TheTierBarFindsItsMilestonesByTheTiersNumber(int jieji, int[] keys)
    {
        int[] tiers = [1, 1, 1, 1, 2, 2, 2, 3, 3, 3];
        var rows = tiers.Index().ToDictionary(row => row.Index, row => new L_cq_sjmb { Id = row.Index, Jieji = row.Item, Need_sj = 5 * row.Index });
        // The first row with a tier's number closes the tier before, so the three after it are
        // taken: number 2 first appears at 4, giving 5, 6 and 7. Number 3 first appears at 7, and
        // with no row 10 its set is incomplete, so nothing is returned.
        Assert.Equal(keys, L_cq_sjmb.OfTier(rows, jieji).Select(row => row.Id));
    }

    [Theory]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(29, 2)]
    [InlineData(30, 0)]
    public void TheTierBarsTierIsTheFirstThatEndsAboveTheTotal(int total, int tier)
    {
        var rows = Enumerable.Range(0, 4).ToDictionary(id => id, id => new L_cq_sj { Id = id, Jieji = id, Sjsx = 15 * id, Djsx = 5 });
        // A total equal to a tier's end belongs to the next tier, so 15 gives 2. The last row,
        // ending at 45, is not offered, so 30 finds none.
        Assert.Equal(tier, L_cq_sj.Ending(rows, total)?.Jieji ?? 0);
    }

    [Theory]
    [InlineData(20, 3)]
    [InlineData(30, 2)]
    [InlineData(40, null)]
    public void TheTargetIdIsTheFirstByIdThatAsksForExactlyTheSum(int total, int? target)
    {
        // The needs are out of order on purpose: a search for the first row asking for at least 20
        // would stop at id 2, whereas the exact match is id 3.
        int[] needs = [0, 10, 30, 20];
        Dictionary<int, L_cq_sjmb> rows = Enumerable.Range(0, 4).ToDictionary(id => id, id => new L_cq_sjmb { Id = id, Need_sj = needs[id] });
        Assert.Equal(target, CityWallData.TargetAt(rows, total)?.Id);
    }

    [Theory]
    [InlineData(8, false, null)]
    [InlineData(0, true, "进阶成功")]
    [InlineData(4, true, "能力提升")]
    public void OnlyAPrivilegeThatIsNotAnItemIsAnnounced(int code, bool shown, string? title)
    {
        var popup = World.Scene.Add(new PrivilegeCanvas());
        popup.Setup([code, 1, 5], 100001, 3, 60);
        // Code 8 grants an item, so the popup stays closed and its title is not checked.
        Assert.Equal(shown, popup.Active);
        if (title is not null)
            Assert.Equal(title, popup.TitleLabel.Text);
    }
}
