/*
 * Makes the share and operation-hint services reachable through the static main service.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static ShareService Share => share;

    public static OperationHintService OperationHint => operation_hint;
}
