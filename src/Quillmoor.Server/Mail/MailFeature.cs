/*
 * Keeps each role's mails and pays out the rewards written in them as text. Mails arrive through
 * SendMail, which calls Deliver; the first login uses it for a welcome gift. A mail's Type moves
 * from unread to read or claimed, and a claim may skip the read step. Claims check the backpack
 * first, then MailRewards parses the text and grants each entry. Handlers that touch one mail
 * reply with that mail, while bulk changes and deliveries send the whole list.
 */
using System.Globalization;

namespace Quillmoor.Server;

/// <summary>The role's mails, newest last. Ids count up from 1 and are never used again.</summary>
public sealed class MailBox
{
    public int LastId;
    public bool WelcomeSent;
    public List<Mail> Mails = [];
}

public sealed class Mail
{
    public int Id;
    public string Author = MailFeature.Sender, Title = "", Detail = "", Reward = "";
    public long At;

    /// <summary>0 unread, 1 read, 2 claimed.</summary>
    public int Type;

    /// <summary>
    /// False both for a claimed mail and for one that never had a reward, so such mails can be
    /// deleted once they are not unread.
    /// </summary>
    public bool HasRewardsLeft => Type != MailFeature.Claimed && Reward.Length > 0;
}

/// <summary>Keeps the mailbox: reading, claiming one or all, and clearing what is done with.</summary>
public sealed class MailFeature : Feature
{
    public const string Sender = "系统";
    public const int Unread = 0, Read = 1, Claimed = 2;
    const int ListMessage = 2701, ReadAction = 1, ClaimAction = 2;

    public const string WelcomeTitle = "欢迎来到游戏";
    public const string WelcomeText = "欢迎您的到来！\\n城墙之外的怪物正在逼近，请收下这份见面礼，武装您的英雄。\\n祝您旅途愉快！";

    // What a new role finds in its first mail.
    public const int WelcomeCoins = 2000, WelcomeDiamonds = 100, WelcomeExpBooks = 3, WelcomeBowLevel = 5;

    public override void OnLogin(Turn turn)
    {
        var box = turn.Get<MailBox>();
        if (box.WelcomeSent)
            return;
        // Kept apart from the mails themselves, so deleting the welcome mail does not bring it
        // back at the next login.
        box.WelcomeSent = true;
        // Kind 3 needs six fields, or Parse drops the entry without an error; the closing zeros
        // ask for no gem holes and fill the last field.
        var bow = $"3_{(int)HeroClass.Archer};{(int)EquipmentSlot.Weapon};{(int)EquipmentQuality.Epic};{WelcomeBowLevel};0;0";
        var reward = $"1_{(int)ItemID.Coin};{WelcomeCoins}|1_{(int)ItemID.Diamond};{WelcomeDiamonds}|1_{(int)ItemID.ExpBook};{WelcomeExpBooks}|{bow}";
        turn.SendMail(WelcomeTitle, WelcomeText, reward);
    }

    [Handles(ListMessage)]
    static void List(Turn turn) => turn.Reply(ListOf(turn));

    [Handles(2702)]
    static void Act(Turn turn, Args args)
    {
        var mail = Find(turn, args);
        switch (args.Int("type", ReadAction, ClaimAction))
        {
            case ReadAction:
                Refuse.Unless(mail.Type == Unread, "邮件已读");
                mail.Type = Read;
                break;
            case ClaimAction:
                // Checked before the room, so that a claimed or empty mail is refused for that
                // reason even when the backpack is full.
                Refuse.Unless(mail.HasRewardsLeft, "奖励已领取");
                Refuse.Unless(Fits(turn, [mail]), "背包已满");
                Claim(turn, mail);
                break;
        }

        turn.Reply(Describe(mail));
    }

    [Handles(2703)]
    static void ClaimAll(Turn turn)
    {
        // Oldest first, as the box is stored.
        var waiting = turn.Get<MailBox>().Mails.Where(mail => mail.HasRewardsLeft).ToList();
        Refuse.If(waiting.Count == 0, "没有可领取的邮件");
        var claimed = 0;
        foreach (var mail in waiting)
        {
            // Room is measured again for each mail, after the earlier ones were granted. The first
            // that does not fit ends the run, even if a later one would: if the second of three
            // does not fit, one is claimed and the toast appears.
            if (!Fits(turn, [mail]))
                break;
            Claim(turn, mail);
            claimed++;
        }

        Refuse.If(claimed == 0, "背包已满");
        if (claimed < waiting.Count)
            turn.Toast("背包已满");
        turn.Send(ListMessage, ListOf(turn));
    }

    /// <summary>
    /// Leaves Type as it is; only the read action of 2702 marks a mail as read.
    /// </summary>
    [Handles(2704)]
    static void Open(Turn turn, Args args) => turn.Reply(Describe(Find(turn, args)));

    [Handles(2705)]
    static void DeleteAll(Turn turn)
    {
        // Unread mails stay, even without a reward, and so do read mails whose reward is
        // unclaimed.
        var removed = turn.Get<MailBox>().Mails.RemoveAll(mail => mail.Type != Unread && !mail.HasRewardsLeft);
        Refuse.If(removed == 0, "没有可删除的邮件");
        turn.Send(ListMessage, ListOf(turn));
    }

    /// <summary>Puts a mail from the system into the box and sends the client the whole list.</summary>
    internal static void Deliver(Turn turn, string title, string detail, string reward)
    {
        var box = turn.Get<MailBox>();
        // LastId is raised first, so the first mail gets 1, and it is not lowered by deletions,
        // which keeps ids from coming back.
        box.Mails.Add(new Mail { Id = ++box.LastId, Title = title, Detail = detail, Reward = reward, At = turn.Now });
        turn.Send(ListMessage, ListOf(turn));
    }

    static Mail Find(Turn turn, Args args)
    {
        var id = args.Text("id", 20);
        // Compared as text, so an id that is not a number, or "01" for mail 1, is simply not
        // found.
        return turn.Get<MailBox>().Mails.Find(mail => mail.Id.ToString(CultureInfo.InvariantCulture) == id) ?? throw new Refusal("邮件不存在");
    }

    /// <summary>
    /// Only equipment pieces are counted against the room: a mail with two pieces and some coins
    /// needs 2.
    /// </summary>
    static bool Fits(Turn turn, IEnumerable<Mail> mails) =>
        mails.Sum(mail => MailRewards.Parse(mail.Reward).Count(reward => reward.IsPiece)) <= turn.Role.RoomOn(Page.Backpack);

    static void Claim(Turn turn, Mail mail)
    {
        // Does not check state or room itself: callers must have tested HasRewardsLeft and Fits,
        // or a reward could be paid twice.
        foreach (var reward in MailRewards.Parse(mail.Reward))
            reward.Grant(turn);
        mail.Type = Claimed;
    }

    /// <summary>
    /// Newest first for the client. AsEnumerable picks the Reverse that yields a new sequence; the
    /// list's own would turn the stored order around.
    /// </summary>
    static object ListOf(Turn turn) => new { list = turn.Get<MailBox>().Mails.AsEnumerable().Reverse().Select(Describe).ToList() };

    static object Describe(Mail mail) => new
    {
        id = mail.Id.ToString(CultureInfo.InvariantCulture),
        author = mail.Author,
        title = mail.Title,
        detail = mail.Detail,
        time = Calendar.WallClock(mail.At).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        ntime = mail.At,
        type = mail.Type,
        reward = mail.Reward,
    };
}

public static class MailDelivery
{
    /// <param name="detail">Line breaks as a backslash and the letter n, as the client reads them.</param>
    public static void SendMail(this Turn turn, string title, string detail, string reward) => MailFeature.Deliver(turn, title, detail, reward);
}
