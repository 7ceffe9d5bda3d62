/*
 * Shows the targets of one round of a rush, with the reward for the whole round and a button
 * leading to the screen where points are earned. Setup drives it: it stores the rush type, reads
 * the player's record, lets SetDataProvider load the matching tables, then fills one
 * RushTargetItem per target and the round's reward cells. The Refresh_RushTarget event runs Setup
 * again with the stored type. Claims only send a request and change nothing on screen themselves,
 * so new states appear at the next Setup.
 */
namespace Quillmoor.Game.Events;

/// <summary>The targets of a point rush's round, the round's own reward and a jump to where points are earned.</summary>
public sealed class RushTargetPage : Column
{
    public readonly Func<RushTargetItem> targetItemPrefab = () => new RushTargetItem();
    public readonly Func<NormalItemButton> itemPrefreb = () => new NormalItemButton();
    /// <summary>
    /// The widget that OnJump destroys once the other screen has been opened; it is handed in by
    /// the creator of the page.
    /// </summary>
    public readonly Widget rushCanvas;
    public readonly Column targetContent = new(gap: 12);
    public readonly Row roundContent = new(gap: 12);
    public readonly Label timeLabel = Label.Value(), roundLabel = Label.Value();
    public readonly Label jumpText = Label.Value();
    public readonly Button jumpButton;
    public InfinityRushEntranceType entranceType;
    public int maxRound = 1;
    public List<IRushTaskDataProvider> taskDataProviders = [];
    /// <summary>
    /// Null until SetDataProvider finds the round, and Setup stops on null before it draws
    /// anything.
    /// </summary>
    public IRushTaskRoundProvider? roundDataProvider;
    float second;
    public static bool hasRed;

    static InfinityRushActivityData Rush => PlayerData.Instance.Activity().InfinityRush;

    public RushTargetPage(Widget canvas) : base(gap: 16, align: Align.Stretch)
    {
        rushCanvas = canvas;
        jumpButton = new Button(Skin.Blue).Holding(jumpText.Centred().Padded((28, 0))).Tall(90).OnClick(OnJump);
        this.Holding(new Row(gap: 24) { timeLabel, new Spacer(), roundLabel },
            new Row(gap: 20, padding: (24, 12)) { roundContent.Grow(), jumpButton }.Skinned(Skin.Well),
            new ScrollView { targetContent }.Grow());
        Add(new Listen(RefreshPage, EventName.Refresh_RushTarget));
    }

    /// <summary>
    /// Active rows in child order, which is the order Setup sorted the targets into.
    /// </summary>
    public IReadOnlyList<RushTargetItem> Rows => [.. targetContent.Children.OfType<RushTargetItem>().Where(row => row.Active)];

    public static IRushTaskDataProvider? GetTaskDataProvider(InfinityRushEntranceType type, int id) => RushTables.Task(type, id);

    protected override void OnFrame()
    {
        if ((second += GameTime.Delta) < 1)
            return;
        second = 0;
        if (Rush.GetEntranceData(entranceType) is { } entrance)
            timeLabel.Text = entrance.GetTimeString();
    }

    public void RefreshPage() => Setup(entranceType);

    public void SetDataProvider(int round)
    {
        // Without a task table the fields stay as they were, which is why Setup clears them before
        // calling this.
        if (RushTables.Tasks(entranceType) is not { } tasks)
            return;
        jumpText.Text = entranceType switch
        {
            InfinityRushEntranceType.PetRush => "抽取宠物",
            InfinityRushEntranceType.PetRaiseRush => "洗练宠物",
            InfinityRushEntranceType.ArtifactRush => "升级神器",
            _ => "升级旗帜",
        };
        (maxRound, taskDataProviders, roundDataProvider) = (RushTables.MaxRound(entranceType), tasks, RushTables.Round(entranceType, round));
    }

    public void Setup(InfinityRushEntranceType type)
    {
        // Stored first because SetDataProvider, the frame countdown and both button handlers read
        // the field rather than the argument.
        entranceType = type;
        var record = Rush.GetRushTargetData(type) ?? new InfinityRushTargetData();
        // Rounds count from 1, so a record still at 0, such as a new one, is taken as the first
        // round for both the table lookup and the label.
        if (record.round == 0)
            record.round = 1;
        roundDataProvider = null;
        taskDataProviders = [];
        SetDataProvider(record.round);
        if (RushTables.Tasks(type) is null || roundDataProvider is null)
        {
            Log.Error($"RushTargetPage: 未找到配置表数据, 轮次{record.round}, 活动类型{type}");
            return;
        }

        // Targets whose reward is still open come first and claimed ones last, each group keeping
        // its table order: with only target 1 claimed, 1, 2, 3 becomes 2, 3, 1.
        var sorted = taskDataProviders.Where(row => !record.isTargetRewardGet(row.GetID()))
            .Concat(taskDataProviders.Where(row => record.isTargetRewardGet(row.GetID()))).ToList();
        var rows = targetContent.Children.OfType<RushTargetItem>().ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            // Existing rows are refilled by position and a new one is added only when they run
            // out, so a refresh does not rebuild the list.
            var row = i < rows.Count ? rows[i] : targetContent.Add(targetItemPrefab());
            row.Active = true;
            row.Setup(type, sorted[i], record);
        }

        if (Rush.GetEntranceData(type) is { } entrance)
            timeLabel.Text = entrance.GetTimeString();
        roundLabel.Text = $"当前轮次：（{record.round}/{maxRound}）";
        // Reward cells are rebuilt rather than reused, so the old ones must go first or each
        // refresh would add another set.
        roundContent.DestroyChildren();
        var claimable = IsCanGetRoundReward(record);
        foreach (var (item, count) in roundDataProvider.GetItemDict())
        {
            var cell = roundContent.Add(itemPrefreb());
            cell.Setup(item, count, record.isRoundRewardGet == 1, claimable, claimable ? GetRoundReward : null);
            // The claim plays its own click; going through the cell's detail would click a second time.
            if (claimable)
                cell.Clicked = GetRoundReward;
        }
    }

    /// <summary>
    /// Claimable when the round's reward is not yet marked 1 and the record's value reaches every
    /// target: with targets 10, 50 and 100, a value of 100 passes and 99 does not. An empty target
    /// list passes too, as TrueForAll is true for it.
    /// </summary>
    public bool IsCanGetRoundReward(InfinityRushTargetData record) =>
        record.RoundReward != 1 && taskDataProviders.TrueForAll(row => row.GetNumber() <= record.Value);

    public void GetRoundReward()
    {
        AudioManager.PlayClickAudio();
        // The same request as a single target's claim button sends; it carries the rush type but
        // no round or target id.
        MainService.InfinityRush.Req7012(entranceType, InfinityRushService.ClaimTargets);
    }

    public void OnJump()
    {
        var bar = HeaderBar.instance;
        // Types not listed open no screen, but the click sound and the closing below still happen.
        switch (entranceType)
        {
            case InfinityRushEntranceType.PetRush or InfinityRushEntranceType.PetRaiseRush: bar.OpenPetUI(); break;
            case InfinityRushEntranceType.ArtifactRush: bar.OpenArtifact(); break;
            case InfinityRushEntranceType.FlagRush: bar.OpenFlagUI(); break;
        }
        AudioManager.PlayClickAudio();
        rushCanvas.Destroy();
    }
}

/// <summary>One target: its title, progress and rewards, and a claim button.</summary>
public sealed class RushTargetItem : Row
{
    public readonly Func<NormalItemButton> itemButtonPrefab = () => new NormalItemButton();
    public readonly Label titleLabel = Label.Value(), buttonLabel = Label.Value().Centred();
    public readonly Button getButton;
    public readonly Row content = new(gap: 12);
    public readonly Bar progressBar = new(Skin.GreenFill);
    public readonly Label progresLabel = Label.Badge();
    public InfinityRushEntranceType entranceType;
    public IRushTaskDataProvider? staticData;
    public InfinityRushTargetData? serverData;

    public RushTargetItem() : base(gap: 24, padding: (24, 14))
    {
        getButton = new Button(Skin.Gold).Holding(buttonLabel.Padded((24, 0))).Sized(220, 90).OnClick(OnGetReward);
        this.Skinned(Skin.Well).Holding(
            new Column(gap: 12) { titleLabel, new Stack { progressBar, progresLabel.Centred() }.Tall(40) }.Wide(560),
            content.Grow(), getButton);
    }

    /// <summary>
    /// Safe to repeat on the same row: texts, button state and bar are overwritten, and the reward
    /// cells are cleared before being added again. The claimed check precedes the progress check,
    /// so a claimed target reads 已领取 whatever its progress.
    /// </summary>
    public void Setup(InfinityRushEntranceType type, IRushTaskDataProvider data, InfinityRushTargetData sData)
    {
        (entranceType, staticData, serverData) = (type, data, sData);
        titleLabel.Text = data.GetName();
        if (sData.isTargetRewardGet(data.GetID()))
            (buttonLabel.Text, getButton.Interactable) = ("已领取", false);
        else if (sData.currentProgress < data.GetNumber())
            (buttonLabel.Text, getButton.Interactable) = ("未完成", false);
        else
            (buttonLabel.Text, getButton.Interactable) = ("领取", true);
        // The caption takes the ink of the skin the button shows: white does not read on gold.
        buttonLabel.Colour = getButton.Interactable ? Skin.Gold.Ink : Skin.Disabled.Ink;
        // Progress 30 of 50 fills 0.6 and 70 of 50 is capped at 1; a target of 0 or less counts as
        // full, which avoids dividing by zero.
        progressBar.Value = data.GetNumber() > 0 ? Math.Min(1f, (float)sData.currentProgress / data.GetNumber()) : 1;
        // Capped like the bar, so 70 of 50 reads 50/50.
        progresLabel.Text = $"{Math.Min(sData.currentProgress, data.GetNumber())}/{data.GetNumber()}";
        content.DestroyChildren();
        foreach (var (item, count) in data.GetItemDict())
            content.Add(itemButtonPrefab()).Setup(item, count);
    }

    public void OnGetReward()
    {
        AudioManager.PlayClickAudio();
        // Only the type stored by Setup is sent, not this target's id, so the request does not
        // tell which row was pressed.
        MainService.InfinityRush.Req7012(entranceType, InfinityRushService.ClaimTargets);
    }
}
