using Mode = Quillmoor.Game.Lobby.BattleUI.Mode;

namespace Quillmoor.Harness;

// Choosing battles, sitting through them, and holding the settlement to its word.
public sealed partial class SimplePlayer
{
    const double BattleFrame = 1 / 20.0;
    const int FramesBetweenLooks = 20;

    static readonly TimeSpan LongestBattle = TimeSpan.FromHours(1);

    readonly HashSet<Mode> doneToday = [];

    bool CanPlay(Mode mode) => ModeRules.Of(mode) is var rules && rules.IsUnlocked(Progress) && Player.Energy() >= rules.Energy
        && (rules.Ticket is not { } ticket || Player.Backpack().HasItem((int)ticket));

    /// <summary>Each of the other modes is played once a day, from the moment that it opens; the dummy only once.</summary>
    bool PlayADailyMode()
    {
        var open = ModeRules.All.Select(rules => rules.Mode).Except([Mode.ChallengeMode, .. doneToday]).Where(CanPlay);
        if (open.ToList() is not [var mode, ..])
            return false;

        doneToday.Add(mode);
        if (mode is Mode.PetInstance or Mode.CoinInstance or Mode.GemStoneInstance)
            UseUpTickets(mode);
        else if (Fight(mode, mode == Mode.TrialMode ? int.MaxValue : null) && mode == Mode.EndlessMode)
            doneToday.Remove(mode);
        return true;
    }

    void UseUpTickets(Mode mode)
    {
        OpenMode(mode);
        game.PressNamed("AddTicket");
        game.WatchAdvert();
        for (var level = int.MaxValue; CanPlay(mode);)
        {
            if (!Fight(mode, level))
                level = Math.Max(game.Find<LevelPanel>().CurrentLevel - 1, 1);
        }
    }

    void OpenMode(Mode mode)
    {
        OpenTab("战斗");
        game.OpenLobby(mode);
        ClosePopups();
    }

    /// <param name="level">The nearest that the arrows reach is taken. None leaves the choice to the mode.</param>
    bool Fight(Mode mode, int? level = null, bool multiplies = false)
    {
        OpenMode(mode);
        var panel = game.Find<ModePanel>();
        while (level is not null && panel.CurrentLevel != level
            && UiQuery.ByName(panel.CurrentLevel < level ? "NextLevel" : "PreviousLevel", panel) is { } arrow)
            game.Press(arrow);
        if (multiplies && UiQuery.Find<MultiplePicker>(panel) is { } picker)
            ChooseMultiple(picker);

        var (chosen, began) = (panel.CurrentLevel, game.Clock.GetUtcNow());
        game.Press("开始战斗");
        if (mode == Mode.TrialMode)
            game.Press("确定");
        game.Find<BattleField>();
        var purse = game.Role.Purse.Counts.ToDictionary();
        var (wall, builder) = World.Scene.FindAll<BattleFieldManager>().Select(field => (field.city_wall, field.EnemyBuilder!)).Single();
        WatchBattle();

        var (won, wallLeft) = (builder.Pass(), (float)Math.Max(wall.health, 0) / wall.max_health);
        CheckSettlement(builder, purse);
        ClosePopups();
        game.LeaveSettlement();
        ClosePopups();
        diary.Note(new Bout(mode, chosen, won, game.Clock.GetUtcNow() - began, wallLeft), Standing());
        return won;
    }

    /// <summary>All that the screen shows was paid, and the client's record is the server's.</summary>
    void CheckSettlement(BaseEnemyBuilder builder, Dictionary<ItemID, long> before)
    {
        long Paid(ItemID item) => game.Role.Purse[item] - before.GetValueOrDefault(item);
        long Looted(ItemID item) => builder is WorldBossBuilder boss
            ? StageGifts(boss).Sum(gift => (long)gift.GetValueOrDefault((int)item))
            : builder.GainedItems().Where(stack => stack.id == item).Sum(stack => (long)stack.Count);

        game.Sees($"获得金币：{Paid(ItemID.Coin) - Looted(ItemID.Coin)}");
        game.Sees($"获得声望：{Paid(ItemID.Prestige) - Looted(ItemID.Prestige)}");
        if (builder.GainedItems().Find(stack => !Wealth.IsRandomGem(stack.id) && Paid(stack.id) < Looted(stack.id)) is { } item)
            throw new JourneyFailure($"{builder.ModeName()} shows {Looted(item.id)} {item.id}, but the server paid {Paid(item.id)}.");
        if (builder.GainedEquipments().Find(piece => !game.Role.Pieces.All.Any(held => held.uid == piece.uid)) is { } missing)
            throw new JourneyFailure($"{builder.ModeName()} shows piece {missing.uid}, which the server did not grant.");
        game.CheckInStep();
    }

    /// <summary>
    /// The server pays the boss's gifts by the challenge's damage, and so also those of goals that one hit crossed at once, which
    /// the client's one stage a hit did not count.
    /// </summary>
    static IEnumerable<Dictionary<int, int>> StageGifts(WorldBossBuilder boss) =>
        L_sjboss_ljsh_mb.All.Where(stage => stage.GetDamage() <= boss.本次挑战伤害()).Select(stage => stage.Gift);

    /// <summary>As high as the energy allows, and no higher than the role may have now: a lapsed card's multiple is refused.</summary>
    void ChooseMultiple(MultiplePicker picker)
    {
        var (plus, minus) = ((Button)UiQuery.ByName("Plus", picker)!, (Button)UiQuery.ByName("Minus", picker)!);
        while (plus.Interactable)
            game.Press(plus);
        int Chosen() => Progress.GetModeMultiple(picker.Mode);
        while (minus.Interactable && (Chosen() > Progress.GetCurrentMaxMultiple(picker.Mode) || Chosen() * ModeRules.Of(picker.Mode).Energy > Player.Energy()))
            game.Press(minus);
    }

    void WatchBattle()
    {
        var deadline = game.Clock.GetUtcNow() + LongestBattle;
        while (UiQuery.Find<BattleSettlement>() is null && game.Clock.GetUtcNow() < deadline)
        {
            if (UiQuery.Find<TutorialUI>() is { } tutorial)
                game.Press("继续", tutorial);
            else if (UiQuery.Find<TrialScreen>() is { } screen)
                game.Answer(screen);
            else if (UiQuery.Find<Popup>() is not null)
                game.PickUpgrades();
            else
                UseTheHud();
            for (var frame = 0; frame < FramesBetweenLooks; frame++)
                game.Step(BattleFrame / Math.Max(GameTime.Scale, 1));
        }
        game.UntilSettled(within: 0);
    }

    void UseTheHud()
    {
        if (BattleField.BattleSpeed() == 1 && UiQuery.ByText("X1") is { } speed)
            game.Press(speed);
        if (!Progress.auto_use_utlimate && CityWall.自动释放绝招() && UiQuery.ByText("自动释放绝招") is { } automatic)
            game.Press(automatic);
    }
}
