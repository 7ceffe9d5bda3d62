namespace Quillmoor.Server;

/// <summary>
/// What only a first pass adds is dropped with the pass and may be picked up before the battle is lost (the player quits, or the
/// wall falls). A loss pays what it picked up, and the prize is then taken: the level's next start offers the repeat rewards, so
/// that quitting in that moment cannot be done over and over.
/// </summary>
public sealed class FirstPassPrizes
{
    /// <summary>By mode, the level whose prize a loss has paid.</summary>
    public Dictionary<int, int> Taken = [];

    public static bool IsTaken(Turn turn, OpenBattle battle) =>
        turn.Get<FirstPassPrizes>().Taken.GetValueOrDefault((int)battle.Mode) == battle.Level;

    /// <summary>After a loss has been paid: a prize that it claimed any of is not offered again.</summary>
    public static void Settle(Turn turn, OpenBattle battle, BattleResult result)
    {
        var claimed = battle.OnWin.Pieces.Any(piece => result.Pieces.ContainsKey(piece.uid))
            || battle.OnWin.Items.Any(item => result.Items.GetValueOrDefault(item.Key) > 0);
        if (battle.HasFirstPassPrize && !result.IsWin && claimed)
            turn.Get<FirstPassPrizes>().Taken[(int)battle.Mode] = battle.Level;
    }
}
