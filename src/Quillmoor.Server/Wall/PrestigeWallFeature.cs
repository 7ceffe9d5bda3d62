namespace Quillmoor.Server;

/// <summary>The wall that is raised with prestige, and those of its privileges that the server has to grant.</summary>
public sealed class PrestigeWallFeature : Feature
{
    /// <summary>Sets the three lines, and opens the pet slots that their sum has earned.</summary>
    public static void SetLines(Turn turn, params int[] lines)
    {
        var wall = turn.Get<WallState>();
        var opened = Earned(lines.Sum(), WallPrivilegeCode.PetSlots) - Earned(wall.Lines.Sum(), WallPrivilegeCode.PetSlots);
        wall.Lines = lines;
        if (opened == 0)
            return;
        turn.Get<PetState>().Slots += opened;
        PetsFeature.ListTeams(turn);
    }

    public override void OnNewDay(Turn turn)
    {
        if (WallFeature.IsPrestigeWall(turn))
            turn.Grant(ItemID.Energy, Earned(turn.Get<WallState>().Lines.Sum(), WallPrivilegeCode.DailyEnergy));
    }

    [Handles(3013)]
    static void Upgrade(Turn turn, Args args) => Change(turn, wall =>
    {
        var (line, tier) = (args.Int("index", 1, wall.Lines.Length) - 1, L_cq_sj.At(wall.Lines.Sum()));
        Refuse.If(wall.Lines[line] >= tier.Sjsx / wall.Lines.Length, "已达到当前阶级升级上限");
        turn.Spend(ItemID.Prestige, tier.Need_sw);
        SetLines(turn, [.. wall.Lines.Select((level, index) => index == line ? level + 1 : level)]);
    });

    /// <summary>Pays one milestone's item, or with id 0 every one that is still owed.</summary>
    [Handles(3014)]
    static void Claim(Turn turn, Args args) => Change(turn, wall =>
    {
        var id = args.Int("id");
        Refuse.If(wall.ClaimedMilestones.Contains(id), "奖励已领取");
        var owed = L_cq_sjmb.Reached(wall.Lines.Sum())
            .Where(row => row.Code == WallPrivilegeCode.ItemReward && !wall.ClaimedMilestones.Contains(row.Id) && (id == 0 || id == row.Id))
            .ToList();
        Refuse.If(id != 0 && owed.Count == 0, "尚未达到领取条件");

        wall.ClaimedMilestones.UnionWith(owed.Select(row => row.Id));
        turn.Grant(owed.AggregateBy(row => row.Tqs[1], 0, (count, row) => count + row.Tqs[2]), show: true);
        turn.Reply(new { id });
    });

    static int Earned(int total, WallPrivilegeCode code) => L_cq_sjmb.Reached(total).Where(row => row.Code == code).Sum(row => row.Tqs[1]);

    static void Change(Turn turn, Action<WallState> change) =>
        WallFeature.Change(turn, WallFeature.IsPrestigeWall(turn) ? change : throw Refusal.Malformed("the task wall takes no prestige"));
}
