using System.Reflection;

namespace Quillmoor.Game.Link;

/// <summary>
/// One feature's end of the server link. Each method named "Get" and a message id becomes the handler of that id, and takes the
/// message's data as a <see cref="JsonNode"/>, as its text, or nothing. See <see cref="TimeService"/> for a small example.
/// </summary>
public abstract class Service
{
    const BindingFlags OwnMethods = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A game-server service; one that has something to do after a login hears of each.</summary>
    protected Service() : this(MainSocket.Ins)
    {
        if (GetType().GetMethod(nameof(OnConnectMain), OwnMethods)!.DeclaringType != typeof(Service))
            Eventer.Ins.Add(EventName.ConnectMain, OnConnectMain);
    }

    protected Service(IServerLink link)
    {
        Link = link;
        foreach (var (id, method) in HandlersOf(GetType()))
            link.AddFun(id, HandlerOf(method));
    }

    /// <summary>The ids a service answers, in the order it registers them: by id, as reflection keeps no order of its own.</summary>
    public static IEnumerable<int> HandlerIds(Type service) => HandlersOf(service).Select(handler => handler.id);

    static IEnumerable<(int id, MethodInfo method)> HandlersOf(Type service) => service.GetMethods(OwnMethods)
        .Select(method => (id: method.Name is ['G', 'e', 't', .. var digits] && int.TryParse(digits, out var id) ? id : -1, method))
        .Where(handler => handler.id >= 0)
        .OrderBy(handler => handler.id);

    protected static PlayerData Player => PlayerData.Instance;

    protected IServerLink Link { get; }

    protected static void Raise(params ReadOnlySpan<EventName> names)
    {
        foreach (var name in names)
            Eventer.Ins.Run(name);
    }

    /// <summary>After every login and relogin, before the role detail is applied.</summary>
    protected virtual void OnConnectMain() { }

    /// <summary>Sends an empty object.</summary>
    protected void Send(int id) => Send(id, new { });

    /// <param name="data">Usually an anonymous object. Enumerations travel as numbers.</param>
    protected void Send(int id, object? data) => Link.Send(data, id);

    Action<string> HandlerOf(MethodInfo method)
    {
        var target = method.IsStatic ? null : this;
        if (method.GetParameters().Length == 0)
        {
            var handleBare = method.CreateDelegate<Action>(target);
            return _ => handleBare();
        }
        if (method.GetParameters()[0].ParameterType == typeof(string))
            return method.CreateDelegate<Action<string>>(target);
        var handle = method.CreateDelegate<Action<JsonNode>>(target);
        return data => handle(Json.Parse(data));
    }
}
