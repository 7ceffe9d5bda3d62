/*
 * Exposes the service through which the shop pages send their purchase requests.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static InAppPurchaseService InAppPurchase => in_app_purchase;
}
