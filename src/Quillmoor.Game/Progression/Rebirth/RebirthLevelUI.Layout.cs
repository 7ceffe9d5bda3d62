/*
 * Lays out one rebirth level: its name and hint mark on the left, and its two entry cards beside
 * them under a shared lock. The constructor ties each card's toggle and select button to the
 * handlers in the rest of the class.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class RebirthLevelUI
{
    readonly Label level_text = Label.Value();
    readonly HintMark hint_mark = new();
    readonly Side left_toggle, right_toggle;
    /// <summary>
    /// These and the select buttons below belong to the two cards; the fields only save reaching
    /// through them.
    /// </summary>
    readonly Label left_description, right_description;
    readonly Button left_select_attr_button, right_select_attr_button;

    // Having a skin, it takes the clicks meant for the entries under it.
    readonly Widget lock_mark = new Widget().Skinned(Skin.Flat(Skin.Panel.Bottom.WithAlpha(0.5f), 14));

    public RebirthLevelUI()
    {
        // The lambda reads left_attr at the moment of the click. SetUp assigns it after
        // construction, so passing its present value would hand over null.
        left_toggle = new Side(OnLeftAttrToggle, () => SelectAttribute(left_attr)).Named("Left");
        right_toggle = new Side(OnRightAttrToggle, () => SelectAttribute(right_attr)).Named("Right");
        (left_description, left_select_attr_button) = (left_toggle.Description, left_toggle.SelectButton);
        (right_description, right_select_attr_button) = (right_toggle.Description, right_toggle.SelectButton);
        Add(new Row(gap: 14, align: Align.Stretch)
        {
            new Column(gap: 2, align: Align.Centre, justify: Align.Centre) { level_text, hint_mark }.Wide(140).Skinned(Skin.Well),
            new Stack { new Grid(columns: 2, gap: 14) { left_toggle, right_toggle }, lock_mark }.Grow(),
        });
    }

    /// <summary>One entry: the whole card is its toggle.</summary>
    sealed class Side : Toggle
    {
        /// <summary>
        /// Description and SelectButton have initializers, which run before this body and so are
        /// ready to be placed. Mark has to be assigned before the row that holds it is built.
        /// </summary>
        public Side(Action<bool> changed, Action select) : base(Skin.SelectedWell, Skin.Well)
        {
            (Changed, Mark, Height) = (changed, new SymbolView(Symbol.Tick, Theme.Gain).Sized(32), 156);
            Add(new Row(gap: 16, padding: (18, 6))
            {
                new Stack { Mark }.Sized(48).Skinned(Skin.Pill with { EdgeWidth = 3 }),
                Description.Grow(),
                SelectButton.OnClick(select),
            });
        }

        public Label Description { get; } = new(size: 28);

        /// <summary>Opens the choice of the entry's attribute.</summary>
        public Button SelectButton { get; } = Button.Of(Symbol.Right).Named("Select").Also(button => button.Sounds = false);
    }
}
