/*
 * Exposes mail_box, the service that canvas and chat push share.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static MailBoxService MailBox => mail_box;
}
