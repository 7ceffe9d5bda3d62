namespace Quillmoor.Game.Heroes;

/// <summary>What the thirteen heroes share: their numbers, the timing of a swing, and ultimates that last a while.</summary>
public abstract partial class HeroKind : Hero
{
    protected const SkillIndex Normal = SkillIndex.First, Active = SkillIndex.Second;
    protected const SkillIndex Passive = SkillIndex.Third, Ultimate = SkillIndex.Fourth;
    protected const int Left = 1, Right = 2;

    /// <summary>A chance that only a target's full resistance can beat.</summary>
    protected const float Certain = 10;

    /// <summary>The seconds between a skill and its echo.</summary>
    protected const float EchoDelay = 0.1f;

    private const string ChannelFlag = "channel";

    protected int using_ultimate_count;

    protected override string AttackAnimClipName() => "Attack";
    protected override string SpellAnimClipName() => "Spell";

    /// <summary>Seconds from the start of a cast to its effect, at attack speed 1.</summary>
    protected virtual float SpellWindUp => time_anim_spell_length;

    /// <summary>Whether a timed ultimate starts and ends with the usual triggers; some heroes have none, or one of their own.</summary>
    protected virtual bool ChannelTriggers => true;

    /// <summary>Whether the hero holds the pose of a running ultimate; one whose ultimate has no animation of its own stays as she was.</summary>
    protected virtual bool ChannelPose => true;

    /// <summary>Whether an ultimate holds up the normal cycle. Every hero with a timed ultimate can be reborn without that.</summary>
    protected bool IsBusy => using_ultimate_count > 0 && !Rebirth(3, Right).InForce;

    protected BattleFieldManager Field => battle_field_manager;
    protected AttackTarget Target => Field.FindAttackTarget(Position);

    public override void StartSpell(bool additional)
    {
        base.StartSpell(additional);
        if (!additional)
            anim.SetTrigger("spell");
        Utility.Invoke(this, () => Release(additional), AtAttackSpeed(SpellWindUp));
    }

    internal Animator BuildAnimator(float attackLength, float spellLength) => new(
        new Clip("idle", 1.8f) { Loops = true, Trigger = "stop_ultimate" },
        new Clip(AttackAnimClipName(), attackLength) { Motion = "attack", Trigger = "attack" },
        new Clip(SpellAnimClipName(), spellLength) { Motion = "spell", Trigger = "spell" },
        new Clip("flourish", spellLength) { Motion = "spell", Trigger = "ultimate" },
        new Clip("ultimate", 0.6f) { Loops = true, Trigger = "start_ultimate", Flag = ChannelFlag });

    /// <summary>Advances a timer, and takes one interval off it when the row is in force and the time has come.</summary>
    protected static bool IsDue(ref float timer, SkillNumbers row, float interval)
    {
        timer += GameTime.Delta;
        if (!row.InForce || timer < interval)
            return false;
        timer -= interval;
        return true;
    }

    protected SkillNumbers Values(SkillIndex skill) => new(Skill(skill), data_in_battle.SkillLevel(skill));

    protected SkillNumbers Ability(SkillIndex skill, int index) => ActualAbilityLevel(skill, (AbilityIndex)index) is > 0 and var level
        ? new SkillNumbers(AbilityMetaData(skill, (AbilityIndex)index), level)
        : default;

    protected SkillNumbers Rebirth(int level, int side) =>
        data_in_battle.IsRebirthAttrEffective(level, side) ? new SkillNumbers(data_in_battle.GetRebirthAttribute(level, side)) : default;

    /// <summary>Stretches a time by the bonus on the length of ultimates.</summary>
    protected float Prolonged(float seconds) => seconds * (1 + data_in_battle.增加绝招持续时间());

    /// <summary>Starts the attack clip and lets the attack go at that share of it. A combo's extra attacks start no clip.</summary>
    protected void Swing(bool additional, float share, Action release)
    {
        if (!additional)
            anim.SetTrigger("attack");
        CallLaterUnheld(AtAttackSpeed(time_anim_attack_length) * share, release);
    }

    /// <summary>The skill's effect, at the end of its wind-up.</summary>
    protected abstract void Spell(bool is_additional_spell);

    /// <summary>Starts an ultimate, which the given task waits out and ends. Several may overlap, and the aura stays until the last has ended.</summary>
    protected void Channel(IEnumerable<Wait> stop)
    {
        using_ultimate_count++;
        ShowUtlimateAura();
        if (ChannelPose)
            anim.SetBool(ChannelFlag, true);
        if (ChannelTriggers)
            anim.SetTrigger("start_ultimate");
        StartTask(stop);
    }

    /// <summary>Keeps an ultimate running for a time.</summary>
    protected void Channel(float duration) => Channel(StopUltimateSkill(duration));

    /// <summary>Channels an area, which is on the list for as long as it lasts.</summary>
    protected void Channel<T>(T area, List<T> running, float duration, float interval)
        where T : TunableArea => Channel(StopUltimateSkill(duration, Running(area, running, duration, interval), running));

    /// <summary>Puts the area of an ultimate on the list of those running, with its time and its pace.</summary>
    protected static T Running<T>(T area, List<T> running, float duration, float interval)
        where T : TunableArea
    {
        (area.duration, area.damage_interval) = (duration, interval);
        running.Add(area);
        return area;
    }

    /// <summary>Waits out one ultimate, then ends it.</summary>
    protected IEnumerable<Wait> StopUltimateSkill(float duration)
    {
        yield return Wait.Seconds(duration);
        EndUltimate();
    }

    /// <summary>Waits out the ultimate of one area, then takes the area off the list and away before it ends the ultimate.</summary>
    protected IEnumerable<Wait> StopUltimateSkill<T>(float duration, T area, List<T> running)
        where T : DamageItem
    {
        yield return Wait.Seconds(duration);
        running.Remove(area);
        area.Destroy();
        EndUltimate();
    }

    /// <summary>Every frame while a timed ultimate runs.</summary>
    protected virtual void UpdateInUtlimateSkill() { }

    /// <summary>Gives every hero on the wall the same attributes for a time, and perhaps an effect that shows it.</summary>
    protected void BlessTeam(List<IAttribute> attributes, float duration, string? effect = null)
    {
        foreach (var hero in Field.heroes.OfType<Hero>())
        {
            hero.AddAttributes(attributes, duration);
            if (effect == null)
                continue;
            // A glow for each cast, which goes with its own blessing.
            var glow = ResourcesLoader.Get<Template>(effect)!.Create(hero.Object);
            glow.LocalScale = new Vector2(2) / hero.Object.LocalScale;
            glow.Destroy(duration);
        }
    }

    protected override void OnFrame()
    {
        if (using_ultimate_count > 0)
            UpdateInUtlimateSkill();
        if (IsBusy)
            return;
        BeforeCycle();
        base.OnFrame();
    }

    /// <summary>A kind's own work of a frame in which the hero is free to act, after its ultimate's items have been steered.</summary>
    protected virtual void BeforeCycle() { }

    /// <summary>
    /// A time at the hero's own attack speed. At no speed at all the wait would be endless, so that speed counts as the cycle
    /// counts it; below nothing the wait is negative and the blow lands at once.
    /// </summary>
    private float AtAttackSpeed(float seconds) => 实际攻击速度 is 0 ? seconds / Least : seconds / 实际攻击速度;

    private void Release(bool additional)
    {
        AudioManager.PlaySpellAudio();
        Spell(additional);
    }

    private void EndUltimate()
    {
        if (--using_ultimate_count > 0)
            return;
        HideUtlimateAura();
        anim.SetBool(ChannelFlag, false);
        if (ChannelTriggers)
            anim.SetTrigger("stop_ultimate");
    }
}
