namespace Quillmoor.Game.Lobby;

/// <summary>
/// A mode's face in the lobby: it lets the player choose a level, and makes the wave builder. The lobby finds every class derived from
/// it, and gives each a button. A panel has about 1040 by 640 pixels. Unlocks and prices are in <see cref="ModeRules"/>.
/// </summary>
public abstract class ModePanel(BattleUI.Mode mode) : Column(gap: 16)
{
    protected const float RewardSize = 104;

    public BattleUI.Mode Mode => mode;

    /// <summary>The level that the start request names.</summary>
    public virtual int CurrentLevel => 1;

    protected static PlayerData Player => PlayerData.Instance;

    protected static BattleData Progress => Player.BattleData();

    /// <summary>The builder of the battle that the server has just allowed, with its level set.</summary>
    public abstract BaseEnemyBuilder CreateBuilder();

    /// <summary>A start check of the mode's own: why the battle cannot start, or null. It comes before energy and tickets.</summary>
    public virtual string? Objection() => null;

    /// <summary>All checks have passed. Override it to ask the player first.</summary>
    public virtual void Confirm(Action start) => start();

    /// <summary>The battle was passed and its result is on the way to the server. The panel is hidden meanwhile.</summary>
    public virtual void OnPassed() { }

    protected static Widget Reward(int item, int count) => new NormalItemButton(item, count).Sized(RewardSize);

    /// <summary>A figure beside one of the pictures in Icons.</summary>
    protected static Row Gain(string icon, object amount) =>
        new Row(gap: 8, padding: (14, 8, 22, 8)) { new Image($"Icons/{icon}").Sized(52), Label.Value($"{amount}") }.Skinned(Skin.Well);

    /// <summary>A headline of the panel, beside one of the pictures in Icons.</summary>
    protected static Row Pill(string icon, Label text) =>
        new Row(gap: 12, padding: (18, 8, 30, 8)) { new Image($"Icons/{icon}").Sized(56), text }.Skinned(Skin.Pill);

    /// <summary>Bosses standing in line at the far end of the scenery.</summary>
    protected static Row LineUp(IEnumerable<EnemyIndex> bosses, Func<int, float> sideOf) =>
        new(gap: 0, padding: (0, 0, 8, 32), align: Align.End, justify: Align.End)
        {
            bosses.Select((boss, place) => new Image(EnemyPrefabQuery.Figure(boss)) { Motion = "idle" }.Sized(sideOf(place))),
        };

    /// <summary>The mode's ground as a picture, for the children to stand on.</summary>
    protected Stack Scenery(params Widget[] children) => new Stack { new Image($"Fields/{Mode}") { Covers = true } }
        .Padded(4).Skinned(Skin.Flat(Theme.Outline, 6)).Holding(children);
}
