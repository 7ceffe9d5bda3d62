namespace Quillmoor.Game.GameData;

/// <summary>One owned pet.</summary>
public sealed class PetData
{
    /// <summary>Every fifth level brings a bonus.</summary>
    public const int BonusStep = 5;

    public int PetID { get; set; }
    public int Level { get; set; }
    public int Quality { get; set; } = 1;

    /// <summary>Spare copies, which level-ups consume.</summary>
    public int Count { get; set; }

    public int SkillLevel { get; set; } = 1;

    /// <summary>The points that the pet gives every hero.</summary>
    public Msg属性点 PetBasicAttr { get; set; } = new(MainAttribute.Strength);

    public List<PetEntryData> PetEntryList { get; set; } = [];

    /// <summary>The last roll, waiting to replace the entries.</summary>
    public List<PetEntryData> RandomPetEntryList { get; set; } = [];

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
        int step = (Level + BonusStep - 1) / BonusStep * BonusStep;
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
        for (int step = BonusStep; step <= Level; step += BonusStep)
        {
            if (LevelRow(step) is { } row && row.GetExtraAttrType() is not (0 or L_Pet_LevelUp.SkillLevelBonus) and var type)
                totals[type] = totals.GetValueOrDefault(type) + row.GetExtraAttrValue();
        }
        return totals;
    }

    private L_Pet_LevelUp? LevelRow(int level) => L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(level, Quality);
}
