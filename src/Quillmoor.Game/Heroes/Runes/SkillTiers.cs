namespace Quillmoor.Game.Heroes;

/// <summary>One of the three tiers that make and upgrade a rune's skill.</summary>
public abstract class SkillTier : RuneMetaAttribute
{
    protected abstract FormattableString Text { get; }

    public sealed override string CreateDescription() =>
        string.Format(Text.Format, [.. Text.GetArguments().Select(value => value is float number ? number.ToText() : value)]);
}

/// <summary>Gives the hero the skill.</summary>
public abstract class EpicTier : SkillTier
{
    public sealed override List<IAttribute> CreateAttributes() => [Create()];

    protected abstract RuneAttribute Create();
}

/// <summary>Adds nothing of its own, but improves the skill that the epic tier gave.</summary>
public abstract class UpgradeTier<T>(RuneQuality quality) : SkillTier where T : RuneAttribute
{
    public sealed override List<IAttribute> CreateAttributes() => [];

    public sealed override void AdjustFrontAttribute(List<IAttribute> attributes)
    {
        foreach (var rune in attributes.OfType<T>())
        {
            if (quality == RuneQuality.Mythical)
                rune.spell_name = MythicalSpellName(rune);
            rune.quality = quality;
            Upgrade(rune);
        }
    }

    protected abstract void Upgrade(T rune);

    protected virtual string MythicalSpellName(T rune) => rune.holy_name;
}

public abstract class LegendaryTier<T>() : UpgradeTier<T>(RuneQuality.Legendary) where T : RuneAttribute;

public abstract class MythicalTier<T>() : UpgradeTier<T>(RuneQuality.Mythical) where T : RuneAttribute;
