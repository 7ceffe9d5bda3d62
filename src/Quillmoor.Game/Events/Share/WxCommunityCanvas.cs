/*
 * Shows the community popup, whose three buttons switch between a game-club page, a live page and
 * an official notice stacked in one place. The two task pages join table rows with the progress in
 * PlayerData, and a claim button only sends a request through MainService.Share. ShareService
 * stores the answer, sets the static red flags and raises a refresh event, on which the page
 * redraws. The marks on the buttons are instead polled from the flags in OnFrame.
 * CommunityFirstTask and CommnunityTaskComp are the widgets both pages use, and Look paints the
 * claim state for both.
 */
namespace Quillmoor.Game.Events;

/// <summary>The community of a mini-game host: game-club tasks, live-stream tasks and an official page. Nothing here opens it.</summary>
[Template(TemplatePath)]
public sealed class WxCommunityCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/Share/WxCommunityCanvas";

    /// <summary>
    /// Shared with WxLivePage, which paints its two list tabs the same way.
    /// </summary>
    internal static readonly Colour ChosenColour = new(0.1f, 0.27f, 0.49f), OtherColour = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Starts true, which keeps HasRed true until the popup is opened or CheckRed is called.
    /// </summary>
    public static bool WxCommunityCanvasRed = true;

    readonly Button gameClubButton = new(), liveButton = new(), officialButton = new();
    readonly Widget gameClubButtonImage = PageButtonImage(), liveButtonImage = PageButtonImage(), officialButtonImage = PageButtonImage();
    readonly WxGameClubPage gameClubPage = new();
    readonly WxLivePage livePage = new();
    readonly Widget officialPage = new Column(align: Align.Centre, justify: Align.Centre) { new Label("关注官方账号，获取最新活动资讯", size: 34) }.Grow();
    readonly HintMark gameClubHintMark = new HintMark().Hidden(), liveHintMark = new HintMark().Hidden();

    public WxCommunityCanvas()
    {
        gameClubButton.Holding(gameClubButtonImage, Label.Value("游戏圈", 32).At(Anchor.Centre), gameClubHintMark.At(Anchor.TopRight, -6, -6));
        liveButton.Holding(liveButtonImage, Label.Value("直播", 32).At(Anchor.Centre), liveHintMark.At(Anchor.TopRight, -6, -6));
        officialButton.Holding(officialButtonImage, Label.Value("官方", 32).At(Anchor.Centre));
        Frame("", width: 2000, height: 960, content: new Row(gap: 20, align: Align.Stretch)
        {
            new Column(gap: 14) { gameClubButton.Sized(240, 90), liveButton.Sized(240, 90), officialButton.Sized(240, 90) },
            new Stack { gameClubPage, livePage, officialPage }.Grow(),
        });
        // The three share one place in the stack, so at most one may be active; OnStart picks the
        // first.
        gameClubPage.Active = livePage.Active = officialPage.Active = false;
    }

    public static bool HasRed => WxCommunityCanvasRed || WxGameClubPage.WxGameClubPageRed || WxLivePage.HasRed;

    public WxGameClubPage GameClubPage => gameClubPage;
    public WxLivePage LivePage => livePage;

    /// <summary>
    /// Clears the opening reminder and tests nothing; the pages' own flags stay as they are.
    /// </summary>
    public static void CheckRed() => WxCommunityCanvasRed = false;

    public override void Close() => Destroy();

    protected override void OnStart()
    {
        gameClubButton.OnClick(OnGameClubButtonClick);
        liveButton.OnClick(OnLiveButtonClick);
        officialButton.OnClick(OnOfficialButtonClick);
        // A switched-off feature loses its button. The official page has no switch, so it is what
        // opens when both features are off.
        gameClubButton.Active = Data.WxGameClub;
        liveButton.Active = Data.WxLive;
        if (Data.WxGameClub)
            OnGameClubButtonClick();
        else if (Data.WxLive)
            OnLiveButtonClick();
        else
            OnOfficialButtonClick();
        WxCommunityCanvasRed = false;
    }

    protected override void OnFrame()
    {
        // The flags are static and can change with a server message, so they are read anew on each
        // frame.
        gameClubHintMark.Active = WxGameClubPage.WxGameClubPageRed;
        liveHintMark.Active = WxLivePage.HasRed;
    }

    public void OnGameClubButtonClick() => Choose(gameClubPage, gameClubButtonImage);

    public void OnLiveButtonClick() => Choose(livePage, liveButtonImage);

    public void OnOfficialButtonClick() => Choose(officialPage, officialButtonImage);

    /// <summary>The painted ground of a page button, under its caption.</summary>
    internal static Widget PageButtonImage() => new Widget().Skinned(Skin.Flat(Colour.White));

    /// <summary>
    /// Everything is reset before the one page and image are set, so no old choice has to be
    /// remembered. The sound also plays for the page that OnStart opens.
    /// </summary>
    void Choose(Widget page, Widget image)
    {
        gameClubPage.Active = livePage.Active = officialPage.Active = false;
        gameClubButtonImage.Skin = liveButtonImage.Skin = officialButtonImage.Skin = Skin.Flat(OtherColour);
        AudioManager.PlayClickAudio();
        page.Active = true;
        image.Skin = Skin.Flat(ChosenColour);
    }
}

/// <summary>The first task of a community page, shown on top with its own claim.</summary>
public sealed class CommunityFirstTask : Widget
{
    public readonly Row firstTaskRewardContent = new(gap: 10);
    public readonly Label firstTaskRewardText = Label.Value(size: 32), firstTaskRewardButtonText = Label.Badge("", size: 30);
    public readonly Button firstTaskRewardButton = new();
    public readonly Image firstTaskRewardButtonImage = new();

    public CommunityFirstTask()
    {
        Skin = Skin.Cell;
        Add(new Row(gap: 24, padding: (24, 12))
        {
            firstTaskRewardContent, firstTaskRewardText.Grow(),
            firstTaskRewardButton.Holding(firstTaskRewardButtonImage.Sized(230, 80), firstTaskRewardButtonText.At(Anchor.Centre)).Sized(230, 80),
        });
    }

    public Button Button => firstTaskRewardButton;
    public string ButtonText => firstTaskRewardButtonText.PlainText;

    /// <summary>Shows a task of either community table: its text, the progress that completes it and its rewards.</summary>
    public void Show(string txt, int target, Dictionary<int, int> rewards, ShareTaskData task)
    {
        firstTaskRewardText.Text = txt;
        // A non-zero get means claimed, and a progress at or past the target means claimable; Look
        // gives claimed the upper hand.
        CommnunityTaskComp.Look(firstTaskRewardButton, firstTaskRewardButtonImage, firstTaskRewardButtonText, task.get != 0, task.jindu >= target);
        // Show runs again on refreshes, so the old rewards must go before new cells are added.
        // Without the cell template the row stays empty.
        firstTaskRewardContent.DestroyChildren();
        if (Template.Find("KV/Prefabs/Common/NormalItemButton") is not { } cell)
            return;
        foreach (var (item, count) in rewards)
            cell.Create<NormalItemButton>(firstTaskRewardContent).Setup(item, count);
    }
}

/// <summary>The game-club page: its first task and the daily list, which the host's game club completes.</summary>
public sealed class WxGameClubPage : Widget
{
    /// <summary>
    /// Recomputed by ShareService when game-club tasks or claims change, and read by the popup even
    /// while this page is hidden.
    /// </summary>
    public static bool WxGameClubPageRed;

    readonly CommunityFirstTask firstTask = new();
    readonly Func<CommnunityTaskComp> taskPrefabs = () => new CommnunityTaskComp();
    readonly Column taskContent = new(gap: 12);
    /// <summary>
    /// A marker one unit wide and high, whose place on the canvas decides where the host's own
    /// button is put.
    /// </summary>
    readonly Widget goToButtonPos = new Widget().Sized(1, 1);

    // The first task's parts, which the shared widget lays out.
    readonly Row firstTaskRewardContent;
    readonly Label firstTaskRewardText, firstTaskRewardButtonText;
    readonly Button firstTaskRewardButton;
    readonly Image firstTaskRewardButtonImage;

    public WxGameClubPage()
    {
        (firstTaskRewardContent, firstTaskRewardText, firstTaskRewardButtonText) =
            (firstTask.firstTaskRewardContent, firstTask.firstTaskRewardText, firstTask.firstTaskRewardButtonText);
        (firstTaskRewardButton, firstTaskRewardButtonImage) = (firstTask.firstTaskRewardButton, firstTask.firstTaskRewardButtonImage);
        Add(new Column(gap: 14) { firstTask, new ScrollView { taskContent }.Grow(), goToButtonPos }.Grow());
        Add(new Listen(SetupPage, EventName.Refresh_WxGameClubPage));
    }

    public CommunityFirstTask FirstTask => firstTask;
    public IReadOnlyList<CommnunityTaskComp> Rows => [.. taskContent.Children.OfType<CommnunityTaskComp>()];

    protected override void OnStart()
    {
        // Draws from what is held already; a task the server has not yet reported counts as
        // unclaimed with zero progress.
        SetFirstTask();
        SetDailyTaskList();
        firstTaskRewardButton.OnClick(OnfirtsTaskRewardButtonClick);
    }

    protected override void OnShown()
    {
        var at = goToButtonPos.CanvasBounds;
        // The vertical position is turned round to count from the opposite edge: with a canvas
        // 1080 high and a top of 900, 180 is passed.
        KVManager.CreateWxGameClubButton(at.Left, Camera.CanvasSize.Y - at.Top, (int)Camera.CanvasSize.X, (int)Camera.CanvasSize.Y);
        // The answer updates the held tasks and raises the event that redraws this page.
        MainService.Share.Req7050();
        KVManager.GetWxGameClubData();
    }

    /// <summary>
    /// Pairs with OnShown: the button is made through KVManager and is not among this widget's
    /// children, so it has to be taken away separately.
    /// </summary>
    protected override void OnHidden() => KVManager.DestroyWxGameClubButton();

    public void SetupPage()
    {
        SetFirstTask();
        SetDailyTaskList();
    }

    public void SetFirstTask()
    {
        // Only the first row of type 1 is shown; with none, the widget keeps its present look.
        if (L_shequ_pyq.GetDataByType(1).FirstOrDefault() is { } row)
            firstTask.Show(row.Txt, row.Value, row.GetRewardDict(), PlayerData.Instance.WxCommunityData().GetGameClubTaskData(row.Id));
    }

    // The first game-club task is claimed under id 1, as the tables are written.
    public void OnfirtsTaskRewardButtonClick()
    {
        AudioManager.PlayClickAudio();
        MainService.Share.Req7052(1);
    }

    public void SetDailyTaskList()
    {
        // The list is taken before any row is added, so its count tells which indexes can reuse a
        // row. With 3 rows and 5 tasks, the first three are refilled in place and two are added.
        // Rows beyond the task count are not removed.
        var rows = taskContent.Children.OfType<CommnunityTaskComp>().ToList();
        var tasks = L_shequ_pyq.GetDataByType(2);
        for (var i = 0; i < tasks.Count; i++)
        {
            // Declared inside the loop, so each claim below captures its own row id.
            var row = tasks[i];
            var task = PlayerData.Instance.WxCommunityData().GetGameClubTaskData(row.Id);
            (i < rows.Count ? rows[i] : taskContent.Add(taskPrefabs())).Setup(row.Id, row.Txt, row.GetFirstRewardID(), row.GetFirstRewardNum(),
                task.jindu, row.Value, task.get != 0, task.jindu >= row.Value, () =>
                {
                    AudioManager.PlayClickAudio();
                    MainService.Share.Req7052(row.Id);
                });
        }
    }
}

/// <summary>The live page: its first task, and a daily and a continued list.</summary>
public sealed class WxLivePage : Widget
{
    /// <summary>
    /// A row Id, unlike L_shequ_zb.FirstTaskKind, which has the same number but is compared with
    /// Type1.
    /// </summary>
    const int LeftOutRow = 7;

    /// <summary>
    /// ShareService.LiveDone sets the three together, for the first task, the daily list and the
    /// continued list.
    /// </summary>
    public static bool WxLivePageRed, WxLivePageDailyRed, WxLivePageContinueRed;

    readonly CommunityFirstTask firstTask = new();
    readonly Func<CommnunityTaskComp> taskPrefabs = () => new CommnunityTaskComp();
    readonly Column taskContent = new(gap: 12);
    readonly Button dailyPageButton = new(), continuePageButton = new();
    readonly Widget dailyPageButtonImage = WxCommunityCanvas.PageButtonImage(), continuePageButtonImage = WxCommunityCanvas.PageButtonImage();
    readonly Button liveSqureButton = Button.Blue("直播广场"), startLiveButton = Button.Gold("开始直播"), questionButton = Button.Of(Symbol.Help);
    readonly HintMark dailyPageButtonRed = new HintMark().Hidden(), continuePageButtonRed = new HintMark().Hidden();
    readonly Label liveTimeText = Label.Muted(size: 28);
    /// <summary>
    /// 0 is the daily list and 1 the continued one; the table's types for them are 1 and 2.
    /// </summary>
    int currentPage;

    // The first task's parts, which the shared widget lays out.
    readonly Row firstTaskRewardContent;
    readonly Label firstTaskRewardText, firstTaskRewardButtonText;
    readonly Button firstTaskRewardButton;
    readonly Image firstTaskRewardButtonImage;

    public WxLivePage()
    {
        (firstTaskRewardContent, firstTaskRewardText, firstTaskRewardButtonText) =
            (firstTask.firstTaskRewardContent, firstTask.firstTaskRewardText, firstTask.firstTaskRewardButtonText);
        (firstTaskRewardButton, firstTaskRewardButtonImage) = (firstTask.firstTaskRewardButton, firstTask.firstTaskRewardButtonImage);
        dailyPageButton.Holding(dailyPageButtonImage, Label.Value("每日任务", 30).At(Anchor.Centre), dailyPageButtonRed.At(Anchor.TopRight, -6, -6));
        continuePageButton.Holding(continuePageButtonImage, Label.Value("连续任务", 30).At(Anchor.Centre), continuePageButtonRed.At(Anchor.TopRight, -6, -6));
        Add(new Column(gap: 14)
        {
            firstTask,
            new Row(gap: 14) { dailyPageButton.Sized(220, 70), continuePageButton.Sized(220, 70), new Spacer(), liveTimeText, liveSqureButton.Small(), startLiveButton.Small(), questionButton },
            new ScrollView { taskContent }.Grow(),
        }.Grow());
        Add(new Listen(RefreshData, EventName.Refresh_WxLivePage));
    }

    public static bool HasRed => WxLivePageRed || WxLivePageDailyRed || WxLivePageContinueRed;

    public CommunityFirstTask FirstTask => firstTask;
    public IReadOnlyList<CommnunityTaskComp> Rows => [.. taskContent.Children.OfType<CommnunityTaskComp>().Where(row => row.IsAlive())];
    public int CurrentPage => currentPage;

    protected override void OnStart()
    {
        // The live page's own tabs, its first task and its host buttons are silent; only its list's claims click.
        (dailyPageButton.Sounds, continuePageButton.Sounds, firstTaskRewardButton.Sounds) = (false, false, false);
        (liveSqureButton.Sounds, startLiveButton.Sounds, questionButton.Sounds) = (false, false, false);
        dailyPageButton.OnClick(SwitchToDaily);
        continuePageButton.OnClick(SwitchToContinue);
        liveSqureButton.OnClick(OnLiveSqure);
        startLiveButton.OnClick(OnStartLive);
        firstTaskRewardButton.OnClick(OnGetFirstTaskReward);
        questionButton.OnClick(OnQuestionButton);
        SetupFirstTask();
        // Takes the same path as a click, so the list, the tab colours and currentPage agree from
        // the start.
        SwitchToDaily();
    }

    protected override void OnFrame()
    {
        dailyPageButtonRed.Active = WxLivePageDailyRed;
        continuePageButtonRed.Active = WxLivePageContinueRed;
    }

    public void SetupFirstTask()
    {
        // Found by kind and not by id, so the first task's row can have any id.
        if (L_shequ_zb.GetDataByType1(L_shequ_zb.FirstTaskKind) is { } row)
            firstTask.Show(row.Txt, row.Value, row.GetRewardDict(), PlayerData.Instance.WxCommunityData().GetLiveTaskData(row.Id));
    }

    public void SwitchToDaily() => Switch(0, dailyPageButtonImage);

    public void SwitchToContinue() => Switch(1, continuePageButtonImage);

    /// <summary>
    /// Only appends, so the caller has to clear the old rows first.
    /// </summary>
    public void SetUpList(int type)
    {
        // Row 7 stays out of both lists, whatever its kind or list; the first task on top is found by its kind instead.
        foreach (var row in L_shequ_zb.GetDatasByType(type).Where(row => row.Id != LeftOutRow))
        {
            var task = PlayerData.Instance.WxCommunityData().GetLiveTaskData(row.Id);
            taskContent.Add(taskPrefabs()).Setup(row.Id, row.Txt, row.GetFirstRewardID(), row.GetFirstRewardNum(), task.jindu, row.Value,
                task.get != 0, task.jindu >= row.Value, () =>
                {
                    AudioManager.PlayClickAudio();
                    MainService.Share.Req7062(row.Id);
                });
        }
    }

    /// <summary>
    /// Rebuilds the list of the page in view, so a claim made on the continued page does not throw
    /// the player back to the daily one.
    /// </summary>
    public void RefreshData()
    {
        ClearRows();
        SetUpList(currentPage == 0 ? 1 : 2);
        SetupFirstTask();
    }

    /// <summary>
    /// Changes the rows only; currentPage and the tab colours are left to Switch, and RefreshData
    /// goes by currentPage.
    /// </summary>
    public void SetUpDailyPage()
    {
        ClearRows();
        SetUpList(1);
    }

    public void SetUpContinuePage()
    {
        ClearRows();
        SetUpList(2);
    }

    public void OnGetFirstTaskReward()
    {
        // Sends the id of the row that SetupFirstTask shows; without such a row nothing is sent.
        if (L_shequ_zb.GetDataByType1(L_shequ_zb.FirstTaskKind) is { } row)
            MainService.Share.Req7062(row.Id);
    }

    public void OnLiveSqure() => KVManager.OpenChannelsLiveCollection();

    public void OnStartLive() => KVManager.StartstartGameLive();

    public void OnQuestionButton() { }

    void ClearRows()
    {
        // The rows are copied with ToList because destroying one changes the children being
        // walked. They must be gone before SetUpList adds new ones to the same column.
        foreach (var row in taskContent.Children.OfType<CommnunityTaskComp>().ToList())
            row.DestroyNow();
    }

    /// <summary>
    /// Turns the page number into the table's list type, 0 to 1 and 1 to 2. Both images are greyed
    /// before the chosen one is coloured, since chosen is one of the two.
    /// </summary>
    void Switch(int page, Widget chosen)
    {
        ClearRows();
        dailyPageButtonImage.Skin = continuePageButtonImage.Skin = Skin.Flat(WxCommunityCanvas.OtherColour);
        SetUpList(page == 0 ? 1 : 2);
        chosen.Skin = Skin.Flat(WxCommunityCanvas.ChosenColour);
        currentPage = page;
    }
}

/// <summary>One community task: its reward, its progress and its claim.</summary>
public sealed class CommnunityTaskComp : Widget
{
    readonly NormalItemButton itemButton = new();
    readonly Label taskDescLabel = new(size: 30), rewardButtonLabel = Label.Badge("", size: 30);
    readonly Button rewardButton = new();
    readonly Image rewardButtonImage = new();
    /// <summary>
    /// Replaced by each Setup, while the button's handler is attached once in OnStart; a reused row
    /// therefore claims its present task and not an earlier one.
    /// </summary>
    Action? claimAction;
    int taskId;

    public CommnunityTaskComp()
    {
        Skin = Skin.Cell;
        Add(new Row(gap: 24, padding: (24, 10))
        {
            itemButton, taskDescLabel.Grow(), rewardButton.Holding(rewardButtonImage.Sized(230, 80), rewardButtonLabel.At(Anchor.Centre)).Sized(230, 80),
        });
    }

    public int TaskId => taskId;
    public string ButtonText => rewardButtonLabel.PlainText;
    public string Description => taskDescLabel.PlainText;
    public Button RewardButton => rewardButton;

    protected override void OnStart() => rewardButton.OnClick(OnGetReward);

    public void Setup(int id, string taskDesc, int itemID, int itemCount, int progress, int progressMax, bool isClaimed, bool canGet, Action? claim)
    {
        (taskId, claimAction) = (id, claim);
        itemButton.Setup(itemID, itemCount);
        Look(rewardButton, rewardButtonImage, rewardButtonLabel, isClaimed, canGet);
        // The shown progress is capped at the target, so 12 of 10 reads (10/10).
        taskDescLabel.Text = taskDesc + $"({Math.Min(progress, progressMax)}/{progressMax})";
    }

    /// <summary>
    /// Does nothing until Setup has supplied a claim. No claimed state is set here; the row changes
    /// when the server's answer leads to a redraw.
    /// </summary>
    public void OnGetReward() => claimAction?.Invoke();

    internal static void Look(Button button, Image face, Label label, bool claimed, bool claimable)
    {
        // Claimed is tested first because a claimed task can still have its target reached. Only
        // the claimable case leaves the button pressable; claimed and unfinished share a face and
        // differ in their text.
        var (sheet, text, interactable) = claimed ? ("btn_4", "已领取", false) : claimable ? ("t5", "领取", true) : ("btn_4", "未完成", false);
        // The face is a tile, stretched across the button so that the caption sits on it.
        if (ResourcesLoader.LoadSubSprite("KV/Share/" + sheet, sheet) is { } sprite)
            (face.Sprite, face.Stretches) = (sprite, true);
        (label.Text, button.Interactable) = (text, interactable);
    }
}
