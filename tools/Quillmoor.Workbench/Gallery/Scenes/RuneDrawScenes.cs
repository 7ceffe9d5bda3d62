/*
 * Pictures the awakening screen with and without runes, the synthesis that opens from it, and the
 * rune draw. Each scene opens the runes on its role before it presses the entry. One rune can
 * stand on several tiles at once, so a tile is found by its id together with its place or its
 * equip tag; Listed bundles these tests for the synthesis screen.
 */
namespace Quillmoor.Workbench.Gallery;

static class RuneDrawScenes
{
    // The knight's family, and a long list of spares for him: every tier twice.
    static readonly int[] knightRunes = [.. Enumerable.Range(101101, 15)];

    [GalleryScene]
    static void AwakenEmpty(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.OpenRunes());
        game.Press("觉醒");
        album.Take("awaken-empty");
    });

    [GalleryScene]
    static void AwakenWorn(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            turn.OpenRunes();
            // The worn rune is also among those granted below, so its id turns up both as worn and
            // as spare, and the searches further down have to tell the two apart.
            turn.Get<RunesWorn>().ByHero[HeroID.Knight] = 101112;
            foreach (var rune in knightRunes)
                turn.Grant((ItemID)rune, 10);
            turn.Grant((ItemID)100015, 4);
        });
        game.Press("觉醒");
        game.Sees("号令斩击");
        album.Take("awaken-worn");
        game.Press(game.Find<AwakenItem>(tile => tile.CurrentID == 101112 && tile.IsEquipTagShow()));
        album.Take("awaken-detail-worn");
        game.Escape();
        // Any spare will do, so no id is given; the tile only has to be shown, lie in the screen's
        // lists and carry no equip tag.
        game.Press(game.Find<AwakenItem>(tile => tile.IsShown && !tile.IsEquipTagShow() && game.Find<AwakenCanvas>().InLists(tile)));
        album.Take("awaken-detail-spare");
        game.Escape();

        game.Press("符文合成");
        // Kept for the searches below, which ask this canvas whether a tile belongs to its lists;
        // it has to stay open until the end of the scene.
        var screen = game.Find<AwakenSynthesisCanvas>();
        album.Take("synthesis-none");
        game.Press(Listed(game, screen, 101111));
        album.Take("synthesis-main-one-material");
        game.Press(Listed(game, screen, 101108));
        album.Take("synthesis-can-begin");
        // Here the copy of 101111 outside the lists is meant, which Listed would pass over. Once
        // it is pressed, the worn 101112 can be chosen from the lists in its stead.
        game.Press(game.Find<AwakenItem>(tile => tile.CurrentID == 101111 && tile.IsShown && !screen.InLists(tile) && tile.Interactable));
        game.Press(game.Find<AwakenItem>(tile => tile.CurrentID == 101112 && screen.InLists(tile) && tile.IsEquipTagShow()));
        album.Take("synthesis-main-two-materials");
        game.Press(Listed(game, screen, 100015));
        album.Take("synthesis-one-material");
    });

    [GalleryScene]
    static void RuneDraw(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.OpenRunes();
            turn.Grant(ItemID.RunicCoin, 40);
            // Comes back as the first number of the text 163/150 awaited below, so the two must be
            // changed together.
            turn.Get<RuneDraws>().Uptimes = 163;
        });
        game.Press("觉醒");
        game.Press("符文抽奖");
        game.Find<RunicLotteryUI>();
        game.Sees("163/150");
        album.Take("draw");
        game.Press("抽十次");
        // Long enough for the draw to be under way and short enough to come before the rewards.
        game.Play(0.25);
        album.Take("draw-shaking");
        game.Sees("恭喜您获得");
        game.Settle();
        album.Take("draw-rewards");
        game.Press("确定");
        game.Settle();
        album.Take("draw-after");

        game.PressNamed("Choose");
        // Several buttons may carry this text; the first one inside the choice window is pressed,
        // and First throws if there is none.
        game.Press(UiQuery.All<Button>(game.Find<RunicChoseUI>()).First(button => button.Text == "选择"));
        album.Take("draw-choose");
        game.Escape();
        game.Press("礼包");
        game.Sees("次数重置时间:");
        album.Take("draw-gifts");
        game.Escape();
        game.Press("概率");
        album.Take("draw-odds");
    });

    /// <summary>
    /// Finds a rune's tile in the lists of the synthesis screen. The list test passes over a copy
    /// of the rune placed elsewhere, and the last two pass over tiles that are disabled or hidden,
    /// where a press would be of no use.
    /// </summary>
    static AwakenItem Listed(GameDriver game, AwakenSynthesisCanvas screen, int id) =>
        game.Find<AwakenItem>(tile => tile.CurrentID == id && screen.InLists(tile) && tile.Interactable && tile.IsShown);
}
