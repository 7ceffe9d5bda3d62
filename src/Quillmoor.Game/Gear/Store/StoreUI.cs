/*
 * Runs the store tab: it draws the goods and turns presses into requests. OnStart asks the server
 * for the store, and until goods arrive the shelf shows some rolled on the client; each answer
 * then redraws it through Refresh_Store. Purchases, sales, chests and refreshes are first checked
 * here against the player's data, so that a refused one sends nothing. The static Player and Store
 * properties read the shared player data anew at each use.
 */
namespace Quillmoor.Game.Gear;

/// <summary>The store tab: goods to buy, three chests that refill with time, and the backpack to sell from.</summary>
public sealed partial class StoreUI : TabScreen
{
    public override int UnlockLevel => UnlockedLevel;

    /// <summary>How much likelier good goods are after a paid refresh, in percent.</summary>
    public static int PaidRefreshPercent => (int)((PaidRefreshBonus - 1) * 100);

    static PlayerData Player => PlayerData.Instance;

    static StoreData Store => Player.Store();

    public bool IsUnlocked() => CanOpen;

    /// <summary>
    /// A free refresh or a single ready chest is enough. The unlock test comes first, so a locked
    /// store gives no hint whatever its countdowns say.
    /// </summary>
    public override bool HasOperationHint() =>
        IsUnlocked() && (Store.RefreshCountdown() == 0 || Enum.GetValues<StoreChest>().Any(chest => Countdown(chest) == 0));

    /// <summary>Rolls goods on the client. They only fill the shelf: the server sells none of them.</summary>
    public void DoRefresh(float bonus)
    {
        // The goods are written into the store data and not just drawn, so they stay on later
        // showings until SetStoreItems is called with the server's list.
        Store.SetStoreItems(CreateStoreItems(Customer.Current, bonus, Dice.Cosmetic));
        DrawGoods();
    }

    protected override void OnShown()
    {
        // The tab may be shown before the answer to OnStart's request; the shelf would be bare
        // until then.
        if (Store.StoreItems().Length == 0)
            DoRefresh(bonus: 1);
        else
            DrawGoods();

        if (Player.NeedTutorial(TutorialStep.UnlockStore))
        {
            // Marked on the client and reported at once, without waiting for an answer.
            Player.SetTutorialStepDone(TutorialStep.UnlockStore);
            MainService.Other.Req4007(TutorialStep.UnlockStore, 0);
        }
    }

    protected override void OnStart() => MainService.Store.Req4000(StoreRefresh.Load);

    static int Countdown(StoreChest chest) => chest switch
    {
        StoreChest.Low => Store.LowLevelChestCountdown(),
        StoreChest.Middle => Store.MiddleLevelChestCountdown(),
        _ => Store.HighLevelChestCountdown(),
    };

    public static void OpenLowLevelChest() => OpenChest(StoreChest.Low);

    public static void OpenMiddleLevelChest() => OpenChest(StoreChest.Middle);

    public static void OpenHighLevelChest() => OpenChest(StoreChest.High);

    static void OpenChest(StoreChest chest)
    {
        // A press before the chest is ready sends nothing. What was won arrives as a message of
        // its own.
        if (Countdown(chest) == 0)
            MainService.Store.Req4002(chest);
    }

    static void ShowTutorial()
    {
        if (!Player.isShowCurrentTutorial)
            return;
        if (Player.currentTutorialStep == TutorialStep.UnlockStore)
            TutorialUI.Show("商店已解锁，在商店界面可以购买装备和道具，可以售卖背包中的装备。", () => TutorialUI.Show("商店的宝箱会定时刷新，记得来领取哦！"));
        MainService.Other.Req4007(Player.currentTutorialStep, 1);
    }

    /// <summary>
    /// A balance equal to the price is enough. On false the player has already been told and, where
    /// there is a shop canvas, taken to it, so callers only have to return.
    /// </summary>
    static bool CanPay(int price, bool inDiamonds)
    {
        if ((inDiamonds ? Player.Diamond() : Player.Coin()) >= price)
            return true;
        PopupMessageCanvas.Popup(inDiamonds ? "钻石不足" : "金币不足");
        // The shop opens where the missing currency is sold.
        if (inDiamonds)
            Shop.InAppPurchaseCanvas.instance?.ShowDiamond();
        else
            Shop.InAppPurchaseCanvas.instance?.ShowOther();
        return false;
    }

    // A purchase or a sale sounds the coins alone, and a refused one nothing.
    static void Purchase(StoreItemData good)
    {
        AudioManager.SkipClick();
        // Both checks come before the price is taken, so a refused purchase changes nothing. Money
        // is checked first: a player short of money and room hears only of the money.
        if (!CanPay(good.Price(), good.UsingDiamond()))
            return;
        // A piece needs room whatever it is paid with; a mystery chest needs it only when bought with coins.
        if ((good.item_id == ItemID.InvalidItemID || (!good.UsingDiamond() && good.item_id == ItemID.MysteryChest)) && Player.Backpack().IsFull())
        {
            MessageBox.Message("提示", "背包已满，请清理背包后再购买。");
            return;
        }

        // Taken from the client's balance straight away, so that the next purchase is checked
        // against what is left even before the server answers.
        if (good.UsingDiamond())
            Player.GainDiamond(-good.Price());
        else
            Player.GainCoin(-good.Price());
        // The server is told the good's own index and not its place on the shelf, which may differ
        // when empty entries are left out.
        MainService.Store.Req4001(good.Index);
        AudioManager.PlayCoinsAudio();
    }

    static void Sell(EquipmentData piece)
    {
        AudioManager.SkipClick();
        // The piece stays in the backpack here; Get4003 removes it when the server confirms the
        // sale.
        MainService.Store.Req4003([piece.uid]);
        AudioManager.PlayCoinsAudio();
    }

    public static void SellAllEquipmentsInBackpack()
    {
        var backpack = Player.Backpack();
        if (backpack.UsedCapacity() > 0)
        {
            MessageBox.Question("全部卖出", "是否将背包内所有未锁定装备全部卖出？",
                () =>
                {
                    AudioManager.SkipClick();
                    // Chosen when the question is answered, not when it is asked, so the locks of
                    // that moment count. Each unlocked piece goes out as its own request: three
                    // pieces make three.
                    backpack.Pieces().Where(piece => !piece.IsLocked()).ToList().ForEach(Sell);
                });
        }
    }

    void OfferToSell(int slot)
    {
        AudioManager.SkipClick();
        // The slot must hold a piece, since the lines below read it without a test for null.
        var offered = Player.Backpack().AllEquipments()[slot]!;
        store_item_detail.SetupEquipment(offered, SellEquipmentPrice(offered), lock_enabled: true);
        // The lock can be changed in the popup, so the slot's button is brought up to date
        // afterwards.
        store_item_detail.SetDisableAction(() => backpack.UpdateEquipmentButton(slot));
        store_item_detail.SetButton("卖出", () =>
        {
            // Looked up again, since it may have been locked or unlocked in the popup.
            var piece = Player.Backpack().GetEquipmentDataByUID(offered.uid);
            AudioManager.SkipClick();
            // A piece that is gone from the backpack by now gives null here, and neither branch
            // runs.
            if (piece?.IsLocked() == true)
                MessageBox.Message("锁定", "装备已被锁定，请解锁后再操作");
            else if (piece is not null)
                Sell(piece);
        });
        store_item_detail.Show();
    }

    void DrawGoods()
    {
        // OfType also drops null entries, so the cells get real goods only.
        var goods = Store.StoreItems().OfType<StoreItemData>();
        ShelveGoods(goods.Select(good => new StoreItemButton(store_item_detail).Setup(good, Purchase).Also(cell => cell.Sounds = false)));
    }

    public void Refresh()
    {
        // The free refresh goes out without a question; before it is due the popup offers the two
        // paid ways.
        if (Store.RefreshCountdown() == 0)
            MainService.Store.Req4000(StoreRefresh.Free);
        else
            refresh_store_canvas.Show(RefreshByAdvert, RefreshForDiamonds);
    }

    void RefreshByAdvert()
    {
        const int Limit = StoreData.MaxRefreshCountInDay;
        // Checked before the advert is shown, so that nobody watches one for nothing.
        if (Store.refresh_count_in_day >= Limit)
        {
            MessageBox.Message("提示", $"每日只能通过观看广告刷新{Limit}次商店");
            return;
        }

        // No store request is sent from here. The advert screen gets ShowRefreshed as its callback
        // and the kind of advert as an extra parameter.
        WatchAdvertisementUI.ShowAD("刷新商店", $"立即刷新商店的所有商品\n\n<size=85%>观看广告刷新时高品质商品出现的概率提高{PaidRefreshPercent}%",
            $"每日可观看广告刷新{Limit}次，今日已刷新{Store.refresh_count_in_day}次", ShowRefreshed, null,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.刷新商店));
    }

    void RefreshForDiamonds()
    {
        AudioManager.SkipClick();
        // Hidden before the payment check, so that the popup is gone whether the player can pay or
        // not.
        refresh_store_canvas.Hide();
        if (!CanPay(Store.refreshDiamondCost, inDiamonds: true))
            return;
        MainService.Store.Req4000(StoreRefresh.ForDiamonds);
        // The message and sound come at once; the goods change when the server's list arrives.
        ShowRefreshed();
    }

    void ShowRefreshed()
    {
        // After diamonds the popup is already hidden, but the advert's way leaves it open until
        // here.
        refresh_store_canvas.Hide();
        AchieveRewardUI.ShowStoreRefreshed();
        AudioManager.PlayRewardAudio();
    }
}
