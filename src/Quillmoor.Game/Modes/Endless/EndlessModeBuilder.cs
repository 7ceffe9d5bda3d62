/*
 * Runs an endless battle against a countdown and applies the stage's modifiers. StartBattle puts
 * the auras on the field once, while AddEnemyHelper gives the enemy boosts to each enemy as it is
 * added; both read the list that the panel stored, so the values must be shared out before the
 * battle starts. OnFrame ends the attempt when time runs out, and PostEnemyDeath decides on loot.
 */
namespace Quillmoor.Game.Modes;

/// <summary>One stage of the endless ladder: a challenge against the clock, under the modifiers that the server drew for it.</summary>
public sealed partial class EndlessModeBuilder : ChallengeEnemyBuilder
{
    public const float duration = 360;

    /// <summary>
    /// Stays null where the stage has no damage reduction, as up to stage 20; otherwise one
    /// instance serves all enemies of the battle.
    /// </summary>
    EnemyAttributeFactory.Attr比例减伤? attr_比例减伤;
    float battle_timer;

    static BattleData Progress => PlayerData.Instance.BattleData();

    public override string ModeName() => "无尽";

    public override void StartBattle()
    {
        battle_timer = 0;
        ShowCountdown(duration);
        base.StartBattle();

        // OfType also drops the auras for which the factory returns null.
        var auras = Progress.EndlessAttributes.Where(modifier => !modifier.is_enemy_attribute)
            .Select(aura => AttributeFactory.Create(aura.debuff_arua_type, aura.debuff_arua_value));
        battle_field_manager.AddAuraAttributes([.. auras.OfType<IAttribute>()], Constants.Permanent);
        battle_field_manager.battle_attrs_text.Text = EndlessMode.CreateEndlessAttributesDescription(stage_number);
        battle_field_manager.battle_attrs_text.Show();
        if (减伤比例(stage_number) is not 0 and var ratio)
            attr_比例减伤 = new(ratio);
    }

    protected override float EliteInterval() => 1;

    protected override float BossInterval() => 3;

    protected override void OnFrame()
    {
        base.OnFrame();
        battle_timer += GameTime.Delta;
        ShowCountdown(duration - battle_timer);
        if (battle_timer > duration)
            city_wall.failed_action?.Invoke();
    }

    protected override void AddEnemyHelper(Enemy enemy)
    {
        if (attr_比例减伤 is not null)
            enemy.AddAttribute(attr_比例减伤, Constants.Permanent);
        base.AddEnemyHelper(enemy);
        // Binds to the method declared below, which hides the inherited one of the same name.
        enemy.AddOnDestroyAction(PostEnemyDeath);

        foreach (var boost in Progress.EndlessAttributes.Where(modifier => modifier.is_enemy_attribute))
            Boost(enemy, boost.enemy_attribute_type, boost.enemy_attribute_value);
        if (enemy.EnemyType == EnemyType.Boss)
            enemy.AddAttribute(new EnemyAttributeFactory.Attr攻击后提高伤害(BossDamageIncreaseRatio(stage_number)), Constants.Permanent);
    }

    /// <summary>Only a boss gets the whole value.</summary>
    static void Boost(Enemy enemy, EnemyAttributeType type, float value)
    {
        // Shields are shared by rules of their own. A value of 50 gives a boss 50, an elite 25 and
        // a normal enemy 50 / 20 = 2.5, rounded up to 3, so a small shield never rounds down to
        // nothing for normal enemies.
        var isShield = type == EnemyAttributeType.护盾;
        var amount = enemy.EnemyType switch
        {
            EnemyType.Boss => value,
            EnemyType.Elite => value * (isShield ? 0.5f : EndlessMode.EliteAttrValue),
            _ when isShield => MathF.Ceiling(value / 20),
            _ => value * Dice.Rules.Range(EndlessMode.NormalAttrValueLower, EndlessMode.NormalAttrValueUpper),
        };
        if (isShield)
            enemy.AddShield((int)amount);
        else if (EnemyAttributeFactory.Create(type, amount) is { } boost)
            enemy.AddAttribute(boost, Constants.Permanent);
    }

    /// <summary>Normal enemies drop items only while the last wave is coming, and the likelier the fewer of them are left.</summary>
    public new void PostEnemyDeath(Enemy enemy)
    {
        // An enemy destroyed with health left was not killed, so it drops nothing.
        if (enemy.CurrentHealth > 0)
            return;
        // Elites and bosses skip this test. For a normal enemy only a draw of 0 passes, so with 20
        // enemies left about one death in 20 goes on.
        if (enemy.EnemyType == EnemyType.Normal && (waves.Count != 1 || Dice.Rules.Below(build_enemies.Count) != 0))
            return;
        if (Budget.TakeServerItem(1, false, enemy.EnemyType) is not ItemID.InvalidItemID and var item)
            AwardItemBeside(enemy.Position, item, 1);
    }
}
