namespace Quillmoor.Game.Events;

/// <summary>The draw milestones, highest first, scrolled to the one after the current. A claim takes the next milestone.</summary>
[Template(TemplatePath)]
public sealed class LuckyFindDetailUI : Popup
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/LuckyFindDetailCanvas";

    readonly PooledList<LuckyDetailItem> scrollView = LuckyDetailUI.LadderList();
    public int trueIndex = 1;

    public LuckyFindDetailUI()
    {
        Backdrop.Clicked = close;
        CloseButton.Clicked = close;
        Frame("寻宝次数奖励", width: 1500, height: 960, content: scrollView);
        Add(new Listen(UpdateSvrData, EventName.refresh_LuckyFind));
    }

    static LuckyFindData Board => PlayerData.Instance.luckyFindData;

    public IReadOnlyList<LuckyDetailItem> Rows => UiQuery.All<LuckyDetailItem>(scrollView);

    protected override void OnShown()
    {
        UpdateSvrData();
        MainService.LuckyFindService.Req7070();
    }

    public int itemCountFunc() => Board.giftsStateDic.Count;

    public void updateFunc(int position, LuckyDetailItem row)
    {
        var milestone = itemCountFunc() - position;
        var state = Board.giftsStateDic.GetValueOrDefault(milestone);
        row.Active = true;
        row.setup(L_huodong_xyxb_mb.Get_huodong_xyxb_mb_byid(milestone)?.Number_z ?? 0, state?.barvalue ?? 0, state?.gifts_List ?? [],
            state?.type ?? luckyAwards.Ahead, claim);
    }

    public void UpdateSvrData()
    {
        scrollView.SetItems(Enumerable.Range(0, itemCountFunc()), (row, position) => updateFunc(position, row));
        trueIndex = Math.Max(0, itemCountFunc() - Board.curIndex - 1);
        scrollView.ScrollTo(trueIndex);
    }

    public void claim() => MainService.LuckyFindService.Req7073();

    /// <summary>The board keeps the popup and shows it again; closing destroys it, and the next use makes a new one.</summary>
    public void close() => Destroy();

    public override void Close() => close();
}
