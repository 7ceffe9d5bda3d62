using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.Loader;

namespace Quillmoor.Bootstrap;

/// <summary>The load context of downloaded code. What is not loaded into it, the engine above all, is shared with the program.</summary>
public sealed class ModuleLoader : AssemblyLoadContext
{
    static readonly AssemblyLoadContext Program = GetLoadContext(typeof(ModuleLoader).Assembly)!;

    public ModuleLoader() : base("Downloaded code", Program.IsCollectible)
    {
        if (IsCollectible)
            Program.Unloading += _ => Unload();
    }

    /// <summary>
    /// Provides an assembly that the module was built against. One that the program has cannot be swapped under a running window, so
    /// the program's own serves, provided that it is no older.
    /// </summary>
    public void LoadMetadata(byte[] image)
    {
        using var reader = new PEReader(new MemoryStream(image));
        var needed = reader.GetMetadataReader().GetAssemblyDefinition().GetAssemblyName();
        if (ProgramsOwn(needed.Name!) is not { } own)
            LoadModule(image);
        else if (own.GetName().Version < needed.Version)
            throw new NotSupportedException($"客户端版本过低，需要 {needed.Name} {needed.Version}");
    }

    public void LoadModule(byte[] image) => LoadFromStream(new MemoryStream(image));

    /// <summary>A second copy of one of the program's types, in which the module's types take the place of the built-in ones.</summary>
    public Type Rebind(Type type) => LoadFromAssemblyPath(type.Assembly.Location).GetType(type.FullName!, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName name) =>
        Assemblies.FirstOrDefault(loaded => loaded.GetName().Name == name.Name) ?? ProgramsOwn(name.Name!);

    static Assembly? ProgramsOwn(string name)
    {
        try
        {
            return Program.LoadFromAssemblyName(new AssemblyName(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
