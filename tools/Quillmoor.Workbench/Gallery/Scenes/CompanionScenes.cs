/*
 * Takes pictures of the pets, the artifact and the flag, all reached through the advanced page
 * with OpenAdvanced. The pet scene is one journey from the level page to the card of a summoned
 * pet. The artifact scene plays three journeys with different progress, so that each starts from a
 * fresh role.
 */
namespace Quillmoor.Workbench.Gallery;

static class CompanionScenes
{
    [GalleryScene]
    static void PetScreens(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.KeepPets());
        game.Skip(TimeSpan.FromDays(3));
        OpenAdvanced(game, "宠物");
        album.Take("pet-levelup");
        game.Press("等级奖励");
        album.Take("pet-level-tips");
        game.Escape();
        game.Press("宠物洗练");
        // Chosen by id, so the picture shows the same pet whatever the order of the list.
        game.Press(game.Find<PetItemButton>(cell => cell.currentID == 3101));
        album.Take("pet-raise");
        game.Press("洗练说明");
        album.Take("pet-raise-help");
        game.Escape();
        game.Press("概率");
        album.Take("pet-summon-help");
        game.Escape();
        game.PressNamed("BigEgg");
        // The text belongs to the summon's result; once it is there, a short wait lets the result
        // settle before the picture.
        game.Sees("再次召唤");
        game.Play(0.5);
        album.Take("pet-summon-result");
        // The page below has pet cells as well, so only a cell that lies within the result canvas
        // will do.
        game.Press(game.Find<PetItemButton>(cell => cell.FindAbove<PetSummonResultCanvas>() is not null));
        game.Find<PetDetailCanvas>(card => card.IsShown);
        album.Take("pet-card");
    });

    [GalleryScene]
    static void ArtifactScreens(Album album)
    {
        // The same class, star and experience go to the artifact and the flag: the lowest state,
        // one midway and a top one. That makes six pictures, and the middle role adds four of the
        // advanced flags.
        foreach (var (name, @class, star, exp) in new[] { ("first", 1, 0, 0), ("middle", 7, 5, 9), ("top", 15, 10, 0) })
        {
            Journey.Play(game =>
            {
                game.Start(NamedRole.Late, turn =>
                {
                    turn.KeepRegalia<ArtifactState>(@class, star, exp);
                    turn.KeepRegalia<FlagState>(@class, star, exp);
                    turn.Grant(ItemID.ArtifactSmithStone, 7);
                    turn.Grant((ItemID)5102, 2);
                });
                game.Skip(TimeSpan.FromDays(3));
                OpenAdvanced(game, "神器");
                album.Take($"artifact-{name}");
                game.Escape();
                OpenAdvanced(game, "旗帜");
                album.Take($"flag-{name}");
                // Leaves only this journey's callback; the loop still goes on to "top".
                if (name != "middle")
                    return;
                game.Press("进阶旗帜");
                album.Take("flag-advanced-worn");
                // The cell is found by the name that the table gives for this icon, so a renamed
                // flag is still found. First throws if no row has the icon.
                game.Press(game.Find<RegaliaAdvancedItem>(cell => cell.Name == L_flagstar_upgrade.All.First(row => row.Icon == 402001).Name));
                album.Take("flag-advanced-top");
                game.Press(game.Find<RegaliaAdvancedItem>(cell => cell.Name == L_flagstar_upgrade.All.First(row => row.Icon == 403001).Name));
                album.Take("flag-advanced-locked");
                game.Press(game.Find<RegaliaAdvancedItem>(cell => cell.Name == L_flagstar_upgrade.All.First(row => row.Icon == 401001).Name));
                game.Press("技能预览");
                album.Take("flag-preview");
            });
        }
    }

    /// <summary>
    /// The press on "进阶" comes first because the button is on the page that it opens.
    /// </summary>
    static void OpenAdvanced(GameDriver game, string button)
    {
        game.Press("进阶");
        game.Press(button);
    }
}
