namespace Quillmoor.Game.Events;

/// <summary>What a reward cell shows.</summary>
public sealed class EventReward
{
    public enum RewardType
    {
        Coins, Diamonds, Energy, RandomEquipment, Random3SlotEquipment, Item, RandomGemStone, RandomSetScroll, UnlockHero, UnlockFunction,
        Privilege,
    }

    public RewardType type;
    public int coins, diamond, energy;
    public EquipmentQuality random_equipment_quality;
    public ItemData item_data = new();
    public HeroID unlock_hero_id;
    public int gem_level, gem_count, set_scroll_count;

    /// <summary>The name of an unlocked function, or of a privilege's effect.</summary>
    public string function_description = "";
}

/// <summary>
/// A square with one reward and a caption under it, which can explain itself in a popup. A claim checks what the reward needs,
/// lets the derived cell record or send it, and then shows the cell claimed; the server grants the reward itself.
/// </summary>
public abstract partial class EventRewardButton : Button
{
    public const string FullBackpackText = "背包已满，请清理背包后再签到。";

    /// <summary>The three-hole sample is rolled at this level, with these odds of its top tiers.</summary>
    const int SampleLevel = 60;
    const float SampleT6Chance = 0.3f, SampleT7Chance = 0.15f;

    public EventReward Reward => reward;

    /// <summary>Whether it is lit as claimable, and whether it shows itself claimed.</summary>
    public bool IsLit => hint_mark.Active;

    public bool IsClaimed => claimed_mark.Active;

    public string CountText => level_or_count_text.Active ? level_or_count_text.Text : "";

    public void SetupCoinReward(int coins, Action? action = null)
    {
        Begin(EventReward.RewardType.Coins, action).coins = coins;
        ShowGoods(InAppPurchaseService.CoinID, coins);
    }

    public void SetupDiamondReward(int diamond, Action? action = null)
    {
        Begin(EventReward.RewardType.Diamonds, action).diamond = diamond;
        ShowGoods(InAppPurchaseService.DiamondID, diamond);
    }

    public void SetupEnergyReward(int energy, Action? action = null)
    {
        Begin(EventReward.RewardType.Energy, action).energy = energy;
        ShowGoods(InAppPurchaseService.EnergyID, energy);
    }

    public void SetupRandomEquipmentReward(EquipmentQuality quality, Action? action = null)
    {
        Begin(EventReward.RewardType.RandomEquipment, action).random_equipment_quality = quality;
        ShowRandomEquipment(quality);
    }

    public void Setup3SlotsMythicalEquipment(Action? action = null)
    {
        Begin(EventReward.RewardType.Random3SlotEquipment, action).random_equipment_quality = EquipmentQuality.Mythical;
        ShowRandomEquipment(EquipmentQuality.Mythical);
    }

    public void SetupItemReward(ItemData item, Action? action = null)
    {
        Begin(EventReward.RewardType.Item, action).item_data = item;
        if (ItemMetaDataQuery.GetItem(item.id) is { } kind)
        {
            quality_icon.Sprite = ItemMetaDataQuery.QualityBackground(kind.quality);
            HeroUI.SetSprite(reward_icon, kind.sprite_file, kind.sprite_name);
        }
        Count("x" + item.Count);
    }

    public void SetupHeroReward(HeroData hero, Action? action = null)
    {
        Begin(EventReward.RewardType.UnlockHero, action).unlock_hero_id = hero.hero_id;
        quality_icon.Sprite = Sprite.Load(HeroBackground);
        if (HeroMetaDataQuery.All.FirstOrDefault(kind => kind.hero_id == hero.hero_id) is { } kind)
        {
            reward_icon.Sprite = ResourcesLoader.LoadSubSprite(kind.SpriteFile, kind.SpriteName) ?? reward_icon.Sprite;
            KvTool.AdjustRatio(reward_icon);
        }
        level_or_count_text.Active = false;
    }

    public void SetupRandomGemStoneReward(int level, int count, Action? action = null)
    {
        var shown = Begin(EventReward.RewardType.RandomGemStone, action);
        (shown.gem_level, shown.gem_count) = (level, count);
        if (ItemMetaDataQuery.GetItem(StoreUI.RandomGemStoneType(level, Dice.Cosmetic)) is { } gem)
            quality_icon.Sprite = ItemMetaDataQuery.QualityBackground(gem.quality);
        reward_icon.Sprite = GemStoneMetaData.GetRandomSprite(level);
        Count("x" + count);
    }

    public void SetupRandomSetScrollReward(int count, Action? action = null)
    {
        Begin(EventReward.RewardType.RandomSetScroll, action).set_scroll_count = count;
        if (ItemMetaDataQuery.GetItem(ItemID.SetScroll全能) is { } scroll)
            quality_icon.Sprite = ItemMetaDataQuery.QualityBackground(scroll.quality);
        HeroUI.SetSprite(reward_icon, "Items/SetScrolls/RandomScroll", "RandomScroll");
        Count("x" + count);
    }

    public void SetupUnlockFunction(string function, Action? action = null)
    {
        Begin(EventReward.RewardType.UnlockFunction, action).function_description = function;
        HeroUI.SetSprite(reward_icon, "Event/Function", "Function");
        Count("");
    }

    public void SetupPrivilege(string name, string count, Sprite? picture, bool claimed, string caption, string effect)
    {
        (reward.type, reward.function_description) = (EventReward.RewardType.Privilege, effect);
        (bottom_text.Text, reward_icon.Sprite) = (name, picture);
        Count(count);
        ShowClaimed(claimed, caption);
    }

    protected void ShowCount(string text) => Count(text);

    protected void ShowClaimed(bool claimed, string caption) => (claimed_mark.Active, claimedCaption.Text) = (claimed, caption);

    /// <summary>Checks, records and shows a claim. Nothing changes when the reward cannot be taken now.</summary>
    public void ClaimReward()
    {
        if (!ClaimRewardHelper())
            return;
        SaveClaimReward();
        claimed_mark.Active = true;
        hint_mark.Active = false;
        Clicked = ShowDetail;
        post_claim_reward_action?.Invoke();
    }

    /// <summary>What a claim of this kind of reward needs and does before it is recorded; false stops it.</summary>
    public bool ClaimRewardHelper()
    {
        switch (reward.type)
        {
            case EventReward.RewardType.RandomEquipment:
                if (RefusedForFullBackpack())
                    return false;
                PlayClaimSound();
                return true;
            case EventReward.RewardType.Random3SlotEquipment:
                if (RefusedForFullBackpack())
                    return false;
                RewardEquipmentDetail.Create(ThreeSlotSample(Dice.Cosmetic), random_enabled: false).SetOKAction(null);
                PlayClaimSound();
                return true;
            case EventReward.RewardType.UnlockHero:
                // The unlock popup has its own sound; a hero already had opens nothing and sounds nothing.
                var hero = PlayerData.Instance.GetHeroDataByID(reward.unlock_hero_id);
                AudioManager.SkipClick();
                UnlockHeroUI.TryToUnlockHero(hero, switchToHeroUI: true);
                return true;
            case EventReward.RewardType.Coins or EventReward.RewardType.Diamonds or EventReward.RewardType.Energy or EventReward.RewardType.Item
                or EventReward.RewardType.RandomGemStone or EventReward.RewardType.RandomSetScroll or EventReward.RewardType.UnlockFunction:
                PlayClaimSound();
                return true;
            default:
                AudioManager.SkipClick();
                return true;
        }
    }

    // The claim has a sound of its own, so the button does not click on top of it.
    static void PlayClaimSound()
    {
        AudioManager.PlayRewardAudio();
        AudioManager.SkipClick();
    }

    /// <summary>A mythical piece with its three holes open and a T7 attribute first, as the reward promises. It is shown, never kept.</summary>
    public static EquipmentData ThreeSlotSample(Dice dice)
    {
        EquipmentData piece;
        do
            piece = EquipmentFactory.Create(SampleLevel, EquipmentQuality.Mythical, SampleT6Chance, SampleT7Chance, 0, dice);
        while (piece.Attributes() is not [{ } first, ..] || first.Quality() < EquipmentAttributeQuality.T7);

        if (!piece.HasGemSlot1())
            piece.SetGemSlot1();
        if (!piece.HasGemSlot2())
            piece.SetGemSlot2();
        if (!piece.HasGemSlot3())
            piece.SetGemSlot3();
        return piece;
    }

    /// <summary>The step of a claim that records it or sends it.</summary>
    protected abstract void SaveClaimReward();

    protected void SetCaptionColour(bool lit) => bottom_text.Colour = lit ? CaptionLit : CaptionDim;

    static bool RefusedForFullBackpack()
    {
        if (!PlayerData.Instance.Backpack().IsFull())
            return false;
        // The claim sound follows a claim that is taken; a refused one makes none.
        AudioManager.SkipClick();
        MessageBox.Message("提示", FullBackpackText);
        return true;
    }

    EventReward Begin(EventReward.RewardType type, Action? action)
    {
        (reward.type, post_claim_reward_action) = (type, action);
        return reward;
    }

    void ShowGoods(int goodsId, int amount)
    {
        if (L_goods.GetGoodsByID(goodsId) is { } goods)
            HeroUI.SetSprite(reward_icon, goods.IconPath, goods.IconName);
        Count("x" + amount);
    }

    void ShowRandomEquipment(EquipmentQuality quality)
    {
        quality_icon.Sprite = EquipmentMetaDataQuery.QualityBackground(quality);
        HeroUI.SetSprite(reward_icon, "Event/RandomEquipment", "RandomEquipment");
        Count("x1");
    }

    // Every setup that writes a count shows it again: a cell may be set up anew after a hero reward hid it.
    void Count(string text) => (level_or_count_text.Text, level_or_count_text.Active) = (text, true);
}
