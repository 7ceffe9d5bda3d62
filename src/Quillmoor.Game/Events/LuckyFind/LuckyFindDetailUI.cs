namespace Quillmoor.Game.Events;

/// <summary>The draw milestones of the lucky find.</summary>
[Template(TemplatePath)]
public sealed class LuckyFindDetailUI : LotteryLadderUI
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/LuckyFindDetailCanvas";

    public LuckyFindDetailUI() : base("", EventName.refresh_LuckyFind) { }

    static LuckyFindData Board => PlayerData.Instance.LuckyFindData();

    protected override Dictionary<int, luckyAwards> Gifts => Board.giftsStateDic;

    protected override int CurrentIndex => Board.curIndex;

    protected override int Target(int milestone) => L_huodong_xyxb_mb.Get_huodong_xyxb_mb_byid(milestone)?.Number_z ?? 0;

    // The board keeps the popup and shows it again; what changed while it was hidden is drawn on each showing.
    protected override void OnShown() => UpdateSvrData();

    protected override void OnStart() => MainService.LuckyFindService.Req7070();

    public override void claim() => MainService.LuckyFindService.Req7073();
}
