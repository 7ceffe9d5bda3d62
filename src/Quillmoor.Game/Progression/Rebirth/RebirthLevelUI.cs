/*
 * Shows one rebirth level of a hero and records which of its two entries is switched on. SetUp
 * must run before anything else, as it supplies the hero, the entries and the canvas. A switched
 * toggle goes through OnToggle, which writes the choice into the hero's record, redraws and tells
 * the server; SelectAttribute opens the shared canvas for entries that need an attribute picked.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One rebirth level with its two entries, of which the player switches one on.</summary>
public sealed partial class RebirthLevelUI : Widget
{
    HeroData hero_data = null!;
    SelectAttributeCanvas select_attr_canvas = null!;
    RebirthAttribute left_attr = null!, right_attr = null!;
    int rebirth_level;

    /// <summary>
    /// The hero's own record for this level and not a copy, so a write here changes the hero.
    /// </summary>
    RebirthSelection selection = null!;

    bool IsReached => hero_data.RebirthLevel() >= rebirth_level;

    public void SetUp(HeroData hero, int rebirthLevel, RebirthAttribute left, RebirthAttribute right, SelectAttributeCanvas canvas)
    {
        (hero_data, rebirth_level, left_attr, right_attr, select_attr_canvas) = (hero, rebirthLevel, left, right, canvas);
        selection = hero.rebirth_selections[rebirthLevel - 1];
        (level_text.Text, level_text.Colour) =
            IsReached ? (RebirthLevelText(rebirthLevel), RebirthLevelColor(rebirthLevel)) : ("未解锁", Colour.Bytes(180, 180, 180));
        lock_mark.Active = !IsReached;
        UpdateDescriptions();
        UpdateTogglesAndButtons();
    }

    public void OnLeftAttrToggle(bool on) => OnToggle(on, RebirthSelection.SelectLeft, left_attr);

    public void OnRightAttrToggle(bool on) => OnToggle(on, RebirthSelection.SelectRight, right_attr);

    public void SelectAttribute(RebirthAttribute entry)
    {
        // The canvas serves every row, so this row registers its own refresh before opening it. An
        // entry of any other type opens nothing.
        select_attr_canvas.SetOnDisableAction(UpdateDescriptions);
        if (entry.type == RebirthAttribute.Type.SelectMythicalAttr)
            select_attr_canvas.SetUpMythicalAttributes(hero_data, selection, rebirth_level);
        else if (entry.type == RebirthAttribute.Type.SelectAdditionalAttr)
            select_attr_canvas.SetUpAdditionalAttributes(hero_data, selection, rebirth_level);
    }

    void OnToggle(bool on, int side, RebirthAttribute entry)
    {
        // Switching off needs no work: the choice changes only when an entry is switched on.
        if (!on)
            return;
        selection.selected_attr = side;
        PlayerData.SetChanged();
        UpdateTogglesAndButtons();
        AudioManager.PlayClickAudio();
        // Opens the canvas at once when no attribute has been picked yet. Normal and special
        // entries can get here as well, but SelectAttribute opens nothing for them.
        if (Picked(entry) == AttributeType.None)
            SelectAttribute(entry);
        MainService.Hero.Req3005(hero_data.hero_id, side + 1, AttributeType.None, AttributeType.None, rebirth_level);
    }

    /// <summary>
    /// Means something only for the two entry types with a choice; all but the mythical one read
    /// the additional attribute.
    /// </summary>
    AttributeType Picked(RebirthAttribute entry) =>
        entry.type == RebirthAttribute.Type.SelectMythicalAttr ? selection.mythical_attr_type : selection.additional_attr_type;

    void UpdateDescriptions() => (left_description.Text, right_description.Text) = (Describe(left_attr), Describe(right_attr));

    string Describe(RebirthAttribute entry)
    {
        if (!IsSelectAttrButtonEnabled(entry))
            return entry.Description();
        // The hero's level is passed because the attribute is built for it. With nothing picked
        // the text comes back empty, and "未选择" is shown instead.
        var (category, (_, text)) = entry.type == RebirthAttribute.Type.SelectMythicalAttr
            ? (EquipmentAttributeCategory.Mythical, RebirthDetail.CreateMythicalAttrAndDescription(Picked(entry), hero_data.Level()))
            : (EquipmentAttributeCategory.Additional, RebirthDetail.CreateAdditionAttrAndDescription(Picked(entry), hero_data.Level()));
        var colour = EquipmentFilterCanvas.ColorText(EquipmentAttributeUI.AttributeCategoryColor(category));
        return $"{entry.Description()}\n<size=80%>{(Picked(entry) == AttributeType.None ? "未选择" : colour + text)}";
    }

    public void UpdateTogglesAndButtons()
    {
        ShowChosen(left_toggle, left_select_attr_button, selection.selected_attr == RebirthSelection.SelectLeft, IsSelectAttrButtonEnabled(left_attr));
        ShowChosen(right_toggle, right_select_attr_button, selection.selected_attr == RebirthSelection.SelectRight, IsSelectAttrButtonEnabled(right_attr));
        // The duplicate check covers the hero as a whole, so without this test one duplicate would
        // light the hint on every reached level.
        var offersMythical = new[] { left_attr, right_attr }.Any(entry => entry.type == RebirthAttribute.Type.SelectMythicalAttr);
        hint_mark.Active = IsReached
            && (selection.selected_attr == RebirthSelection.SelectNone || (offersMythical && RebirthDetail.Is神话词条重复(hero_data)));
    }

    static void ShowChosen(Toggle toggle, Button select, bool chosen, bool offersChoice)
    {
        // Set silently so that drawing does not count as a click and send a request. The chosen
        // toggle is then locked, so the player can only move to the other entry.
        toggle.SetSilently(chosen);
        (toggle.Interactable, select.Active) = (!chosen, chosen && offersChoice);
    }
}
