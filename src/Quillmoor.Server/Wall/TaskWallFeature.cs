namespace Quillmoor.Server;

/// <summary>The wall that is raised by handing in equipment. A piece in a task is out of the role's stock until it is taken back.</summary>
public sealed class TaskWallFeature : Feature
{
    const int HandIn = 2;

    public static void RollTasks(Turn turn)
    {
        var wall = turn.Get<WallState>();
        var classes = EquipmentFactory.ClassesOf(turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Id));
        wall.Tasks = CityWallLevelCanvas.CreateTaskEquipments(wall.Level, classes, turn.Dice);
        foreach (var (place, task) in wall.Tasks.Index())
            task.index = place + 1;
    }

    // Not when the role is made: the switch may be turned off later.
    public override void OnLogin(Turn turn)
    {
        if (!WallFeature.IsPrestigeWall(turn) && turn.Get<WallState>().Tasks.Count == 0)
            RollTasks(turn);
    }

    [Handles(3011)]
    static void Exchange(Turn turn, Args args) => Change(turn, wall =>
    {
        var (task, uid) = (wall.Tasks[args.Int("index", 1, wall.Tasks.Count) - 1], args.Long("uid"));
        var held = task.submitted_equipment;
        var (handIn, makesRoom) = (args.Int("type", 1, HandIn) == HandIn, false);
        if (handIn)
        {
            var piece = turn.Role.Pieces.Owned(uid);
            Refuse.If(piece.IsLocked(), "装备已被锁定，请解锁后再提交");
            Refuse.Unless(task.IsMetBy(piece), "装备不符合要求");
            turn.Remove(piece);
            (task.submitted_equipment, makesRoom) = (piece, piece.Page == Page.Backpack);
        }
        else
        {
            Refuse.If(held?.uid != uid, "装备不存在");
            task.submitted_equipment = null;
        }

        if (held is null)
            return;
        Refuse.If(!makesRoom && turn.Role.RoomOn(Page.Backpack) <= 0, "背包已满");
        // The client puts the held piece into its backpack itself when a warehouse's piece replaces it: a push would list it twice.
        turn.Grant(held, push: !handIn || makesRoom);
    });

    [Handles(3012)]
    static void LevelUp(Turn turn) => Change(turn, wall =>
    {
        // Silent, because the settlement asks after every battle while the tasks are full.
        if (wall.Level >= CityWallLevelCanvas.CityWallLevelLimit(turn.Role.Progress.HighestEndlessLevel))
            throw new Refusal("已到最高等级") { IsSilent = true };
        Refuse.If(wall.Tasks.Exists(task => task.submitted_equipment is null), "城墙任务尚未完成");

        foreach (var (item, count) in CityWallLevelCanvas.Salvage(wall.Tasks))
            turn.Grant(item, count);
        wall.Level++;
        RollTasks(turn);
        turn.Toast("城墙已升级");
    });

    static void Change(Turn turn, Action<WallState> change) =>
        WallFeature.Change(turn, WallFeature.IsPrestigeWall(turn) ? throw Refusal.Malformed("the prestige wall has no tasks") : change);
}
