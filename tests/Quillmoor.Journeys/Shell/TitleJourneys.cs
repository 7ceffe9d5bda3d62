/*
 * Follows a title from the mail that grants it to the wardrobe where it is worn and taken off. The
 * client's fashion data and the cards are checked after each change, and the server's answer is
 * awaited before the screen is read. The wardrobe is closed and opened again between wearing and
 * removing, so the second half works on freshly opened screens.
 */
namespace Quillmoor.Journeys.Shell;

public sealed class TitleJourneys
{
    static void OpenWardrobe(GameDriver game)
    {
        // The bar's button is recognised by its skin, not by a text. Waiting for a title card at
        // the end lets callers index the cards straight away.
        game.Press(UiQuery.All<Button>(HeaderBar.instance).First(button => button.Skin == Skin.SelectedCell));
        game.Press("更换称号");
        game.Find<FashionTitleItem>();
    }

    static void CloseAll(GameDriver game)
    {
        // Popups lie on top of one another, so Escape is repeated until none is left; a popup that
        // ignored Escape would keep this loop running.
        while (UiQuery.Find<Popup>() is not null)
            game.Escape();
    }

    [Fact]
    public void ATitleMailOwnsATitleThatCanBeWornAndTakenOff() => Journey.Play(game =>
    {
        // One passed stage is planted on the server before the game opens.
        game.Start(prepare: turn => turn.Role.Progress.ChallengeLevelPass = 1);
        game.Press(UiQuery.All<Button>(HeaderBar.instance).First(button => button.Skin == Skin.SelectedCell));
        game.Sees("未佩戴称号");
        game.Press("更换称号");
        Assert.Equal(8, UiQuery.All<FashionTitleItem>().Count(cell => cell.IsLocked));
        // A card is its banner and marks; the name shows in the detail bar once a card is chosen.
        Assert.All(UiQuery.All<FashionTitleItem>(), cell => Assert.DoesNotContain(UiQuery.All<Label>(cell), label => label.IsShown && label.Text != ""));
        var last = UiQuery.All<FashionTitleItem>()[^1];
        Assert.False(game.Shows(L_shizhuang.GetData(last.Id)!.Name));
        game.Press(last);
        game.Sees(L_shizhuang.GetData(last.Id)!.Txt);
        game.Sees(L_shizhuang.GetData(last.Id)!.Name);
        CloseAll(game);

        game.Press("邮件");
        game.Press("获得称号：初出茅庐");
        game.Press("领取");
        // The wardrobe is opened only after the title's item has reached the client's backpack,
        // since the card is unlocked by then.
        game.Until(() => game.Player.Backpack().HasItem(9101));
        CloseAll(game);

        OpenWardrobe(game);
        var first = UiQuery.All<FashionTitleItem>()[0];
        Assert.Equal((1, false), (first.Id, first.IsLocked));
        game.Press(first);
        game.Press("穿戴");
        game.Until(() => game.Player.FashionData().currentTitle == 1);
        game.Sees("卸下");
        Assert.True(UiQuery.All<FashionTitleItem>()[0].IsWorn);
        // Counted while the title is worn and compared once it is off, so a card lost or doubled
        // by the change would be noticed.
        var cells = UiQuery.All<FashionTitleItem>().Count;
        CloseAll(game);

        game.Press(UiQuery.All<Button>(HeaderBar.instance).First(button => button.Skin == Skin.SelectedCell));
        Assert.False(game.Shows("未佩戴称号"));
        game.Press("更换称号");
        game.Press(UiQuery.All<FashionTitleItem>()[0]);
        game.Press("卸下");
        game.Until(() => game.Player.FashionData().currentTitle == 0);
        game.Sees("穿戴");
        Assert.Equal(cells, UiQuery.All<FashionTitleItem>().Count);
    });
}
