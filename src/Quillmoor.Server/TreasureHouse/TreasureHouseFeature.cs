namespace Quillmoor.Server;

public sealed class TreasureHouseState
{
    /// <summary>Where the next run starts: the highest level cleared, or the first.</summary>
    public int Level = 1;
}

/// <summary>The treasure house: a run is paid each level that it cleared, and the next starts from the last of them.</summary>
public sealed class TreasureHouseFeature() : BattleMode(BattleUI.Mode.TreasureHouse)
{
    public override void Describe(Role role, JsonObject detail) => detail["LongwangLevel"] = HighestLevel(role);

    public override int HighestLevel(Role role) => role.Get<TreasureHouseState>().Level;

    public override object Start(Turn turn, OpenBattle battle) => new { };

    public override void Settle(Turn turn, OpenBattle battle, BattleResult result)
    {
        if (!result.IsWin)
            return;

        var last = battle.Level + Math.Min(result.Waves, TreasureHouseBuilder.WaveCount - 1);
        for (var level = battle.Level; level <= last; level++)
            turn.Grant(L_lwbk_rcnd.GetLwbkData(level)?.GetRewardDict() ?? []);
        RegaliaFeature.OnTreasureRun(turn);
        var state = turn.Get<TreasureHouseState>();
        state.Level = Math.Clamp(last, state.Level, TreasureHouseMode.MaxLevel);
    }
}
