namespace Quillmoor.Game.Battle;

// Being hit, and dying of it.
public abstract partial class Enemy
{
    private const float LongestDeath = 3;

    // One delegate for every death, handed the enemy, where a lambda would be made at each.
    private static readonly Action<object> destroyDead = enemy => ((Enemy)enemy).Destroy();

    private readonly List<Action<HeroID, long>> on_take_hit_actions = [];
    private readonly Dictionary<HeroID, long> damage_statistic_dict = [];
    private readonly List<Hero?> attacked_heroes = [];

    /// <summary>Seconds of contact towards each area's next hit. Never cleared, so stepping out and in again earns no early hit.</summary>
    private readonly Dictionary<PersistentDamageItem, float> persistent_damage_item_dict = [];

    private Func<bool>? before_death;
    private MsgE击中目标? hit_message;
    private bool hit_message_in_use;
    private bool dead;

    /// <summary>The damage of doom settlements, which the next settlement must not count again.</summary>
    public long DamageBy末日降临结算 { get; set; }

    protected bool IsDead => dead;

    public long TotalDamageByHeroes => damage_statistic_dict.Values.Sum();

    public long DamageByHero(HeroID hero) => damage_statistic_dict.GetValueOrDefault(hero);

    public void AddOnTakeHitAction(Action<HeroID, long> action) => on_take_hit_actions.Add(action);

    /// <summary>The callback is asked before dying, and answers true to stay alive.</summary>
    public void SetBeforeDeath(Func<bool> veto) => before_death = veto;

    /// <summary>Resolves one hit. <paramref name="hit_action"/> hears whether it missed, before any damage is worked out.</summary>
    public void TakeHit(DamageItem? item, DamageData data, Action<Enemy, bool>? hit_action = null, bool hit_by末日降临结算 = false)
    {
        if (invincible || current_health <= 0)
            return;

        var missed = Dice.Rules.Value() > data.准确率 - 闪避率;
        hit_action?.Invoke(this, missed);
        if (missed)
        {
            BattleTextCanvas.CreateMiss(PopupPlace(0.5f));
            return;
        }

        var damage = DamageFromDamageItem(data, out var critical);
        var exposure = attributes.Pass(exposure_check.Reset());
        RemoveAll(exposure.about_to_destory_attributes);
        damage = Reduced((long)((1 + exposure.易伤) * damage));

        var hit = hit_message is { } free && !hit_message_in_use ? free.Reuse(item, data, critical) : new MsgE击中目标(this, item, data, critical);
        hit_message ??= hit;
        if (消耗护盾(damage))
        {
            PassHit(data, hit);
            return;
        }

        if (hit_by末日降临结算)
            DamageBy末日降临结算 += damage;
        LoseHealth(data.hero, damage, critical);
        PassHit(data, hit);

        if (hit.秒杀 && current_health > 0 && EnemyType == EnemyType.Normal)
        {
            BattleTextCanvas.CreateBoldText(OnBody(0.5f), "秒杀", Colour.Bytes(255, 200, 0), 36, true, 0.3f, false);
            SetCurrentHealth(0);
            OnTakeHit(data.hero, 0);
        }
        if (current_health <= 0)
            Death(data.hero);
    }

    /// <summary>Passes a hit. While the enemy's own hit is passed, a hit inside it takes a message of its own.</summary>
    private void PassHit(DamageData data, MsgE击中目标 hit)
    {
        var own = ReferenceEquals(hit, hit_message);
        hit_message_in_use |= own;
        try
        {
            data.attributes.Pass(hit);
        }
        finally
        {
            if (own)
                hit_message_in_use = false;
        }
    }

    /// <summary>Resolves one tick of the bleed, burn and poison stacks of one hero.</summary>
    public void TakeDOTDamage(List<EnemyAttributeFactory.AttrDOT> stacks)
    {
        if (invincible || stacks.Count == 0 || current_health <= 0)
            return;

        long damage = 0;
        foreach (var stack in stacks)
            damage += DOTDamageFromDamageItem(stack.damage_data, stack.DOT_type);
        damage = Reduced(damage);
        if (消耗护盾(damage))
            return;

        var hero = stacks[0].damage_data.hero;
        LoseHealth(hero, damage, critical: false);
        if (current_health <= 0)
            Death(hero);
        else
            ShowStatusEffects(stacks);
    }

    // The news of a death holds nothing but the enemy and its killer, so a kept enemy tells each life's with the same objects.
    private MsgE目标死亡? died;
    private MsgE被英雄击杀? killed;

    public void Death(Hero? killer)
    {
        if (dead || before_death?.Invoke() == true)
            return;

        dead = true;
        anim.Enabled = true;
        attributes.Pass(died ??= new(this));
        if (killed is null || killed.killed_hero != killer)
            killed = new(this, killer);
        var kill = attributes.Pass(killed);
        killer?.data_in_battle.PassMsgForAllAttributes(kill);

        move_speed = 0;
        SwitchAnimation(AnimationType.Death);
        AudioManager.PlayEnemyDeathAudio();
        AfterUnheld(LongestDeath, destroyDead, this);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (current_health <= 0)
            return;

        if (other.Tag == Tags.CityWall)
            move_speed = 0;
        else if (other.Tag == Tags.DamageItem && other.Get<DamageItem>() is { data.valid: true } item && !item.IsIgnoredEnemy(this))
            item.Strike(this);
    }

    protected override void OnContactStay(Collider other)
    {
        if (current_health <= 0 || other.Get<PersistentDamageItem>() is not { } area)
            return;

        var interval = area.DamageInterval();
        var contact = persistent_damage_item_dict.TryGetValue(area, out var before) ? before + GameTime.FixedDelta : interval;
        var due = contact >= interval;
        persistent_damage_item_dict[area] = due ? contact - interval : contact;
        if (due)
            area.Strike(this);
    }

    /// <summary>Spends a shield layer, if there is one, on the whole of a hit.</summary>
    private bool 消耗护盾(long damage)
    {
        if (damage == 0 || 护盾_count <= 0)
            return false;

        护盾_count--;
        BattleTextCanvas.CreateShieldText(PopupPlace(1.1f));
        health_bar.UpdateValue();
        return true;
    }

    private void LoseHealth(Hero? attacker, long damage, bool critical)
    {
        BattleTextCanvas.CreateDamageText(PopupPlace(1.1f), damage, critical);
        SetCurrentHealth(current_health - damage);
        OnTakeHit(attacker, damage);
    }

    private void OnTakeHit(Hero? attacker, long damage)
    {
        if (attacker == null)
            return;

        for (var i = 0; i < on_take_hit_actions.Count; i++)
            on_take_hit_actions[i](attacker.HeroID, damage);
        damage_statistic_dict[attacker.HeroID] = DamageByHero(attacker.HeroID) + damage;
        attributes.Pass(hurt ??= new(this));
    }
}
