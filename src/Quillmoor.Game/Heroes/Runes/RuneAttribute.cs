namespace Quillmoor.Game.Heroes;

/// <summary>Watches for its trigger, and then has its hero cast the rune's skill. It does nothing for a hero of another kind.</summary>
public abstract class RuneAttribute(string name) : IAttribute
{
    /// <summary>Follows the name of a mythical rune's skill.</summary>
    public const string Holy = "-圣";

    public RuneQuality quality = RuneQuality.Epic;

    public string spell_name = name;

    /// <summary>What the skill is called once the rune is mythical.</summary>
    public readonly string holy_name = name + Holy;

    public abstract void ReceiveMessage(IMessage message);

    protected void Announce(Hero hero)
    {
        hero.Announce(spell_name);
        hero.ShowRuneEffect(quality);
    }
}

/// <summary>Casts on a cooldown of its own, which the hero's cooldown reduction shortens.</summary>
public abstract class TimedRune<THero>(string name, float cooldown) : RuneAttribute(name), IAnswersFew where THero : Hero
{
    public float cooldown = cooldown;

    protected float timer;

    public bool Answers(Type message) => message == typeof(MsgHero计时器);

    public override void ReceiveMessage(IMessage message)
    {
        if (message is not MsgHero计时器 { hero: THero hero })
            return;

        timer += GameTime.Delta;
        var period = cooldown * (1 - hero.data_in_battle.技能冷却时间减少());
        if (timer < period)
            return;

        timer -= period;
        Cast(hero);
    }

    protected abstract void Cast(THero hero);
}

/// <summary>Rides on all of its hero's attacks and may cast at any hit, twice as often when the enemy suffers a certain status.</summary>
public abstract class HitRune<THero>(string name, float chance) : RuneAttribute(name), IAnswersFew where THero : Hero
{
    public float chance = chance;

    /// <summary>Whether the skill's own hits may cast it again.</summary>
    protected virtual bool Spreads => false;

    public bool Answers(Type message) => message == typeof(Msg附着在攻击上) || message == typeof(MsgE击中目标);

    public sealed override void ReceiveMessage(IMessage message)
    {
        if (message is Msg附着在攻击上 attack)
            attack.attributes.Add(this);
        else if (message is MsgE击中目标 { damage_data.hero: THero hero } hit && MayCast(hit))
            TryCast(hero, hit);
    }

    protected abstract int DoublingStacks(MsgE负面属性收集 statuses);

    protected abstract DamageItem Cast(THero hero, Enemy enemy);

    protected virtual bool MayCast(MsgE击中目标 hit) => true;

    private void TryCast(THero hero, MsgE击中目标 hit)
    {
        if (!Roll.Below(DoublingStacks(hit.enemy.GetAttributeCache().负面效果) > 0 ? 2 * chance : chance))
            return;

        Announce(hero);
        var item = Cast(hero, hit.enemy);
        item.data.generation = hit.damage_data.generation + 1;
        if (!Spreads)
            item.data.attributes.Remove(this);
    }
}
