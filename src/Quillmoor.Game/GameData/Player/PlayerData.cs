namespace Quillmoor.Game.GameData;

/// <summary>The root of the player's state: a mirror of what the server holds, kept for the whole run.</summary>
public sealed partial class PlayerData
{
    public const int WarehouseCount = 4;
    public const int HeroSizeInTeam = 5;
    public const int TeamCount = 3;
    public const int MaxAddEnergyTimesInDay = 7;
    public const int MaxGetAdCoinsTimesInDay = 10;
    public const int MaxResetHeroSkillCountInDay = 10;
    public const int MaxUnlockWarehouseCapacityInDay = 10;

    /// <summary>The date of something that has not happened yet.</summary>
    public static readonly DateTime Never = new(1970, 1, 1);

    private static bool changed;

    public string? name;
    [Saved] public DateTime create_data_dt = Never;
    [Saved] public DateTime save_data_dt = Never;
    [Saved] public string create_data_version = "";
    [Saved] public string save_data_version = "";
    [Saved] public string platform = "";
    [Saved] public string guid = "";
    [Saved] public long open_time;
    [Saved] public long time_reg;

    [Saved] private Dictionary<SystemSetting, int> systemSetting = [];
    private int pay_ingot;
    private int invitedGUID;

    /// <summary>Set early in start-up, before anything that reads it exists.</summary>
    public static PlayerData Instance { get; set; } = null!;

    /// <summary>All that the player has paid, in hundredths of the currency unit.</summary>
    public int PayIngot { get => pay_ingot; set => pay_ingot = value; }

    /// <summary>The player whose invitation brought this one, or 0.</summary>
    public int InvitedGUID { get => invitedGUID; set => invitedGUID = value; }

    public static void SetChanged() => changed = true;

    public static void SetUnchanged() => changed = false;

    public static bool IsChanged() => changed;

    /// <summary>Writes a member of a record and marks the state changed.</summary>
    public static void Change<T>(ref T member, T value)
    {
        member = value;
        SetChanged();
    }

    public void SetSystemSetting(SystemSetting key, int value) => systemSetting[key] = value;

    /// <summary>-1 until the server has reported the setting.</summary>
    public int GetSystemSetting(SystemSetting key) => systemSetting.GetValueOrDefault(key, -1);
}
