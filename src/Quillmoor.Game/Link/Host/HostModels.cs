/*
 * Holds the fields of the start-up, login, payment and advertisement messages as bare data, so
 * renaming a field changes the message itself.
 */
namespace Quillmoor.Game.Link;

// The payloads of the host bridge. Their member names are the JSON keys.

public sealed class InitModel
{
    public int versionCode;
    public string versionName = "";
}

public sealed class LoginModel
{
    public string loginType = "", code = "", token = "", mem_id = "", uuid = "", agentgame = "";
}

public sealed class PayModel
{
    /// <summary>
    /// The one text here that starts as null and not as an empty string, so its readers have to
    /// allow for null.
    /// </summary>
    public string? orderID;
    public string serverId = "", serverName = "", productId = "", productName = "", productDesc = "", extension = "";
    public double price;
    public string roleId = "", roleName = "", currency = "CNY", ratio = "", roleLevel = "", vip = "";
}

public sealed class PayResultModel
{
    public string cpOrderID = "", status = "";
}

public sealed class ADPlayModel
{
    public string status = "";
}
