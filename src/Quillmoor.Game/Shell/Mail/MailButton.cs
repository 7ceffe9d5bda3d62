/*
 * Draws one row of the mail list from a MailData. SetUp can run again on the same row, which is
 * how a changed mail is redrawn without rebuilding the list. The highlight is left to the canvas,
 * which sets Skin.
 */
using System.Globalization;

namespace Quillmoor.Game.Shell;

/// <summary>One mail of the list: read or not, its title and date, and a dot while rewards wait.</summary>
public sealed class MailButton : Button
{
    public static readonly Skin Highlighted = Skin.Flat(Colour.Bytes(65, 86, 117), 14), Plain = Skin.Flat(Colour.Bytes(64, 64, 64), 14);

    readonly Image icon = new Image().Sized(76);
    readonly Label title = Label.Value().OneLine();
    readonly HintMark hint_mark = new();
    readonly Label date = Label.Muted(size: Theme.SmallSize).Coloured(EventButton.Subtitle).OneLine();

    /// <summary>
    /// Lets the canvas find the row's mail again; "-1" until SetUp has run.
    /// </summary>
    public string id = "-1";

    public MailButton() : base(Plain)
    {
        Padding = (16, 12, 40, 12);
        Add(new Row(gap: 16) { icon, new Column(gap: 4) { title, date }.Grow() });
        Add(hint_mark.At(Anchor.TopRight, -30, 0));
    }

    public void SetUp(MailBoxService.MailData mail)
    {
        switch (mail.type)
        {
            case MailBoxService.MailType.Unread:
                HeroUI.SetSprite(icon, "Event/UnreadMail", "UnreadMail");
                break;
            case MailBoxService.MailType.Read or MailBoxService.MailType.Claimed:
                HeroUI.SetSprite(icon, "Event/ReadMail", "ReadMail");
                break;
        }

        (id, title.Text, Name) = (mail.id, mail.title, mail.title);
        hint_mark.Active = mail.rewards.Count > 0 && mail.type != MailBoxService.MailType.Claimed;
        // The invariant culture keeps the Gregorian year; under a Thai culture, for instance, the
        // year would print 543 higher.
        date.Text = mail.date_time.ToString("yyyy年MM月dd日", CultureInfo.InvariantCulture);
    }
}
