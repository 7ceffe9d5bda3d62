namespace Quillmoor.Engine.Basics;

/// <summary>A seeded source of chance (SplitMix64): the same seed rolls the same on every machine and runtime.</summary>
public sealed class Dice(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>Everything that can change how a battle ends.</summary>
    public static Dice Rules { get; set; } = new(1);

    /// <summary>Sparks and jitter, kept apart so that hiding an effect never changes a battle.</summary>
    public static Dice Cosmetic { get; set; } = new(2);

    /// <summary>A float in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>A whole number in [from, below), or <paramref name="from"/> when that range is empty.</summary>
    public int Range(int from, int below) => below <= from ? from : (int)(from + (long)(Next() % (ulong)((long)below - from)));

    public int Below(int count) => Range(0, count);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>Different members of the pool, each as likely as another; fewer when the pool is smaller.</summary>
    public List<T> Draw<T>(IEnumerable<T> pool, int count)
    {
        var shuffled = pool.ToList();
        Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Below(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
