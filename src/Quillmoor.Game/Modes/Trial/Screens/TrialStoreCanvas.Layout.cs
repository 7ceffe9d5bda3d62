/*
 * Builds the store window in its constructor, with a row for upgrade cards, a row for price tags
 * and a footer of buttons and labels. Both goods rows start empty and BuildGoods fills them on
 * every draw, while ShowCoinsAndPrices writes the coin count and the refresh cost.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class TrialStoreCanvas
{
    /// <summary>
    /// Shares its gap and centring with price_content, and BuildGoods adds one child to each per
    /// good, so a card and its tag keep the same place.
    /// </summary>
    private readonly Row good_content = new(CardGap, justify: Align.Centre);
    private readonly Row price_content = new(CardGap, justify: Align.Centre);
    private readonly Label wave_number_text = Label.Value();
    private readonly Label ancient_count = Label.Value(size: Theme.HeadingSize).Centred();
    private readonly Button refresh_button = Button.Blue("刷新").WithIcon(new Image("Icons/Refresh").Sized(56));

    public TrialStoreCanvas()
    {
        // The refresh handler reads battle_data when pressed. It is still null while this
        // constructor runs, so SetUp has to come before any press.
        Frame("", FullWidth, new Column(gap: 16)
        {
            good_content,
            price_content,
            new Row(padding: (0, 12, 0, 0))
            {
                upgrade_details_button,
                refresh_button.OnClick(() => Refresh(battle_data, quality_reduction)),
                message.Coloured(Theme.Muted).Grow(),
                wave_number_text,
                Button.Gold("继续战斗").OnClick(Close),
            },
        });

        // Only a purchase and a refresh make a sound here, and that is the coins'.
        foreach (var button in this.FindAll<Button>())
            button.Sounds = false;
        TitleLabel.Parent!.Add(new Row(gap: 0, padding: (8, 0, 20, 0)) { new Image("Icons/AncientCoin").Sized(56), ancient_count.Grow() }
            .Sized(220, 66).Skinned(Skin.Pill).At(Anchor.Left, 36, 0));
    }
}
