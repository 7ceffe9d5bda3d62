namespace Quillmoor.Game.Companions;

/// <summary>
/// What flags and artifacts share: a normal one raised through classes and stars, and advanced ones of which one may be worn.
/// </summary>
public abstract class RegaliaData
{
    public const int MaxClass = 15;
    public const int MaxNormalStar = 10;
    public const int MaxAdvancedStar = 5;
    public const int UnLockChallengeLevel = 50;

    // Each kind keeps these under its own names.
    public abstract int Class { get; set; }
    public abstract int Star { get; set; }
    public abstract int CurrentExp { get; set; }

    /// <summary>An icon that matches no entry means that none is worn.</summary>
    public abstract int WornIcon { get; set; }

    public abstract IReadOnlyList<AdvancedRegalia> Advanced { get; }

    public bool IsAtMaximum => Class == MaxClass && Star == MaxNormalStar;

    private static bool ShowsRedDots => IsUnlock() && PetSystemData.isPetOpen;

    public static bool IsUnlock() => PlayerData.Instance.BattleData().passChallengeLevel >= UnLockChallengeLevel;

    public abstract NormalRegaliaStep? NormalRow(int @class, int star);

    /// <summary>The table's row of an advanced one's star, held or not.</summary>
    public abstract AdvancedRegaliaStar? AdvancedRow(int icon, int star);

    /// <summary>The row of the next star; at the maximum, the current row.</summary>
    public NormalRegaliaStep? NextNormalRow() =>
        Star < MaxNormalStar ? NormalRow(Class, Star + 1) : IsAtMaximum ? NormalRow(Class, Star) : NormalRow(Class + 1, 1);

    /// <summary>Whether the backpack pays for the next star; null when the table cannot tell.</summary>
    public bool? HasNormalRed()
    {
        if (!ShowsRedDots)
            return false;
        if (NormalRow(Class, Star) is null || NextNormalRow() is not { } next)
            return null;
        return !IsAtMaximum && Held(next.GetUpgradeConsumeItemID()) >= next.GetUpgradeConsumeItemNum() - CurrentExp;
    }

    public bool HasAdvancedRed() => ShowsRedDots && Advanced.Any(CanAdvance);

    /// <summary>Replaces the entries of the same icons and appends the rest.</summary>
    protected static void Merge<T>(List<T> stored, IEnumerable<T> listed) where T : AdvancedRegalia
    {
        foreach (var entry in listed)
        {
            int index = stored.FindIndex(old => old.icon == entry.icon);
            if (index < 0)
                stored.Add(entry);
            else
                stored[index] = entry;
        }
    }

    private static bool CanAdvance(AdvancedRegalia entry)
    {
        if (entry.star >= MaxAdvancedStar || entry.Row is not { } row || L_goods.GetGoodsByID(row.GetItemID()) is null)
            return false;
        var need = entry.isLock ? row : entry.RowAt(entry.star + 1) ?? row;
        return Held(row.GetItemID()) >= need.GetUpgradeItemCount();
    }

    private static int Held(int item) => PlayerData.Instance.Backpack().GetItemCount((ItemID)item);
}
