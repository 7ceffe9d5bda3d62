namespace Quillmoor.Bootstrap;

/// <summary>What the program around the launcher supplies.</summary>
/// <param name="PublicKey">The key that manifests must be signed with, as <see cref="Manifest.PublicKeyOf"/> writes it.</param>
/// <param name="LocalServer">Goes before a hot URL that is only a path.</param>
/// <param name="Attach">Connects the program to the loaded module, just before its start scene opens.</param>
public sealed record LaunchOptions(string PublicKey, string LocalServer, Action<ModuleLoader> Attach);
