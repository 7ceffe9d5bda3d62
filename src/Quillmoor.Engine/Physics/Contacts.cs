using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Physics;

internal enum ContactPhase { Enter, Stay, Exit }

/// <summary>Finds overlapping colliders every frame and tells both sides, always in the same order. Allocates nothing once warm.</summary>
public static class Contacts
{
    static readonly OrderedDictionary<string, List<Body>> Layers = [];
    static readonly HashSet<(string, string)> IgnoredLayers = [];
    static List<Pair> touching = [], touchedBefore = [];
    static HashSet<long> keys = [], keysBefore = [];
    static int lastTicket;

    record struct Body(Collider Collider, int Ticket, Shape Shape, Rect Bounds);

    readonly record struct Pair(Collider A, int TicketA, Collider B, int TicketB)
    {
        public long Key => (long)TicketA << 32 | (uint)TicketB;

        public bool IsLive => A.Ticket == TicketA && B.Ticket == TicketB;
    }

    /// <summary>Colliders of these two layers never meet.</summary>
    public static void IgnoreLayers(string first, string second)
    {
        IgnoredLayers.Add((first, second));
        IgnoredLayers.Add((second, first));
    }

    internal static void Reset()
    {
        Layers.Clear();
        IgnoredLayers.Clear();
        touching.Clear();
        keys.Clear();
    }

    internal static int Enrol(Collider collider)
    {
        if (!Layers.TryGetValue(collider.Object.Layer, out List<Body>? bodies))
            Layers[collider.Object.Layer] = bodies = [];
        bodies.Add(new(collider, ++lastTicket, default, default));
        return lastTicket;
    }

    internal static void Detect()
    {
        (touching, touchedBefore, keys, keysBefore) = (touchedBefore, touching, keysBefore, keys);
        touching.Clear();
        keys.Clear();
        FindPairs();

        foreach (Pair pair in touchedBefore)
        {
            if (!keys.Contains(pair.Key))
                Tell(pair, ContactPhase.Exit);
        }
        foreach (Pair pair in touching)
        {
            if (!keysBefore.Contains(pair.Key) && pair.IsLive)
                Tell(pair, ContactPhase.Enter);
        }
    }

    internal static void Stay()
    {
        foreach (Pair pair in touching)
        {
            if (pair.IsLive)
                Tell(pair, ContactPhase.Stay);
        }
    }

    static void FindPairs()
    {
        for (int i = 0; i < Layers.Count; i++)
        {
            var (layer, bodies) = Layers.GetAt(i);
            bodies.RemoveAll(static body => body.Collider.Ticket != body.Ticket);
            foreach (ref Body body in CollectionsMarshal.AsSpan(bodies))
            {
                body.Shape = body.Collider.Measure();
                body.Bounds = body.Shape.Bounds;
            }

            for (int j = 0; j <= i; j++)
            {
                var (otherLayer, others) = Layers.GetAt(j);
                if (!IgnoredLayers.Contains((layer, otherLayer)))
                    FindPairs(CollectionsMarshal.AsSpan(bodies), CollectionsMarshal.AsSpan(others), sameLayer: i == j);
            }
        }
    }

    // Crowds lie on layers that ignore themselves, so testing every pair's bounds stays cheap.
    static void FindPairs(Span<Body> bodies, Span<Body> others, bool sameLayer)
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            ref Body a = ref bodies[i];
            Rect bounds = a.Bounds;
            foreach (ref Body b in sameLayer ? others[..i] : others)
            {
                if (!bounds.Overlaps(b.Bounds) || a.Collider.Owner == b.Collider.Owner || !a.Shape.Overlaps(b.Shape))
                    continue;
                var pair = new Pair(a.Collider, a.Ticket, b.Collider, b.Ticket);
                touching.Add(pair);
                keys.Add(pair.Key);
            }
        }
    }

    static void Tell(in Pair pair, ContactPhase phase)
    {
        Tell(pair.A.Object, phase, pair.B);
        Tell(pair.B.Object, phase, pair.A);
    }

    static void Tell(SceneObject listener, ContactPhase phase, Collider other)
    {
        try
        {
            listener.Hear(phase, other);
            for (int i = 0; i < listener.Components.Count; i++)
                listener.Components[i].Hear(phase, other);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
