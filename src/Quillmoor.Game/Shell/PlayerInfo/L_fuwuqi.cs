/*
 * Holds one row of the "fuwuqi" table, with a range of server numbers and three names. The
 * properties can be set only during initialisation, so a loaded row stays fixed.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The display names of ranges of server numbers. Only the first row's name is used.</summary>
public sealed class L_fuwuqi
{
    static readonly Table<int, L_fuwuqi> fuwuqiDic = new("fuwuqi", nameof(Id));

    int id;
    int number_min;
    int number_max;
    string name_wx = "";
    string name_dy = "";
    string name_tap = "";

    public int Id { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }
    public string Name_wx { get => name_wx; init => name_wx = value; }
    public string Name_dy { get => name_dy; init => name_dy = value; }
    public string Name_tap { get => name_tap; init => name_tap = value; }

    /// <summary>
    /// Looks the row up by Id, not by a server number within its range; the result may be null.
    /// </summary>
    public static L_fuwuqi? GetData(int id) => fuwuqiDic.Find(id);
}
