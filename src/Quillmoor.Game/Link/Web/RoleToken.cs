using System.Text.RegularExpressions;

namespace Quillmoor.Game.Link;

/// <summary>
/// What the server hands the client that has entered a role, for its web calls that act on that role: any program of the machine can
/// reach the port, and the role id in a query proves nothing. It lasts as long as the link, and is kept nowhere.
/// </summary>
public static partial class RoleToken
{
    /// <summary>The header that carries it, so that the query of each call stays as it is.</summary>
    public const string Header = "X-Role-Token";

    public static string Current { get; set; } = "";

    public static KeyValuePair<string, string>[] Headers => [new(Header, Current)];

    /// <summary>A received message as the developer log may keep it: the token's value left out, quoted plainly or inside a text.</summary>
    public static string Masked(string message) => InMessage().Replace(message, "$1***");

    [GeneratedRegex(@"(\\*""token\\*""\s*:\s*\\*"")[^""\\]*")]
    private static partial Regex InMessage();
}
