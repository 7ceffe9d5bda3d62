namespace Quillmoor.Game.GameData;

/// <summary>One modifier of an endless stage: a boost of the enemies, or a harmful aura on the heroes.</summary>
public sealed class EndlessAttribute
{
    [Saved] public bool is_enemy_attribute;
    [Saved] public EnemyAttributeType enemy_attribute_type;
    [Saved] public float enemy_attribute_value;
    [Saved] public AttributeType debuff_arua_type = AttributeType.负面光环Start;
    [Saved] public float debuff_arua_value;

    /// <summary>The server's weight, from which the endless panel works out the value.</summary>
    [Saved] public float ratio = 1;
}
