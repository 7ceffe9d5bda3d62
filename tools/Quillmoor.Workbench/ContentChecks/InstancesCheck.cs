/*
 * Tries levels 1 to the last of four instance tables and reports those that are absent or empty,
 * then compares neighbouring steps of the endless mode.
 */
namespace Quillmoor.Workbench.ContentChecks;

/// <summary>The instances' factors compound, so a hole or a zero spoils every later level; the endless steps must be in order.</summary>
sealed class InstancesCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        RequireLevels("fuben_jb", BattleData.MaxCoinInstanceLevel, id => L_fuben_jb.GetDataByid(id) is { Health: > 0 });
        RequireLevels("fuben_bs", BattleData.MaxGemInstanceLevel, id => L_fuben_bs.GetDataByid(id) is { Health: > 0, Damage: > 0 });
        RequireLevels("fuben_pet", BattleData.MaxPetInstanceLevel, id => L_fuben_pet.GetDataByid(id) is { Health: > 0, Damage: > 0 });
        // A missing bundle and an empty one fail alike, as null > 0 is false.
        RequireLevels("Pet_fb", BattleData.MaxPetInstanceLevel, id => PetInstanceBuilder.Bundle(id, won: true)?.Count > 0);

        var steps = EndlessModeBuilder.Difficulty_list;
        // Zip stops with the shorter sequence, so the last step is compared only as a next; two
        // equal stages fail too.
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
            report.Require(step.stage < next.stage, $"fuben_wj, stage {next.stage}", "the stages must rise");

        void RequireLevels(string table, int last, Func<int, bool> isSound)
        {
            for (var level = 1; level <= last; level++)
                report.Require(isSound(level), $"{table}, row {level}", "the level is missing or has an empty value");
        }
    }
}
