using Quillmoor.Workbench.Gallery;

namespace Quillmoor.Workbench.Art;

/// <summary>The gallery's contact sheets and clip strips.</summary>
static class ArtScenes
{
    const int StripCell = 112;

    [GalleryScene]
    static void Heroes(Album album) => Figures(album, "heroes", "Heroes/Figures/", 360);

    [GalleryScene]
    static void Pets(Album album) => Figures(album, "pets", "Pets/", 225);

    [GalleryScene]
    static void Fields(Album album) => Sheet(album, "fields", "Fields/,Start/", 600);

    [GalleryScene]
    static void Icons(Album album)
    {
        Sheet(album, "equipment", "Equipments/", 100);
        Sheet(album, "icons", "Icons/,Blessings/,Items/,GemStone/,KV/", 100);
        var skills = ArtSheets.Under("Heroes/").Where(sprite => sprite.Path.Contains("/SkillIcons/"));
        album.Insert("art-skills", file => ArtSheets.WriteContactSheet(skills, file, 150));
    }

    static void Figures(Album album, string name, string prefixes, int cellSize)
    {
        Sheet(album, name, prefixes, cellSize);
        album.Insert($"art-{name}-clips", file => ArtSheets.WriteStrips(ArtSheets.Under(prefixes), file, StripCell));
    }

    static void Sheet(Album album, string name, string prefixes, int cellSize) =>
        album.Insert($"art-{name}", file => ArtSheets.WriteContactSheet(ArtSheets.Under(prefixes), file, cellSize));
}
