namespace Quillmoor.Server;

/// <summary>
/// One feature of the server, found by reflection. It keeps no state of its own: that lives in sections of the <see cref="Role"/>.
/// Its methods marked <see cref="HandlesAttribute"/>, <see cref="AdvertAttribute"/> or <see cref="CommandAttribute"/> are static
/// and take a <see cref="Turn"/> and, if they need them, <see cref="Args"/>.
/// </summary>
public abstract class Feature
{
    /// <summary>The role has just been made. Plain starting values belong in the section's initialisers instead.</summary>
    public virtual void OnNewRole(Turn turn) { }

    /// <summary>The client has its role detail; push whatever it never asks for.</summary>
    public virtual void OnLogin(Turn turn) { }

    /// <summary>A login after a lost link. The client keeps its old copy and may have missed pushes.</summary>
    public virtual void OnReconnect(Turn turn) { }

    /// <summary>Runs before each request and once a second, in a transaction of its own.</summary>
    public virtual void OnTime(Turn turn) { }

    /// <summary>Runs once however many days have passed, after the month's and the week's hooks. Not on the role's first day.</summary>
    public virtual void OnNewDay(Turn turn) { }

    public virtual void OnNewWeek(Turn turn) { }

    public virtual void OnNewMonth(Turn turn) { }

    /// <summary>Adds this feature's members to the role detail. Members that change are pushed without further ado.</summary>
    public virtual void Describe(Role role, JsonObject detail) { }
}

/// <summary>Marks the handler of a message from a logged-in client.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlesAttribute(int messageId) : Attribute
{
    public int MessageId => messageId;
}

/// <summary>Marks the reward of an advert. The names given are those under which its parameters appear in the arguments.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AdvertAttribute(object purpose, params string[] parameters) : Attribute
{
    public int Purpose => Convert.ToInt32(purpose);
    public string[] Parameters => parameters;
}

/// <summary>
/// Marks the check of an advert's purpose, run before the advert plays: what it refuses, the reward would refuse too. Its parameters
/// are named as those of the reward.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AdvertCheckAttribute(object purpose, params string[] parameters) : Attribute
{
    public int Purpose => Convert.ToInt32(purpose);
    public string[] Parameters => parameters;
}

/// <summary>Marks a developer command: a name and blank-separated parameters.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name, params string[] parameters) : Attribute
{
    public string Name => name;
    public string[] Parameters => parameters;
}
