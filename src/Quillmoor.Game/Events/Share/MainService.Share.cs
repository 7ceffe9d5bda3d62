namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static ShareService Share => Get<ShareService>();

    public static OperationHintService OperationHint => Get<OperationHintService>();
}
