/*
 * Runs a timed challenge against one boss whose health bar stands for the next damage goal.
 * StartBattle takes the stage from the record and builds the boss, with up to a set number of
 * upgrade picks first while the battle is paused. When a goal is reached, AdvanceStage pays its
 * gift, raises the stage, refills the health and rearms the boss in place of letting it die.
 * OnFrame ends the battle when the time is up. The stage field ties these together: goals, attack
 * and damage reduction are all looked up by it.
 */
namespace Quillmoor.Game.Modes;

/// <summary>A minute against a boss that cannot die. Each damage goal reached pays a gift and makes it stronger.</summary>
public sealed partial class WorldBossBuilder : BaseEnemyBuilder, IDamageGoal
{
    public const int countdown = 60;
    public const int upgrade_count = 5;

    private static readonly Func<TreasureHouseUpgradeCanvas> upgrade_canvas_pf = () => new TreasureHouseUpgradeCanvas();

    private bool is_battle_done;
    private readonly TreasureBattleData battle_data = new();

    /// <summary>
    /// Kept in a field because the boss holds this same object: ArmBoss changes its ratio in place
    /// instead of adding another attribute at each stage.
    /// </summary>
    private readonly EnemyAttributeFactory.Attr比例减伤 attr_比例减伤 = new(0);
    private float battle_time;

    public int stage = 1;

    public Enemy boss = null!;

    int IDamageGoal.stage => stage;

    private static WorldBossData Record => PlayerData.Instance.BattleData().WorldBossData;

    private static L_sjboss_boss BossRow =>
        L_sjboss_boss.GetData(Record.BossID) ?? throw new KeyNotFoundException($"There is no world boss {Record.BossID}.");

    /// <summary>The stage after the last one cannot be completed.</summary>
    public static long GetStageDamage(int stage) => stage == 0 ? 0 : L_sjboss_ljsh_mb.GetData(stage)?.GetDamage() ?? long.MaxValue;

    public static int Boss基础攻击力(int stage) => NearestRow(stage)?.Boss_gj_jc ?? 0;

    public static float Boss攻击城墙血量比例(int stage) => NearestRow(stage)?.Boss_gj_bfb ?? 0;

    public static float Boss减伤比例(int stage) => NearestRow(stage)?.Boss_js ?? 0;

    /// <summary>
    /// A flat part plus a share of the wall's maximum health, cut to a whole number: 100 and 0.05
    /// of 2000 give 200.
    /// </summary>
    public int Boss实际攻击力() => Boss基础攻击力(stage) + (int)(Boss攻击城墙血量比例(stage) * city_wall.max_health);

    /// <summary>All the damage the heroes have dealt to the boss in this challenge, what a hit carries past a goal included.</summary>
    public long 本次挑战伤害() => boss.TotalDamageByHeroes;

    /// <summary>
    /// The record must hold only the damage from before this challenge, or this fight's hits would
    /// count twice.
    /// </summary>
    public long CurrentTotalDamage() => Record.TotalWorldBossDamage + 本次挑战伤害();

    public long CurrentStageDamage() => GetStageDamage(stage);

    public override string ModeName() => "世界首领";

    public override string Level() => $"阶段{stage}";

    public override bool Pass() => true;

    public override void StartBattle()
    {
        ShowCountdown(countdown);
        if (Data.WorldBossRandom)
        {
            Pause();
            PopupUpgradeCanvas();
        }

        // Must come before BuildBoss, which reads the goal, attack and reduction of this stage.
        stage = Record.WorldBossStage;
        BuildBoss();
    }

    public override void PreloadEnemyPrefabs()
    {
        foreach (var kind in Attr群魔乱舞.小怪index.Prepend(BossRow.Kind))
            BattlePrefabManager.GetEnemyPrefab(kind);
    }

    protected override void OnFrame()
    {
        battle_time += GameTime.Delta;
        ShowCountdown(countdown - battle_time);
        // The flag keeps BattleDone to a single call, since frames may go on after the time is up.
        if (!is_battle_done && battle_time > countdown)
        {
            is_battle_done = true;
            BattleDone();
        }
    }

    public void PopupUpgradeCanvas() => World.Scene.Add(upgrade_canvas_pf()).SetUp(battle_data, AfterSelectUpgrade);

    /// <summary>After each pick the next; the last lets the fight begin.</summary>
    public void AfterSelectUpgrade()
    {
        if (battle_data.UpgradeCount() < upgrade_count)
        {
            PopupUpgradeCanvas();
            return;
        }

        Resume();
        UpdateUpgradeAttrs();
    }

    public void UpdateUpgradeAttrs() => battle_data.Apply(battle_field_manager, city_wall);

    /// <summary>
    /// Steps down to the closest lower stage that has a row, so stages past the table keep its last
    /// values: if rows end at 30, stage 31 uses row 30. Below 1 it gives null, which the callers
    /// turn into 0. GetStageDamage does not fall back like this.
    /// </summary>
    private static L_sjboss_ljsh_mb? NearestRow(int stage) => stage < 1 ? null : L_sjboss_ljsh_mb.GetData(stage) ?? NearestRow(stage - 1);

    public void BuildBoss()
    {
        var record = new EnemyMetaData(BossRow.Kind)
        {
            生命 = CurrentStageDamage(),
            移动速度 = -0.3f,
            物理防御 = 0.5f,
            魔法防御 = 0.5f,
            闪避率 = 0.5f,
        }.Ranked(EnemyType.Boss);

        boss = CreateEnemy(record);
        // Goals are running totals, so what is left is the goal less the damage already recorded:
        // a goal of 1000 with 400 dealt starts at 600.
        boss.SetCurrentHealth(record.生命 - Record.TotalWorldBossDamage);
        boss.Position = MiddleStartPosition(boss);
        boss.SpriteRenderer.Object.LocalScale *= BossRow.Txdx;
        boss.SetHealthBarVisible(false);
        boss.AddAttribute(attr_比例减伤, Constants.Permanent);
        ArmBoss();
        AddEnemy(boss);

        boss.SetBeforeDeath(AdvanceStage);
        // An id without a skill yields null, and OfType drops it.
        foreach (var skill in Record.BossSkillIDList.Select(id => CreateWorldBossAttr((WorldBossAttrType)id, this)).OfType<WorldBossAttr>())
            boss.AddAttribute(skill, Constants.Permanent);
    }

    /// <summary>Takes the place of the boss's death. Damage beyond the goal is not carried over.</summary>
    private bool AdvanceStage()
    {
        // The gift belongs to the stage just completed, so it is paid before the number goes up.
        foreach (var (id, count) in L_sjboss_ljsh_mb.GetData(stage)?.Gift ?? [])
            GainItem(new ItemData((ItemID)id, count));
        stage++;
        boss.SetMaxHealth(GetStageDamage(stage));
        // The full distance between the two goals: after 1000 with the next at 3000, the boss has
        // 2000 of 3000.
        boss.SetCurrentHealth(GetStageDamage(stage) - GetStageDamage(stage - 1));
        ArmBoss();
        return true;
    }

    /// <summary>
    /// Runs at the build and at each new stage, so a change to the wall's maximum health in between
    /// reaches the boss's attack only at the next goal.
    /// </summary>
    private void ArmBoss() => (boss.meta_data.攻击力, attr_比例减伤.ratio) = (Boss实际攻击力(), Boss减伤比例(stage));
}
