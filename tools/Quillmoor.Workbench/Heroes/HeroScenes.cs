/*
 * Photographs each hero of Sparring at a chosen moment of a skill and of the ultimate. Both scenes
 * pass TakeEach the action to start and a function that gives the seconds to wait for each hero,
 * since the telling moment differs between them.
 */
using Quillmoor.Game.Battle;
using Quillmoor.Game.GameData;
using Quillmoor.Workbench.Gallery;

namespace Quillmoor.Workbench.Heroes;

/// <summary>Each hero in mid-skill and in mid-ultimate.</summary>
static class HeroScenes
{
    [GalleryScene]
    static void Skills(Album album) => TakeEach(album, "skill", hero => hero.StartSpell(additional: false), id => id switch
    {
        HeroID.Smasher => 1.1f,
        HeroID.PhantomAssassin => 1.04f,
        HeroID.SilverBlade or HeroID.DivineEagle or HeroID.Thunder => 0.72f,
        HeroID.Viking => 0.3f,
        _ => 0.95f,
    });

    [GalleryScene]
    static void Ultimates(Album album) =>
        TakeEach(album, "ultimate", hero => hero.UseUltimateSkill(), id => id is HeroID.Knight or HeroID.Smasher ? 0.45f : 1.1f);

    /// <summary>
    /// Each hero gets a new bout, which starts the world afresh, so no effects carry over. About
    /// three frames pass before the action, then the time from moment before the shot.
    /// </summary>
    static void TakeEach(Album album, string name, Action<Hero> act, Func<HeroID, float> moment)
    {
        foreach (var id in Sparring.Heroes)
        {
            var bout = new Sparring(id, skillLevel: 10, rebirthSide: 0);
            bout.AddGoblins(12);
            Sparring.Run(0.05f);
            act(bout.Hero);
            Sparring.Run(moment(id));
            album.Take($"hero-{name}-{id}");
        }
    }
}
