namespace Quillmoor.Game.Heroes;

/// <summary>
/// The numbers of one skill, ability or rebirth choice as a hero has it now. An ability or choice that is not in force reads as
/// zeroes, so it can be added to a sum without asking first.
/// </summary>
public readonly struct SkillNumbers
{
    private readonly List<SKillValueMetaData>? growing;
    private readonly int level;

    public SkillNumbers(IDescribedValues row, int level) => (growing, this.level) = (row.Values, level);

    public SkillNumbers(RebirthAttribute? choice) => Choice = choice;

    public RebirthAttribute? Choice { get; }
    public bool InForce => level > 0 || Choice != null;

    public float this[int index] => growing?[index].Value(level) ?? Choice?.values[index].value ?? 0;

    public int Whole(int index) => growing?[index].IntValue(level) ?? (int)this[index];

    /// <summary>Rolls the first number as a chance: a draw below it comes up.</summary>
    public bool Rolls() => InForce && Roll.Below(this[0]);

    /// <summary>Rolls the first number as a chance that a draw equal to it meets too.</summary>
    public bool RollsAtMost() => InForce && Roll.AtMost(this[0]);

    /// <summary>For a row that is a chance and a count: the count when the chance comes up, otherwise 0.</summary>
    public int RolledExtra() => Rolls() ? Whole(1) : 0;

    /// <summary>As <see cref="RolledExtra"/>, for a chance that a draw equal to it meets too.</summary>
    public int RolledExtraAtMost() => RollsAtMost() ? Whole(1) : 0;

    /// <summary>One attribute of each type, taking the numbers in order; none unless in force.</summary>
    public List<IAttribute> Stats(params ReadOnlySpan<AttributeType> types)
    {
        List<IAttribute> stats = [];
        for (var i = 0; InForce && i < types.Length; i++)
            stats.Add(AttributeFactory.Create(types[i], this[i])!);
        return stats;
    }

    /// <summary>The attribute made from these numbers; none unless in force.</summary>
    public List<IAttribute> Grants(Func<SkillNumbers, IAttribute> make) => InForce ? [make(this)] : [];
}
