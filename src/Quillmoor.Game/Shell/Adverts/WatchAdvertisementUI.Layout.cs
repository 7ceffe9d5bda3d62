namespace Quillmoor.Game.Shell;

public sealed partial class WatchAdvertisementUI
{
    readonly Label description_text = new(), additional_note_text = Label.Muted("");

    // Nothing presses it: the advert is asked for as the panel is made, and the panel is gone before it is drawn.
    readonly Button watch_ad_button = new Button(Skin.Gold) { new Image("Icons/Advert").Sized(96) }.Sized(150);

    readonly Label title_text;

    public WatchAdvertisementUI()
    {
        title_text = TitleLabel;
        Frame("", width: 1100, new Row(gap: 32)
        {
            new Image("Icons/Advert").Sized(170),
            new Column(gap: Theme.SmallGap) { description_text, additional_note_text }.Grow(),
            watch_ad_button,
        });
    }
}
