/*
 * Holds the difficulty rows in one static table keyed by stage. EndlessModeBuilder stops reading
 * at the first row above its stage, so a row out of order would cut off those after it.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The steps of the endless mode's difficulty, by rising stage. The file holds ten-thousandths.</summary>
public sealed class L_fuben_wj
{
    static readonly Table<int, L_fuben_wj> stageDict = new("fuben_wj", nameof(Stage));

    int stage;
    float health;
    float damage;
    float bossValue;
    float bossRatio;
    float gw_js;

    public int Stage { get => stage; init => stage = value; }
    /// <summary>
    /// Scaled once, on loading: a stored 500 reads as 0.05.
    /// </summary>
    public float Health { get => health; init => health = value / 10000; }
    public float Damage { get => damage; init => damage = value / 10000; }
    public float BossValue { get => bossValue; init => bossValue = value / 10000; }
    public float BossRatio { get => bossRatio; init => bossRatio = value / 10000; }
    public float Gw_js { get => gw_js; init => gw_js = value / 10000; }

    public static IReadOnlyDictionary<int, L_fuben_wj> GetData() => stageDict.ByKey;
}
