/*
 * Draws one codex cell, which starts out locked and is opened by SetUp if the piece has been
 * found.
 */
namespace Quillmoor.Game.Gear;

/// <summary>A piece of the codex: found, with its picture and name; not yet, only its quality.</summary>
public sealed class IllustrationButton : Button
{
    readonly Image quality_icon = new(), equipment_icon = new Image("Icons/Lock").Padded(34);
    readonly Label name_text = Label.Muted("", Theme.SmallSize).Centred().OneLine();

    public IllustrationButton()
    {
        (Flow, Gap) = (Flow.Column, 6);
        this.Holding(new Stack { quality_icon, equipment_icon }.Sized(Theme.CellSize), name_text);
        Width = 150;
    }

    public void SetUp(EquipmentMetaData? entry, bool obtained)
    {
        if (entry is null)
            return;
        quality_icon.Sprite = EquipmentMetaDataQuery.QualityBackground(entry.quality);
        // The lock from the field initialiser stays in place here. Nothing puts it back once a
        // picture has replaced it, so a cell should be set up only once, as EquipmentCategoryUI
        // does with its new cells.
        if (!obtained)
            return;
        HeroUI.SetSprite(equipment_icon, entry.sprite_file, entry.sprite_name);
        (equipment_icon.Padding, equipment_icon.Tint) = (12, Colour.White);
        (name_text.Text, name_text.Colour) = (entry.name, Theme.Text);
    }
}
