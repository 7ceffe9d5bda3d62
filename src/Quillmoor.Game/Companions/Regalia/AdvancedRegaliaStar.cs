namespace Quillmoor.Game.Companions;

/// <summary>
/// One star of an advanced flag or artifact, as the shared screens, the battle and the server read it. All the stars of one share
/// its icon, which is its identity. Each kind's table row makes one; neither table derives from it.
/// </summary>
public sealed class AdvancedRegaliaStar(int id, string name, int icon, int star, int upgradeItemID, int upgradeItemCount,
    int unlockAttrType, float unlockAttrValue, float[] wearSkillValues, string skillFormat)
{
    public int Id => id;
    public string Name => name;
    public int Icon => icon;
    public int Star => star;

    public int GetItemID() => upgradeItemID;
    public int GetUpgradeItemCount() => upgradeItemCount;
    public int GetAttrType() => unlockAttrType;
    public float GetAttrValue() => unlockAttrValue;
    public float[] GetSkillValues() => [.. wearSkillValues];
    public string DescribeSkill() => Scaled.Describe(skillFormat, wearSkillValues.Select(value => value * 100));
}
