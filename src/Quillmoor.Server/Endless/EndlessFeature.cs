namespace Quillmoor.Server;

/// <summary>The endless mode: the role's level and its stage, the ways of changing them, and a battle's loot.</summary>
public sealed class EndlessFeature() : BattleMode(BattleUI.Mode.EndlessMode)
{
    /// <summary>The first pass of every so many levels adds a legendary piece.</summary>
    public const int MilestoneInterval = 10;

    /// <summary>The items of the last wave's normal enemies, for each step of the multiple.</summary>
    public const int ItemsForNormals = 2;

    /// <summary>Relics open at this level, and from it on the boss carries their material.</summary>
    public const int RelicLevel = 100;

    // What each rank may drop. An item that is listed twice is twice as likely.
    static readonly ItemID[] normalItems =
        [ItemID.Tier1SpriteStone, ItemID.Tier1SpriteStone, ItemID.Tier2SpriteStone, ItemID.PotentialStone];
    static readonly ItemID[] eliteItems = [ItemID.Tier2SpriteStone, ItemID.Tier3SpriteStone, ItemID.PotentialStone];
    static readonly ItemID[] bossItems = [ItemID.Tier3SpriteStone];
    static readonly ItemID[] deepBossItems = [ItemID.Tier3SpriteStone, ItemID.RelicFragment];

    public override void Describe(Role role, JsonObject detail) => detail["HighestEndlessLevel"] = role.Progress.HighestEndlessLevel;

    public override int HighestLevel(Role role) => role.Get<EndlessState>().Level;

    public override bool AllowsMultiple(Role role, OpenBattle battle) => battle.IsAuto && role.Get<EndlessState>().IsLocked;

    public override object Start(Turn turn, OpenBattle battle)
    {
        var stage = EndlessModeBuilder.CreateStageHelper(battle.Level, StageOf(turn).Theme);
        var loot = new StageLoot(turn, battle, stage);
        List<EquipmentData> rewards = [.. loot.Pieces(battle.Multiple)];
        var milestone = battle.Level % MilestoneInterval == 0 && battle.Level == turn.Role.Progress.HighestEndlessLevel && Climbs(turn, battle);
        battle.HasFirstPassPrize = milestone && !FirstPassPrizes.IsTaken(turn, battle);
        if (battle.HasFirstPassPrize)
            rewards.Add(loot.Piece(loot.BestQuality));

        // The client rolls each mutation; it may have as many as are to be expected, rounded up.
        var mutations = (int)MathF.Ceiling(stage.精英突变概率 * stage.TotalCount());
        var reply = loot.Roll(rewards, mutations);
        reply["Elite"] = mutations;
        reply["items"] = battle.Budget.Offer(Enumerable.Range(0, ItemsForNormals * battle.Multiple)
            .Select(_ => KeyValuePair.Create((int)turn.Dice.Pick(normalItems), 1))
            .Concat(BlackShopRules.EndlessLoot(battle.Level, milestone)));
        reply["elite_items"] = Offer(eliteItems, stage.Kills().Elites + mutations);
        reply["boss_items"] = Offer(battle.Level < RelicLevel ? bossItems : deepBossItems, stage.Kills().Bosses);
        return reply;

        object Offer(ItemID[] choices, int count) =>
            battle.Budget.Offer(Enumerable.Range(0, count).Select(_ => KeyValuePair.Create((int)turn.Dice.Pick(choices), 1)));
    }

    public override void Settle(Turn turn, OpenBattle battle, BattleResult result)
    {
        if (!result.IsWin)
            return;
        if (Climbs(turn, battle))
            MoveTo(turn, battle.Level + 1);
        Tell(turn);
    }

    [Handles(3022)]
    static void AskOrChange(Turn turn, Args args)
    {
        var state = StateOf(turn);
        state.IsLocked = args.Int("lock", 0, 2) switch { 1 => true, 2 => false, _ => state.IsLocked };
        if (args.Flag("type"))
        {
            Refuse.If(turn.Get<Purchases>().PrivilegeDays(turn.Now) <= 0, "开通特权后才能自动刷新关卡");
            MoveTo(turn, state.Level);
        }
        Tell(turn);
    }

    [Advert(WatchAdvertisementUI.ADType.无尽模式刷新)]
    static void Refresh(Turn turn)
    {
        MoveTo(turn, StateOf(turn).Level);
        Tell(turn);
    }

    [Advert(WatchAdvertisementUI.ADType.无尽模式回退, "levels")]
    static void RollBack(Turn turn, Args args)
    {
        var (level, step) = (StateOf(turn).Level, args.Int("levels"));
        Refuse.Unless(EndlessModeRollBackCanvas.Steps.Contains(step) && step <= level, "无法回退这么多关");
        MoveTo(turn, Math.Max(level - step, 1));
        Tell(turn);
    }

    [Advert(WatchAdvertisementUI.ADType.无尽模式跳到最高关卡)]
    static void JumpToHighest(Turn turn)
    {
        Refuse.If(StateOf(turn).Level >= turn.Role.Progress.HighestEndlessLevel, "已经是最高关卡");
        MoveTo(turn, turn.Role.Progress.HighestEndlessLevel);
        Tell(turn);
    }

    /// <summary>Whether winning the battle leads to the next level.</summary>
    static bool Climbs(Turn turn, OpenBattle battle) =>
        turn.Get<EndlessState>() is { IsLocked: false } state && state.Level == battle.Level;

    /// <summary>Refuses a role that has not opened the mode.</summary>
    static EndlessState StateOf(Turn turn)
    {
        var rules = ModeRules.Of(BattleUI.Mode.EndlessMode);
        Refuse.If(turn.Role.Progress.ChallengeLevelPass < rules.UnlockedLevel, rules.LockedText);
        return turn.Get<EndlessState>();
    }

    static EndlessStage StageOf(Turn turn)
    {
        var state = turn.Get<EndlessState>();
        return state.Stage ??= EndlessStage.Draw(turn.Dice, state.Level, last: null);
    }

    /// <summary>Goes to the level, which may be the same, and draws a new stage for it.</summary>
    static void MoveTo(Turn turn, int level)
    {
        var (state, progress) = (turn.Get<EndlessState>(), turn.Role.Progress);
        (state.Level, state.Stage) = (level, EndlessStage.Draw(turn.Dice, level, state.Stage));
        progress.HighestEndlessLevel = Math.Max(progress.HighestEndlessLevel, level);
    }

    static void Tell(Turn turn)
    {
        var (state, stage) = (turn.Get<EndlessState>(), StageOf(turn));
        turn.Send(3022, new
        {
            type = (int)stage.Theme + 1,
            current_level = state.Level,
            @lock = state.IsLocked ? 1 : 0,
            bufflist = stage.Modifiers.Select(buff => new { enemy = buff.IsBoost ? 1 : 0, buffid = buff.Id, ratio = buff.Ratio }),
        });
    }
}
