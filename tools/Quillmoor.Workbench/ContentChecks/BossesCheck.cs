/*
 * Confirms that treasure house and world boss battles will find the rows, templates, portraits and
 * gifts they look up by number. Run takes the two features in turn; neither half depends on the
 * other, and both only read static tables and add faults to the shared report. Where a table
 * mirrors an enum, it is compared both ways, so that neither a kind without a row nor a row
 * without a kind passes.
 */
namespace Quillmoor.Workbench.ContentChecks;

/// <summary>The tables of the treasure house and the world boss have the rows, pictures and gifts that a battle will ask for.</summary>
sealed class BossesCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        CheckTreasureHouse(report);
        CheckWorldBoss(report);
    }

    static void CheckTreasureHouse(ContentReport report)
    {
        // The second argument of Range is a count, so starting from 1 the last level checked is
        // MaxLevel + WaveCount - 1. With a maximum of 100 and 3 waves, that would be 102.
        foreach (var level in Enumerable.Range(1, TreasureHouseMode.MaxLevel + TreasureHouseBuilder.WaveCount - 1))
            report.Require(L_lwbk_rcnd.GetLwbkData(level) != null, "lwbk_rcnd", $"a run can reach level {level}, which has no row");
        foreach (var wave in Enumerable.Range(1, TreasureHouseBuilder.WaveCount))
            report.Require(L_lwbk_lxtznd.GetDataByTime(wave) != null, "lwbk_lxtznd", $"wave {wave} has no row");

        var enhancements = L_lwbk_gwqh.GetDataList();
        foreach (var row in enhancements)
            report.Require(row.Id is > 0 and < (int)TreasureHouseBuilder.THEnemyAttrType.End, $"lwbk_gwqh, row {row.Id}", "no such kind");
        // GetValues returns the members in order of value, so SkipLast(1) drops the End marker as
        // long as End stays the highest. A kind added after it would be skipped in its place.
        foreach (var kind in Enum.GetValues<TreasureHouseBuilder.THEnemyAttrType>().SkipLast(1))
            report.Require(enhancements.Any(row => row.Id == (int)kind), "lwbk_gwqh", $"the enhancement {(int)kind} {kind} has no row");
        // Rows with a weight of zero or less do not count towards the number a run has to draw.
        report.Require(enhancements.Count(row => row.Pro > 0) >= TreasureHouseBuilder.EnhancementCount, "lwbk_gwqh",
            $"a run draws {TreasureHouseBuilder.EnhancementCount} enhancements, and fewer have a positive weight");
    }

    static void CheckWorldBoss(ContentReport report)
    {
        foreach (var boss in L_sjboss_boss.All)
        {
            var place = $"sjboss_boss, row {boss.Id}";
            report.Require(BattlePrefabManager.EnemyPath(boss.Kind) != null, place, $"the enemy {boss.Bossid} has no template");
            report.Require(EnemyPrefabQuery.GetSpriteData(boss.Kind) != null, place, $"the enemy {boss.Bossid} has no portrait");
        }

        foreach (var kind in Enum.GetValues<WorldBossBuilder.WorldBossAttrType>())
            report.Require(L_sjboss_boss_jn.GetData((int)kind) != null, "sjboss_boss_jn", $"the skill {(int)kind} {kind} has no row");
        foreach (var skill in L_sjboss_boss_jn.All)
        {
            var place = $"sjboss_boss_jn, row {skill.Id}";
            report.Require(Enum.IsDefined((WorldBossBuilder.WorldBossAttrType)skill.Id), place, "no such skill");
            report.RequireSprite(place, skill.IconPath);
        }

        foreach (var tier in L_sjboss_dw.All)
        {
            var place = $"sjboss_dw, row {tier.Id}";
            // A tier whose Jinji is not 0 needs a row with the next id: tier 4 needs row 5. With
            // Jinji 0 the lookup is skipped, so the top tier can pass.
            report.Require(tier.Jinji == 0 || L_sjboss_dw.GetData(tier.Id + 1) != null, place, "there is no tier to be promoted to");
            tier.GetGiftIDList().ForEach(gift => RequireGift(place, gift));
        }

        foreach (var stage in L_sjboss_ljsh_mb.All)
        {
            var place = $"sjboss_ljsh_mb, row {stage.Id}";
            // Each stage is compared with the one numbered just below it, so damage must rise
            // strictly with the id, and an equal value is reported too.
            report.Require(stage.GetDamage() > WorldBossBuilder.GetStageDamage(stage.Id - 1), place, "it does not follow a lower stage");
            RequireGift(place, stage.Reward_gift);
        }

        void RequireGift(string place, int id) => report.Require(L_brenv_gift_s.GetGiftData(id) != null, place, $"there is no gift {id}");
    }
}
