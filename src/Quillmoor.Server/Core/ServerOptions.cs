namespace Quillmoor.Server;

/// <summary>Everything that the server takes from outside.</summary>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>0 picks a free one.</summary>
    public int Port { get; init; }

    /// <summary>Turns on the developer login, panel and commands.</summary>
    public bool Dev { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Guid.NewGuid().GetHashCode();

    /// <summary>Overrides members of <c>content/switches.json</c>.</summary>
    public JsonObject Switches { get; init; } = [];

    /// <summary>Gets refusals and bad input.</summary>
    public Action<string> Note { get; init; } = Console.Error.WriteLine;

    /// <summary>Gets the server's own failures.</summary>
    public Action<string> Fail { get; init; } = Console.Error.WriteLine;
}
