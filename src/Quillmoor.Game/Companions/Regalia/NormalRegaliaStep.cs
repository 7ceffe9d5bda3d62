namespace Quillmoor.Game.Companions;

/// <summary>
/// One class and star of the normal flag or the normal artifact, as the shared screens, the battle and the server read it. Each
/// kind's table row makes one; neither table derives from it.
/// </summary>
public sealed class NormalRegaliaStep(int id, int @class, int star, int consumeItemID, int consumeItemNum,
    (float Strength, float Intellect, float Agility) ratios, int classAttrType, float classAttrValue)
{
    public int Id => id;
    public int Class => @class;
    public int Star => star;

    public int GetUpgradeConsumeItemID() => consumeItemID;
    public int GetUpgradeConsumeItemNum() => consumeItemNum;
    public float GetStrengthUpRaito() => ratios.Strength;
    public float GetIntellUpRaito() => ratios.Intellect;
    public float GetAgilityUpRaito() => ratios.Agility;
    public int GetClassAttrType() => classAttrType;
    public float GetClassAttrValue() => classAttrValue;
}

/// <summary>How the normal tables' texts are read: "item;count", "type;value" and three ratios between bars.</summary>
static class RegaliaText
{
    /// <summary>The two numbers of a text with at least two parts between semicolons; otherwise null, and the defaults stay.</summary>
    public static (int, string)? Pair(string text) => text.Split(';') is [var first, var second, ..] ? (int.Parse(first), second) : null;

    /// <summary>Three parts between bars, or none of them is read.</summary>
    public static (float, float, float)? Ratios(string text) =>
        text.Split('|') is [var strength, var intellect, var agility, ..]
            ? (Scaled.Fraction(strength), Scaled.Fraction(intellect), Scaled.Fraction(agility))
            : null;

    /// <summary>Values between semicolons, every part a number, each a fraction of ten thousand.</summary>
    public static float[] SkillValues(string text) => Array.ConvertAll(text.Split(';'), Scaled.Fraction);
}
