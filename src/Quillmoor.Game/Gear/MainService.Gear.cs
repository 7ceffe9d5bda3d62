namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static BackpackService Backpack => Get<BackpackService>();
    public static StoreService Store => Get<StoreService>();
    public static BlackSmithService BlackSmith => Get<BlackSmithService>();
    public static BlackShopService BlackShopService => Get<BlackShopService>();
}
