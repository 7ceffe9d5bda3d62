/*
 * Exposes the magic hall's service to callers of the static MainService.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static MagicHallService MagicHall => magicHallService;
}
