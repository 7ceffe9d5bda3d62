/*
 * Opens the help from the settings and pictures each category, whose Chinese label is paired with
 * an English name for the picture, then the codex and the detail of its first pressable entry.
 */
namespace Quillmoor.Workbench.Gallery;

static class HelpScenes
{
    [GalleryScene]
    static void Help(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.Press("设置");
        game.Press("帮助");
        foreach (var (category, name) in new[] { ("英雄", "heroes"), ("伤害公式", "damage"), ("战斗属性", "attributes"), ("装备", "equipment"), ("敌人", "enemies") })
        {
            game.Press(category);
            album.Take("help-" + name);
        }

        game.Press("图鉴");
        album.Take("help-codex");
        game.Press(game.Find<IllustrationButton>(cell => cell.Interactable));
        album.Take("help-codex-detail");
    });
}
