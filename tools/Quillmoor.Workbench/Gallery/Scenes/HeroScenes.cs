/*
 * Pictures the hero tab for a new, a middle and a late role, with the skill and book views that
 * open from it. A turn sets the heroes up before the presses, or between two pictures to show the
 * change.
 */
namespace Quillmoor.Workbench.Gallery;

static class HeroScenes
{
    [GalleryScene]
    static void HeroTabNew(Album album) => Journey.Play(game =>
    {
        game.Start();
        game.Play(1.1);
        album.Take("hero-new");
        game.OnServer(turn => turn.UnlockHero(HeroID.Knight));
        album.Take("hero-unlocked");
    });

    [GalleryScene]
    static void HeroTabMid(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Spend(ItemID.Energy, 12));
        game.Play(1.1);
        album.Take("hero-mid");
        game.PressNamed("Skill1");
        game.Press("解锁");
        album.Take("hero-skill");
        game.Escape();
        game.Press("升级");
        album.Take("hero-books");
    });

    /// <summary>Every hero, so that the longest texts of the catalogue are all checked.</summary>
    [GalleryScene]
    static void HeroTabLate(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Role.Heroes[HeroID.Knight].Rebirth = 3);
        foreach (var kind in HeroMetaDataQuery.All)
        {
            game.PressNamed(kind.Name);
            album.Take($"hero-late-{kind.hero_id}");
        }

        // Flattens the catalogue to one entry for each skill and scores it by its own description
        // plus those of its advanced abilities: 40 characters and two abilities of 15 make 70.
        var (wordiest, index, _) = HeroMetaDataQuery.All
            .SelectMany(kind => kind.Skills.Select((skill, index) => (kind, index, skill)))
            .MaxBy(entry => entry.skill.description.Length + entry.skill.advanced_abilities.Sum(ability => ability.description.Length));
        game.PressNamed(wordiest.Name);
        // index counts from 0 and the button names from 1, so index 2 presses Skill3.
        game.PressNamed($"Skill{index + 1}");
        album.Take("hero-skill-longest");
    });
}
