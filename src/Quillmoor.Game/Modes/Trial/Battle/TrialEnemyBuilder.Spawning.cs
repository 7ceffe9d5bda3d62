/*
 * Hooks the trial's rules onto each enemy before it joins the field: elites and bosses may get
 * recurring invincibility, and every enemy reports its end to PostEnemyDeath.
 */
namespace Quillmoor.Game.Modes;

// What the trial adds to an enemy that it spawns.
public sealed partial class TrialEnemyBuilder
{
    protected override void AddEnemyHelper(Enemy enemy)
    {
        if (enemy.EnemyType != EnemyType.Normal)
            Setup间隔开启无敌(enemy);
        enemy.AddOnDestroyAction(PostEnemyDeath);
        AddEnemy(enemy);
    }

    public void Setup间隔开启无敌(Enemy enemy)
    {
        // Levels without this buff leave the enemy as it is.
        if (level_meta_data_dict.TryGetValue(TrialLevelAttrType.敌人间隔开启无敌, out var interval))
            enemy.AddAttribute(new Attr间隔开启无敌(interval), Constants.Permanent);
    }

    /// <summary>Makes its enemy invincible for a moment, again and again.</summary>
    public sealed class Attr间隔开启无敌(float interval) : IAttribute
    {
        public readonly float interval = interval;

        private float timer;

        public void ReceiveMessage(IMessage message)
        {
            if (message is MsgE状态说明收集 panel)
                panel.descriptions.Add($"每{interval.ToText()}秒开启{TrialLevelQuery.无敌时间}秒无敌");
            // The timer advances only on tick messages, because the first test cuts the second
            // short for others.
            if (message is not MsgEnemy计时器 tick || (timer += GameTime.Delta) < interval)
                return;

            // Subtracting the interval, not zeroing the timer, carries the overshoot on: at an
            // interval of 5, a timer of 5.02 restarts from 0.02.
            timer -= interval;
            tick.enemy.SetInvincible(TrialLevelQuery.无敌时间);
        }
    }
}
