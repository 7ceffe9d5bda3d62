using System.Globalization;

namespace Quillmoor.Game.Events;

/// <summary>
/// The treasure-hunt board: a draw flashes the hidden cells, lands on the one the server opened, then runs along the lines it
/// completed, and shows the reward. Once three lines are complete the button deals a new board instead.
/// </summary>
public sealed partial class FindLuckyFindUI : Widget
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/Find_LuckyFindUI";

    /// <summary>How long a draw waits for its reply before the cover comes off without a reward.</summary>
    public const float DrawTimeout = 10;

    public readonly Dictionary<int, LuckyFinditemBtn> insideBtnDic = [], outsideBtnDic = [];
    public bool isSkip;
    bool isAnimate, waitingForDraw;
    double drawSentAt;
    public float oncetime = 0.1f, betweentime = 0.5f;
    public int jumpNum = 10;
    public int curAwardId;
    public ItemData? curitemData;
    public List<int> outlist = [];
    public Dictionary<int, List<int>> needLineBtnsDic = [];
    public LuckyFindDetailUI? detailUI;
    public bool isClick;
    public float tempTime, needTime = 0.2f;

    static LuckyFindData Board => PlayerData.Instance.LuckyFindData();

    static int Coins => PlayerData.Instance.Backpack().GetItemCount(ItemID.LuckyFindCoin);

    /// <summary>A draw is under way: the cover blocks the board.</summary>
    public bool IsAnimate
    {
        get => isAnimate;
        set => (isAnimate, clickMask.Active) = (value, value);
    }

    public string TimesText => timesText.Text;

    public string StartCaption => startText.Active ? startText.Text : refreshText.Text;

    protected override void OnStart()
    {
        InitInsideBtnDic();
        InitOutsideBtnDic();
        SetupItemBtn();
        SetupText();
        SetupCost();
        setupprogressBar();
        skipToggle.SetSilently(isSkip);
        skipToggle.Changed = changeskip;
        startButton.Clicked = startlottery;
        detailButton.Clicked = OpenDetailUI;
        Add(new Listen(SetupItemBtn, EventName.refresh_LuckyFindUI, EventName.refresh_LuckyFindRefresh));
        Add(new Listen(GetAward, EventName.refresh_LuckyFindLottery));
        Add(new Listen(() =>
        {
            EndRefusedDraw();
            SetupCost();
            SetupText();
            setupprogressBar();
        }, EventName.refresh_LuckyFind));
        MainService.LuckyFindService.Req7070();
    }

    protected override void OnDestroyed()
    {
        if (IsAnimate && curitemData is not null)
            ShowAward();
    }

    protected override void OnFrame()
    {
        clickTimer();

        // A draw that is never answered must not leave the board covered for as long as the page lives.
        if (waitingForDraw && GameTime.Real - drawSentAt > DrawTimeout)
        {
            waitingForDraw = false;
            IsAnimate = false;
        }
    }

    public void InitInsideBtnDic() => Bind(L_huodong_xyxb.Hidden, insideBtnList, insideBtnDic);

    public void InitOutsideBtnDic() => Bind(L_huodong_xyxb.Line, outsideBtnList, outsideBtnDic);

    static void Bind(int kind, List<LuckyFinditemBtn> buttons, Dictionary<int, LuckyFinditemBtn> byId)
    {
        byId.Clear();
        var next = 0;
        foreach (var row in L_huodong_xyxb.Get_huodong_xyxbDic().Values.Where(row => row.Type == kind))
        {
            // A table with more cells than the board has buttons leaves the rest unbound rather than failing the page.
            if (next == buttons.Count)
                break;
            var button = buttons[next++];
            (button.id, button.treasureId, button.type) = (row.Id, row.Number, row.Type);
            byId[row.Id] = button;
        }
    }

    public void SetupItemBtn()
    {
        var board = Board;
        foreach (var (id, button) in insideBtnDic)
        {
            if (!board.insideDataDic.TryGetValue(id, out var cell))
                continue;
            button.Setup((int)cell.giftID.id, cell.giftID.Count, claimed: false, hint: false, claim: cell.status == 0 ? () => Log.Info("无法点击寻宝") : null);
            button.LuckyFindSetup(cell.index, cell.status, cell.giftID);
        }
        foreach (var (id, button) in outsideBtnDic)
        {
            if (!board.outsideDataDic.TryGetValue(id, out var cell))
                continue;
            var index = cell.index;
            button.Setup((int)cell.giftID.id, cell.giftID.Count, claimed: false, hint: false, claim: cell.status == 1 ? () => claim(index) : null);
            button.LuckyFindSetup(cell.index, cell.status, cell.giftID);
        }
    }

    public void SetupText() => timesText.Text = "今日次数：" + Board.cishuDay + "/999";

    public void SetupCost()
    {
        startHint.Active = LuckyFindData.enoughRed;
        var playing = LuckyFindData.type == 0;
        (startText.Active, costpanel.Active, refreshText.Active) = (playing, playing, !playing);
        if (playing)
        {
            startText.Text = "开始寻宝";
            costText.Colour = Coins < LuckyFindData.cost ? new Colour(1, 0, 0, 1) : new Colour(0, 0, 0, 1);
        }
    }

    public void setupprogressBar()
    {
        var board = Board;
        progressBar.Value = (float)board.curBarNum / board.curBarNumMax;
        jifenJinduText.Text = $"进度\n{board.reachIndex}/{board.maxIndex}";
        jifenText.Text = $"{Math.Min(board.curBarNumMaxTotal, board.cishuTotal)}/{board.curBarNumMaxTotal}";
        var gifts = board.unGetgifts_List.Count > 0 ? board.unGetgifts_List : board.curgifts_List;
        // With no milestone reward to show there is no first reward to read: the cell goes rather than the page failing.
        awardButton.Active = gifts.Count > 0;
        if (gifts.Count > 0)
            awardButton.Setup(gifts[0][0], gifts[0][1], claim: OpenDetailUI);
        awardButton.ShowHintMark(LuckyFindData.awardRed);
    }

    public void startlottery()
    {
        isClick = true;
        if (LuckyFindData.type == 0)
        {
            if (Board.cishuDay >= LuckyFindData.cishuDayMax)
                PopupMessageCanvas.Popup("今日寻宝可次数不足");
            else if (Coins < LuckyFindData.cost)
                PopupMessageCanvas.Popup("寻宝眼球不足");
            else if (IsAnimate)
                PopupMessageCanvas.Popup("正在寻宝");
            else
            {
                IsAnimate = true;
                (waitingForDraw, drawSentAt) = (true, GameTime.Real);
                MainService.LuckyFindService.Req7071();
            }
            return;
        }
        if (LuckyFindData.canrefresh)
            MainService.LuckyFindService.Req7079();
        else
            PopupMessageCanvas.Popup("请先领取奖励");
    }

    /// <summary>
    /// Only the draw's own board can tell of a refusal: a day's or a week's turn sends boards ahead of the draw's reply. The draw
    /// reply raises this too, just before the result, while the last board may still be an earlier refusal's, so the verdict waits
    /// a frame.
    /// </summary>
    void EndRefusedDraw()
    {
        if (waitingForDraw && LuckyFindService.BoardFrom == LuckyFindService.Draw)
            StartTask(RefusedDraw());
    }

    IEnumerable<Wait> RefusedDraw()
    {
        yield return Wait.NextFrame;
        if (!waitingForDraw)
            yield break;
        waitingForDraw = false;
        IsAnimate = false;
    }

    public void clickTimer()
    {
        if (!isClick)
            return;
        tempTime += GameTime.Delta;
        if (tempTime <= needTime)
            startButton.Interactable = false;
        else
            (tempTime, startButton.Interactable, isClick) = (0, true, false);
    }

    public void GetAward()
    {
        // A reply after the wait gave up plays too; covered, so that no second draw overwrites the reward it holds.
        (waitingForDraw, IsAnimate) = (false, true);
        var board = Board;
        curAwardId = board.box;
        var won = insideBtnDic.GetValueOrDefault(curAwardId);
        curitemData = won is null ? new ItemData() : new ItemData(won.itemData.id, won.itemData.Count);
        outlist = board.line;
        needLineBtnsDic = board.needLineBtnsDic;
        if (isSkip)
        {
            ShowAward();
            IsAnimate = false;
        }
        else
            StartTask(Animate());
    }

    List<int> GetRandomList()
    {
        var unfound = Board.insideUnDatalist;
        jumpNum = Math.Min(jumpNum, unfound.Count);
        List<int> drawn = [];
        while (drawn.Count < jumpNum)
        {
            var id = unfound[Dice.Cosmetic.Below(unfound.Count)];
            if (!drawn.Contains(id))
                drawn.Add(id);
        }
        return drawn;
    }

    IEnumerable<Wait> Animate()
    {
        foreach (var id in GetRandomList())
        {
            insideBtnDic.GetValueOrDefault(id)?.PlayAnimation();
            yield return Wait.Seconds(oncetime);
        }
        if (insideBtnDic.GetValueOrDefault(curAwardId) is { } won)
        {
            won.PlayAnimation();
            if (Board.insideDataDic.GetValueOrDefault(curAwardId) is { } cell)
                won.LuckyFindSetup(won.index, 1, cell.giftID);
        }
        if (needLineBtnsDic.Count > 0)
        {
            yield return Wait.Seconds(betweentime);
            foreach (var cells in needLineBtnsDic.Values.ToList())
            {
                foreach (var id in cells)
                {
                    if (outsideBtnDic.TryGetValue(id, out var end))
                    {
                        end.PlayAnimation();
                        end.LuckyFindSetup(end.index, 1, end.itemData);
                    }
                    else
                        insideBtnDic.GetValueOrDefault(id)?.PlayAnimation();
                    yield return Wait.Seconds(0.1f);
                }
            }
        }
        yield return Wait.Seconds(betweentime);
        ShowAward();
        IsAnimate = false;
    }

    public void ShowAward()
    {
        if (curitemData is { } item)
        {
            GameAssets.AddRewardFuncToQueue(() =>
            {
                AudioManager.PlayCoinsAudio();
                var popup = AchieveRewardUI.CreateAwardUI();
                popup.AddItemBtn((int)item.id, item.Count, false);
                return popup;
            }, shared: true);
        }
        outlist = [];
        curitemData = null;
        IsAnimate = false;
        Eventer.Ins.Run(EventName.refresh_LuckyFindUI);
    }

    public void claim(int index) => MainService.LuckyFindService.Req7072(index);

    public void changeskip(bool skip) => isSkip = skip;

    /// <summary>Raises a redraw of the cells unless a draw is showing.</summary>
    public void judgeisAnimate()
    {
        if (!IsAnimate)
            Eventer.Ins.Run(EventName.refresh_LuckyFindUI);
    }

    public void OpenDetailUI()
    {
        if (detailUI.IsAlive())
            detailUI.Show();
        else
            detailUI = Template.Get(LuckyFindDetailUI.TemplatePath).Create<LuckyFindDetailUI>();
    }
}
