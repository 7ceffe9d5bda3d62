/*
 * Hands out the root's own record objects, not copies, so an edit through one changes this
 * player's state. Load makes a new root, so references taken before it still point into the old
 * one.
 */
namespace Quillmoor.Game.GameData;

// One slot for each feature's record.
public sealed partial class PlayerData
{
    public InAppPurchaseData InAppPurchase => in_app_purchase_data;

    public BackpackData Backpack() => backpack;

    /// <summary>
    /// Indexes run from 0 to WarehouseCount - 1, so 0 gives warehouse1 and 4 gives null. Loops up
    /// to that constant dereference the result unchecked, so constant and cases must grow together.
    /// </summary>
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
