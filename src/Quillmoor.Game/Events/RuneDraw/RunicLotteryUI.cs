/*
 * Runs the rune draw screen from a press to the request, and redraws it when the data changes.
 * startlottery checks the coins and remembers the draw; ReqToLottery then sends it, at once when
 * the animation is skipped, otherwise on refresh_RunicAnimate or when the screen is hidden.
 * Counters, featured runes and packs are read from the player's RunicData, and events tell the
 * screen when to show them again. The frame step locks the draw buttons briefly after a press, and
 * the fixed step updates the countdown.
 */
namespace Quillmoor.Game.Events;

/// <summary>
/// The rune draw: one or ten draws for coins, the featured runes, the day's count, both guarantees and the choose-reward bar, with
/// the gift shop, the choice and the odds beside it. Unless skipped, the chest shakes first and the draw goes out when it stops.
/// </summary>
public sealed partial class RunicLotteryUI : Widget
{
    public const string TemplatePath = "KV/Prefabs/Runic/RunicCanvas";
    public const string NotOpen = "开服第七天开启";

    /// <summary>
    /// islottery holds from an accepted draw until its request goes out, isSkip follows the toggle,
    /// and isClick holds while the short lock after a press runs.
    /// </summary>
    bool islottery, isSkip, isClick;
    /// <summary>
    /// The draw waiting to be sent. Type 0 means that none waits, which lets the animation event
    /// and OnHidden both call ReqToLottery without sending one draw twice.
    /// </summary>
    int curLotteryType, curLotteryTime;
    /// <summary>
    /// Time since the press, added up by clickTimer; past needTime the draw buttons work again.
    /// </summary>
    float tempTime;
    readonly float needTime = 0.35f;
    /// <summary>
    /// Each panel is created on its first opening and reused afterwards.
    /// </summary>
    RunicGailvUI? gailvUI;
    RunicChoseUI? runicChoseUI;
    GiftRunicUI? giftRunicUI;

    static RunicData Runic => PlayerData.Instance.RunicData();

    static int Coins => PlayerData.Instance.Backpack().GetItemCount(ItemID.RunicCoin);

    /// <summary>
    /// True only while the chest shakes: with the animation skipped, the flag is set and cleared
    /// within one press.
    /// </summary>
    public bool IsDrawPending => islottery;

    protected override void OnStart()
    {
        // The header bar makes it over everything; it belongs in the room of the tab screens, which stay hidden under it.
        if (HeaderBar.instance?.GetHeroUI().Parent is Widget room && Parent != room)
            SetParent(room);
        // Both requests pass 0, meaning no rune and no pack. With an id, the same calls exchange
        // the full bar for a rune and buy a pack.
        MainService.RunicService.Req7100(0);
        MainService.RunicService.Req7104(0);
        skipToggle.SetSilently(isSkip);
        skipToggle.Changed = changeskip;
        oneButton.Clicked = () => startlottery(1);
        tenButton.Clicked = () => startlottery(10);
        gailvButton.Clicked = OpenGailvUI;
        chooseButton.Clicked = openChooseUI;
        giftButton.Clicked = openGiftUI;
        // The fields are read when the event fires, not when the listener is made, so the draw
        // remembered at that moment is sent.
        Add(new Listen(() => ReqToLottery(curLotteryType, curLotteryTime), EventName.refresh_RunicAnimate));
        Add(new Listen(() =>
        {
            setupLotteryBtns();
            setupLastTimesText();
            SetupItemContent();
            SetupLotteryLastTimes();
            setupChooseAward();
        }, EventName.refresh_RunicData));
        // A change in coins can make a draw affordable or not, so the buttons are set up again
        // along with the balance.
        Add(new Listen(() =>
        {
            SetupCurrency();
            setupLotteryBtns();
        }, EventName.Refresh_Item));
        Add(new Listen(setupgifthint, EventName.refresh_RunicGift));
        // Shows what RunicData already holds, without waiting for the answers to the requests
        // above.
        SetupItemContent();
        setupLastTimesText();
        SetupLotteryLastTimes();
        setupLotteryBtns();
        SetupCurrency();
        setupChooseAward();
    }

    /// <summary>A draw whose chest was still shaking is sent all the same.</summary>
    protected override void OnHidden()
    {
        skipToggle.Changed = null;
        oneButton.Clicked = tenButton.Clicked = gailvButton.Clicked = chooseButton.Clicked = giftButton.Clicked = null;
        ReqToLottery(curLotteryType, curLotteryTime);
    }

    protected override void OnFrame() => clickTimer();

    protected override void OnFixedStep() => UpRunicFleshTime();

    public void SetupItemContent()
    {
        featuredRoot.DestroyChildren();
        foreach (var id in Runic.list)
            featuredRoot.Add(Cell(id));
    }

    public void setupLastTimesText() => lastTimesText.Text = $"今日剩余次数：{Math.Max(0, Runic.maxtimes - Runic.daytimes)}/{Runic.maxtimes}";

    public void SetupLotteryLastTimes()
    {
        // The guarantee's limit less the counter kept under the same row id: a limit of 10 and a
        // counter of 3 leave 7. A counter not in giftlist counts as 0.
        static int Left(int row) => (L_ozt_jxxt_cjjc.Getozt_jxxt_cjjc_byid(row)?.Time2 ?? 0) - Runic.giftlist.GetValueOrDefault(row);
        guaranteeText.Text = $"{Left(2)}次内必出<color=purple>紫色符文\n{Left(3)}次内必出<color=purple>up符文";
    }

    /// <summary>A button that the coins pay for shows the coin's picture on its body, with a dot; it keeps the picture when they fall short.</summary>
    public void setupLotteryBtns()
    {
        foreach (var (button, image, cost, text, mark) in new[] { (oneButton, oneImage, RunicData.OneCost, oneCostText, oneHint), (tenButton, tenImage, RunicData.TenCost, tenCostText, tenHint) })
        {
            text.Text = cost.ToString();
            // Cleared before the coins are checked, so a button that skips the rest of the loop
            // shows no dot.
            mark.Active = false;
            if (Coins < cost)
                continue;
            image.Sprite = Sprite.Load("KV/icon/" + (int)ItemID.RunicCoin);
            text.Colour = Colour.White;
            mark.Active = true;
        }
    }

    public void SetupCurrency() => coinText.Text = Coins.ToString();

    public void setupChooseAward()
    {
        // A missing bar row gives int.MaxValue, so the bar stays practically empty. The cast below
        // keeps the fraction: 30 draws of 40 give 0.75, where whole numbers would give 0.
        var length = RunicData.BarLength;
        bar.Text = $"{Runic.uptimes}/{length}";
        bar.Value = Runic.uptimes / (float)length;
        var full = bar.Value >= 1;
        chooseCell.ShowHintMark(full);
        glow.Active = full;
    }

    public void setupgifthint() => giftHint.Active = RunicData.giftRed;

    public void startlottery(int count)
    {
        // Set before the checks, so a refused press locks the buttons for a moment too.
        isClick = true;
        Log.Info("抽奖");
        if (islottery)
        {
            Log.Info("正在抽奖");
            PopupMessageCanvas.Popup("正在抽奖");
            return;
        }
        // Ten draws have a price of their own in the table, not ten times the single one.
        var cost = count == 10 ? RunicData.TenCost : RunicData.OneCost * count;
        if (Coins < cost)
        {
            PopupMessageCanvas.Popup("觉醒卷轴不足");
            return;
        }
        (islottery, curLotteryType, curLotteryTime) = (true, 1, count);
        // The draw must be remembered before this point, because ReqToLottery clears it after
        // sending and the chest's event reads it later.
        if (isSkip)
            ReqToLottery(1, count);
        else
            chest.StartShake();
    }

    public void ReqToLottery(int type, int count)
    {
        if (type == 0)
            return;
        islottery = false;
        // The service takes 2 for ten draws; a single draw goes as 1.
        MainService.RunicService.Req7101(type, count == 10 ? 2 : count);
        (curLotteryType, curLotteryTime) = (0, 0);
    }

    public void changeskip(bool on) => isSkip = on;

    public void openChooseUI()
    {
        if (runicChoseUI is null)
        {
            runicChoseUI = Add(ResourcesLoader.Get<Template>(RunicChoseUI.TemplatePath)!.Create<RunicChoseUI>());
            runicChoseUI.SetupUI();
            runicChoseUI.Hide();
            runicChoseUI.Show();
            return;
        }
        // SetupUI rebuilds the cells on each opening, so a rune picked earlier is no longer
        // chosen.
        runicChoseUI.Show();
        runicChoseUI.SetupUI();
    }

    public void openGiftUI()
    {
        if (giftRunicUI is null)
            giftRunicUI = Add(ResourcesLoader.Get<Template>(GiftRunicUI.TemplatePath)!.Create<GiftRunicUI>());
        giftRunicUI.Show();
    }

    public void OpenGailvUI()
    {
        if (gailvUI is null)
            gailvUI = Add(ResourcesLoader.Get<Template>(RunicGailvUI.TemplatePath)!.Create<RunicGailvUI>());
        gailvUI.Show();
    }

    public void UpRunicFleshTime() => fleshTimeText.Text = Countdown(Runic.nexttime - TQDateTimeUtil.Timestamp, "");

    /// <summary>"hh:mm:ss" below a day, "d天 hh:mm:ss" from a day on, empty once it is over.</summary>
    public static string Countdown(long milliseconds, string prefix)
    {
        // The prefix is dropped as well, so a finished countdown leaves the label blank.
        if (milliseconds <= 0)
            return "";
        // Fractions of a second are cut off: 3,599,999 ms gives "00:59:59", and 90,061,000 ms
        // gives "1天 01:01:01".
        var time = TimeSpan.FromMilliseconds(milliseconds);
        return time.TotalDays >= 1
            ? prefix + string.Format("{0}天 {1:D2}:{2:D2}:{3:D2}", time.Days, time.Hours, time.Minutes, time.Seconds)
            : prefix + string.Format("{0:D2}:{1:D2}:{2:D2}", time.Hours, time.Minutes, time.Seconds);
    }

    public void clickTimer()
    {
        if (!isClick)
            return;
        tempTime += GameTime.Delta;
        // With frames of 0.1 the buttons stay locked at 0.1, 0.2 and 0.3, and open on the fourth
        // frame at 0.4.
        if (tempTime > needTime)
        {
            tempTime = 0;
            oneButton.Interactable = tenButton.Interactable = true;
            isClick = false;
        }
        else
        {
            oneButton.Interactable = tenButton.Interactable = false;
        }
    }

    /// <summary>
    /// Makes the rune cells of the featured row and of the odds rows, sized as a share of the
    /// theme's cell size.
    /// </summary>
    internal static AwakenItem Cell(int id, float scale = 0.85f)
    {
        var cell = ResourcesLoader.Get<Template>(AwakenItem.TemplatePath)!.Create<AwakenItem>();
        cell.Setup(id, null);
        return cell.Sized(Theme.CellSize * scale);
    }
}
