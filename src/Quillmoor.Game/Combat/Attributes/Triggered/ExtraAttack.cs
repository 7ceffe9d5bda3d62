namespace Quillmoor.Game.Combat.Attrs;

/// <summary>Launches the attacks that attributes add to a hero's own. They carry the hero's stats and riders like any other.</summary>
public static class ExtraAttack
{
    /// <summary>Makes an item that strikes where it is put.</summary>
    public static DamageItem Strike(this Hero hero, string template, DamageType type, float scale, Vector2 at, string? name = null)
    {
        var item = DamageItem.Create<DamageItem>(template);
        hero.SetupDamageItem(Hero.AttackType.其他攻击, item, new Hero.TypeDamageMultiplers(type, scale), []);
        item.Position = at;
        if (name is not null)
            hero.Announce(name);
        return item;
    }

    /// <summary>Fires a shot from the hero at whatever the hero is aiming at.</summary>
    public static AttackItem Shoot(this Hero hero, string template, DamageType type, float scale, string name)
    {
        var shot = DamageItem.Create<AttackItem>(template);
        hero.SetupAttackItem(Hero.AttackType.其他攻击, shot, new Hero.TypeDamageMultiplers(type, scale), []);
        shot.Position = hero.Muzzle();
        hero.SetAttackItemDirection(shot, 0);
        hero.Announce(name);
        return shot;
    }

    public static void Announce(this Hero hero, string name) => hero.PopupAttackText(name, Hero.AttackType.其他攻击);

    /// <summary>Fills a packet with the hero's stats and a multiple of the attack as pure damage, but with no riders.</summary>
    public static void FillWithPureDamage(DamageData packet, Hero hero, float scale)
    {
        long attack = hero.data_in_battle.攻击力();
        packet.battle_field_manager = hero.battle_field_manager;
        packet.hero = hero;
        hero.SetupBounsDamageData(packet, attack);
        packet.纯粹伤害 = scale * attack;
    }

    public static Vector2 Muzzle(this Hero hero) => hero.Position + new Vector2(0, hero.Height * 2 / 3);

    /// <summary>At the hero's own chest height over the enemy's feet, however tall the enemy is.</summary>
    public static Vector2 Above(this Hero hero, Enemy enemy) => enemy.Position + new Vector2(0, hero.Height / 2);

    public static Vector2 OverBody(Enemy enemy) => enemy.Position + new Vector2(0, enemy.Box.Size.Y * enemy.Object.Scale.Y / 2);
}
