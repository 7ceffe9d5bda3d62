/*
 * Holds the mail list, sends the numbered requests and takes in the replies. The Req methods only
 * send; Get2701 replaces the whole list, while Get2702, Get2704 and the chat push each bring one
 * mail, which replaces the entry with its id or is appended. Each of these paths also recomputes
 * hasMailRed and then raises the events on which the mailbox redraws. ParseMail and ParseRewards
 * turn the JSON into records and throw on a malformed number or time.
 */
using System.Globalization;

namespace Quillmoor.Game.Shell;

/// <summary>The client's copy of the mails that the server keeps. Claiming and granting happen on the server.</summary>
public sealed class MailBoxService : Service
{
    /// <summary>
    /// Cast straight from the mail's "type" number, so the order matters: 0 is Unread, 1 Read, 2
    /// Claimed.
    /// </summary>
    public enum MailType { Unread, Read, Claimed }

    /// <summary>
    /// The values equal the leading number of a reward entry, which ParseRewards casts to this
    /// type.
    /// </summary>
    public enum RewardType { Item = 1, Equipment, RandomEquipment }

    public enum 协议2702Type { Read = 1, Claim }

    public static bool hasMailRed;

    readonly List<MailData> mail_data_list = [];

    public IReadOnlyList<MailData> MailDataList => mail_data_list;

    public void Req2701() => Send(2701);

    /// <summary>
    /// Asking here as well as on showing the mailbox lets hasMailRed be set before the mailbox is
    /// opened.
    /// </summary>
    protected override void OnConnectMain() => Req2701();

    public void Req2702(string id, 协议2702Type type) => Send(2702, new { id, type = (int)type });

    public void Req2703() => Send(2703);

    public void Req2704(string id) => Send(2704, new { id });

    public void Req2705() => Send(2705);

    public MailData? GetMailById(string id) => mail_data_list.Find(mail => mail.id == id);

    public static MailData ParseMail(JsonNode? json) => new()
    {
        id = json.Text("id"),
        author = json.Text("author"),
        title = json.Text("title"),
        detail = json.Text("detail").Replace("\\n", "\n"),
        date_time = ParseTime(json.Text("time")),
        timeStamp = json.Member("ntime").ToLong(),
        type = (MailType)json.Member("type").ToInt(),
        rewards = ParseRewards(json.Text("reward")),
    };

    /// <summary>
    /// Entries are split by '|', the kind from its fields by '_', and the fields by ';'. So
    /// "1_200;5|2_7;3;1;0" gives 5 of item 200, then equipment 7 at level 3 with slot_count 1 and
    /// max_t7_count 0. An empty text gives an empty list.
    /// </summary>
    public static List<RewardData> ParseRewards(string text)
    {
        var rewards = new List<RewardData>();
        foreach (var entry in text.Split('|'))
        {
            var parts = entry.Split('_');
            if (entry.Length == 0 || parts.Length < 2)
                continue;
            var kind = Number(parts[0]);
            var fields = parts[1].Split(';');
            var reward = new RewardData { type = (RewardType)kind };
            switch (kind)
            {
                case 1 when fields.Length >= 2:
                    (reward.item_id, reward.item_count) = (Number(fields[0]), Number(fields[1]));
                    break;
                case 2 when fields.Length >= 4:
                    (reward.equipment_id, reward.equipment_level) = (Number(fields[0]), Number(fields[1]));
                    (reward.slot_count, reward.max_t7_count) = (Number(fields[2]), Number(fields[3]));
                    break;
                // The slot arrives one lower than its enum value: in "3_1;0;4;10;2;1" the 0
                // becomes EquipmentSlot 1, with quality 4 and level 10.
                case 3 when fields.Length >= 6:
                    (reward.hero_class, reward.equipmentSlot) = ((HeroClass)Number(fields[0]), (EquipmentSlot)(Number(fields[1]) + 1));
                    (reward.equipment_quality, reward.equipment_level) = ((EquipmentQuality)Number(fields[2]), Number(fields[3]));
                    (reward.slot_count, reward.max_t7_count) = (Number(fields[4]), Number(fields[5]));
                    break;
                // A known kind with too few fields is dropped here. A kind outside 1 to 3 matches
                // no case and is added with only its type set.
                case 1 or 2 or 3:
                    continue;
            }

            rewards.Add(reward);
        }

        return rewards;
    }

    // A bad mail stops the reply there: the list holds the mails read before it.
    public void Get2701(JsonNode data)
    {
        // Throws if the reply is not a JSON object, before the old list is cleared.
        data.AsObject();
        mail_data_list.Clear();
        hasMailRed = false;
        // Select is lazy, so each mail is parsed just before it is added. If one throws, no event
        // is raised.
        foreach (var mail in data.Filled("list").Items().Select(ParseMail))
        {
            mail_data_list.Add(mail);
            hasMailRed |= mail.type == MailType.Unread;
        }

        Raise(EventName.Refresh_OperationHint, EventName.Refresh_MailBox);
    }

    public void Get2702(JsonNode data) => Get2704(data);

    public void Get2704(JsonNode data)
    {
        // Parsed before anything is touched, so a malformed mail leaves the list as it was.
        var mail = ParseMail(data);
        var matched = false;
        for (var index = 0; index < mail_data_list.Count; index++)
        {
            if (mail_data_list[index].id == mail.id)
                (mail_data_list[index], matched) = (mail, true);
        }

        // The second test counts a mail that is not in the list yet, since it is appended only
        // below.
        hasMailRed = mail_data_list.Exists(each => each.type == MailType.Unread) || mail.type == MailType.Unread;
        // A replaced mail keeps its place, so redrawing rows is enough; an appended one needs a
        // new row, and that rebuild closes the open mail.
        if (matched)
            Raise(EventName.Refresh_SingleMail);
        else
        {
            mail_data_list.Add(mail);
            Raise(EventName.Refresh_MailBox);
        }

        Raise(EventName.Refresh_OperationHint);
    }

    /// <summary>
    /// Throws on empty text and on values beyond int, rather than returning 0.
    /// </summary>
    static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw new FormatException($"\"{text}\" is not a number.");

    static DateTime ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : throw new FormatException($"\"{text}\" is not a time.");

    public sealed class MailData
    {
        public string id = "", author = "", title = "", detail = "";
        public List<RewardData> rewards = [];
        public DateTime date_time;
        public MailType type;
        public long timeStamp;
    }

    /// <summary>
    /// Which fields are filled depends on the kind: item_id and item_count for 1, equipment_id for
    /// 2, class, slot and quality for 3, level and the two counts for 2 and 3. The others keep
    /// their defaults.
    /// </summary>
    public sealed class RewardData
    {
        public RewardType type = RewardType.Item;
        public int item_id, item_count, equipment_id, equipment_level, slot_count, max_t7_count;
        public HeroClass hero_class;
        public EquipmentQuality equipment_quality;
        public EquipmentSlot equipmentSlot = EquipmentSlot.End;
    }
}

/// <summary>The chat server's push of one new or changed mail.</summary>
public sealed class ChatMailBoxService() : Service(ChatSocket.Ins)
{
    /// <summary>
    /// Passes the pushed mail to the main service, so that there is one list and one red flag.
    /// </summary>
    public static void Get2702(JsonNode data) => MainService.MailBox.Get2704(data);
}
