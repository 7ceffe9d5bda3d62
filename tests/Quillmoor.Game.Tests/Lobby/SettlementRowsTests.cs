/*
 * Checks the hero rows of the settlement screen: the text made from damage and total, and the
 * picture taken from the hero's catalogue entry.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Lobby;

public sealed class SettlementRowsTests : BattleFixture
{
    /// <summary>
    /// Shares are rounded to two decimals without trailing zeros: 2 of 3 gives 66.67%, 1.5M of 4M
    /// gives 37.5%.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0(0%)")]
    [InlineData(1_500_000, 4_000_000, "1.5M(37.5%)")]
    [InlineData(2, 3, "2(66.67%)")]
    public void A_damage_row_shows_only_the_damage_and_its_share(long damage, long total, string shown)
    {
        var row = World.Scene.Add(new HeroDamageRow(new HeroData(HeroID.Knight), damage, total));
        Assert.Equal([shown], UiQuery.Texts(row));
    }

    [Fact]
    public void A_damage_row_shows_the_heros_catalogue_picture()
    {
        var kind = HeroMetaDataQuery.GetHeroMetaData(HeroID.Knight);
        var row = World.Scene.Add(new HeroDamageRow(new HeroData(HeroID.Knight), 1, 2));
        var picture = (Image)UiQuery.ByName("HeroSprite", row)!;
        Assert.Equal(Sprite.PathOf(kind.SpriteFile, kind.SpriteName), picture.Sprite?.Path);
    }
}
