namespace Quillmoor.Game.Heroes;

// What rides on his lightning.
public sealed partial class Thunder
{
    /// <summary>A hit may leap to another enemy, and on from there, losing a share of its strength with each leap.</summary>
    public sealed class Attr传递闪电(Thunder thunder, float chance, float 衰减, float max_count, int 传递次数 = 0) : HeroAttribute<MsgE击中目标>
    {
        public readonly Thunder thunder = thunder;
        public readonly float chance = chance, 衰减 = 衰减, max_count = max_count;
        public int 传递次数 = 传递次数;

        protected override void Answer(MsgE击中目标 m)
        {
            if (Roll.Below(chance))
                thunder.Rebound(m.enemy, thunder.lightning_buttet_pool ??= thunder.NewPool(thunder.lightning_buttet_pf), thunder.AttackTypeDamageMultipler(1), PassOn);
        }

        private void PassOn(AttackItem bullet)
        {
            bullet.data.最终伤害倍率 *= MathF.Pow(1 - 衰减, ++传递次数);
            if (传递次数 < max_count)
                bullet.data.attributes.Add(new Attr传递闪电(thunder, chance, 衰减, max_count, 传递次数));
        }
    }

    public sealed class Attr降低闪避(float bouns, float duration) : Rider<MsgE击中目标>
    {
        public readonly float duration = duration;
        private readonly EnemyAttributeFactory.Attr闪避率 debuff = new(-bouns);

        protected override void Answer(MsgE击中目标 m) => m.enemy.AddAttribute(debuff, duration);
    }

    /// <summary>A normal attack may flash the ultimate's beam at a random enemy. It neither follows the aim nor holds him up.</summary>
    public sealed class Attr普攻触发雷神之怒(Thunder hero, float chance, float duration) : HeroAttribute<MsgPost普攻>
    {
        public readonly Thunder hero = hero;
        public readonly float chance = chance, duration = duration;

        protected override void Answer(MsgPost普攻 m)
        {
            if (!Roll.AtMost(chance))
                return;
            var beam = Lasting(hero.CreateBeam(), duration);
            if (hero.Field.GetRandomEnemy() is { } enemy)
                Turn(beam, enemy.Centre);
        }
    }
}
