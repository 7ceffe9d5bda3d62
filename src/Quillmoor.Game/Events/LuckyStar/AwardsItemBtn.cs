/*
 * Draws the rows of a lottery ladder, each with its target number, a progress bar and cells for
 * its gifts. LuckyDetailItem.setup splits the gifts by item id into goods and runes, adds cells
 * where there are too few, fills those it needs and hides the rest. A goods cell turns the
 * milestone's state into marks and a click: a claimable gift runs the claim passed down from the
 * ladder, while a locked or claimed one opens its detail. Rows and cells are reused, so setup must
 * reset whatever an earlier milestone left behind.
 */
using System.Globalization;

namespace Quillmoor.Game.Events;

/// <summary>A goods gift of a lottery milestone: locked while ahead, lit while claimable, ticked once claimed.</summary>
[Template(TemplatePath)]
public sealed class AwardsItemBtn : EventRewardButton
{
    public const string TemplatePath = "KV/Prefabs/Activity/LuckyStar/AwardsItemButton";

    readonly Widget highLight = new Widget().Skinned(Skin.SelectedCell with { Top = Colour.Hex(0xffd866).WithAlpha(0.25f), Bottom = Colour.Hex(0xffd866).WithAlpha(0.25f) })
        .Sized(Theme.CellSize).Hidden();
    readonly Widget lockMark = new Image("Icons/Lock").Sized(44).At(Anchor.TopLeft, 8, 8).Hidden();
    int type;
    /// <summary>
    /// Hides the inherited member of the same name. Clicks set in this class use this one, while
    /// code in the base class still sees its own.
    /// </summary>
    new Action? ClaimReward;

    public AwardsItemBtn()
    {
        Add(highLight);
        Add(lockMark);
        bottom_text.Active = false;
    }

    public int Type => type;

    public bool IsLocked => lockMark.Active;

    /// <summary>
    /// UpdateEnabled runs last because it sets the marks and the click from the type stored at the
    /// start.
    /// </summary>
    public void SetupAwardClaimed(ItemData goods, int type, Action? claim)
    {
        (ClaimReward, this.type) = (claim, type);
        SetupItemReward(goods);
        Name = ItemMetaDataQuery.GetItem(goods.id)?.name ?? "";
        UpdateEnabled();
    }

    // A state the ladder does not know keeps the marks as they were and takes no press. The ladders name no sound, so every
    // press keeps its click.
    void UpdateEnabled()
    {
        // Cleared first because the cell is reused: an unknown state would otherwise keep the
        // previous milestone's click.
        Clicked = null;
        switch (type)
        {
            case luckyAwards.Ahead:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (false, false, true);
                Clicked = OpenDetail;
                break;
            case luckyAwards.Claimable:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (false, true, false);
                // ClaimReward is read at the press, not when the click is set; a null claim makes
                // the press do nothing.
                Clicked = () => ClaimReward?.Invoke();
                break;
            case luckyAwards.Claimed:
                (claimed_mark.Active, highLight.Active, lockMark.Active) = (true, false, false);
                Clicked = OpenDetail;
                break;
        }
    }

    // A gift of the ladder claims through ClaimReward, never through the cell's claim sequence.
    protected override void SaveClaimReward() => throw new NotSupportedException("A ladder gift is claimed through its own claim, not the cell's.");
}

/// <summary>One milestone of a lottery's ladder: the total that reaches it, its bar and its gifts, in the order their cells were made.</summary>
[Template(TemplatePath)]
public sealed class LuckyDetailItem : Row
{
    public const string TemplatePath = "KV/Prefabs/Activity/LuckyStar/LuckyDetailItem";

    /// <summary>
    /// Holds the number given to setup, which the ladder passes as the milestone's target count,
    /// not its position.
    /// </summary>
    public int id;
    readonly Label indexText = Label.Value(size: 36).Centred();
    readonly Bar progressbar = new(Skin.GoldFill, 30);
    readonly Row itemContent = new(gap: 14);
    readonly List<AwardsItemBtn> itemBtnlist = [];
    readonly List<AwardsAwakenItem> awakenBtnlist = [];
    public int rewardId, rewardNum;
    public float value;
    public int type;
    Action? ClaimReward;

    public LuckyDetailItem() : base(gap: 28, padding: (24, 12)) => this.Skinned(Skin.Cell).Holding(
        new Column(gap: 8, align: Align.Centre) { indexText, progressbar.Wide(180) }.Wide(200),
        itemContent.Grow());

    /// <summary>
    /// Builds a new list at each read and leaves out cells that are hidden for reuse.
    /// </summary>
    public IReadOnlyList<AwardsItemBtn> GoodsCells => [.. itemBtnlist.Where(cell => cell.Active)];

    public IReadOnlyList<AwardsAwakenItem> RuneCells => [.. awakenBtnlist.Where(cell => cell.Active)];

    public string Number => indexText.Text;

    public float BarValue => progressbar.Value;

    /// <summary>
    /// Both ranges include their ends: 100099 and 101100 are runes, while 100100 to 101099 between
    /// them are goods.
    /// </summary>
    public static bool IsRune(int item) => item is >= 100000 and <= 100099 or >= 101100 and <= 109999;

    /// <summary>
    /// Each gift needs an item id at index 0, and goods also need a count at index 1; a shorter
    /// list throws.
    /// </summary>
    public void setup(int number, float bar, List<List<int>> gifts, int type, Action? claim)
    {
        id = number;
        var goods = gifts.Where(gift => !IsRune(gift[0])).ToList();
        var runes = gifts.Where(gift => IsRune(gift[0])).ToList();
        // Cells are only ever added, at the end of the shared row. A row first set up with one
        // good and one rune and later with two goods and one rune therefore shows good, rune,
        // good.
        while (itemBtnlist.Count < goods.Count)
            itemBtnlist.Add(itemContent.Add(Template.Get(AwardsItemBtn.TemplatePath).Build().Require<AwardsItemBtn>()));
        while (awakenBtnlist.Count < runes.Count)
            awakenBtnlist.Add(itemContent.Add(Template.Get(AwardsAwakenItem.TemplatePath).Build().Require<AwardsAwakenItem>()));
        for (var i = 0; i < itemBtnlist.Count; i++)
        {
            itemBtnlist[i].Active = i < goods.Count;
            if (i < goods.Count)
                itemBtnlist[i].SetupAwardClaimed(new ItemData((ItemID)goods[i][0], goods[i][1]), type, claim);
        }
        // Only the item id is passed to a rune cell; its count is not.
        for (var i = 0; i < awakenBtnlist.Count; i++)
        {
            awakenBtnlist[i].Active = i < runes.Count;
            if (i < runes.Count)
                awakenBtnlist[i].SetupAwardClaimed(runes[i][0], type, claim);
        }

        (ClaimReward, this.type, progressbar.Value, indexText.Text) = (claim, type, bar, number.ToString(CultureInfo.InvariantCulture));
    }
}
