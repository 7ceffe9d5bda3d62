using static Quillmoor.Game.Modes.TreasureHouseUpgradeType;

namespace Quillmoor.Harness;

// The treasure house and the world boss open with five picks.
public sealed partial class GameDriver
{
    /// <summary>What a player who wants damage looks for, best first.</summary>
    static readonly TreasureHouseUpgradeType[] FavouritePicks = [准确率, 伤害增强, 重击, 攻击速度, 技能连击, 暴击率, 连击率];

    /// <summary>Makes the picks that are left.</summary>
    public void PickUpgrades()
    {
        if (UiQuery.Find<TreasureHouseAttrsCanvas>() is not null)
            PressNamed("Continue");
        while (UiQuery.All<TreasureHouseUpgradeButton>() is [_, ..] offers)
            Press(FavouriteOf(offers));
    }

    /// <summary>The offer that a player who wants damage takes.</summary>
    public static TreasureHouseUpgradeButton FavouriteOf(IReadOnlyList<TreasureHouseUpgradeButton> offers) =>
        FavouritePicks.SelectMany(type => offers.Where(offer => offer.Type == type)).FirstOrDefault(offers[0]);
}
