namespace Quillmoor.Game.Modes;

/// <summary>The upgrades that a run has taken: how often each, and the sum of its picks.</summary>
public abstract class UpgradeRecord<TType> where TType : struct, Enum
{
    /// <summary>One for each type taken, in the order of their first picks.</summary>
    private readonly List<UpgradeEntry> entries = [];
    private int upgrade_count;

    public int UpgradeCount() => upgrade_count;

    public void Upgrade(TType type, float value)
    {
        upgrade_count++;
        if (Entry(type) is { } entry)
            (entry.level, entry.value) = (entry.level + 1, entry.value + value);
        else
            entries.Add(new UpgradeEntry(type, 1, value));
    }

    public int Level(TType type) => Entry(type)?.level ?? 0;

    public float Value(TType type) => Entry(type)?.value ?? 0;

    public List<TType> AllTypes() => [.. entries.Select(entry => entry.type)];

    private UpgradeEntry? Entry(TType type) => entries.Find(entry => EqualityComparer<TType>.Default.Equals(entry.type, type));

    public sealed class UpgradeEntry(TType type, int level, float value)
    {
        public readonly TType type = type;
        public int level = level;
        public float value = value;
    }
}
