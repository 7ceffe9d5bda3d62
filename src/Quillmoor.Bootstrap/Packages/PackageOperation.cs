using System.Text.Json;

namespace Quillmoor.Bootstrap.Packages;

/// <summary>Work of a package that ends in a later frame, well or with an error text.</summary>
public class PackageOperation
{
    public bool IsDone { get; private set; }

    public string? Error { get; private set; }

    /// <summary>Does some work on the disk at the start of the next frame.</summary>
    internal static PackageOperation Soon(Action work)
    {
        var operation = new PackageOperation();
        World.Post(() => operation.Finish(Attempt(work)));
        return operation;
    }

    /// <returns>Why the disk or the data let the work down, or null.</returns>
    internal static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            return failure.Message;
        }
    }

    internal void Finish(string? error) => (IsDone, Error) = (true, error);
}
