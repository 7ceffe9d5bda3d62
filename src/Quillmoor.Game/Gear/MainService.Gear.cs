/*
 * Gives the gear screens get-only access to shared services, such as Store for selling.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static BackpackService Backpack => backpack;
    public static StoreService Store => store;
    public static BlackSmithService BlackSmith => blackSmith;
    public static BlackShopService BlackShopService => blackShopService;
}
