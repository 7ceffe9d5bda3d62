using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

// The login chain and the heartbeat: the only messages that are answered before a role has been entered.
public sealed partial class GameServer
{
    const int NoAccount = -1, AccountNotText = -2, MaxAccountLength = 128;
    const int ClosedForMaintenance = 1, ClosedToAccount = 2, NotOpenYet = 3;
    const int KickPush = 1307, KickedByLogin = 0, KickedByMaintenance = 2;
    const long MinuteMs = 60_000;

    // When each of the roles that logins made within the window was made, oldest first: timestamps of the clock.
    readonly Queue<long> newRoleTimes = [];
    bool refusingRoles;

    const int WebTokenBytes = 16;

    /// <summary>Turning it on ends every session.</summary>
    public bool UnderMaintenance
    {
        get;
        set
        {
            lock (gate)
            {
                field = value;
                foreach (var session in value ? sessions.Values.ToList() : [])
                    Kick(session, KickedByMaintenance);
            }
        }
    }

    public bool HasRole(string account)
    {
        lock (gate)
            return store.RoleOf(account) is not null;
    }

    /// <summary>The id of the account's role, which is made if there is none yet.</summary>
    public int RoleOf(string account)
    {
        lock (gate)
        {
            if (store.RoleOf(account) is { } known)
                return known;
            var role = store.Load(store.NextRoleId());
            var turn = new Turn(this, role, null, 0);
            Features.Each(feature => feature.OnNewRole(turn));
            store.Save([.. role.Changes()], (role.Id, account));
            return role.Id;
        }
    }

    bool HandleLogin(Session session, int messageId, Args args)
    {
        switch (messageId)
        {
            case 1300: session.Send(messageId, new { result = NameAccount(session, args) }); return true;
            case 1301: session.Send(messageId, ListRoles(session)); return true;
            case 1304: Enter(session, args.Int("uid")); return true;
            case 1310: session.Send(messageId, new { time = Now }); return true;
            case 1400: Welcome(session, args.Flag("first")); return true;
            default: return false;
        }
    }

    int NameAccount(Session session, Args args)
    {
        Leave(session);
        session.TurnAway(false);
        session.Account = null;
        if (!args.Has("accout"))
            return NoAccount;
        try
        {
            var account = args.Text("accout", MaxAccountLength);
            session.Account = string.IsNullOrWhiteSpace(account) ? null : account;
            return session.Account is null ? NoAccount : 0;
        }
        catch (Refusal)
        {
            return AccountNotText;
        }
    }

    object ListRoles(Session session)
    {
        var (answer, refused) = AnswerRoles(session);
        // Each refusal ends the client's login for good, and it closes the link once it has shown why.
        session.TurnAway(refused);
        return answer;
    }

    (object Answer, bool Refused) AnswerRoles(Session session)
    {
        var account = session.Account ?? throw Refusal.Malformed("no account has been named");
        if (UnderMaintenance)
            return (new { error_result = ClosedForMaintenance }, true);
        if (store.RoleOf(account) is null)
        {
            // The client can only be told that the server is not open yet, and when it opens: for this account, when a role may be made.
            if (UntilNewRole() is { } wait)
            {
                if (!refusingRoles)
                    Options.Note($"Refusing new roles for {wait:h\\:mm\\:ss}: {Options.MostNewRoles} were made within {Limits.NewRoleWindow}.");
                refusingRoles = true;
                return (new { error_result = NotOpenYet, time = (Now + (long)wait.TotalMilliseconds + MinuteMs - 1) / MinuteMs * MinuteMs }, true);
            }
            newRoleTimes.Enqueue(Options.Clock.GetTimestamp());
            refusingRoles = false;
        }
        var role = RoleById(RoleOf(account));
        if (role.Identity.Banned)
            return (new { error_result = ClosedToAccount }, true);
        return (new { error_result = 0, list = new[] { new { roleid = role.Id } } }, false);
    }

    void Enter(Session session, int roleId)
    {
        if (UnderMaintenance || session.Account is not { } account || store.RoleOf(account) != roleId || RoleById(roleId).Identity.Banned)
            throw Refusal.Malformed($"role {roleId} is not open to this session");
        if (sessions.TryGetValue(roleId, out var earlier) && earlier != session)
            Kick(earlier, KickedByLogin);
        session.Role = RoleById(roleId);
        session.WebToken = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(WebTokenBytes));
        sessions[roleId] = session;
        session.Send(1304, new { token = session.WebToken });
    }

    /// <summary>Whether the store holds the role.</summary>
    public bool Knows(int roleId)
    {
        lock (gate)
            return store.RoleIds().Contains(roleId);
    }

    /// <summary>Whether a web call that acts on the role carries the token of the role's session, which is online.</summary>
    public bool Vouches(int roleId, string? token)
    {
        lock (gate)
        {
            return sessions.GetValueOrDefault(roleId)?.WebToken is { } known && token is not null
                && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(known), Encoding.UTF8.GetBytes(token));
        }
    }

    /// <summary>Answers a web call for the role with 403 unless <see cref="Vouches"/>.</summary>
    /// <exception cref="Refusal">It does not.</exception>
    public void Vouch(int roleId, HttpContext context)
    {
        if (!Vouches(roleId, context.Request.Headers[RoleToken.Header].ToString()))
            throw new UnvouchedCall(roleId);
    }

    void Welcome(Session session, bool first)
    {
        var role = session.Role ?? throw Refusal.Malformed("no role has been entered");
        CatchUp(role);
        Transact(role, 1400, turn =>
        {
            turn.ReplyWithDetail();
            Features.Each(feature => feature.OnLogin(turn));
            if (!first)
                Features.Each(feature => feature.OnReconnect(turn));
        });
    }

    /// <summary>How long until a login may make a role, or null if it may now.</summary>
    TimeSpan? UntilNewRole()
    {
        while (newRoleTimes.TryPeek(out var made) && Options.Clock.GetElapsedTime(made) >= Limits.NewRoleWindow)
            newRoleTimes.Dequeue();
        if (newRoleTimes.Count < Options.MostNewRoles)
            return null;
        return Limits.NewRoleWindow - Options.Clock.GetElapsedTime(newRoleTimes.Peek());
    }

    // The socket stays open: the client only reads its queue while it is, and then closes it itself.
    void Kick(Session session, int code)
    {
        session.TurnAway(true);
        session.Send(KickPush, new { code });
        session.Account = null;
        Leave(session);
    }
}
