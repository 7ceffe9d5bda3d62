/*
 * Pays roles for bringing in others, by day and by invite task, and for the community tasks.
 * Bindings sit on one server-wide board keyed by the invitee, while each role keeps its own
 * claims, so what a player has earned is counted afresh from the board at every request and
 * compared with what was already claimed. Claims refuse first, then record, then grant, then
 * answer with the new state. The timed check uses the same conditions as the share and invite
 * claims, so a hint stands for a claim that would be accepted.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

/// <summary>Who bound whose invite code, and when: the whole server's, since a binding concerns two roles.</summary>
public sealed class InviteBoard
{
    /// <summary>
    /// Keyed by the invitee's role id, so a role has at most one inviter; finding an inviter's
    /// people means going through the values.
    /// </summary>
    public SortedDictionary<int, Binding> ByInvitee = [];

    public sealed record Binding(int Inviter, long At);
}

public sealed class SharingState
{
    /// <summary>The day the daily tiers were last claimed on, and how many.</summary>
    public long ClaimDay;

    /// <summary>
    /// Holds for ClaimDay only, so read it through Today. It also picks the next tier: with 2
    /// claimed, tier 3 is next.
    /// </summary>
    public int TiersClaimed;
    public bool BindRewardTaken, Answered;
    /// <summary>
    /// Claims made by task id, a count and not a flag, since a task can pay up to its Number of
    /// times.
    /// </summary>
    public SortedDictionary<int, int> TaskClaims = [];

    /// <summary>What the client was last told could be claimed, so that each change is hinted once.</summary>
    public bool ToldShare, ToldInvite;

    /// <summary>
    /// Progress is keyed by Type1 and the claimed sets by row id, so rows of one kind share a
    /// figure but are claimed separately.
    /// </summary>
    public SortedDictionary<int, int> GameClubProgress = [], LiveProgress = [];
    public SortedSet<int> GameClubClaimed = [], LiveClaimed = [];
}

/// <summary>
/// The daily share, the invitation and the community tasks. Nobody is invented: a person counts for the daily share when a role of
/// this server binds the player's code that day, and the invite tasks count the bound roles. The questionnaire's stand-in posts here.
/// </summary>
public sealed class SharingFeature : Feature, IWebFeature
{
    const int DailyShare = 7030, Invite = 7031, HintPush = 1441;

    public void Map(IEndpointRouteBuilder web, GameServer server) => web.MapPost(Url.SurveyPath, async context =>
    {
        // Checked first because ReadFormAsync throws on a body that is not a form.
        if (!context.Request.HasFormContentType)
            throw Refusal.Malformed("an answer is a form");
        var form = await context.Request.ReadFormAsync();
        // Each field becomes a JSON string so that Args can read it as it reads a message; a
        // repeated field arrives as one string joined by commas.
        var args = new Args(new JsonObject(form.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)field.Value.ToString()))));
        var role = args.Int("role", min: 1);
        // The role id comes from the form, so this must precede Run: if it throws, the role's
        // state is untouched.
        server.Vouch(role, context);
        server.Run(role, turn => turn.Get<SharingState>().Answered = true);
    });

    public override void Describe(Role role, JsonObject detail) => detail["wenJuan_1"] = role.Get<SharingState>().Answered ? 1 : 0;

    // An inviter who is online hears when a binding makes something claimable.
    public override void OnTime(Turn turn)
    {
        var state = turn.Get<SharingState>();
        var (share, invite) = (ShareDue(turn), InviteDue(turn));
        // Hints on the change from not due to due. A claim that leaves nothing due clears the flag
        // at the next check, and the next rise hints again; if another claim is due at once, the
        // flag stays set and no second hint goes out.
        if (share && !state.ToldShare)
            turn.Send(HintPush, new { type = SharingRules.ShareHint, value = 0 });
        if (invite && !state.ToldInvite)
            turn.Send(HintPush, new { type = SharingRules.InviteHint, value = 0 });
        (state.ToldShare, state.ToldInvite) = (share, invite);
    }

    [Handles(DailyShare)]
    static void Share(Turn turn, Args args)
    {
        // Type 1 claims one tier and then answers; type 0 only asks.
        if (args.Int("type", min: 0, max: 1) == 1)
        {
            var state = Today(turn);
            var tier = L_share_mr.GetData(state.TiersClaimed + 1);
            // People are compared, not used up: if tiers 1 and 2 ask for 1 and 3, the second needs
            // three in all that day, not three more.
            Refuse.If(tier is null || PeopleToday(turn) < tier.People_Num, "奖励尚未达成");
            state.TiersClaimed++;
            turn.Grant((ItemID)tier.GetItemID(), tier.GetItemNum(), show: true);
        }
        turn.Reply(new { num = PeopleToday(turn), reward = Today(turn).TiersClaimed });
    }

    [Handles(Invite)]
    static void InviteTasks(Turn turn, Args args)
    {
        // -1 claims the bind reward, 0 only reads the state, and a positive number is a task id.
        var type = args.Int("type", min: SharingRules.BindRewardClaim);
        var state = turn.Get<SharingState>();
        if (type == SharingRules.BindRewardClaim)
        {
            Refuse.If(InviterOf(turn) == 0, "未绑定邀请码！");
            Refuse.If(state.BindRewardTaken, "已经领取过绑定奖励");
            state.BindRewardTaken = true;
            turn.Grant(L_brenv_gift_s.GetGiftData(SharingRules.BindRewardBundle)!.GetItemDict(), show: true);
        }
        else if (type != 0)
        {
            var task = L_share_ls.GetData(type) ?? throw new Refusal("任务不存在");
            var claims = state.TaskClaims.GetValueOrDefault(type);
            // Claim n needs a progress of at least n. With Number 5, progress 3 and 2 claims, one
            // more passes and the next is refused until progress reaches 4.
            Refuse.If(claims >= task.Number || claims >= Progress(turn, type), "奖励尚未达成");
            state.TaskClaims[type] = claims + 1;
            turn.Grant(task.GetRewardDict(), show: true);
        }
        turn.Reply(InviteState(turn));
    }

    /// <summary>Binds once: a role of this server, not oneself, and not one's own invitee.</summary>
    [Handles(7032)]
    static void Bind(Turn turn, Args args)
    {
        // The invite code is the inviter's role id itself.
        var code = args.Int("invited");
        var board = turn.Server.Shared.Get<InviteBoard>();
        Refuse.If(board.ByInvitee.ContainsKey(turn.Role.Id), "您已绑定邀请码");
        Refuse.If(code == turn.Role.Id, "不能绑定自己的邀请码");
        Refuse.Unless(turn.Server.AllRoles.Any(role => role.Id == code), "邀请码不正确！");
        Refuse.If(board.ByInvitee.GetValueOrDefault(code)?.Inviter == turn.Role.Id, "不能绑定你邀请的好友");
        board.ByInvitee[turn.Role.Id] = new InviteBoard.Binding(code, turn.Now);
        // Sent under the invite page's id, so the client gets the same shape as from a 7031
        // request.
        turn.Send(Invite, InviteState(turn));
    }

    [Handles(7050)]
    static void GameClub(Turn turn) => turn.Reply(new { list = Tasks(L_shequ_pyq.All.Select(row => (row.Id, row.Type1)), turn.Get<SharingState>().GameClubProgress, turn.Get<SharingState>().GameClubClaimed) });

    // The host's game-club figures are not trusted from the client; nothing here can confirm them.
    [Handles(7051)]
    static void GameClubProgress(Turn turn) => throw new Refusal("暂不支持");

    [Handles(7052)]
    static void GameClubClaim(Turn turn, Args args)
    {
        var id = args.Int("id");
        var state = turn.Get<SharingState>();
        var row = L_shequ_pyq.GetData(id) ?? throw new Refusal("任务不存在");
        Claim(turn, new(row.Id, row.Type1, row.Value, row.GetRewardDict()), state.GameClubProgress, state.GameClubClaimed);
        turn.Reply(new { id });
    }

    [Handles(7060)]
    static void Live(Turn turn) => turn.Reply(new { list = Tasks(L_shequ_zb.All.Select(row => (row.Id, row.Type1)), turn.Get<SharingState>().LiveProgress, turn.Get<SharingState>().LiveClaimed) });

    [Handles(7061)]
    static void LiveFigures(Turn turn)
    {
        var progress = turn.Get<SharingState>().LiveProgress;
        // Keyed by kind, not by row; without Distinct, two rows of one kind would make
        // ToDictionary throw.
        turn.Reply(new { list = L_shequ_zb.All.Select(row => row.Type1).Distinct().ToDictionary(kind => kind.ToString(), kind => progress.GetValueOrDefault(kind)) });
    }

    [Handles(7062)]
    static void LiveClaim(Turn turn, Args args)
    {
        var id = args.Int("id");
        var state = turn.Get<SharingState>();
        var row = L_shequ_zb.GetData(id) ?? throw new Refusal("任务不存在");
        Claim(turn, new(row.Id, row.Type1, row.Value, row.GetRewardDict()), state.LiveProgress, state.LiveClaimed);
        turn.Reply(new { id });
    }

    /// <summary>A task of either community table: its id, its kind, the progress that completes it and its rewards.</summary>
    readonly record struct CommunityTask(int Id, int Type1, int Value, Dictionary<int, int> Rewards);

    /// <summary>
    /// Serves both community tables. Progress is a threshold and is not spent: a figure of 10
    /// completes rows of 5 and of 10 of the same kind.
    /// </summary>
    static void Claim(Turn turn, CommunityTask row, SortedDictionary<int, int> progress, SortedSet<int> claimed)
    {
        Refuse.If(claimed.Contains(row.Id), "已领取");
        Refuse.If(progress.GetValueOrDefault(row.Type1) < row.Value, "任务尚未完成");
        claimed.Add(row.Id);
        turn.Grant(row.Rewards, show: true);
    }

    // Progress is kept by task kind, as the host reports it.
    static Dictionary<string, object> Tasks(IEnumerable<(int Id, int Type1)> rows, SortedDictionary<int, int> progress, SortedSet<int> claimed) =>
        rows.ToDictionary(row => row.Id.ToString(), row => (object)new { jindu = progress.GetValueOrDefault(row.Type1), get = claimed.Contains(row.Id) ? 1 : 0 });

    /// <summary>
    /// Resets the tier count at the first look on a new day, so no midnight event is needed.
    /// </summary>
    static SharingState Today(Turn turn)
    {
        var state = turn.Get<SharingState>();
        if (state.ClaimDay != Calendar.StartOfDay(turn.Now))
            (state.ClaimDay, state.TiersClaimed) = (Calendar.StartOfDay(turn.Now), 0);
        return state;
    }

    static int PeopleToday(Turn turn)
    {
        var today = Calendar.StartOfDay(turn.Now);
        return turn.Server.Shared.Get<InviteBoard>().ByInvitee.Values.Count(binding => binding.Inviter == turn.Role.Id && Calendar.StartOfDay(binding.At) == today);
    }

    /// <summary>
    /// 0 means unbound; role ids start far above it.
    /// </summary>
    static int InviterOf(Turn turn) => turn.Server.Shared.Get<InviteBoard>().ByInvitee.GetValueOrDefault(turn.Role.Id)?.Inviter ?? 0;

    static List<Role> Invitees(Turn turn)
    {
        var ids = turn.Server.Shared.Get<InviteBoard>().ByInvitee.Where(entry => entry.Value.Inviter == turn.Role.Id).Select(entry => entry.Key).ToHashSet();
        return ids.Count == 0 ? [] : [.. turn.Server.AllRoles.Where(role => ids.Contains(role.Id))];
    }

    static int Progress(Turn turn, int task)
    {
        var invitees = Invitees(turn);
        // Inclusive and cumulative: a role at stage 45 counts for both 20 and 40.
        int Past(int stage) => invitees.Count(role => role.Progress.ChallengeLevelPass >= stage);
        // The counting tasks return a number of roles, the tally just 0 or 1, so it pays at most
        // once. Invitees at stages 10, 25 and 45 tally 3 + 2 + 1 = 6. A missing row gives a target
        // that cannot be reached.
        return task switch
        {
            SharingRules.BoundTask => invitees.Count,
            SharingRules.FirstStageTask => Past(SharingRules.FirstStage),
            SharingRules.SecondStageTask => Past(SharingRules.SecondStage),
            SharingRules.TallyTask => invitees.Count + Past(SharingRules.FirstStage) + Past(SharingRules.SecondStage)
                >= (L_share_ls.GetData(task)?.Value ?? int.MaxValue) ? 1 : 0,
            _ => 0,
        };
    }

    static object InviteState(Turn turn)
    {
        var state = turn.Get<SharingState>();
        var inviter = InviterOf(turn);
        return new
        {
            invitedGuid = inviter, invitedReward = state.BindRewardTaken ? 1 : 0,
            reward = L_share_ls.GetTaskList().ToDictionary(task => task.Id.ToString(), task => new { jindu = Progress(turn, task.Id), get = state.TaskClaims.GetValueOrDefault(task.Id) }),
        };
    }

    /// <summary>
    /// False once no tier is left, as the pattern fails on null.
    /// </summary>
    static bool ShareDue(Turn turn) => L_share_mr.GetData(Today(turn).TiersClaimed + 1) is { } tier && PeopleToday(turn) >= tier.People_Num;

    static bool InviteDue(Turn turn)
    {
        var state = turn.Get<SharingState>();
        // The && binds first: an unclaimed bind reward, or a task that InviteTasks would pay now.
        return InviterOf(turn) != 0 && !state.BindRewardTaken || L_share_ls.GetTaskList().Any(task =>
            state.TaskClaims.GetValueOrDefault(task.Id) is var claims && claims < task.Number && claims < Progress(turn, task.Id));
    }
}
