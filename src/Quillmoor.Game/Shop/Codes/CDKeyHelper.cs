namespace Quillmoor.Game.Shop;

/// <summary>
/// The gift-code page: a code is sent to the server (1442), which grants and shows what it holds. The grants below change the client's
/// copy of the role: a package for a code checked at the redeem web service, where the server has already stored it, or a named
/// reward. They show one popup after another.
/// </summary>
public sealed partial class CDKeyHelper : Widget
{
    public const int MinFreePlaces = 10;

    static readonly List<Func<SceneObject>> show_reward_func_queue = [];
    static SceneObject? showing_reward_ui;

    float timer;
    int dot_count = 1;

    public static CDKeyHelper? Instance;

    public static int QueuedPopups => show_reward_func_queue.Count;

    public void PasteCDKey() => cdkey_input_text.Text = AppInfo.GetClipboard();

    public void BoardRes(string text) => cdkey_input_text.Text = text;

    public void ExchangeCDKey()
    {
        if (PlayerData.Instance.Backpack().AvailableCapacity() < MinFreePlaces)
        {
            MessageBox.Message("提示", "背包空闲容量不足10个，请清理背包后再兑换");
            return;
        }

        if (cdkey_input_text.Text.Length == 0)
            return;
        MainService.Activity.Req1442(cdkey_input_text.Text);
        cdkey_input_text.Text = "";
    }

    protected override void OnFrame()
    {
        timer += GameTime.Delta;
        if (timer > 0.5f)
        {
            timer -= 0.5f;
            wait_text.Text = "正在兑换，请稍等" + new string('.', dot_count % 4);
            dot_count++;
        }

        if ((!showing_reward_ui.IsAlive() || !showing_reward_ui!.Active) && show_reward_func_queue.Count > 0)
        {
            AudioManager.PlayRewardAudio();
            showing_reward_ui = show_reward_func_queue[0]();
            show_reward_func_queue.RemoveAt(0);
        }
    }

    public static void GetCoinReward(int n)
    {
        PlayerData.Instance.GainCoin(n);
        show_reward_func_queue.Add(() => AchieveRewardUI.ShowCoinReward(n));
    }

    public static void GetDiamondReward(int n)
    {
        PlayerData.Instance.GainDiamond(n);
        show_reward_func_queue.Add(() => AchieveRewardUI.ShowDiamondReward(n));
    }

    public static void GetEnergyReward(int n)
    {
        PlayerData.Instance.BattleData().auto_battle_count += n;
        PlayerData.Instance.GainEnergy(n);
        show_reward_func_queue.Add(() => AchieveRewardUI.ShowEnergyReward(n));
    }

    public static void GetItemReward(int id, int n)
    {
        PlayerData.Instance.Backpack().AddItem((ItemID)id, n);
        show_reward_func_queue.Add(() => AchieveRewardUI.ShowItemReward((ItemID)id, n));
    }

    /// <summary>Shows a piece that the server has granted and pushed; it is stored there, not here.</summary>
    public static void GetEquipment(EquipmentData e) => show_reward_func_queue.Add(() => RewardEquipmentDetail.Create(e, random_enabled: false));

    /// <summary>Draws n set scrolls and grants each scroll once with its count, in the order it was first drawn.</summary>
    public static void GetRandomScroll(int n, CDKeyRoll? roll = null)
    {
        roll ??= CDKeyRoll.Client;
        foreach (var (scroll, count) in Enumerable.Range(0, n).Select(_ => StoreUI.RandomSetScrollID(roll.Dice)).CountBy(id => id).ToList())
            roll.Item(scroll, count);
    }

    /// <summary>Draws n gems of a level and grants each kind once with its count, in the order it was first drawn.</summary>
    public static void GetRandomGem(int level, int n, CDKeyRoll? roll = null)
    {
        roll ??= CDKeyRoll.Client;
        foreach (var (gem, count) in Enumerable.Range(0, n).Select(_ => StoreUI.RandomGemStoneType(level, roll.Dice)).CountBy(id => id).ToList())
            roll.Item(gem, count);
    }

    /// <summary>Makes mythic pieces of a random slot until the first attribute is T7, and grants that one.</summary>
    public static void GetRandomT7MythicalEquipment(CDKeyRoll? roll = null)
    {
        roll ??= CDKeyRoll.Client;
        EquipmentData piece;
        do
        {
            piece = EquipmentFactory.Create(CDKeyRewards.MythicLevel, EquipmentQuality.Mythical, roll.Classes, CDKeyRewards.MythicT6Chance,
                CDKeyRewards.MythicT7Chance, 0, roll.Dice);
        }
        while (piece.Attributes() is not [{ } first, ..] || first.Quality() < EquipmentAttributeQuality.T7);
        roll.Equipment(piece);
    }

    /// <summary>Grants n mythic pieces of a slot whose rolled tiers are all T7, with all three gem holes and a relic. A class of None is any.</summary>
    public static void GetPerfectEquipment(EquipmentSlot slot, HeroClass hero_class, int n, CDKeyRoll? roll = null)
    {
        roll ??= CDKeyRoll.Client;
        for (var index = 0; index < n; index++)
        {
            var heroClass = hero_class != HeroClass.None ? hero_class : roll.Dice.Pick(roll.Classes);
            var piece = EquipmentFactory.Create(CDKeyRewards.MythicLevel, slot, EquipmentQuality.Mythical, heroClass, 0, 1, 0, roll.Dice);
            if (!piece.HasGemSlot1())
                piece.SetGemSlot1();
            if (!piece.HasGemSlot2())
                piece.SetGemSlot2();
            if (!piece.HasGemSlot3())
                piece.SetGemSlot3();
            RelicMode.SetRandomRelicAttr(piece, roll.Dice);
            roll.Equipment(piece);
        }
    }

    /// <summary>Mirrors a numbered package that the server has granted; an unknown id does nothing.</summary>
    public static void GetPackage(string id)
    {
        if (CDKeyRewards.Packages.TryGetValue(id, out var grants))
            Mirror(grants);
    }

    /// <summary>Grants a named reward on the client, drawn pieces, scrolls and gems included; a name of no reward says so.</summary>
    public static void GetReward(string name, int count)
    {
        Log.Info("<GetCDKeyReward> name:" + name + ", count:" + count);
        if (CDKeyRewards.Reward(name, count) is not { } grants)
        {
            MessageBox.Message("无效奖励", string.Format("无效的奖励：{0}", name));
            return;
        }

        Mirror(grants);
    }

    /// <summary>
    /// Changes the client's copy of the role, as the server changed it for a package of the web check. No package draws anything;
    /// the named rewards that do are drawn here with the client's dice.
    /// </summary>
    static void Mirror(IEnumerable<CDKeyGrant> grants)
    {
        var purchases = PlayerData.Instance.InAppPurchase;
        foreach (var grant in grants)
        {
            switch (grant.Kind)
            {
                case CDKeyGrantKind.Coin:
                    GetCoinReward(grant.Amount);
                    break;
                case CDKeyGrantKind.Diamond:
                    GetDiamondReward(grant.Amount);
                    break;
                case CDKeyGrantKind.Energy:
                    GetEnergyReward(grant.Amount);
                    break;
                case CDKeyGrantKind.Item:
                    GetItemReward(grant.Id, grant.Amount);
                    break;
                case CDKeyGrantKind.RandomScroll:
                    GetRandomScroll(grant.Amount);
                    break;
                case CDKeyGrantKind.RandomGem:
                    GetRandomGem(grant.Level, grant.Amount);
                    break;
                case CDKeyGrantKind.RandomT7Mythical:
                    for (var index = 0; index < grant.Amount; index++)
                        GetRandomT7MythicalEquipment();
                    break;
                case CDKeyGrantKind.PerfectEquipment:
                    GetPerfectEquipment((EquipmentSlot)grant.Id, (HeroClass)grant.Level, grant.Amount);
                    break;
                case CDKeyGrantKind.RandomEquipment:
                    var level = Math.Max(grant.Level, StoreUI.CurrentHeroesMaxLevel());
                    for (var index = 0; index < grant.Amount; index++)
                    {
                        GetEquipment(EquipmentFactory.Create(level, (EquipmentQuality)grant.Id, EquipmentFactory.default_T6_chance,
                            EquipmentFactory.default_T7_chance, 0));
                    }

                    break;
                case CDKeyGrantKind.UnlockAllHeroes:
                    foreach (var hero in PlayerData.Instance.AllHeroesData().ToList())
                        UnlockHeroUI.TryToUnlockHero(hero, false);
                    break;
                case CDKeyGrantKind.MonthCard when purchases.IsMonthVIP():
                    PopupMessageCanvas.Popup("已激活月卡");
                    break;
                case CDKeyGrantKind.MonthCard:
                    GetDiamondReward(grant.Amount);
                    GetEnergyReward(grant.Amount);
                    break;
                case CDKeyGrantKind.AdFree:
                    purchases.SetAdFree();
                    PopupMessageCanvas.Popup("已激活免广告卡");
                    break;
                case CDKeyGrantKind.Privilege:
                    PopupMessageCanvas.Popup("已激活特权卡");
                    break;
                case CDKeyGrantKind.Lifetime:
                    purchases.SetLifetimeCard();
                    PopupMessageCanvas.Popup("已激活终生卡");
                    break;
                case CDKeyGrantKind.AdvancedPass:
                    PlayerData.Instance.EventData().AdvancedActived = true;
                    PopupMessageCanvas.Popup("高级通行证已生效");
                    break;
            }
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        paste_button.Clicked = PasteCDKey;
        exchange_button.Clicked = ExchangeCDKey;
    }
}
