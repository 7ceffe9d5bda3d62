/*
 * Trades potential stones for a hero's potential levels and back. Change buys levels or picks a
 * side of the third potential, Reset refunds the levels at the same price, and Convert turns the
 * stones listed in Conversions into potential stones. Change and Reset run inside ChangeHero,
 * which finds the owned hero and pushes it afterwards.
 */
namespace Quillmoor.Server;

/// <summary>Potential levels, the stones that pay for them, and the reset that gives those back.</summary>
public sealed class PotentialFeature : Feature
{
    enum Request { OneLevel = 1, AllLevels = 2, ThirdLeft = 4, ThirdRight = 5 }

    [Handles(3006)]
    static void Change(Turn turn, Args args) => turn.ChangeHero(args, hero =>
    {
        var request = args.Enum<Request>("type");
        Refuse.If(hero.Level < LevelUtil.MaxHeroLevel() && hero.Rebirth == 0, "英雄等级不足");
        // Picking a side costs nothing, and returns before the level cap is looked at.
        if (request is Request.ThirdLeft or Request.ThirdRight)
        {
            hero.ThirdPotentialLeft = request == Request.ThirdLeft;
            return;
        }

        var room = PotentialDetail.MaxTotalPotentialLevel(hero.Rebirth, turn.Role.Progress.HighestEndlessLevel) - hero.Potential;
        Refuse.If(room <= 0, "潜能已达最高级");
        var affordable = turn.Role.Purse[ItemID.PotentialStone] / PotentialDetail.level_up_cost;
        // With 7 affordable and room for 5 this gives 5; with none affordable it still gives 1, so
        // that Spend is asked for a full level's price.
        var levels = request == Request.AllLevels ? (int)Math.Clamp(affordable, 1, room) : 1;
        turn.Spend(ItemID.PotentialStone, levels * PotentialDetail.level_up_cost);
        hero.Potential += levels;
    });

    [Handles(3007)]
    static void Convert(Turn turn, Args args)
    {
        foreach (var (tier, (stone, yield)) in PotentialDetail.Conversions.Index())
        {
            // The request counts tiers from 1: tier 0 is read from sp1.
            long count = args.Int($"sp{tier + 1}");
            turn.Spend(stone, count);
            turn.Grant(ItemID.PotentialStone, count * yield);
        }
    }

    [Advert(WatchAdvertisementUI.ADType.重置英雄潜能等级, "heroid")]
    static void Reset(Turn turn, Args args) => turn.ChangeHero(args, hero =>
    {
        // Reads Potential, so it must run before the zeroing.
        turn.Grant(ItemID.PotentialStone, hero.Potential * PotentialDetail.level_up_cost);
        hero.Potential = 0;
    });
}
