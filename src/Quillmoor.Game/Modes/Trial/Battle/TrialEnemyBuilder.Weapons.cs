using static Quillmoor.Game.Modes.TrialUpgradeQuery;

namespace Quillmoor.Game.Modes;

// The four weapons that upgrades mount on the wall.
public sealed partial class TrialEnemyBuilder
{
    public static float HeroesTotalDamage(BattleFieldManager battle_field_manager) =>
        battle_field_manager.heroes.OfType<Hero>().Sum(hero => hero.data_in_battle.攻击力());

    /// <summary>A fence of lightning before the wall. The field clears it away with its other damage items.</summary>
    public sealed class 导电装置Controllor(BattleFieldManager battle_field_manager)
    {
        public readonly BattleFieldManager battle_field_manager = battle_field_manager;

        private readonly DamageItem damage_item =
            WallWeapon.Arm<DamageItem>(battle_field_manager, "DamageItems/ElectricDevice", DamageType.闪电, 0);

        public void SetDamageRatio(float ratio, int stage) =>
            damage_item.data.类型伤害[(int)DamageType.闪电] = WallWeapon.DamageOf(battle_field_manager, ratio, stage);
    }

    /// <summary>Volleys from the whole length of the wall, each arrow at an enemy of its own.</summary>
    public sealed class 数箭齐发Controllor(BattleFieldManager field) : WallWeapon(field, 数箭齐发间隔)
    {
        private const float Spacing = 0.25f;

        private float arrow_damage;

        private Attr电磁爆? 电磁暴_attr;

        protected override float Damage { get => arrow_damage; set => arrow_damage = value; }

        public void Setup电磁爆(int stage) => (电磁暴_attr ??= new Attr电磁爆()).damage = DamageOf(Field, 电磁爆伤害, stage);

        protected override void Fire(Enemy target)
        {
            for (var i = 0; i < 数箭齐发数量; i++)
                CreateArrow(Field.battle_field_bound.Centre.Y + Spacing * ((数箭齐发数量 - 1) / 2f - i));
        }

        /// <summary>An arrow at a random live enemy; none when no enemy is left.</summary>
        public void CreateArrow(float y)
        {
            if (Field.GetRandomEnemy() is not { } target)
                return;

            var arrow = Arm<AttackItem>(Field, "DamageItems/CityWallArrow", DamageType.穿刺, Damage);
            Throw(arrow, new Vector2(Field.city_wall.Position.X, y), target);
            if (电磁暴_attr != null)
                arrow.data.attributes.Add(电磁暴_attr);
        }
    }

    /// <summary>Sets off a blast wherever its arrow hits.</summary>
    public sealed class Attr电磁爆 : IAttribute
    {
        public float damage;

        public void ReceiveMessage(IMessage message)
        {
            if (message is not MsgE击中目标 hit)
                return;

            // The factor is in the damage already; taking it twice is the balance that players know.
            var blast = WallWeapon.Arm<PersistentDamageItem>(
                hit.damage_data.battle_field_manager, "DamageItems/LightningShieldStrike", DamageType.闪电, damage * 电磁爆伤害, register: false);
            (blast.Position, blast.duration) = (hit.enemy.Position, 1000);
        }
    }

    public sealed class 炸弹Controllor(BattleFieldManager field) : WallWeapon(field, 炸弹间隔)
    {
        private const float SpikeDelay = 0.5f;

        private float bomb_damage;
        private bool projectile_spike;
        private float spike_damage;

        protected override float Damage { get => bomb_damage; set => bomb_damage = value; }

        public void SetSpikes(int stage) => (projectile_spike, spike_damage) = (true, DamageOf(Field, 尖刺伤害, stage));

        protected override void Fire() => CreateBomb();

        protected override void Fire(Enemy target) => Drop(target);

        /// <summary>A bomb on a random live enemy, if there is one.</summary>
        public void CreateBomb()
        {
            if (Field.GetRandomEnemy() is { } target)
                Drop(target);
        }

        private void Drop(Enemy target)
        {
            var bomb = Arm<DamageItem>(Field, "DamageItems/CityWallBomb", DamageType.火焰, Damage);
            bomb.Position = target.Centre;
            if (projectile_spike)
                After(SpikeDelay, () => CreateSpikes(bomb.Position));
        }

        public void CreateSpikes(Vector2 position)
        {
            for (var i = 0; i < 尖刺数量; i++)
            {
                var spike = Arm<AttackItem>(Field, NeedleTrap.SpikePath, DamageType.撕裂, spike_damage);
                (spike.Position, spike.穿透数量) = (position, 1000);
                spike.FlyAt(360f * i / 尖刺数量);
            }
        }
    }

    public sealed class 匕首Controllor(BattleFieldManager field) : WallWeapon(field, 匕首间隔)
    {
        private const float BouncePause = 0.08f, BounceSpeed = 7;

        private float dagger_damage;

        protected override float Damage { get => dagger_damage; set => dagger_damage = value; }

        /// <summary>Sends a new dagger on from the enemy that was hit, if there is another.</summary>
        public void Bounce(Enemy from, int bouncesLeft)
        {
            if (Field.GetRandomEnemy(from) is not { } next)
                return;

            var dagger = CreateDagger();
            if (bouncesLeft > 0)
                dagger.data.attributes.Add(new Attr匕首弹跳(this, bouncesLeft - 1));
            Throw(dagger, from.Position + new Vector2(0, from.Box.Bounds.Height * 2 / 3), next, bounce: true);

            // It waits, unseen and still, before it flies on.
            (dagger.speed, dagger.Object.Active) = (0, false);
            dagger.CallLater(BouncePause, () => (dagger.speed, dagger.Object.Active) = (BounceSpeed, true));
        }

        protected override void Fire(Enemy target)
        {
            var dagger = CreateDagger();
            Throw(dagger, new Vector2(Field.city_wall.Position.X, 0), target);
            dagger.data.attributes.Add(new Attr匕首弹跳(this, 匕首弹跳次数));
        }

        public AttackItem CreateDagger() => Arm<AttackItem>(Field, "DamageItems/CityWallDagger", DamageType.撕裂, Damage);
    }

    /// <summary>Bounces its dagger. One with no bounces left still sends on a last, plain dagger.</summary>
    public sealed class Attr匕首弹跳(匕首Controllor controllor, int 弹跳次数) : IAttribute
    {
        public readonly 匕首Controllor controllor = controllor;
        public readonly int 弹跳次数 = 弹跳次数;

        public void ReceiveMessage(IMessage message)
        {
            if (message is MsgE击中目标 hit)
                controllor.Bounce(hit.enemy, 弹跳次数);
        }
    }
}
