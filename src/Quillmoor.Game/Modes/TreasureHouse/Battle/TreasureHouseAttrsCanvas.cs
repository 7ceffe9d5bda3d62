namespace Quillmoor.Game.Modes;

/// <summary>Shows how the enemies of this run are strengthened, until a press anywhere.</summary>
[Template("BattleField/TreasureHouseAttrsCanvas")]
public sealed class TreasureHouseAttrsCanvas : UpgradeScreen
{
    private readonly Row cards = new(gap: 28, align: Align.Stretch, justify: Align.Centre);

    public TreasureHouseAttrsCanvas()
    {
        CloseButton.Active = false;
        Frame("敌人强化", width: 1400, new Column(gap: 28)
        {
            Label.Muted("本次挑战中，所有敌人获得以下强化").Centred(),
            cards,
            Label.Heading("点击任意位置继续").Centred(),
        });
        var foreground_button = new Button { Reacts = false };
        Add(foreground_button.Named("Continue").OnClick(Close));
    }

    public void SetUp(Action on_disable_action, IEnumerable<TreasureHouseBuilder.Enhancement> enhancements)
    {
        this.on_disable_action = on_disable_action;
        cards.Add(enhancements.Select(Card));
    }

    private static Widget Card(TreasureHouseBuilder.Enhancement enhancement) => new Column(gap: 8, padding: 20, align: Align.Centre)
    {
        new Showcase { Light = Theme.Loss }.Sized(250).Holding(new Image(enhancement.Icon).Sized(150)),
        new Label(enhancement.Description, size: 34).Centred().Aligned(Align.Stretch),
    }.Sized(420, 410).Skinned(Skin.Well.Edged(Skin.Red.Top, 4));
}
