namespace Quillmoor.Game.Battle;

/// <summary>
/// A hero on the wall. This class decides when attacks, skills and ultimates happen and what numbers go into them; each kind decides
/// what they are.
/// </summary>
public abstract partial class Hero : Component
{
    public enum AttackType { 普攻, 技能, 绝招, 其他攻击 }

    private const float RepeatDelay = 0.1f;

    // Made once: the attack cycle runs every few frames and should not allocate a delegate each time.
    private Action? post_attack, post_spell, extra_attack, extra_spell;
    private MsgHero计时器? tick;

    /// <summary>The floor under speeds and periods, which debuffs could otherwise take to zero.</summary>
    protected const float Least = 0.01f;

    private SceneObject? utlimate_aure;
    private SceneObject? rune_effect;

    /// <summary>Set only after <see cref="Setup"/>, and never for a hero that a screen made to read its stats.</summary>
    public BattleFieldManager battle_field_manager = null!;

    public HeroDataInBattle data_in_battle = null!;

    protected float attck_timer = 10;
    protected float spell_timer;
    protected float time_anim_attack_length;
    protected float time_anim_spell_length;
    protected Animator anim = null!;

    private int use_skill_count;

    public HeroID HeroID => data_in_battle.hero_data.hero_id;

    public float 实际攻击速度
    {
        get
        {
            var speed = data_in_battle.攻击速度();
            if (Wall is { IsAtFullHealth: true })
                speed += data_in_battle.城墙满血攻速加成();
            if (Wall?.HealthRatio <= Attr城墙低生命提高攻速.health_ratio)
                speed += data_in_battle.城墙低生命攻速加成();
            return speed;
        }
    }

    public float 技能冷却时间 => Skill(SkillIndex.Second).cool_down * (1 - data_in_battle.技能冷却时间减少());

    protected virtual string AttackAnimClipName() => "";

    protected virtual string SpellAnimClipName() => "";

    private CityWall? Wall => battle_field_manager?.city_wall;

    public void Setup(HeroData data)
    {
        attck_timer = spell_timer = 0;
        data_in_battle = new HeroDataInBattle(data);
        AddAttributes(CreatePassiveAttributes(), Constants.Permanent);
        data_in_battle.Rage += data_in_battle.PassMsgForAllAttributes(new Msg战斗开始获得怒气()).points;
        Initialize();
    }

    /// <summary>Every aura that this hero brings, for the field to hand out.</summary>
    public List<IAttribute> CreateAuraAttributes() =>
        [.. CreatePassiveAuraAttributes(), .. data_in_battle.AuraAttributesInEquipments(), .. data_in_battle.aura_attrs];

    public void AddAttribute(IAttribute attribute, float duration) => data_in_battle.AddAttribute(attribute, duration);

    public void AddAttributes(List<IAttribute> attributes, float duration) => data_in_battle.AddAttributes(attributes, duration);

    public void RemoveAttribute(IAttribute attribute) => data_in_battle.RemoveAttribute(attribute);

    public AdvancedAbilityMetaData AbilityMetaData(SkillIndex skill, AbilityIndex ability) => Skill(skill).advanced_abilities[(int)ability];

    /// <summary>0 while the ability is locked or not learnt; tiers from attributes count only on top of a learnt one.</summary>
    public int ActualAbilityLevel(SkillIndex skill, AbilityIndex ability)
    {
        if (data_in_battle.SkillLevel(skill) < LevelUtil.UnlockedAdvancedAbilityLevel(ability))
            return 0;
        var stored = data_in_battle.hero_data.AdvancedAbilityLevel(skill, ability);
        return stored == 0 ? 0 : stored + data_in_battle.进阶阶数(skill);
    }

    /// <summary>Asks every question each time, so that attributes hear them in the same order whatever the rage.</summary>
    public bool CanUseUtlimateSkill()
    {
        bool calmed = data_in_battle.心如止水();
        bool learnt = HasLearnt(SkillIndex.Fourth);
        return !calmed && learnt && data_in_battle.Rage >= HeroDataInBattle.FullRage;
    }

    public bool HasLearnt(SkillIndex skill) => data_in_battle.SkillLevel(skill) > 0;

    public void Post普攻() => data_in_battle.PassMsgForAllAttributes(new MsgPost普攻(this, battle_field_manager));

    public void Post使用技能() => data_in_battle.PassMsgForAllAttributes(new MsgPost技能(this, ++use_skill_count, battle_field_manager));

    /// <param name="additional">True for the extra attacks of a combo.</param>
    public virtual void StartAttack(bool additional) { }

    /// <param name="additional">True for the extra casts that follow a cast.</param>
    public virtual void StartSpell(bool additional) => PopupAttackText(data_in_battle.SkillName(SkillIndex.Second), AttackType.技能);

    public virtual void UseUltimateSkill()
    {
        AudioManager.PlaySpellAudio();
        PopupAttackText(data_in_battle.SkillName(SkillIndex.Fourth), AttackType.绝招);
    }

    /// <summary>Spends all rage on the ultimate, if it can be used now.</summary>
    internal bool TryUltimate()
    {
        if (!CanUseUtlimateSkill())
            return false;

        data_in_battle.Rage = 0;
        UseUltimateSkill();
        return true;
    }

    protected SkillMetaData Skill(SkillIndex index) => data_in_battle.hero_meta_data.Skills[(int)index];

    protected virtual void Initialize() { }

    protected virtual List<IAttribute> CreatePassiveAttributes() => [];

    protected virtual List<IAttribute> CreatePassiveAuraAttributes() => [];

    protected override void OnStart()
    {
        anim = Require<Animator>();
        time_anim_attack_length = anim.LengthOf(AttackAnimClipName());
        time_anim_spell_length = anim.LengthOf(SpellAnimClipName());
    }

    protected override void OnFrame()
    {
        data_in_battle.ClearCache();
        data_in_battle.Rage += GameTime.Delta * data_in_battle.每秒获得怒气();
        if (tick?.battle_field_manager != battle_field_manager)
            tick = new MsgHero计时器(battle_field_manager, this);
        data_in_battle.PassMsgForAllAttributes(tick);
        if (CanUseUtlimateSkill() && battle_field_manager.IsAutoUseUtlimateEnabled())
        {
            data_in_battle.Rage = 0;
            UseUltimateSkill();
            return;
        }

        attck_timer += GameTime.Delta;
        spell_timer += GameTime.Delta;
        var speed = Math.Max(实际攻击速度, Least);
        if (RunsOut(ref spell_timer, 技能冷却时间))
        {
            anim.Speed = speed;
            if (HasLearnt(SkillIndex.Second))
                Cast();
        }
        else if (RunsOut(ref attck_timer, data_in_battle.攻击间隔() / speed))
        {
            anim.Speed = speed;
            if (HasLearnt(SkillIndex.First))
                Attack();
        }
    }

    /// <summary>Whether a whole period has passed. Whole periods are taken off until less than one is left, so missed ones are not
    /// made up.</summary>
    private static bool RunsOut(ref float timer, float period)
    {
        period = Math.Max(period, Least);
        if (timer < period)
            return false;

        while (timer >= period)
            timer -= period;
        return true;
    }

    private void Cast()
    {
        StartSpell(additional: false);
        CallLaterUnheld(RepeatDelay, post_spell ??= Post使用技能);
        Repeat(data_in_battle.多重技能次数(), extra_spell ??= ExtraSpell);
    }

    private void Attack()
    {
        StartAttack(additional: false);
        CallLaterUnheld(RepeatDelay, post_attack ??= Post普攻);
        if (!Dice.Rules.Chance(data_in_battle.连击率()))
            return;

        Repeat(Math.Max(1, data_in_battle.连击次数()), extra_attack ??= ExtraAttack);
    }

    private void ExtraSpell()
    {
        StartSpell(additional: true);
        Post使用技能();
    }

    private void ExtraAttack()
    {
        StartAttack(additional: true);
        Post普攻();
    }

    private void Repeat(int times, Action action)
    {
        for (var i = 1; i <= times; i++)
            AfterUnheld(i * RepeatDelay, action);
    }
}
