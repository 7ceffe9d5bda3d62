/*
 * Builds a file's download address by joining its name to one of two server addresses with a
 * slash, so neither address should end in one.
 */
namespace Quillmoor.Bootstrap.Packages;

/// <summary>Where a package's files are fetched from.</summary>
public sealed class RemoteServices(string defaultHostServer, string fallbackHostServer)
{
    readonly string _defaultHostServer = defaultHostServer, _fallbackHostServer = fallbackHostServer;

    public string GetRemoteMainURL(string fileName) => $"{_defaultHostServer}/{fileName}";

    public string GetRemoteFallbackURL(string fileName) => $"{_fallbackHostServer}/{fileName}";
}
