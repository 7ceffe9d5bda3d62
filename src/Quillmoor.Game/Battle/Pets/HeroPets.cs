/*
 * Turns a pet's cast into help for the player's side. A HeroPet builds its buffs once in OnStart
 * through the kind's BuildBuffs, and each cast draws different heroes, gives them all those buffs
 * and reports them to the battle field. The kinds differ only in which attribute types they build
 * and which skill value feeds each. MendingPet stands apart: it derives straight from Pet and
 * heals the wall.
 */
namespace Quillmoor.Game.Battle;

/// <summary>A pet whose cast strengthens some heroes, picked at random, for a moment.</summary>
public abstract class HeroPet(int targets) : Pet
{
    /// <summary>
    /// Assigned while BuildBuffs runs; those that a kind does not build stay null.
    /// </summary>
    protected IAttribute? attr增伤, attr对流血目标增伤, attr对燃烧目标增伤, attr对中毒目标增伤;

    // What each chosen hero gets, in order. The same objects serve every cast and every hero.
    private IAttribute[] buffs = [];

    /// <summary>Builds the kind's buffs from the skill values, once, as the pet starts.</summary>
    protected abstract IEnumerable<IAttribute?> BuildBuffs();

    /// <summary>
    /// The second argument is a position in Values, not a strength: 1 reads the second skill value.
    /// The result can be null.
    /// </summary>
    protected IAttribute? Buff(AttributeType type, int value) => AttributeFactory.Create(type, Values[value]);

    protected IAttribute? 增伤() => attr增伤 = Buff(AttributeType.伤害增强, 0);

    protected override void OnStart()
    {
        base.OnStart();
        // Needs Values, so it follows the base start. OfType drops the nulls, and the array keeps
        // the built objects so that casts do not build them again.
        buffs = [.. BuildBuffs().OfType<IAttribute>()];
    }

    protected override void Spell()
    {
        base.Spell();
        // A list of its own, so that removing drawn heroes leaves the field's heroes alone; OfType
        // also passes over null entries.
        var waiting = battle_field_manager.heroes.OfType<Hero>().ToList();
        // With 5 targets and 3 heroes it ends after 3, when nobody is waiting.
        for (var i = 0; i < targets && waiting.Count > 0; i++)
        {
            // Relies on Range leaving out its upper end, since an index equal to Count would
            // throw.
            var hero = waiting[Dice.Rules.Range(0, waiting.Count)];
            waiting.Remove(hero);
            foreach (var buff in buffs)
                hero.AddAttribute(buff, EffectDuration);
            // Once per hero however many buffs there are, with the same duration as the buffs.
            battle_field_manager.AddPetBuffToHero(hero, pet_data.Quality, pet_data.PetID, EffectDuration);
        }
    }
}

public abstract class EmpoweringPet(int targets) : HeroPet(targets)
{
    protected override IEnumerable<IAttribute?> BuildBuffs() => [增伤()];
}

public abstract class BleedHuntingPet(int targets) : HeroPet(targets)
{
    protected override IEnumerable<IAttribute?> BuildBuffs() => [attr对流血目标增伤 = Buff(AttributeType.对流血目标伤害加成, 0)];
}

public abstract class BurnHuntingPet(int targets) : HeroPet(targets)
{
    protected override IEnumerable<IAttribute?> BuildBuffs() => [attr对燃烧目标增伤 = Buff(AttributeType.对燃烧目标伤害加成, 0)];
}

public abstract class PoisonHuntingPet(int targets) : HeroPet(targets)
{
    protected override IEnumerable<IAttribute?> BuildBuffs() => [attr对中毒目标增伤 = Buff(AttributeType.对中毒目标伤害加成, 0)];
}

public abstract class AilmentHuntingPet(int targets) : HeroPet(targets)
{
    /// <summary>
    /// All three bonuses read the first value, so they are equally strong.
    /// </summary>
    protected override IEnumerable<IAttribute?> BuildBuffs() =>
    [
        attr对流血目标增伤 = Buff(AttributeType.对流血目标伤害加成, 0),
        attr对燃烧目标增伤 = Buff(AttributeType.对燃烧目标伤害加成, 0),
        attr对中毒目标增伤 = Buff(AttributeType.对中毒目标伤害加成, 0),
    ];
}

public abstract class HasteningPet(int targets) : HeroPet(targets)
{
    private IAttribute? attr攻速;

    protected override IEnumerable<IAttribute?> BuildBuffs() => [attr攻速 = Buff(AttributeType.攻击速度, 0)];
}

public abstract class RallyingPet(int targets) : HeroPet(targets)
{
    private IAttribute? attr攻速;

    /// <summary>
    /// The order of the skill values matters: damage first, attack speed second.
    /// </summary>
    protected override IEnumerable<IAttribute?> BuildBuffs() => [增伤(), attr攻速 = Buff(AttributeType.攻击速度, 1)];
}

public abstract class SharpeningPet(int targets) : HeroPet(targets)
{
    private IAttribute? attr连击率, attr暴击率, attr穿透率;

    /// <summary>
    /// Reads three values, so a row with fewer would throw as the pet starts.
    /// </summary>
    protected override IEnumerable<IAttribute?> BuildBuffs() =>
    [
        attr连击率 = Buff(AttributeType.连击率, 0),
        attr暴击率 = Buff(AttributeType.暴击率, 1),
        attr穿透率 = Buff(AttributeType.穿透率, 2),
    ];
}

/// <summary>A pet whose cast repairs a share of the wall.</summary>
public abstract class MendingPet : Pet
{
    private float skill_value;

    protected override void OnStart()
    {
        base.OnStart();
        skill_value = Values[0];
    }

    protected override void Spell()
    {
        base.Spell();
        var wall = battle_field_manager.city_wall;
        // The cast drops the fraction: a share of 0.05 of 1010 health heals 50, and a result below
        // 1 heals nothing.
        wall.RecoverHealth((int)(skill_value * wall.max_health));
    }
}
