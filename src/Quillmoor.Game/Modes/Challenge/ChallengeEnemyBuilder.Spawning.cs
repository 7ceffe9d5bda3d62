namespace Quillmoor.Game.Modes;

// One spawn of the current wave.
public partial class ChallengeEnemyBuilder
{
    protected void BuildEnemy()
    {
        var kind = CurrentWave.PickKind();
        if (kind < 0)
            return;

        var record = CurrentWave.enemy_meta_datas[kind];
        if (Budget.HasBunny && stage_data.waves.Count == 1)
        {
            Budget.HasBunny = false;
            record = BunnyFrom(record);
        }
        else
        {
            CurrentWave.count[kind]--;
            if (Dice.Rules.Chance(stage_data.精英突变概率) && Budget.EliteCount > 0)
            {
                Budget.EliteCount--;
                record = MutantFrom(record);
            }
        }

        var enemy = CreateEnemy(record);
        (enemy as GoldenBunny)?.SetupHalo();
        enemy.Position = CreateRandomEnemyStartPosition(enemy);
        AddEnemyHelper(enemy);
    }

    protected void BuildElite() => BuildChampion(ref CurrentWave.elite_meta_data);

    protected void BuildBoss() => BuildChampion(ref CurrentWave.boss_meta_data);

    private static EnemyMetaData BunnyFrom(EnemyMetaData record)
    {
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

    private void BuildChampion(ref EnemyMetaData? waiting)
    {
        var enemy = CreateEnemy(waiting!);
        waiting = null;
        enemy.Position = MiddleStartPosition(enemy);
        AddEnemyHelper(enemy);
    }
}
