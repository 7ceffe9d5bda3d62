/*
 * Runs the hero-supply draw from the button press to the reward popups. A press checks the keys
 * and sends a request; the answer fills the shared supply data and raises an event, which finds
 * the won cells and either shows them at once or starts the cursor's run. Both ways end in
 * ShowRewardCanvas, which queues the popups, empties the results and lets the next draw go. Two
 * flags guard the path: drawUnderWay from request to popups, and isRunningAnims while the cursor
 * moves. Grid and hint updates wait while the cursor runs.
 */
namespace Quillmoor.Game.Events;

/// <summary>
/// The hero supply's page in the event hub: the round's grid, the banner, the pity hint and the draw-count targets. After a draw a
/// cursor runs round the grid, speeding up, running and slowing down, and stops on each won cell before the rewards pop.
/// </summary>
[Template(TemplatePath)]
public sealed partial class HeroSupplyMain : Widget
{
    public const string TemplatePath = "KV/Prefabs/Activity/HeroSupply/HeroSupplyPart";
    public const string skipSettingKey = "HERO_SUPPLY_SKIP";

    // The pity's length as the hint counts it down.
    const int PityDraws = 100;
    /// <summary>
    /// Seconds of the run's three phases, two in all; after them the cursor goes on until it meets
    /// the first won cell.
    /// </summary>
    const float accelerationTime = 0.5f, steadyTime = 1.0f, decelerationTime = 0.5f;
    const float SlowInterval = 0.2f, FastInterval = 0.05f;

    /// <summary>
    /// Grid places of the won cells, in rising order. They are kept after the popups, so a later
    /// refresh marks the last win again, until the next draw with results.
    /// </summary>
    readonly List<int> targetIndexList = [];
    /// <summary>
    /// Kept between runs, so the next run starts where the last one stopped.
    /// </summary>
    int currentSelectIndex;
    bool isRunningAnims, drawUnderWay, started;
    float timer;
    /// <summary>
    /// Starts at -1 so that the first frame, at second 0, already writes the countdown.
    /// </summary>
    int labelSecond = -1;
    Delay? run;

    static HeroSupplyData Supply => PlayerData.Instance.Activity().HeroSupply;

    public IReadOnlyList<HeroSupplyItemButton> Cells => heroSupplyItemButtonList;
    /// <summary>
    /// Rebuilding the strip destroys its old cells; the filter leaves out any that are still listed
    /// as children.
    /// </summary>
    public IReadOnlyList<HeroSupplyBarItem> Targets => [.. tragetContent.Children.OfType<HeroSupplyBarItem>().Where(cell => cell.IsAlive())];
    public bool IsRunning => isRunningAnims;
    public bool IsDrawing => drawUnderWay;
    public int CursorIndex => currentSelectIndex;
    public string TipsText => tipsLabel.PlainText;
    public string TimeText => timeLabel.PlainText;
    public Sprite? Banner => ultimateImage.Sprite;
    public Toggle SkipToggle => skipToggle;

    protected override void OnShown()
    {
        // Asks for the current state on each showing. Until the answer comes the page works from
        // what is already held.
        MainService.HeroSupply.Req3205(0);
        showUltimateCanvasButton.Active = Supply.currnentRoundTime != 1;
    }

    protected override void OnStart()
    {
        buttonOne.OnClick(OnButtonOne);
        buttonTen.OnClick(OnButtonTen);
        showTaskCanvasButton.OnClick(OpenTask);
        showUltimateCanvasButton.OnClick(OpenSelect);
        showProbabilityCanvasButton.OnClick(OpenProbabilityCanvas);
        // Only the two draw buttons click; the window buttons and the skip switch are silent.
        skipToggle.Sounds = showTaskCanvasButton.Sounds = showUltimateCanvasButton.Sounds = showProbabilityCanvasButton.Sounds = false;
        // Restored silently and before the handler is attached, so that loading the setting does
        // not write it back.
        skipToggle.SetSilently(Preferences.GetInt(skipSettingKey) == 1);
        skipToggle.Changed += on => Preferences.Set(skipSettingKey, on ? 1 : 0);
        started = true;
        SetRewardList();
        SetItemLabel();
        SetTimeLabel();
        SetTargetList();
        SetTips();
    }

    protected override void OnFrame()
    {
        // The countdown moves on once in each whole second since the screen started.
        timer += GameTime.Delta;
        if ((int)timer != labelSecond || !started)
        {
            labelSecond = (int)timer;
            SetTimeLabel();
        }
        selectRed.Active = false;
        taskRed.Active = HeroSupplyService.HeroSupplyGiftRed || HeroSupplyService.HeroSupplyTaskRed;
    }

    /// <summary>
    /// Leaving the page ends the run. If the cursor was still moving, its results are queued as
    /// popups here, since the cancelled sequence will not reach that step.
    /// </summary>
    protected override void OnHidden()
    {
        run?.Cancel();
        run = null;
        drawUnderWay = false;
        if (isRunningAnims)
        {
            ShowRewardCanvas();
            isRunningAnims = false;
        }
    }

    /// <summary>
    /// Refills the cells from the round's rows, marks the last win and takes the banner from the
    /// first row. Cells beyond the number of rows are left as they were.
    /// </summary>
    public void SetRewardList()
    {
        if (isRunningAnims)
            return;
        var rows = L_yxbjx_jl.GetDataListByRound(Supply.currentRound);
        for (var i = 0; i < rows.Count && i < heroSupplyItemButtonList.Length; i++)
        {
            var cell = heroSupplyItemButtonList[i];
            Setup(cell, rows[i]);
            if (targetIndexList.Contains(i))
            {
                cell.ShowSelect(true);
                cell.ShowBig(true);
            }
            else
                cell.ShowSelect(false);
            if (i == 0)
                SetBanner(cell);
        }
    }

    public void SetItemLabel() => itemNumLabel.Text = PlayerData.Instance.Backpack().GetItemCount(ItemID.LuckRewardKey).ToString();

    public void SetTimeLabel() => timeLabel.Text = Supply.GetTimeString();

    /// <summary>
    /// The strip is rebuilt whole; a stored count of 1 means the target's reward is taken.
    /// </summary>
    public void SetTargetList()
    {
        targetLabel.Text = Supply.rewardTimes.ToString();
        tragetContent.DestroyChildren();
        foreach (var row in L_yxbjx_jl_mb.GetDataList())
        {
            var cell = tragetContent.Add(heroSupplyBarItemPrefabs());
            cell.Setup(row.Id, row.GetItemID(), row.GetItemNum(), row.Number, Supply.GetTargetRewardCount(row.Id) == 1);
        }
    }

    public void SetTips()
    {
        if (isRunningAnims)
            return;
        var supply = Supply;
        // A limited row counts as left while it has been won fewer times than its limit.
        var limitedLeft = L_yxbjx_jl.GetDataListByRound(supply.currentRound).Exists(row => row.Type == 1 && supply.GetItemRewardCount(row.Id) < row.Time);
        // After 37 draws without a limited reward the hint says 63; at 100 or more it stays at 1,
        // never zero.
        tipsLabel.Text = limitedLeft ? $"还需<color=#70FF4F>{Math.Max(PityDraws - supply.cumulativeNotLimitReward, 1)}</color>抽\n必得限量奖励" : "已抽完所有限量奖励";
    }

    public void OnButtonOne() => Draw(HeroSupplyData.RewardOneCount);

    public void OnButtonTen() => Draw(HeroSupplyData.RewardTenCount);

    /// <summary>The draws and their results, which hold off new draws until the results have popped.</summary>
    public void StartRewardAnim()
    {
        // A refused draw is answered with nothing won: it changes nothing here but lets the next draw go.
        if (Supply.currentRewardIDList.Count == 0 && Supply.currentRewardItemIDList.TrueForAll(items => items.Count == 0))
        {
            drawUnderWay = false;
            return;
        }
        targetIndexList.Clear();
        var won = Supply.currentRewardIDList;
        // Matched by the ids the cells hold now, before the rows are set again below, in case the
        // round has moved on. A row won twice in ten draws gives one stop, as each cell is tested
        // once.
        for (var i = 0; i < heroSupplyItemButtonList.Length; i++)
        {
            if (won.Contains(heroSupplyItemButtonList[i].GetStaticID()))
                targetIndexList.Add(i);
        }
        // Not done through SetRewardList, which would frame and pulse the won cells before the
        // cursor has run.
        var rows = L_yxbjx_jl.GetDataListByRound(Supply.currentRound);
        for (var i = 0; i < rows.Count && i < heroSupplyItemButtonList.Length; i++)
            Setup(heroSupplyItemButtonList[i], rows[i]);
        RunAnim();
    }

    public void RunAnim()
    {
        // With no won cell to stop on there is nothing to run to.
        if (skipToggle.IsOn || targetIndexList.Count == 0)
            ShowResult();
        else if (!isRunningAnims)
            run = StartTask(HighlightSequence());
    }

    /// <summary>
    /// The way without a run: the old marks are cleared first, then each won cell pulses and the
    /// popups are queued at once.
    /// </summary>
    public void ShowResult()
    {
        ResetScale();
        ResetSelect();
        foreach (var index in targetIndexList.Where(index => index < heroSupplyItemButtonList.Length))
            heroSupplyItemButtonList[index].ShowBig(true);
        ShowRewardCanvas();
    }

    /// <summary>
    /// Each turn of the loop frames one cell, moves the index on, picks the next wait and yields.
    /// Time is the sum of those waits, not the clock, so a slow frame does not skip a phase. It
    /// needs at least one won cell, which RunAnim checks.
    /// </summary>
    public IEnumerable<Wait> HighlightSequence()
    {
        isRunningAnims = true;
        var elapsed = 0f;
        var interval = SlowInterval;
        ResetScale();
        var target = targetIndexList[0];
        var count = 0;
        while (true)
        {
            ResetSelect();
            // The last stop cleared the flag one wait earlier, so the cursor's final step is seen
            // before all won cells are framed together and the popups come.
            if (!isRunningAnims)
            {
                foreach (var index in targetIndexList)
                {
                    heroSupplyItemButtonList[index].ShowSelect(true);
                    heroSupplyItemButtonList[index].ShowBig(true);
                }
                run = null;
                ShowRewardCanvas();
                yield break;
            }
            heroSupplyItemButtonList[currentSelectIndex].ShowSelect(true);
            currentSelectIndex = (currentSelectIndex + 1) % heroSupplyItemButtonList.Length;
            // Waits shrink from 0.2 to 0.05 seconds, for example 0.2, 0.14, then 0.098, hold at
            // 0.05 for a second, and grow back. Past two seconds no branch sets the wait, so the
            // last slow one holds until the first won cell; from there to the next stops it is
            // 0.05. As the stops are in rising order, the rest are met within the same lap.
            if (elapsed < accelerationTime)
                interval = SlowInterval - 0.15f * Math.Min(elapsed / accelerationTime, 1);
            else if (elapsed < accelerationTime + steadyTime)
                interval = FastInterval;
            else if (elapsed < accelerationTime + steadyTime + decelerationTime)
                interval = FastInterval + 0.15f * Math.Min((elapsed - accelerationTime - steadyTime) / decelerationTime, 1);
            else if (currentSelectIndex == target)
            {
                AudioManager.PlayDropItemAudio();
                heroSupplyItemButtonList[target].ShowBig(true);
                interval = FastInterval;
                if (++count < targetIndexList.Count)
                    target = targetIndexList[count];
                else
                    isRunningAnims = false;
            }
            elapsed += interval;
            yield return Wait.Seconds(interval);
        }
    }

    public void ResetSelect()
    {
        foreach (var cell in heroSupplyItemButtonList)
            cell.ShowSelect(false);
    }

    public void ResetScale()
    {
        foreach (var cell in heroSupplyItemButtonList)
            cell.ShowBig(false);
    }

    /// <summary>
    /// Queues one popup for each result, from the last entry of its dictionary. The id and count
    /// are captured by value, so the lists can be emptied straight away. Emptying them also keeps a
    /// second call from paying out the same popups again.
    /// </summary>
    public void ShowRewardCanvas()
    {
        foreach (var items in Supply.currentRewardItemIDList)
        {
            if (items.Count == 0)
                continue;
            var (id, count) = items.Last();
            GameAssets.AddRewardFuncToQueue(() =>
            {
                AudioManager.PlayCoinsAudio();
                return AchieveRewardUI.CreateAwardUI().Also(popup => popup.AddItemBtn(id, count, collect: false));
            }, shared: true);
        }
        Supply.currentRewardIDList.Clear();
        Supply.currentRewardItemIDList.Clear();
        drawUnderWay = false;
        SetTips();
    }

    public void OpenTask() => OpenWindow(heroSupplyTaskMain);

    public void OpenSelect() => OpenWindow(heroSupplySelectCanvas);

    public void OpenProbabilityCanvas() => OpenWindow(heroSupplyProbabilityCanvas);

    // With the run shown, a second answer arriving during the first's run would replace its results before they pop, so a draw
    // is under way from its request until they have. Skipping the run pops each answer's own results, and holds nothing. The
    // server answers a refused draw with an empty 3204, which ends the hold.
    void Draw(int count)
    {
        AudioManager.PlayClickAudio();
        // Keys are checked first, one per draw. A running cursor blocks the draw even with skip
        // on, while a request still unanswered blocks it only with skip off.
        if (PlayerData.Instance.Backpack().GetItemCount(ItemID.LuckRewardKey) < count)
            PopupMessageCanvas.Popup("道具不足");
        else if (isRunningAnims || drawUnderWay && !skipToggle.IsOn)
            PopupMessageCanvas.Popup("抽奖中");
        else
        {
            drawUnderWay = true;
            MainService.HeroSupply.Req3204(count);
        }
    }

    /// <summary>
    /// Windows stay shut while the cursor runs, but may open while a request awaits its answer.
    /// </summary>
    void OpenWindow(Func<SceneObject> template)
    {
        if (isRunningAnims)
            PopupMessageCanvas.Popup("抽奖中");
        else
            template();
    }

    static void Setup(HeroSupplyItemButton cell, L_yxbjx_jl row)
    {
        cell.Setup(row);
        // A limited reward turns grey once it has been won as often as its limit allows.
        cell.SetButtonGrey(row.Type == 1 && PlayerData.Instance.Activity().HeroSupply.GetItemRewardCount(row.Id) >= row.Time);
    }

    /// <summary>
    /// With no bundle chosen the first cell's item is pictured, otherwise the bundle's first item.
    /// A chosen bundle without data leaves the picture as it was.
    /// </summary>
    void SetBanner(HeroSupplyItemButton first)
    {
        var supply = Supply;
        if (supply.selectID == 0)
            ultimateImage.Sprite = Sprite.Load("KV/icon/" + first.GetItemID());
        else if (L_brenv_gift_s.GetGiftData(supply.selectID) is { } bundle)
            ultimateImage.Sprite = Sprite.Load("KV/icon/" + bundle.GetItemDict().Keys.FirstOrDefault(first.GetItemID()));
    }
}
