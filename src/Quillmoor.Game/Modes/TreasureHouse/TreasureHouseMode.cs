/*
 * Keeps the panel in step with the player's progress and runs the purchase of keys. SetUp redraws
 * the level, rewards and keys whenever the panel is shown or a level is passed. Buying goes round
 * through events: OnAddButton and OnBuyKey only send requests, and RefreshBuyCanvas, run by the
 * Refresh_BuyVaultKey event, opens or updates the popup from Progress.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The treasure house's panel: the level reached, what it pays, and the keys, of which two a day can be bought.</summary>
public sealed partial class TreasureHouseMode : ModePanel
{
    public const int UnlockedLevel = 60;
    public const int MaxLevel = 100;
    public const int MaxBuyTimes = 2, KeyConusume = 200, KeyConsumeSecond = 300;

    BuyItemCanvas? buyItemCanvasInstance;

    /// <summary>Makes one reward of the level.</summary>
    static NormalItemButton itemButtonPrefab() => new();

    /// <summary>Makes the buy popup.</summary>
    static BuyItemCanvas buyItemCanvas() => new();

    public override int CurrentLevel => Progress.TreasureHouseLevel;

    /// <summary>In diamonds.</summary>
    public static int KeyPrice(int boughtToday) => boughtToday <= 0 ? KeyConusume : KeyConsumeSecond;

    public override BaseEnemyBuilder CreateBuilder() => new TreasureHouseBuilder { level = CurrentLevel };

    protected override void OnShown() => SetUp();

    public override void OnPassed() => SetUp();

    protected override void OnHidden()
    {
        // The popup is added to World.Scene and not to this panel, so it has to be closed by hand
        // when the panel is hidden.
        if (buyItemCanvasInstance.IsAlive())
            buyItemCanvasInstance.OnClose();
    }

    /// <summary>The popup opens with the answer, which says how many keys were bought today.</summary>
    public static void OnAddButton()
    {
        AudioManager.PlayClickAudio();
        MainService.Battle.Req3023(0);
    }

    public static void OnBuyKey()
    {
        AudioManager.PlayClickAudio();
        // Checks the diamonds against the same price that the popup shows: 200 is enough for the
        // first key of the day, and the second needs 300. The daily limit is kept by
        // RefreshBuyCanvas, which disables the button.
        if (Player.Diamond() < KeyPrice(Progress.VaultKeyBuytimes))
            PopupMessageCanvas.Popup("钻石不足");
        else
            MainService.Battle.Req3023(1);
    }

    public void SetUp()
    {
        level_text.Text = $"当前关卡: <color=#38A2CF>{CurrentLevel}";
        // SetUp runs many times on one panel, so the old rewards go first or they would pile up.
        content.DestroyChildren();
        content.Add(
            from reward in L_lwbk_rcnd.GetLwbkData(CurrentLevel)?.GetRewardDict() ?? []
            where L_goods.GetGoodsByID(reward.Key) is not null
            select itemButtonPrefab().Also(button =>
            {
                button.Setup(reward.Key, reward.Value);
                button.ShowHintMark(false);
            }).Sized(RewardSize));
        SetItemConsume();
    }

    public void RefreshBuyCanvas()
    {
        // A popup that is still open is reused, so the answer to a purchase updates it and does
        // not stack another on top.
        if (!buyItemCanvasInstance.IsAlive())
            buyItemCanvasInstance = World.Scene.Add(buyItemCanvas());
        var bought = Progress.VaultKeyBuytimes;
        var limit = $"每日限购（{bought}/{MaxBuyTimes}）";
        // With one key bought this gives a price of 300, the text 1/2 and a live button; with two
        // bought the button is disabled.
        buyItemCanvasInstance.Setup(ItemID.TreasureHouseEntrance, ItemID.Diamond, KeyPrice(bought), limit, bought < MaxBuyTimes, OnBuyKey);
    }
}
