/*
 * Rerolls a pet's entries in two steps. Raise pays, rolls a candidate set into Rolled and leaves
 * the current entries alone; Replace later makes that set the pet's own. Each roll also feeds the
 * raise level shared by all the role's pets, which sets the number of slots and the odds of
 * grades.
 */
using static Quillmoor.Server.CompanionRules;

namespace Quillmoor.Server;

public sealed partial class PetsFeature
{
    /// <summary>Rolls a new set of entries beside the pet's own: the locked slots copied, each other a new affix.</summary>
    [Handles(5007)]
    static void Raise(Turn turn, Args args)
    {
        RefuseUnlessOpen(turn);
        var state = turn.Get<PetState>();
        var (id, pet) = Owned(turn, args.Int("pet_id"));
        var locks = args.Numbers("lock_list", int.MinValue, int.MaxValue).Select(index => (int)index).Order().ToList();
        var slots = Math.Min(state.RaiseLevel, PetSystemData.MaxEntry);
        // The checks stand before the spending; the last one makes sure that at least one slot is
        // left to roll.
        Refuse.If(locks.Any(index => index < 0 || index >= pet.Entries.Count), "只能锁定已有的词条");
        Refuse.If(locks.Distinct().Count() < locks.Count, "同一词条不能重复锁定");
        Refuse.If(locks.Count > 0 && locks.Count >= slots, "不能锁定全部词条");
        // Odds and slots come from the level before this roll, so a level gained below helps only
        // the next one.
        var odds = L_Pet_Cultivate.GetPetCultivateByLevel(state.RaiseLevel)?.GetProbability()
            ?? throw new InvalidOperationException($"no raise level {state.RaiseLevel}");
        turn.Spend(ItemID.PetRaiseStone, RaisePrice);
        turn.Spend(ItemID.PetEntryLockItem, locks.Count);

        var rolled = new List<OwnedPetEntry>();
        for (var slot = 0; slot < slots; slot++)
        {
            if (locks.Contains(slot))
            {
                rolled.Add(pet.Entries[slot]);
                continue;
            }
            // Affixes of all locked entries are barred too, even of later slots. With three slots
            // and slot 2 locked, slot 0 avoids that affix and slot 1 avoids both, so no affix
            // repeats.
            var taken = rolled.Select(entry => entry.Affix).Concat(locks.Select(index => pet.Entries[index].Affix)).ToHashSet();
            var affixes = L_Pet_Cultivate_Entry.All.Where(row => !taken.Contains(row.AffixID)).ToList();
            if (affixes.Count == 0)
                break;
            // RollGrade counts from 0 and the quality from 1; the extra 1 on the share lets
            // MostShare itself be drawn.
            rolled.Add(new(turn.Dice.Pick(affixes).AffixID, (PetAttributeQuality)(RollGrade(turn.Dice, odds) + 1),
                turn.Dice.Range(LeastShare, MostShare + 1)));
        }
        (pet.Rolled, pet.Locks) = (rolled, locks);
        GainRaiseExp(state);
        PushPet(turn, id);
        turn.Reply(new { pet_id = id, lock_list = locks });
    }

    /// <summary>
    /// The old entries are dropped and Rolled is emptied, so one roll can be taken only once.
    /// </summary>
    [Handles(5008)]
    static void Replace(Turn turn, Args args)
    {
        RefuseUnlessOpen(turn);
        var (id, pet) = Owned(turn, args.Int("pet_id"));
        Refuse.If(pet.Rolled.Count == 0, "没有随机词条，无法替换");
        (pet.Entries, pet.Rolled) = (pet.Rolled, []);
        PushPet(turn, id);
    }

    /// <summary>
    /// Picks by weight, and the weights need not add up to 1. With odds 50, 30 and 20, a value of
    /// 0.6 gives 60; less 50 leaves 10, less 30 falls below zero, so the grade is 1. The bound
    /// keeps rounding from running past the last grade.
    /// </summary>
    static int RollGrade(Dice dice, List<float> odds)
    {
        var roll = dice.Value() * odds.Sum();
        var grade = 0;
        while (grade < odds.Count - 1 && (roll -= odds[grade]) >= 0)
            grade++;
        return grade;
    }

    /// <summary>
    /// Surplus carries over and may raise several levels: 130 against a cost of 100 leaves 30 for
    /// the next. At the top level experience only piles up.
    /// </summary>
    static void GainRaiseExp(PetState state)
    {
        state.RaiseExp += RaiseExpPerRoll;
        while (state.RaiseLevel < PetSystemData.MaxRaiseLevel
            && L_Pet_Cultivate.GetPetCultivateByLevel(state.RaiseLevel) is { } row && state.RaiseExp >= row.CultivateCost)
        {
            state.RaiseExp -= row.CultivateCost;
            state.RaiseLevel++;
        }
    }
}
