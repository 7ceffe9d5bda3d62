/*
 * Checks the reward cell shared by event pages: what it shows for a kind of reward, how it
 * describes itself, and what a claim records, calls back and sounds. SetUp turns a short kind name
 * into the matching setup call, and the nested Cell opens protected widgets to the asserts and
 * counts saves. A claim that goes through calls SaveClaimReward, runs the callback given at setup
 * and marks the cell claimed; a refused one does none of these. Tests fill the backpack first when
 * they need a refusal.
 */
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public class EventRewardButtonTests : PlayerTest
{
    /// <summary>
    /// A reward cell for tests: it reads the protected count text and icons, and stands in for the
    /// page that would save the claim.
    /// </summary>
    sealed class Cell : EventRewardButton
    {
        public int Saved;

        /// <summary>
        /// Tells a hidden count from an empty one: a hero hides the text and gives "(hidden)",
        /// while a function leaves it active with no characters.
        /// </summary>
        public string Count => level_or_count_text.Active ? level_or_count_text.Text : "(hidden)";
        public Sprite? Frame => quality_icon.Sprite;
        public Sprite? Picture => reward_icon.Sprite;

        public void Light() => hint_mark.Active = true;

        /// <summary>
        /// Counting instead of storing lets a test see whether a claim got as far as being
        /// recorded, and that it did so only once.
        /// </summary>
        protected override void SaveClaimReward() => Saved++;
    }

    public EventRewardButtonTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    /// <summary>
    /// The columns are the kind that SetUp reads, the title, the description and the count. Amounts
    /// here mirror those in SetUp, so 8000 coins there must stay "8000金币" and "x8000" here; change
    /// both together.
    /// </summary>
    public static TheoryData<string, string, string, string> Setups => new()
    {
        { "coins", "金币奖励", "8000金币", "x8000" },
        { "diamonds", "钻石奖励", "100钻石", "x100" },
        { "energy", "活力奖励", "60活力", "x60" },
        { "equipment", "装备奖励", "传说品质的随机装备", "x1" },
        { "three-hole", "装备奖励", "神话品质的三孔随机装备（最少一个T7词条）", "x1" },
        { "item", "物品奖励", "高级经验书x5", "x5" },
        { "gems", "宝石奖励", "随机4级宝石x2", "x2" },
        { "scrolls", "套装卷轴奖励", "随机套装卷轴x5", "x5" },
        { "hero", "解锁英雄", "解锁英雄：神鹰猎手", "(hidden)" },
        { "function", "解锁功能", "解锁功能：战斗2倍加速", "" },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void Each_kind_of_reward_shows_its_count_and_explains_itself(string kind, string title, string description, string count)
    {
        var cell = SetUp(new Cell(), kind);
        Assert.Equal((title, description), cell.Describe());
        Assert.Equal(count, cell.Count);
        Assert.NotNull(cell.Picture);
    }

    [Fact]
    public void Currency_cells_keep_the_frame_they_had_and_others_draw_their_own()
    {
        // A fresh cell has no frame sprite, so null after the coin setup means that the setup left
        // the frame alone. Coins stand in for the currencies here; diamonds and energy are not
        // tried.
        Assert.Null(SetUp(new Cell(), "coins").Frame);
        foreach (var kind in new[] { "equipment", "three-hole", "item", "gems", "scrolls", "hero" })
            Assert.NotNull(SetUp(new Cell(), kind).Frame);
    }

    [Fact]
    public void A_count_that_a_hero_reward_hid_shows_again_when_the_cell_is_set_up_with_an_item()
    {
        // The hero setup switches the count text off. The item setup on the same cell has to
        // switch it on again, or Count would read "(hidden)" instead of "x5".
        var cell = SetUp(new Cell(), "hero");
        cell.SetupItemReward(new ItemData(ItemID.HighLevelExpBook, 5));
        Assert.Equal("x5", cell.Count);
    }

    [Fact]
    public void A_privilege_joins_its_caption_effect_and_count_as_shown()
    {
        var cell = new Cell();
        // The description is the caption, a full-width colon, the effect, then a plus sign and the
        // count "1".
        cell.SetupPrivilege("自动绝招", "1", null, claimed: true, "已激活", "自动释放绝招");
        Assert.Equal(("城墙特权", "自动绝招：自动释放绝招+1"), cell.Describe());
        Assert.True(cell.IsClaimed);
    }

    [Theory]
    [InlineData("equipment")]
    [InlineData("three-hole")]
    public void A_full_backpack_refuses_equipment_before_anything_is_recorded(string kind)
    {
        // Filling every unlocked slot leaves no room for even one piece.
        Backpack.AddEquipments(Pieces(Backpack.UnlockedCapacity()));
        var after = 0;
        var cell = SetUp(new Cell(), kind, () => after++);
        cell.Light();

        cell.ClaimReward();

        // Nothing saved, no callback and no claimed mark: the reward stays open to be claimed once
        // there is room.
        Assert.Equal((0, 0, false), (cell.Saved, after, cell.IsClaimed));
        Assert.NotNull(UiQuery.ByText(EventRewardButton.FullBackpackText));
    }

    [Fact]
    public void A_three_hole_claim_with_one_free_slot_shows_a_sample_and_marks_the_cell()
    {
        // One free slot is the least with which the claim goes through; with none it is refused,
        // as the test above shows.
        Backpack.AddEquipments(Pieces(Backpack.UnlockedCapacity() - 1));
        var after = 0;
        var cell = SetUp(new Cell(), "three-hole", () => after++);

        cell.ClaimReward();

        Assert.Equal((1, 1, true), (cell.Saved, after, cell.IsClaimed));
        Assert.Single(UiQuery.All<RewardEquipmentDetail>());
        // The piece on show is only a sample and does not enter the backpack. The check relies on
        // the filler from Pieces not being Mythical.
        Assert.DoesNotContain(Backpack.Pieces(), piece => piece.Quality() == EquipmentQuality.Mythical);
    }

    [Fact]
    public void A_claim_sounds_once_by_its_kind_while_a_detail_a_refusal_or_a_claim_of_nothing_is_silent()
    {
        var ears = new Earshot();
        // Binds the press to the claim, as a page would, and returns the sounds that this one
        // press makes.
        string[] Claim(Cell cell)
        {
            cell.Clicked = cell.ClaimReward;
            return ears.Of(cell.PerformClick);
        }

        Assert.Equal(["领取奖励"], Claim(SetUp(new Cell(), "coins")));
        Assert.Equal(["领取奖励"], Claim(SetUp(new Cell(), "function")));
        Assert.Equal(["解锁英雄"], Claim(SetUp(new Cell(), "hero")));
        var owned = new Cell();
        // LeafRanger is a hero the player already has, so the claim unlocks nothing and stays
        // silent, unlike DivineEagle above.
        owned.SetupHeroReward(Player.GetHeroDataByID(HeroID.LeafRanger)!, null);
        Assert.Empty(Claim(owned));
        var privilege = new Cell();
        privilege.SetupPrivilege("自动绝招", "1", null, claimed: false, "已激活", "自动释放绝招");
        Assert.Empty(Claim(privilege));
        var claimed = SetUp(new Cell(), "coins");
        // This claim runs outside the ears and its sound is not counted. The press after it opens
        // the detail instead, and Single then expects just that one detail on screen.
        claimed.ClaimReward();
        Assert.Empty(ears.Of(claimed.PerformClick));
        Assert.Empty(ears.Of(UiQuery.All<CheckInRewardDetailUI>().Single().CloseButton.PerformClick));
        Backpack.AddEquipments(Pieces(Backpack.UnlockedCapacity()));
        Assert.Empty(Claim(SetUp(new Cell(), "equipment")));
    }

    [Fact]
    public void The_three_hole_sample_is_mythical_with_every_hole_open_and_a_T7_first()
    {
        // The sample is random, so twenty are drawn to test the rule; the fixed seed makes a
        // failure repeat.
        var dice = new Dice(7);
        for (var i = 0; i < 20; i++)
        {
            var piece = EventRewardButton.ThreeSlotSample(dice);
            Assert.Equal(EquipmentQuality.Mythical, piece.Quality());
            Assert.True(piece.HasGemSlot1() && piece.HasGemSlot2() && piece.HasGemSlot3());
            Assert.Equal(EquipmentAttributeQuality.T7, piece.Attributes()[0].Quality());
        }
    }

    /// <summary>
    /// Runs the setup for a kind and returns the same cell for chaining. The callback may be null.
    /// An unknown kind matches no case and returns the cell untouched, so a misspelt name shows up
    /// only in the asserts that follow.
    /// </summary>
    static Cell SetUp(Cell cell, string kind, Action? after = null)
    {
        switch (kind)
        {
            case "coins": cell.SetupCoinReward(8000, after); break;
            case "diamonds": cell.SetupDiamondReward(100, after); break;
            case "energy": cell.SetupEnergyReward(60, after); break;
            case "equipment": cell.SetupRandomEquipmentReward(EquipmentQuality.Legendary, after); break;
            case "three-hole": cell.Setup3SlotsMythicalEquipment(after); break;
            case "item": cell.SetupItemReward(new ItemData(ItemID.HighLevelExpBook, 5), after); break;
            case "gems": cell.SetupRandomGemStoneReward(4, 2, after); break;
            case "scrolls": cell.SetupRandomSetScrollReward(5, after); break;
            case "hero": cell.SetupHeroReward(Player.GetHeroDataByID(HeroID.DivineEagle)!, after); break;
            case "function": cell.SetupUnlockFunction("战斗2倍加速", after); break;
        }
        return cell;
    }
}
