using static Quillmoor.Game.Lobby.BattleUI.Mode;

namespace Quillmoor.Game.Lobby;

/// <summary>What a mode asks of the player. The lobby and the server go by the same rows.</summary>
/// <param name="UnlockedLevel">The challenge stage to pass first; for the world boss, the endless level.</param>
/// <param name="Energy">The cost of one start, before the multiple. The modes that cost energy are those that drop equipment.</param>
public sealed record ModeRules(BattleUI.Mode Mode, string Title, int UnlockedLevel, int Energy = 0, ItemID? Ticket = null)
{
    /// <summary>In the order of the lobby's buttons.</summary>
    public static readonly IReadOnlyList<ModeRules> All =
    [
        new(BattleUI.Mode.ChallengeMode, "闯关模式", 0, Energy: 2),
        new(BattleUI.Mode.TrialMode, "魔域征途", Modes.TrialMode.UnlockedLevel, Energy: 8),
        new(CoinInstance, "金币副本", Modes.CoinInstanceMode.UnlockedLevel, Ticket: ItemID.CoinEntrance),
        new(GemStoneInstance, "宝石副本", Modes.GemStoneInstanceMode.UnlockedLevel, Ticket: ItemID.GemEntrance),
        new(PetInstance, "宠物副本", Modes.PetInstanceMode.UnlockedLevel, Ticket: ItemID.PetEntrance),
        new(BattleUI.Mode.EndlessMode, "无尽模式", Modes.EndlessMode.UnlockedLevel, Energy: 3),
        new(TreasureHouse, "龙王宝库", Modes.TreasureHouseMode.UnlockedLevel, Ticket: ItemID.TreasureHouseEntrance),
        new(WorldBoss, "世界首领", Modes.WorldBossMode.UnlockedLevel),
        new(BattleUI.Mode.DummyMode, "木桩", Modes.DummyMode.UnlockedLevel),
    ];

    public bool DropsEquipment => Energy > 0;

    /// <summary>The remote switch that the mode needs, if any.</summary>
    public string? Switch => Mode switch { TreasureHouse => "treasureHouse", WorldBoss => "worldBoss", _ => null };

    public string LockedText => Mode switch
    {
        TreasureHouse => $"闯关模式第{UnlockedLevel}关后解锁",
        WorldBoss => $"通关无尽深渊第{UnlockedLevel}关后解锁",
        _ => $"通过闯关模式第{UnlockedLevel}关后解锁",
    };

    /// <summary>The refusal when the energy is short, with the cost for {0}; empty for the modes that cost none.</summary>
    public string LowEnergyText => Mode switch
    {
        BattleUI.Mode.ChallengeMode => "闯关模式需要消耗{0}点活力，请补充活力后再开始战斗。",
        BattleUI.Mode.TrialMode => "魔域征途需要消耗{0}点活力，请补充活力后再开始战斗。",
        BattleUI.Mode.EndlessMode => "无尽模式需要消耗{0}点活力，请补充活力后再开始战斗。",
        _ => "",
    };

    public static ModeRules Of(BattleUI.Mode mode) => All.First(rules => rules.Mode == mode);

    public bool IsUnlocked(BattleData progress) => Mode switch
    {
        TreasureHouse => progress.passChallengeLevel >= UnlockedLevel,
        WorldBoss => progress.HighestEndlessLevel > UnlockedLevel,
        _ => progress.ChallengeLevel > UnlockedLevel,
    };
}
