namespace Quillmoor.Server;

/// <summary>Works out a team's bonuses as the settlement screen does, and pays a result as far as its budget goes.</summary>
public static class BattleRewards
{
    public static RewardBonuses BonusesOf(Turn turn, HeroID[] team)
    {
        var flags = turn.Get<FlagState>();
        var wornFlag = L_flagstar_upgrade.GetFlagStarUpgradeByIconAndStar(flags.WornIcon, flags.Stars.GetValueOrDefault(flags.WornIcon))?.Step;
        // The month and lifetime cards and the VIP gift count as the client counts them.
        var purchases = turn.Get<Purchases>();
        var vipGift = purchases.ByProduct.GetValueOrDefault(int.Parse(VIPContent.xinDongID))?.Times > 0;
        var shared = RewardBonuses.Of(turn.Server.Switches.IsOn("wall") ? turn.Get<WallState>().Lines.Sum() : null, wornFlag,
            purchases.MonthCardDays(turn.Now) > 0, purchases.Lifetime, vipGift);
        return shared.WithHeroCoins(team.Select(hero => AskWornPieces(turn.Role, hero, new Msg金币加成()).bouns));
    }

    /// <summary>What a start reply names as "maxExp": the budget with the bonus that every hero has.</summary>
    public static int SharedExperience(this OpenBattle battle) =>
        (int)((1 + battle.Bonuses.Experience) * (battle.Budget.Experience + battle.OnWin.Experience));

    internal static void Grant(Turn turn, OpenBattle battle, BattleResult result)
    {
        Budget[] earned =
        [
            battle.Budget, result.IsWin ? battle.OnWin : new() { Pieces = battle.OnWin.Pieces, Items = battle.OnWin.Items },
            result.KilledBunny ? battle.OnBunny : new(),
            .. battle.OnElites.Take(result.Elites),
        ];
        var room = Pieces.BackpackSlots - turn.Role.Pieces.OnPage(Page.Backpack).Count();
        foreach (var piece in earned.SelectMany(budget => budget.Pieces).Where(piece => result.Pieces.ContainsKey(piece.uid)).Take(room))
            turn.Grant(piece);

        var experience = earned.Sum(budget => budget.Experience);
        foreach (var id in battle.Team)
        {
            var most = (int)(battle.Bonuses.ExperienceMultiplier(AskWornPieces(turn.Role, id, new Msg经验加成()).bouns) * experience);
            turn.GrantExperience(result.IsWin ? most : Math.Min(result.Experience, most), turn.Role.Heroes[id]);
        }

        var items = earned.SelectMany(budget => budget.Items).AggregateBy(item => item.Key, 0, (sum, item) => sum + item.Value);
        foreach (var (item, allowed) in items)
            turn.Grant((ItemID)item, Math.Min(result.Items.GetValueOrDefault(item), allowed));
        turn.Grant(ItemID.Prestige, Math.Min(result.Prestige, earned.Sum(budget => budget.Prestige)));
        turn.Grant(ItemID.Coin, Math.Min(result.Coins, earned.Sum(budget => budget.Coins)));
    }

    static T AskWornPieces<T>(Role role, HeroID id, T question) where T : IMessage
    {
        var hero = role.Heroes[id];
        var wearer = new HeroData(id);
        wearer.setLevel(hero.Level);
        wearer.setrebirth_level(hero.Rebirth);
        wearer.setrebirth_selections(hero.RebirthSides);
        var worn = hero.Suits[hero.SuitIndex].Select(uid => uid == 0 ? null : role.Pieces.Owned(uid)).ToArray();
        wearer.setequipments(worn);
        foreach (var piece in worn.OfType<EquipmentData>().Select(data => new Equipment(data, wearer)))
        {
            piece.ReceiveMessage(question);
            piece.aura_list.Pass(question);
        }

        // A set adds its bonus once for the pieces of it that are worn, as the hero's own figures count them.
        foreach (var type in worn.OfType<EquipmentData>().Select(piece => piece.SetAttributeType).Distinct())
        {
            var pieces = HeroDataInBattle.PiecesOfSet(type, wearer);
            if (SetAttributeFactory.Create(type) is { } set && pieces >= set.min_set_pieces_required)
                set.Attributes(pieces).ForEach(attribute => attribute.ReceiveMessage(question));
        }
        return question;
    }
}
