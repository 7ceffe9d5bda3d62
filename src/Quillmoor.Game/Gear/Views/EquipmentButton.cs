/*
 * Draws one cell as layers added in order: the piece's icon, its level and lock badges, a padlock,
 * and a dimming cover. Setup drives only the icon and the badges. The padlock and the cover keep
 * their state until their own setters are called, so a host that reuses a cell must reset them
 * itself.
 */
namespace Quillmoor.Game.Gear;

/// <summary>A cell of the backpack or of a warehouse.</summary>
public sealed class EquipmentButton : Button
{
    readonly EquipmentIcon equipment_icon;
    readonly Label level;
    readonly Widget lock_equipment_image, lock_capacity_image, not_highlight_mark;

    public EquipmentButton() => this.Sized(Theme.CellSize).Holding(
        equipment_icon = new EquipmentIcon(),
        new Stack(padding: (8, 3))
        {
            (level = Label.Badge().At(Anchor.BottomRight)),
            (lock_equipment_image = new Image("GUI/GUIModify/Locked").Sized(32).At(Anchor.BottomLeft, -3, 3).Hidden()),
        },
        lock_capacity_image = new Stack { new Image("Icons/Lock") { Opacity = 0.55f }.Sized(68) }.Hidden(),
        not_highlight_mark = new Widget().Skinned(Skin.Dim with { Radius = 16 }).Hidden());

    public EquipmentData? Piece { get; private set; }

    /// <summary>Whether it stands for a place that is not unlocked yet.</summary>
    public bool IsLockedPlace => lock_capacity_image.Active;

    public void Setup(EquipmentData? equipment_data)
    {
        equipment_icon.Setup(Piece = equipment_data);
        level.Text = equipment_data is null ? "" : EquipmentSlotButton.LevelText(equipment_data);
        // With no piece the lookup gives null, which counts as not locked, so the badge disappears
        // together with the level text.
        lock_equipment_image.Active = equipment_data?.IsLocked() ?? false;
    }

    public void SetLocked() => lock_capacity_image.Active = true;

    public void SetUnlocked() => lock_capacity_image.Active = false;

    public void SetNotHighlighted(bool not_highlight) => not_highlight_mark.Active = not_highlight;
}
