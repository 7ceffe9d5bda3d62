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

    // The record in its declared order, which is also the order a new root builds its records in.
    public string? name;
    [Saved] public DateTime create_data_dt = Never;
    [Saved] public DateTime save_data_dt = Never;
    [Saved] public string create_data_version = "";
    [Saved] public string save_data_version = "";
    [Saved] public string platform = "";
    [Saved] public string guid = "";
    [Saved] public long open_time;
    [Saved] public long time_reg;
    [Saved] private int energy;
    [Saved] public DateTime last_get_new_day_energy = Never;
    [Saved] public int add_energy_times_in_day;
    [Saved] private int consumed_energy;
    [Saved] private long coin;
    [Saved] public int get_ad_coins_times_in_day;
    [Saved] private long diamond;
    [Saved] private List<HeroData> heroes = [];
    [Saved] public int reset_hero_skill_count_in_day;
    [Saved] public DateTime last_reset_hero_skill_dt = Never;
    [Saved] private HeroID[] team_setting0 = new HeroID[HeroSizeInTeam];
    [Saved] private HeroID[] team_setting1 = new HeroID[HeroSizeInTeam];
    [Saved] private HeroID[] team_setting2 = new HeroID[HeroSizeInTeam];
    [Saved] private int current_team_index;
    [Saved] private BackpackData backpack = new();
    [Saved] private WarehouseData warehouse1 = new();
    [Saved] private WarehouseData warehouse2 = new();
    [Saved] private WarehouseData warehouse3 = new();
    [Saved] private WarehouseData warehouse4 = new();
    [Saved] public int unlock_warehouse_capacity_in_day;
    [Saved] public DateTime last_unlock_warehouse_capacity_dt = Never;
    [Saved] private StoreData store_data = new();
    [Saved] private BlacksmithData blacksmith_data = new();
    [Saved] private CityWallData city_wall_data = new();
    [Saved] private BattleData battle_data = new();
    [Saved] private EventData event_data = new();
    [Saved] private InAppPurchaseData in_app_purchase_data = new();
    [Saved] private Dictionary<TutorialStep, bool> tutorial_steps = [];
    [Saved] public HeroID currentSelecltHeroId;

    /// <summary>Unix seconds at which the next point of energy comes back.</summary>
    [Saved] public long energyNextRecoverTime;

    [Saved] private Dictionary<SystemSetting, int> systemSetting = [];
    private int pay_ingot;

    /// <summary>The step last asked of the server.</summary>
    [Saved] public TutorialStep currentTutorialStep = TutorialStep.None;

    /// <summary>The server's answer about <see cref="currentTutorialStep"/>.</summary>
    [Saved] public bool isShowCurrentTutorial;

    private Dictionary<int, int> tutorialDict = [];
    private readonly ServerBattleData serverBattleData = new();
    private readonly PetSystemData pet = new();
    private readonly FlagSysData flag = new();
    private readonly ArtifactSysData artifact = new();
    private readonly RunicData runicData = new();
    private readonly AwakenData awakenData = new();
    private readonly GonggaoData gonggaoData = new();
    private readonly ActivityData activityData = new();

    /// <summary>The server's counts of the day's renames; not kept on the device.</summary>
    private readonly ChangeNameData changeName = new();

    private readonly AllServerData allServerData = new();
    private readonly ShareSysData shareData = new();

    /// <summary>Rebuilt from the server on every login, so never saved.</summary>
    private readonly BlackShopData blackShopData = new();

    private readonly LuckyFindData luckyFindData = new();
    private readonly LuckyTaskData luckyTaskData = new();
    private readonly LuckyStoreData luckyStoreData = new();
    private readonly LuckySignData luckySignData = new();
    private readonly LuckyGiftData luckyGiftData = new();

    /// <summary>Asked again after every login, so never saved.</summary>
    private readonly TriggerPackData triggerPackData = new();

    private int invitedGUID;
    private readonly WxCommunityData wxCommunityData = new();

    /// <summary>What the role wears, as the server says.</summary>
    private readonly FashionData fashionData = new();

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
