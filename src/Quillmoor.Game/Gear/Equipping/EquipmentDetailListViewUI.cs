using static Quillmoor.Game.Gear.EquipmentDetail;

namespace Quillmoor.Game.Gear;

/// <summary>Where a hero's slot gets another piece: what is worn, beside all that the backpack offers for it, the best first.</summary>
public sealed partial class EquipmentDetailListViewUI : KeptPopup
{
    const string show_overlevel_key = "show_overlevel_equipments";

    readonly List<(EquipmentDetail Row, HashSet<FilterCategory> Categories)> candidates = [];
    Action<EquipmentSlot>? unequip_action;
    Action<EquipmentData>? equip_action;
    HeroData? hero_data;
    EquipmentSlot currentSlot = EquipmentSlot.End;

    public static bool ShowOverlevel() => Preferences.GetInt(show_overlevel_key, 1) == 1;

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

    public void ShowDetails(EquipmentData? equipment_data, HeroData hero_data) => ShowSlot(equipment_data?.slot ?? currentSlot, hero_data);

    public void ShowEmpty(EquipmentSlot slot, HeroData hero_data) => ShowSlot(slot, hero_data);

    public void Unequip()
    {
        if (hero_data?.CurrentEquipment(currentSlot) is null)
            return;
        if (PlayerData.Instance.Backpack().IsFull())
            MessageBox.Message("背包已满", "背包已满，无法卸下装备");
        else
            unequip_action?.Invoke(currentSlot);
    }

    public void RefreshEquipList()
    {
        if (hero_data is not null)
            ShowSlot(currentSlot, hero_data);
    }

    void ShowSlot(EquipmentSlot slot, HeroData hero)
    {
        (currentSlot, hero_data) = (slot, hero);
        TitleLabel.Text = "装备: <color=#E9D03B>" + EquipmentMetaDataQuery.SlotName(slot);
        var worn = hero.CurrentEquipment(slot);
        empty_slot_picture.Sprite = worn is null ? EquipmentSlotButton.EmptyPicture(slot) : null;
        if (worn is null)
            current_equipped.Setup(null);
        else
            current_equipped.SetupWorn(worn, hero);

        ListCandidates(hero, EquipmentRating.Rating(worn, hero));
        ListFilters();
        Show();
        equippable_view.Offset = filter_view_content.Offset = 0;
    }

    void ListCandidates(HeroData hero, float wornRating)
    {
        ClearAttributeView(equippable_view_content);
        candidates.Clear();
        var offered =
            from piece in PiecesFor(hero, currentSlot)
            where ShowOverlevel() || AbleToEquip(hero, piece)
            let rating = EquipmentRating.Rating(piece, hero)
            orderby rating descending, piece.Level() descending, piece.Quality() descending
            select (piece, rating);
        foreach (var (piece, rating) in offered)
        {
            var row = equippable_view_content.Add(new EquipmentDetail(inList: true));
            row.Setup(piece, lock_enabled: true);
            row.SetRatingTextVisible(true, rating,
                rating < wornRating ? RatingComparison.LessThan
                : rating > wornRating ? RatingComparison.GreaterThan
                : RatingComparison.None);
            Action? equip = AbleToEquip(hero, piece) ? () => equip_action?.Invoke(piece) : null;
            row.SetButton(equip is null ? "等级不足" : "装备", equip);
            row.SetIconButton(equip);
            candidates.Add((row, CategoriesOf(piece)));
        }
    }

    void ListFilters()
    {
        ClearAttributeView(filter_view_content);
        var group = new ToggleGroup();
        foreach (var (category, count) in candidates.SelectMany(row => row.Categories).CountBy(it => it).OrderBy(it => it.Key))
        {
            var tab = filter_view_content.Add(FilterEquipmentButton($"{CategoryToString(category)}({count})"));
            (tab.Group, tab.IsOn, tab.Clicked) = (group, category == FilterCategory.All, () => FilterByCategory(category));
        }
    }

    void FilterByCategory(FilterCategory category)
    {
        foreach (var (row, categories) in candidates)
            row.Active = categories.Contains(category);
        equippable_view.Offset = 0;
    }

    void SetShowOverlevel(bool show)
    {
        Preferences.Set(show_overlevel_key, show ? 1 : 0);
        RefreshEquipList();
    }
}
