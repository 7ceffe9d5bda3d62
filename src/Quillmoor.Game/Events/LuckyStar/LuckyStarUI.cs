/*
 * Carries a spin from click to reward. startlottery checks the points and sends request 7042; the
 * reply only stores the results, and the state after it raises Refresh_luckystar, whose listener
 * calls GetAward. That either jumps to the last result or has RotateAndDecelerate play them in
 * turn, and both paths end in ShowAward, which queues the popups, clears the results and raises
 * refresh_luckystarUI so that the progress bar catches up. isRotate, turning and jifenlist hold
 * the spin's state between these steps, while OnFrame keeps the countdown and the click lock
 * going.
 */
using System.Globalization;

namespace Quillmoor.Game.Events;

/// <summary>
/// The lucky-star wheel: a spin at the chosen multiplier costs ten points a step, the server's results turn the wheel one after another,
/// and the score climbs the milestones. The page never asks for the state; it shows what the record holds.
/// </summary>
public sealed partial class LuckyStarUI : Widget
{
    public const string TemplatePath = "KV/Prefabs/Activity/LuckyStar/LuckyStarPart";

    public int beishu;
    /// <summary>
    /// An accepted click sets isRotate and ShowAward clears it; while set, it refuses another spin
    /// or a change of multiplier. The narrower turning covers the wheel's own motion and keeps
    /// refreshes from starting a second task.
    /// </summary>
    public bool isRotate, isSkip;
    public List<int> jifenlist = [];
    public int needrotateTimes, currotateTimes;
    public readonly Dictionary<int, float> rotationAngleDic = [];
    public float baseRotationAngle = 2160, acceleration = 180;
    public float totalRotationAngle, rotationAngle, rotationDuration, startspeed, currentSpeed, elapsedTime;
    public bool isClick;
    public float tempTime, needTime = 0.2f;
    public LuckyDetailUI? detailUI;

    // A refresh that comes while the wheel turns (the milestone list asks for the state as it opens) must not start a second turn.
    bool turning;

    static LuckyStarData Star => PlayerData.Instance.Activity().LuckyStardata;

    public bool IsTurning => turning;

    public float WheelAngle => rotateTable.LocalRotation;

    public string CostText => startButtonText.Text;

    protected override void OnStart()
    {
        // The turn that brings a sector to the top, 360 less the angle at which it is drawn:
        // sector 2 sits at 90 and needs 270.
        float[] angles = [330, 270, 210, 150, 90, 30];
        for (var sector = 1; sector <= angles.Length; sector++)
            rotationAngleDic[sector] = angles[sector - 1];
        skipToggle.SetSilently(isSkip);
        setupTable();
        SetupBeilvButtons();
        setupprogressBar();
        setupcurrency();
        Add(new Listen(() =>
        {
            GetAward();
            setupcurrency();
            setupAward();
            setupCostText();
        }, EventName.Refresh_luckystar));
        Add(new Listen(setupprogressBar, EventName.refresh_luckystarUI));
        skipToggle.Changed = changeskip;
        startButton.Clicked = startlottery;
        choseBeilvButton.Clicked = switchSetBeilv;
        detailButton.Clicked = OpenDetailUI;
    }

    // Hiding ends the turn's task, so the wheel is free again when shown.
    protected override void OnHidden()
    {
        turning = false;
        // Results still waiting are handed over here, so hiding the page in mid-turn does not lose
        // their popups.
        ShowAward();
    }

    /// <summary>
    /// If OnHidden has already handed the results over, the list is empty and no score is queued
    /// twice.
    /// </summary>
    protected override void OnDestroyed() => ShowAward();

    protected override void OnFrame()
    {
        updateTime();
        clickTimer();
    }

    public void setupTable()
    {
        var sectors = L_huodong_xyx.Gethuodong_xyxDic();
        for (var k = 1; k <= sectors.Count && 2 * k <= textlist.Count; k++)
        {
            if (sectors.GetValueOrDefault(k) is not { } row)
                continue;
            textlist[2 * k - 2].Text = (row.Reward * beishu).ToString(CultureInfo.InvariantCulture);
            textlist[2 * k - 1].Text = row.Agian <= 0 ? "x" + row.Beilv : "旋转\n+" + row.Agian;
        }
    }

    public void SetupBeilvButtons()
    {
        // Without a row 1 the page starts at multiplier 1, so the cost and the amounts never start
        // from zero.
        beishu = L_huodong_xyxbv.Gethuodong_xyxbv_byid(1)?.Beilv ?? 1;
        SetBeilv(beishu);
        var rows = L_huodong_xyxbv.Gethuodong_xyxbvDic();
        for (var k = 1; k <= rows.Count; k++)
        {
            if (rows.GetValueOrDefault(k) is not { } row)
                continue;
            var button = choseBeilvRoot.Add(Template.Get(BeilvButton.TemplatePath).Build().Require<BeilvButton>());
            button.setdata(row.Beilv, SetBeilv);
            beilvButtonList.Add(button);
        }
    }

    public void SetBeilv(int multiplier)
    {
        if (isRotate)
        {
            PopupMessageCanvas.Popup("正在抽奖,不能选择");
            return;
        }
        beishu = multiplier;
        BeilvText.Text = multiplier + "倍奖励";
        switchSetBeilv();
        setupTable();
        setupCostText();
    }

    public void switchSetBeilv() => choseBeilvRoot.Active = !choseBeilvRoot.Active;

    public void setupCostText()
    {
        startButtonText.Text = (10 * beishu).ToString(CultureInfo.InvariantCulture);
        // Having exactly the cost is enough, as in startlottery: at multiplier 3, 30 points show
        // black and 29 red.
        startButtonText.Colour = Star.dian < 10 * beishu ? new Colour(1, 0, 0, 1) : new Colour(0, 0, 0, 1);
    }

    public void setupcurrency() => jifenText.Text = Star.dian.ToString(CultureInfo.InvariantCulture);

    public void setupprogressBar()
    {
        var star = Star;
        progressBar.Value = (float)star.curBarNum / star.curBarNumMax;
        jifenJinduText.Text = $"进度\n{star.reachIndex}/{star.maxIndex}";
        xingyunjifenText.Text = $"{star.curBarNum}/{star.curBarNumMax}";
        ShowNextGift();
    }

    public void setupAward()
    {
        ShowNextGift();
        Log.Info("刷新进度条完成");
    }

    void ShowNextGift()
    {
        var star = Star;
        // curgifts_List fills in when unGetgifts_List is empty; when both are, the button is
        // hidden and gifts[0] is not touched.
        var gifts = star.unGetgifts_List.Count > 0 ? star.unGetgifts_List : star.curgifts_List;
        awardButton.Active = gifts.Count > 0;
        if (gifts.Count > 0)
            awardButton.Setup(gifts[0][0], gifts[0][1], claimed: false, hint: true, claim: OpenDetailUI);
        awardButton.ShowHintMark(LuckyStarData.awardRed);
    }

    public void startlottery()
    {
        // Set before the checks, so that a refused click also locks the button for needTime;
        // clickTimer does the counting.
        isClick = true;
        if (Star.dian < 10 * beishu)
        {
            PopupMessageCanvas.Popup("幸运点不足");
            return;
        }
        if (isRotate)
        {
            PopupMessageCanvas.Popup("正在抽奖");
            return;
        }
        // Set before the reply comes, so that a second click is refused meanwhile. The points are
        // not reduced here; the next state brings the new balance.
        isRotate = true;
        Log.Info("开始抽奖");
        MainService.LuckyStar.Req7042(beishu);
    }

    public void GetAward()
    {
        if (turning)
            return;
        Log.Info("获取奖励");
        // No copy is made here. Where getList hands out its own list, the Clear in ShowAward
        // empties the record too, and a later refresh without a spin finds nothing to replay.
        jifenlist = Star.getList;
        if (!isSkip)
        {
            (needrotateTimes, currotateTimes) = (jifenlist.Count, 0);
            startRotate();
        }
        else
        {
            // ShowRotate reads the last result, so it must run before ShowAward clears the list.
            ShowRotate();
            ShowAward();
            isRotate = false;
        }
    }

    public void startRotate()
    {
        Log.Info("开始旋转");
        StartTask(RotateAndDecelerate());
    }

    /// <summary>The sector that a result landed on, found by its base score at the reply's multiplier.</summary>
    int SectorOf(int result) => L_huodong_xyx.Gethuodong_xyx_byreward(result / Math.Max(1, Star.beishu));

    /// <summary>
    /// A score that no row has comes back as sector 0, which has no entry here, so the wheel then
    /// rests at angle 0 instead of throwing.
    /// </summary>
    float AngleOf(int sector) => rotationAngleDic.GetValueOrDefault(sector);

    public void ShowRotate()
    {
        if (jifenlist.Count > 0)
            rotateTable.LocalRotation = -AngleOf(SectorOf(jifenlist[^1]));
    }

    public IEnumerable<Wait> RotateAndDecelerate()
    {
        isRotate = true;
        turning = needrotateTimes > 0;
        while (currotateTimes < needrotateTimes)
        {
            // The reply's multiplier is divided out first: a result of 300 at multiplier 3 is
            // looked up as base score 100.
            var sector = SectorOf(jifenlist[currotateTimes]);
            var target = AngleOf(sector);
            // The rotation counts downwards, so turning by z brings the wheel to a whole turn,
            // 2160 adds six more and target ends on the sector. From -270 to sector 1 that is 90 +
            // 2160 + 330 = 2580, and -270 - 2580 equals -330 less seven whole turns.
            var z = (rotateTable.LocalRotation % 360 + 360) % 360;
            (totalRotationAngle, rotationAngle, elapsedTime) = (z + baseRotationAngle + target, 0, 0);
            // Even braking to rest over a distance s takes the root of 2s / a, from a starting
            // speed of a times that time. 2580 degrees at 180 take about 5.35 seconds, starting
            // near 964 degrees a second.
            rotationDuration = MathF.Sqrt(2 * totalRotationAngle / acceleration);
            startspeed = currentSpeed = acceleration * rotationDuration;
            swingElement.Stopswing();
            swingElement.Startswing(rotationDuration);
            while (rotationAngle < totalRotationAngle)
            {
                var delta = GameTime.Delta;
                elapsedTime += delta;
                var turn = currentSpeed * delta;
                rotateTable.LocalRotation -= turn;
                rotationAngle += turn;
                currentSpeed = startspeed - acceleration * elapsedTime;
                // The loop ends on distance, not on time. A negative speed would run the wheel
                // backwards and away from its total, so it creeps forward at half a degree a
                // second instead.
                if (currentSpeed < 0)
                    currentSpeed = 0.5f;
                yield return Wait.NextFrame;
            }
            // The last frame usually overshoots; setting the exact angle removes that error before
            // the next turn measures z from it.
            rotateTable.LocalRotation = -target;
            currotateTimes++;
            if (currotateTimes < needrotateTimes)
            {
                PopupMessageCanvas.Popup("旋转+1!");
                // The sector shows its multiplier for the turns that follow, until setupTable
                // restores the extra-spin text after the last one.
                if (L_huodong_xyx.Gethuodong_xyx_byid(sector) is { } row && 2 * sector <= textlist.Count)
                    textlist[2 * sector - 1].Text = "x" + row.Beilv;
                yield return Wait.Seconds(0.7f);
            }
        }
        turning = false;
        ShowAward();
        setupTable();
        currotateTimes = 0;
        isRotate = false;
    }

    /// <summary>Hands the results to the reward popup, one cell of score each, and forgets them.</summary>
    public void ShowAward()
    {
        foreach (var score in jifenlist)
        {
            // The popup is built when the queue calls this, after the list has been cleared. That
            // works because score is a separate variable on each pass, so the function keeps its
            // own number.
            GameAssets.AddRewardFuncToQueue(() =>
            {
                AudioManager.PlayCoinsAudio();
                var popup = AchieveRewardUI.CreateAwardUI();
                popup.AddItemBtn((int)ItemID.LuckyIntegral, score, false);
                return popup;
            }, shared: true);
        }
        isRotate = false;
        jifenlist.Clear();
        Eventer.Ins.Run(EventName.refresh_luckystarUI);
    }

    public void updateTime()
    {
        // Without window 1 the label is blank and no request is sent from here.
        if (!PlayerData.Instance.Activity().TimeService.TimeDic.TryGetValue(1, out var window))
        {
            TimeText.Text = "";
            return;
        }
        var left = LotteryCountdown.SecondsLeft(window.endTime, TQDateTimeUtil.Timestamp);
        TimeText.Text = LotteryCountdown.Text(left, padDays: true);

        // Past the end the windows are asked for on every frame until a new end arrives.
        if (left > 0)
            windowAsking.Answered();
        else if (windowAsking.Ask())
            MainService.TimeService.Req7040();
    }

    readonly DueAsking windowAsking = new();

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

    /// <summary>
    /// Read when results arrive, so a turn already under way still plays to its end.
    /// </summary>
    public void changeskip(bool skip) => isSkip = skip;

    public void OpenDetailUI()
    {
        if (detailUI.IsAlive())
            detailUI.Show();
        else
            detailUI = Template.Get(LuckyDetailUI.TemplatePath).Create<LuckyDetailUI>();
    }
}

/// <summary>The lotteries' time left. Their end is in Unix seconds and the game clock in milliseconds, so both are brought to seconds.</summary>
public static class LotteryCountdown
{
    /// <summary>
    /// Milliseconds are cut down to whole seconds: a clock at 1999 counts as 1, so an end of 10
    /// leaves 9.
    /// </summary>
    public static long SecondsLeft(long endSeconds, long nowMilliseconds) => endSeconds - Math.DivRem(nowMilliseconds, 1000, out _);

    /// <param name="padDays">The wheel shows the days with two digits, the lucky find as they come.</param>
    public static string Text(long left, bool padDays)
    {
        if (left <= 0)
            return "";
        // 90061 seconds split into 1 day and 01:01:01, the day shown as 01 when padded and as 1
        // otherwise; 86399 gives 23:59:59 with no day part.
        var (days, hours, minutes, seconds) = (left / 86400, left / 3600 % 24, left / 60 % 60, left % 60);
        if (days < 1)
            return $"剩余时间:{hours:D2}:{minutes:D2}:{seconds:D2}";
        return padDays ? $"剩余时间:{days:D2}天 {hours:D2}:{minutes:D2}:{seconds:D2}" : $"剩余时间:{days}天 {hours:D2}:{minutes:D2}:{seconds:D2}";
    }
}
