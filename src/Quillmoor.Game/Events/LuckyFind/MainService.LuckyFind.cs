/*
 * Exposes the luckyFindService field as a static read-only property of MainService.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static LuckyFindService LuckyFindService => luckyFindService;
}
