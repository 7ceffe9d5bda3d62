namespace Quillmoor.Game.Link;

/// <summary>A count or a size in a message that no screen could use. The handler's whole message is refused, and logged as any handler that fails.</summary>
public sealed class OutOfBounds(string what) : FormatException(what);

/// <summary>Checks for counts and sizes that a message gives the client, at the one place where each kind of message is read.</summary>
public static class MessageBounds
{
    /// <summary>A level of any kind: more than any table reaches, and few enough for the screens that walk every level below it.</summary>
    public const int MostLevel = 100_000;

    /// <summary>Copies of one awakening rune: the rune screens list each copy on its own.</summary>
    public const int MostRunesOfAKind = 10_000;

    /// <summary>The count of an item, if the screens can list that many of it.</summary>
    /// <exception cref="OutOfBounds">They cannot.</exception>
    public static int ItemCount(int id, int count) =>
        AwakenData.IsAwakenRune(id) ? (int)AtMost(count, MostRunesOfAKind, $"the count of rune {id}") : count;

    /// <summary>The count, if it lies in 0 to most.</summary>
    /// <exception cref="OutOfBounds">It does not.</exception>
    public static int Within(long count, int most, string what) =>
        count is >= 0 and var fits && fits <= most ? (int)count : throw new OutOfBounds($"{what} is {count}, outside 0 to {most}");

    /// <summary>The number, if it is no more than most. Those below the range are left to the reader, as before.</summary>
    /// <exception cref="OutOfBounds">It is more.</exception>
    public static long AtMost(long number, long most, string what) =>
        number <= most ? number : throw new OutOfBounds($"{what} is {number}, more than {most}");
}
