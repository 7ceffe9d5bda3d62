/*
 * Claims growth-fund rewards by driving the real screens: the hub's funds page is opened, each
 * usable fund is entered from it, its highlighted cells are pressed one by one, and the page is
 * returned to before the next fund. A full backpack stops the claiming. Both ways out go through
 * ClosePopups.
 */
namespace Quillmoor.Harness;

/// <summary>The funds of the event hub: each open fund whose mark is lit has its reached milestones claimed.</summary>
public sealed partial class SimplePlayer
{
    void ClaimTheFunds()
    {
        // OpenEvents comes last because it acts on the screen; without a red mark or backpack room
        // the hub is not opened.
        if (!FundsPart.HasRed || Player.Backpack().IsFull() || !OpenEvents("成长基金"))
        {
            ClosePopups();
            return;
        }
        var part = game.Find<FundsPart>();
        (Button Open, Widget Entry, HintMark Mark)[] funds =
        [
            (part.battleFundsBtn, part.BattleEntry, part.HintMark_1), (part.WallFundsBtn, part.WallEntry, part.HintMark_2),
            (part.DragonFundsBtn, part.DragonEntry, part.HintMark_3), (part.WallFunds2Btn, part.Wall2Entry, part.HintMark_4),
            (part.Dragon2Btn, part.Dragon2Entry, part.HintMark_5), (part.wujingBtn, part.wujingEntry, part.HintMark_6),
            (part.wujing2Btn, part.wujing2Entry, part.HintMark_7), (part.wujing3Btn, part.wujing3Entry, part.HintMark_8),
        ];
        foreach (var (open, entry, mark) in funds)
        {
            if (!entry.Active || !mark.Active || !UiQuery.CanReach(open))
                continue;
            game.Press(open);
            var screen = game.Find<BaseFundsUI>();
            game.Settle();
            // The cell is looked up anew each round, since a claim changes which are highlighted;
            // MostPopups bounds the loop should a highlight stay lit.
            for (var claimed = 0; claimed < MostPopups && !Player.Backpack().IsFull()
                && UiQuery.All<FundsAwardBtn>(screen).Find(cell => cell.IsShown && cell.highLight.Active) is { } cell; claimed++)
            {
                game.Press(cell);
                game.Until(() => UiQuery.Find<AchieveRewardUI>() is not null || !cell.IsAlive() || !cell.highLight.Active, what: "the fund's milestone");
                Use("funds");
                game.Settle();
                while (UiQuery.Find<AchieveRewardUI>() is not null)
                    game.Escape();
            }
            // The fund's screen lies over the hub; closing it shows the funds page again.
            game.Escape();
            game.Settle();
            // The remaining funds are pressed from this page, so the walk ends if it cannot be
            // reached.
            if (!UiQuery.CanReach(part))
                break;
        }
        ClosePopups();
    }
}
