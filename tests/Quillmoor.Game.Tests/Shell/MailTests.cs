/*
 * Checks how MailBoxService reads reward texts and whole mails. A reward text is a list of entries
 * split by bars, and Show turns the parsed result into one line that can be compared with the
 * expected text.
 */
namespace Quillmoor.Game.Tests.Shell;

public class MailTests
{
    /// <summary>
    /// Empty entries between bars vanish, and so do entries with too few fields, such as 1_5
    /// without a count or 2_1;2;3 with three of the four fields equipment has. A kind without a
    /// name, such as 7, is kept.
    /// </summary>
    public static TheoryData<string, string> RewardTexts => new()
    {
        { "", "" },
        { "1_5;10", "Item 5x10" },
        { "1_5", "" },
        { "|1_5;10||2_301;20;2;1|", "Item 5x10, Equipment 301 L20 h2 t1" },
        { "3_2;0;4;80;3;1", "RandomEquipment Warlock Necklace Legendary L80 h3 t1" },
        { "7_1;2", "7" },
        { "1_5;10;99_x|nothing|2_1;2;3", "Item 5x10" },
    };

    [Theory]
    [MemberData(nameof(RewardTexts))]
    public void Reward_texts_are_read_entry_by_entry(string text, string expected) =>
        Assert.Equal(expected, string.Join(", ", MailBoxService.ParseRewards(text).Select(Show)));

    /// <summary>
    /// These entries have enough fields to be read, so a bad number throws. In the table above,
    /// 99_x has no semicolon and is dropped instead.
    /// </summary>
    [Fact]
    public void A_kind_or_field_that_is_not_a_number_fails_the_mail()
    {
        Assert.Throws<FormatException>(() => MailBoxService.ParseRewards("x_1;2"));
        Assert.Throws<FormatException>(() => MailBoxService.ParseRewards("1_a;2"));
    }

    [Fact]
    public void A_mail_reads_its_line_breaks_and_time()
    {
        // In a raw string the doubled backslash reaches the JSON as it stands, so the parsed
        // detail holds a backslash and an n. ParseMail must turn that pair into a real line break.
        var mail = MailBoxService.ParseMail(Json.Parse("""
            {"id":"3","author":"系统","title":"t","detail":"一行\\n两行","time":"2026-01-05 09:30:00","ntime":17,"type":1,"reward":""}
            """));
        Assert.Equal(("一行\n两行", new DateTime(2026, 1, 5, 9, 30, 0), 17L, MailBoxService.MailType.Read),
            (mail.detail, mail.date_time, mail.timeStamp, mail.type));
    }

    /// <summary>
    /// The last arm prints the bare number, which lets the table above cover a kind that has no
    /// name.
    /// </summary>
    static string Show(MailBoxService.RewardData reward) => reward.type switch
    {
        MailBoxService.RewardType.Item => $"Item {reward.item_id}x{reward.item_count}",
        MailBoxService.RewardType.Equipment => $"Equipment {reward.equipment_id} L{reward.equipment_level} h{reward.slot_count} t{reward.max_t7_count}",
        MailBoxService.RewardType.RandomEquipment =>
            $"RandomEquipment {reward.hero_class} {reward.equipmentSlot} {reward.equipment_quality} L{reward.equipment_level} h{reward.slot_count} t{reward.max_t7_count}",
        _ => ((int)reward.type).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
