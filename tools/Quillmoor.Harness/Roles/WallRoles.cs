namespace Quillmoor.Harness;

/// <summary>The wall's share of the named roles, in whichever form the switch chooses.</summary>
public static class WallRoles
{
    /// <summary>Puts the prestige wall at a sum of its lines, with nothing left to claim.</summary>
    public static void RaisePrestigeWall(this Turn turn, int total)
    {
        PrestigeWallFeature.SetLines(turn, (total + 2) / 3, (total + 1) / 3, total / 3);
        turn.Get<WallState>().ClaimedMilestones = [.. L_cq_sjmb.Reached(total).Select(row => row.Id)];
    }

    public static void RaiseTaskWall(this Turn turn, int level)
    {
        turn.Get<WallState>().Level = level;
        TaskWallFeature.RollTasks(turn);
    }

    /// <summary>Rolls a piece that the task asks for and puts it into the backpack.</summary>
    public static EquipmentData GrantPieceFor(this Turn turn, TaskEquipmentData task)
    {
        var wielder = HeroMetaDataQuery.All.FirstOrDefault(kind => kind.hero_class == task.hero_class)?.hero_id ?? HeroID.LeafRanger;
        return turn.GrantPiece(task.slot, task.quality, task.level, wielder);
    }

    [RoleSetUp]
    static void RaiseTheWall(Turn turn, NamedRole role)
    {
        // The mid-game wall stops just short of the first bonus to a battle's rewards, which keeps their figures plain.
        if (WallFeature.IsPrestigeWall(turn))
            turn.RaisePrestigeWall(role == NamedRole.Late ? 253 : 19);
        else
            turn.RaiseTaskWall(role == NamedRole.Late ? 32 : 12);
    }
}
