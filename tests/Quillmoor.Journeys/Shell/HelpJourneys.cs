/*
 * Walks through the help screen's categories and its equipment codex in one session. The chosen
 * category is told by its caption's colour, and the long equipment text by the order of its slot
 * names. The codex is fed by message 1401 with unlocked ids, and its counts and hidden attributes
 * are compared with the metadata that Entries reads.
 */
namespace Quillmoor.Journeys.Shell;

public sealed class HelpJourneys
{
    static readonly string[] slotNames = ["武器", "头盔", "盔甲", "护手", "护腿", "鞋子", "项链", "戒指"];

    /// <summary>
    /// The parent must be a button, which tells a category's caption from the same word elsewhere
    /// on the screen.
    /// </summary>
    static Label Category(GameDriver game, string text) => game.Find<Label>(label => label.PlainText == text && label.Parent is Button);

    [Fact]
    public void HelpOpensOnHeroesAndTheCodexCountsWhatWasFound() => Journey.Play(game =>
    {
        var copied = "";
        game.Start();
        (Settings.Current.contactNumber, AppInfo.SetClipboard) = ("123456", text => copied = text);
        game.Press("设置");
        game.Press("帮助");
        game.Sees("英雄分为6个职业");
        // The screen has no heading of its own.
        Assert.DoesNotContain("帮助", UiQuery.Texts(game.Find<HelpCanvas>()));
        // The captions' greys are what tells the chosen category; the buttons themselves look alike.
        Button Face(string text) => (Button)Category(game, text).Parent!;
        Assert.Equal((new Colour(0.8f, 0.8f, 0.8f), new Colour(0.5f, 0.5f, 0.5f)), (Face("英雄").Ink, Face("图鉴").Ink));
        Assert.Equal(Face("英雄").Skin, Face("图鉴").Skin);

        foreach (var (category, text) in new[] { ("伤害公式", "基础伤害倍率"), ("战斗属性", "技能冷却时间减少"), ("敌人", "敌人负面词条包括") })
        {
            game.Press(category);
            game.Sees(text);
        }

        game.Press("装备");
        var document = UiQuery.Texts(game.Find<HelpCanvas>()).Single(text => text.Contains("净化词条包括"));
        foreach (var part in new[] { "净化词条包括", "附加词条包括（T5品质）" })
        {
            // IndexOf gives -1 for a missing heading, hence the check for 0 or more before the
            // order is compared.
            var places = slotNames.Select(name => document.IndexOf(name + part, StringComparison.Ordinal)).ToList();
            Assert.All(places, place => Assert.True(place >= 0));
            Assert.Equal(places.Order(), places);
        }

        var legendary = Entries(EquipmentMetaDataQuery.SwordStartID).First(entry => entry.quality == EquipmentQuality.Legendary);
        var mythical = Entries(EquipmentMetaDataQuery.SwordStartID).First(entry => entry.quality == EquipmentQuality.Mythical);
        game.Receive(1401, new { unlocked_equipments_id = new[] { legendary.equipment_id } });
        game.Press("图鉴");
        Assert.DoesNotContain(UiQuery.Texts(game.Find<HelpCanvas>()), text => text.Contains("净化词条包括"));
        Assert.Equal(13, UiQuery.All<EquipmentCategoryButton>().Count);
        // The codex counts pieces from legendary upwards, so lower qualities are left out of the
        // total too.
        var total = Entries(EquipmentMetaDataQuery.SwordStartID).Count(entry => entry.quality >= EquipmentQuality.Legendary);
        game.Sees($"剑\n1/{total}");
        game.Press(legendary.name);
        Assert.Equal(2, UiQuery.All<EquipmentAttributeUI>().Count(row => UiQuery.Texts(row).Contains("???")));
        game.Escape();

        game.Receive(1401, new { unlocked_equipments_id = new[] { legendary.equipment_id, mythical.equipment_id } });
        game.Press("英雄");
        game.Press("图鉴");
        game.Sees($"剑\n2/{total}");
        game.Press(mythical.name);
        var rows = UiQuery.All<EquipmentAttributeUI>().Select(row => string.Concat(UiQuery.Texts(row))).ToList();
        Assert.Equal(mythical.basic_attributes.Count + 3, rows.Count);
        // The last three rows follow the basic attributes; this range takes the first two of them
        // and leaves out the final row.
        Assert.Equal(["T5???", "T5???"], rows[^3..^1]);
        game.Escape();

        game.Press("联系我们");
        game.Sees("已复制QQ号");
        Assert.Equal("123456", copied);
    });

    /// <summary>
    /// Ids run on without gaps within a category, so the first id that has no entry ends the walk.
    /// </summary>
    static IEnumerable<EquipmentMetaData> Entries(int start)
    {
        for (var id = start; EquipmentMetaDataQuery.GetEquipment(id) is { } entry; id++)
            yield return entry;
    }
}
