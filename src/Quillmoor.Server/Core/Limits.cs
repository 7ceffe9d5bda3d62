namespace Quillmoor.Server;

/// <summary>
/// What the clients on this machine may open on the server. The game holds one link and makes one role; these leave it far more
/// than that, and keep a flood of clients, broken or hostile, from taking the server and the player's game down with it.
/// </summary>
public static class Limits
{
    /// <summary>
    /// Game links open at once. When all are taken, the oldest link that has sent no well-formed request for
    /// <see cref="QuietGrace"/> gives its slot to a new one; with none such, the new link is refused before it opens, with status 503.
    /// </summary>
    public const int Links = 64;

    /// <summary>
    /// How long a new link may say nothing before it can be made to give its slot: the game logs in as soon as its link opens, and a
    /// flood of new links must not close it before it has.
    /// </summary>
    public static readonly TimeSpan QuietGrace = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How long a link may stay open without entering a role. The game waits 10 s for each login reply, and a hidden game handles
    /// them slowly, so this is well beyond it. A link that was told it may not log in now, or that another login ended, is left for
    /// its client to close.
    /// </summary>
    public static readonly TimeSpan LoginTime = TimeSpan.FromSeconds(30);

    /// <summary>Frames that one message may carry; the rest are dropped. The game sends one a message.</summary>
    public const int FramesPerMessage = 50;

    /// <summary>
    /// Requests that a link may send in a burst, and how many a second come back to it after. The game's services ask some twenty
    /// things at once at login, and a player sends a few a second.
    /// </summary>
    public const int RequestBurst = 500, RequestsPerSecond = 250;

    /// <summary>Lines of refusals that one link may write to the log before they are only counted, and told of once a while.</summary>
    public const int NotesFreely = 20;

    public static readonly TimeSpan NoteInterval = TimeSpan.FromSeconds(10);

    /// <summary>Roles that logins may make within <see cref="NewRoleWindow"/>. A login past them is told when to come back.</summary>
    public const int NewRoles = 30;

    public static readonly TimeSpan NewRoleWindow = TimeSpan.FromHours(1);

    /// <summary>
    /// How long a catch-up of a role that nothing has changed since holds good: within it, a request goes without one. The clock
    /// catches every online role up this often anyway.
    /// </summary>
    public static readonly TimeSpan CatchUpFresh = TimeSpan.FromSeconds(1);

    /// <summary>How long the server may take to stop once its standard input has ended, before it ends anyway.</summary>
    public static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(3);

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
