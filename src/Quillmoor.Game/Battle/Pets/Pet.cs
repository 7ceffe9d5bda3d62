/*
 * Runs a pet's skill on a timer of game time. SetUp must come before the start and the first
 * frame, as it supplies the pet's data and the interval; OnStart then reads the skill's name and
 * values. OnFrame calls Spell when an interval has passed, and subclasses extend Spell with their
 * effect.
 */
namespace Quillmoor.Game.Battle;

/// <summary>A pet stands behind the heroes and casts its one skill at a steady interval.</summary>
public abstract class Pet : Component
{
    protected const float EffectDuration = 2;

    private float attck_timer;
    protected PetData pet_data = null!;
    protected BattleFieldManager battle_field_manager = null!;
    private float spell_interval;
    private Animator animator = null!;
    private string skill_name = "";

    /// <summary>The values of the skill at the pet's level, as ratios or seconds.</summary>
    protected IReadOnlyList<float> Values { get; private set; } = [];

    private L_Pet_Skill Skill =>
        L_Pet_Skill.GetPetSkillByID(pet_data.PetID) ?? throw new KeyNotFoundException($"Pet {pet_data.PetID} has no skill row.");

    public void SetUp(PetData pet_data, BattleFieldManager battle_field_manager)
    {
        this.pet_data = pet_data;
        this.battle_field_manager = battle_field_manager;
        spell_interval = SpellInterval();
    }

    /// <summary>
    /// Called from SetUp, before Values is filled, so an override cannot use them.
    /// </summary>
    protected virtual float SpellInterval() => Skill.GetCDSecond();

    protected virtual void Spell()
    {
        animator.SetTrigger("attack");
        PopupSkillName(skill_name);
    }

    protected override void OnStart()
    {
        animator = Require<Animator>();
        skill_name = Skill.Skill_name;
        Values = Skill.GetSkillValueByPetLevel(pet_data.Level);
    }

    protected override void OnFrame()
    {
        attck_timer += GameTime.Delta;
        if (attck_timer < spell_interval)
            return;

        // Keeps the remainder: at 3.02 with an interval of 3, 0.02 counts towards the next cast.
        attck_timer -= spell_interval;
        Spell();
    }

    public void PopupSkillName(string skill_name) => Hero.PopupName(Position, skill_name, Hero.AttackType.其他攻击);
}
