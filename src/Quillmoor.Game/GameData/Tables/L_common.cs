namespace Quillmoor.Game.GameData;

/// <summary>A global constant. <see cref="Type"/> says how its text is read: 1 a float, 2 a list of floats, 3 a map of integers.</summary>
public sealed class L_common
{
    static readonly Table<string, L_common> commonDict = new("common", nameof(Macro));

    float valueTypeOne;
    float[] valueTypeTwo = [];
    Dictionary<int, int> valueTypeThree = [];

    int id;
    string macro = "";
    string value = "";
    int type;

    public int Id { get => id; init => id = value; }
    public string Macro { get => macro; init => macro = value; }

    // Either column may come first in the file, so both setters try to parse.
    public string Value { get => this.value; init { this.value = value; Parse(); } }
    public int Type { get => type; init { type = value; Parse(); } }

    public static L_common? GetData(string marcro) => commonDict.Find(marcro);

    public float GetValueTypeOne() => valueTypeOne;
    public float[] GetValueTypeTwo() => valueTypeTwo;
    public Dictionary<int, int> GetValueTypeThree() => valueTypeThree;

    void Parse()
    {
        if (string.IsNullOrEmpty(Value))
            return;
        if (Type == 1)
            valueTypeOne = float.Parse(Value);
        else if (Type == 2)
            valueTypeTwo = [.. Value.Split(';').Select(float.Parse)];
        else if (Type == 3)
            valueTypeThree = Value.Split('|').Select(entry => entry.Split(';')).ToDictionary(
                parts => int.Parse(parts[0]),
                parts => parts.Length >= 2 ? int.Parse(parts[1]) : throw new FormatException($"the entry \"{parts[0]}\" needs two parts"));
    }
}
