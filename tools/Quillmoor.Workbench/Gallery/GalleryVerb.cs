/*
 * Collects the static methods of this assembly that carry the scene attribute, keeps those whose
 * name contains the filter, and plays them in order of name into one Album. The album gathers the
 * faults of the whole run, and content that was asked for and not found joins them at the end. The
 * exit code is 0 without faults, 1 with at least one, and 2 when there is no folder or no scene
 * matches.
 */
using System.Reflection;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Marks a static method that takes an <see cref="Album"/>, puts something on screen and takes pictures of it.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class GallerySceneAttribute : Attribute;

/// <summary>Writes a PNG of every screen and popup, and fails on a faulty text or a logged error.</summary>
sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Help => "FOLDER [part of a scene's name] [1280x720]: write a picture of every screen and check its texts";

    public int Run(string[] args)
    {
        // The filter and the size may come in either order after the folder: the first argument
        // that reads as a size is the size, the first that does not is the filter.
        var size = args.Skip(1).Select(ReadSize).FirstOrDefault(read => read is not null) ?? (1600, 720);
        // Without a filter the empty string is contained in each name, so the whole gallery plays.
        var filter = args.Skip(1).FirstOrDefault(arg => ReadSize(arg) is null) ?? "";
        var scenes = Scenes().Where(scene => NameOf(scene).Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (args.Length == 0 || scenes.Count == 0)
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}\nScenes: {string.Join(", ", Scenes().Select(NameOf))}");
            return 2;
        }

        var album = new Album(args[0], size.Width, size.Height);
        Template.RegisterAll(typeof(MessageBox).Assembly);
        foreach (var scene in scenes)
            album.Play(NameOf(scene), scene.CreateDelegate<Action<Album>>());

        // Read after the last scene, since the scenes are what ask for content.
        album.Faults.AddRange(Content.Missing.Select(missing => $"Asked for and not found: {missing}"));
        album.Faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{album.Count} pictures in {args[0]}, {album.Faults.Count} faults.");
        return album.Faults.Count == 0 ? 0 : 1;
    }

    static IEnumerable<MethodInfo> Scenes() => typeof(GalleryVerb).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(GallerySceneAttribute)))
        .OrderBy(NameOf);

    /// <summary>
    /// The filter is matched against this form: "blacksmithscenes" takes that whole class,
    /// "LobbyScenes.Lobby" a part of it.
    /// </summary>
    static string NameOf(MethodInfo scene) => $"{scene.DeclaringType!.Name}.{scene.Name}";

    /// <summary>
    /// Null means "not a size", which makes the argument a filter: "1280x720" gives (1280, 720),
    /// while "hero" and "0x720" give null.
    /// </summary>
    static (int Width, int Height)? ReadSize(string arg) =>
        arg.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && width > 0 && height > 0 ? (width, height) : null;
}
