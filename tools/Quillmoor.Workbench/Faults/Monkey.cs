using System.Numerics;
using SkiaSharp;

namespace Quillmoor.Workbench.Faults;

/// <summary>A player with no plan and no patience: clicks, drags and keys, often faster than the server answers.</summary>
sealed class Monkey(GameDriver game, Dice dice, Findings findings)
{
    const int MostTriesForHome = 400, MostPopupsInTheWay = 5;
    const double LongFrame = 0.1;

    static readonly string[] waysOut = ["确定", "退出战斗", "Pause"];
    static readonly string[] typed = ["7", "-1", "99999999999", "守城", "<color=", "{0}", " ", "\U0001F600"];
    static readonly SKSizeI[] windows = [new(400, 180), new(320, 180)];

    readonly Dictionary<string, int> presses = [];

    /// <summary>The kinds of popup that have been on screen.</summary>
    public HashSet<string> PopupsSeen { get; } = [];

    /// <summary>Does one thing, and lets a few frames pass, or none.</summary>
    public void Fidget()
    {
        switch (dice.Below(100))
        {
            case < 66: Click(Control(), times: dice.Chance(0.15f) ? 2 : 1); break;
            case < 74: Click(Anywhere()); break;
            case < 84: Drag(); break;
            case < 86: Hold(); break;
            case < 89: Wheel(); break;
            case < 94: Key(UiKey.Escape); break;
            case < 97: Key(dice.Pick(Enum.GetValues<UiKey>())); break;
            default: Type(); break;
        }

        for (var frames = dice.Below(5); frames > 0; frames--)
            game.Step();
    }

    /// <summary>Fidgets, and sometimes sits back, or no battle and no advert would ever reach its end.</summary>
    public void Act()
    {
        Fidget();
        if (UiQuery.Find<Desktop.Host.AdvertPanel>() is not null && dice.Chance(0.6f))
            Wait(Desktop.Host.AdvertPanel.Seconds);
        else if (GameAssets.InBattle && GameTime.Scale > 0 && dice.Chance(0.5f))
            Wait(dice.Range(0f, 40));
        else if (dice.Chance(0.02f))
            Wait(dice.Range(0f, 5));
        NotePopups();
    }

    void NotePopups() => PopupsSeen.UnionWith(UiQuery.All<Popup>().Select(popup => popup.GetType().Name));

    /// <summary>
    /// Ways into the screens that idle play seldom opens: the header's buttons, the hub's tabs, a fund and the world boss's rank. A way is
    /// the captions pressed in turn from home; one that starts with the boss's name opens its lobby first.
    /// </summary>
    public static readonly string[][] Tours =
    [
        ["限时"], ["限时", "奖励一览"], ["限时", "幸运星"], ["限时", "愚人节特辑-欢乐寻宝"], ["分享"], ["礼包"], ["商城"], ["活动"],
        ["活动", "每日签到"], ["活动", "广告奖励"], ["活动", "通行证"], ["活动", "七日狂欢"], ["活动", "成长基金"], ["活动", "英雄补给"],
        ["活动", "英雄补给", "任务礼包"], ["活动", "英雄补给", "任务礼包", "补给礼包"], ["活动", "魔法殿堂"], ["活动", "礼包兑换"],
        ["活动", "无限冲刺"], ["活动", "无限冲刺", "闯关冲刺"], ["活动", "无限冲刺", "闯关冲刺", "冲刺排行"],
        ["活动", "无限冲刺", "神器锻造冲刺", "冲刺礼包"], ["活动", "无限冲刺", "神器锻造冲刺", "冲刺排行"],
        ["活动", "无限冲刺", "神器锻造冲刺", "排行奖励"], ["活动", "无限冲刺", PetRush], ["活动", "无限冲刺", PetRush, "冲刺礼包"],
        ["活动", "无限冲刺", PetRush, "冲刺排行"], [WorldBoss, "排行"], [WorldBoss, "排行", "排行奖励"], ["活动", "成长基金", "查看"],
    ];

    /// <summary>The pet rush runs only once pets are open, some days after the server's first.</summary>
    public const string PetRush = "宠物抽取冲刺";

    const string WorldBoss = "世界BOSS";

    /// <summary>Goes home, follows a way as far as it leads, and plays there for a while.</summary>
    /// <returns>Whether the whole way could be followed.</returns>
    public bool Tour(string[] way, int actions)
    {
        GoHome();
        findings.Step($"tour {string.Join(" > ", way)}");
        foreach (var caption in way)
        {
            if (caption == WorldBoss)
            {
                // Only a role that has it open has its button.
                if (!UiQuery.All<ModeButton>().Exists(button => button.Mode == BattleUI.Mode.WorldBoss) && !OpensBattleTab())
                    return false;
                game.OpenLobby(BattleUI.Mode.WorldBoss);
                continue;
            }
            bool Captioned(Widget control) => Caption(control) == caption || UiQuery.Texts(control).Contains(caption);

            // A tab further down a list is scrolled to, as a player would.
            if (UiQuery.All<Button>().Find(button => button.IsShown && Captioned(button)) is { } hidden)
            {
                for (SceneObject? above = hidden.Parent; above is not null; above = above.Parent)
                    (above as ScrollView)?.Reveal(hidden);
                game.Step();
            }

            // A reward that a late answer brought can cover the way on; a player closes it first.
            for (var tries = 0; tries < MostPopupsInTheWay && Controls().Find(Captioned) is null
                && UiQuery.All<Button>().Find(button => button.IsShown && Captioned(button)) is { } covered && PopupOver(covered); tries++)
            {
                if (Controls().Find(control => Caption(control) == waysOut[0]) is { } close)
                    Click(close);
                else
                    Key(UiKey.Escape);
                game.Settle();
            }
            if (Controls().Find(Captioned) is not { } control)
                return false;
            Click(control);
            game.Settle();
        }
        for (var action = 0; action < actions; action++)
        {
            // Mostly clicks, not the keys that would close the screen at once.
            Click(Control());
            for (var frames = dice.Below(5); frames > 0; frames--)
                game.Step();
            if (dice.Chance(0.05f))
                Act();
            game.Settle();
            NotePopups();
        }
        return true;
    }

    /// <summary>Whether a popup that does not hold the control lies over its centre.</summary>
    static bool PopupOver(Widget control)
    {
        for (SceneObject? above = UiRoot.HitTest(control.CanvasCentre); above is not null; above = above.Parent)
        {
            if (above is not Popup popup)
                continue;
            for (SceneObject? holder = control; holder is not null; holder = holder.Parent)
                if (holder == popup)
                    return false;
            return true;
        }
        return false;
    }

    bool OpensBattleTab()
    {
        game.Press("战斗");
        game.Settle();
        return UiQuery.All<ModeButton>().Exists(button => button.Mode == BattleUI.Mode.WorldBoss && UiQuery.CanReach(button));
    }

    /// <summary>Draws the frame, small, at either shape of window.</summary>
    public void Look()
    {
        var size = dice.Pick(windows);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        FrameRenderer.Draw(surface.Canvas, size);
    }

    /// <summary>Presses on until the main tabs can be used, with nothing over them and time running. Fails if they never can.</summary>
    public void GoHome()
    {
        for (var tries = 0; tries < MostTriesForHome; tries++)
        {
            game.Settle();
            if (UiQuery.All<MainMenuButton>().Exists(UiQuery.CanReach) && GameTime.Scale == 1 && !AutoBattleCanvas.is_in_auto_battle)
                return;

            var controls = Controls();
            var exit = waysOut.Select(way => controls.Find(control => Caption(control) == way)).FirstOrDefault(found => found is not null);
            if (exit is not null && dice.Chance(0.8f))
                Click(exit);
            else if (AutoBattleOutOfSight(controls) is { } battleTab && dice.Chance(0.8f))
                Click(battleTab);
            else if (controls.Count == 0 || dice.Chance(0.6f))
                Key(UiKey.Escape);
            else
                Click(dice.Pick(controls));
            Wait(0.3);
        }
        throw new JourneyFailure($"There is no way out, at time scale {GameTime.Scale}: {WhyNotHome()}.\n{string.Join(" | ", UiQuery.Texts())}");
    }

    /// <summary>
    /// Auto battle goes on while another tab is open, and a late answer to a start can turn it on again with its panel closed; only
    /// the panel stops it, and opening it does.
    /// </summary>
    /// <returns>The lobby's tab, or in the lobby its auto battle button, when that is the way to the panel.</returns>
    static Widget? AutoBattleOutOfSight(List<Widget> controls)
    {
        if (!AutoBattleCanvas.is_in_auto_battle || UiQuery.Find<AutoBattleCanvas>() is { IsShown: true } || GameAssets.InBattle)
            return null;
        var inLobby = UiQuery.Find<BattleUI>() is { IsShown: true };
        return controls.Find(control => inLobby ? Caption(control) == "自动战斗" : control is MainMenuButton && Caption(control) == "战斗");
    }

    static string WhyNotHome()
    {
        var tabs = UiQuery.All<MainMenuButton>();
        var covers = tabs.Where(tab => !UiQuery.CanReach(tab)).Select(tab => UiRoot.HitTest(tab.CanvasCentre) is { } hit
            ? $"{tab.Name} under {PathOf(hit)}" : $"{tab.Name} {(tab.IsShown ? "out of reach" : "hidden")}");
        var panel = UiQuery.Find<AutoBattleCanvas>() is { IsShown: true } ? "shown" : "not shown";
        return string.Join("; ", [$"auto battle {(AutoBattleCanvas.is_in_auto_battle ? "on" : "off")}, its panel {panel}", .. covers]);
    }

    static string PathOf(SceneObject part)
    {
        var path = $"{part.GetType().Name} {part.Name}";
        for (var above = part.Parent; above is not null; above = above.Parent)
            path = $"{above.GetType().Name} {above.Name}/{path}";
        return path;
    }

    static List<Widget> Controls() => UiQuery.All<Widget>().FindAll(widget =>
        widget is Button { Interactable: true } or Slider or TextInput && UiRoot.ControlAt(widget.CanvasCentre) == widget);

    static string Caption(Widget control) => control is Button { Text.Length: > 0 } button ? button.Text : control.Name;

    static string KindOf(Widget control)
    {
        var path = string.Concat(Caption(control).Where(letter => !char.IsDigit(letter)));
        for (SceneObject? part = control; part is Widget; part = part.Parent)
            path = part.GetType().Assembly == typeof(Widget).Assembly ? path : $"{part.GetType().Name}/{path}";
        return path;
    }

    /// <summary>Kinds of control that have been pressed least are liked best, which leads into the corners of the game.</summary>
    Widget? Control()
    {
        var kinds = Controls().GroupBy(KindOf).ToList();
        if (kinds.Find(kind => kind.Key.EndsWith("开始战斗")) is { } start && dice.Chance(0.15f))
            return start.First();
        return kinds.Count == 0 ? null : dice.Pick([.. kinds.MinBy(kind => dice.Value() * (presses.GetValueOrDefault(kind.Key) + 3))!]);
    }

    Vector2 Anywhere() => new(dice.Range(0, Camera.CanvasSize.X), dice.Range(0, Camera.CanvasSize.Y));

    Vector2 On<T>() where T : class =>
        UiQuery.All<Widget>().FindAll(widget => widget is T && UiQuery.CanReach(widget)) is [_, ..] found && dice.Chance(0.8f)
            ? dice.Pick(found).CanvasCentre
            : Anywhere();

    void Click(Widget? control, int times = 1)
    {
        if (control is null)
            return;
        var (kind, point) = (KindOf(control), control.CanvasCentre);
        presses[kind] = presses.GetValueOrDefault(kind) + 1;
        for (var i = 0; i < times; i++)
            Click(point, kind);
    }

    void Click(Vector2 point, string what = "")
    {
        findings.Step($"click {what} {point:0}");
        UiRoot.PointerDown(point);
        UiRoot.PointerUp(point);
    }

    void Drag()
    {
        var (from, to) = (On<IDraggable>(), On<IDropTarget>());
        findings.Step($"drag {from:0} to {to:0}");
        UiRoot.PointerDown(from);
        UiRoot.PointerMove(Vector2.Lerp(from, to, 0.5f));
        try
        {
            game.Step();
            if (dice.Chance(0.1f))
                Key(UiKey.Escape);
        }
        finally
        {
            UiRoot.PointerUp(to);
        }
    }

    void Hold()
    {
        var point = On<Button>();
        findings.Step($"hold {point:0}");
        UiRoot.PointerDown(point);
        try
        {
            game.Play(dice.Range(0.5f, 2));
        }
        finally
        {
            UiRoot.PointerUp(point);
        }
    }

    void Wheel()
    {
        findings.Step("wheel");
        UiRoot.PointerMove(On<ScrollView>());
        UiRoot.Wheel(dice.Range(-8, 6));
    }

    void Key(UiKey key)
    {
        findings.Step($"key {key}");
        UiRoot.PressKey(key);
    }

    void Type()
    {
        findings.Step("type");
        UiRoot.TypeText(dice.Pick(typed));
    }

    void Wait(double seconds)
    {
        findings.Step($"wait {seconds:0.#} s");

        // Not past a battle's end, nor through an outage, which would use up the client's attempts to reconnect.
        var inBattle = GameAssets.InBattle;
        for (; seconds > 0 && MainSocket.Ins.state == SocketState.Open && inBattle == GameAssets.InBattle; seconds -= LongFrame)
            game.Step(LongFrame);
    }
}
