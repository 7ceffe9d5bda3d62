namespace Quillmoor.Game.Modes;

/// <summary>The difficulty of each challenge stage. The file holds percentages; the properties are factors.</summary>
public sealed class L_fuben_cg
{
    static readonly Table<int, L_fuben_cg> idDict = new("fuben_cg", nameof(Id));

    int id;
    float health;
    float damage;

    public int Id { get => id; init => id = value; }
    public float Health { get => health; init => health = value / 100; }
    public float Damage { get => damage; init => damage = value / 100; }

    public static L_fuben_cg? GetDataByid(int id)
    {
        var row = idDict.Find(id);
        if (row == null)
            Log.Error($"L_fuben_cg表没有这个id：{id}");
        return row;
    }
}
