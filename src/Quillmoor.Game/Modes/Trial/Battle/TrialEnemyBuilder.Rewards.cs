namespace Quillmoor.Game.Modes;

// The ancient coins of the run, and what its end yields.
public sealed partial class TrialEnemyBuilder
{
    private const int CoinDropValue = 2000, AncientCoinDropValue = 10;
    private const float AncientCoinChance = 0.05f;

    private TrialLevelQuery.Rewards curr_level_rewards = null!;
    private int coins_before_pass;
    private readonly List<DroppedObject> pass_coins = [];

    /// <summary>Each cleared wave earns its share of a repeat pass.</summary>
    public override void CreateFailedRewards()
    {
        // A run lost with the pass rewards still in the air keeps the pieces and items that it picked up, but the pass's coins and
        // experience are a win's: a loss is paid the shares alone, as the server pays it.
        if (掉落过关奖励)
        {
            (gained_coin, gained_exprience) = (coins_before_pass, gained_exprience - curr_level_rewards.exprience);

            // The clean-up credits what is still in the air, and the pass's coins would be paid on top of the shares.
            foreach (var coin in pass_coins.Where(dropped_objs.Contains))
                coin.on_destory_action = () => dropped_objs.Remove(coin);
        }
        var (rewards, cleared) = (TrialLevelQuery.CreateRepeatPassRewards(stage_number), wave_number - 1);
        if (cleared * (rewards.coins / total_wave_count) is not 0 and var coins)
            GainCoin(coins);
        GainExprience(cleared * (rewards.exprience / total_wave_count));
    }

    public void PostEnemyDeath(Enemy enemy)
    {
        if (enemy.CurrentHealth > 0)
            return;

        switch (enemy.EnemyType)
        {
            case EnemyType.Boss when wave_number < total_wave_count:
                if (battle_data.IncreaseRatioAfterBoss != 0)
                    battle_data.AncientCoins += (int)(battle_data.IncreaseRatioAfterBoss * battle_data.AncientCoins);
                After(1, PopupRandomUpgradeCanvas);
                DropAncientCoin(3, enemy.Position);
                break;
            case EnemyType.Elite:
            case EnemyType.Normal when Dice.Rules.Chance(AncientCoinChance + battle_data.DroppedCoinsBouns):
                DropAncientCoin(1, enemy.Position);
                break;
        }
    }

    public void DropAncientCoin(int count, Vector2 position)
    {
        for (var i = 0; i < count; i++)
        {
            Drop(DroppedObject.DroppedAncientCoinPrefab, position + CoinScatter(count), () =>
            {
                AudioManager.PlayDropCoinAudio();
                battle_data.AncientCoins += AncientCoinDropValue;
            }).SetAncientCoin();
        }
    }

    private void DropPassRewards()
    {
        (掉落过关奖励, coins_before_pass) = (true, gained_coin);
        if (curr_level_rewards.coins != 0)
        {
            var first = dropped_objs.Count;
            DropCoin(CoinDropValue, curr_level_rewards.coins / CoinDropValue, 0, 0, 0);
            DropCoin(curr_level_rewards.coins % CoinDropValue, 1, 0, 0, 0);
            pass_coins.AddRange(dropped_objs[first..]);
        }

        GainExprience(curr_level_rewards.exprience);
        foreach (var (id, count) in Budget.GetServerItemDict())
            AwardItem(Vector2.Zero, (ItemID)id, count);

        foreach (var piece in curr_level_rewards.equipments)
        {
            Budget.AddResultEquipment(piece.uid);
            DropEquipment(piece, 0, 0, 0);
        }
    }
}
