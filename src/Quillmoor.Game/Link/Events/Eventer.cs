namespace Quillmoor.Game.Link;

/// <summary>The event bus. Events carry nothing: a listener reads what it needs from the player's record.</summary>
public sealed class Eventer
{
    static readonly Lock locker = new();
    static Eventer? ins;

    // Per event, the handlers in the order they were added; a delegate's equality is its object and method.
    readonly Dictionary<EventName, List<Action>> dict = [];

    public static Eventer Ins
    {
        get
        {
            if (ins is null)
            {
                lock (locker)
                    ins ??= new();
            }
            return ins;
        }
    }

    /// <summary>Adding the same method of the same object again changes nothing.</summary>
    public void Add(EventName name, Action? handler)
    {
        if (!dict.TryGetValue(name, out var handlers))
            dict[name] = handlers = [];
        if (handler is not null && !handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void Remove(EventName name, Action? handler) => dict.GetValueOrDefault(name)?.Remove(handler!);

    /// <summary>Calls the handlers in order. One added meanwhile waits for the next run; one removed meanwhile is skipped.</summary>
    public void Run(EventName name)
    {
        if (!dict.TryGetValue(name, out var handlers))
            return;
        foreach (var handler in handlers.ToArray().Where(handlers.Contains))
        {
            try
            {
                handler();
            }
            catch (Exception failure)
            {
                Log.Error("分发事件时出现异常：" + name);
                Log.Exception(failure);
            }
        }
    }
}

/// <summary>Subscribes a handler for as long as its object is shown: <c>Add(new Listen(Refresh, EventName.Refresh_Item))</c>.</summary>
public sealed class Listen(Action handler, params EventName[] names) : Component
{
    protected override void OnShown() => Array.ForEach(names, name => Eventer.Ins.Add(name, handler));

    protected override void OnHidden() => Array.ForEach(names, name => Eventer.Ins.Remove(name, handler));
}
