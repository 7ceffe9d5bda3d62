/*
 * Runs the everyday work on a piece: reforging, refining, locking and enhancing, and keeps the
 * daily counters in Smithy. Each piece handler finds its piece with PieceOf, checks the unlock
 * level and the piece's state, takes any coins due, changes the piece and calls Finish. An advert
 * sets Smithy.BonusReady, which the next Enhance reads and clears. AdornmentFeature builds on the
 * public helpers here and shares the same Smithy.
 */
using static Quillmoor.Game.Shell.WatchAdvertisementUI;

namespace Quillmoor.Server;

/// <summary>The blacksmith's day: its free uses, and the advert bonus that waits for the next enhancement.</summary>
public sealed class Smithy
{
    /// <summary>
    /// Survives the change of day: only an enhancement clears it.
    /// </summary>
    public bool BonusReady;
    /// <summary>
    /// Counts bonuses when they are granted, not when they are used.
    /// </summary>
    public int BonusesToday;
    /// <summary>
    /// FreeMythicalUsed is 0 or 1, and anything but 0 refuses the free use.
    /// </summary>
    public int FreeSocketingUsed, FreeMythicalUsed;
}

/// <summary>
/// The blacksmith's operations on one piece. The costs are the client's own rules; the rolls and the day limits are here, and
/// what had to be invented is in <see cref="BlacksmithRules"/>. Each pushes its item counts and the role detail before the piece.
/// </summary>
public sealed class BlacksmithFeature : Feature
{
    public override void OnNewDay(Turn turn)
    {
        var smithy = turn.Get<Smithy>();
        (smithy.BonusesToday, smithy.FreeSocketingUsed, smithy.FreeMythicalUsed) = (0, 0, 0);
    }

    public override void Describe(Role role, JsonObject detail)
    {
        var smithy = role.Get<Smithy>();
        detail["Enhancement_increased_success_chance"] = smithy.BonusReady ? 1 : 0;
        detail["Enhancement_increase_success_count_in_day"] = smithy.BonusesToday;
        detail["free_socketing_in_day"] = smithy.FreeSocketingUsed;
        detail["free_mythical"] = smithy.FreeMythicalUsed;
    }

    /// <summary>The piece of the request, which must lie on the page it names. Locked pieces may be worked on.</summary>
    public static EquipmentData PieceOf(Turn turn, Args args) => PieceOn(turn, args.Int("page", Page.Worn, Page.Last), args.Long("itemUid"));

    /// <summary>
    /// A piece that exists but lies on another page is refused just like one that does not exist,
    /// so a client with an outdated view cannot change a piece that has moved.
    /// </summary>
    public static EquipmentData PieceOn(Turn turn, int page, long uid) =>
        turn.Role.Pieces.Find(uid) is { } piece && piece.Page == page ? piece : throw new Refusal("装备不存在");

    /// <summary>Tells the client the counts and the detail first, so that the piece's redraw shows them.</summary>
    public static void Finish(Turn turn, EquipmentData piece)
    {
        turn.PushDetailChanges();
        turn.Update(piece);
    }

    /// <summary>
    /// Requires that the stage numbered level has been passed. For level 10, a role that passed 9
    /// is refused (10 &lt;= 10), and one that passed 10 goes on (11 &lt;= 10 is false).
    /// </summary>
    public static void RequireUnlocked(Turn turn, int level)
    {
        Refuse.If(turn.Role.Progress.ChallengeLevelPass + 1 <= level, $"通过闯关模式第{level}关后解锁");
    }

    /// <summary>
    /// Rolls new tiers and keeps the types. A lock does not hold an attribute back here; it matters
    /// to Refine.
    /// </summary>
    [Handles(1001)]
    static void Reforge(Turn turn, Args args)
    {
        var piece = PieceOf(turn, args);
        RequireUnlocked(turn, BlacksmithUI.UnlockReforgeLevel);
        Refuse.If(ReforgeMode.装备属性到达最高阶(piece), "当前装备所有词条已达最高阶，无需继续重铸");
        turn.Spend(ItemID.Coin, ReforgeMode.Cost(piece));
        var row = EquipmentMetaDataQuery.GetEquipment(piece.equipment_id) ?? throw new Refusal("装备不存在");
        var attributes = piece.Attributes();
        for (var i = 0; i < attributes.Count; i++)
        {
            var old = attributes[i];
            // Mythical attributes and those above T5 stay as they are, so a reforge cannot lower a
            // top roll.
            if (old.category == EquipmentAttributeCategory.Mythical || old.Quality() > EquipmentAttributeQuality.T5)
                continue;
            // Each entry of the table is equally likely, so a tier's odds are its share of the
            // entries.
            var tier = BlacksmithRules.ReforgeTiers[turn.Dice.Below(BlacksmithRules.ReforgeTiers.Length)];
            // A basic attribute is made from the equipment row's entry of the same type. Without
            // such an entry, or for other categories, it is made as an additional one.
            var fresh = old.category == EquipmentAttributeCategory.Basic && row.basic_attributes.Find(basic => basic.type == old.type) is { } basic
                ? EquipmentFactory.CreateBasicAttribute(basic, piece.Level(), piece.Quality(), tier)
                : EquipmentFactory.CreateAdditionalAttribute(old.type, piece.Level(), piece.Quality(), tier);
            // The new attribute replaces the old object, so the lock has to be carried over by
            // hand.
            fresh.locked = old.locked;
            attributes[i] = fresh;
        }

        Finish(turn, piece);
    }

    /// <summary>
    /// Swaps the types of the unlocked additional attributes and keeps the quality of each.
    /// </summary>
    [Handles(1002)]
    static void Refine(Turn turn, Args args)
    {
        var piece = PieceOf(turn, args);
        RequireUnlocked(turn, BlacksmithUI.UnlockRefinementLevel);
        Refuse.If(piece.Quality() < RefinementMode.required_equipment_quality, "装备品质不足");
        turn.Spend(ItemID.Coin, RefinementMode.Cost(piece));
        var attributes = piece.Attributes();
        for (var i = 0; i < attributes.Count; i++)
        {
            var old = attributes[i];
            if (old.category != EquipmentAttributeCategory.Additional || old.locked)
                continue;
            // Read afresh for each attribute, because an earlier swap changes what is taken. With
            // A and B on a slot that offers A to D, A may become C; B can then become A or D, but
            // not C or stay B. This keeps types from doubling.
            var taken = attributes.ConvertAll(attribute => attribute.type);
            var candidates = EquipmentFactory.AdditionalAttributeTypes(piece.slot).Where(type => !taken.Contains(type)).ToList();
            if (candidates.Count == 0)
                continue;
            var type = candidates[turn.Dice.Below(candidates.Count)];
            attributes[i] = EquipmentFactory.CreateAdditionalAttribute(type, piece.Level(), piece.Quality(), old.Quality());
        }

        Finish(turn, piece);
    }

    /// <summary>
    /// At most one of the two additional attributes may be locked, so Refine always has the other
    /// to work on if it exists. Locking costs coins, unlocking is free.
    /// </summary>
    [Handles(1003)]
    static void Lock(Turn turn, Args args)
    {
        var piece = PieceOf(turn, args);
        var (which, locking) = (args.Int("attrid", 1, 2), args.Flag("lock"));
        RequireUnlocked(turn, BlacksmithUI.UnlockRefinementLevel);
        Refuse.If(piece.Quality() <= EquipmentQuality.Epic, "装备品质不足");
        var (first, second) = RefinementMode.Additionals(piece);
        // Either may be null when the piece has fewer than two. A missing chosen one is refused,
        // while a missing other one counts as unlocked.
        var (chosen, other) = which == 1 ? (first, second) : (second, first);
        if (chosen is null)
            throw new Refusal("词条不存在");
        if (locking)
        {
            Refuse.If(chosen.locked, "该词条已被锁定");
            Refuse.If(other?.locked == true, "无法同时锁定两个词条");
            turn.Spend(ItemID.Coin, LockAdditionalCanvas.lock_cost);
        }
        else
        {
            Refuse.Unless(chosen.locked, "该词条未被锁定");
        }

        chosen.locked = locking;
        Finish(turn, piece);
    }

    [Handles(1004)]
    static void Enhance(Turn turn, Args args)
    {
        var piece = PieceOf(turn, args);
        RequireUnlocked(turn, BlacksmithUI.UnlockEnhancementLevel);
        var level = piece.EnhancementLevel();
        Refuse.If(level >= EquipmentData.MaxEnhancementLevel(piece), "此装备强化等级已达到最高，无法继续强化。");
        // Paid whether the roll succeeds or fails, at the price of the level before the roll.
        turn.Spend(ItemID.Coin, EnhancementMode.Cost(piece));
        var smithy = turn.Get<Smithy>();
        // The bonus must go into the chance before it is cleared. It is used up by this attempt,
        // won or lost.
        var chance = EnhancementMode.SuccessChance(level, smithy.BonusReady);
        smithy.BonusReady = false;
        if (turn.Dice.Value() < chance)
        {
            piece.SetEnhancementLevel(level + 1);
        }
        else
        {
            // Integer division drops a failed piece to the last full step. With a step of 5, say,
            // level 13 falls to 10, while level 10 stays at 10.
            var fallen = level / BlacksmithRules.EnhancementFloorStep * BlacksmithRules.EnhancementFloorStep;
            piece.SetEnhancementLevel(fallen);
            turn.Toast(string.Format(BlacksmithRules.EnhancementFailedText, fallen));
        }

        Finish(turn, piece);
    }

    [Advert(ADType.提高装备强化概率)]
    static void RaiseChance(Turn turn)
    {
        var smithy = turn.Get<Smithy>();
        RequireUnlocked(turn, BlacksmithUI.UnlockEnhancementLevel);
        Refuse.If(smithy.BonusesToday >= BlacksmithData.MaxIncreaseSuccessCountInDay,
            $"每日只能提高{BlacksmithData.MaxIncreaseSuccessCountInDay}次强化成功率");
        // Bonuses do not stack: while one waits, another is refused and the day's count stays as
        // it is.
        Refuse.If(smithy.BonusReady, "下次强化已提高成功率");
        (smithy.BonusReady, smithy.BonusesToday) = (true, smithy.BonusesToday + 1);
    }
}
