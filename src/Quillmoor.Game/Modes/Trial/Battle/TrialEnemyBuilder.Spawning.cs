namespace Quillmoor.Game.Modes;

// One spawn of the current wave.
public sealed partial class TrialEnemyBuilder
{
    private void SpawnWhenDue(ChallengeEnemyBuilder.Wave wave)
    {
        build_time += GameTime.Delta;
        if (wave.IsNextBuildBoss())
        {
            if (build_time >= 0.6f * boss_interval)
                boss_incoming_text.Flash(battle_field_bound.Centre);
            if (build_time >= boss_interval)
                BuildBoss();
            return;
        }

        var interval = wave.IsNextBuildElite() ? elite_interval : wave.interval;
        if (build_time < interval)
            return;

        build_time -= interval;
        if (wave.IsNextBuildElite())
            BuildElite();
        else
            BuildEnemy();
    }

    private void BuildEnemy()
    {
        var kind = waves[0].PickKind();
        waves[0].count[kind]--;
        var enemy = CreateEnemy(waves[0].enemy_meta_datas[kind]);
        enemy.Position = CreateRandomEnemyStartPosition(enemy);
        AddEnemyHelper(enemy);
    }

    private void BuildElite() => BuildChampion(ref waves[0].elite_meta_data);

    private void BuildBoss()
    {
        boss_incoming_text.End();
        BuildChampion(ref waves[0].boss_meta_data);
    }

    private void BuildChampion(ref EnemyMetaData? waiting)
    {
        var enemy = CreateEnemy(waiting!);
        waiting = null;
        Setup间隔开启无敌(enemy);
        enemy.Position = MiddleStartPosition(enemy);
        AddEnemyHelper(enemy);
    }

    private void Setup间隔开启无敌(Enemy enemy)
    {
        if (level_meta_data_dict.TryGetValue(TrialLevelAttrType.敌人间隔开启无敌, out var interval))
            enemy.AddAttribute(new Attr间隔开启无敌(interval), Constants.Permanent);
    }

    private void AddEnemyHelper(Enemy enemy)
    {
        enemy.AddOnDestroyAction(PostEnemyDeath);
        AddEnemy(enemy);
    }

    /// <summary>Makes its enemy invincible for a moment, again and again.</summary>
    public sealed class Attr间隔开启无敌(float interval) : IAttribute
    {
        private float timer;

        public void ReceiveMessage(IMessage message)
        {
            if (message is MsgE状态说明收集 panel)
                panel.descriptions.Add($"每{interval.ToText()}秒开启{TrialLevelQuery.无敌时间}秒无敌");
            if (message is not MsgEnemy计时器 tick || (timer += GameTime.Delta) < interval)
                return;

            timer -= interval;
            tick.enemy.SetInvincible(TrialLevelQuery.无敌时间);
        }
    }
}
