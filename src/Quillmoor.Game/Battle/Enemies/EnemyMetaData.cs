namespace Quillmoor.Game.Battle;

/// <summary>The stats that a wave builder gives an enemy. One record may serve a whole wave.</summary>
public sealed class EnemyMetaData(EnemyIndex index)
{
    public const float default_move_speed = -0.6f;
    public const float default_attack_interval = 2;

    public EnemyIndex enemy_index = index;
    public EnemyType enemy_type = EnemyType.Normal;
    public long 生命 = 1;

    /// <summary>Units a second along x: negative is towards the wall.</summary>
    public float 移动速度 = default_move_speed;

    public float 攻击力 = 1;
    public float 攻击间隔 = default_attack_interval;
    public float 物理防御;
    public float 魔法防御;
    public float 闪避率;
    public int 护盾层数;
    public List<EnemyInitialAttribute> attributes = [];

    /// <summary>A record of the same stats, with a list of attributes of its own.</summary>
    public EnemyMetaData Copy()
    {
        var copy = (EnemyMetaData)MemberwiseClone();
        copy.attributes = [.. attributes];
        return copy;
    }
}
