/*
 * Exposes the funds service to callers as a read-only static property.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static FundsService Funds => funds;
}
