/*
 * Checks the pet, flag and artifact tables for missing rows, wrong ids, chances that do not add up
 * and costs in the wrong item. Run calls independent checks that share only the report. Flags and
 * artifacts have the same step and star types, so CheckNormal and CheckAdvanced each serve both,
 * with the table passed in as a lookup or a sequence of rows. A missing row is reported and
 * skipped, so one gap does not hide later faults.
 */
namespace Quillmoor.Workbench.ContentChecks;

/// <summary>Holds the pet, flag and artifact tables to the shape that the server's rules and the screens count on.</summary>
sealed class CompanionTablesCheck : IContentCheck
{
    const int PetType = 3000, FirstPet = 3101, LastPet = 3703, Odds = 10000;

    public void Run(ContentReport report)
    {
        CheckPets(report);
        CheckLevels(report);
        CheckOdds(report);
        CheckInstance(report);
        CheckNormal(report, "Artifact_up", (c, s) => L_Artifact_up.GetArtifactUpByClassAndStar(c, s)?.Step);
        CheckNormal(report, "flag_upgrade", (c, s) => L_flag_upgrade.GetFlagUpgradeByClassAndStar(c, s)?.Step);
        // The last argument is the item that pays for the first kind. The seven kinds count up
        // from it, so artifacts use 5101 to 5107 and flags 4101 to 4107.
        CheckAdvanced(report, "Advanced_Artifact", L_Advanced_Artifact.All.Select(row => row.Step), 5101);
        CheckAdvanced(report, "flagstar_upgrade", L_flagstar_upgrade.All.Select(row => row.Step), 4101);
    }

    static void CheckPets(ContentReport report)
    {
        foreach (var pet in L_Pet_Basic.All)
        {
            var place = $"Pet_Basic, row {pet.PetID}";
            report.Require(pet.PetID is >= FirstPet and <= LastPet, place, "a pet id lies outside 3101-3703");
            var goods = L_goods.GetGoodsByID(pet.PetID);
            // The pattern fails on a null row before Quality is read, so a pet without a goods row
            // is reported here as well.
            report.Require(goods is { Type: PetType } && goods.Quality == pet.PetQuality, place, "its goods row is not a pet of its quality");
        }
    }

    static void CheckLevels(ContentReport report)
    {
        // Only qualities that some pet has need level rows, and each of them needs the full run
        // from 1 to MaxPetLevel.
        foreach (var quality in L_Pet_Basic.All.Select(pet => pet.PetQuality).Distinct())
        {
            for (var level = 1; level <= PetSystemData.MaxPetLevel; level++)
            {
                var place = $"Pet_LevelUp, level {level} quality {quality}";
                if (L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(level, quality) is not { } row)
                {
                    report.Fail(place, "the row is missing");
                    continue;
                }
                report.Require(row.GetConsumeItemID() == (int)ItemID.Petiscuit, place, "a level is paid in another item than 3000");
                var bonus = row.GetExtraAttrType();
                // The skill step must be tested first, because its levels are also multiples of
                // the bonus step. By the steps the messages name, level 20 must carry the skill
                // bonus, level 25 a type from 1600 to 1602, and level 21 none.
                if (level % (PetSystemData.SkillLevelUpPetLevel) == 0)
                    report.Require(bonus == L_Pet_LevelUp.SkillLevelBonus, place, "every twentieth level raises the skill");
                else if (level % PetData.BonusStep == 0)
                    report.Require(bonus is >= 1600 and <= 1602 && L_AttributeType.GetAttributeTypeByID(bonus) != null, place,
                        "every fifth level gives a bonus of type 1600-1602");
                else
                    report.Require(bonus == 0, place, "a bonus lies off the fifth levels");
            }
        }
    }

    static void CheckOdds(ContentReport report)
    {
        var qualities = L_Pet_Basic.All.Select(pet => pet.PetQuality).ToHashSet();
        for (var level = 1; level <= PetSystemData.MaxSummonLevel; level++)
        {
            var place = $"Pet_Summon, level {level}";
            if (L_Pet_Summon.GetPetSummonByLevel(level)?.GetQualityRandomValue() is not { } odds)
            {
                report.Fail(place, "the row is missing");
                continue;
            }
            // The chances are fractions that should sum to 1, scaled up so that a tolerance below
            // 1 absorbs rounding. A sum of 0.9998 gives 9998, which is 2 off and reported.
            report.Require(Math.Abs(odds.Sum() * Odds - Odds) < 1, place, "the chances do not sum to 10000");
            // Position 0 holds the chance of quality 1, hence the grade + 1. A chance of 0 is
            // accepted for a quality that no pet has.
            for (var grade = 0; grade < odds.Length; grade++)
                report.Require(odds[grade] == 0 || qualities.Contains(grade + 1), place, $"quality {grade + 1} has a chance and no pet");
        }
        for (var level = 1; level <= PetSystemData.MaxRaiseLevel; level++)
        {
            var place = $"Pet_Cultivate, level {level}";
            if (L_Pet_Cultivate.GetPetCultivateByLevel(level)?.GetProbability() is not { } odds)
            {
                report.Fail(place, "the row is missing");
                continue;
            }
            report.Require(Math.Abs(odds.Sum() * Odds - Odds) < 1, place, "the chances do not sum to 10000");
            for (var grade = 0; grade < odds.Count; grade++)
            {
                // Once a grade can be rolled, every entry needs a positive base value for it; a
                // single entry without one is enough to fail.
                report.Require(odds[grade] == 0 || L_Pet_Cultivate_Entry.All.All(entry => entry.GetBaseValue(grade + 1) > 0), place,
                    $"grade {grade + 1} has a chance and an entry without its value");
            }
        }
    }

    // Lock items drop nowhere else.
    static void CheckInstance(ContentReport report)
    {
        for (var stage = 1; stage <= L_Pet_fb.GetMaxLevel(); stage++)
        {
            // Stages 1 to 9 must give no lock item, 10 to 49 one, and 50 onwards two.
            var expected = stage >= 50 ? 2 : stage >= 10 ? 1 : 0;
            // A row whose winnings lack the lock item counts as 0, while a missing row becomes -1.
            // As -1 is never expected, a gap in the stages is reported even below stage 10.
            var locks = L_Pet_fb.GetData(stage)?.GetWinItemDict().GetValueOrDefault((int)ItemID.PetEntryLockItem) ?? -1;
            report.Require(locks == expected, $"Pet_fb, row {stage}", $"a win gives {locks} lock items, not {expected}");
        }
    }

    static void CheckNormal(ContentReport report, string file, Func<int, int, NormalRegaliaStep?> row)
    {
        // Star 0 is required for class 1 alone; the loop below starts every class at star 1.
        report.Require(row(1, 0) != null, $"{file}, class 1 star 0", "the row is missing");
        for (var @class = 1; @class <= RegaliaData.MaxClass; @class++)
        {
            for (var star = 1; star <= RegaliaData.MaxNormalStar; star++)
            {
                var place = $"{file}, class {@class} star {star}";
                if (row(@class, star) is not { } found)
                {
                    report.Fail(place, "the row is missing");
                    continue;
                }
                report.Require(found.GetStrengthUpRaito() == found.GetIntellUpRaito() && found.GetIntellUpRaito() == found.GetAgilityUpRaito(),
                    place, "the three ratios differ");
                // Only the first star of a class has to carry the class attribute, so later stars
                // are not tested for it.
                if (star == 1)
                    report.Require(found.GetClassAttrValue() > 0, place, "the class grants no attribute");
            }
        }
    }

    static void CheckAdvanced(ContentReport report, string file, IEnumerable<AdvancedRegaliaStar> rows, int firstItem)
    {
        // GroupBy keeps the order in which icons first appear, and that position picks the paying
        // item below. The third icon in the table must be paid in firstItem + 2, so moving rows
        // can break the match.
        var icons = rows.GroupBy(row => row.Icon).ToList();
        report.Require(icons.Count == 7, file, $"{icons.Count} advanced ones, not 7");
        foreach (var (kind, icon) in icons.Index())
        {
            var place = $"{file}, icon {icon.Key}";
            // Sorting first makes the row order within an icon irrelevant, but a gap or a repeat
            // still fails, as with 1, 2, 2, 4, 5.
            report.Require(icon.Select(row => row.Star).Order().SequenceEqual([1, 2, 3, 4, 5]), place, "the stars are not 1-5");
            report.Require(icon.All(row => row.GetItemID() == firstItem + kind), place, $"not every star is paid in item {firstItem + kind}");
        }
    }
}
