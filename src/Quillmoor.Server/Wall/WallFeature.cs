/*
 * Gives both wall features a common Change, which runs an edit on WallState with the teams and
 * wall as its answer, and handles blessings itself through request 3010.
 */
namespace Quillmoor.Server;

/// <summary>What both forms of the wall share: the blessings, and the wall's state as the answer to every request.</summary>
public sealed class WallFeature : Feature
{
    public static bool IsPrestigeWall(Turn turn) => turn.Server.Switches.IsOn("wall");

    internal static void Change(Turn turn, Action<WallState> change) =>
        turn.Answering(TeamFeature.PushTeamsAndWall, () => change(turn.Get<WallState>()));

    [Handles(3010)]
    static void Bless(Turn turn, Args args) => Change(turn, wall =>
    {
        var (slot, type) = (args.Int("index", 1, CityWallData.BlessingSlots) - 1, args.Enum<CityWallBlessingType>("id"));
        var open = CityWallLevelCanvas.OpenBlessingSlots(IsPrestigeWall(turn) ? wall.Lines.Sum() : wall.Level, IsPrestigeWall(turn));
        Refuse.If(slot >= open, "祝福栏位尚未解锁");
        // Clearing a slot or choosing its present blessing again skips these checks; the second
        // would otherwise be refused as already equipped, and None may stand in several slots.
        if (type != CityWallBlessingType.None && type != wall.Blessings[slot])
        {
            Refuse.Unless(CityWallLevelCanvas.UnlockedBlessingTypes(open).Contains(type), "祝福尚未解锁");
            Refuse.If(wall.Blessings.Contains(type), "祝福已装备");
        }
        wall.Blessings[slot] = type;
    });
}
