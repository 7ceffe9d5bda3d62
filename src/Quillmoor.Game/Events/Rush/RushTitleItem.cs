namespace Quillmoor.Game.Events;

/// <summary>The page tab of the ranking screens: a caption on a ground that is white when chosen and grey otherwise.</summary>
public sealed class RushTitleItem : Button
{
    static readonly Colour Chosen = new(1, 1, 1), Other = new(0.5f, 0.5f, 0.5f);

    /// <summary>The tab's ground before it is tinted.</summary>
    public static readonly Skin Ground = Skin.Flat(Colour.Hex(0x5f7fd0), 14);

    public readonly Widget background = new Stack(padding: (24, 8)).Skinned(Ground);
    public readonly Label text = Label.Value().Centred().OneLine();
    public readonly HintMark hintMark = new();
    public InfinityRushPageType currentPageType;
    public InfinityRushEntranceType currentEntranceType;

    public RushTitleItem()
    {
        MinSize = new Vector2(220, 80);
        this.Holding(background.Holding(text), hintMark);
        SetSelect(false);
    }

    public void Setup(InfinityRushEntranceType entranceType, InfinityRushPageType pageType)
    {
        (currentEntranceType, currentPageType) = (entranceType, pageType);
        if (entranceType == InfinityRushEntranceType.None)
            text.Text = "";
        text.Text = pageType switch
        {
            InfinityRushPageType.None => "",
            InfinityRushPageType.TargetPage => "冲刺目标",
            InfinityRushPageType.RankPage => "冲刺排行",
            InfinityRushPageType.RankRewardPage => "排行奖励",
            InfinityRushPageType.GiftPackPage => "冲刺礼包",
            _ => text.Text,
        };
        SetSelect(false);
        SetHintMark(false);
    }

    public void SetSelect(InfinityRushPageType pageType) => SetSelect(pageType == currentPageType);

    // The ground alone is tinted; the caption and the dot on it keep their colours.
    public void SetSelect(bool isSelect) => background.Skin = Ground.Tinted(isSelect ? Chosen : Other);

    public void SetHintMark(bool isShow) => hintMark.Active = isShow;

    /// <summary>Shows the page of the chosen tab alone, and marks that tab alone as chosen; no tab chosen hides every page.</summary>
    public static void Choose(RushTitleItem? chosen, params ReadOnlySpan<(RushTitleItem Tab, Widget Page)> tabs)
    {
        foreach (var (tab, page) in tabs)
        {
            page.Active = tab == chosen;
            tab.SetSelect(tab == chosen);
        }
    }

    public string GetEntranceString() => currentEntranceType switch
    {
        InfinityRushEntranceType.ChallengeRush => "闯关",
        InfinityRushEntranceType.PetRush => "宠物",
        InfinityRushEntranceType.PetRaiseRush => "宠物洗练",
        InfinityRushEntranceType.ArtifactRush => "神器",
        InfinityRushEntranceType.FlagRush => "旗帜",
        _ => "",
    };
}
