namespace Quillmoor.Game.Modes;

// The server names a stage's modifiers and their ratios; their values come from the level's strength, less the team's purification.
public sealed partial class EndlessMode
{
    /// <summary>The shares of a boost that normal enemies and elites get.</summary>
    public const float NormalAttrValueLower = 0.3f, NormalAttrValueUpper = 0.7f, EliteAttrValue = 0.85f;

    public const float Max降低绝招持续时间光环 = 0.6f, Max闪避率 = 2;

    /// <summary>The challenge stage to pass before the lobby offers the mode.</summary>
    public const int UnlockedLevel = 50;

    const float AuraValue = 0.45f, PurificationOfARelicLevel = 0.03f;

    public static float TotalRandomAttrValue(int level) => level <= 1000 ? 0.2f + 0.002f * (level - 1) : 2.198f + 0.001f * (level - 1000);

    /// <summary>The purification of the current team. A relic counts only as far as its wearer has been reborn.</summary>
    public static float DebuffReduce()
    {
        // Summed in single precision like the strength it is taken from; Sum over floats adds in double.
        var sum = 0f;
        foreach (var hero in Player.TeamSettings(Player.CurrentTeamIndex)!.Select(Player.GetHeroDataByID).OfType<HeroData>())
        {
            foreach (var piece in hero.EquipmentSuit(hero.CurrentEquipmentSuitIndex()).OfType<EquipmentData>())
            {
                if (piece.RelicLevel > 0)
                    sum += PurificationOfARelicLevel * Math.Min(piece.RelicLevel, hero.RebirthLevel());
            }
        }
        return sum;
    }

    /// <summary>The capped aura goes first, so that the others take the strength that it leaves.</summary>
    public static int CompareEndlessAttr(EndlessAttribute a, EndlessAttribute b) => ShortensUltimates(b).CompareTo(ShortensUltimates(a));

    public static string CreateEndlessAttributesDescription(int level) =>
        $"当前强度:{TotalRandomAttrValue(level).ToPercent()}, 净化值:{DebuffReduce().ToPercent()}\n"
        + string.Join('\n', Progress.EndlessAttributes.Select(Describe));

    /// <summary>Shares the strength out, writes each value into its modifier and returns them in order.</summary>
    public static List<EndlessAttribute> ShareOut(IEnumerable<EndlessAttribute> drawn, float strength, int level)
    {
        List<EndlessAttribute> modifiers = strength > 0 ? [.. drawn.Order(Comparer<EndlessAttribute>.Create(CompareEndlessAttr))] : [];
        foreach (var modifier in modifiers)
        {
            var share = modifier == modifiers[^1] ? strength : Math.Max(strength / (modifiers.Count * 1.35f), strength * modifier.ratio);
            share = Math.Clamp(share, 0, ShortensUltimates(modifier) ? Max降低绝招持续时间光环 / AuraValue : float.MaxValue);
            strength -= share;
            if (modifier.is_enemy_attribute)
                modifier.enemy_attribute_value = BoostValue(modifier.enemy_attribute_type, share, level);
            else
                modifier.debuff_arua_value = share * AuraValue * (modifier.debuff_arua_type == AttributeType.降低暴击伤害光环 ? 1.5f : 1);
        }
        return modifiers;
    }

    static float BoostValue(EnemyAttributeType type, float share, int level) => type switch
    {
        EnemyAttributeType.护盾 => MathF.Round(share * 100),
        EnemyAttributeType.减少受到伤害 => MathF.Round(share * EndlessModeBuilder.BaseEnemyHealth(level) * (level <= 1000 ? 0.03f : 0.025f)),
        EnemyAttributeType.闪避率 => Math.Min(share, Max闪避率),
        _ => share,
    };

    static bool ShortensUltimates(EndlessAttribute modifier) =>
        modifier is { is_enemy_attribute: false, debuff_arua_type: AttributeType.降低绝招持续时间光环 };

    static string? Describe(EndlessAttribute modifier) => modifier.is_enemy_attribute
        ? EnemyAttributeFactory.Create(modifier.enemy_attribute_type, modifier.enemy_attribute_value)?.description
        : AttributeFactory.CreateDescription(modifier.debuff_arua_type, modifier.debuff_arua_value);
}
