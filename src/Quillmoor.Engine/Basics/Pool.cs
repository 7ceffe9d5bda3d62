namespace Quillmoor.Engine.Basics;

/// <summary>Keeps returned objects for reuse. Returning one twice changes nothing, so it is never handed to two takers.</summary>
public sealed class Pool<T>(
    Func<T> create, Action<T>? onTake = null, Action<T>? onReturn = null, Action<T>? onDiscard = null, int limit = 10000)
    where T : class
{
    readonly Stack<T> kept = new();
    readonly HashSet<T> isKept = new(ReferenceEqualityComparer.Instance);

    public int KeptCount => kept.Count;

    /// <summary><see cref="Take"/> as one delegate, kept, for callers that hand it on at every use.</summary>
    public Func<T> Taking => taking ??= Take;

    Func<T>? taking;

    public T Take()
    {
        T item = TakeKept() ?? create();
        onTake?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        if (!isKept.Add(item))
            return;

        onReturn?.Invoke(item);
        if (kept.Count < limit)
        {
            kept.Push(item);
            return;
        }

        isKept.Remove(item);
        onDiscard?.Invoke(item);
    }

    T? TakeKept()
    {
        while (kept.TryPop(out T? item))
        {
            isKept.Remove(item);
            // A kept scene object goes down with its parent.
            if (item is not Behaviour { IsDestroyed: true })
                return item;
        }
        return null;
    }
}
