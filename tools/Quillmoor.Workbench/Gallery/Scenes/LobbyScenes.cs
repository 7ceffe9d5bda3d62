/*
 * Takes a new and a late role from the lobby through a battle to the settlement. Both scenes wait
 * for the battle to be settled and play on a little before the picture; the late one starts its
 * battle through the automatic mode.
 */
namespace Quillmoor.Workbench.Gallery;

/// <summary>The lobby with its popups, and the settlement.</summary>
static class LobbyScenes
{
    [GalleryScene]
    static void LobbyOfANewPlayer(Album album) => Journey.Play(game =>
    {
        game.Start();
        game.OpenLobby();
        album.Take("lobby-new");
        game.StartBattle();
        game.UntilSettled();
        game.Play(1.2);
        album.Take("settlement-first");
        game.Press(game.Find<BattleRewardItemButton>());
        album.Take("settlement-piece");
    });

    [GalleryScene]
    static void LobbyOfAVeteran(Album album) => Journey.Play(game =>
    {
        // Set before Start, so that the lobby finds the chosen level when it opens.
        Preferences.Set("challenge-current-level", 36);
        game.Start(NamedRole.Late);
        game.OpenLobby();
        game.PressNamed("Plus", game.Find<MultiplePicker>());
        album.Take("lobby-late");
        game.PressNamed(nameof(EnemyIndex.FireGolem));
        album.Take("enemy-preview");
        game.Escape();
        game.Press("掉落筛选");
        // The second argument keeps the search inside the filter canvas, so that the same text
        // elsewhere is not pressed.
        game.Press("稀有", game.Find<EquipmentFilterCanvas>());
        album.Take("drop-filter");
        game.Escape();
        game.Press("自动战斗");
        game.Press("开始", game.Find<AutoBattleCanvas>());
        album.Take("auto-battle");
        game.UntilSettled();
        game.Play(1.1);
        album.Take("settlement-late");
    });
}
