namespace Quillmoor.Game.Modes;

/// <summary>What being an elite or a boss means in every mode.</summary>
public static class EnemyRanks
{
    const float EliteResistance = 0.3f, BossResistance = 0.5f;

    /// <summary>Gives the record its rank, and with that the rank's resistance to stuns, freezes and slows.</summary>
    public static EnemyMetaData Ranked(this EnemyMetaData record, EnemyType rank)
    {
        record.enemy_type = rank;
        if (rank == EnemyType.Elite)
            BaseEnemyBuilder.AddStatusResistanceAttrsForElite(record, EliteResistance);
        else if (rank == EnemyType.Boss)
            BaseEnemyBuilder.AddStatusResistanceAttrsForBoss(record, BossResistance);
        return record;
    }
}
