/*
 * Shows one reusable popup as either of two pickers, for additional or for mythical attributes.
 * Both SetUp methods pass a band of types and a fill action to Open, which fills the list and
 * shows it. Clicking a button runs Pick, which sends the choice to the server and hides the popup,
 * and hiding runs the action stored by SetOnDisableAction. That action must be set before the
 * popup closes, or the opener is not told.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The list from which a rebirth's additional or mythical attribute is picked.</summary>
public sealed class SelectAttributeCanvas : KeptPopup
{
    public static readonly AttributeType[] AdditionalTypes = Band(501, 538), MythicalTypes = Band(1001, 1074);

    readonly PooledList<RebirthSelectAttributeButton> content = new(select_attr_button_pf, cellHeight: 112, columns: 2, gap: 14);

    /// <summary>Run when the picker is hidden; the row that opened it rewrites its texts.</summary>
    Action? on_disable_action;

    public SelectAttributeCanvas() => Frame("", width: 1900, height: 960, content: content);

    static RebirthSelectAttributeButton select_attr_button_pf() => new();

    public void SetOnDisableAction(Action? action) => on_disable_action = action;

    protected override void OnHidden()
    {
        base.OnHidden();
        // A call that comes while the popup is still Active does not run the action.
        if (!Active)
            on_disable_action?.Invoke();
    }

    public void SetUpAdditionalAttributes(HeroData hero, RebirthSelection selection, int rebirthLevel) =>
        Open(AdditionalTypes, (button, type) =>
        {
            var text = RebirthDetail.CreateAdditionAttrAndDescription(type, hero.Level()).Description;
            button.SetUp(text, EquipmentAttributeUI.AttributeCategoryColor(EquipmentAttributeCategory.Additional));
            button.Offer(() => Pick(hero, selection, rebirthLevel, type, AttributeType.None));
        });

    public void SetUpMythicalAttributes(HeroData hero, RebirthSelection selection, int rebirthLevel)
    {
        // Read once per opening and shared by all the buttons, so repeats are judged by the
        // equipment worn at that moment.
        var worn = RebirthDetail.MythicalTypesOfHeroEquipments(hero);
        Open(MythicalTypes, (button, type) =>
        {
            var (text, repeats) = (RebirthDetail.CreateMythicalAttrAndDescription(type, hero.Level()).Description, worn.Contains(type));
            if (repeats)
                button.SetUp(text + "(重复)", Colour.Grey);
            else
                button.SetUp(text, EquipmentAttributeUI.AttributeCategoryColor(EquipmentAttributeCategory.Mythical));
            // A null action makes Offer turn Interactable off, so a repeated attribute stays in
            // the list, grey, but cannot be picked.
            button.Offer(repeats ? null : () => Pick(hero, selection, rebirthLevel, AttributeType.None, type));
        });
    }

    /// <summary>
    /// Both ends count: Band(501, 538) yields 538 - 501 + 1 = 38 types.
    /// </summary>
    static AttributeType[] Band(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Cast<AttributeType>()];

    void Open(AttributeType[] types, Action<RebirthSelectAttributeButton, AttributeType> fill)
    {
        content.SetItems(types, fill);
        // The list is kept between openings, so it is sent back to the top.
        content.ScrollTo(0);
        Show();
    }

    void Pick(HeroData hero, RebirthSelection selection, int rebirthLevel, AttributeType additional, AttributeType mythical)
    {
        // selected_attr goes out one higher than it is held, 0 as 1, and one of the two types is
        // None.
        MainService.Hero.Req3005(hero.hero_id, selection.selected_attr + 1, additional, mythical, rebirthLevel);
        Hide();
        AudioManager.PlayClickAudio();
    }
}

/// <summary>One attribute of the list.</summary>
public sealed class RebirthSelectAttributeButton : Button
{
    readonly Label description = new();

    public RebirthSelectAttributeButton() => Add(new Row(padding: (28, 4)) { description.Grow() });

    public void SetUp(string text, Colour colour) => (description.Text, description.Colour) = (text, colour);

    public void Offer(Action? pick) => (Clicked, Interactable, Skin) = (pick, pick is not null, Skin.Well);
}
