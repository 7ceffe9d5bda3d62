/*
 * Adds the art images to the album, each as a name and a callback that has ArtSheets write the
 * given path. Sheet inserts one contact sheet for a list of prefixes, and Figures calls it and
 * adds clip strips for the same prefixes under the suffix "-clips". Scenes call the album directly
 * where the sprites come from elsewhere or need narrowing.
 */
using Quillmoor.Workbench.Gallery;

namespace Quillmoor.Workbench.Art;

/// <summary>The gallery's contact sheets and clip strips.</summary>
static class ArtScenes
{
    /// <summary>
    /// With a sheet width of 1800 this gives 16 columns, so two clips of eight frames stand side by
    /// side.
    /// </summary>
    const int StripCell = 112;

    [GalleryScene]
    static void Heroes(Album album) => Figures(album, "heroes", "Heroes/Figures/", 360);

    [GalleryScene]
    static void Pets(Album album) => Figures(album, "pets", "Pets/", 225);

    [GalleryScene]
    static void Enemies(Album album)
    {
        Sheet(album, "enemies", "Enemies/", 180);

        // Strips of them all would be too tall to open, so one stands for each way of moving.
        var movers = ArtSheets.Under("Enemies/Kobold,Enemies/Wasp,Enemies/Mimic,Enemies/SkullWolf,Enemies/Slug,Enemies/FireWisp,"
            + "Enemies/Slimes/IceSlime,Enemies/MonsterPack/Medusa,Enemies/Bosses/Minotaur,Enemies/Bosses/Golem,Enemies/Bosses/Reaper");
        album.Insert("art-enemies-clips", file => ArtSheets.WriteStrips(movers, file, StripCell));
    }

    [GalleryScene]
    static void Effects(Album album)
    {
        Figures(album, "effects", "DamageItems/,Rune/Skill/,DOTEffects/,Enemies/Tools/,Heroes/Common/,BattleField/", 200);
        // These come from the item templates and not from a prefix, so a path that several
        // templates share is drawn once for each.
        var attacks = new HeroItems().Templates.Select(template => Sprite.Load(template.Path)!).ToList();
        album.Insert("art-attacks", file => ArtSheets.WriteContactSheet(attacks, file, 225));
        album.Insert("art-attacks-clips", file => ArtSheets.WriteStrips(attacks, file, StripCell));
    }

    [GalleryScene]
    static void Fields(Album album) => Sheet(album, "fields", "Fields/,Start/", 600);

    [GalleryScene]
    static void Icons(Album album)
    {
        Sheet(album, "equipment", "Equipments/", 100);
        Sheet(album, "icons", "Icons/,Blessings/,Items/,GemStone/,KV/", 100);
        // Under matches only the start of a path, so a folder deeper down is picked out here, and
        // this match is case-sensitive.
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
