namespace Quillmoor.Game.Progression;

/// <summary>One awaken rune: who may wear it, what it grants, and what it takes to upgrade it into the next id.</summary>
public sealed class L_ozt_jxxt
{
    /// <summary>The upgrade rule that takes any runes of a class, where every other rule takes one item id.</summary>
    public const int UpgradeByClass = 1;

    private static readonly Table<int, L_ozt_jxxt> jxxtDict = new("ozt_jxxt", nameof(Id));

    private readonly HeroClass job;
    private readonly Dictionary<int, float> baseAttrDict = [];
    private readonly Dictionary<int, float> advanceAttrDict = [];
    private readonly int skill_type;
    private readonly float[] skill_values = [];
    private readonly int updateType = UpgradeByClass;

    /// <summary>It takes materials, and so has a next id.</summary>
    public readonly bool canUpdate;
    private readonly string updateNeedJob = "";
    private readonly int updateNeedId;

    int id;
    string name = "";
    int hero_tpye;
    string hero_job = "";
    int pz;
    int pz_up;
    string attribute_jc = "";
    string attribute_bfb = "";
    int jh_skill;
    string skill = "";
    string skill_txt = "";
    string up_need_herojob = "";
    int up_icon;
    int up_need_num;

    [NamesItems] public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>The one hero that may wear it, or 0 when it goes by class.</summary>
    public int Hero_tpye { get => hero_tpye; init => hero_tpye = value; }

    /// <summary>The class and the quality. The whole text is the key that upgrades by class compare.</summary>
    public string Hero_job
    {
        get => hero_job;
        init
        {
            if ((hero_job = value).Split(';') is [var heroClass, _])
                job = (HeroClass)int.Parse(heroClass);
        }
    }

    /// <summary>The quality, from 1; the rune has the skill tiers below it.</summary>
    public int Pz { get => pz; init => pz = value; }

    /// <summary>The "+n" within the quality.</summary>
    public int Pz_up { get => pz_up; init => pz_up = value; }

    public string Attribute_jc { get => attribute_jc; init => baseAttrDict = Attributes(attribute_jc = value, unit: 1); }
    public string Attribute_bfb { get => attribute_bfb; init => advanceAttrDict = Attributes(attribute_bfb = value, Scaled.One); }

    /// <summary>1 on the rows that make up the family's list of skill tiers.</summary>
    public int Jh_skill { get => jh_skill; init => jh_skill = value; }

    /// <summary>An attribute type, then its values.</summary>
    public string Skill
    {
        get => skill;
        init
        {
            if (string.IsNullOrEmpty(value))
                return;
            string[] numbers = (skill = value).Split(';');
            (skill_type, skill_values) = (int.Parse(numbers[0]), Array.ConvertAll(numbers[1..], Scaled.Fraction));
        }
    }

    public string Skill_txt { get => skill_txt; init => skill_txt = value; }

    public string Up_need_herojob
    {
        get => up_need_herojob;
        init
        {
            if ((up_need_herojob = value).Split('|') is not [var mode, var key])
                return;
            updateType = int.Parse(mode);
            if (updateType == UpgradeByClass)
                updateNeedJob = key;
            else
                updateNeedId = int.Parse(key);
        }
    }

    [NamesItems] public int Up_icon { get => up_icon; init => up_icon = value; }
    public int Up_need_num { get => up_need_num; init => (up_need_num, canUpdate) = (value, value > 0); }

    public static L_ozt_jxxt? GetData(int id) => jxxtDict.Find(id);

    /// <summary>The skill tiers of the family that has this item icon.</summary>
    public static List<L_ozt_jxxt> GetDatasByIcon(int icon) =>
        [.. jxxtDict.Rows.Where(row => row.Jh_skill == 1 && L_goods.GetGoodsByID(row.Id)?.Icon == icon)];

    public static List<L_ozt_jxxt> GetDatasByHeroJob(string heroJob) => [.. jxxtDict.Rows.Where(row => row.Hero_job == heroJob)];

    public bool CanWear(int heroID) =>
        HeroMetaDataQuery.All.FirstOrDefault(kind => (int)kind.hero_id == heroID) is { } hero
        && (Hero_tpye != 0 ? Hero_tpye == heroID : job == hero.hero_class);

    public float GetBaseAttrValue(int type) => baseAttrDict.GetValueOrDefault(type);
    public float GetAdvanceAttrValue(int type) => advanceAttrDict.GetValueOrDefault(type);
    public Dictionary<int, float> GetBaseAttrDict() => baseAttrDict;
    public Dictionary<int, float> GetAdvanceAttrDict() => advanceAttrDict;
    public int GetSkillType() => skill_type;
    public float[] GetSkillValues() => skill_values;
    public string GetSkillDesc() => skill_values is [var first, ..] ? Scaled.Describe(Skill_txt, [first * 100]) : Skill_txt;
    public bool CanUpdate() => canUpdate;

    public int GetUpdateType() => updateType;
    public int GetUpdateNeedId() => updateNeedId;
    public string GetUpdateNeedJob() => updateNeedJob;

    private static Dictionary<int, float> Attributes(string text, float unit) => ListColumn.Entries(text)
        .Where(pair => pair.Length == 2)
        .ToDictionary(pair => int.Parse(pair[0]), pair => float.Parse(pair[1]) / unit);
}
