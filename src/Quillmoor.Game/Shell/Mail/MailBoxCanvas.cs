/*
 * Shows the mails that MailBoxService holds and sends the player's actions to it as requests.
 * Nothing is changed locally: a reply updates the service's list, the service raises an event, and
 * the canvas redraws from the list. Refresh_MailBox rebuilds all rows and closes the open mail,
 * while Refresh_SingleMail redraws the rows in place and keeps it open. Rows are built in the
 * order of the service's list, so current_index counts in both.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The mailbox, in the room of the tabs: the list of mails beside the open one.</summary>
[Template(TemplatePath)]
public sealed partial class MailBoxCanvas : Widget
{
    public const string TemplatePath = "KV/Prefabs/Mail/MailBoxCanvas";

    /// <summary>
    /// Place of the open mail in the service's list and among the rows; -1 while none is open.
    /// </summary>
    int current_index = -1;
    string currentMailID = "";

    static MailBoxService Service => MainService.MailBox;

    public static bool HasOperationHint() => MailBoxService.hasMailRed;

    protected override void OnCreated()
    {
        one_click_delete_button.OnClick(Service.Req2705);
        one_click_claim_button.OnClick(Service.Req2703);
        claim_button.OnClick(Claim);
        Add(new Listen(SetUpMailList, EventName.Refresh_MailBox));
        Add(new Listen(RefreshSingleMail, EventName.Refresh_SingleMail));
        SetUpMailList();
    }

    /// <summary>
    /// Draws nothing itself: the answer comes back through Refresh_MailBox, and until then the rows
    /// show the mails already held.
    /// </summary>
    protected override void OnShown() => Service.Req2701();

    void Claim()
    {
        // The range check covers -1, when no mail is open, and a list that has become shorter
        // since the mail was opened.
        var mails = Service.MailDataList;
        if (current_index >= 0 && current_index < mails.Count)
            Service.Req2702(mails[current_index].id, MailBoxService.协议2702Type.Claim);
    }

    void SetUpMailList()
    {
        (currentMailID, current_index) = ("", -1);
        var mails = Service.MailDataList;
        one_click_delete_button.Active = one_click_claim_button.Active = mails.Count > 0;
        mail_buttons_content.DestroyChildren();
        foreach (var mail in mails)
        {
            var row = mail_buttons_content.Add(mail_button_pf());
            row.SetUp(mail);
            // The row keeps the mail as it was when the list was built; ShowMailData looks up the
            // newer record by its id.
            row.OnClick(() => ShowMailData(mail, request: true));
        }

        ClearMailData();
        SetHighlightAt(-1);
    }

    void ClearMailData()
    {
        mail_title.Text = mail_detail.Text = mail_sender.Text = "";
        mail_rewards_content.DestroyChildren();
        claim_button.Active = false;

        mail_body.Active = false;
    }

    /// <summary>
    /// A click passes request as true and may send; a redraw after a reply passes false, so a reply
    /// cannot set off another request.
    /// </summary>
    void ShowMailData(MailBoxService.MailData given, bool request)
    {
        // Get2704 puts a new object in the list, so the one given by a click may be out of date.
        var mail = Service.GetMailById(given.id) ?? given;
        currentMailID = mail.id;
        if (request && mail.type == MailBoxService.MailType.Unread)
            Service.Req2702(mail.id, MailBoxService.协议2702Type.Read);

        // Only on opening: a redraw that asked again would ask without end for a text that really is empty.
        if (request && mail.detail.Length == 0)
            Service.Req2704(mail.id);
        current_index = IndexOf(mail.id);
        SetHighlightAt(current_index);
        mail_body.Active = true;
        (mail_title.Text, mail_detail.Text, mail_sender.Text) = (mail.title, mail.detail, "发件人：" + mail.author);
        mail_rewards_content.DestroyChildren();
        foreach (var reward in mail.rewards)
            mail_rewards_content.Add(mail_reward_button_pf()).SetUp(reward);
        claim_button.Active = mail.type != MailBoxService.MailType.Claimed && mail.rewards.Count > 0;
    }

    void RefreshSingleMail()
    {
        // The event does not say which mail changed, so all rows are set up again.
        foreach (var row in Rows())
        {
            if (Service.GetMailById(row.id) is not { } mail)
                continue;
            row.SetUp(mail);
            if (mail.id == currentMailID)
                ShowMailData(mail, request: false);
        }

        SetHighlightAt(current_index);
    }

    void SetHighlightAt(int index)
    {
        var rows = Rows();
        for (var at = 0; at < rows.Count; at++)
            rows[at].Skin = at == index ? MailButton.Highlighted : MailButton.Plain;
    }

    /// <summary>
    /// Gives the first match, or -1, which SetHighlightAt turns into no highlighted row.
    /// </summary>
    int IndexOf(string id)
    {
        var mails = Service.MailDataList;
        for (var index = 0; index < mails.Count; index++)
        {
            if (mails[index].id == id)
                return index;
        }

        return -1;
    }

    List<MailButton> Rows() => [.. mail_buttons_content.Children.OfType<MailButton>()];
}
