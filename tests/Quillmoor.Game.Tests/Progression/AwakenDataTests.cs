/*
 * Checks which hero a rune fits, when the red dot shows, what an upgrade consumes, how lists are
 * ordered and how the rune tables are built. Data.Runic is switched on for each case and off after
 * it. Tests set worn runes in HeroWearAwakenDict and spare ones with Give, and then ask the
 * player's AwakenData.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Progression;

public sealed class AwakenDataTests : PlayerTest, IDisposable
{
    const int Knight = (int)HeroID.Knight;

    public AwakenDataTests() => Data.Runic = true;

    static AwakenData Runes => Player.AwakenData();

    public void Dispose() => Data.Runic = false;

    [Theory]
    [InlineData(Knight, true)]
    [InlineData((int)HeroID.Viking, false)]
    [InlineData(0, false)]
    [InlineData(99, false)]
    public void ARuneFitsItsHeroAndNobodyUnknown(int hero, bool fits) => Assert.Equal(fits, L_ozt_jxxt.GetData(101101)!.CanWear(hero));

    [Theory]
    [InlineData(0, 101101, true)]
    [InlineData(0, 101201, false)]
    [InlineData(101102, 101103, true)]
    [InlineData(101102, 101101, false)]
    public void TheWearDotShowsForABetterRuneOfTheFamily(int worn, int spare, bool red)
    {
        // Zero means that nothing is worn, so any rune of the Knight's family is better, while
        // 101201 belongs to another family and raises no dot.
        Runes.HeroWearAwakenDict[Knight] = worn;
        Give(spare, 1);
        AwakenData.CheckHeroWearRed(Knight);
        Assert.Equal(red, AwakenCanvas.Red);
    }

    [Theory]
    [InlineData(101101, false, 101101, 2, false)] // Two by id, and the rune itself is no material.
    [InlineData(101101, true, 101101, 2, true)]
    [InlineData(101103, false, 101103, 1, false)] // One of the class and quality.
    [InlineData(101103, false, 101203, 1, true)]
    [InlineData(101103, true, 100013, 1, true)]
    [InlineData(101103, true, 102103, 9, false)]
    [InlineData(101115, true, 101115, 9, false)]
    public void UpgradesNeedTheirMaterials(int rune, bool isWorn, int material, int count, bool can)
    {
        Give(material, count);
        // A rune that is not worn is itself one of the copies held: two of 101101 leave one
        // material, too few, while a worn one leaves both free. 100013 serves as a common
        // material, and 101115 ends its family, so nine copies do not help.
        Assert.Equal(can, Runes.CheckCanUpdate(rune, isWorn));
    }

    [Fact]
    public void AHerosListPutsTheWornRuneFirstAndThenTheBest()
    {
        Runes.HeroWearAwakenDict[Knight] = 101102;
        Give(101101, 2);
        Give(101108, 1);
        Give(101201, 1);
        Give(100013, 1);
        // Without stacking, the two copies of 101101 are two entries. 101201 is another hero's,
        // and 100013 appears in the common list instead.
        Assert.Equal([101102, 101108, 101101, 101101], Runes.GetAwakenRunicListByHeroID(Knight, isStack: false).Select(rune => rune.id));
        Assert.Equal([new AwakenWearData(100013, 0, 1)], Runes.GetCommonAwakenRunicList());
    }

    [Fact]
    public void ARuneWithoutARowKeepsItsPlaceInTheOrder()
    {
        List<AwakenWearData> list = [new(109990, 0, 1), new(101101, 0, 1), new(101102, Knight, 1)];
        Runes.SortList(list);
        Assert.Equal([101102, 109990, 101101], list.Select(rune => rune.id));
    }

    [Fact]
    public void EveryHeroHasAFamilyOfFifteenRunesWithFiveSkillTiers()
    {
        var families = L_goods.All.Where(goods => AwakenData.IsAwakenRune(goods.Id)).GroupBy(goods => goods.Icon).ToList();
        // Families come out in order of first appearance, so this also checks that the goods table
        // lists the heroes from 1 to 13.
        Assert.Equal(Enumerable.Range(1, 13), families.Select(family => L_ozt_jxxt.GetData(family.Key)!.Hero_tpye));
        foreach (var family in families)
        {
            Assert.Equal([2, 3, 4, 5, 6], L_ozt_jxxt.GetDatasByIcon(family.Key).Select(row => row.Pz));
            Assert.All(family, goods => Assert.Equal(goods.Quality, L_ozt_jxxt.GetData(goods.Id)!.Pz));
            Assert.Equal(14, family.Count(goods => L_ozt_jxxt.GetData(goods.Id)!.CanUpdate()));
        }
    }
}
