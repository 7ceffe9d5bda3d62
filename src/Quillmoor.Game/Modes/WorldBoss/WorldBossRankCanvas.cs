/*
 * Shows the weekly ranking screen with two tabs, one page for the tier's ranking and one for its
 * rewards, over a fixed line for the player. The constructor lays it out, sends the request, opens
 * the ranking tab and fills everything from the data already in the record. When the ranking event
 * comes, the own line and the ranking page each refresh through their own listener. The reward
 * page and the promotion line are filled during construction and are not tied to that event.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The world boss's week: the ranking of the player's tier by damage, the own line, the promotion line and the bands.</summary>
[Template("KV/Prefabs/Battle/WorldBossRankCanvas")]
public sealed class WorldBossRankCanvas : Popup
{
    public readonly RushTitleItem weekRankTitleItem = new(), rankRewardTitleItem = new();
    public readonly WorldBossRankPage weekRankPage = new();
    public readonly WorldBossRankRewardPage rankRewardPage = new();
    public readonly Label myRankLabel = Label.Heading().Centred(), myScoreLabel = Label.Value().RightAligned(), myNameLabel = Label.Value();
    public readonly Image myRankImage = RushRankItem.MedalImage();
    public readonly Label descriptionLabel = new(size: Theme.BodySize);

    static WorldBossData Record => PlayerData.Instance.BattleData().WorldBossData;

    public WorldBossRankCanvas()
    {
        weekRankTitleItem.text.Text = "本周排行";
        rankRewardTitleItem.text.Text = "排行奖励";
        Frame("", width: 1800, new Column(gap: 16, align: Align.Stretch)
        {
            new Row(gap: 16) { weekRankTitleItem, rankRewardTitleItem, new Spacer(), descriptionLabel },
            new Stack { weekRankPage, rankRewardPage }.Grow(),
            RushRankItem.OwnLine(myRankLabel, myRankImage, myNameLabel, myScoreLabel, scoreWidth: 420),
        }, height: 1000);
        weekRankTitleItem.OnClick(OnClickWeekRank);
        rankRewardTitleItem.OnClick(OnClickRankReward);
        weekRankTitleItem.SetHintMark(false);
        rankRewardTitleItem.SetHintMark(false);
        // The calls after it draw the record as it stands; the listener added at the end redraws
        // the own line when newer data is announced.
        MainService.Battle.Req3025();
        OnClickWeekRank();
        SetMyRank();
        SetDescription();
        Add(new Listen(SetMyRank, EventName.Refresh_WorldBossRank));
    }

    /// <summary>
    /// The screen is not kept for reuse: WorldBossMode builds a new one at each opening, which also
    /// reads the tier again for the rewards.
    /// </summary>
    protected override void OnHidden() => Destroy();

    public void DisableAllPage() => Choose(null);

    public void OnClickWeekRank() => Choose(weekRankTitleItem);

    public void OnClickRankReward() => Choose(rankRewardTitleItem);

    /// <summary>
    /// The pairs tie each tab to its page, so a new tab needs its pair here as well as a place in
    /// the layout.
    /// </summary>
    void Choose(RushTitleItem? tab) => RushTitleItem.Choose(tab, (weekRankTitleItem, weekRankPage), (rankRewardTitleItem, rankRewardPage));

    public void SetMyRank()
    {
        // 0 or less means unranked. Ranks 1 to 3 get a medal besides the number, and the sprite is
        // set only then because its name is built from the rank: rank 2 loads icon_d2, while rank
        // 4 shows just the number.
        var rank = Record.MyRank;
        myRankLabel.Text = rank <= 0 ? "未上榜" : rank.ToString();
        myRankImage.Active = rank is >= 1 and <= 3;
        if (myRankImage.Active)
            HeroUI.SetSprite(myRankImage, $"KV/InfinityRush/icon_d{rank}", $"icon_d{rank}");
        myScoreLabel.Text = BattleText.缩写数字(Record.WeekTotalHurt);
        myNameLabel.Text = PlayerData.Instance.name ?? "";
    }

    public void SetDescription()
    {
        // A missing tier row falls back to 30, whereas a row with 0 leaves the line blank, since
        // nobody is promoted from that tier.
        var count = L_sjboss_dw.GetData(Record.CurrentDW)?.Jinji ?? 30;
        descriptionLabel.Text = count == 0 ? "" : $"结算时排名<color=#07C85F>前{count}名</color>可晋级";
    }
}

/// <summary>The week's ranking of the tier, with each one's damage.</summary>
public sealed class WorldBossRankPage : Column
{
    // Until the tier has damage the page stays bare: the own line already says 未上榜.
    public readonly PooledList<RushRankItem> scrollView = new(() => new RushRankItem(), RushRankItem.RowHeight) { EmptyText = "" };

    static WorldBossData Record => PlayerData.Instance.BattleData().WorldBossData;

    public WorldBossRankPage() : base(align: Align.Stretch)
    {
        Add(scrollView.Grow());
        Add(new Listen(RefreshPage, EventName.Refresh_WorldBossRank));
        // Fills the list from data already held, without waiting for the event.
        RefreshPage();
    }

    protected override void OnShown() => RefreshPage();

    /// <summary>
    /// The list is given only positions; each row looks its entry up when it is filled, and so
    /// reads the record as it is at that moment.
    /// </summary>
    public void RefreshPage() => scrollView.SetItems(Enumerable.Range(0, ItemCountFunc()), (row, index) => ListUpdateFunc(index, row));

    public int ItemCountFunc() => Record.RankDatas.Count;

    public void ListUpdateFunc(int index, RushRankItem row)
    {
        // The record may have become shorter since the positions were handed out, so a position
        // past its end leaves the row untouched. The var pattern matches whatever it gets and only
        // names the entry.
        if (index < Record.RankDatas.Count && Record.RankDatas[index] is var entry)
            row.Setup(entry.Rank, entry.Name, BattleText.缩写数字(entry.Hurt));
    }
}

/// <summary>What each band of the player's tier is paid at the week's end.</summary>
public sealed class WorldBossRankRewardPage : Column
{
    public readonly Column content = new(gap: 12);

    public WorldBossRankRewardPage() : base(align: Align.Stretch)
    {
        Add(new ScrollView { content }.Grow());
        SetupRewardList();
    }

    /// <summary>
    /// Appends without clearing content first, so it is meant to run once, from the constructor; a
    /// second call would repeat the rows. Without a tier row or the row template the page stays
    /// empty.
    /// </summary>
    public void SetupRewardList()
    {
        if (L_sjboss_dw.GetData(PlayerData.Instance.BattleData().WorldBossData.CurrentDW) is not { } tier)
            return;
        if (ResourcesLoader.Get<Template>("KV/Prefabs/Activity/InfinityRush/RushRankRewardItem") is not { } template)
            return;
        var gifts = tier.GetGiftIDList();
        for (var i = 0; i < gifts.Count; i++)
        {
            // A gift without data is skipped, but the index still advances, so the bands after it
            // keep their own rank limits.
            if (L_brenv_gift_s.GetGiftData(gifts[i]) is not { } gift)
                continue;
            // The index serves as the band's number too: the gift at position 0 goes with the rank
            // limits of band 0, so the order of the gift ids matters.
            if (content.Add(template.Build()) is RushRankRewardItem row)
                row.Setup(L_sjboss_dw.GetMinRank(i), L_sjboss_dw.GetMaxRank(i), gift.GetItemDict());
        }
    }
}
