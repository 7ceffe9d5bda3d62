namespace Quillmoor.Game.Progression;

/// <summary>Where a piece is handed in for one task, or taken back. The server's pushes move pieces in and out of storage, all but
/// a held piece that one from a warehouse replaces: that one this puts back into the backpack itself.</summary>
public sealed partial class SubmitEquipmentUI : KeptPopup
{
    static readonly string[] WeaponNames = ["", "法杖", "书/法珠", "匕首", "弓/弩", "刀/剑", "斧/锤"];

    static bool IsBackpackFull => PlayerData.Instance.Backpack().IsFull();

    /// <summary>Run when it closes by itself; the owner redraws with it.</summary>
    Action? on_disable_action;

    public void SetOnDisableAction(Action? action) => on_disable_action = action;

    protected override void OnHidden()
    {
        base.OnHidden();
        if (!Active)
            on_disable_action?.Invoke();
    }

    public static bool MatchedTask(TaskEquipmentData task, EquipmentData? piece) => piece is not null && task.IsMetBy(piece);

    public void Setup(TaskEquipmentData task)
    {
        var quality = EquipmentFilterCanvas.QualityTextWithColor(task.quality);
        title_text.Text = $" <color=#C4C4C4>{task.level}级 {quality} <color=#C4C4C4>{SlotText(task)}";
        current_submitted.Setup(task.submitted_equipment);
        if (task.submitted_equipment is { } held)
            current_submitted.SetButton("取出", () => TakeBack(task, held));
        else
            current_submitted.SetButton("", null);

        EquipmentDetail.ClearAttributeView(candidates);
        foreach (var (piece, warehouse) in CityWallLevelCanvas.StoredPieces().Where(stored => MatchedTask(task, stored.Piece)))
        {
            var row = candidates.Add(new EquipmentDetail(inList: true));
            row.Setup(piece, lock_enabled: true);
            row.SetInWarehouseVisible(warehouse is not null, warehouse ?? 0);

            // Looked up afresh: unlocking it in this list replaces its record.
            row.SetButton("提交", () => Submit(task, BackpackService.Find(piece.Page, piece.uid) ?? piece, warehouse is not null));
        }
        Show();
        StartTask(ScrollToEnd());
    }

    // A frame later, once the list is laid out, its bar goes to 0: the far end of the list.
    IEnumerable<Wait> ScrollToEnd()
    {
        yield return Wait.NextFrame;
        candidateView.Offset = float.PositiveInfinity;
    }

    internal static string SlotText(TaskEquipmentData task) => task.slot == EquipmentSlot.Weapon
        ? WeaponNames.ElementAtOrDefault((int)task.hero_class) ?? ""
        : EquipmentMetaDataQuery.SlotName(task.slot);

    void TakeBack(TaskEquipmentData task, EquipmentData piece)
    {
        if (IsBackpackFull)
            MessageBox.Message("提示", "背包已满，请清理背包后取出。");
        else
            Request(task, piece, handIn: false);
    }

    void Submit(TaskEquipmentData task, EquipmentData piece, bool fromWarehouse)
    {
        if (piece.IsLocked())
            MessageBox.Message("锁定", "装备已被锁定，请解锁后再提交");
        else if (fromWarehouse && task.submitted_equipment is not null && IsBackpackFull)
            MessageBox.Message("背包已满", "背包已满，请清理背包后再操作。");
        else
        {
            // The server does not push this one back, as it does when the new piece comes from the backpack.
            if (fromWarehouse && task.submitted_equipment is { } held)
            {
                held.Page = BackpackService.BackpackPage;
                PlayerData.Instance.Backpack().AddEquipment(held, isExtra: false);
            }
            Request(task, piece, handIn: true);
        }
    }

    void Request(TaskEquipmentData task, EquipmentData piece, bool handIn)
    {
        task.submitted_equipment = handIn ? piece : null;
        Hide();
        MainService.Wall.Req3011(handIn ? "2" : "1", $"{task.index}", $"{piece.uid}", piece.Page);
    }
}
