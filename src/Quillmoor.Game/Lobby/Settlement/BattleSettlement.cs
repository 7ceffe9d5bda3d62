namespace Quillmoor.Game.Lobby;

/// <summary>
/// The screen after a battle. It works out the gains, credits them ahead of the server, reports the result, and stays until the server
/// has answered.
/// </summary>
public sealed partial class BattleSettlement : Widget
{
    /// <summary>Seconds the experience bars take to fill.</summary>
    public static float exp_anim_time = 1;

    readonly BattleFieldManager battle_field_manager;

    /// <summary>The battle being settled, and the coin bonus with its multiple: what a result sent again is made from.</summary>
    public BaseEnemyBuilder? currentBuilder;

    public float currentGoldBonnus = 1;

    float curr_anim_time, currentExpBonus = 1, current_prestige_bouns = 1, currentCoinBonus = 1;
    int currentMultiple = 1;

    /// <summary>Runs each hero's experience up to a progress from 0 to 1; a hero at the top level has none.</summary>
    readonly List<Action<float>> exp_anim_actions = [];
    bool linkWasLost;

    /// <summary>The server has answered the result.</summary>
    public bool isDone;

    static PlayerData Player => PlayerData.Instance;

    static ServerBattleData Result => Player.BattleServerData();

    public void Show(BaseEnemyBuilder builder, Action ok)
    {
        (currentBuilder, curr_anim_time, ok_button.Clicked, ok_button.Active) = (builder, 0, ok, false);
        Show();
        ShowOutcome(builder);

        var multiple = Player.BattleData().PaidMultiple;
        var bonuses = RewardBonuses.OfPlayer();
        // Summed as the server sums them, or rounding makes the two differ by a coin.
        var withHeroes = bonuses.WithHeroCoins(CreditHeroes(builder, bonuses, multiple));
        var coinBonus = 1 + withHeroes.Coin;
        var coins = (int)CoinsGained(coinBonus, builder.GainedCoins(), multiple);
        (currentGoldBonnus, currentCoinBonus, currentMultiple) = (coinBonus * multiple, coinBonus, multiple);
        current_prestige_bouns = 1 + bonuses.Prestige;

        if (builder is WorldBossBuilder boss)
            Player.BattleData().WorldBossData.TotalWorldBossDamage = boss.本次挑战伤害();

        // Once only: a result that is sent again must not grow.
        Result.ResultPrestige = (long)(current_prestige_bouns * Result.ResultPrestige * multiple);
        SendBattleResult(currentBuilder, currentGoldBonnus);
        Player.GainCoin(coins);

        var unscaled = multiple < 2 || battle_field_manager.currentMode == BattleUI.Mode.EndlessMode && !AutoBattleCanvas.is_in_auto_battle;
        battleDetailTitle.Text = unscaled ? "战斗详细" : $"战斗详细（{multiple}倍奖励）";
        var wall = battle_field_manager.city_wall;
        settlement_labels_content.DestroyChildren();
        settlement_labels_content.Add([
            settlement_label_prefab("杀敌数", battle_field_manager.TotalKillCount),
            settlement_label_prefab("城墙受到伤害", wall.max_health - wall.health),
            settlement_label_prefab("金币加成", BonusText(coinBonus)),
            settlement_label_prefab("获得金币", coins),
            settlement_label_prefab("声望加成", BonusText(current_prestige_bouns)),
            settlement_label_prefab("获得声望", Result.ResultPrestige),
        ]);
        SortOutLoot(builder);
    }

    static string BonusText(float multiplier) => (multiplier * 100 - 100).ToText("0.##") + "%";

    /// <summary>A pass claims the server's whole budget, a loss what was gathered. Sending it again is harmless.</summary>
    public void SendBattleResult(BaseEnemyBuilder? builder, float goldBonus)
    {
        if (builder != null)
        {
            var pass = builder.Pass();
            Result.Win = pass ? 1 : 0;
            // With the screen's own bonus a loss claims the coins the screen showed, counted as it counted them; multiplying by the
            // bonus taken whole rounds apart and claims a coin less.
            Result.ResultCoin = goldBonus == currentGoldBonnus
                ? ClaimedCoins(pass, Result.MaxCoin, currentCoinBonus, builder.GainedCoins(), currentMultiple)
                : pass ? Result.MaxCoin : (long)(builder.GainedCoins() * goldBonus);
            Result.ResultExp = pass ? Result.MaxExp : (int)(currentExpBonus * builder.GainedExprience());
            Result.ResultPrestige = pass ? Result.MaxPrestige : Result.ResultPrestige;
            (Result.ResultMonster, Result.ResultElite, Result.ResultBoss) =
                (builder.GetMonsterKillCount(), builder.GetEliteKillCount(), builder.GetBossKillCount());
        }

        MainService.Battle.Req3021(battle_field_manager.currentMode, Result.Win, Result.ResultCoin, Result.ResultExp, Result.ResultMonster,
            Result.ResultElite, Result.ResultBoss, Result.IsKillBunny, Result.GetResultItem(), Result.GetResultEquip());
    }

    /// <summary>
    /// The coins a battle's gains come to: the bonus times the gains with the multiple, in single precision and truncated, as the
    /// server's budget counts them.
    /// </summary>
    public static long CoinsGained(float coinBonus, int gained, int multiple) => (long)(coinBonus * (gained * multiple));

    /// <summary>
    /// A pass claims the budget, a loss the very figure the screen shows. Scaling the gains by the bonus and the multiple taken
    /// together rounds apart from it and can claim a coin less than was shown.
    /// </summary>
    public static long ClaimedCoins(bool pass, long maxCoin, float coinBonus, int gained, int multiple) =>
        pass ? maxCoin : CoinsGained(coinBonus, gained, multiple);

    protected override void OnFrame()
    {
        if (ok_button.Active)
            return;
        curr_anim_time += GameTime.Delta;
        foreach (var action in exp_anim_actions)
            action(curr_anim_time / exp_anim_time);
        if (curr_anim_time < exp_anim_time)
            return;
        ok_button.Active = true;
        exp_anim_actions.Clear();
    }

    protected override void OnHidden()
    {
        (isDone, linkWasLost, currentBuilder, currentGoldBonnus, currentExpBonus) = (false, false, null, 1, 1);
        (current_prestige_bouns, currentCoinBonus, currentMultiple) = (1, 1, 1);
        reward_detail_canvas.Hide();
    }

    public void Reconnect()
    {
        linkWasLost = true;
        SendBattleResult(currentBuilder, currentGoldBonnus);
    }

    public void BattleDone()
    {
        isDone = true;
        if (!linkWasLost)
            return;

        // The backpack is up to date by now, so what is still in it was never handed over.
        linkWasLost = false;
        toSubmit.RemoveAll(piece => !Player.Backpack().HasEquipment(piece.uid));
        toSell.RemoveAll(uid => !Player.Backpack().HasEquipment(uid));
        toSubmit.ForEach(SubmitEquipment);
        SellAndRaiseWall();
    }

    void ShowOutcome(BaseEnemyBuilder builder)
    {
        var waves = builder.ModeName() == "龙王宝库" ? Result.TreasureHousePassWave : 0;
        var level = waves >= 1 ? $"{builder.Level()}+{waves}" : builder.Level();
        mode_and_level.Text = $"<color=#C4C4C4>模式：<color=#3CA0D2>{builder.ModeName()}  <color=#C4C4C4>关卡：<color=#3CA0D2>{level}";
        (title.Text, title.Colour) = builder.Pass() ? ("战斗结束", Colour.Bytes(60, 147, 51)) : ("战斗失败", Colour.Bytes(210, 31, 31));
        if (builder.Pass())
            AudioManager.PlayBattlePassAudio();
    }

    /// <summary>Gives each hero of the team its rows and its experience. Returns the coin bonus of each.</summary>
    List<float> CreditHeroes(BaseEnemyBuilder builder, RewardBonuses shared, int multiple)
    {
        var totalDamage = Math.Max(builder.damage_statistic_dict.Values.Sum(), 1);
        List<float> coinBonus = [];
        currentExpBonus = 0;
        damage_statistics_view.DestroyChildren();
        exprience_view.DestroyChildren();
        foreach (var hero in Player.TeamSettings(Player.CurrentTeamIndex)!.Select(Player.GetHeroDataByID).OfType<HeroData>())
        {
            var own = RewardBonuses.OfHero(hero);
            var expBonus = shared.ExperienceMultiplier(own.Experience);
            var exp_with_bouns = Math.Max((int)(expBonus * (builder.GainedExprience() * multiple)), builder.Pass() ? Result.MaxExp : 0);
            damage_statistics_view.Add(hero_damage_prefab(hero, builder.damage_statistic_dict.GetValueOrDefault(hero.hero_id), totalDamage));
            var row = exprience_view.Add(hero_exprience_prefab(hero));
            hero.GainExprience(exp_with_bouns);
            if (!hero.IsMaxLevel())
            {
                row.exp_with_bouns = exp_with_bouns;
                exp_anim_actions.Add(row.ShowGain);
            }
            coinBonus.Add(own.Coin);
            currentExpBonus = Math.Max(currentExpBonus, expBonus);
        }
        return coinBonus;
    }
}
