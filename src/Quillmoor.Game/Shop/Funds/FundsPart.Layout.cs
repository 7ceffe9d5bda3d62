/*
 * Builds the widgets of the funds page: an entry for each fund, holding a picture, a value label,
 * a button and a hint mark. The constructor makes the entries in fund id order, spreads their
 * parts over the named fields, lays them in a scrolling two-column grid and subscribes to
 * refresh_Funds. The array properties gather the fields again in the same order, so an index plus
 * one is the fund id wherever the page loops over them.
 */
namespace Quillmoor.Game.Shop;

public sealed partial class FundsPart
{
    public readonly Button battleFundsBtn, WallFundsBtn, DragonFundsBtn, WallFunds2Btn, Dragon2Btn, wujingBtn, wujing2Btn, wujing3Btn;
    public readonly Widget BattleEntry, WallEntry, DragonEntry, Wall2Entry, Dragon2Entry, wujingEntry, wujing2Entry, wujing3Entry;
    public readonly HintMark HintMark_1, HintMark_2, HintMark_3, HintMark_4, HintMark_5, HintMark_6, HintMark_7, HintMark_8;
    public readonly Label text_chaozhi_1, text_chaozhi_2, text_chaozhi_3, text_chaozhi_4, text_chaozhi_5, text_chaozhi_6, text_chaozhi_7, text_chaozhi_8;

    /// <summary>
    /// Indexed by fund id less one: fund 4 reads index 3, the wall picture again. A fund with no
    /// picture here would make Entry throw.
    /// </summary>
    static readonly string[] Pictures =
        ["Icons/ChallengeMode", "Icons/Wall", "Icons/TreasureHouse", "Icons/Wall", "Icons/TreasureHouse", "Icons/EndlessMode", "Icons/EndlessMode", "Icons/EndlessMode"];

    public FundsPart()
    {
        // ToArray runs Entry once for each id, so the fields and the grid share the same widgets;
        // made[0] is fund 1.
        var made = Enumerable.Range(1, FundKinds.Count).Select(Entry).ToArray();
        (battleFundsBtn, WallFundsBtn, DragonFundsBtn, WallFunds2Btn, Dragon2Btn, wujingBtn, wujing2Btn, wujing3Btn) =
            (made[0].Button, made[1].Button, made[2].Button, made[3].Button, made[4].Button, made[5].Button, made[6].Button, made[7].Button);
        (BattleEntry, WallEntry, DragonEntry, Wall2Entry, Dragon2Entry, wujingEntry, wujing2Entry, wujing3Entry) =
            (made[0].Entry, made[1].Entry, made[2].Entry, made[3].Entry, made[4].Entry, made[5].Entry, made[6].Entry, made[7].Entry);
        (HintMark_1, HintMark_2, HintMark_3, HintMark_4, HintMark_5, HintMark_6, HintMark_7, HintMark_8) =
            (made[0].Hint, made[1].Hint, made[2].Hint, made[3].Hint, made[4].Hint, made[5].Hint, made[6].Hint, made[7].Hint);
        (text_chaozhi_1, text_chaozhi_2, text_chaozhi_3, text_chaozhi_4, text_chaozhi_5, text_chaozhi_6, text_chaozhi_7, text_chaozhi_8) =
            (made[0].Value, made[1].Value, made[2].Value, made[3].Value, made[4].Value, made[5].Value, made[6].Value, made[7].Value);

        Add(new ScrollView { new Grid(2, gap: 20) { made.Select(entry => entry.Entry) } }.Grow());
        // Get7020 rebuilds the open and reward maps before it raises refresh_Funds, so both
        // handlers read the new state.
        Add(new Listen(openEntry, EventName.refresh_Funds));
        Add(new Listen(setupHintMark, EventName.refresh_Funds));
    }

    /// <summary>
    /// Makes a new array on each read; its order must follow the fund ids.
    /// </summary>
    Button[] Buttons => [battleFundsBtn, WallFundsBtn, DragonFundsBtn, WallFunds2Btn, Dragon2Btn, wujingBtn, wujing2Btn, wujing3Btn];

    Widget[] Entries => [BattleEntry, WallEntry, DragonEntry, Wall2Entry, Dragon2Entry, wujingEntry, wujing2Entry, wujing3Entry];

    HintMark[] HintMarks => [HintMark_1, HintMark_2, HintMark_3, HintMark_4, HintMark_5, HintMark_6, HintMark_7, HintMark_8];

    Label[] ValueTexts => [text_chaozhi_1, text_chaozhi_2, text_chaozhi_3, text_chaozhi_4, text_chaozhi_5, text_chaozhi_6, text_chaozhi_7, text_chaozhi_8];

    static (Button Button, Widget Entry, HintMark Hint, Label Value) Entry(int id)
    {
        var hint = new HintMark();
        var value = Label.Value(size: 40).Coloured(Theme.Heading);
        var button = Button.Gold("查看").Named("OpenFund" + id);
        // Starts hidden, and openEntry shows it if its fund is open.
        var entry = new Row(gap: 24, padding: (24, 16), align: Align.Centre)
        {
            new Image(Pictures[id - 1]).Sized(110),
            value.Grow(),
            button.Holding(hint).Sized(200, 84),
        }.Tall(150).Skinned(Skin.Cell).Hidden();
        return (button, entry, hint, value);
    }
}
