/*
 * Turns a wall level into a number of open slots, and that number into the blessings on offer.
 * Blessings are unlocked row by row but not bound to their row's slot, as the chooser offers the
 * whole list for any slot.
 */
namespace Quillmoor.Game.Progression;

// When the blessing slots open and which blessings come with each, in both forms of the wall.
public sealed partial class CityWallLevelCanvas
{
    public static readonly int[] levellist_1 = [10, 20, 30, 40, 50], levellist_2 = [90, 240, 540, 990, 2790];

    static readonly CityWallBlessingType[][] BlessingsBySlot =
    [
        [CityWallBlessingType.攻速光环, CityWallBlessingType.伤害增强光环],
        [CityWallBlessingType.破甲光环, CityWallBlessingType.破法光环],
        [CityWallBlessingType.减速光环, CityWallBlessingType.准确光环],
        [CityWallBlessingType.每n秒恢复生命, CityWallBlessingType.提高城墙生命上限, CityWallBlessingType.怒气光环],
        [CityWallBlessingType.连击光环, CityWallBlessingType.穿透光环, CityWallBlessingType.暴击光环],
    ];

    /// <summary>
    /// Gives 10 to 50 for slots 0 to 4, which must stay equal to levellist_1.
    /// </summary>
    public static int UnlockLevel(int index) => 10 * index + 10;

    /// <summary>
    /// Level 250 on the prestige wall passes 90 and 240, so two slots are open.
    /// </summary>
    public static int OpenBlessingSlots(int level, bool prestigeWall) =>
        (prestigeWall ? levellist_2 : levellist_1).Count(at => level >= at);

    public static List<CityWallBlessingType> UnlockedBlessingTypes() => UnlockedBlessingTypes(OpenBlessingSlots(Wall.Level, Data.Wall));

    public static List<CityWallBlessingType> UnlockedBlessingTypes(int openSlots) =>
        [.. BlessingsBySlot.Take(openSlots).SelectMany(types => types)];
}
