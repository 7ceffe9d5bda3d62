/*
 * Lays out the mailbox in its constructor: the list with its two bulk buttons on the left, the
 * open mail on the right. No text, row or click handler is set here; OnCreated wires the buttons,
 * SetUpMailList fills the list and ShowMailData fills the right side.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class MailBoxCanvas
{
    /// <summary>Makes one row of the list.</summary>
    static MailButton mail_button_pf() => new();

    /// <summary>Makes one reward cell of the open mail.</summary>
    static MailRewardButton mail_reward_button_pf() => new();

    readonly ScrollView mail_buttons_content = new(gap: 10);
    readonly Button one_click_delete_button = Button.Red("一键删除"), one_click_claim_button = Button.Gold("一键领取");
    readonly Label mail_title = Label.Heading(), mail_detail = new(""), mail_sender = Label.Muted().OneLine();
    readonly Row mail_rewards_content = new(gap: 14);
    /// <summary>
    /// Held in a field, though assigned in the middle of the constructor's tree, because
    /// ClearMailData hides the whole right side through it while no mail is open.
    /// </summary>
    readonly Column mail_body;
    readonly Button claim_button = Button.Gold("领取").Wide(300);

    // The bar above and the tab column to the right.
    public MailBoxCanvas() => this.Padded((20, 134, 220, 26)).Holding(new Row(align: Align.Stretch)
    {
        new Panel(gap: 16)
        {
            new Well { mail_buttons_content.Grow() }.Grow(),
            new Row(justify: Align.Centre) { one_click_claim_button, one_click_delete_button },
        }.Wide(760),
        new Panel(gap: 18)
        {
            (mail_body = new Column(gap: 18)
            {
                mail_title,
                mail_sender,
                new Divider(),
                new ScrollView { mail_detail }.Grow(),
                new ScrollView { mail_rewards_content }.Tall(Theme.CellSize + 8),
                new Row(justify: Align.Centre) { claim_button },
            }).Grow(),
        }.Grow(),
    });
}
