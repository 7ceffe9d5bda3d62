/*
 * Overrides the choice of a normal spawn: the last wave may slip in one golden bunny, and other
 * spawns may mutate into elites as long as the budget's EliteCount lasts.
 */
namespace Quillmoor.Game.Modes;

// What may come instead of a normal enemy.
public partial class ChallengeEnemyBuilder
{
    protected override EnemyMetaData TakeNormal(int kind)
    {
        // The bunny comes on top of the last wave's count.
        if (Budget.HasBunny && waves.Count == 1)
        {
            Budget.HasBunny = false;
            return BunnyFrom(CurrentWave.enemy_meta_datas[kind]);
        }

        // Taken from the wave before the roll, so a mutant uses up a normal spawn.
        var record = base.TakeNormal(kind);
        if (!Dice.Rules.Chance(stage_data.精英突变概率) || Budget.EliteCount <= 0)
            return record;

        Budget.EliteCount--;
        return MutantFrom(record);
    }

    private static EnemyMetaData BunnyFrom(EnemyMetaData record)
    {
        // A copy, because the waves share their normal records and a change here would reach later
        // spawns.
        var bunny = record.Copy();
        (bunny.enemy_index, bunny.enemy_type, bunny.攻击力, bunny.攻击间隔) = (EnemyIndex.GoldenBunny, EnemyType.Normal, 0, 9999);
        bunny.生命 *= 10;
        bunny.护盾层数 *= 10;
        return bunny;
    }

    private static EnemyMetaData MutantFrom(EnemyMetaData record)
    {
        var mutant = record.Copy().Ranked(EnemyType.Elite);
        mutant.攻击力 *= 8;
        mutant.生命 *= 25;
        mutant.护盾层数 *= 15;
        return mutant;
    }
}
