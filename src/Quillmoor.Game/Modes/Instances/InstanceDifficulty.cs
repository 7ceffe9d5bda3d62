namespace Quillmoor.Game.Modes;

/// <summary>How the instance tables are read: each level is harder than the one before by factors that the files hold in ten-thousandths.</summary>
public static class InstanceDifficulty
{
    /// <summary>The product of the factors of all levels up to this one. A missing row starts the product anew.</summary>
    public static float Compound(string invalidStageLog, int stage, Func<int, float?> factorOf)
    {
        if (stage > 0)
            return factorOf(stage) is { } factor ? (stage == 1 ? 1 : Compound(invalidStageLog, stage - 1, factorOf)) * factor : 1;
        Log.Error(invalidStageLog + stage);
        return 1;
    }

    /// <summary>The row of a level; a level that the table lacks is logged.</summary>
    public static TRow? Find<TRow>(Table<int, TRow> table, int id) where TRow : class, new()
    {
        var row = table.Find(id);
        if (row is null)
            Log.Error($"{typeof(TRow).Name}表没有这个id：{id}");
        return row;
    }
}

/// <summary>The coin instance, whose chests do not attack.</summary>
public sealed class L_fuben_jb
{
    static readonly Table<int, L_fuben_jb> idDict = new("fuben_jb", nameof(Id));

    int id;
    float health;

    public int Id { get => id; init => id = value; }
    public float Health { get => health; init => health = value / 10000; }

    public static L_fuben_jb? GetDataByid(int id) => InstanceDifficulty.Find(idDict, id);
}

/// <summary>The gem instance.</summary>
public sealed class L_fuben_bs
{
    static readonly Table<int, L_fuben_bs> idDict = new("fuben_bs", nameof(Id));

    int id;
    float health;
    float damage;

    public int Id { get => id; init => id = value; }
    public float Health { get => health; init => health = value / 10000; }
    public float Damage { get => damage; init => damage = value / 10000; }

    public static L_fuben_bs? GetDataByid(int id) => InstanceDifficulty.Find(idDict, id);
}

/// <summary>The pet instance.</summary>
public sealed class L_fuben_pet
{
    static readonly Table<int, L_fuben_pet> idDict = new("fuben_pet", nameof(Id));

    int id;
    float health;
    float damage;

    public int Id { get => id; init => id = value; }
    public float Health { get => health; init => health = value / 10000; }
    public float Damage { get => damage; init => damage = value / 10000; }

    public static L_fuben_pet? GetDataByid(int id) => InstanceDifficulty.Find(idDict, id);
}
