namespace Quillmoor.Game.Events;

/// <summary>
/// A lottery's milestone ladder, highest first, scrolled to the one after the current. A claim takes the next milestone.
/// The lucky star and the lucky find differ only in their record, their table of targets and their requests.
/// </summary>
public abstract class LotteryLadderUI : Popup
{
    protected readonly PooledList<LuckyDetailItem> scrollView =
        new(() => Template.Get(LuckyDetailItem.TemplatePath).Build().Require<LuckyDetailItem>(), Theme.CellSize + 24, gap: 14);

    /// <summary>The sheet the ladder is drawn on: a popup is its own.</summary>
    public Widget canvas => this;

    public int trueIndex = 1;

    protected readonly Button closeBtn;

    protected LotteryLadderUI(string title, EventName refreshEvent)
    {
        closeBtn = CloseButton;
        closeBtn.Clicked = close;
        Frame(title, width: 1500, height: 960, content: scrollView);
        Add(new Listen(UpdateSvrData, refreshEvent));
    }

    /// <summary>Each milestone's state, by its number from 1.</summary>
    protected abstract Dictionary<int, luckyAwards> Gifts { get; }

    /// <summary>The milestone under way.</summary>
    protected abstract int CurrentIndex { get; }

    /// <summary>The count a milestone asks for, from its table.</summary>
    protected abstract int Target(int milestone);

    public IReadOnlyList<LuckyDetailItem> Rows => UiQuery.All<LuckyDetailItem>(scrollView);

    public int itemCountFunc() => Gifts.Count;

    public void updateFunc(int position, LuckyDetailItem row)
    {
        var milestone = itemCountFunc() - position;
        var state = Gifts.GetValueOrDefault(milestone);
        row.Active = true;
        row.setup(Target(milestone), state?.barvalue ?? 0, state?.gifts_List ?? [], state?.type ?? luckyAwards.Ahead, claim);
    }

    public void UpdateSvrData()
    {
        scrollView.SetItems(Enumerable.Range(0, itemCountFunc()), (row, position) => updateFunc(position, row));
        trueIndex = Math.Max(0, itemCountFunc() - 1 - CurrentIndex);
        scrollView.ScrollTo(trueIndex);
    }

    public abstract void claim();

    public void close() => Destroy();

    public override void Close() => close();
}
