/*
 * Runs the summon area: three eggs, one for adverts and two paid, and the bar of the summon level.
 * Summon state and egg count are read from the player's data at each redraw. A paid press sends
 * request 5010 at once when there are eggs enough and otherwise turns to diamonds; the reply
 * raises the event that opens the result canvas. EggComp draws a single egg and leaves the press
 * to the screen.
 */
namespace Quillmoor.Game.Companions;

public sealed partial class PetCanvas
{
    /// <summary>
    /// Only the opening tags: whoever uses them must add the closing one after the coloured number.
    /// </summary>
    internal const string Green = "<color=#70FF4F>", Red = "<color=#FF2F36>";

    readonly EggComp firstEgg = new(), secondEgg = new(), thirdEgg = new();
    readonly Label summonLevelLabel = Label.Value(size: 30), summonProgressLabel = Label.Value(size: 26);
    readonly Bar summonSlider = new(Skin.GreenFill, 30);
    readonly PetSummonResultCanvas summonResultCanvas = new();
    readonly PetSummonHelpCanvas summonHelpCanvas = new();

    static PetSummonData Summon => Pets.PetSummonData;

    static int Eggs => PlayerData.Instance.Backpack().GetItemCount(ItemID.PetEgg);

    /// <summary>The advert summon that both the first egg and the result's again button offer.</summary>
    internal static void WatchSummonAdvert()
    {
        // The same as having reached the maximum: with 3 allowed, 2 seen still passes and 3 is
        // refused.
        if (Summon.AdTime > PetSystemData.MaxAdTime - 1)
        {
            PopupMessageCanvas.Popup("今日广告次数已用完");
            return;
        }
        WatchAdvertisementUI.ShowAD("召唤宠物", "召唤宠物", $"每日可观看广告刷新{PetSystemData.MaxAdTime}次，今日已刷新{Summon.AdTime}次", () => { }, null,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.召唤宠物));
    }

    /// <summary>Asks before summoning for diamonds, or says that there are too few.</summary>
    internal static void SummonForDiamonds(int pets)
    {
        // Only the advanced count has its own price; any other count costs the base price.
        // EggComp.Setup picks the price by the same rule, so the two must change together.
        var price = pets == PetSystemData.PetSummonCountAdvanced ? PetSystemData.PetSummonDiamondAdvanced : PetSystemData.PetSummonDiamondBase;
        if (PlayerData.Instance.Diamond() < price)
            PopupMessageCanvas.Popup("钻石不足");
        else
            MessageBox.Question("召唤宠物", "是否花费" + price + "钻石执行此操作", () => MainService.Pet.Req5010(pets, 2));
    }

    public void SetupSummon()
    {
        ShowSummonLevel();
        RefreshAdSummonEgg();
        RefreshOtherEgg();
    }

    public void ShowEggState()
    {
        RefreshAdSummonEgg();
        RefreshOtherEgg();
    }

    public void OnFirstEgg()
    {
        AudioManager.PlayClickAudio();
        WatchSummonAdvert();
    }

    /// <summary>
    /// The base count stands for both pets and eggs, as this summon costs one egg a pet; the
    /// advanced one has a separate cost.
    /// </summary>
    public void OnSecondEgg() => OnPaidEgg(PetSystemData.PetSummonCountBase, PetSystemData.PetSummonCountBase);

    public void OnThirdEgg() => OnPaidEgg(PetSystemData.PetSummonCountAdvanced, PetSystemData.PetSummonConsumeAdvanced);

    public void ShowSummonResultCanvas()
    {
        if (!summonResultCanvas.Active)
            summonResultCanvas.Show();
    }

    public void ShowSummonHelpCanvas()
    {
        summonHelpCanvas.Show();
        AudioManager.PlayClickAudio();
    }

    public void ShowSummonLevel()
    {
        // Without a row for the level there is nothing to divide by, so the last texts stay.
        if (L_Pet_Summon.GetPetSummonByLevel(Summon.Level) is not { } row)
            return;
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0.
        summonSlider.Value = (float)Summon.Exp / row.LevelupNeedSummonTimes;
        summonProgressLabel.Text = $"{Summon.Exp}/{row.LevelupNeedSummonTimes}";
        summonLevelLabel.Text = "召唤等级：" + Summon.Level;
    }

    public void RefreshAdSummonEgg()
    {
        // With 3 allowed and 1 used, 2 are left: the mark shows and the egg reads 2/3.
        var left = PetSystemData.MaxAdTime - Summon.AdTime;
        firstEgg.ShowHintMark(left > 0);
        firstEgg.Setup(Summon.AdSummonCount, left, PetSystemData.MaxAdTime, true);
    }

    public void RefreshOtherEgg()
    {
        var eggs = Eggs;
        secondEgg.ShowHintMark(eggs >= PetSystemData.PetSummonCountBase);
        secondEgg.Setup(PetSystemData.PetSummonCountBase, eggs, PetSystemData.PetSummonCountBase);
        thirdEgg.ShowHintMark(eggs >= PetSystemData.PetSummonConsumeAdvanced);
        thirdEgg.Setup(PetSystemData.PetSummonCountAdvanced, eggs, PetSystemData.PetSummonConsumeAdvanced);
    }

    static void OnPaidEgg(int pets, int eggs)
    {
        AudioManager.PlayClickAudio();
        // Eggs and diamonds are never mixed: being one egg short means the full diamond price.
        if (Eggs >= eggs)
            MainService.Pet.Req5010(pets, 1);
        else
            SummonForDiamonds(pets);
    }

    Widget SummonArea() => new Well(gap: 10, padding: (16, 12))
    {
        new Row(gap: 12)
        {
            summonLevelLabel.Grow(),
            Button.Dark("概率").Small().WithIcon(new Image("Icons/Help").Sized(36)).OnClick(ShowSummonHelpCanvas),
        },
        new Row(gap: 12) { summonSlider.Grow(), summonProgressLabel },
        new Row(gap: 12, justify: Align.Centre)
        {
            firstEgg.Named("AdvertEgg").OnClick(OnFirstEgg),
            secondEgg.Named("SmallEgg").OnClick(OnSecondEgg),
            thirdEgg.Named("BigEgg").OnClick(OnThirdEgg),
        },
    };
}

/// <summary>One of the three summons: how many pets, and what it costs.</summary>
public sealed class EggComp : Button
{
    readonly Label countLabel = Label.Value(size: 30).Centred(), costLabel = Label.Value(size: 26);
    readonly Image costIcon = new Image().Sized(36);
    readonly HintMark hintMark = new();

    public EggComp() : base(Skin.Cell)
    {
        (Flow, Gap, Padding, CrossAlign) = (Flow.Column, 2, (6, 6), Align.Centre);
        this.Sized(178, 190).Holding(
            new Image("KV/icon/3003").Sized(86),
            countLabel,
            new Row(gap: 4, justify: Align.Centre) { costIcon, costLabel },
            hintMark);
    }

    /// <summary>
    /// Shows one of three costs. For an advert, owned is the number of summons left today and
    /// needed the daily maximum; for a paid egg they are eggs held and eggs required. With too few
    /// eggs the diamond price replaces them, red when the player cannot pay it.
    /// </summary>
    public void Setup(int pets, int owned, int needed, bool isAdvert = false)
    {
        countLabel.Text = "x" + pets;
        if (isAdvert)
        {
            costIcon.Sprite = Sprite.Load("KV/Pet/img_5", "img_5");
            costLabel.Text = (owned <= 0 ? PetCanvas.Red : PetCanvas.Green) + owned + "</color>/" + needed;
        }
        else if (owned >= needed)
        {
            costIcon.Sprite = Sprite.Load("KV/icon/3003", "3003");
            costLabel.Text = PetCanvas.Green + owned + "</color>/" + needed;
        }
        else
        {
            costIcon.Sprite = Sprite.Load("KV/icon/201", "201");
            var price = pets == PetSystemData.PetSummonCountAdvanced ? PetSystemData.PetSummonDiamondAdvanced : PetSystemData.PetSummonDiamondBase;
            costLabel.Text = (PlayerData.Instance.Diamond() < price ? PetCanvas.Red : PetCanvas.Green) + price + "</color>";
        }
        // Comes last, as each branch has just put in its own sprite.
        KvTool.AdjustRatio(costIcon);
    }

    public void ShowHintMark(bool show) => hintMark.Active = show;
}
