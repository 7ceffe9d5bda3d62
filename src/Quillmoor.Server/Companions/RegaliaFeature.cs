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

/// <summary>Tells the client of its flags and artifacts. Any request but the fetch is refused.</summary>
public sealed class RegaliaFeature : Feature
{
    [Handles(3100)]
    static void NormalFlag(Turn turn, Args args) => TellNormal(turn, args, turn.Get<FlagState>());

    [Handles(3101)]
    static void AdvancedFlags(Turn turn, Args args) => TellAdvanced(turn, args, turn.Get<FlagState>(), "flag", L_flagstar_upgrade.All);

    [Handles(3102)]
    static void NormalArtifact(Turn turn, Args args) => TellNormal(turn, args, turn.Get<ArtifactState>());

    [Handles(3103)]
    static void AdvancedArtifacts(Turn turn, Args args) =>
        TellAdvanced(turn, args, turn.Get<ArtifactState>(), "shenqi", L_Advanced_Artifact.All);

    // The first class already grants an attribute, so it is withheld until the feature opens.
    static void TellNormal(Turn turn, Args args, RegaliaState state)
    {
        args.Int("type", max: 0);
        var isOpen = turn.Role.Progress.ChallengeLevelPass >= RegaliaData.UnLockChallengeLevel;
        turn.Reply(new { @class = isOpen ? state.Class : 0, star = state.Star, exp = state.Exp });
    }

    // A locked one is listed at its first star, whose row holds the price of unlocking it.
    static void TellAdvanced(Turn turn, Args args, RegaliaState state, string wornKey, IEnumerable<AdvancedRegaliaRow> table)
    {
        args.Int("id", max: 0);
        args.Int("type", max: 0);
        var list = table.DistinctBy(row => row.Icon).Select(first => new
        {
            icon = first.Icon,
            active = state.Stars.ContainsKey(first.Icon) ? 1 : 0,
            star = state.Stars.GetValueOrDefault(first.Icon, first.Star),
        });
        turn.Reply(new Dictionary<string, object> { [wornKey] = state.WornIcon, ["list"] = list });
    }
}
