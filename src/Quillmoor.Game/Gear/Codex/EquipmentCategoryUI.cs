/*
 * Fills the codex from the equipment catalogue and the backpack's record of unlocked ids. Showing
 * the page rebuilds the kind buttons with fresh counts, then lists the kind chosen last. A press
 * on a kind runs SwitchToIllustrations, and a press on a found piece opens the detail popup.
 * Counts and cells both come from CodexEntries, so they cover the same pieces.
 */
namespace Quillmoor.Game.Gear;

/// <summary>The codex: every Legendary and Mythical piece of the catalogue, kind by kind, and which of them the player has found.</summary>
public sealed partial class EquipmentCategoryUI : Widget
{
    /// <summary>
    /// Compared as a number, so the codex relies on EquipmentQuality rising from lower to higher.
    /// </summary>
    const int FirstCodexQuality = (int)EquipmentQuality.Legendary;

    static readonly (string Title, int StartId)[] kinds =
    [
        ("剑", EquipmentMetaDataQuery.SwordStartID), ("斧", EquipmentMetaDataQuery.AxeStartID), ("弓", EquipmentMetaDataQuery.BowStartID),
        ("匕首", EquipmentMetaDataQuery.DaggerStartID), ("法杖", EquipmentMetaDataQuery.StaffStartID), ("法器", EquipmentMetaDataQuery.ImplementStartID),
        ("头盔", EquipmentMetaDataQuery.HalmetStartID), ("盔甲", EquipmentMetaDataQuery.ClothingStartID), ("护手", EquipmentMetaDataQuery.GloveStartID),
        ("护腿", EquipmentMetaDataQuery.PantsStartID), ("鞋", EquipmentMetaDataQuery.ShoesStartID), ("项链", EquipmentMetaDataQuery.NecklaceStartID),
        ("戒指", EquipmentMetaDataQuery.RingStartID),
    ];

    protected override void OnShown()
    {
        SetUpCategory();
        // The buttons must exist before this lookup. The index starts at 0, the first of the
        // kinds, and outlives the rebuild.
        SwitchToIllustrations(category_buttons[current_category_index]);
    }

    public void SetUpCategory()
    {
        buttons_content.DestroyChildren();
        category_buttons.Clear();
        foreach (var (title, start) in kinds)
        {
            var button = buttons_content.Add(category_button_pf());
            button.SetText(start, title, UnlockedRatio(start));
            category_buttons.Add(button);
            button.OnClick(() => SwitchToIllustrations(button));
        }
    }

    public void SwitchToIllustrations(EquipmentCategoryButton chosen)
    {
        // The button must come from category_buttons: for another, IndexOf gives -1 and the next
        // OnShown would fail on that index.
        current_category_index = category_buttons.IndexOf(chosen);
        foreach (var button in category_buttons)
            button.button_text.Colour = EquipmentCategoryButton.Grey(button == chosen ? 0.85f : 0.5f);
        illustrations_content.DestroyChildren();
        var found = PlayerData.Instance.Backpack().UnlockedEquipmentsID();
        foreach (var entry in CodexEntries(chosen.start_equipment_id))
        {
            var obtained = found.Contains(entry.equipment_id);
            var cell = illustrations_content.Add(illustration_button_pf());
            cell.SetUp(entry, obtained);
            // A piece not yet found cannot be pressed, so its details stay closed.
            cell.Interactable = obtained;
            cell.OnClick(() => ShowDetail(entry));
        }
    }

    public (int Obtained, int Total) UnlockedRatio(int start_id)
    {
        var found = PlayerData.Instance.Backpack().UnlockedEquipmentsID();
        // Turned into a list so that the catalogue is walked once for both numbers. If a kind has
        // 5 entries, 3 of them Legendary or better and 1 of those found, the result is (1, 3).
        var entries = CodexEntries(start_id).ToList();
        return (entries.Count(entry => found.Contains(entry.equipment_id)), entries.Count);
    }

    public void ShowDetail(EquipmentMetaData entry) => meta_detail_canvas.SetUp(entry);

    // A kind runs from its first id to the first id with no entry; the lower qualities are passed over.
    static IEnumerable<EquipmentMetaData> CodexEntries(int start_id)
    {
        for (var id = start_id; EquipmentMetaDataQuery.GetEquipment(id) is { } entry; id++)
        {
            if ((int)entry.quality >= FirstCodexQuality)
                yield return entry;
        }
    }
}
