/*
 * Builds the widgets of the advanced view and wires them to the methods of the class's other half.
 * Field initialisers make the reusable widgets, then the constructor nests them: the list on the
 * left, the details on the right and the preview popup over the view. Clicks lead to OnWear,
 * OnShowSkillPreview and OnUpgrade, and two listeners redraw when state or item counts change.
 */
namespace Quillmoor.Game.Companions;

public abstract partial class RegaliaAdvancedView
{
    /// <summary>
    /// Holds list cells and nothing else: SetList takes child i as the cell of entry i and casts
    /// it, so another widget in here would break the cast.
    /// </summary>
    protected readonly Grid itemContent = new(columns: 3, gap: 16);
    protected readonly Panel left;
    readonly Column details;
    protected readonly Row starContent = new(gap: 6, justify: Align.Centre);
    protected readonly Image image = new Image().Sized(300), itemIcon = new Image().Sized(64);
    readonly Image wearImage = new Image().Sized(40);
    protected readonly Image upgradeIcon = new Image().Padded(8), upgradeQualityIcon = new();
    protected readonly Label nameLabel = Label.Heading().Centred(), nameLabel2 = Label.Value(size: 32), skillDescLabel = new(size: 28);
    protected readonly Label attrTypeLabel = Label.Muted("", 28), attrCurrent = Label.Value(size: 30), attrNext = Label.Value(size: 30);
    protected readonly Label upgradeLabel = Label.Value(size: 30);
    protected readonly Button wearButton = Button.Blue("穿戴"), previewButton = Button.Dark("技能预览");
    protected readonly Button upgradeButton = Button.Gold("升级");
    protected readonly HintMark upgradeHintMark = new();
    protected readonly RegaliaSkillPreviewCanvas preview;

    /// <summary>
    /// The subclass supplies the preview, which must be of the same kind, or it would look the
    /// selected icon up in the other table.
    /// </summary>
    protected RegaliaAdvancedView(RegaliaKind kind, RegaliaSkillPreviewCanvas preview)
    {
        (this.kind, this.preview) = (kind, preview);
        attrNext.Colour = Theme.Gain;
        // Only the tabs and the normal view's upgrades click on these screens.
        foreach (var button in (Button[])[wearButton, previewButton, upgradeButton])
            button.Sounds = false;
        // Starts hidden so that no empty details show; SetOther reveals it once a selected entry
        // has a table row.
        details = new Column(gap: 14)
        {
            new Row(gap: 16, align: Align.Stretch)
            {
                new Column(gap: 12, align: Align.Centre) { new Stack { image.At(Anchor.Centre) }.Sized(320).Skinned(Skin.Well), nameLabel, starContent }.Wide(420),
                new Column(gap: 14)
                {
                    new Row(gap: 12) { itemIcon, nameLabel2.Grow(), wearButton.WithIcon(wearImage).OnClick(OnWear) },
                    new Well(gap: 8, padding: (20, 14)) { skillDescLabel },
                    new Well(gap: 8, padding: (20, 14))
                    {
                        new Row(gap: 12) { attrTypeLabel.Grow(), attrCurrent, new Image("Icons/ArrowRight").Sized(40), attrNext },
                    },
                    new Spacer(),
                    new Row(gap: 20, justify: Align.End)
                    {
                        previewButton.OnClick(OnShowSkillPreview),
                        new Stack { upgradeQualityIcon, upgradeIcon }.Sized(90),
                        upgradeLabel,
                        upgradeButton.Holding(upgradeHintMark).OnClick(OnUpgrade),
                    },
                }.Grow(),
            }.Grow(),
        }.Hidden();
        // Left is null until this statement assigns it, so it can be read only after this
        // constructor.
        Add(new Row(gap: 16, align: Align.Stretch)
        {
            (left = new Panel(gap: 12)
            {
                new ScrollView { itemContent }.Grow().Skinned(Skin.Well).Padded(14),
            }.Wide(540)),
            new Panel { details.Grow() }.Grow(),
        });
        Add(preview.Hidden());
        // OnWear and OnUpgrade redraw nothing themselves; a changed entry reaches the list and the
        // details through this event.
        Add(new Listen(Setup, kind.AdvancedEvent));
        // A new item count alters the cost line but not the selection or the skill, so the lighter
        // refresh is enough here.
        Add(new Listen(RefreshItemNum, EventName.Refresh_Item));
    }
}
