/*
 * Shows what a hero wears in one slot next to the backpack pieces that could replace it.
 * ShowDetails, or ShowEmpty for a bare slot, records the hero and slot and calls ListCandidates,
 * which builds the rows, sorts them into category_map, makes the tabs and shows the popup.
 * FilterByCategory then only hides and shows those rows. Equipping and unequipping are left to the
 * actions given to Setup, and a hero refresh runs ShowDetails again.
 */
using static Quillmoor.Game.Gear.EquipmentDetail;

namespace Quillmoor.Game.Gear;

/// <summary>Where a hero's slot gets another piece: what is worn, beside all that the backpack offers for it, the best first.</summary>
public sealed partial class EquipmentDetailListViewUI : KeptPopup
{
    const string show_overlevel_key = "show_overlevel_equipments";

    /// <summary>
    /// Maps each category to its rows in the current listing. A row stands under All and under each
    /// further category its piece belongs to.
    /// </summary>
    readonly Dictionary<FilterCategory, HashSet<EquipmentDetail>> category_map = [];
    readonly Dictionary<FilterCategory, FilterEquipmentButton> filter_button_map = [];
    Action<EquipmentSlot>? unequip_action;
    Action<EquipmentData>? equip_action;
    EquipmentData? current_equipment_data;
    HeroData? hero_data;
    /// <summary>
    /// Repeats the latest listing with its own slot, hero and rating; null until something has been
    /// listed.
    /// </summary>
    Action? post_show_overlevel_changed;
    EquipmentSlot currentSlot = EquipmentSlot.End;

    /// <summary>
    /// Pieces above the hero's level are shown until the player turns them off, since a missing
    /// preference reads as 1.
    /// </summary>
    public static bool ShowOverlevel() => Preferences.GetInt(show_overlevel_key, 1) == 1;

    /// <summary>
    /// A hero who has been reborn passes whatever the level. Without a rebirth, a level 40 hero
    /// cannot wear a level 50 piece.
    /// </summary>
    public static bool AbleToEquip(HeroData hero_data, EquipmentData equipment_data) =>
        hero_data.RebirthLevel() > 0 || hero_data.Level() >= equipment_data.Level();

    /// <summary>The backpack's pieces for a slot that suit the hero's class, whatever their level.</summary>
    public static IEnumerable<EquipmentData> PiecesFor(HeroData hero, EquipmentSlot slot) =>
        from piece in PlayerData.Instance.Backpack().Pieces()
        where piece.slot == slot
        let wielder = EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)?.hero_class
        where wielder == HeroClass.None || wielder == HeroMetaDataQuery.GetHeroMetaData(hero.hero_id).hero_class
        select piece;

    public void Setup(Action<EquipmentSlot> unequip_action, Action<EquipmentData> equip_action)
    {
        (this.unequip_action, this.equip_action) = (unequip_action, equip_action);
        current_equipped.SetButton("卸下", Unequip);
        current_equipped.SetIconButton(Unequip);
    }

    /// <summary>
    /// The piece passed in only selects the slot; what is shown as worn is read from the hero. With
    /// null the last slot is kept, so one must have been set before.
    /// </summary>
    public void ShowDetails(EquipmentData? equipment_data, HeroData hero_data)
    {
        this.hero_data = hero_data;
        if (equipment_data is not null)
            currentSlot = equipment_data.slot;
        var worn = hero_data.CurrentEquipment(currentSlot);
        if (worn is null)
        {
            ShowEmpty(currentSlot, hero_data);
            return;
        }

        current_equipment_data = worn;
        SetTitle(currentSlot);
        current_equipped.SetupWorn(worn, hero_data);
        // Copied into locals so that the stored action keeps this slot and rating even if
        // currentSlot changes later.
        var (slot, rating) = (currentSlot, EquipmentRating.Rating(worn, hero_data));
        ListCandidates(slot, hero_data, rating);
        post_show_overlevel_changed = () => ListCandidates(slot, hero_data, rating);
    }

    public void ShowEmpty(EquipmentSlot slot, HeroData hero_data)
    {
        (this.hero_data, currentSlot, current_equipment_data) = (hero_data, slot, null);
        SetTitle(slot);
        current_equipped.Setup(null, 0, 0, false);
        // An empty slot counts as rating 0, so a candidate with a positive rating is marked as
        // better.
        ListCandidates(slot, hero_data, 0);
        post_show_overlevel_changed = () => ListCandidates(slot, hero_data, 0);
    }

    public void Unequip()
    {
        if (current_equipment_data is null)
            return;
        // The piece taken off needs room in the backpack, so a full one gives a message and the
        // action is not run.
        if (PlayerData.Instance.Backpack().IsFull())
            MessageBox.Message("背包已满", "背包已满，无法卸下装备");
        else
            unequip_action?.Invoke(current_equipment_data.slot);
    }

    public void RefreshEquipList()
    {
        // A refresh before the first showing has no hero and is ignored. Otherwise the worn piece
        // is read again, so a change in the slot appears.
        if (hero_data is not null)
            ShowDetails(current_equipment_data, hero_data);
    }

    void SetTitle(EquipmentSlot slot) => title_text.Text = "装备: <color=#E9D03B>" + EquipmentMetaDataQuery.SlotName(slot);

    void ListCandidates(EquipmentSlot slot, HeroData hero, float current_rating)
    {
        ClearAttributeView(equippable_view_content);
        // PiecesFor drops a piece whose id has no catalogue entry, because its null class equals
        // neither None nor the hero's class. Equal ratings are ordered by level, then by quality.
        var offered =
            from piece in PiecesFor(hero, slot)
            where AbleToEquip(hero, piece) || ShowOverlevel()
            let rating = EquipmentRating.Rating(piece, hero)
            orderby rating descending, piece.Level() descending, piece.Quality() descending
            select (piece, rating);
        category_map.Clear();
        // Gives each category a set up front, even an empty one, so that the rows below can be
        // added without a check.
        for (var category = FilterCategory.All; category < FilterCategory.End; category++)
            category_map[category] = [];
        foreach (var (piece, rating) in offered)
        {
            var row = equippable_view_content.Add(equippable_item_prefab());
            row.Setup(piece, 0, 0, true);
            // The sign tells how the candidate compares with the worn piece: with 120 worn and 150
            // offered it is GreaterThan.
            row.SetRatingTextVisible(true, rating,
                current_rating > rating ? RatingComparison.LessThan
                : current_rating < rating ? RatingComparison.GreaterThan
                : RatingComparison.None);
            // Null for a piece above the hero's level, which leaves its row without an action and
            // labelled 等级不足.
            Action? equip = AbleToEquip(hero, piece) ? () => equip_action?.Invoke(piece) : null;
            row.SetButton(equip is null ? "等级不足" : "装备", equip);
            row.SetIconButton(equip);
            foreach (var category in CategoriesOf(piece))
                category_map[category].Add(row);
        }

        // Must come after the rows are sorted in, since the tabs are made from the filled
        // category_map.
        ListFilters();
        Show();
        StartTask(ResetScrolls(strip: true));
    }

    // At the frame's end, once all is laid out: the list's bar at 0, which is its far end, and the strip at its start.
    IEnumerable<Wait> ResetScrolls(bool strip)
    {
        yield return Wait.EndOfFrame;
        equippable_scroll_bar.Offset = float.PositiveInfinity;
        if (strip)
            filter_scroll_rect.Offset = 0;
    }

    void ListFilters()
    {
        // Leaves the first child, the hidden pattern. The loop waits for the count to fall, so the
        // tabs must go at once; a delayed removal would keep it running.
        while (filter_view_content.Children.Count > 1)
            ((Widget)filter_view_content.Children[^1]).DestroyNow();
        filter_button_map.Clear();
        // Only categories with pieces get a tab, so an empty listing has none, not even All.
        foreach (var (category, rows) in category_map.Where(entry => entry.Value.Count > 0).OrderBy(entry => entry.Key))
        {
            var tab = filter_view_content.Add(new FilterEquipmentButton());
            tab.SetText($"{CategoryToString(category)}({rows.Count})");
            // A new listing starts with its rows visible, which matches All being the lit tab.
            tab.SetEnabled(category == FilterCategory.All);
            tab.Clicked = () => FilterByCategory(category);
            filter_button_map[category] = tab;
        }
    }

    /// <summary>
    /// The category must have a tab in the current listing, or the lookup throws.
    /// </summary>
    public void FilterByCategory(FilterCategory category)
    {
        foreach (var tab in filter_button_map.Values)
            tab.SetEnabled(false);
        filter_button_map[category].SetEnabled(true);
        // Hides the rows of all categories before showing the chosen ones, because a row may
        // belong to several. Meeting it more than once does no harm.
        foreach (var row in category_map.Values.SelectMany(rows => rows))
            row.Active = false;
        foreach (var row in category_map[category])
            row.Active = true;
        // The strip keeps its place, so the tab just pressed does not slide away.
        StartTask(ResetScrolls(strip: false));
    }

    void SetShowOverlevel(bool show)
    {
        // Saved before the listing is repeated, because ListCandidates reads the choice back
        // through ShowOverlevel.
        Preferences.Set(show_overlevel_key, show ? 1 : 0);
        post_show_overlevel_changed?.Invoke();
    }
}
