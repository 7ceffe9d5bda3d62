namespace Quillmoor.Game.Modes;

/// <summary>The steps of the endless mode's difficulty, by rising stage. The file holds ten-thousandths.</summary>
public sealed class L_fuben_wj
{
    static readonly Table<int, L_fuben_wj> stageDict = new("fuben_wj", nameof(Stage));

    public int Stage { get; init; }
    public float Health { get; init => field = value / 10000; }
    public float Damage { get; init => field = value / 10000; }
    public float BossValue { get; init => field = value / 10000; }
    public float BossRatio { get; init => field = value / 10000; }
    public float Gw_js { get; init => field = value / 10000; }

    public static IReadOnlyDictionary<int, L_fuben_wj> GetData() => stageDict.ByKey;
}
