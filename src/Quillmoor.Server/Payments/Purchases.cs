namespace Quillmoor.Server;

/// <summary>What the role has bought for money.</summary>
public sealed class Purchases
{
    /// <summary>Order ids that were given out and are not paid yet, oldest first.</summary>
    public List<string> OpenOrders = [];

    public SortedDictionary<int, Purchase> ByProduct = [];
    public int PaidCents;
    public long PrivilegeUntil;
    public bool AdFree;

    public int PrivilegeDays(long now) => (int)Math.Max(0, (PrivilegeUntil - now + Calendar.Day - 1) / Calendar.Day);
}

public sealed record Purchase(int Times, long LastAt);
