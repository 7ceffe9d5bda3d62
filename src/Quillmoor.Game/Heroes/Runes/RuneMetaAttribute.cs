namespace Quillmoor.Game.Heroes;

/// <summary>One tier of a rune.</summary>
public abstract class RuneMetaAttribute
{
    public abstract string CreateDescription();

    public abstract List<IAttribute> CreateAttributes();

    /// <summary>Upgrades, in place, what the lower tiers made.</summary>
    public virtual void AdjustFrontAttribute(List<IAttribute> attributes) { }
}

public sealed class EmptyRuneMetaAttribute : RuneMetaAttribute
{
    public override string CreateDescription() => "";

    public override List<IAttribute> CreateAttributes() => [];
}

/// <summary>A tier that is one ordinary attribute.</summary>
public sealed class CommonRuneMetaAttribute : RuneMetaAttribute
{
    public readonly int attr_type;
    public readonly float[] values = [];

    public CommonRuneMetaAttribute(AttributeType attr_type, float[] values) => (this.attr_type, this.values) = ((int)attr_type, values);

    /// <summary>Shares the row's values rather than copying them.</summary>
    public CommonRuneMetaAttribute(L_ozt_jxxt row) : this((AttributeType)row.GetSkillType(), row.GetSkillValues()) { }

    public override string CreateDescription() => AttributeFactory.CreateDescription((AttributeType)attr_type, values);

    public override List<IAttribute> CreateAttributes() => AttributeFactory.Create((AttributeType)attr_type, values) is { } made ? [made] : [];
}
