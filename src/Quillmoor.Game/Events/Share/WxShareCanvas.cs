/*
 * Shows the daily share page and the friend invitation page, and turns their clicks into share
 * calls and server requests. A container holds both pages and activates one at a time. Each page
 * fills its rows from the config tables and the player's ShareData, reusing rows it has already
 * made, so every SetUp must undo what an earlier one left behind. Claims and code binding only
 * send a request and change no ShareData here. A row therefore keeps its look until the page's
 * refresh event arrives or the page is shown again.
 */
namespace Quillmoor.Game.Events;

/// <summary>The daily share and invite part: two pages with buttons of their own, whichever tab opened it.</summary>
[Template("KV/Prefabs/Share/WxSharePart")]
public sealed class WxShareCanvas : Widget
{
    public const string WX_SHARE_CANVAS_RED = "WX_SHARE_CANVAS_RED";

    static readonly Colour ChosenColour = new(0.1f, 0.27f, 0.49f), OtherColour = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Starts true, so HasRed answers true until CheckRed or the start of the canvas clears it.
    /// Being static, it outlives any one canvas.
    /// </summary>
    public static bool WxShareCanvasRed = true;

    readonly Button sharePageButton = new() { Sounds = false }, invitePageButton = new() { Sounds = false };
    readonly Widget shareButtonImage = WxCommunityCanvas.PageButtonImage(), inviteButtonImage = WxCommunityCanvas.PageButtonImage();
    readonly WxSharePage sharePage = new();
    readonly WxInvitePage invitePage = new();
    readonly HintMark shareHintMark = new HintMark().Hidden(), inviteHintMark = new HintMark().Hidden();

    public WxShareCanvas()
    {
        sharePageButton.Holding(shareButtonImage, Label.Value("每日分享", 32).At(Anchor.Centre), shareHintMark.At(Anchor.TopRight, -6, -6));
        invitePageButton.Holding(inviteButtonImage, Label.Value("邀请好友", 32).At(Anchor.Centre), inviteHintMark.At(Anchor.TopRight, -6, -6));
        // The stack gives both pages the same space, so at most one of them may be active.
        Add(new Column(gap: 14)
        {
            new Row(gap: 16) { sharePageButton.Sized(260, 76), invitePageButton.Sized(260, 76) },
            new Stack { sharePage, invitePage }.Grow(),
        }.Grow());
        // Neither page is active after construction, and OnStart picks none. A page appears only
        // once one of the two public page click methods runs, so whoever opens the part has to
        // call one.
        sharePage.Active = invitePage.Active = false;
    }

    /// <summary>
    /// Static, so a menu can ask without a canvas in the scene. Opening the canvas clears only the
    /// first flag, so an unsettled page flag keeps the answer true.
    /// </summary>
    public static bool HasRed => WxShareCanvasRed || WxSharePage.WxSharePageRed || WxInvitePage.WxInvitePageRed;

    public WxSharePage SharePage => sharePage;
    public WxInvitePage InvitePage => invitePage;

    /// <summary>The daily reminder of the share part, while its row is open.</summary>
    public static void CheckRed()
    {
        // Cleared before the check, so that the early return leaves the flag off when the daily
        // share row is closed.
        WxShareCanvasRed = false;
        if (!ShareCanvas.CheckShareCanvasBtnShow(ShareCanvas.ShareCanvasEvent.DailyShare))
            return;
        WxShareCanvasRed = DailyReminder.Raise(WX_SHARE_CANVAS_RED);
    }

    protected override void OnStart()
    {
        sharePageButton.OnClick(OnSharePageButtonClick);
        invitePageButton.OnClick(OnInvitePageButtonClick);
        // The same two requests carry the claims: 7030 is sent with 1 for a daily tier, 7031 with
        // a task id or with -1 for the binding reward. The start sends 0, which none of the claim
        // buttons for tiers or binding uses.
        MainService.Share.Req7030(0);
        MainService.Share.Req7031(0);
        // Seeing the canvas settles the daily reminder alone. The pages' own flags stay as they
        // are, and a later CheckRed may raise this one again.
        WxShareCanvasRed = false;
    }

    protected override void OnFrame()
    {
        // Copied from the static flags in each OnFrame, so code that changes a flag needs no event
        // to move the marks.
        shareHintMark.Active = WxSharePage.WxSharePageRed;
        inviteHintMark.Active = WxInvitePage.WxInvitePageRed;
    }

    public void OnSharePageButtonClick() => Choose(sharePage, shareButtonImage);

    public void OnInvitePageButtonClick() => Choose(invitePage, inviteButtonImage);

    /// <summary>
    /// Resets both pages and both buttons before marking the chosen pair, so it need not know which
    /// page was showing. The reset has to come first, or it would undo the choice. Page and image
    /// must belong together.
    /// </summary>
    void Choose(Widget page, Widget image)
    {
        sharePage.Active = invitePage.Active = false;
        shareButtonImage.Skin = inviteButtonImage.Skin = Skin.Flat(OtherColour);
        page.Active = true;
        image.Skin = Skin.Flat(ChosenColour);
    }
}

/// <summary>The five daily share tiers.</summary>
public sealed class WxSharePage : Widget
{
    public static bool WxSharePageRed;

    readonly Func<ShareResultComp> shareResultPrefabs = () => new ShareResultComp();
    readonly Column shareResultParent = new(gap: 12);
    // Sharing from the page's foot is silent, unlike sharing from a tier's head.
    readonly Button shareButton = Button.Gold("分享");

    public WxSharePage()
    {
        shareButton.Sounds = false;
        Add(new Column(gap: 12)
        {
            new ScrollView { shareResultParent }.Grow(),
            new Row(justify: Align.Centre) { shareButton.Wide(360) },
        }.Grow());
        // The event covers data that arrives while the page exists, and OnShown covers each new
        // showing. Both run the same refresh, which may be repeated freely.
        Add(new Listen(RefreshShareResult, EventName.Refresh_WxSharePage));
    }

    public IReadOnlyList<ShareResultComp> Rows => [.. shareResultParent.Children.OfType<ShareResultComp>()];

    protected override void OnStart() => shareButton.OnClick(OnShare);

    protected override void OnShown() => RefreshShareResult();

    public void OnShare() => KVManager.ShareAppMessage();

    /// <summary>
    /// Tier ids start at 1, so tier id sits in row id - 1. The list is a snapshot taken before the
    /// loop: with 3 rows present and a maximum of 5, ids 1 to 3 are set up again and ids 4 and 5
    /// each add a row. Adding in id order is what keeps position and tier in step.
    /// </summary>
    public void RefreshShareResult()
    {
        var rows = shareResultParent.Children.OfType<ShareResultComp>().ToList();
        for (var id = 1; id <= ShareSysData.MaxDailyShareCount; id++)
        {
            var row = id <= rows.Count ? rows[id - 1] : shareResultParent.Add(shareResultPrefabs());
            row.SetUp(id);
        }
    }
}

/// <summary>One daily share tier: how many people it needs, its reward and its claim.</summary>
public sealed class ShareResultComp : Widget
{
    /// <summary>
    /// The invite task rows borrow Ready and Done, so changing either recolours both pages.
    /// </summary>
    internal static readonly Colour Ready = new(1, 0.7f, 0), Done = new(0.5f, 0.5f, 0.5f), NotYet = Colour.White;

    readonly Label inviteText = Label.Value(size: 32), rewardText = new(size: 30), rewradButtonText = Label.Badge("", size: 30);
    readonly Image rewardIcon = new(), headIcon = new();
    // The head clicks only through its share; a reached tier's head does nothing at all.
    readonly Button headButton = new() { Sounds = false }, rewardButton = new(Skin.Dark);
    readonly HintMark hintMark = new HintMark().Hidden();
    int id;

    public ShareResultComp()
    {
        Skin = Skin.Cell;
        Add(new Row(gap: 24, padding: (24, 10))
        {
            headButton.Holding(headIcon).Sized(96),
            inviteText.Wide(240),
            rewardIcon.Sized(80),
            rewardText.Grow(),
            rewardButton.Holding(rewradButtonText.At(Anchor.Centre), hintMark.At(Anchor.TopRight, -6, -6)).Sized(230, 80),
        });
    }

    public int Id => id;
    public string ButtonText => rewradButtonText.PlainText;
    public Button RewardButton => rewardButton;
    public Button HeadButton => headButton;

    /// <summary>
    /// Runs again on the same row at every refresh. Without a config row it logs and returns,
    /// having stored only the id.
    /// </summary>
    public void SetUp(int tier)
    {
        id = tier;
        if (L_share_mr.GetData(tier) is not { } row)
        {
            Log.Error($"ShareResultComp 获取不到id为{tier}的每日分享数据");
            return;
        }
        var share = PlayerData.Instance.ShareData();
        // The claimed value is compared with tier ids rather than people, so it acts as the
        // highest tier already claimed, while the count is compared with the people a tier needs.
        var (count, claimed) = (share.dailyShareCount, share.dailyShareReward);
        inviteText.Text = $"邀请{row.People_Num}位";
        // Dropped first because rows are reused: a tier reached since the last refresh would
        // otherwise keep its share click.
        headButton.Clicked = null;
        if (count < row.People_Num)
        {
            HeroUI.SetSprite(headIcon, "KV/Share/img_3", "img_3");
            headButton.Clicked = OnShare;
        }
        else
        {
            HeroUI.SetSprite(headIcon, "KV/MainMenu/t1", "t1");
        }
        if (L_goods.GetGoodsByID(row.GetItemID()) is { } goods)
        {
            rewardText.Text = $"{goods.Name}x{row.GetItemNum()}";
            HeroUI.SetSprite(rewardIcon, "KV/icon/" + goods.Id, goods.Id.ToString());
        }
        // Cleared for the same reason as the head's click, and set again below only when the
        // reward can be claimed.
        rewardButton.Clicked = null;
        // The count is tested before the claim. Take tier 2 needing 3 people: a count of 2 is
        // unfinished whatever was claimed, a count of 3 with tier 1 claimed can be collected, and
        // a count of 3 with tier 2 claimed is done.
        var (label, colour, interactable, hint) = count < row.People_Num ? ("未完成", NotYet, false, false)
            : claimed < tier ? ("领取奖励", Ready, true, true)
            : ("已领取", Done, false, false);
        (rewradButtonText.Text, rewradButtonText.Colour, rewardButton.Interactable, hintMark.Active) = (label, colour, interactable, hint);
        if (interactable)
            rewardButton.Clicked = OnGetReward;
    }

    public void OnShare()
    {
        Log.Info("点击了分享");
        // The head button has its own sound switched off, so the click is played here.
        AudioManager.PlayClickAudio();
        KVManager.ShareAppMessage();
    }

    public void OnGetReward()
    {
        AudioManager.PlayClickAudio();
        // Sends a fixed 1 and not the row's id, so two tiers that are ready at once send the same
        // request.
        MainService.Share.Req7030(1);
    }
}

/// <summary>The invitation: the player's own code, the bound code and its reward, the code entry, the copy and the invite tasks.</summary>
public sealed class WxInvitePage : Widget
{
    public static bool WxInvitePageRed;

    readonly Func<ShareTaskComp> shareTaskPrefabs = () => new ShareTaskComp();
    readonly Column taskContent = new(gap: 12);
    readonly Button shareButton = Button.Gold("分享"), bindRewardButton = Button.Gold("绑定奖励");
    readonly HintMark bindRewardHintMark = new HintMark().Hidden();
    readonly Label tipsLabel = Label.Muted(size: 28), myGuidLabel = Label.Value(size: 32), bindGuidLabel = Label.Value(size: 32);
    readonly Button copyButton = Button.Blue("复制"), inputButton = Button.Blue("填写邀请码");
    readonly Widget tapPart;

    public WxInvitePage()
    {
        tapPart = new Well(gap: 10, padding: (20, 14))
        {
            new Row(gap: 18) { Label.Muted("我的邀请码："), myGuidLabel.Grow(), copyButton.Small() },
            new Row(gap: 18) { Label.Muted("已绑定："), bindGuidLabel.Grow(), inputButton.Small(), bindRewardButton.Holding(bindRewardHintMark.At(Anchor.TopRight, -6, -6)).Small() },
            tipsLabel,
        };
        Add(new Column(gap: 12) { tapPart, new ScrollView { taskContent }.Grow(), shareButton }.Grow());
        Add(new Listen(Refresh, EventName.Refresh_WxInvitePage));
    }

    public IReadOnlyList<ShareTaskComp> Rows => [.. taskContent.Children.OfType<ShareTaskComp>()];
    public string BoundText => bindGuidLabel.PlainText;
    public Button InputButton => inputButton;
    public bool BindRewardLit => bindRewardHintMark.Active;

    protected override void OnStart()
    {
        bindRewardButton.OnClick(OnGetBindReward);
        shareButton.OnClick(OnShare);
        copyButton.OnClick(OnCopyGuid);
        inputButton.OnClick(OnInputGuid);
        tapPart.Active = true;
        shareButton.Active = false;
        tipsLabel.Text = "绑定好友邀请码，可获得绑定奖励";
    }

    protected override void OnShown() => Refresh();

    /// <summary>
    /// Rows are matched to tasks by position, not by id, so a reused row may be given another task.
    /// SetUp therefore sets the row's id anew.
    /// </summary>
    public void RefreshTaskList()
    {
        var rows = taskContent.Children.OfType<ShareTaskComp>().ToList();
        var tasks = L_share_ls.GetTaskList();
        for (var i = 0; i < tasks.Count; i++)
            (i < rows.Count ? rows[i] : taskContent.Add(shareTaskPrefabs())).SetUp(tasks[i].Id);
    }

    public void RefreshBindRewardButton()
    {
        var share = PlayerData.Instance.ShareData();
        // Lit under the same condition that lets OnGetBindReward send its claim: a positive bound
        // code whose reward is not yet taken. Both 0 and -1 leave it dark.
        bindRewardHintMark.Active = share.invitedGUID > 0 && !share.invitedReward;
    }

    public void RefreshGuid()
    {
        myGuidLabel.Text = PlayerData.Instance.guid;
        // A positive value is the bound code itself, -1 means that another character of the
        // account on a different server has bound one, and anything else shows as none.
        var bound = PlayerData.Instance.ShareData().invitedGUID;
        bindGuidLabel.Text = bound > 0 ? bound.ToString() : bound == -1 ? "该账号其他区服角色已绑定" : "无";
        // The grey is only a look. The button stays clickable, and OnInputGuid then tells the
        // player why no code can be entered.
        inputButton.Skin = Skin.Blue.Tinted(bound is > 0 or -1 ? new Colour(0.5f, 0.5f, 0.5f) : Colour.White);
    }

    public void OnGetBindReward()
    {
        AudioManager.PlayClickAudio();
        var share = PlayerData.Instance.ShareData();
        // The claimed case must stand before the plain positive one, which would otherwise take it
        // in. The -1 sent for the claim sets it apart from a task id in the same request. A value
        // below -1 matches no case and does nothing.
        switch (share.invitedGUID)
        {
            case > 0 when share.invitedReward:
                PopupMessageCanvas.Popup("已经领取过绑定奖励");
                break;
            case > 0:
                MainService.Share.Req7031(-1);
                break;
            case -1:
                PopupMessageCanvas.Popup("该账号其他区服角色已绑定");
                break;
            case 0:
                PopupMessageCanvas.Popup("未绑定邀请码！");
                break;
        }
    }

    public void OnInputGuid()
    {
        AudioManager.PlayClickAudio();
        switch (PlayerData.Instance.ShareData().invitedGUID)
        {
            case > 0:
                PopupMessageCanvas.Popup("您已绑定邀请码");
                break;
            case -1:
                PopupMessageCanvas.Popup("该账号其他区服角色已绑定");
                break;
            // Takes in 0 and every negative value but -1. The popup is created only if its
            // template is found.
            default:
                Template.Find(InputInvitedGuidCanvas.TemplatePath)?.Create(World.Scene);
                break;
        }
    }

    public void OnCopyGuid()
    {
        AudioManager.PlayClickAudio();
        AppInfo.SetClipboard(InvitationText());
        PopupMessageCanvas.Popup("复制成功");
    }

    /// <summary>The invitation: the code, the game's name and its store page, from the settings.</summary>
    public static string InvitationText() =>
        string.Format("冒险者你好。我正被流放暗黑之境，绑定我的邀请码：{0}。即可获得专属好礼，助你我开启", PlayerData.Instance.guid)
        + $"<{Settings.Current.inviteGameName}>!" + Settings.Current.inviteStoreUrl;

    public void OnShare()
    {
        AudioManager.PlayClickAudio();
        KVManager.ShareAppMessage();
    }

    void Refresh()
    {
        RefreshTaskList();
        RefreshBindRewardButton();
        RefreshGuid();
    }
}

/// <summary>One invite task: its payouts so far, its rewards and its claim.</summary>
public sealed class ShareTaskComp : Widget
{
    const string CellPath = "KV/Prefabs/Common/NormalItemButton";

    readonly Label taskTitleLabel = Label.Value(size: 32), rewardTimesLabel = Label.Muted(size: 26), accumulateTimesLabel = Label.Muted(size: 26);
    readonly Label buttonLabel = Label.Badge("", size: 30);
    readonly Row rewardContent = new(gap: 10);
    readonly Button getRewardButton = new(Skin.Dark) { Sounds = false };
    readonly HintMark hintMark = new HintMark().Hidden();
    int taskID;

    public ShareTaskComp()
    {
        Skin = Skin.Cell;
        Add(new Row(gap: 24, padding: (24, 10))
        {
            new Column(gap: 6) { taskTitleLabel, rewardTimesLabel, accumulateTimesLabel }.Wide(560),
            rewardContent.Grow(),
            getRewardButton.Holding(buttonLabel.At(Anchor.Centre), hintMark.At(Anchor.TopRight, -6, -6)).Sized(230, 80),
        });
    }

    public int TaskID => taskID;
    public string ButtonText => buttonLabel.PlainText;
    public Button GetButton => getRewardButton;

    public void SetUp(int id)
    {
        taskID = id;
        if (L_share_ls.GetData(id) is not { } row)
        {
            Log.Error($"ShareTaskComp 任务配置表数据{id}不存在");
            return;
        }
        var share = PlayerData.Instance.ShareData();
        // Here get counts the payouts taken and jindu is the number it is measured against: a
        // payout is waiting while get is the lower.
        var task = share.GetTaskData(id);
        taskTitleLabel.Text = row.Txt;
        rewardTimesLabel.Text = $"奖励领取次数：{task.get}/{row.Number}";
        // Only type 1 tasks show a running total. Setting Active both ways hides the line when a
        // reused row moves to a task of another type.
        accumulateTimesLabel.Active = row.Type == 1;
        // The total is capped for display, so 12 accomplished tasks against a goal of 10 read as
        // 10/10.
        if (row.Type == 1)
            accumulateTimesLabel.Text = $"累计完成任务：{Math.Min(row.Value, share.GetTotalAccomplishTaskCount())}/{row.Value}";
        hintMark.Active = false;
        getRewardButton.Interactable = true;
        // The handler and the mark are reset for all three states below, and only the claimable
        // one sets them again.
        getRewardButton.Clicked = null;
        // The limit is tested first. With Number 3, get 3 and jindu 5 the task is finished; get 1
        // and jindu 2 can be claimed; get 1 and jindu 1 falls to the last branch, a grey button
        // that is interactable but has no handler, so a click sends nothing.
        if (task.get >= row.Number)
            Look("已领取", ShareResultComp.Done, interactable: false);
        else if (task.get < task.jindu)
        {
            Look("领取奖励", ShareResultComp.Ready, interactable: true);
            hintMark.Active = true;
            getRewardButton.Clicked = OnGetReward;
        }
        else
            Look("领取", ShareResultComp.Done, interactable: true);
        // The cells are made afresh at each set-up, so the old ones must go first or the rewards
        // would pile up. If the template is missing, the row keeps its texts and button but shows
        // no rewards.
        rewardContent.DestroyChildren();
        if (Template.Find(CellPath) is not { } cell)
        {
            Log.Error("ShareTaskComp 未找到预制体：" + CellPath);
            return;
        }
        foreach (var (item, count) in row.GetRewardDict())
            cell.Create<NormalItemButton>(rewardContent).Setup(item, count);
    }

    /// <summary>
    /// Shares its request with the 0 sent at start and the -1 of the binding reward, so a task with
    /// either id could not be told apart from those.
    /// </summary>
    public void OnGetReward() => MainService.Share.Req7031(taskID);

    public void OnShare() => KVManager.ShareAppMessage();

    /// <summary>
    /// Sets text, colour and interactability only. The hint mark and the click handler are left to
    /// the caller.
    /// </summary>
    void Look(string label, Colour colour, bool interactable) =>
        (buttonLabel.Text, buttonLabel.Colour, getRewardButton.Interactable) = (label, colour, interactable);
}

/// <summary>The entry of another player's invite code.</summary>
[Template(TemplatePath)]
public sealed class InputInvitedGuidCanvas : Popup
{
    /// <summary>
    /// Used by both the attribute and the lookup in OnInputGuid, so the two cannot drift apart.
    /// </summary>
    public const string TemplatePath = "KV/Prefabs/Share/InputInvitedGuidCanvas";

    /// <summary>
    /// Twelve characters are more than an int can hold, as its largest value, 2147483647, has ten
    /// digits. The length limit thus does not replace the parse in OnConfirm.
    /// </summary>
    readonly TextInput inputField = new("请输入邀请码", maxLength: 12);
    readonly Button confirmButton = Button.Gold("确定");

    public InputInvitedGuidCanvas()
    {
        Frame("", width: 900, content: new Column(gap: 30, align: Align.Centre) { inputField.Sized(640, 90), confirmButton });
    }

    public TextInput Input => inputField;

    /// <summary>
    /// Closing and hiding both destroy the popup, so it is not kept for reuse and the next opening
    /// creates another.
    /// </summary>
    public override void Close() => Destroy();

    protected override void OnStart() => confirmButton.OnClick(OnConfirm);

    protected override void OnHidden() => Destroy();

    /// <summary>A code is a positive number that fits the protocol's 32 bits; anything else is refused here and nothing is sent.</summary>
    public void OnConfirm()
    {
        AudioManager.PlayClickAudio();
        var text = inputField.Text;
        // Empty text gets its own message, which the next test would replace with the general one.
        // That test refuses signs, spaces and non-ASCII digits, and the parse refuses overflow
        // such as 2147483648. Leading zeros are lost, so 007 is sent as 7. Sending does not close
        // the popup here.
        if (text.Length == 0)
            PopupMessageCanvas.Popup("邀请码不能为空！");
        else if (!text.All(char.IsAsciiDigit) || !int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var code))
            PopupMessageCanvas.Popup("邀请码不正确！");
        else
            MainService.Share.Req7032(code);
    }
}
