namespace Quillmoor.Game.Modes;

/// <summary>How much harder a level of an instance is than the one before. The files hold ten-thousandths.</summary>
public abstract class InstanceDifficulty
{
    int id;
    float health;

    public int Id { get => id; init => id = value; }
    public float Health { get => health; init => health = value / 10000; }

    /// <summary>The product of the factors of all levels up to this one. A missing row starts the product anew.</summary>
    public static float Compound(string invalidStageLog, int stage, Func<int, float?> factorOf)
    {
        if (stage > 0)
            return factorOf(stage) is { } factor ? (stage == 1 ? 1 : Compound(invalidStageLog, stage - 1, factorOf)) * factor : 1;
        Log.Error(invalidStageLog + stage);
        return 1;
    }

    protected static TRow? Find<TRow>(Table<int, TRow> table, int id) where TRow : class, new()
    {
        var row = table.Find(id);
        if (row is null)
            Log.Error($"{typeof(TRow).Name}表没有这个id：{id}");
        return row;
    }
}

/// <summary>The coin instance, whose chests do not attack.</summary>
public sealed class L_fuben_jb : InstanceDifficulty
{
    static readonly Table<int, L_fuben_jb> idDict = new("fuben_jb", nameof(Id));

    public static L_fuben_jb? GetDataByid(int id) => Find(idDict, id);
}

/// <summary>The gem instance.</summary>
public sealed class L_fuben_bs : InstanceDifficulty
{
    static readonly Table<int, L_fuben_bs> idDict = new("fuben_bs", nameof(Id));

    float damage;

    public float Damage { get => damage; init => damage = value / 10000; }

    public static L_fuben_bs? GetDataByid(int id) => Find(idDict, id);
}

/// <summary>The pet instance.</summary>
public sealed class L_fuben_pet : InstanceDifficulty
{
    static readonly Table<int, L_fuben_pet> idDict = new("fuben_pet", nameof(Id));

    float damage;

    public float Damage { get => damage; init => damage = value / 10000; }

    public static L_fuben_pet? GetDataByid(int id) => Find(idDict, id);
}
