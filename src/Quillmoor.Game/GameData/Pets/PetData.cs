namespace Quillmoor.Game.GameData;

/// <summary>One owned pet.</summary>
public sealed class PetData
{
    /// <summary>Every fifth level brings a bonus.</summary>
    public const int BonusStep = 5;

    private int petID;
    private int level;
    private int quality = 1;

    /// <summary>Spare copies, which level-ups consume.</summary>
    private int count;

    private int skillLevel = 1;

    /// <summary>The points that the pet gives every hero.</summary>
    private Msg属性点 petBasicAttr = new(MainAttribute.Strength);

    private List<PetEntryData> entries = [];

    /// <summary>The last roll, waiting to replace the entries.</summary>
    private List<PetEntryData> randomEntries = [];

    public int PetID { get => petID; set => petID = value; }
    public int Level { get => level; set => level = value; }
    public int Quality { get => quality; set => quality = value; }
    public int Count { get => count; set => count = value; }
    public int SkillLevel { get => skillLevel; set => skillLevel = value; }
    public Msg属性点 PetBasicAttr { get => petBasicAttr; set => petBasicAttr = value; }
    public List<PetEntryData> PetEntryList { get => entries; set => entries = value; }
    public List<PetEntryData> RandomPetEntryList { get => randomEntries; set => randomEntries = value; }

    private static int RaiseLevel => PlayerData.Instance.Pet().RaiseLevel;

    public static int SkillLevelAt(int petLevel) =>
        Math.Clamp(petLevel / PetSystemData.SkillLevelUpPetLevel + 1, 1, PetSystemData.MaxSkillLevel);

    public void InitSkillLevel() => SkillLevel = SkillLevelAt(Level);

    public void ClearRandomEntry() => RandomPetEntryList.Clear();

    public bool IsEntryLock(int index) => PetEntryList.ElementAtOrDefault(index) is { Locked: true };

    /// <summary>Toggles a lock, and says whether it could: one slot must stay free for the roll.</summary>
    public bool ChangeEntryLock(int index)
    {
        if (PetEntryList.ElementAtOrDefault(index) is not { } entry)
            return false;
        int slots = RaiseLevel > PetEntryList.Count ? Math.Min(PetSystemData.MaxEntry, RaiseLevel) : PetEntryList.Count;
        if (!entry.Locked && GetLockIndexList().Count + 1 >= slots)
            return false;
        entry.Locked = !entry.Locked;
        return true;
    }

    public List<int> GetLockIndexList() => [.. Enumerable.Range(0, PetEntryList.Count).Where(IsEntryLock)];

    /// <summary>Only sets locks, and stops at the first index past the entries.</summary>
    public void UpdateEntryLockState(IEnumerable<int> indexList)
    {
        foreach (int index in indexList.TakeWhile(index => index < PetEntryList.Count))
            PetEntryList[index].Locked = true;
    }

    public bool CanEnhance() =>
        Level < PetSystemData.MaxPetLevel
        && LevelRow(Level) is { } row
        && PlayerData.Instance.Backpack().GetItemCount(ItemID.Petiscuit) >= row.GetConsumeItemCount()
        && Count >= row.GetConsumePetNum();

    public bool CanRaiseEmpty() =>
        L_Pet_Cultivate.GetPetCultivateByLevel(RaiseLevel) is { } row
        && RaiseLevel <= PetSystemData.MaxEntry
        && PetEntryList.Count < RaiseLevel
        && PlayerData.Instance.Backpack().GetItemCount(ItemID.PetRaiseStone) >= row.CultivateCost;

    /// <summary>Describes the bonus that ends the pet's current five levels.</summary>
    public string GetCurrentLevelExtraAttrStr()
    {
        int step = (int)Math.Ceiling(Level / (double)BonusStep) * BonusStep;
        string text = $"宠物等级{step}";
        if (LevelRow(step) is not { } row)
            return text;
        if (row.GetExtraAttrType() == L_Pet_LevelUp.SkillLevelBonus)
            return $"{text}：宠物技能等级增加{row.GetExtraAttrValue().ToText()}";
        if (L_AttributeType.GetAttributeTypeByID(row.GetExtraAttrType()) is null)
            return text;

        string name = (AttributeType)row.GetExtraAttrType() switch
        {
            AttributeType.力量比例光环 => "力量+",
            AttributeType.敏捷比例光环 => "敏捷+",
            AttributeType.智力比例光环 => "智力+",
            _ => "",
        };
        return $"{text}：全队{name}{(row.GetExtraAttrValue() * 100).ToText()}%";
    }

    /// <summary>The bonuses of all the steps reached, summed by attribute type.</summary>
    public Dictionary<int, float> GetTotalExtraAttrDict()
    {
        Dictionary<int, float> totals = [];
        foreach (int step in BonusLevels())
        {
            if (LevelRow(step) is { } row && row.GetExtraAttrType() is not (0 or L_Pet_LevelUp.SkillLevelBonus) and var type)
                totals[type] = totals.GetValueOrDefault(type) + row.GetExtraAttrValue();
        }
        return totals;
    }

    /// <summary>
    /// Every fifth level up to the pet's that the table has a row for, in order. Only the table's rows are walked: every fifth level
    /// up to a garbled level near the largest int never ends.
    /// </summary>
    public IEnumerable<int> BonusLevels() => (L_Pet_LevelUp.GetPetLevelUpListByQuality(Quality) ?? [])
        .Select(row => row.Level)
        .Where(step => step >= BonusStep && step % BonusStep == 0 && step <= Level)
        .Distinct()
        .Order();

    private L_Pet_LevelUp? LevelRow(int level) => L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(level, Quality);
}
