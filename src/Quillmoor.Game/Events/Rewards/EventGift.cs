/*
 * Describes a reward as plain data and turns it into a drawn cell. The static factories fill just
 * the fields that their kind uses and leave the others at the defaults, so Type has to be read
 * before the rest. EventRewardButton.Setup switches on Type and passes those fields to the
 * matching setup of the cell.
 */
namespace Quillmoor.Game.Events;

/// <summary>One reward of a fixed event track, as both the page that shows it and the server that grants it read it.</summary>
public sealed record EventGift(EventReward.RewardType Type, int Amount = 0, ItemID Item = ItemID.InvalidItemID,
    EquipmentQuality Quality = EquipmentQuality.Normal, HeroID Hero = HeroID.None, int Level = 0, string Function = "")
{
    public static EventGift Coins(int amount) => new(EventReward.RewardType.Coins, amount);

    public static EventGift Diamonds(int amount) => new(EventReward.RewardType.Diamonds, amount);

    public static EventGift Energy(int amount) => new(EventReward.RewardType.Energy, amount);

    /// <summary>
    /// The amount is 1, a single piece; which piece it is stays open and only the quality is fixed.
    /// </summary>
    public static EventGift Equipment(EquipmentQuality quality) => new(EventReward.RewardType.RandomEquipment, 1, Quality: quality);

    public static EventGift ThreeHoleMythical() =>
        new(EventReward.RewardType.Random3SlotEquipment, 1, Quality: EquipmentQuality.Mythical);

    /// <summary>
    /// Takes the item first, whereas the record's constructor takes the amount first.
    /// </summary>
    public static EventGift Items(ItemID item, int count) => new(EventReward.RewardType.Item, count, item);

    /// <summary>
    /// Amount is the number of stones and Level their grade, so Gems(3, 2) is two stones of level
    /// 3.
    /// </summary>
    public static EventGift Gems(int level, int count) => new(EventReward.RewardType.RandomGemStone, count, Level: level);

    public static EventGift SetScrolls(int count) => new(EventReward.RewardType.RandomSetScroll, count);

    /// <summary>
    /// Amount stays 0 here, so a hero gift must not be judged empty by its amount.
    /// </summary>
    public static EventGift UnlockHero(HeroID hero) => new(EventReward.RewardType.UnlockHero, Hero: hero);

    public static EventGift UnlockFunction(string name) => new(EventReward.RewardType.UnlockFunction, Function: name);

    /// <summary>
    /// True for both equipment kinds, with or without the three slots.
    /// </summary>
    public bool IsEquipment => Type is EventReward.RewardType.RandomEquipment or EventReward.RewardType.Random3SlotEquipment;
}

public abstract partial class EventRewardButton
{
    /// <summary>Shows a track's reward with the setup of its kind.</summary>
    public void Setup(EventGift gift, Action? action = null)
    {
        // A new reward kind needs a case here as well as a factory above, or its cell throws when
        // it is set up.
        switch (gift.Type)
        {
            case EventReward.RewardType.Coins: SetupCoinReward(gift.Amount, action); break;
            case EventReward.RewardType.Diamonds: SetupDiamondReward(gift.Amount, action); break;
            case EventReward.RewardType.Energy: SetupEnergyReward(gift.Amount, action); break;
            case EventReward.RewardType.RandomEquipment: SetupRandomEquipmentReward(gift.Quality, action); break;
            // No quality is passed: this setup is for mythical pieces, which is what
            // ThreeHoleMythical makes.
            case EventReward.RewardType.Random3SlotEquipment: Setup3SlotsMythicalEquipment(action); break;
            case EventReward.RewardType.Item: SetupItemReward(new ItemData(gift.Item, gift.Amount), action); break;
            case EventReward.RewardType.RandomGemStone: SetupRandomGemStoneReward(gift.Level, gift.Amount, action); break;
            case EventReward.RewardType.RandomSetScroll: SetupRandomSetScrollReward(gift.Amount, action); break;
            // The hero must be known to PlayerData. The ! only quiets the compiler and checks
            // nothing at run time.
            case EventReward.RewardType.UnlockHero: SetupHeroReward(PlayerData.Instance.GetHeroDataByID(gift.Hero)!, action); break;
            case EventReward.RewardType.UnlockFunction: SetupUnlockFunction(gift.Function, action); break;
            // Reached by kinds that have no case, such as Privilege, which Describe below can
            // explain but a track cannot hold.
            default: throw new ArgumentException($"A track has no {gift.Type} reward.");
        }
    }
}
