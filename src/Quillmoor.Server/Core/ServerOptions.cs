namespace Quillmoor.Server;

/// <summary>Everything that the server takes from outside.</summary>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>0 picks a free one.</summary>
    public int Port { get; init; }

    /// <summary>Turns on the developer login, panel and commands.</summary>
    public bool Dev { get; init; }

#pragma warning disable RS0030 // The server keeps the machine's time unless a test hands in another.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030
    public int Seed { get; init; } = Guid.NewGuid().GetHashCode();

    /// <summary>
    /// Draws payment order ids from the seed, so that a second server on the same seed names the same orders. Otherwise they are
    /// unguessable, as naming one is all that a host does to prove a payment.
    /// </summary>
    public bool OrderIdsFromSeed { get; init; }

    /// <summary>Overrides members of <c>content/switches.json</c>.</summary>
    public JsonObject Switches { get; init; } = [];

    /// <summary>See <see cref="Limits.Links"/>.</summary>
    public int MostLinks { get; init; } = Limits.Links;

    /// <summary>See <see cref="Limits.QuietGrace"/>.</summary>
    public TimeSpan QuietGrace { get; init; } = Limits.QuietGrace;

    /// <summary>See <see cref="Limits.LoginTime"/>.</summary>
    public TimeSpan LoginTime { get; init; } = Limits.LoginTime;

    /// <summary>See <see cref="Limits.NewRoles"/>.</summary>
    public int MostNewRoles { get; init; } = Limits.NewRoles;

    /// <summary>Gets refusals and bad input, a note a line: whatever of a client's input a note quotes, it is handed escaped.</summary>
    public Action<string> Note
    {
        get;
        init => field = text => value(LogText.Escape(text));
    } = text => Console.Error.WriteLine(LogText.Escape(text));

    /// <summary>Gets the server's own failures.</summary>
    public Action<string> Fail { get; init; } = Console.Error.WriteLine;
}
