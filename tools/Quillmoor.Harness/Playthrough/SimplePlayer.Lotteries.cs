namespace Quillmoor.Harness;

/// <summary>The two lotteries behind the bar's "限时" button: the lucky star's wheel and the lucky find's board.</summary>
public sealed partial class SimplePlayer
{
    /// <summary>Spins a day's wheel at most this often, so that the lotteries stay a side of the day.</summary>
    const int MostSpins = 2;

    void PlayTheLotteries()
    {
        SpinTheWheel();
        SearchTheBoard();
    }

    void SpinTheWheel()
    {
        ClosePopups();
        var star = Player.Activity().LuckyStardata;
        if (BarButton("限时") is null)
            return;
        game.Press("限时", game.Find<HeaderBar>());
        var wheel = game.Find<LuckyStarUI>();
        for (var spin = 0; spin < MostSpins && star.dian >= 10 * Math.Max(1, star.beishu); spin++)
        {
            var points = star.dian;
            game.Press("开始抽奖", wheel);
            game.Until(() => star.dian < points && !wheel.isRotate, within: 60, what: "the wheel to stop");
            Use("lucky star wheel");
            ClosePopups();
            if (!wheel.IsAlive() || !UiQuery.CanReach(wheel))
                break;
        }
        ClosePopups();
    }

    void SearchTheBoard()
    {
        ClosePopups();
        if (BarButton("限时") is null)
            return;
        game.Press("限时", game.Find<HeaderBar>());
        if (!game.Shows("愚人节特辑-欢乐寻宝"))
        {
            ClosePopups();
            return;
        }
        game.Press("愚人节特辑-欢乐寻宝");
        SignForTheBoard();
        var board = game.Find<FindLuckyFindUI>();
        var data = Player.LuckyFindData();

        // A board with its lines found is dealt anew before it is searched again.
        if (LuckyFindData.type != 0 && LuckyFindData.canrefresh)
        {
            game.PressNamed("寻宝");
            game.Until(() => LuckyFindData.type == 0, what: "the board to be dealt anew");
        }
        if (LuckyFindData.type == 0 && data.cishuDay < LuckyFindData.cishuDayMax && Held(ItemID.LuckyFindCoin) >= LuckyFindData.cost)
        {
            var searches = data.cishuDay;
            game.PressNamed("寻宝");
            game.Until(() => data.cishuDay > searches && !board.IsAnimate, within: 30, what: "the board's search");
            Use("lucky find");
        }
        ClosePopups();
    }

    /// <summary>The board's own daily sign-in is where the coins for its searches come from.</summary>
    void SignForTheBoard()
    {
        var screen = game.Find<LuckyFindCanvas>();
        game.Settle();
        game.Press("愚人节签到", screen);
        game.Settle();
        if (UiQuery.Find<SignLuckyFindUI>()?.Rows.FirstOrDefault(row => row.ButtonText == "签到" && UiQuery.CanReach(row)) is { } day)
        {
            var coins = Held(ItemID.LuckyFindCoin);
            game.Press(day.claimBtn);
            game.Until(() => Held(ItemID.LuckyFindCoin) > coins, what: "the board's sign-in");
            Use("lucky find sign-in");
            game.Settle();
            while (UiQuery.Find<AchieveRewardUI>() is not null)
                game.Escape();
        }
        game.Press("欢乐寻宝", screen);
        game.Settle();
    }
}
