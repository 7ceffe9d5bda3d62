namespace Quillmoor.Harness;

/// <summary>A temporary data folder, deleted with all in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
