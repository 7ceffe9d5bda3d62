using System.Reflection;

namespace Quillmoor.Game.Link;

/// <summary>Makes a <see cref="Service"/> one of the game server's. Services are created, and hear of a login, in this order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MainServiceAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>Creates the game server's services, once, at the first use of any of them.</summary>
public static partial class MainService
{
    static readonly Dictionary<Type, Service> services = [];

    public static void Init()
    {
        if (services.Count > 0)
            return;
        var types =
            from type in typeof(MainService).Assembly.GetTypes()
            let mark = type.GetCustomAttribute<MainServiceAttribute>()
            where mark is not null
            orderby mark.Order
            select type;
        foreach (var type in types)
            services[type] = (Service)Activator.CreateInstance(type)!;
    }

    static T Get<T>() where T : Service
    {
        Init();
        return (T)services[typeof(T)];
    }
}
