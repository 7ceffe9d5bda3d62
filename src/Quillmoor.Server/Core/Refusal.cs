using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Server;

/// <summary>Ends a request and undoes all it did. The player reads the text as a toast.</summary>
public sealed class Refusal(string text) : Exception(text)
{
    /// <summary>Only the server's log gets the text.</summary>
    public bool IsSilent { get; init; }

    /// <summary>Sent under the request's id, for requests whose refusal the client waits for.</summary>
    public object? Reply { get; init; }

    /// <summary>Pushes the state that the client changed ahead of its request, once the turn has been undone.</summary>
    internal Action<Turn>? Correction { get; set; }

    /// <summary>A request that no screen of the client would send.</summary>
    public static Refusal Malformed(string reason) => new(reason) { IsSilent = true };
}

/// <summary>Guards that throw a <see cref="Refusal"/>.</summary>
public static class Refuse
{
    public static void Unless([DoesNotReturnIf(false)] bool condition, string text) => If(!condition, text);

    public static void If([DoesNotReturnIf(true)] bool condition, string text)
    {
        if (condition)
            throw new Refusal(text);
    }
}
