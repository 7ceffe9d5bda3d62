/*
 * Enrol lists each switched-on collider under its object's layer with a new ticket. Detect drops
 * outdated entries, measures the rest and compares the overlapping pairs with the previous run's,
 * telling Exit first and then Enter; Stay repeats the pairs that the last Detect found. Larger
 * groups are swept along x for candidates, which are sorted back into list order before the exact
 * tests. The working state is static and reused, so one run must end before another starts.
 */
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
    /// <summary>
    /// Grows before each use, so 0 is left to mean switched off. Reset does not restart it, so
    /// earlier tickets are not handed out again.
    /// </summary>
    static int lastTicket;

    // The sweep's working space, kept between frames.
    static float[] starts = new float[64], otherStarts = new float[64];
    static int[] order = new int[64], otherOrder = new int[64];
    static readonly List<int> Active = [], OtherActive = [];
    static readonly List<long> Candidates = [];

    /// <summary>Pairs whose bounds were compared, since the world began; the sweep spares most of the crowd's pairs.</summary>
    public static long PairTests { get; private set; }

    record struct Body(Collider Collider, int Ticket, Shape Shape, Rect Bounds);

    readonly record struct Pair(Collider A, int TicketA, Collider B, int TicketB)
    {
        /// <summary>
        /// Ticket A fills the high half and B the low: 3 and 5 give 3 * 2^32 + 5. A pair keeps its
        /// key between runs because layers and bodies keep their order, and so A and B their sides.
        /// </summary>
        public long Key => (long)TicketA << 32 | (uint)TicketB;

        /// <summary>
        /// False once a listener has switched either collider off, or off and on again, since the
        /// pair was found.
        /// </summary>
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
        // Detect swaps this list into touchedBefore and empties the other, so clearing this one is
        // enough to prevent Exits for the old pairs.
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

        // Exit is told without asking IsLive: a collider that was switched off, or came back with
        // a new ticket, still has to leave its old partners.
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
            // Switching off does not touch this list, so outdated entries go here. A collider
            // enrolled as 7 and again as 12 loses the first entry and keeps the second.
            bodies.RemoveAll(static body => body.Collider.Ticket != body.Ticket);
            foreach (ref Body body in CollectionsMarshal.AsSpan(bodies))
            {
                body.Shape = body.Collider.Measure();
                body.Bounds = body.Shape.Bounds;
            }

            // Stopping at i takes each two layers once, and only layers already measured in this
            // run.
            for (int j = 0; j <= i; j++)
            {
                var (otherLayer, others) = Layers.GetAt(j);
                if (!IgnoredLayers.Contains((layer, otherLayer)))
                    FindPairs(CollectionsMarshal.AsSpan(bodies), CollectionsMarshal.AsSpan(others), sameLayer: i == j);
            }
        }
    }

    /// <summary>
    /// The pairs of two layers whose shapes overlap, in the order of the first layer's bodies and then the second's, so that a
    /// battle hears its contacts in the same order however they are found. On one layer, each body meets those before it.
    /// </summary>
    static void FindPairs(Span<Body> bodies, Span<Body> others, bool sameLayer)
    {
        const int FewPairs = 64;
        // Eight bodies against eight are tested directly; eight against nine make 72 and are
        // swept. The cast keeps the product from overflowing.
        if ((long)bodies.Length * others.Length <= FewPairs)
        {
            for (int i = 0; i < bodies.Length; i++)
            {
                for (int j = 0; j < (sameLayer ? i : others.Length); j++)
                    Test(bodies, i, others, j);
            }
            return;
        }

        // Sweep along x: only pairs whose spans along x overlap are candidates, and they are then tested in the usual order.
        Candidates.Clear();
        if (sameLayer)
            SweepOne(bodies);
        else
            SweepTwo(bodies, others);
        // The first index sits in the high half, so ascending values follow the nested loops
        // above: (2, 5) comes before (3, 0).
        Candidates.Sort();
        foreach (long candidate in CollectionsMarshal.AsSpan(Candidates))
            Test(bodies, (int)(candidate >> 32), others, (int)candidate);
    }

    static void Test(Span<Body> bodies, int i, Span<Body> others, int j)
    {
        PairTests++;
        ref Body a = ref bodies[i];
        ref Body b = ref others[j];
        if (!a.Bounds.Overlaps(b.Bounds) || a.Collider.Owner == b.Collider.Owner || !a.Shape.Overlaps(b.Shape))
            return;
        var pair = new Pair(a.Collider, a.Ticket, b.Collider, b.Ticket);
        touching.Add(pair);
        keys.Add(pair.Key);
    }

    static void SweepOne(Span<Body> bodies)
    {
        SortByStart(bodies, ref starts, ref order);
        Active.Clear();
        for (int k = 0; k < bodies.Length; k++)
        {
            int i = order[k];
            float start = starts[k];
            for (int m = Active.Count - 1; m >= 0; m--)
            {
                int j = Active[m];
                // Starts never fall, so a body that ended before this one cannot meet a later one
                // either. With spans 0 to 2, 1 to 4 and 3 to 5, the third drops the first and is
                // paired with the second.
                if (bodies[j].Bounds.Max.X < start)
                    Active.RemoveAt(m);
                else
                    Candidates.Add(i > j ? (long)i << 32 | (uint)j : (long)j << 32 | (uint)i);
            }
            Active.Add(i);
        }
    }

    static void SweepTwo(Span<Body> bodies, Span<Body> others)
    {
        SortByStart(bodies, ref starts, ref order);
        SortByStart(others, ref otherStarts, ref otherOrder);
        Active.Clear();
        OtherActive.Clear();
        for (int k = 0, l = 0; k < bodies.Length || l < others.Length;)
        {
            // Takes the next start from either side, so a pair is found once, when the later of
            // its bodies starts. Ties go to the first side.
            if (l == others.Length || k < bodies.Length && starts[k] <= otherStarts[l])
            {
                int i = order[k];
                Meet(OtherActive, others, starts[k++], i, startsFirstSide: true);
                Active.Add(i);
            }
            else
            {
                int j = otherOrder[l];
                Meet(Active, bodies, otherStarts[l++], j, startsFirstSide: false);
                OtherActive.Add(j);
            }
        }
    }

    /// <summary>A body that starts here meets those still open on the other side; those that ended before it close.</summary>
    static void Meet(List<int> open, Span<Body> side, float start, int starter, bool startsFirstSide)
    {
        // Runs backwards because RemoveAt fills the gap with the last entry, which has been
        // visited by then.
        for (int m = open.Count - 1; m >= 0; m--)
        {
            int other = open[m];
            if (side[other].Bounds.Max.X < start)
                RemoveAt(open, m);
            else
                Candidates.Add(startsFirstSide ? (long)starter << 32 | (uint)other : (long)other << 32 | (uint)starter);
        }
    }

    // What is open has no order of its own.
    static void RemoveAt(List<int> open, int at)
    {
        open[at] = open[^1];
        open.RemoveAt(open.Count - 1);
    }

    /// <summary>
    /// The keys here are x positions, not the static set of pair keys. Arrays that are too short
    /// are replaced without copying, as the loop rewrites the part in use.
    /// </summary>
    static void SortByStart(Span<Body> bodies, ref float[] keys, ref int[] indices)
    {
        if (keys.Length < bodies.Length)
            (keys, indices) = (new float[2 * bodies.Length], new int[2 * bodies.Length]);
        for (int i = 0; i < bodies.Length; i++)
            (keys[i], indices[i]) = (bodies[i].Bounds.Min.X, i);
        Array.Sort(keys, indices, 0, bodies.Length);
    }

    static void Tell(in Pair pair, ContactPhase phase)
    {
        Tell(pair.A.Object, phase, pair.B);
        Tell(pair.B.Object, phase, pair.A);
    }

    static void Tell(SceneObject listener, ContactPhase phase, Collider other)
    {
        // A failure skips the listener's remaining components, but the other side and later pairs
        // are still told.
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
