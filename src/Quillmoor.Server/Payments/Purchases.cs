namespace Quillmoor.Server;

/// <summary>What the role has bought for money.</summary>
public sealed class Purchases
{
    /// <summary>Order ids that were given out and are not paid yet, oldest first.</summary>
    public List<string> OpenOrders = [];

    public SortedDictionary<int, Purchase> ByProduct = [];
    public int PaidCents;

    /// <summary>The accumulated-recharge tiers claimed.</summary>
    public SortedSet<int> ReceivedTiers = [];
    public long PrivilegeUntil, MonthCardUntil;
    public bool AdFree, Lifetime;

    /// <summary>Days left on the timed ad-free card. Nothing sells or grants it yet, so it stays 0; a role stored before it reads 0.</summary>
    public int NewAdDays;

    /// <summary>Either ad-free privilege: enough to skip an advert, and to open the fourth warehouse.</summary>
    public bool SkipsAdverts() => AdFree || NewAdDays > 0;

    /// <summary>Both ad-free privileges: what lifts the daily limits of widening and of skill resets.</summary>
    public bool Unlimited() => AdFree && NewAdDays > 0;

    /// <summary>The start of the last day that the month card, and the lifetime card, paid its daily diamonds and energy.</summary>
    public long MonthCardPaidDay, LifetimePaidDay;

    public int PrivilegeDays(long now) => DaysLeft(PrivilegeUntil, now);

    public int MonthCardDays(long now) => DaysLeft(MonthCardUntil, now);

    static int DaysLeft(long until, long now) => (int)Math.Max(0, (until - now + Calendar.Day - 1) / Calendar.Day);
}

public sealed record Purchase(int Times, long LastAt);
