/*
 * Pays out in two places: PostEnemyDeath, which AddEnemyHelper hooks to an enemy's destruction,
 * and DropFixedRewards, which FinishWhenClear calls once no enemy is left. Equipment from either
 * place, the bunny's included, goes through Award, so what drops on the field is also entered in
 * the budget's result.
 */
namespace Quillmoor.Game.Modes;

// What kills and a cleared stage yield. All of it comes out of the budget that the server sent for this battle.
public partial class ChallengeEnemyBuilder
{
    public const int elite_reward_multiplier = 8;
    public const int boss_reward_multiplier = 20;
    public const int bunny_reward_multiplier = 40;

    /// <summary>Scales experience, coins and the chances of equipment.</summary>
    public float 收益比例 = 1;

    /// <summary>Whether fixed rewards with a third gem slot or a relic level may drop.</summary>
    public bool 掉落稀有道具 = true;

    private static readonly Vector2 LootOffset = new(-0.1f, 0.2f);

    public override float ExprienceRatio() => 收益比例;

    public override float CoinRatio() => 收益比例;

    public void PostEnemyDeath(Enemy enemy)
    {
        // The hook runs on destruction, so an enemy that is removed while it still has health pays
        // nothing.
        if (enemy.CurrentHealth > 0)
            return;

        var multiplier = enemy.EnemyType switch
        {
            EnemyType.Elite => elite_reward_multiplier,
            EnemyType.Boss => boss_reward_multiplier,
            _ => enemy is GoldenBunny ? bunny_reward_multiplier : 1,
        };
        GainExprience(stage_data.base_exp * multiplier);
        // The comparison is strict: with a MaxCoin of 100 and a base_coin of 2, coins still drop
        // at 97 gained but not at 98.
        if (gained_coin + stage_data.base_coin < Budget.MaxCoin)
            DropCoin(stage_data.base_coin, multiplier, enemy.Position.X, enemy.Position.Y, 0);
        Budget.ResultPrestige += stage_data.base_coin;

        // Any stops at the first hit, so a kill yields at most one piece here, and the quality
        // that hit is not passed on: the budget picks by enemy type. A boss in stage 5 rolls
        // 0.0025 * 20 = 0.05, then 0.005 * 20 = 0.1, at a 收益比例 of 1. Reverse is named through
        // Enumerable because a span's Reverse works in place and returns nothing.
        var lucky = Enumerable.Reverse(stage_data.equipment_chance).Any(chance => Dice.Rules.Chance(chance * multiplier * 收益比例));
        if (lucky && Budget.TakeEquipFromServerDict(enemy.EnemyType) is { } piece)
            Award(piece, enemy.Position + LootOffset);
        if (enemy is GoldenBunny)
            DropBunnyHoard(enemy.Position);
    }

    private void DropBunnyHoard(Vector2 place)
    {
        foreach (var piece in Budget.GetBunnyEquip().Values)
            Award(piece, place + LootOffset);
        Budget.IsKillBunny = true;
        foreach (var (id, count) in Budget.GetBunnyItem())
            AwardItemBeside(place, (ItemID)id, count);
    }

    private void DropFixedRewards()
    {
        // Set before the loop, since FinishWhenClear tests it every frame and would otherwise drop
        // the rewards again.
        掉落过关奖励 = true;
        foreach (var piece in Budget.GetFixEquipList())
        {
            var rare = piece.HasGemSlot3() || piece.RelicLevel > 0;
            if (Dice.Rules.Chance(收益比例) && (掉落稀有道具 || !rare))
                Award(piece, new Vector2(Dice.Rules.Range(1, 1.5f), Dice.Rules.Range(-0.2f, 0.2f)));
        }
    }

    private void Award(EquipmentData piece, Vector2 place)
    {
        // Entered when the piece drops, without waiting for it to be picked up.
        Budget.AddResultEquipment(piece.uid);
        DropEquipment(piece, place.X, place.Y, 0);
    }
}
