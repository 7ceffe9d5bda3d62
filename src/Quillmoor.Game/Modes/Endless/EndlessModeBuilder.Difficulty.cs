namespace Quillmoor.Game.Modes;

// How enemies grow: by a fixed rate for the first stages, and along the rows of the difficulty table after them.
public partial class EndlessModeBuilder
{
    const int LastFormulaStage = 20;

    /// <summary>A step of the curve. The increases are added for every stage of it; the two ratios hold as they stand.</summary>
    public sealed record EndlessDifficulty(
        int stage, float health_increase, float damage_value_increase, float boss_damage_value_increase, float boss_damage_increase_ratio,
        float 减伤比例);

    static List<EndlessDifficulty>? difficulty_list;

    public static List<EndlessDifficulty> Difficulty_list => difficulty_list ??=
    [
        .. from row in L_fuben_wj.GetData().Values
           select new EndlessDifficulty(row.Stage, row.Health, row.Damage, row.BossValue, row.BossRatio, row.Gw_js),
    ];

    public static float HealthMultipiler(int stage) =>
        (1 + Accumulated(stage, step => step.health_increase)) * MathF.Pow(1.11f, Math.Min(stage, LastFormulaStage) - 1);

    public static long BaseEnemyHealth(int stage) => (long)(HealthMultipiler(stage) * 100_000);

    public static float DamageIncreaseValue(int stage) => Accumulated(stage, step => step.damage_value_increase);

    public static float BossDamageIncreaseValue(int stage) => Accumulated(stage, step => step.boss_damage_value_increase);

    /// <summary>What a boss gains with each of its attacks.</summary>
    public static float BossDamageIncreaseRatio(int stage) => StepsUpTo(stage).LastOrDefault()?.boss_damage_increase_ratio ?? 0;

    public static float 减伤比例(int stage) => StepsUpTo(stage).LastOrDefault()?.减伤比例 ?? 0;

    /// <summary>The chance that a normal spawn turns into an elite.</summary>
    public static float 突变概率(int stage) => stage / 1000f / 750;

    static List<EndlessDifficulty> StepsUpTo(int stage) =>
        stage <= LastFormulaStage ? [] : [.. Difficulty_list.TakeWhile(step => step.stage <= stage)];

    static float Accumulated(int stage, Func<EndlessDifficulty, float> increase)
    {
        // Summed in single precision, as the rest of the curve is; a sum of floats would be taken in double.
        var steps = StepsUpTo(stage);
        var sum = 0f;
        for (var i = 0; i < steps.Count; i++)
            sum += increase(steps[i]) * ((i + 1 < steps.Count ? steps[i + 1].stage : stage) - steps[i].stage);
        return sum;
    }
}
