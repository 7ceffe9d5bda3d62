using static Quillmoor.Server.CompanionRules;

namespace Quillmoor.Server;

/// <summary>What flags and artifacts each keep: the normal one's standing, and the stars of the unlocked advanced ones by icon.</summary>
public abstract class RegaliaState
{
    public int Class = 1;
    public int Star;
    public int Exp;
    public int WornIcon;
    public Dictionary<int, int> Stars = [];
}

public sealed class FlagState : RegaliaState;

public sealed class ArtifactState : RegaliaState;

/// <summary>How many treasure-house runs have paid an advanced item.</summary>
public sealed class RegaliaSources
{
    public int Paid;
}

/// <summary>Flags and artifacts: the normal one fed with its material, the advanced ones unlocked, starred, worn and taken off.</summary>
public sealed class RegaliaFeature : Feature
{
    const int Fetch = 0, Once = 1, All = 2;
    const int Advance = 0, Wear = 1, TakeOff = 2;

    sealed record Kind(
        int NormalId, int AdvancedId, string WornKey, Func<Turn, RegaliaState> State,
        Func<int, int, NormalRegaliaStep?> Normal, Func<IEnumerable<AdvancedRegaliaStar>> Advanced);

    static readonly Kind flags = new(3100, 3101, "flag", turn => turn.Get<FlagState>(),
        (@class, star) => L_flag_upgrade.GetFlagUpgradeByClassAndStar(@class, star)?.Step, () => L_flagstar_upgrade.All.Select(row => row.Step));

    static readonly Kind artifacts = new(3102, 3103, "shenqi", turn => turn.Get<ArtifactState>(),
        (@class, star) => L_Artifact_up.GetArtifactUpByClassAndStar(@class, star)?.Step, () => L_Advanced_Artifact.All.Select(row => row.Step));

    public static bool IsOpen(Turn turn) => turn.Role.Progress.ChallengeLevelPass >= RegaliaStage;

    /// <summary>Pushes all four, as the client fetches them after a login.</summary>
    public static void TellAll(Turn turn)
    {
        foreach (var kind in (Kind[])[flags, artifacts])
        {
            TellNormal(turn, kind);
            TellAdvanced(turn, kind);
        }
    }

    /// <summary>The first pass of the opening stage gives the first advanced item of each, and fills both screens.</summary>
    internal static void OnStagePassed(Turn turn, int passedBefore)
    {
        if (passedBefore >= RegaliaStage || !IsOpen(turn))
            return;
        turn.Grant((ItemID)Kinds(flags)[0].GetItemID(), 1);
        turn.Grant((ItemID)Kinds(artifacts)[0].GetItemID(), 1);
        TellAll(turn);
    }

    /// <summary>A treasure-house run that cleared a level: one advanced item, flag and artifact in turn, each through its kinds.</summary>
    internal static void OnTreasureRun(Turn turn)
    {
        if (!IsOpen(turn))
            return;
        var paid = turn.Get<RegaliaSources>().Paid++;
        var kinds = Kinds(paid % 2 == 0 ? flags : artifacts);
        turn.Grant((ItemID)kinds[paid / 2 % kinds.Count].GetItemID(), 1);
    }

    [Handles(3100)]
    static void NormalFlag(Turn turn, Args args) => Normal(turn, args, flags);

    [Handles(3101)]
    static void AdvancedFlags(Turn turn, Args args) => Advanced(turn, args, flags);

    [Handles(3102)]
    static void NormalArtifact(Turn turn, Args args) => Normal(turn, args, artifacts);

    [Handles(3103)]
    static void AdvancedArtifacts(Turn turn, Args args) => Advanced(turn, args, artifacts);

    static void Normal(Turn turn, Args args, Kind kind)
    {
        var type = args.Int("type", int.MinValue);
        Refuse.If(type is < Fetch or > All, "操作类型不存在");
        if (type != Fetch)
            Feed(turn, kind, kind.State(turn), type);
        TellNormal(turn, kind);
    }

    // One item is one experience; at the next row's count the normal one moves to that row and starts again from 0.
    static void Feed(Turn turn, Kind kind, RegaliaState state, int type)
    {
        Refuse.Unless(IsOpen(turn), $"通过闯关模式第{RegaliaStage}关后解锁");
        Refuse.If(state.Class == RegaliaData.MaxClass && state.Star == RegaliaData.MaxNormalStar, "已满阶满星");
        var (nextClass, nextStar) = state.Star < RegaliaData.MaxNormalStar ? (state.Class, state.Star + 1) : (state.Class + 1, 1);
        var next = kind.Normal(nextClass, nextStar) ?? throw new InvalidOperationException($"no row {nextClass}-{nextStar}");
        var item = (ItemID)next.GetUpgradeConsumeItemID();
        var lacking = next.GetUpgradeConsumeItemNum() - state.Exp;
        Refuse.If(turn.Role.Purse[item] < (type == Once ? 1 : lacking), "升级所需道具不足");
        var fed = type == Once ? 1 : lacking;
        turn.Spend(item, fed);
        state.Exp += fed;
        if (state.Exp >= next.GetUpgradeConsumeItemNum())
            (state.Class, state.Star, state.Exp) = (nextClass, nextStar, 0);
    }

    static void Advanced(Turn turn, Args args, Kind kind)
    {
        var icon = args.Int("id");
        var type = args.Int("type", int.MinValue);
        Refuse.If(type is < Advance or > TakeOff, "操作类型不存在");
        if (icon != 0 || type != Fetch)
            Act(turn, kind, kind.State(turn), icon, type);
        TellAdvanced(turn, kind);
    }

    static void Act(Turn turn, Kind kind, RegaliaState state, int icon, int type)
    {
        Refuse.Unless(IsOpen(turn), $"通过闯关模式第{RegaliaStage}关后解锁");
        var rows = kind.Advanced().Where(row => row.Icon == icon).ToList();
        Refuse.If(rows.Count == 0, "没有这件");
        var unlocked = state.Stars.TryGetValue(icon, out var star);
        switch (type)
        {
            case Advance when !unlocked:
                Pay(turn, rows.MinBy(row => row.Star)!);
                state.Stars[icon] = rows.Min(row => row.Star);
                break;
            case Advance:
                Refuse.If(star >= RegaliaData.MaxAdvancedStar, "已满星");
                Pay(turn, rows.Find(row => row.Star == star + 1) ?? throw new InvalidOperationException($"no star {star + 1} of {icon}"));
                state.Stars[icon] = star + 1;
                break;
            case Wear:
                Refuse.Unless(unlocked, "未解锁");
                state.WornIcon = icon;
                break;
            case TakeOff:
                Refuse.If(state.WornIcon != icon, "未穿戴");
                state.WornIcon = 0;
                break;
        }
    }

    static void Pay(Turn turn, AdvancedRegaliaStar row)
    {
        Refuse.If(turn.Role.Purse[(ItemID)row.GetItemID()] < row.GetUpgradeItemCount(), "升级所需道具不足");
        turn.Spend((ItemID)row.GetItemID(), row.GetUpgradeItemCount());
    }

    // The first class already grants an attribute, so it is withheld until the feature opens.
    static void TellNormal(Turn turn, Kind kind)
    {
        var state = kind.State(turn);
        turn.Send(kind.NormalId, new { @class = IsOpen(turn) ? state.Class : 0, star = state.Star, exp = state.Exp });
    }

    // A locked one is listed at its first star, whose row holds the price of unlocking it.
    static void TellAdvanced(Turn turn, Kind kind)
    {
        var state = kind.State(turn);
        var list = kind.Advanced().DistinctBy(row => row.Icon).Select(first => new
        {
            icon = first.Icon,
            active = state.Stars.ContainsKey(first.Icon) ? 1 : 0,
            star = state.Stars.GetValueOrDefault(first.Icon, first.Star),
        });
        turn.Send(kind.AdvancedId, new Dictionary<string, object> { [kind.WornKey] = state.WornIcon, ["list"] = list });
    }

    static List<AdvancedRegaliaStar> Kinds(Kind kind) => [.. kind.Advanced().DistinctBy(row => row.Icon)];
}
