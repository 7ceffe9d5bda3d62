namespace Quillmoor.Game.Modes;

public partial class EndlessModeBuilder
{
    /// <summary>The enemy theme of an endless stage.</summary>
    public enum Type
    {
        抵抗冰火电,
        抵抗暗毒,
        抵抗斩击,
        抵抗打击,
        抵抗撕裂,
        抵抗穿刺,
        闪避,
    }
}
