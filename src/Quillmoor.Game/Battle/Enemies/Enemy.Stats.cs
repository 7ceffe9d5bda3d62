namespace Quillmoor.Game.Battle;

// The enemy's numbers, as its attributes answer them.
public abstract partial class Enemy
{
    /// <summary>The combat values of one frame, kept because every hit of that frame asks for them.</summary>
    public sealed class AttributeCache
    {
        public float 物理防御;
        public float 魔法防御;
        public float 闪避率;
        public long 减少受到伤害;
        public float 减伤比例;
        public float[] 抵抗类型伤害 = [];
        public float 持续易伤;
        public float 降低暴击伤害;
        public float 抵抗暴击率;
        public float 标记暴击率;
        public bool 未暴击仅造成1点伤害;
        public float 中毒附带纯粹伤害比例;
        public readonly MsgE负面属性收集 负面效果 = new();
        public float 火焰伤害加成;
        public float 破绽倍率 = 1;
        public float 命中率 = 1;

        /// <summary>Makes the enemy's one cache as a new one would be, so that an answer asking for it while it fills sees the same.</summary>
        internal AttributeCache Reset()
        {
            (物理防御, 魔法防御, 闪避率, 减少受到伤害, 减伤比例, 抵抗类型伤害, 持续易伤) = (0, 0, 0, 0, 0, [], 0);
            (降低暴击伤害, 抵抗暴击率, 标记暴击率, 未暴击仅造成1点伤害, 中毒附带纯粹伤害比例) = (0, 0, 0, false, 0);
            负面效果.Reset();
            (火焰伤害加成, 破绽倍率, 命中率) = (0, 1, 1);
            return this;
        }
    }

    private AttributeCache? attr_cache;

    // The cache of each frame and the questions that fill it are the same objects from frame to frame: no caller keeps a cache
    // past the frame that made it.
    private readonly AttributeCache cache_store = new();
    private readonly MsgE每层燃烧提高火焰伤害 burn_check = new();
    private MsgE战斗属性? combat_check;
    private float 移速_ratio_every_frame = 1;

    // Asked on every frame; an answer never asks the same again, so one of each serves.
    private readonly MsgE抵抗减速 move_resistance_check = new();
    private readonly MsgE移动速度比例 move_speed_check = new(0);
    private readonly MsgE抵抗迟缓 slow_resistance_check = new();
    private readonly MsgE攻击速度比例 attack_speed_check = new(0);

    public float MoveSpeed => move_speed * 移速_ratio_every_frame;
    public float AttackSpeed => attributes.Pass(attack_speed_check.Reset(attributes.Pass(slow_resistance_check.Reset()).bouns)).ratio;
    public float AttackInterval => meta_data.攻击间隔 / AttackSpeed;
    public float PhysicalDefense => GetAttributeCache().物理防御;
    public float MagicDefense => GetAttributeCache().魔法防御;
    public float 闪避率 => GetAttributeCache().闪避率;

    /// <summary>The chance that an attack hits the wall.</summary>
    public float 命中率 => GetAttributeCache().命中率;

    /// <summary>The damage of one attack on the wall.</summary>
    public int Damage()
    {
        var ratio = attributes.Pass(new MsgE攻击力比例(attributes.Pass(new MsgE抵抗虚弱()).bouns)).ratio;
        return Math.Max(1, (int)MathF.Round(meta_data.攻击力 * ratio * (1 + damage_bouns)));
    }

    public AttributeCache GetAttributeCache()
    {
        if (attr_cache != null)
            return attr_cache;

        // Stored before anything is asked, in case an answer asks for it in turn.
        var cache = attr_cache = cache_store.Reset();
        attributes.Pass(cache.负面效果);
        cache.火焰伤害加成 = attributes.Pass(burn_check.Reset()).bouns * cache.负面效果.燃烧;

        var combat = attributes.Pass((combat_check ??= new(cache.负面效果)).Reset());
        cache.物理防御 = Math.Max(0, combat.实际物理防御 + meta_data.物理防御);
        cache.魔法防御 = Math.Max(0, combat.实际魔法防御 + meta_data.魔法防御);
        cache.持续易伤 = combat.实际持续易伤;
        cache.闪避率 = Math.Max(0, combat.闪避率 + meta_data.闪避率);
        cache.减少受到伤害 = combat.减少受到伤害;
        cache.减伤比例 = combat.减伤比例;
        cache.抵抗类型伤害 = combat.抵抗类型伤害;
        cache.降低暴击伤害 = combat.降低暴击伤害;
        cache.抵抗暴击率 = combat.抵抗暴击率;
        cache.标记暴击率 = combat.标记暴击率;
        cache.未暴击仅造成1点伤害 = combat.未暴击仅造成1点伤害;
        cache.中毒附带纯粹伤害比例 = combat.中毒附带纯粹伤害比例;
        cache.破绽倍率 = combat.破绽倍率;
        cache.命中率 = combat.命中率;
        return cache;
    }
}
