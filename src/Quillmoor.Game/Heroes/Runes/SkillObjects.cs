namespace Quillmoor.Game.Heroes;

public sealed class Skill血疫传播() : TunableArea(1);
public sealed class Skill迷魂毒雾() : TunableArea(1);
public sealed class Skill雷神制裁() : TunableArea(0.66f);

/// <summary>In a crowd it may be touching its next target already, so no new contact would come.</summary>
public sealed class IceCrystal : AttackItem
{
    protected override void OnContactStay(Collider other) => OnContactEnter(other);
}

/// <summary>Harmless until the beam has reached the ground.</summary>
public sealed class Skill混沌月光 : DamageItem
{
    protected override void OnStart() => this.ArmAfter(0.4f);
}

/// <summary>Follows one enemy and, when it ends, deals that enemy a share of all that the heroes did to it meanwhile.</summary>
public sealed class Skill末日降临() : TunableArea(1)
{
    private const float Certain = 1000;

    private Hero? hero;
    private Enemy? enemy;
    private float 累计ratio;
    private long 初始伤害, 初始DamageBy末日降临结算;

    public void SetUp(Hero caster, Enemy target, float ratio)
    {
        if (ratio <= 0)
            return;

        (hero, enemy, 累计ratio) = (caster, target, ratio);
        (初始伤害, 初始DamageBy末日降临结算) = (target.TotalDamageByHeroes, target.DamageBy末日降临结算);
        target.AddOnDestroyAction(_ => enemy = null);
    }

    protected override void OnHidden()
    {
        // An enemy that is being cleared off the field is hidden, but still has its health.
        if (!hero.IsAlive() || enemy is not { CurrentHealth: > 0, Object.IsShown: true })
            return;

        var otherSettlements = Math.Max(0, enemy.DamageBy末日降临结算 - 初始DamageBy末日降临结算);
        var accumulated = enemy.TotalDamageByHeroes - 初始伤害 - otherSettlements;
        if (accumulated < 1)
            return;

        var packet = new DamageData { battle_field_manager = hero.battle_field_manager, hero = hero, 忽略魔法防御 = Certain, 准确率 = Certain };
        packet.类型伤害[(int)DamageType.暗影] = 累计ratio * accumulated;
        enemy.TakeHit(null, packet, hit_by末日降临结算: true);
    }
}
