/*
 * Sends real HTTP requests to a local server and then inspects the role's state, so a refusal
 * passes when the status is right and the role is also unchanged. InitializeAsync logs two roles
 * in directly on the game, and the 1304 message each client hears supplies the token that Call
 * puts in a header. WrongTokens replaces the shared victim field with a newer session, so a test
 * has to await it before reading the victim's live token. State is read inside a turn by Victim,
 * or straight from the database by Stored when the role is not logged in.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Quillmoor.Server.Tests.Core;

/// <summary>The web routes that change a role answer only a call that carries the token of that role's own session.</summary>
public sealed class RoleRouteTests : IAsyncLifetime
{
    readonly ScratchFolder folder = new();
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    LocalServer server = null!;
    WireClient victim = null!, other = null!;

    public async Task InitializeAsync()
    {
        server = await LocalServer.StartAsync(new ServerOptions(folder.Path) { Note = _ => { } });
        (victim, other) = (WireClient.LogIn(server.Game, "victim"), WireClient.LogIn(server.Game, "other"));
        server.Game.Run(victim.RoleId, turn => turn.Grant(ItemID.Diamond, 0));
    }

    /// <summary>
    /// The server goes down before its folder is removed, because its database file lives in there.
    /// </summary>
    public async Task DisposeAsync()
    {
        http.Dispose();
        await server.DisposeAsync();
        folder.Dispose();
    }

    /// <summary>
    /// Takes the latest 1304 the client has heard; the token belongs to that client's session, not
    /// to the role in general.
    /// </summary>
    static string TokenOf(WireClient client) => client.Heard.Last(1304).Text("token");

    /// <summary>
    /// Reads inside a turn of the game, and looks up the victim field at call time, so it also
    /// works after WrongTokens has swapped the client.
    /// </summary>
    T Victim<T>(Func<Role, T> read) => server.Game.Run(victim.RoleId, turn => read(turn.Role));

    /// <summary>
    /// A null form makes a GET and any other a POST. A null token sends no header, while an empty
    /// one sends the header with nothing in it, so the two are separate cases.
    /// </summary>
    async Task<HttpResponseMessage> Call(string path, string? token, Dictionary<string, string>? form = null)
    {
        var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, $"http://127.0.0.1:{server.Port}{path}")
        {
            Content = form is null ? null : new FormUrlEncodedContent(form),
        };
        if (token is not null)
            request.Headers.Add(RoleToken.Header, token);
        return await http.SendAsync(request);
    }

    /// <summary>No token, another role's, or one of a session that has ended.</summary>
    async Task<string?[]> WrongTokens()
    {
        // A second login under the same name keeps the role but starts a new session, which turns
        // the first client's token stale. The field must then point at the new client, or later
        // calls meant to succeed would carry the dead token.
        var ended = WireClient.LogIn(server.Game, "victim");
        var stale = TokenOf(victim);
        victim = ended;
        // The last entry is the live token with its final character changed, which catches a
        // comparison that looks at length or at a prefix.
        return [null, "", TokenOf(other), stale, TokenOf(victim)[..^1] + "x"];
    }

    [Fact]
    public async Task A_code_is_redeemed_only_for_the_role_whose_session_asks()
    {
        // Built before WrongTokens swaps the client, which is fine because both sessions share one
        // role id.
        var query = $"/product_code/check?product_id=quillmoor&user_id={victim.RoleId}&code=WELCOME888";
        foreach (var token in await WrongTokens())
            Assert.Equal(HttpStatusCode.Forbidden, (await Call(query, token)).StatusCode);
        // The refused calls must not have used up the code, or the valid call below could not
        // redeem it.
        Assert.Empty(Victim(role => role.Get<RedeemState>().Used));

        var answer = await Call(query, TokenOf(victim));
        Assert.Equal("200", Json.Parse(await answer.Content.ReadAsStringAsync()).Text("code"));
        Assert.Single(Victim(role => role.Get<RedeemState>().Used));
    }

    [Fact]
    public async Task A_check_without_the_token_leaves_an_offline_role_as_it_was_stored()
    {
        // A folder of its own keeps this role apart from the server that InitializeAsync started.
        using var sleepers = new ScratchFolder();
        var clock = new HandClock(HandClock.Start);
        var options = new ServerOptions(sleepers.Path) { Clock = clock, Note = _ => { } };
        int roleId;
        // The using covers this one statement, so the first server is shut down and the role
        // stored before the clock moves and a second server opens the same folder.
        await using (var first = await LocalServer.StartAsync(options))
            roleId = WireClient.LogIn(first.Game, "sleeper").RoleId;
        // Days on, the role has a catch-up to make, which only its next login may set off.
        clock.Advance(TimeSpan.FromDays(2));
        await using var again = await LocalServer.StartAsync(options);
        var stored = Stored(sleepers, roleId);
        Task<HttpResponseMessage> Check(int role) =>
            http.GetAsync($"http://127.0.0.1:{again.Port}/product_code/check?product_id=quillmoor&user_id={role}&code=WELCOME888");

        Assert.Equal(HttpStatusCode.Forbidden, (await Check(roleId)).StatusCode);
        Assert.Equal(stored, Stored(sleepers, roleId));

        // An id with no role behind it gets status 200 with code 400 in the body, unlike the 403
        // for an existing role without a token.
        var unknown = await Check(roleId + 1);
        var answer = Json.Parse(await unknown.Content.ReadAsStringAsync());
        Assert.Equal((HttpStatusCode.OK, "400", "角色不存在"), (unknown.StatusCode, answer.Text("code"), answer.Text("msg")));
    }

    /// <summary>
    /// Joins the role's sections as name=json lines, sorted by name so that two snapshots compare
    /// as plain strings. The role needs at least one stored section: with none, group_concat yields
    /// NULL and the cast throws.
    /// </summary>
    static string Stored(ScratchFolder folder, int roleId)
    {
        // Without pooling, disposing the connection really closes the file, so it does not hold up
        // the folder's removal.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "server.db")};Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT group_concat(name || '=' || json, char(10)) FROM (SELECT * FROM sections WHERE role = $role ORDER BY name)";
        query.Parameters.AddWithValue("$role", roleId);
        return (string)query.ExecuteScalar()!;
    }

    [Fact]
    public async Task The_questionnaire_is_answered_only_by_the_role_whose_session_posts()
    {
        var form = new Dictionary<string, string> { ["role"] = $"{victim.RoleId}" };
        foreach (var token in await WrongTokens())
            Assert.Equal(HttpStatusCode.Forbidden, (await Call(Url.SurveyPath, token, form)).StatusCode);
        Assert.False(Victim(role => role.Get<SharingState>().Answered));

        Assert.Equal(HttpStatusCode.OK, (await Call(Url.SurveyPath, TokenOf(victim), form)).StatusCode);
        Assert.True(Victim(role => role.Get<SharingState>().Answered));
    }

    [Fact]
    public async Task An_order_is_paid_only_by_its_roles_session_and_only_once()
    {
        // Runs before the order is opened, so that the order comes from the session whose token
        // later pays for it.
        var wrongTokens = await WrongTokens();
        var order = victim.Send(1309, new { }).Last(1309).Text("orderid");
        Dictionary<string, string> Paid(string product) => new() { ["role"] = $"{victim.RoleId}", ["order"] = order, ["product"] = product };
        var diamonds = Victim(role => role.Purse[ItemID.Diamond]);

        foreach (var token in wrongTokens)
            Assert.Equal(HttpStatusCode.Forbidden, (await Call(PaymentFeature.PaidPath, token, Paid(InAppPurchaseProductID.钻石6元))).StatusCode);
        // The right token with the wrong product is a bad request, not a forbidden one, and it
        // leaves the order open for the proper payment below.
        Assert.Equal(HttpStatusCode.BadRequest, (await Call(PaymentFeature.PaidPath, TokenOf(victim), Paid("1"))).StatusCode);
        Assert.Equal(diamonds, Victim(role => role.Purse[ItemID.Diamond]));
        Assert.Contains(order, Victim(role => role.Get<Purchases>().OpenOrders));

        Assert.Equal(HttpStatusCode.OK, (await Call(PaymentFeature.PaidPath, TokenOf(victim), Paid(InAppPurchaseProductID.钻石6元))).StatusCode);
        var paid = Victim(role => role.Purse[ItemID.Diamond]);
        Assert.True(paid > diamonds);
        Assert.DoesNotContain(order, Victim(role => role.Get<Purchases>().OpenOrders));
        // The order left OpenOrders when it was paid, so the same form now fails and the diamonds
        // stay at the paid figure.
        Assert.Equal(HttpStatusCode.BadRequest, (await Call(PaymentFeature.PaidPath, TokenOf(victim), Paid(InAppPurchaseProductID.钻石6元))).StatusCode);
        Assert.Equal(paid, Victim(role => role.Purse[ItemID.Diamond]));
    }
}
