namespace Quillmoor.Game.Progression;

// What a hero's potential level is worth.
public partial class PotentialDetail
{
    /// <summary>The levels of one of the three potentials (0 to 2), which take the hero's potential levels in turn.</summary>
    public static int LevelsOf(int potential, int potentialLevel) => (potentialLevel + 2 - potential) / 3;

    /// <summary>The worth of one level of a potential of that type.</summary>
    public static float PotentialBaseValue(AttributeType type) => type switch
    {
        AttributeType.力量点 or AttributeType.敏捷点 or AttributeType.智力点 => 10,
        AttributeType.全属性点 => 5,
        AttributeType.攻击速度 or AttributeType.伤害增强 => 0.0005f,
        AttributeType.暴击倍率 => 0.00075f,
        AttributeType.攻击速度光环 => 0.0001f,
        AttributeType.暴击倍率光环 => 0.00015f,
        AttributeType.攻击力比例光环 => 0.000025f,
        AttributeType.主属性比例光环 => 0.000032f,
        AttributeType.全属性比例光环 => 0.0000275f,
        _ => 0,
    };
}
