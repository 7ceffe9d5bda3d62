namespace Quillmoor.Server;

/// <summary>
/// What the clients on this machine may open on the server. The game holds one link and makes one role; these leave it far more
/// than that, and keep a flood of clients, broken or hostile, from taking the server and the player's game down with it.
/// </summary>
public static class Limits
{
    /// <summary>Game links open at once. A link beyond them is refused before it opens, with status 503.</summary>
    public const int Links = 64;

    /// <summary>Roles that logins may make within <see cref="NewRoleWindow"/>. A login past them is told when to come back.</summary>
    public const int NewRoles = 30;

    public static readonly TimeSpan NewRoleWindow = TimeSpan.FromHours(1);

    /// <summary>How long the server may take to stop once its standard input has ended, before it ends anyway.</summary>
    public static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The largest error report that is read, in bytes. The client's own error for a bad frame carries the rest of a message of up to
    /// 32 MiB, and each of its bytes may read as a U+FFFD, which the form's encoding writes as 9 bytes. Larger ones get status 400.
    /// </summary>
    public const long ReportBytes = 9 * 32 * 1024 * 1024 + 1024 * 1024;

    /// <summary>The units of a report's <c>errInfo</c> that are written to its line; the rest is cut. It holds a stack trace.</summary>
    public const int ReportInfoLength = 16 * 1024;

    /// <summary>The units of each other field of a report (<c>errTime</c>, <c>roleId</c>, <c>version</c>) that are written.</summary>
    public const int ReportFieldLength = 64;
}
