/*
 * Photographs the rune of each hero in a sparring bout against twelve goblins. Runes finds the
 * hero's rune row, gives the hero its mythical attributes, then steps the bout until IsRuneOnField
 * sees a rune's sprite in the scene, and lets it run a little longer before the album takes the
 * picture.
 */
using Quillmoor.Workbench.Gallery;
using Quillmoor.Workbench.Heroes;

namespace Quillmoor.Workbench.Art;

/// <summary>Each hero a moment after casting its mythical rune.</summary>
static class RuneScenes
{
    /// <summary>
    /// Steps of 0.05 come to 500 at this limit, after which the picture is taken whether or not a
    /// rune has appeared.
    /// </summary>
    const int MostSteps = 10_000;

    [GalleryScene]
    static void Runes(Album album)
    {
        foreach (var id in Sparring.Heroes)
        {
            var bout = new Sparring(id, skillLevel: 1, rebirthSide: 0);
            bout.AddGoblins(12);
            var row = L_ozt_jxxt.GetDatasByHeroJob($"{(int)bout.Hero.data_in_battle.hero_meta_data.hero_class};6")
                .First(rune => rune.Hero_tpye == (int)id);
            var tiers = RuneMetaData.GetRuneMetaDataByItemID(row.Id)!.CreateAllAttributes((int)RuneQuality.Mythical);
            bout.Hero.AddAttributes(tiers, Constants.Permanent);
            for (var step = 0; step < MostSteps && !IsRuneOnField(); step++)
                Sparring.Run(0.05f);
            Sparring.Run(id is HeroID.Knight or HeroID.Smasher or HeroID.LeafRanger or HeroID.FlameHaze ? 0.75f : 0.25f);
            album.Take($"hero-rune-{id}");
        }
    }

    static bool IsRuneOnField() => World.Scene.FindAll<SpriteRenderer>().Any(picture => picture.Sprite?.Path.StartsWith("Rune/") == true);
}
