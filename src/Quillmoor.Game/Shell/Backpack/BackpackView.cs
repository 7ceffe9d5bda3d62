namespace Quillmoor.Game.Shell;

/// <summary>The backpack beside another screen: a page of equipment and one of items. The host decides what a click does.</summary>
public sealed partial class BackpackView : Panel
{
    /// <summary>Gets the slot of the piece that was clicked.</summary>
    public Action<int>? click_item_action;

    /// <summary>Gets true for the equipment page.</summary>
    public Action<bool>? switch_page_action;

    // Cell i of the first list shows slot i; the locked cells follow them and sell more room for an advert.
    public readonly List<EquipmentButton> EquipmentBtnList = [], LockedBtnList = [];
    public readonly List<BackpackItemButton> itemBtnList = [];

    // The piece that the host has taken into its work slot, by uid: the server replaces the record on every change, and a sort
    // moves it, so its cell is found again wherever it lies. 0 when none is held.
    long heldUid;

    static BackpackData Backpack => PlayerData.Instance.Backpack();

    static EquipmentData? Slot(int index) => index < Backpack.AllEquipments().Length ? Backpack.AllEquipments()[index] : null;

    public void SetClickEquipmentButtonAction(Action<int> action) => click_item_action = action;

    public void SetSwitchPageAction(Action<bool> action) => switch_page_action = action;

    public void UpdateEquipmentButton(int index)
    {
        if (index < 0 || index >= EquipmentBtnList.Count)
            return;
        EquipmentBtnList[index].Setup(Slot(index));
        EquipmentBtnList[index].Interactable = true;
        if (heldUid != 0 && Slot(index)?.uid == heldUid)
            heldUid = 0;
        RedrawCapacity();
    }

    /// <summary>Shows a slot as empty while the host works on its piece.</summary>
    public void HideEquipmentButton(int index)
    {
        if (index < 0 || index >= EquipmentBtnList.Count)
            return;
        heldUid = Slot(index)?.uid ?? 0;
        EquipmentBtnList[index].Setup(null);
        EquipmentBtnList[index].Interactable = false;
    }

    /// <summary>Dims the pieces of every other quality within the unlocked room.</summary>
    public void HighlightQualities(IReadOnlyList<EquipmentQuality> qualities)
    {
        for (var slot = 0; slot < Math.Min(EquipmentBtnList.Count, Backpack.UnlockedCapacity()); slot++)
        {
            if (Slot(slot) is { } piece)
                EquipmentBtnList[slot].SetNotHighlighted(!qualities.Contains(piece.Quality()));
        }
    }

    public void HighlightQuality(EquipmentQuality quality) => HighlightQualities([quality]);

    public void ClearHighlight() => EquipmentBtnList.ForEach(cell => cell.SetNotHighlighted(false));

    public void SetupItemsPage()
    {
        var items = Backpack.GetFilterItems();
        while (itemBtnList.Count < items.Count)
            itemBtnList.Add(items_page_content.Add(item_button_pf()));
        foreach (var (i, cell) in itemBtnList.Index())
        {
            cell.Active = i < items.Count;
            if (i >= items.Count)
                continue;
            var item = items[i];
            cell.Setup(item);
            cell.Clicked = () => World.Scene.Add(item_details_canvas_pf()).Setup(item);
        }
    }

    public void SwitchToEquipmentsPage() => SwitchPage(equipment: true);

    public void SwitchToItemsPage() => SwitchPage(equipment: false);

    public void SortBackpack()
    {
        AudioManager.PlayLightClickAudio();
        if (equipments_page_view.Active)
        {
            World.Scene.Add(sort_method_canvas_pf()).Setup(method =>
            {
                if (Backpack.Pieces().Any())
                    SortMethodUI.Order(Backpack, method);
                SetupEquipmentsPage();
            });
            return;
        }

        Backpack.Items().Sort((a, b) => a.id.CompareTo(b.id));
        PlayerData.SetChanged();
        SetupItemsPage();
    }

    protected override void OnShown()
    {
        SetupEquipmentsPage();
        SetupItemsPage();
        MoveLockedButtonsToEnd();
        if (!BackpackData.isInit)
            MainService.Backpack.Req1732(BackpackService.BackpackPage);
    }

    protected override void OnDestroyed()
    {
        Eventer.Ins.Remove(EventName.Battle_Begin, DestroyEquipmentButtons);
        Eventer.Ins.Remove(EventName.Battle_Begin, DestroyItemButtons);
    }

    void SwitchPage(bool equipment)
    {
        switch_page_action?.Invoke(equipment);
        title.Text = equipment ? "背包（装备）" : "背包（道具）";
        capacity_row.Active = capacity_label.Active = capacity_text.Active = equipment;
        equipments_page_view.Active = equipment;
        items_page_view.Active = !equipment;
        // The lit face over the chosen page's button takes the press, so neither button is ever switched off.
        equipments_page_foreground.Active = equipment;
        items_page_foreground.Active = !equipment;
    }

    void SetupEquipmentsPage()
    {
        // Pieces can lie beyond the capacity, even behind a gap, and must stay within reach.
        var slots = Backpack.AllEquipments();
        var n = Math.Max(Backpack.UnlockedCapacity(), Array.FindLastIndex(slots, piece => piece is not null) + 1);
        // A held piece that has left the backpack is let go, so that it is not shut should it come back.
        if (heldUid != 0 && Array.TrueForAll(slots, piece => piece?.uid != heldUid))
            heldUid = 0;
        while (EquipmentBtnList.Count < n)
            EquipmentBtnList.Add(equipments_page_content.Add(equipment_button_pf()));
        foreach (var (slot, cell) in EquipmentBtnList.Index())
        {
            cell.Active = slot < n;
            if (slot >= n)
                continue;
            cell.Setup(slots[slot]);
            cell.SetUnlocked();
            cell.Interactable = heldUid == 0 || slots[slot]?.uid != heldUid;
            cell.Clicked = () =>
            {
                if (Slot(slot) is not null)
                    click_item_action?.Invoke(slot);
            };
        }

        SetupLockedButtons();
        RedrawCapacity();
    }

    void SetupLockedButtons()
    {
        var count = Backpack.IsMaxCapacity() ? 0 : BackpackData.SizeOfOnceUnlock;
        while (LockedBtnList.Count < count)
        {
            var cell = equipments_page_content.Add(equipment_button_pf());
            cell.Setup(null);
            cell.SetLocked();
            cell.Clicked = CapacityAdvert.ForBackpack;
            LockedBtnList.Add(cell);
        }

        foreach (var (i, cell) in LockedBtnList.Index())
            cell.Active = i < count;
    }

    void MoveLockedButtonsToEnd() => LockedBtnList.ForEach(cell => cell.SetSiblingIndex(int.MaxValue));

    void RedrawCapacity() => capacity_text.Text = $"{Backpack.Pieces().Count()}/{Backpack.UnlockedCapacity()}";

    // A battle start drops every cell; the next show makes them again.
    void DestroyEquipmentButtons()
    {
        equipments_page_content.DestroyChildren();
        EquipmentBtnList.Clear();
        LockedBtnList.Clear();
    }

    void DestroyItemButtons()
    {
        items_page_content.DestroyChildren();
        itemBtnList.Clear();
    }
}
