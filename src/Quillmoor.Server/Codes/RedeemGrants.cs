/*
 * Turns one grant of a redeem code into changes on the role. RedeemFeature calls Grant for each
 * entry of a code, after it has checked backpack room and marked the code used; Grant itself
 * checks neither. Fixed goods are granted directly, while random ones are drawn by CDKeyHelper,
 * which hands its results back through TurnRoll. Card and pass grants set flags or show a toast.
 */
namespace Quillmoor.Server;

/// <summary>The server's side of a code's grants: stored, shown in the reward popup, pieces pushed into the backpack.</summary>
public static class RedeemGrants
{
    /// <summary>
    /// What Id and Level mean depends on Kind: Id can be an item, an equipment slot or a quality,
    /// and Level a gem level, a hero class or a least equipment level.
    /// </summary>
    public static void Grant(Turn turn, CDKeyGrant grant)
    {
        var purchases = turn.Get<Purchases>();
        switch (grant.Kind)
        {
            case CDKeyGrantKind.Coin:
                turn.Grant(ItemID.Coin, grant.Amount, show: true);
                break;
            case CDKeyGrantKind.Diamond:
                turn.Grant(ItemID.Diamond, grant.Amount, show: true);
                break;
            case CDKeyGrantKind.Energy:
                Energy(turn, grant.Amount);
                break;
            case CDKeyGrantKind.Item:
                turn.Grant((ItemID)grant.Id, grant.Amount, show: true);
                break;
            case CDKeyGrantKind.RandomScroll:
                // The return value is not needed: the scrolls reach the role through
                // TurnRoll.Item.
                CDKeyHelper.GetRandomScroll(grant.Amount, new TurnRoll(turn));
                break;
            case CDKeyGrantKind.RandomGem:
                CDKeyHelper.GetRandomGem(grant.Level, grant.Amount, new TurnRoll(turn));
                break;
            case CDKeyGrantKind.RandomT7Mythical:
                for (var index = 0; index < grant.Amount; index++)
                    CDKeyHelper.GetRandomT7MythicalEquipment(new TurnRoll(turn));
                break;
            case CDKeyGrantKind.PerfectEquipment:
                CDKeyHelper.GetPerfectEquipment((EquipmentSlot)grant.Id, (HeroClass)grant.Level, grant.Amount, new TurnRoll(turn));
                break;
            case CDKeyGrantKind.RandomEquipment:
                // The grant's level is a minimum: with heroes at 30 and 45, a grant of level 1
                // makes level 45 pieces and one of level 60 makes level 60 pieces.
                var level = Math.Max(grant.Level, HighestHeroLevel(turn));
                for (var index = 0; index < grant.Amount; index++)
                {
                    turn.Grant(EquipmentFactory.Create(level, (EquipmentQuality)grant.Id, Classes(turn), EquipmentFactory.default_T6_chance,
                        EquipmentFactory.default_T7_chance, 0, turn.Dice), show: true);
                }

                break;
            case CDKeyGrantKind.UnlockAllHeroes:
                // The copy keeps the loop valid should unlocking a hero change the collection.
                foreach (var hero in turn.Role.Heroes.All.ToList())
                    turn.UnlockHero(hero.Id);
                break;
            // The guarded case must stay ahead of the plain one: while a month card has days left,
            // only the toast is shown and nothing is granted.
            case CDKeyGrantKind.MonthCard when purchases.MonthCardDays(turn.Now) > 0:
                turn.Toast("已激活月卡");
                break;
            case CDKeyGrantKind.MonthCard:
                // The amount is used twice: 300 gives 300 diamonds and, through Energy, 300 energy
                // and 300 auto battles.
                turn.Grant(ItemID.Diamond, grant.Amount, show: true);
                Energy(turn, grant.Amount);
                break;
            case CDKeyGrantKind.AdFree:
                purchases.AdFree = true;
                turn.Toast("已激活免广告卡");
                break;
            case CDKeyGrantKind.Privilege:
                turn.Toast("已激活特权卡");
                break;
            case CDKeyGrantKind.Lifetime:
                purchases.Lifetime = true;
                turn.Toast("已激活终生卡");
                break;
            case CDKeyGrantKind.AdvancedPass:
                turn.Get<EnergyPass>().Advanced = true;
                turn.Toast("高级通行证已生效");
                break;
        }
    }

    // Energy from a code also adds as many auto battles, as the client's grant does.
    static void Energy(Turn turn, int amount)
    {
        turn.Get<BattleState>().AutoBattles += amount;
        turn.Grant(ItemID.Energy, amount, show: true);
    }

    // The code's draws are made with the server's dice and stored and shown here; the client sees them by push.
    sealed class TurnRoll(Turn turn) : CDKeyRoll
    {
        public override Dice Dice => turn.Dice;

        /// <summary>
        /// Worked out anew at each read, so heroes unlocked by an earlier grant of the same code
        /// widen the later draws.
        /// </summary>
        public override IReadOnlyList<HeroClass> Classes => RedeemGrants.Classes(turn);

        public override void Item(ItemID id, int count) => turn.Grant(id, count, show: true);

        public override void Equipment(EquipmentData piece) => turn.Grant(piece, show: true);
    }

    /// <summary>
    /// Only unlocked heroes count, so random pieces are drawn for classes the role can play.
    /// </summary>
    static IReadOnlyList<HeroClass> Classes(Turn turn) =>
        EquipmentFactory.ClassesOf(turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Id));

    /// <summary>
    /// The appended 1 is the level used when no hero is unlocked, where Max would otherwise throw.
    /// </summary>
    static int HighestHeroLevel(Turn turn) => turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Level).Append(1).Max();
}
