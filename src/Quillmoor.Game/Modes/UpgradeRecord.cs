namespace Quillmoor.Game.Modes;

/// <summary>The upgrades that a run has taken: how often each, and the sum of its picks.</summary>
public abstract class UpgradeRecord<TType> where TType : struct, Enum
{
    private readonly OrderedDictionary<TType, UpgradeEntry> entries = [];
    private int upgrade_count;

    public int UpgradeCount() => upgrade_count;

    public void Upgrade(TType type, float value)
    {
        upgrade_count++;
        entries[type] = new UpgradeEntry(Level(type) + 1, Value(type) + value);
    }

    public int Level(TType type) => entries.GetValueOrDefault(type).level;

    public float Value(TType type) => entries.GetValueOrDefault(type).value;

    /// <summary>In the order of their first picks.</summary>
    public List<TType> AllTypes() => [.. entries.Keys];

    private readonly record struct UpgradeEntry(int level, float value);
}
