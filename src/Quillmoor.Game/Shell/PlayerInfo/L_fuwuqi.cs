namespace Quillmoor.Game.Shell;

/// <summary>The display names of ranges of server numbers. Only the first row's name is used.</summary>
public sealed class L_fuwuqi
{
    static readonly Table<int, L_fuwuqi> fuwuqiDic = new("fuwuqi", nameof(Id));

    public int Id { get; init; }
    public int Number_min { get; init; }
    public int Number_max { get; init; }
    public string Name_wx { get; init; } = "";
    public string Name_dy { get; init; } = "";
    public string Name_tap { get; init; } = "";

    public static L_fuwuqi? GetData(int id) => fuwuqiDic.Find(id);
}
