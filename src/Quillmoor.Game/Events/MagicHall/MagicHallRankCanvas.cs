/*
 * Shows the hall's ranking in a popup with two tabs, the members and the rewards of each band,
 * above a line for the player. The canvas and the member page keep no copy of the ranking: they
 * read MagicHallData through PlayerData at each draw, and each listens for Refresh_MagicHallRank
 * to draw again. MagicHallService raises that event once a ranking with another stamp is stored.
 * The popup sends no request itself, so it shows what is stored until a reply comes. The reward
 * page is filled once, from the rows of L_mofashengtang_ph, when it is built.
 */
namespace Quillmoor.Game.Events;

/// <summary>The hall's members in the order they entered, the player's own entry, and what each band of places was paid.</summary>
[Template(TemplatePath)]
public sealed class MagicHallRankCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/MagicHall/MagicHallRankCanvas";

    public readonly RushTitleItem rankTitleItem = new(), rankRewardTitleItem = new();
    public readonly MagicHallRankPage rankPage = new();
    public readonly MagicHallRankRewardPage rankRewardPage = new();
    public readonly Label myRankLabel = Label.Heading().Centred(), myScoreLabel = Label.Value().RightAligned(), myNameLabel = Label.Value();
    public readonly Image myRankImage = RushRankItem.MedalImage();

    static MagicHallData Hall => PlayerData.Instance.Activity().MagicHall;

    public MagicHallRankCanvas()
    {
        rankTitleItem.text.Text = "殿堂排行";
        rankRewardTitleItem.text.Text = "排行奖励";
        Frame("", width: 1800, new Column(gap: 16, align: Align.Stretch)
        {
            new Row(gap: 16) { rankTitleItem, rankRewardTitleItem },
            new Stack { rankPage, rankRewardPage }.Grow(),
            RushRankItem.OwnLine(myRankLabel, myRankImage, myNameLabel, myScoreLabel),
        }, height: 1000);
        rankTitleItem.OnClick(OnClickRank);
        rankRewardTitleItem.OnClick(OnClickRankReward);
        rankTitleItem.SetHintMark(false);
        rankRewardTitleItem.SetHintMark(false);
        // The member tab opens first, and the own line is filled by hand here because the listener
        // added below acts on later events alone.
        OnClickRank();
        SetMyRank();
        Add(new Listen(SetMyRank, EventName.Refresh_MagicHallRank));
    }

    protected override void OnHidden() => Destroy();

    public void DisableAllPage() => Choose(null);

    public void OnClickRank() => Choose(rankTitleItem);

    public void OnClickRankReward() => Choose(rankRewardTitleItem);

    /// <summary>
    /// Pairs each tab with its page, so a new tab needs its pair here. With null neither tab is the
    /// chosen one.
    /// </summary>
    void Choose(RushTitleItem? tab) => RushTitleItem.Choose(tab, (rankTitleItem, rankPage), (rankRewardTitleItem, rankRewardPage));

    public void SetMyRank()
    {
        var mine = Hall.MyRank;
        // Stored ranks count from 0 and places from 1: rank 2 is place 3 and gets a medal, while
        // rank -1 becomes place 0, outside 1 to 3, so the medal stays off.
        var place = mine.rank + 1;
        myRankLabel.Text = mine.rank >= 0 ? place.ToString() : "未上榜";
        myRankImage.Active = place is >= 1 and <= 3;
        if (myRankImage.Active)
            HeroUI.SetSprite(myRankImage, $"KV/MagicHall/icon_d{place}", $"icon_d{place}");

        // The own line reads in UTC, unlike the list below it, which reads in the device's time.
        myScoreLabel.Text = mine.time < 1 ? "暂无上榜时间" : MagicHallCanvas.UtcTime(mine.time);
        myNameLabel.Text = PlayerData.Instance.name ?? "";
    }
}

/// <summary>The first three members on their seats, then the rest in a list from the fourth.</summary>
public sealed class MagicHallRankPage : Column
{
    // With three members or fewer the list from the fourth stays blank: the seats above already tell who is there.
    public readonly PooledList<RushRankItem> scrollView = new(() => new RushRankItem(), RushRankItem.RowHeight) { EmptyText = "" };
    /// <summary>
    /// The four arrays run in step: index i in each belongs to the seat of place i + 1.
    /// </summary>
    public readonly Image[] headIcons = [.. Enumerable.Range(0, 3).Select(_ => new Image("KV/MainMenu/t1").Sized(110))];
    public readonly Image[] headBgIcons = [.. Enumerable.Range(0, 3).Select(_ => new Image("KV/MagicHall/img_4").Sized(140))];
    public readonly Label[] names = [.. Enumerable.Range(0, 3).Select(_ => Label.Value().Centred())];
    public readonly Label[] times = [.. Enumerable.Range(0, 3).Select(_ => Label.Muted(size: Theme.SmallSize).Centred())];

    static MagicHallData Hall => PlayerData.Instance.Activity().MagicHall;

    public MagicHallRankPage() : base(gap: 16, align: Align.Stretch)
    {
        var podium = new Row(gap: 60);
        for (var i = 0; i < 3; i++)
            podium.Add(new Column(gap: 6) { new Stack { headBgIcons[i], headIcons[i].Aligned(Align.Centre) }.Sized(140), names[i].Wide(420), times[i].Wide(420) });
        this.Holding(podium.Aligned(Align.Centre), scrollView.Grow());
        Add(new Listen(RefreshPage, EventName.Refresh_MagicHallRank));
        RefreshPage();
    }

    /// <summary>
    /// A showing refills the list alone; the seats keep what the last RefreshPage put there.
    /// </summary>
    protected override void OnShown() => RefreshList();

    public void RefreshPage()
    {
        RefreshList();
        SetTopThreeRank();
    }

    /// <summary>
    /// Counts the members behind the seats: five members give indices 0 and 1. The floor of 0
    /// matters because Enumerable.Range throws on a negative count when fewer than three are
    /// stored.
    /// </summary>
    void RefreshList() => scrollView.SetItems(Enumerable.Range(0, Math.Max(0, Hall.MagicHallRankDatas.Count - 3)), Fill);

    public void SetTopThreeRank() => MagicHallCanvas.ShowTopThree(Hall.MagicHallRankDatas, names, headIcons, headBgIcons, times);

    void Fill(RushRankItem row, int index)
    {
        // The row asks the list stored now, which may have been replaced by a shorter one since
        // the indices were made.
        if (index + 3 >= Hall.MagicHallRankDatas.Count)
            return;
        var entry = Hall.MagicHallRankDatas[index + 3];
        // The place comes from the position in the list, not from entry.rank: index 0 reads member
        // 3 and shows place 4. The list must therefore arrive in order of place.
        row.Setup(index + 4, entry.name, MagicHallCanvas.LocalTime(entry.time));
        row.ShowHeadIcon(true);
    }
}

/// <summary>The bands of the hall's places and their goods.</summary>
public sealed class MagicHallRankRewardPage : Column
{
    public readonly Column content = new(gap: 12);

    public MagicHallRankRewardPage() : base(align: Align.Stretch)
    {
        Add(new ScrollView { content }.Grow());
        SetupRewardList();
    }

    public void SetupRewardList()
    {
        // Without the template the page stays empty and the rest of the popup still works.
        if (Template.Find("KV/Prefabs/Activity/InfinityRush/RushRankRewardItem") is not { } template)
            return;
        foreach (var band in L_mofashengtang_ph.GetList())
        {
            // Add runs before the type test, so a widget of another type would still stand in the
            // column, only without its band filled in.
            if (content.Add(template.Build()) is RushRankRewardItem row)
                row.Setup(band.Number_min, band.Number_max, band.GetItemDict());
        }
    }
}
