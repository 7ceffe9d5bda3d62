/*
 * Builds the lobby's battle tab: the hero list on the left, the mode buttons above, and the team
 * beside the current mode's panel. The constructor also makes the auto-battle, filter and wall
 * popups and ties buttons and events to the methods that act on them. Pressing start only runs
 * StartBattle, which checks and sends the request; the field is set up when Battle_Begin arrives
 * and calls ServerStartBattle.
 */
namespace Quillmoor.Game.Lobby;

public sealed partial class BattleUI
{
    readonly List<ModePanel> panels = CreatePanels();
    readonly List<ModeButton> modeButtons;
    /// <summary>
    /// A slot's index is also its place in manager.battle_hero_slots and manager.heroes, so
    /// PlaceHeroes puts the hero of slot 2 on field place 2. TeamPanel names indexes 0 to 4 and
    /// needs at least five places.
    /// </summary>
    public readonly HeroSlot[] team_hero_slots = [.. BattleStage.HeroPlaces.Select((_, index) => new HeroSlot(index))];
    readonly ScrollView heroList = new();
    readonly Label teamLabel = Label.Heading().Centred(), wallLevel = new Label().OneLine();
    readonly Button autoBattleButton, filterButton;
    readonly HintMark wallHint = new();
    readonly CityWallLevelCanvas wallPanel = new();
    readonly AutoBattleCanvas autoBattle;

    public BattleUI() : base(MainTab.Battle)
    {
        (Flow, Gap, CrossAlign) = (Flow.Row, Theme.Gap, Align.Stretch);
        // Modes that IsOffered turns down get no button, so an index here need not match the
        // mode's enum value.
        modeButtons = [.. ModeRules.All.Where(IsOffered).Select(rules => new ModeButton(rules).OnClick(() => SwitchToMode(rules.Mode)))];
        // The panel's countdown calls StartBattle itself and reads the result: true sets a longer
        // wait before another try, false switches the loop off.
        autoBattle = new AutoBattleCanvas(StartBattle).Hidden();
        // The wall can change while its panel is open, so the lobby sets up its level again when
        // the panel goes away.
        wallPanel.SetOnDisableAction(SetupCityWallLevel);
        var filter = new EquipmentFilterCanvas();
        filterButton = Button.Blue("掉落筛选").OnClick(filter.Show).Also(Quiet);
        // The lambda reads current_mode at the press, so the panel opens for the mode chosen by
        // then.
        autoBattleButton = Button.Blue("自动战斗").OnClick(() => autoBattle.Show(current_mode)).Also(Quiet);

        // The three popups at the end are the same instances that the buttons open, and they
        // become part of the lobby here.
        Add([
            new Panel(gap: 14, padding: 20) { heroList.Grow() }.Wide(540),
            new Column
            {
                new Row(gap: 12, align: Align.Stretch) { modeButtons },
                new Row(align: Align.Stretch)
                {
                    TeamPanel().Wide(500),
                    new Panel(gap: 16, padding: 20)
                    {
                        new Stack { panels }.Grow(),
                        new Row
                        {
                            filterButton,
                            autoBattleButton,
                            new Spacer(),
                            Button.Gold("开始战斗").Sized(380, 96).OnClick(() => StartBattle()).Also(Quiet),
                        },
                    }.Grow(),
                }.Grow(),
            }.Grow(),
            autoBattle,
            filter,
            wallPanel,
        ]);

        Add(new Listen(RefreshTeamView, EventName.Refresh_TeamInfo));
        Add(new Listen(ServerStartBattle, EventName.Battle_Begin));
        Add(new Listen(ShowTutorial, EventName.Show_Tutorial));
        // Reconnect asks about the next tutorial and, if a battle request was still waiting, sends
        // it again.
        Add(new Listen(Reconnect, EventName.ConnectMain));
        Add(new Listen(CheckWorldBossTag, EventName.Refresh_WorldBoss));
    }

    // Only the mode and preset presses have a sound of their own; the lobby's other buttons are silent.
    static void Quiet(Button button) => button.Sounds = false;

    // The slots stand as they do on the wall: three in front, and two behind the gaps.
    Panel TeamPanel() => new(gap: 14, padding: 20)
    {
        new Row
        {
            Button.Of(Symbol.Left, side: 64).Named("PreviousTeam").Also(it => it.LightClick = true).OnClick(PreviousTeamSettings),
            teamLabel.Grow(),
            Button.Of(Symbol.Right, side: 64).Named("NextTeam").Also(it => it.LightClick = true).OnClick(NextTeamSettings),
        },
        new Masonry
        {
            new Row(gap: 24, padding: 12, justify: Align.Centre)
            {
                // The numbers are slot indexes, not reading order: odd ones make the column of
                // two, even ones the column of three. Swapping them here moves a hero on screen
                // but not on the field.
                new Column(gap: 14) { team_hero_slots[1], team_hero_slots[3] },
                new Column(gap: 14) { team_hero_slots[0], team_hero_slots[2], team_hero_slots[4] },
            },
        }.Grow(),
        new Row(gap: 12, justify: Align.Centre)
        {
            new Image("Icons/Wall").Sized(56),
            wallLevel,
            Button.Blue("升级").Small().Holding(wallHint).OnClick(wallPanel.Show).Also(button => (button.Active, button.Sounds) = (!Data.Wall, false)),
        },
    };
}
