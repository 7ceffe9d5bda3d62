namespace Quillmoor.Game.Battle;

/// <summary>Walks left until the wall is in range, then attacks it. Every number about it is asked of its attributes.</summary>
public abstract partial class Enemy : Component
{
    public enum AnimationType { Idle, Walk, Attack, Death }

    private const float trigger_interval = 0.2f;
    private const float RangeTolerance = 0.05f;

    public EnemyMetaData meta_data = null!;
    public long max_health = 1;
    public long current_health = 1;
    public int 护盾_count;
    public float move_speed;
    public readonly List<IAttribute> attributes = new AttributeList();

    // Asked of every enemy on every frame and hit, and read at once: no attribute keeps them, so each enemy reuses its own.
    private readonly MsgE检查眩晕和冰冻状态 hold_check = new();
    private readonly MsgE按次易伤 exposure_check = new();

    // Asked at every stun and freeze that lands, and read at once.
    internal MsgE抵抗眩晕? stun_resistance;
    internal MsgE抵抗冰冻? freeze_resistance;

    // Asked as each life of the enemy starts.
    private MsgE生命强化? health_boost;
    private MsgE护盾? shields;
    private MsgEnemy计时器? tick;
    private MsgEPost受到伤害? hurt;
    public float damage_bouns;
    public BattleFieldManager battle_field_manager = null!;
    public BaseEnemyBuilder enemy_builder = null!;
    public CityWall city_wall = null!;

    /// <summary>Seconds from the start of an attack to the blow, at attack speed 1.</summary>
    public float hit_offset_after_attack;

    private readonly List<Action<Enemy>> on_destroy_actions = [];
    private protected Action? hit_wall;
    private bool invincible;
    private bool boss_health_bar_hidden;
    private float attack_timer;
    private float hit_timer;
    private float DOT_trigger_timer;
    private DoubleClickListener? double_click_listener;

    /// <summary>The body. The enemy's position is between its feet.</summary>
    public BoxCollider Box => field ??= Require<BoxCollider>();

    /// <summary>The middle of the body, where shots are aimed.</summary>
    public Vector2 Centre => AtHeight(0.5f);

    public EnemyType EnemyType => meta_data.enemy_type;
    public long MaxHealth => max_health;
    public long CurrentHealth => current_health;
    public int 护盾层数 => 护盾_count;
    public bool IsInvicible => invincible;
    public virtual float AttackRange() => 0.1f;

    public bool BossHealthBarHidden
    {
        get => boss_health_bar_hidden;
        set => boss_health_bar_hidden = value;
    }

    public void Setup(EnemyMetaData record, BaseEnemyBuilder builder)
    {
        double_click_listener = double_click_listener?.Reset() ?? new DoubleClickListener(this);
        enemy_builder = builder;
        meta_data = record;
        attributes.AddRange(record.attributes);
        move_speed = record.移动速度;
        max_health = current_health = (long)((1 + attributes.Pass((health_boost ??= new()).Reset()).bouns) * record.生命);
        护盾_count = attributes.Pass((shields ??= new()).Reset()).count + record.护盾层数;
        health_bar.Setup(this);
        if (record.enemy_type != EnemyType.Normal && this is not Dummy)
            ShowRankHalo();
    }

    /// <summary>The point at a share of the body's height, before any scaling.</summary>
    public Vector2 AtHeight(float share) => Position + new Vector2(0, Box.Size.Y * share);

    public void AddAttribute(IAttribute attribute, float duration)
    {
        attributes.Add(attribute);
        if (duration != Constants.Permanent)
            RemoveAfter(attribute, duration);
    }

    public T PassMessageToAttributes<T>(T message) where T : IMessage => attributes.Pass(message);

    public void AddShield(int count)
    {
        护盾_count += count;
        health_bar.Setup(this);
    }

    public void SetMaxHealth(long health)
    {
        max_health = health;
        health_bar.UpdateValue();
    }

    public void SetCurrentHealth(long health)
    {
        current_health = health;
        health_bar.UpdateValue();
    }

    public void SetInvincible(float seconds)
    {
        invincible = true;
        AfterUnheld(seconds, () => invincible = false);
    }

    public void AddOnDestroyAction(Action<Enemy> action) => on_destroy_actions.Add(action);

    public void InvokeAndClearOnDestroyActions()
    {
        for (var i = 0; i < on_destroy_actions.Count; i++)
            on_destroy_actions[i](this);
        on_destroy_actions.Clear();
    }

    public bool IsInAttackRange()
    {
        var front = Position.X - Box.Size.X / 2 + Object.LocalScale.X * Box.Offset.X;
        return front - Hero.GetRightBound(city_wall) - AttackRange() <= RangeTolerance;
    }

    public void HitCityWall()
    {
        StrikeWall(Damage());
        attributes.Pass(new MsgEPost敌人攻击(this));
    }

    /// <summary>Takes over the values of the template's row.</summary>
    internal virtual void Fit(EnemyRow row) => hit_offset_after_attack = row.BlowTime;

    protected virtual void SwitchAnimation(AnimationType type) { }

    /// <summary>A kind's own step, given the time it was free to act. True takes the place of walking and attacking this frame.</summary>
    protected virtual bool Update1(float time) => false;

    protected virtual void Attack()
    {
        hit_timer = hit_offset_after_attack / WindUp();

        // The blow must land before the next attack begins.
        var latest = Math.Max(0, AttackInterval / 1.2f);
        while (hit_timer > latest)
            hit_timer /= 2;
    }

    /// <summary>Plays the attack at the current attack speed, and returns that speed.</summary>
    protected float WindUp()
    {
        SwitchAnimation(AnimationType.Attack);
        return anim.Speed = AttackSpeed;
    }

    protected void StrikeWall(int damage) => city_wall.TakeHit(命中率, AtHeight(2 / 3f).Y, damage);

    protected override void OnFrame()
    {
        attr_cache = null;
        if (double_click_listener?.IsDoubleClicked() == true)
            battle_field_manager.ShowEnemyDetails(this);

        // Checked again after the tick: an enemy that a tick has just killed would otherwise still walk and strike the wall.
        if (current_health > 0)
            TickDamageOverTime();
        if (current_health <= 0)
        {
            anim.Enabled = true;
            return;
        }

        RemoveAll(attributes.Pass((tick ??= new(this)).Reset()).about_to_destory_attributes);
        var held = attributes.Pass(hold_check.Reset());
        var time = held.in_state ? held.time_exceeded : GameTime.Delta;
        anim.Enabled = time != 0;
        if (time != 0)
            Act(time);
    }

    protected override void OnDestroyed()
    {
        ReturnStatusEffects();
        InvokeAndClearOnDestroyActions();
    }

    private readonly MsgEDOT触发器 dot_trigger = new(0);

    private void TickDamageOverTime()
    {
        DOT_trigger_timer += GameTime.Delta;
        if (DOT_trigger_timer <= trigger_interval)
            return;

        DOT_trigger_timer -= trigger_interval;
        foreach (var (_, stacks) in attributes.Pass(dot_trigger.Reset(trigger_interval)).dot_attr_dict)
            TakeDOTDamage(stacks);
    }

    private void Act(float time)
    {
        if (hit_timer > 0 && (hit_timer -= time) <= 0)
            HitCityWall();

        移速_ratio_every_frame = attributes.Pass(move_speed_check.Reset(attributes.Pass(move_resistance_check.Reset()).bouns)).ratio;

        // The timer runs while walking too, so an enemy attacks as soon as it arrives.
        attack_timer += time;
        if (Update1(time))
            return;

        if (!IsInAttackRange())
        {
            SwitchAnimation(AnimationType.Walk);
            Position += new Vector2(time * MoveSpeed, 0);
            return;
        }

        SwitchAnimation(AnimationType.Idle);
        if (attack_timer > AttackInterval)
        {
            attack_timer = 0;
            Attack();
        }
    }

    private void RemoveAfter(IAttribute attribute, float seconds) =>
        AfterUnheld(seconds, remove_attribute ??= spent => attributes.Remove((IAttribute)spent), attribute);

    private Action<object>? remove_attribute;

    private void RemoveAll(List<IAttribute> spent)
    {
        foreach (var attribute in spent)
            attributes.Remove(attribute);
    }
}
