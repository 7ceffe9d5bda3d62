/*
 * Holds the saved progress of one hero: levels, experience, skills, potential, equipment suits and
 * rebirths. Player actions change it through PlayerData.Change or end in PlayerData.SetChanged,
 * while values from the server are assigned directly by the lower-case setters. LevelUtil supplies
 * the experience thresholds and the top level that GainExprience works against. DeepClone copies
 * the arrays first and passes them to the private constructor, which stores what it is given.
 */
namespace Quillmoor.Game.GameData;

/// <summary>One of the player's heroes. The lower-case setters mirror the server and do not mark the state changed.</summary>
public sealed partial class HeroData(HeroID hero_id)
{
    public const int MaxRebirthLevel = 5;

    // In the record's own order; the suits are read and changed in the suit half of the class.
    [Saved] public readonly HeroID hero_id = hero_id;
    [Saved] private bool unlocked;
    [Saved] private int level = 1;
    [Saved] private int exprience;
    [Saved] private int skill_point;
    /// <summary>
    /// Indexed by SkillIndex. The first skill starts at level 1, as it opens at hero level 1; the
    /// others start at 0.
    /// </summary>
    [Saved] private int[] skill_levels = [1, 0, 0, 0];
    /// <summary>
    /// Four skills by three abilities, sized by the End members of the two enums.
    /// </summary>
    [Saved] private int[,] advanced_abilities_level = new int[(int)SkillIndex.End, (int)AbilityIndex.End];
    [Saved] private int potential_level;
    [Saved] public bool selected_potential3_left = true;
    [Saved] private int current_equipment_suit_index;
    [Saved] private EquipmentData?[] equipments = new EquipmentData?[(int)EquipmentSlot.End];
    [Saved] private EquipmentData?[] equipments1 = new EquipmentData?[(int)EquipmentSlot.End];
    [Saved] private EquipmentData?[] equipments2 = new EquipmentData?[(int)EquipmentSlot.End];
    [Saved] private int rebirth_level;
    /// <summary>
    /// Five entries, as many as MaxRebirthLevel; the rebirth setters fill them by position.
    /// </summary>
    [Saved] public RebirthSelection[] rebirth_selections = [new(), new(), new(), new(), new()];
    /// <summary>
    /// Static, so one action serves all heroes, and setting another replaces it.
    /// </summary>
    private static Action? post_level_up_action;

    public HeroData() : this(HeroID.None) { }

    public static void SetPostLevelUpAction(Action? action) => post_level_up_action = action;

    public bool IsUnlocked() => unlocked;

    public void Unlock() => PlayerData.Change(ref unlocked, true);

    public int Level() => level;

    public bool IsMaxLevel() => level == LevelUtil.MaxHeroLevel();

    public int Exprience() => exprience;

    /// <summary>Gains as many levels as the amount pays for; what is left over at the top level is dropped.</summary>
    public void GainExprience(int amount)
    {
        if (IsMaxLevel())
            return;
        exprience += amount;
        // Meeting a threshold exactly is enough. From level 1 with no experience, 400 pays 120 and
        // then 240, which leaves level 3 with 40 of the 400 needed next.
        while (exprience >= LevelUtil.LevelUpExprience(level))
        {
            exprience -= LevelUtil.LevelUpExprience(level);
            level++;
            // Runs once per level gained, after the level has risen but before the loop ends, so
            // the action may still see experience that pays for further levels.
            post_level_up_action?.Invoke();
            // Without this stop a large amount would carry the level past the maximum.
            if (level >= LevelUtil.MaxHeroLevel())
                break;
        }
        if (IsMaxLevel())
            exprience = 0;
        PlayerData.SetChanged();
    }

    public int RebirthLevel() => rebirth_level;

    /// <summary>
    /// Starts the hero again at level 1 without experience, up to five times. Skill levels, skill
    /// points, potential and equipment stay as they are, and the hero's current level is not
    /// checked here.
    /// </summary>
    public void Rebirth()
    {
        if (rebirth_level >= MaxRebirthLevel)
            return;
        rebirth_level++;
        level = 1;
        exprience = 0;
        PlayerData.SetChanged();
    }

    public int skillpoint() => skill_point;

    public int SkillLevel(SkillIndex skill) => skill_levels[(int)skill];

    /// <summary>
    /// Stores the level as given: neither MaxSkillLevel nor the unlock level is consulted, and
    /// skill_point stays unchanged.
    /// </summary>
    public void SetSkillLevel(SkillIndex skill, int level) => PlayerData.Change(ref skill_levels[(int)skill], level);

    public int AdvancedAbilityLevel(SkillIndex skill, AbilityIndex ability) => advanced_abilities_level[(int)skill, (int)ability];

    public void SetAdvancedAbilityLevel(SkillIndex skill, AbilityIndex ability, int level) =>
        PlayerData.Change(ref advanced_abilities_level[(int)skill, (int)ability], level);

    public int PotentialLevel() => potential_level;

    public void AddPotentialLevel() => PlayerData.Change(ref potential_level, potential_level + 1);

    public void ResetPotentialLevel() => PlayerData.Change(ref potential_level, 0);

    /// <summary>
    /// Keeps the arrays it receives without copying them, so a caller that wants an independent
    /// record must pass copies, as DeepClone does.
    /// </summary>
    private HeroData(
        HeroID hero_id, bool unlocked, int level, int exprience, int skill_point, int[] skill_levels, int[,] advanced_abilities_level,
        int potential_level, bool selected_potential3_left, int current_equipment_suit_index, EquipmentData?[] equipments,
        EquipmentData?[] equipments1, EquipmentData?[] equipments2, int rebirth_level, RebirthSelection[] rebirth_selections) : this(hero_id)
    {
        this.unlocked = unlocked;
        this.level = level;
        this.exprience = exprience;
        this.skill_point = skill_point;
        this.skill_levels = skill_levels;
        this.advanced_abilities_level = advanced_abilities_level;
        this.potential_level = potential_level;
        this.selected_potential3_left = selected_potential3_left;
        this.current_equipment_suit_index = current_equipment_suit_index;
        this.equipments = equipments;
        this.equipments1 = equipments1;
        this.equipments2 = equipments2;
        this.rebirth_level = rebirth_level;
        this.rebirth_selections = rebirth_selections;
    }

    /// <summary>A copy to try things on. It shares only the attribute entries of its pieces with this record.</summary>
    // The server's setters may have left an array out; the copy then lacks it too.
    public HeroData DeepClone() => new(
        hero_id, unlocked, level, exprience, skill_point,
        skill_levels is null ? null! : [.. skill_levels],
        advanced_abilities_level is null ? null! : (int[,])advanced_abilities_level.Clone(),
        potential_level, selected_potential3_left, current_equipment_suit_index,
        CloneSuit(equipments), CloneSuit(equipments1), CloneSuit(equipments2), rebirth_level,
        rebirth_selections is null ? null! : Array.ConvertAll(rebirth_selections, selection => selection?.DeepClone()!));

    public void setunlocked(bool value) => unlocked = value;

    public void setLevel(int value) => level = value;

    public void setexprience(int value) => exprience = value;

    public void setSkillpoint(int value) => skill_point = value;

    /// <summary>
    /// Keeps the caller's array itself, so later changes to that array show here.
    /// </summary>
    public void setskill_levels(int[] levels) => skill_levels = levels;

    /// <summary>Takes the twelve levels skill by skill.</summary>
    public void setadvanced_abilities_level(int[] levels)
    {
        int abilities = advanced_abilities_level.GetLength(1);
        for (int skill = 0; skill < advanced_abilities_level.GetLength(0); skill++)
        {
            // The flat index runs through a skill's abilities before the next skill: skill 2,
            // ability 1 reads entry 3 * 2 + 1 = 7. Fewer than twelve entries throw partway, with
            // the earlier ones already written.
            for (int ability = 0; ability < abilities; ability++)
                advanced_abilities_level[skill, ability] = levels[abilities * skill + ability];
        }
    }

    public void setpotential_level(int value) => potential_level = value;

    public void setpotential3_left(bool value) => selected_potential3_left = value;

    public void setrebirth_level(int value) => rebirth_level = value;

    public void setrebirth_selections(int[] sides)
    {
        for (int i = 0; i < rebirth_selections.Length; i++)
        {
            // Any other number leaves the earlier choice of that entry standing.
            if (sides[i] is RebirthSelection.SelectNone or RebirthSelection.SelectLeft or RebirthSelection.SelectRight)
                rebirth_selections[i].selected_attr = sides[i];
        }
    }

    /// <summary>
    /// Entry i belongs to rebirth selection i, so the array needs at least as many entries as there
    /// are selections. The numbers are cast to AttributeType without a range check.
    /// </summary>
    public void setadditional_attr_type(int[] types)
    {
        for (int i = 0; i < rebirth_selections.Length; i++)
            rebirth_selections[i].additional_attr_type = (AttributeType)types[i];
    }

    public void setmythical_attr_type(int[] types)
    {
        for (int i = 0; i < rebirth_selections.Length; i++)
            rebirth_selections[i].mythical_attr_type = (AttributeType)types[i];
    }
}
