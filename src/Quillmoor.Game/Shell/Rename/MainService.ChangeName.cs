/*
 * Gives callers such as the rename popup the service to ask.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static ChangeNameService ChangeName => changeName;
}
