namespace Quillmoor.Game.Heroes;

// What he makes of a bleeding enemy.
public sealed partial class BloodAssassin
{
    /// <summary>Bleeding hurts more, but only a target that also burns or is poisoned.</summary>
    public sealed class Attr流血伤害(float bouns) : Rider<MsgEDOT伤害比例>
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgEDOT伤害比例 m)
        {
            if (m.燃烧状态 || m.中毒状态)
                m.流血比例 *= 1 + bouns;
        }
    }

    public sealed class Attr额外流血概率(float chance) : HeroAttribute<MsgE流血额外层数>
    {
        public readonly float chance = chance;

        protected override void Answer(MsgE流血额外层数 m)
        {
            if (Roll.Below(chance))
                m.层数++;
        }
    }

    /// <summary>A hit may deal damage for every bleed stack on its victim, through any armour. The stacks stay.</summary>
    public sealed class Attr击中引爆(BloodAssassin hero, float chance, float damage_ratio) : Rider<MsgE击中目标>
    {
        public readonly BloodAssassin hero = hero;
        public readonly float chance = chance, damage_ratio = damage_ratio;

        private const float AnyArmour = 1000;

        protected override void Answer(MsgE击中目标 m)
        {
            if (!Roll.AtMost(chance))
                return;
            var stacks = m.enemy.PassMessageToAttributes(new MsgE收集流血()).流血_attrs.Count;
            var attack = hero.data_in_battle.攻击力();
            var packet = new DamageData { battle_field_manager = hero.Field, hero = hero };
            hero.SetupBounsDamageData(packet, attack);
            packet.准确率 = NeverMisses;
            packet.忽略物理防御 = AnyArmour;
            packet.类型伤害[(int)DamageType.撕裂] = damage_ratio * stacks * attack;
            m.enemy.TakeHit(null, packet);
        }
    }
}
