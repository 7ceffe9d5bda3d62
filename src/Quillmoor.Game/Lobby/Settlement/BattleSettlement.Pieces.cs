/*
 * Decides the fate of each piece that a battle dropped and shows the loot. SortOutLoot refills the
 * grid, giving each piece to an open wall task, marking it for sale or leaving it;
 * SellAndRaiseWall then sends the sales in one request and asks for a higher wall if its tasks are
 * complete. toSubmit and toSell hold the choices of the latest sorting.
 */
namespace Quillmoor.Game.Lobby;

// What becomes of a dropped piece: it goes to a wall task, is sold, or stays in the backpack.
public sealed partial class BattleSettlement
{
    readonly List<EquipmentData> toSubmit = [];
    readonly List<long> toSell = [];

    public static int T6AttributesCount(EquipmentData piece) =>
        piece.Attributes().Count(line => line.Quality() == EquipmentAttributeQuality.T6);

    public static int T7AttributesCount(EquipmentData piece) =>
        piece.Attributes().Count(line => line.Quality() > EquipmentAttributeQuality.T6);

    /// <summary>
    /// Mythical lines pass whatever their quality, and a piece without attributes passes too, as
    /// TrueForAll is true for an empty list.
    /// </summary>
    public static bool IsAllT7Attributes(EquipmentData piece) => piece.Attributes()
        .TrueForAll(line => line.category == EquipmentAttributeCategory.Mythical || line.Quality() == EquipmentAttributeQuality.T7);

    public static bool IsMatchedTaskRequired(EquipmentData piece) => !Data.Wall && OpenTaskFor(piece) is not null;

    /// <summary>
    /// A piece is kept for an open task if that setting is on, or if it passes both the quality and
    /// the condition filter; passing only one of them still sells it.
    /// </summary>
    public static bool IsAutoSell(EquipmentData piece) =>
        !(EquipmentFilterCanvas.KeepTask() && IsMatchedTaskRequired(piece))
        && !(EquipmentFilterCanvas.NeedToKeepByQuality(piece) && EquipmentFilterCanvas.NeedToKeepByCondition(piece));

    public static void SubmitEquipment(EquipmentData piece)
    {
        if (OpenTaskFor(piece) is not { } task)
            return;
        // Set before the server answers, so OpenTaskFor skips this task for the next piece and two
        // matching drops cannot both claim it.
        task.submitted_equipment = piece;
        MainService.Wall.Req3011("2", task.index.ToString(), piece.uid.ToString(), piece.Page);
        PlayerData.SetChanged();
    }

    /// <summary>
    /// Stacks of 2 and 3 with the same id become one new stack of 5.
    /// </summary>
    public static List<ItemData> MergeSameItem(List<ItemData> items) =>
        [.. items.GroupBy(item => item.id).Select(stacks => new ItemData(stacks.Key, stacks.Sum(stack => stack.Count)))];

    static TaskEquipmentData? OpenTaskFor(EquipmentData piece) =>
        Player.CityWall().TaskEquipments.Find(task => task.submitted_equipment is null && task.IsMetBy(piece));

    public static void TryToLevelUpCityWall()
    {
        // The pattern asks for at least one task, since TrueForAll alone would accept an empty
        // list and request a raise.
        if (Player.CityWall().TaskEquipments is [_, ..] tasks && tasks.TrueForAll(task => task.submitted_equipment is not null))
            MainService.Wall.Req3012();
    }

    void SortOutLoot(BaseEnemyBuilder builder)
    {
        var backpack = Player.Backpack();
        var submits = CityWallLevelCanvas.IsAutoSubmitTaskEquipment() && Player.InAppPurchase.IsPrivilege();
        toSubmit.Clear();
        toSell.Clear();
        reward_background.DestroyChildren();
        reward_background.Add(MergeSameItem(builder.GainedItems()).Select(item => reward_item_pf().Setup(item, reward_detail_canvas)));
        // The best quality goes first, so it has first claim on a task that several pieces meet.
        foreach (var piece in builder.GainedEquipments().OrderByDescending(piece => piece.Quality()))
        {
            var cell = reward_background.Add(reward_item_pf().Setup(piece, reward_detail_canvas));
            if (submits && IsMatchedTaskRequired(piece) && !SubmitHelperSettingUI.UnableToSumbit(piece))
            {
                toSubmit.Add(piece);
                SubmitEquipment(piece);
            }
            else if (backpack.IsFull() || IsAutoSell(piece))
            {
                // A full backpack leads here even for a piece that the filters would keep.
                toSell.Add(piece.uid);
                cell.SetAutoSelled();
                backpack.TryToUnlockMythicalAttribute(piece);
                backpack.TryToUnlockEquipment(piece);
            }
        }

        SellAndRaiseWall();
    }

    void SellAndRaiseWall()
    {
        if (toSell.Count > 0)
            MainService.Store.Req4003(toSell);
        TryToLevelUpCityWall();
    }
}
