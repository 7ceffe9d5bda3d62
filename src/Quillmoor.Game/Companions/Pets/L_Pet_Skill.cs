namespace Quillmoor.Game.Companions;

/// <summary>The battle skill of a kind of pet.</summary>
public sealed class L_Pet_Skill
{
    private const int Ratios = 1;
    private const int Milliseconds = 2;

    private static readonly Table<int, L_Pet_Skill> table = new("Pet_Skill", nameof(Tid));

    private List<float[]> tiers = [];

    private int tid;
    private string name = "";
    private string skill_name = "";
    private string buff = "";
    private float cd;
    private string txt = "";
    private int type;

    public int Tid { get => tid; init => tid = value; }
    public string Name { get => name; init => name = value; }
    public string Skill_name { get => skill_name; init => skill_name = value; }

    /// <summary>The values of each skill level: tiers between bars, values between semicolons, every one a number.</summary>
    public string Buff
    {
        get => buff;
        init => tiers = [.. ListColumn.Split(buff = value).Select(tier => Array.ConvertAll(tier, float.Parse))];
    }

    /// <summary>Milliseconds between casts.</summary>
    public float Cd { get => cd; init => cd = value; }

    public string Txt { get => txt; init => txt = value; }

    /// <summary>The unit of the values: 1 ten-thousandths, 2 thousandths.</summary>
    public int Type { get => type; init => type = value; }

    public static L_Pet_Skill? GetPetSkillByID(int id) => table.Find(id);

    public float GetCDSecond() => Cd / 1000;

    /// <summary>The values as the table writes them. A level that the row lacks reads the first.</summary>
    public float[] GetSkillValueBySkillLevel(int skillLevel) => [.. tiers.ElementAtOrDefault(skillLevel - 1) ?? tiers[0]];

    /// <summary>The values as the description shows them: percent, or seconds.</summary>
    public float[] GetSkillValuePercentBySkillLevel(int skillLevel) =>
        Divided(GetSkillValueBySkillLevel(skillLevel), Type switch { Ratios => 100, Milliseconds => 1000, _ => 1 });

    public string GetDetailBySkillLevel(int skillLevel) => Scaled.Describe(Txt, GetSkillValuePercentBySkillLevel(skillLevel));

    /// <summary>The values as a battle uses them: ratios, or seconds.</summary>
    public float[] GetSkillValueByPetLevel(int petLevel)
    {
        // Level 80 still fights with the fourth tier; only a level beyond it reaches the last.
        var index = petLevel switch { < 20 => 0, < 40 => 1, < 60 => 2, <= 80 => 3, _ => tiers.Count - 1 };
        var tier = tiers[Math.Min(index, tiers.Count - 1)];
        return Type switch { Ratios => Divided(tier, Scaled.One), Milliseconds => Divided(tier, 1000), _ => [] };
    }

    private static float[] Divided(float[] values, float unit) => Array.ConvertAll(values, value => value / unit);
}
