namespace Quillmoor.Game.GameData;

// One slot for each feature's record.
public sealed partial class PlayerData
{
    [Saved] public int unlock_warehouse_capacity_in_day;
    [Saved] public DateTime last_unlock_warehouse_capacity_dt = Never;

    [Saved] private BackpackData backpack = new();
    [Saved] private WarehouseData warehouse1 = new();
    [Saved] private WarehouseData warehouse2 = new();
    [Saved] private WarehouseData warehouse3 = new();
    [Saved] private WarehouseData warehouse4 = new();
    [Saved] private StoreData store_data = new();
    [Saved] private BlacksmithData blacksmith_data = new();
    [Saved] private CityWallData city_wall_data = new();
    [Saved] private BattleData battle_data = new();
    [Saved] private EventData event_data = new();
    [Saved] private InAppPurchaseData in_app_purchase_data = new();
    private readonly ServerBattleData serverBattleData = new();
    private readonly PetSystemData pet = new();
    private readonly FlagSysData flag = new();
    private readonly ArtifactSysData artifact = new();
    private readonly AwakenData awakenData = new();
    private readonly RunicData runicData = new();
    private readonly ActivityData activityData = new();
    private readonly AllServerData allServerData = new();

    /// <summary>Rebuilt from the server on every login, so never saved.</summary>
    private readonly BlackShopData blackShopData = new();

    /// <summary>Asked again after every login, so never saved.</summary>
    private readonly TriggerPackData triggerPackData = new();

    public InAppPurchaseData InAppPurchase => in_app_purchase_data;

    public BackpackData Backpack() => backpack;

    public WarehouseData? Warehouse(int house_index) => house_index switch
    {
        0 => warehouse1,
        1 => warehouse2,
        2 => warehouse3,
        3 => warehouse4,
        _ => null,
    };

    public StoreData Store() => store_data;

    public BlacksmithData BlacksmithData() => blacksmith_data;

    public CityWallData CityWall() => city_wall_data;

    public BattleData BattleData() => battle_data;

    public EventData EventData() => event_data;

    public ServerBattleData BattleServerData() => serverBattleData;

    public PetSystemData Pet() => pet;

    public FlagSysData Flag() => flag;

    public ArtifactSysData Artifact() => artifact;

    public AwakenData AwakenData() => awakenData;

    public RunicData RunicData() => runicData;

    public ActivityData Activity() => activityData;

    public TriggerPackData TriggerPackData() => triggerPackData;

    public AllServerData AllServerData() => allServerData;

    public BlackShopData BlackShopData() => blackShopData;
}
