using System.Globalization;

namespace Quillmoor.Game.GameData;

/// <summary>What the player has bought with real money, and the cards that this keeps active.</summary>
public sealed class InAppPurchaseData
{
    [Saved] private int total_recharge_cent;
    [Saved] private List<string> purchased_diamond_ids = [];
    [Saved] private Dictionary<string, int> purchase_package_times_dict = [];
    [Saved] private int month_card_days;
    [Saved] private DateTime ad_free_date = PlayerData.Never;
    [Saved] private int privilege_days;
    [Saved] private DateTime lifetime_date = PlayerData.Never;
    private int vipXinDong;
    private int new_ad_days;
    [Saved] private List<累充ID> received_accumulated_rewards = [];
    [Saved] public int purchase_energy_times;
    private Dictionary<int, int> newPurchaseItemDict = [];
    private readonly Dictionary<string, long> packageBuyTimeStamp = [];

    /// <summary>The rewards for accumulated recharge, named by the total that unlocks them.</summary>
    public enum 累充ID
    {
        累充18元 = 1,
        累充30元,
        累充100元,
        累充200元,
        累充500元,
        累充1000元,
    }

    public int TotalRechargeCent { get => total_recharge_cent; set => PlayerData.Change(ref total_recharge_cent, value); }

    public bool IsDiamondPurchased(string product_id) => purchased_diamond_ids.Contains(product_id);

    public void AddDiamondPurchased(string product_id)
    {
        if (!IsDiamondPurchased(product_id))
            purchased_diamond_ids.Add(product_id);
    }

    public void SetPackagePurchaseTimes(string product_id, int times) => purchase_package_times_dict[product_id] = times;

    /// <summary>-1 for a package that the server has not listed.</summary>
    public int GetPackagePurchaseTimes(string product_id) => purchase_package_times_dict.GetValueOrDefault(product_id, -1);

    /// <summary>Replaces the counts of the shop's other goods.</summary>
    public void SetPackagePurchaseTimes(Dictionary<int, int> dict) => newPurchaseItemDict = dict;

    public int GetPurchaseItemTimes(int id) => newPurchaseItemDict.GetValueOrDefault(id);

    public void SetPackageBuyTimeStamp(string product_id, long timeStamp) => packageBuyTimeStamp[product_id] = timeStamp;

    public long GetPackageBuyTimeStamp(string product_id) => packageBuyTimeStamp.GetValueOrDefault(product_id);

    /// <summary>The preference that holds when this client first saw the package bought.</summary>
    public string GetTimeRecordKey(string payid) => $"{PlayerData.Instance.guid}_Time{payid}";

    /// <summary>Notes the device's local time once, in the general date-and-time form, which the reader below parses back.</summary>
    public void NoteFirstPurchase(string payid)
    {
        if (Preferences.GetText(GetTimeRecordKey(payid)).Length == 0)
            Preferences.Set(GetTimeRecordKey(payid), DeviceClock.LocalNow.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>The device's local time at which this client first saw the package bought, or null.</summary>
    public DateTime? FirstPurchaseTime(string payid) =>
        DateTime.TryParse(Preferences.GetText(GetTimeRecordKey(payid)), CultureInfo.CurrentCulture, DateTimeStyles.None, out var time)
            ? time
            : null;

    public void SetMonthCardDays(int days) => month_card_days = days;

    public int MonthCardDays() => month_card_days;

    public bool IsMonthVIP() => month_card_days > 0;

    public void SetAdFree() => PlayerData.Change(ref ad_free_date, DateTime.MaxValue);

    public bool IsAdFree() => ad_free_date > TQDateTimeUtil.Now;

    public void SetNewAdDay(int day) => new_ad_days = day;

    public int NewAdDays() => new_ad_days;

    public bool IsNewAdFree() => new_ad_days > 0;

    public void SetPrivilegeDays(int days) => privilege_days = days;

    public int PrivilegeDays() => privilege_days;

    public bool IsPrivilege() => privilege_days > 0;

    public void SetLifetimeCard() => PlayerData.Change(ref lifetime_date, DateTime.MaxValue);

    public bool IsLifetimeCard() => lifetime_date > TQDateTimeUtil.Now;

    public void SetXinDong(int day) => vipXinDong = day;

    public bool IsXinDong() => vipXinDong > 0;

    public bool IsReceivedAccumulated(累充ID id) => received_accumulated_rewards.Contains(id);

    public void SetAccumulatedReceived(累充ID id)
    {
        if (!IsReceivedAccumulated(id))
            received_accumulated_rewards.Add(id);
    }
}
