using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Engine.Scenes;

[Flags]
internal enum Steps { None = 0, OnStart = 1, OnFrame = 2, OnFixedStep = 4, OnLeftView = 8 }

/// <summary>The running behaviours that override one step. Thousands of idle widgets and sprites thus cost a frame nothing.</summary>
internal sealed class StepList(Steps step, Action<Behaviour> run)
{
    static readonly ConcurrentDictionary<Type, Steps> StepsByType = new();

    readonly List<Behaviour> members = [];

    public static Steps StepsOf(Type type) => StepsByType.GetOrAdd(type, static type => Enum.GetValues<Steps>()
        .Where(step => type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method
            && method.DeclaringType != typeof(Behaviour))
        .Aggregate(Steps.None, (all, step) => all | step));

    public void Add(Behaviour behaviour)
    {
        if ((behaviour.Steps & ~behaviour.ListedIn & step) == 0)
            return;
        behaviour.ListedIn |= step;
        members.Add(behaviour);
    }

    public void Clear() => members.Clear();

    /// <summary>Steps every member and drops those that stopped running. One that joins in mid-pass waits for the next.</summary>
    public void Run()
    {
        int count = members.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            Behaviour behaviour = members[i];
            if (behaviour.IsRunning)
            {
                members[kept++] = behaviour;
                Log.Guard(behaviour, run);
            }
            else
            {
                behaviour.ListedIn &= ~step;
            }
        }
        members.RemoveRange(kept, count - kept);
    }
}
