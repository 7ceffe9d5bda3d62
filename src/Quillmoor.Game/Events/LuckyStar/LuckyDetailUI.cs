/*
 * Fits the shared ladder to the lucky star, taking states and the current milestone from
 * LuckyStarData. On start it draws the data already held and then sends request 7041; the
 * Refresh_luckystar event draws the ladder again. A claim sends request 7043, which names no
 * milestone.
 */
namespace Quillmoor.Game.Events;

/// <summary>The lucky-star milestones.</summary>
[Template(TemplatePath)]
public sealed class LuckyDetailUI() : LotteryLadderUI("", EventName.Refresh_luckystar)
{
    public const string TemplatePath = "KV/Prefabs/Activity/LuckyStar/LuckyDetailCanvas";

    static LuckyStarData Star => PlayerData.Instance.Activity().LuckyStardata;

    protected override Dictionary<int, luckyAwards> Gifts => Star.giftsStateDic;

    protected override int CurrentIndex => Star.curIndex;

    /// <summary>
    /// A milestone with no table row gets a target of 0.
    /// </summary>
    protected override int Target(int milestone) => L_huodong_xyxmb.Gethuodong_xyxmb_byid(milestone)?.Number_z ?? 0;

    protected override void OnStart()
    {
        UpdateSvrData();
        MainService.LuckyStar.Req7041();
    }

    public override void claim() => MainService.LuckyStar.Req7043();
}
