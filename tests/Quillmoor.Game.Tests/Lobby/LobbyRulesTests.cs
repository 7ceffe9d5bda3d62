/*
 * Covers the lobby's rules apart from its screens: which replies the battle service handles, at
 * which level a mode opens, which loot is sold automatically and how item stacks merge. The
 * selling rules read preferences stored under keys that end in the player's guid, as well as the
 * static Data.Wall flag. Both outlive a test, so they are reset after each one.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Lobby;

public sealed class LobbyRulesTests : PlayerTest, IDisposable
{
    /// <summary>
    /// Each name is the middle part of a preference key, as built by Set.
    /// </summary>
    static readonly string[] conditions = ["no-condition", "T6", "T7", "T7x2", "T7x3", "all-T7", "2-gem-slots", "3-gem-slots", "relic"];

    /// <summary>
    /// xUnit makes a new instance for each case and disposes it afterwards, so no filter or wall
    /// flag leaks into the next.
    /// </summary>
    public void Dispose()
    {
        Preferences.Clear();
        Data.Wall = false;
    }

    [Fact]
    public void TheBattleServiceAnswersItsRepliesInIdOrderAndLeavesTheSlotChangeUnanswered() =>
        Assert.Equal([3008, 3020, 3021, 3022, 3023, 3024, 3025], Service.HandlerIds(typeof(BattleSercvice)));

    /// <summary>
    /// The modifiers come as a string holding JSON, as a real array, or not at all; level and lock
    /// must be stored in all three cases.
    /// </summary>
    [Theory]
    [InlineData("""{"type": 3, "lock": 1, "current_level": 7, "bufflist": "[]"}""")]
    [InlineData("""{"type": 3, "lock": 1, "current_level": 7, "bufflist": []}""")]
    [InlineData("""{"type": 3, "lock": 1, "current_level": 7}""")]
    public void AnEndlessReplyWithoutModifiersStoresTheRest(string reply)
    {
        MainService.Init();
        var raised = Receive(3022, reply);
        Assert.Equal((7, true), (Player.BattleData().EndlessLevel, Player.BattleData().EndlessLevelLocked));
        Assert.Contains(EventName.Refresh_Endless, raised);
    }

    [Theory]
    [InlineData(BattleUI.Mode.DummyMode, 11)]
    [InlineData(BattleUI.Mode.TrialMode, 21)]
    [InlineData(BattleUI.Mode.PetInstance, 26)]
    [InlineData(BattleUI.Mode.CoinInstance, 31)]
    [InlineData(BattleUI.Mode.GemStoneInstance, 41)]
    [InlineData(BattleUI.Mode.EndlessMode, 51)]
    [InlineData(BattleUI.Mode.TreasureHouse, 60)]
    [InlineData(BattleUI.Mode.WorldBoss, 21)]
    public void AModeOpensAtItsLevelAndNoSooner(BattleUI.Mode mode, int level)
    {
        // Tests both sides of the boundary: the dummy mode, for example, is closed at 10 and open
        // at 11.
        Assert.False(ModeRules.Of(mode).IsUnlocked(At(level - 1)));
        Assert.True(ModeRules.Of(mode).IsUnlocked(At(level)));

        // Puts the level into the field that the mode is judged by. For the treasure house and the
        // world boss the challenge level stays at 60, so only the passed or the endless level can
        // decide.
        BattleData At(int reached) => mode switch
        {
            BattleUI.Mode.TreasureHouse => new() { ChallengeLevel = 60, passChallengeLevel = reached },
            BattleUI.Mode.WorldBoss => new() { ChallengeLevel = 60, HighestEndlessLevel = reached },
            _ => new() { ChallengeLevel = reached },
        };
    }

    [Theory]
    [InlineData("no-condition", "11", true)]
    [InlineData("T6", "77", false)]
    [InlineData("T6", "16", true)]
    [InlineData("T7", "66", false)]
    [InlineData("T7", "17", true)]
    [InlineData("T7x2", "67", false)]
    [InlineData("T7x2", "717", true)]
    [InlineData("T7x3", "717", false)]
    [InlineData("all-T7", "77m", true)]
    [InlineData("all-T7", "677", false)]
    [InlineData("all-T7", "", true)]
    [InlineData("relic", "777", false)]
    public void OneConditionAloneKeepsOnlyWhatMeetsIt(string condition, string tiers, bool kept)
    {
        // Turns every other condition off, so that a piece can be kept only by the one under test.
        foreach (var name in conditions)
            Set(name, name == condition);
        var piece = Piece(1);
        // One attribute line per character: "717" gives two T7 lines and one T1, enough for T7x2
        // but not for T7x3.
        piece.SetUpAttributes([.. tiers.Select(Line)]);

        Assert.Equal(kept, !BattleSettlement.IsAutoSell(piece));
    }

    [Fact]
    public void AnOpenWallTaskKeepsAPieceOfASoldQualityForThisPlayerOnly()
    {
        var piece = EquipmentFactory.Create(9, EquipmentSlot.Weapon, EquipmentQuality.Rare, HeroClass.Archer, 0, 0, 0);
        var task = new TaskEquipmentData { level = 9, quality = EquipmentQuality.Rare, slot = piece.slot, hero_class = HeroClass.Archer };
        Set("rare", false);
        Assert.True(BattleSettlement.IsAutoSell(piece));

        // The task matches the piece in level, quality, slot and class, and so overrides the
        // switched-off quality.
        Player.CityWall().TaskEquipments = [task];
        Assert.False(BattleSettlement.IsAutoSell(piece));

        // With this flag set the open task no longer protects the piece.
        Data.Wall = true;
        Assert.True(BattleSettlement.IsAutoSell(piece));

        (Data.Wall, task.submitted_equipment) = (false, Piece(2));
        // The wall flag is off again, but the task now holds a submitted piece and so protects
        // nothing.
        Assert.True(BattleSettlement.IsAutoSell(piece));

        // The rare switch was stored under the old guid; the new one has no entry, and an unset
        // quality is kept.
        Player.guid = "another";
        Assert.False(BattleSettlement.IsAutoSell(piece));
    }

    [Fact]
    public void StacksOfOneItemMergeInOrderOfArrival()
    {
        var merged = BattleSettlement.MergeSameItem([new(ItemID.MythStone, 1), new(ItemID.ExpBook, 2), new(ItemID.MythStone, 4)]);

        // The stones add up to 1 + 4 = 5 and stay at the place of their first stack, ahead of the
        // books.
        Assert.Equal([(ItemID.MythStone, 5), (ItemID.ExpBook, 2)], merged.Select(item => (item.id, item.Count)));
    }

    static void Set(string name, bool on) => Preferences.Set($"battle-filter-{name}{Player.guid}", on);

    static EquipmentAttributeData Line(char tier)
    {
        // Digits 1 to 7 become quality values 0 to 6, so '7' gives 6; 'm' makes a mythical line,
        // which all-T7 disregards in "77m".
        var category = tier == 'm' ? EquipmentAttributeCategory.Mythical : EquipmentAttributeCategory.Additional;
        var line = new EquipmentAttributeData(default, category);
        line.SetQuality(tier == 'm' ? default : (EquipmentAttributeQuality)(tier - '1'));
        return line;
    }
}
