/*
 * Checks which pieces the submit helper holds back under its nine settings. Settings live in
 * Preferences, which Dispose clears after each case so that the next starts from the defaults.
 * Legendary builds a piece from two short codes, one for its attribute lines and one for its
 * sockets and relic, and UnableToSumbit says whether that piece is kept.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Progression;

public sealed class SubmitSettingsTests : PlayerTest, IDisposable
{
    /// <summary>
    /// The position in this array is the setting number used by the theory below, so the order must
    /// not change without its cases.
    /// </summary>
    static readonly string[] Keys =
    [
        SubmitHelperSettingUI.no_condition_key, SubmitHelperSettingUI.keep_T6_key, SubmitHelperSettingUI.keep_T7_key,
        SubmitHelperSettingUI.keep_T7x2_key, SubmitHelperSettingUI.keep_T7x3_key, SubmitHelperSettingUI.keep_all_T7_key,
        SubmitHelperSettingUI.keep_2_gem_slots_key, SubmitHelperSettingUI.keep_3_gem_slots_key, SubmitHelperSettingUI.keep_relic_key,
    ];

    public void Dispose() => Preferences.Clear();

    [Fact]
    public void EverySettingStartsOnAndHoldsForEveryAccount()
    {
        var piece = Legendary("5", "");
        Assert.True(SubmitHelperSettingUI.NoCondition && SubmitHelperSettingUI.KeepRelic);
        Assert.True(SubmitHelperSettingUI.UnableToSumbit(piece));

        Preferences.Set(SubmitHelperSettingUI.no_condition_key, 0);
        Player.guid = "another";
        // The value written under the first account still holds after the guid has changed, so the
        // key does not depend on the account.
        Assert.False(SubmitHelperSettingUI.NoCondition);
    }

    // Tiers: '5' is an attribute of tier 6, '6' one of tier 7, 'm' a mythical one; traits: '2' and '3' gem sockets, 'r' a relic.
    [Theory]
    [InlineData(1, "5", "", true)]
    [InlineData(1, "44", "", false)]
    [InlineData(2, "56", "", true)]
    [InlineData(3, "66", "", true)]
    [InlineData(3, "6", "", false)]
    [InlineData(4, "666", "", true)]
    [InlineData(4, "665", "", false)]
    [InlineData(5, "6m", "", true)]
    [InlineData(5, "65", "", false)]
    [InlineData(6, "4", "2", true)]
    [InlineData(6, "4", "3", false)]
    [InlineData(7, "4", "23", true)]
    [InlineData(8, "4", "r", true)]
    [InlineData(8, "666", "23", false)]
    public void OneSettingAloneKeepsBackOnlyWhatMeetsIt(int setting, string tiers, string traits, bool kept)
    {
        foreach (var (index, key) in Keys.Index())
            Preferences.Set(key, index == setting ? 1 : 0);

        // In "6m" the mythical line does not spoil the rule that all are of tier 7, but the 5 in
        // "65" does. A third socket alone does not satisfy the setting for the second.
        Assert.Equal(kept, SubmitHelperSettingUI.UnableToSumbit(Legendary(tiers, traits)));
        Assert.Equal(kept, SubmitHelperSettingUI.UnableToSumbit(Legendary(tiers, traits, EquipmentQuality.Mythical)));
        // Below Legendary nothing is kept, even when the piece meets the setting.
        Assert.False(SubmitHelperSettingUI.UnableToSumbit(Legendary(tiers, traits, EquipmentQuality.Epic)));
    }

    static EquipmentData Legendary(string tiers, string traits, EquipmentQuality quality = EquipmentQuality.Legendary)
    {
        var piece = new EquipmentData(1, 7, 1001, 60, EquipmentSlot.Ring, quality);
        // Each character becomes one line, so "665" is a piece with three.
        piece.SetUpAttributes([.. tiers.Select(Line)]);
        if (traits.Contains('2'))
            piece.SetGemSlot2();
        if (traits.Contains('3'))
            piece.SetGemSlot3();
        if (traits.Contains('r'))
            piece.RelicLevel = 1;
        return piece;
    }

    static EquipmentAttributeData Line(char tier)
    {
        var line = new EquipmentAttributeData(default, tier == 'm' ? EquipmentAttributeCategory.Mythical : EquipmentAttributeCategory.Additional);
        // The digit is the enum's number, one below the tier it stands for: '5' gives 5, which is
        // tier 6. A mythical line is told by its category and has the default quality.
        line.SetQuality(tier == 'm' ? default : (EquipmentAttributeQuality)(tier - '0'));
        return line;
    }
}
