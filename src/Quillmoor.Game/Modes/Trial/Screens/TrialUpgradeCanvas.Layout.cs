/*
 * Lays out the upgrade choice with an empty row for the cards, which BuildUpgradeOptions fills,
 * above the details button, message and refresh button.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class TrialUpgradeCanvas
{
    private readonly Row content = new(CardGap, justify: Align.Centre);
    private readonly Button refresh_button = Button.Blue("刷新");

    public TrialUpgradeCanvas() => Frame("", FullWidth, new Column(gap: 28)
    {
        content,
        new Row { upgrade_details_button, message.Centred().Grow(), refresh_button.OnClick(() => Refresh(battle_data, quality_reduction)) },
    });
}
