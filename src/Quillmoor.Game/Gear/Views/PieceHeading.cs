/*
 * Shows the picture beside the name, level and class, filled either from a piece or from a plain
 * item. The child widgets are public because EquipmentDetail keeps references to them and sets the
 * icon button's action itself. Both ways of filling pass through Setup, which blanks the texts
 * when there is no piece.
 */
namespace Quillmoor.Game.Gear;

/// <summary>The top of every description of a piece: its picture, name, level and class, and its lock.</summary>
public sealed class PieceHeading : Row
{
    public readonly EquipmentIcon equipment_icon = new();
    public readonly Label equipment_name = Label.Heading(), level = Label.Muted(size: 28).OneLine(), hero_class = Label.Muted(size: 28).OneLine();
    public readonly Image lock_icon = new Image().Padded(10);
    public readonly Button lock_button;

    /// <summary>
    /// The icon button starts disabled and the lock hidden: EquipmentDetail.SetIconButton enables
    /// the first when given an action, and SetUpLockButton shows the second.
    /// </summary>
    public PieceHeading() : base(gap: 16) => this.Holding(
        iconButton = new Button { Interactable = false, LightClick = true }.Holding(equipment_icon).Named("Icon"),
        new Column(gap: 2)
        {
            equipment_name,
            new Row(gap: 8)
            {
                new Column(gap: 0) { level, hero_class }.Grow(),
                (lock_button = new Button(Skin.Dark) { lock_icon }.Also(it => it.LightClick = true).Sized(68).Named("Lock").Hidden()),
            },
        }.Grow());

    public Button iconButton { get; }

    /// <param name="marksRelic">Whether the name of a relic says so.</param>
    public void Setup(EquipmentData? piece, bool lock_enabled = false, bool marksRelic = false)
    {
        equipment_icon.Setup(piece);
        EquipmentDetail.SetUpLockButton(lock_button, lock_icon, piece, lock_enabled);
        // A piece whose id has no metadata row gets blank texts too, although its icon and lock
        // have already been set up above.
        if (piece is null || EquipmentMetaDataQuery.GetEquipment(piece.equipment_id) is not { } row)
        {
            equipment_name.Text = level.Text = hero_class.Text = "";
            return;
        }

        // Appended after the name with its own colour tag, so the name itself keeps the label's
        // colour. Relic level 0 adds nothing, even when marksRelic is true.
        var relic = marksRelic && piece.RelicLevel > 0 ? $"{RelicAttributeButton.RelicColourTag}<size=80%>[圣物]" : "";
        // The quality is told by the icon's ground; the name keeps the heading colour.
        (equipment_name.Text, equipment_name.Colour) = (row.name + relic, Theme.Heading);
        level.Text = "等级:" + EquipmentSlotButton.LevelText(piece);
        hero_class.Text = row.hero_class == HeroClass.None ? "" : "职业:" + HeroMetaDataQuery.HeroClassName(row.hero_class);
    }

    public void SetupItem(string name, ItemQuality quality, string sprite_file, string sprite_name, int count)
    {
        // Must come first: it hides the lock and blanks the class, which an item does not set, and
        // it would empty the icon if it ran later.
        Setup(null);
        equipment_icon.SetupItem(quality, sprite_file, sprite_name);
        (equipment_name.Text, equipment_name.Colour, level.Text) = (name, Theme.Heading, "数量: " + count);
    }
}
