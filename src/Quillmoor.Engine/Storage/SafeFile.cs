namespace Quillmoor.Engine.Storage;

public static class SafeFile
{
    /// <summary>Replaces a file in one step: whenever the program stops, the old or the new contents are there whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        using (FileStream file = File.Create(temporary))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read, so that it is not overwritten, and answers its new path.</summary>
    public static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.corrupt-{n}").First(name => !File.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
