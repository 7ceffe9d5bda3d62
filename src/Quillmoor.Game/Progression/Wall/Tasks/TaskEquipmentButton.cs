/*
 * Draws one task of the wall as a card. While nothing is handed in, it shows a faded outline of
 * the wanted slot over the background of the wanted quality; afterwards it shows the piece itself
 * with a tick. Setup redraws all of this from the task, and the hint mark lights only for an open
 * task that some stored piece meets.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The card of one task: the outline of what it asks for, or the piece handed in.</summary>
public sealed class TaskEquipmentButton : Button
{
    /// <summary>
    /// Indexed by the number of the equipment slot, so the order must follow that enum; weapons
    /// take their name from the hero class instead.
    /// </summary>
    static readonly string[] SlotSprites = ["halmet", "necklace", "clothing", "glove", "pants", "ring", "shoes"];
    /// <summary>
    /// Indexed by the number of the hero class: 1 gives "staff", while 0 or a number past the end
    /// gives an empty name.
    /// </summary>
    static readonly string[] WeaponSprites = ["", "staff", "implement", "dagger", "bow", "sword", "axe"];

    readonly EquipmentIcon equipment_icon = new();
    readonly Image quality_icon = new(), icon = new Image { Opacity = 0.6f }.Padded(18);
    readonly Label level_text = Label.Badge(size: 30);
    readonly HintMark matched_mark = new();
    readonly Widget submitted_toggle = new Image("Icons/Tick").Sized(60).At(Anchor.TopRight, -10, -10);

    public TaskEquipmentButton(float side) => this.Wide(side + 48).Holding(
        new Column(gap: 2, padding: (8, 22, 8, 16), align: Align.Centre)
        {
            new Stack { equipment_icon.Sized(side), quality_icon, icon, level_text.At(Anchor.BottomRight, 12, 4) }.Sized(side),
        },
        matched_mark,
        submitted_toggle);

    public static string WeaponSpriteFile(HeroClass heroClass) => WeaponSprites.ElementAtOrDefault((int)heroClass) ?? "";

    /// <summary>Locked pieces count, and so do those that the submission settings keep back.</summary>
    public static bool HasMatchedEquipment(TaskEquipmentData task) =>
        task.submitted_equipment is null && CityWallLevelCanvas.StoredPieces().Any(stored => task.IsMetBy(stored.Piece));

    public void Setup(TaskEquipmentData task)
    {
        var isFilled = submitted_toggle.Active = task.submitted_equipment is not null;
        (Name, Skin) = ($"Task{task.index}", Skin.Cell);
        level_text.Text = $"{task.level}";
        equipment_icon.Setup(task.submitted_equipment);
        matched_mark.Active = HasMatchedEquipment(task);

        quality_icon.Active = icon.Active = !isFilled;
        quality_icon.Sprite = EquipmentMetaDataQuery.QualityBackground(task.quality);
        var name = task.slot == EquipmentSlot.Weapon ? WeaponSpriteFile(task.hero_class) : SlotSprites.ElementAtOrDefault((int)task.slot);
        // Without a name the icon keeps whatever sprite it had.
        if (name is { Length: > 0 })
            HeroUI.SetSprite(icon, "Store/task/" + name, name);
    }
}
