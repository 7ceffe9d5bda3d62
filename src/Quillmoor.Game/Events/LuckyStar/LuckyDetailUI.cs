namespace Quillmoor.Game.Events;

/// <summary>The lucky-star milestones, highest first, scrolled to the one after the current. A claim takes the next milestone.</summary>
[Template(TemplatePath)]
public sealed class LuckyDetailUI : Popup
{
    public const string TemplatePath = "KV/Prefabs/Activity/LuckyStar/LuckyDetailCanvas";

    readonly PooledList<LuckyDetailItem> scrollView = LadderList();
    public int trueIndex = 1;

    public LuckyDetailUI()
    {
        Backdrop.Clicked = close;
        Frame("幸运积分奖励", width: 1500, height: 960, content: scrollView);
        Add(new Listen(UpdateSvrData, EventName.Refresh_luckystar));
    }

    static LuckyStarData Star => PlayerData.Instance.Activity().LuckyStardata;

    public IReadOnlyList<LuckyDetailItem> Rows => UiQuery.All<LuckyDetailItem>(scrollView);

    internal static PooledList<LuckyDetailItem> LadderList() =>
        new(() => Template.Get(LuckyDetailItem.TemplatePath).Build().Require<LuckyDetailItem>(), Theme.CellSize + 24, gap: 14);

    protected override void OnStart()
    {
        UpdateSvrData();
        MainService.LuckyStar.Req7041();
    }

    public int itemCountFunc() => Star.giftsStateDic.Count;

    public void updateFunc(int position, LuckyDetailItem row)
    {
        var milestone = itemCountFunc() - position;
        var state = Star.giftsStateDic.GetValueOrDefault(milestone);
        row.Active = true;
        row.setup(L_huodong_xyxmb.Gethuodong_xyxmb_byid(milestone)?.Number_z ?? 0, state?.barvalue ?? 0, state?.gifts_List ?? [],
            state?.type ?? luckyAwards.Ahead, claim);
    }

    public void UpdateSvrData()
    {
        scrollView.SetItems(Enumerable.Range(0, itemCountFunc()), (row, position) => updateFunc(position, row));
        trueIndex = Math.Max(0, itemCountFunc() - 1 - Star.curIndex);
        scrollView.ScrollTo(trueIndex);
    }

    public void claim() => MainService.LuckyStar.Req7043();

    public void close() => Destroy();

    public override void Close() => close();
}
