namespace Quillmoor.Game.Modes;

/// <summary>Shows how the enemies of this run are strengthened, until a press anywhere.</summary>
[Template("BattleField/TreasureHouseAttrsCanvas")]
public sealed class TreasureHouseAttrsCanvas : UpgradeScreen
{
    private readonly Label attr1_description = Description(), attr2_description = Description(), attr3_description = Description();

    // The enhancements of a run are drawn once.
    private readonly Button refresh_button = Button.Blue("刷新").Hidden();

    private readonly Button foreground_button = new() { Reacts = false };

    public TreasureHouseAttrsCanvas()
    {
        CloseButton.Active = false;
        Frame("", width: 1400, new Column(gap: 28)
        {
            new Row(gap: 28, align: Align.Stretch, justify: Align.Centre) { Card(attr1_description), Card(attr2_description), Card(attr3_description) },
        });
        Add(refresh_button.At(Anchor.BottomRight, -36, -36));
        // It does not light up over the whole screen, but a tap on it clicks as a button does.
        Add(foreground_button.Named("Continue").OnClick(() =>
        {
            AudioManager.PlayClickAudio();
            Close();
        }));
    }

    public void SetUp(Action on_disable_action, string description1, string description2, string description3)
    {
        this.on_disable_action = on_disable_action;
        refresh_button.Hide();
        (attr1_description.Text, attr2_description.Text, attr3_description.Text) = (description1, description2, description3);
    }

    private static Label Description() => new Label(size: 38).Centred();

    private static Widget Card(Label description) => new Stack(padding: 24) { description.At(Anchor.Centre) }
        .Sized(420, 220).Skinned(Skin.Well);
}
