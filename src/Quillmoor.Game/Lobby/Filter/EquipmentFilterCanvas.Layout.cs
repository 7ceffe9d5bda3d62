/*
 * Lays out the popup with two empty grids, a warning line and an empty foot; OnCreated later adds
 * the toggles that the rule supplies and sets the warning.
 */
namespace Quillmoor.Game.Lobby;

public sealed partial class EquipmentFilterCanvas
{
    readonly Grid quality_content = new(columns: 6, gap: 16), condition_content = new(columns: 3, gap: 16);
    readonly Label warning_text = new Label(colour: Theme.Loss).Bold().Centred().Tall(44);
    readonly Row foot;

    public EquipmentFilterCanvas()
    {
        Frame("", width: 1280, new Column(gap: 16)
        {
            new Well(gap: 16) { Label.Heading("品质"), quality_content },
            new Well(gap: 16) { Label.Heading("条件"), condition_content },
            warning_text,
            (foot = new Row(gap: 60, justify: Align.Centre)),
        });
    }
}
