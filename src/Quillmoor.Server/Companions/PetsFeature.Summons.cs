/*
 * Sells pet draws for eggs or diamonds and gives a limited number away daily for adverts. Both
 * handlers settle their price or count first, then hand over to one draw, which rolls each pet,
 * raises the summon level, grants the results and reports them. The level and its experience live
 * in the role's PetState and choose the odds of later rolls.
 */
using static Quillmoor.Server.CompanionRules;

namespace Quillmoor.Server;

public sealed partial class PetsFeature
{
    const int ByEggs = 1, ByDiamonds = 2;

    [Handles(5010)]
    static void Summon(Turn turn, Args args)
    {
        RefuseUnlessOpen(turn);
        // The minimum lets negative numbers through, so they get the toast below instead of a
        // malformed-request refusal.
        var pets = args.Int("count", int.MinValue);
        var price = SummonPrice(pets) ?? throw new Refusal($"只能召唤{PetSystemData.PetSummonCountBase}只或{PetSystemData.PetSummonCountAdvanced}只");
        var use = args.Int("use", int.MinValue);
        Refuse.If(use is not (ByEggs or ByDiamonds), "只能用宠物蛋或钻石召唤");
        if (use == ByEggs)
            turn.Spend(ItemID.PetEgg, price.Eggs);
        else
            turn.Spend(ItemID.Diamond, price.Diamonds);
        Draw(turn, pets, PaidSummon);
    }

    [Advert(WatchAdvertisementUI.ADType.召唤宠物)]
    static void SummonForAdvert(Turn turn)
    {
        RefuseUnlessOpen(turn);
        var state = turn.Get<PetState>();
        Refuse.If(state.AdSummonsToday >= AdSummonsPerDay, "今日广告次数已用完");
        // Counted before the draw, because the draw sends the new count to the client.
        state.AdSummonsToday++;
        Draw(turn, AdSummonPets, AdvertSummon);
    }

    /// <summary>Each pet: a quality by the summon level's odds, then one of that quality's pets, evenly.</summary>
    static void Draw(Turn turn, int count, int type)
    {
        var state = turn.Get<PetState>();
        var drawn = new Dictionary<int, int>();
        for (var i = 0; i < count; i++)
        {
            var id = RollPet(turn.Dice, state.SummonLevel);
            drawn[id] = drawn.GetValueOrDefault(id) + 1;
            // Gained after each roll, so a level reached midway changes the odds for the rest of
            // the batch.
            GainSummonExp(state);
        }
        // Duplicates were summed first, so each different pet is granted and pushed once.
        foreach (var (id, copies) in drawn)
            turn.GrantPet(id, copies);
        SummonState(turn);
        turn.Send(5010, new { type, list = drawn });
        RushFeature.Score(turn, InfinityRushEntranceType.PetRush, count);
    }

    public static int RollPet(Dice dice, int summonLevel)
    {
        var odds = L_Pet_Summon.GetPetSummonByLevel(summonLevel)?.GetQualityRandomValue() ?? [1];
        var roll = dice.Value() * odds.Sum();
        var quality = 0;
        // With odds 70, 25, 5 and a roll of 80, taking off 70 leaves 10, then 25 goes below zero:
        // index 1, grade 2. The length bound keeps the last index as the catch-all.
        while (quality < odds.Length - 1 && (roll -= odds[quality]) >= 0)
            quality++;
        // A quality that the table leaves out falls back to the nearest below it that has pets.
        for (var grade = quality + 1; grade > 0; grade--)
        {
            var pool = L_Pet_Basic.All.Where(pet => pet.PetQuality == grade).ToList();
            if (pool.Count > 0)
                return dice.Pick(pool).PetID;
        }
        throw new InvalidOperationException("the pet table is empty");
    }

    static void GainSummonExp(PetState state)
    {
        state.SummonExp += SummonExpPerPet;
        // Surplus carries over, and one gain may pass several levels. At the top level experience
        // still accumulates.
        while (state.SummonLevel < PetSystemData.MaxSummonLevel
            && L_Pet_Summon.GetPetSummonByLevel(state.SummonLevel) is { } row && state.SummonExp >= row.LevelupNeedSummonTimes)
        {
            state.SummonExp -= row.LevelupNeedSummonTimes;
            state.SummonLevel++;
        }
    }
}
