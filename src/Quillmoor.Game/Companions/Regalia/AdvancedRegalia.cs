namespace Quillmoor.Game.Companions;

/// <summary>One advanced flag or artifact as the server lists it.</summary>
public abstract class AdvancedRegalia
{
    public int star;
    public int icon;

    /// <summary>Its table row, or 0 when the table has none for the icon and star.</summary>
    public int id;

    public int num;
    public bool isLock = true;

    public abstract bool IsWear { get; }

    public abstract AdvancedRegaliaStar? Row { get; }

    public abstract AdvancedRegaliaStar? RowAt(int otherStar);

    public void Init() => id = RowAt(star)?.Id ?? 0;
}
