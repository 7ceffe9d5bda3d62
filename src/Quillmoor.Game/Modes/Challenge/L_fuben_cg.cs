namespace Quillmoor.Game.Modes;

/// <summary>The difficulty of each challenge stage. The file holds percentages; the properties are factors.</summary>
public sealed class L_fuben_cg
{
    static readonly Table<int, L_fuben_cg> idDict = new("fuben_cg", nameof(Id));

    public int Id { get; init; }
    public float Health { get; init => field = value / 100; }
    public float Damage { get; init => field = value / 100; }

    public static L_fuben_cg? GetDataByid(int id)
    {
        var row = idDict.Find(id);
        if (row == null)
            Log.Error($"L_fuben_cg表没有这个id：{id}");
        return row;
    }
}
