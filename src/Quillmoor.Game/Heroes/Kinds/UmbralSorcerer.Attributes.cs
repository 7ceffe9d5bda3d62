/*
 * Gives the sorcerer's hits their follow-ups. One rider spawns a wave at the victim and raises the
 * hero's wave count, which is later spent on dark lords. Another passes a dark eye from victim to
 * victim, drawing on the same pool as normal attacks. The last adds a share of attack power to the
 * pure damage that its message gathers.
 */
namespace Quillmoor.Game.Heroes;

// What rides on his shadows.
public sealed partial class UmbralSorcerer
{
    /// <summary>A hit may spread a wave from its victim. A wave never spreads another.</summary>
    public sealed class AttrShadowWave(UmbralSorcerer hero, float chance, float multipler) : Rider<MsgE击中目标>
    {
        public readonly UmbralSorcerer hero = hero;
        public readonly float chance = chance, multipler = multipler;

        protected override void Answer(MsgE击中目标 m)
        {
            if (!Roll.AtMost(chance))
                return;
            var wave = hero.Spawn<ShadowWave>(hero.shadow_wave_pf, AttackType.其他攻击, Shadow(multipler), m.enemy.Centre);
            if (hero.Rebirth(4, Right) is { InForce: true } deep)
                wave.data.最终伤害倍率 *= deep[0];
            // The new wave must lose this rider, or its own hits could set off further waves
            // without end.
            wave.data.attributes.RemoveAll(rider => rider is AttrShadowWave);
            hero.shadow_wave_count++;
        }
    }

    /// <summary>Sends its dark eye on to another enemy, that many times.</summary>
    public sealed class Attr弹跳(UmbralSorcerer hero, int remaining_count) : HeroAttribute<MsgE击中目标>
    {
        public readonly UmbralSorcerer hero = hero;
        public readonly int remaining_count = remaining_count;

        protected override void Answer(MsgE击中目标 m) => hero.Rebound(m.enemy, hero.dark_eye_pool ??= hero.NewPool(hero.dark_eye_pf), hero.AttackTypeDamageMultipler(), eye =>
        {
            // With 3, the next eye carries 2 and the one after it 1, whose rebound adds no rider:
            // at most three rebounds.
            if (remaining_count > 1)
                eye.data.attributes.Add(new Attr弹跳(hero, remaining_count - 1));
        });
    }

    public sealed class Attr攻击力比例纯粹伤害(float ratio) : HeroAttribute<Msg攻击力比例纯粹伤害>
    {
        public readonly float ratio = ratio;

        protected override void Answer(Msg攻击力比例纯粹伤害 m) => m.damage += (long)(ratio * m.攻击力);
    }
}
