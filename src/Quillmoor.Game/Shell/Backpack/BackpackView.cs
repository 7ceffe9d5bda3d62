namespace Quillmoor.Game.Shell;

/// <summary>The backpack beside another screen: a page of equipment and one of items. The host decides what a click does.</summary>
public sealed partial class BackpackView : Panel
{
    readonly HashSet<int> hiddenSlots = [];
    IReadOnlyList<EquipmentQuality>? highlighted;
    Action<int>? click_item_action;
    Action<bool>? switch_page_action;

    static BackpackData Backpack => PlayerData.Instance.Backpack();

    /// <param name="action">Gets the slot of the piece that was clicked.</param>
    public void SetClickEquipmentButtonAction(Action<int> action) => click_item_action = action;

    /// <param name="action">Gets true for the equipment page.</param>
    public void SetSwitchPageAction(Action<bool> action) => switch_page_action = action;

    public void UpdateEquipmentButton(int index)
    {
        hiddenSlots.Remove(index);
        DrawEquipments();
    }

    /// <summary>Shows a slot as empty while the host works on its piece.</summary>
    public void HideEquipmentButton(int index)
    {
        hiddenSlots.Add(index);
        equipments_page_view.Refill();
    }

    /// <summary>Dims the pieces of every other quality.</summary>
    public void HighlightQualities(IReadOnlyList<EquipmentQuality>? qualities)
    {
        highlighted = qualities;
        equipments_page_view.Refill();
    }

    public void HighlightQuality(EquipmentQuality quality) => HighlightQualities([quality]);

    public void ClearHighlight() => HighlightQualities(null);

    public void SetupItemsPage() => items_page_view.SetItems(Backpack.GetFilterItems(), (cell, item) => cell.Setup(item));

    public void SwitchToEquipmentsPage() => pages.Selected = 0;

    public void SwitchToItemsPage() => pages.Selected = 1;

    public void SortBackpack()
    {
        AudioManager.PlayLightClickAudio();
        if (equipments_page_view.Active)
        {
            SortMethodUI.Open(Backpack, SetupEquipmentsPage);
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
        if (!BackpackData.isInit)
            MainService.Backpack.Req1732(BackpackService.BackpackPage);
    }

    void SwitchPage(bool equipment)
    {
        switch_page_action?.Invoke(equipment);
        title.Text = equipment ? "背包（装备）" : "背包（道具）";
        capacity_label.Active = equipments_page_view.Active = equipment;
        items_page_view.Active = !equipment;
    }

    void SetupEquipmentsPage()
    {
        hiddenSlots.Clear();
        DrawEquipments();
    }

    void DrawEquipments()
    {
        equipments_page_view.Setup(Backpack, Backpack.IsMaxCapacity() ? 0 : BackpackData.SizeOfOnceUnlock);
        capacity_label.Setup(Backpack);
    }

    void Decorate(EquipmentButton cell, int slot)
    {
        if (hiddenSlots.Contains(slot))
        {
            cell.Setup(null);
            cell.Interactable = false;
        }

        cell.SetNotHighlighted(cell.Piece is { } piece && highlighted?.Contains(piece.Quality()) == false);
    }
}
