/*
 * Makes each README picture by running the gallery verb on one scene, with a scratch folder as its
 * target, and encoding one of the PNGs found there as a JPEG. The table ties the three names
 * together: the scene to run, the picture it takes and the file to write. A scene with a fault
 * ends the run with 1, and the JPEGs written before it stay.
 */
using SkiaSharp;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Writes the pictures that the README shows, from the gallery's scenes, so that they can be made again after a change.</summary>
sealed class PicturesVerb : IVerb
{
    const int Quality = 88;

    /// <summary>
    /// Scene is a filter matched by part of a name, so "BlacksmithScenes.Blacksmith" also plays
    /// BlacksmithRelicLocked; only the PNG named by Picture is used. Picture must equal the name
    /// that the scene gives to Album.Take.
    /// </summary>
    static readonly (string Scene, string Picture, string File)[] pictures =
    [
        ("HudScenes.HudFullTeam", "hud-mid-game", "battle"),
        ("HeroScenes.HeroTabMid", "hero-mid", "hero"),
        ("LobbyScenes.LobbyOfAVeteran", "lobby-late", "lobby"),
        ("GearScenes.GearStore", "store", "store"),
        ("HostScenes.Consent", "start-loading", "start"),
        ("BlacksmithScenes.Blacksmith", "blacksmith-reforge", "blacksmith"),
        ("CompanionScenes.PetScreens", "pet-raise", "pets"),
        ("EventScenes.EventHub", "event-pass", "events"),
    ];

    public string Name => "pictures";

    public string Help => "[FOLDER]: write the README's pictures from the gallery, as JPEGs in docs/pictures or FOLDER";

    public int Run(string[] args)
    {
        if (args.Length > 1)
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }

        var folder = args.FirstOrDefault() ?? Path.Combine("docs", "pictures");
        var scratch = Directory.CreateTempSubdirectory("pictures-").FullName;
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (scene, picture, file) in pictures)
            {
                // No size is passed, so the gallery's default of 1600x720 applies.
                if (new GalleryVerb().Run([scratch, scene]) != 0)
                    return 1;
                using var bitmap = SKBitmap.Decode(Path.Combine(scratch, picture + ".png"))
                    ?? throw new FileNotFoundException($"{scene} took no picture named {picture}.");
                using var data = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Jpeg, Quality);
                File.WriteAllBytes(Path.Combine(folder, file + ".jpg"), data.ToArray());
            }
            Console.WriteLine($"{pictures.Length} pictures in {folder}.");
            return 0;
        }
        finally
        {
            // Runs after a faulty scene or an exception too, so no scratch folder is left behind.
            Directory.Delete(scratch, recursive: true);
        }
    }
}
