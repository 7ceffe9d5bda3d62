namespace Quillmoor.Game.Shell;

public sealed partial class WatchAdvertisementUI
{
    public WatchAdvertisementUI() : base(padding: 28) => Add(new Row(gap: 32)
    {
        new Image("Icons/Advert").Sized(170),
        new Column(gap: Theme.SmallGap)
        {
            Label.Heading(title_text),
            new Label(description_text),
            Label.Muted(additional_note_text).Also(note => note.Active = note.Text.Length > 0),
        }.Grow(),
    });
}
