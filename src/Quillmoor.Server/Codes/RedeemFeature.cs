using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

public sealed class RedeemState
{
    public SortedSet<string> Used = [];
}

/// <summary>
/// Redeem codes of <see cref="RedeemCodes"/>: each once a role, granted and shown by the server (1442). The web check redeems a package
/// code for a role without telling its client, which mirrors the package itself.
/// </summary>
public sealed class RedeemFeature : Feature, IWebFeature
{
    public const string CheckPath = "/product_code/check";

    const string Accepted = "200", Refused = "400";

    public void Map(IEndpointRouteBuilder web, GameServer server) => web.MapGet(CheckPath, context =>
    {
        var query = context.Request.Query;
        object answer;
        try
        {
            Refuse.Unless(query["product_id"].ToString() == RedeemCodes.ProductId, "兑换码不属于本游戏");
            Refuse.Unless(int.TryParse(query["user_id"].ToString(), out var roleId) && server.Knows(roleId), "角色不存在");
            // Before any turn: even the role's catch-up is a change that a caller without the token may not set off.
            server.Vouch(roleId, context);
            var package = server.RunUnpushed(roleId, turn => Redeem(turn, query["code"].ToString(), webCheck: true).Package!);
            answer = new { code = Accepted, msg = "", package_id = package };
        }
        catch (Refusal refusal)
        {
            // The only silent refusal on this road is the server's own for a role it does not have.
            answer = new { code = Refused, msg = refusal.IsSilent ? "角色不存在" : refusal.Message, package_id = "" };
        }

        return context.Response.WriteAsJsonAsync(answer, Wire.Json);
    });

    [Handles(1442)]
    static void Exchange(Turn turn, Args args) => Redeem(turn, args.Typed("card"), webCheck: false);

    static RedeemCode Redeem(Turn turn, string text, bool webCheck)
    {
        var typed = text.Trim();
        Refuse.If(typed.Length == 0, "请输入兑换码");
        Refuse.If(typed.Length > RedeemCodes.MaxLength, "兑换码无效");
        var code = RedeemCodes.Find(typed) ?? throw new Refusal("兑换码无效");
        Refuse.If(code.EndsAt > 0 && turn.Now >= code.EndsAt, "兑换码已过期");
        Refuse.If(webCheck && code.Package is null, "兑换码无效");
        var used = turn.Get<RedeemState>().Used;
        Refuse.If(used.Contains(code.Code), "兑换码已使用");
        Refuse.If(turn.Role.RoomOn(Page.Backpack) < RedeemCodes.MinFreePlaces, "背包空闲容量不足10个，请清理背包后再兑换");

        var grants = code.Package is { } package ? CDKeyRewards.Packages.GetValueOrDefault(package) : CDKeyRewards.Reward(code.Reward!, code.Count);
        Refuse.If(grants is null, "兑换码无效");
        Refuse.If(CDKeyRewards.PiecesOf(grants) > turn.Role.RoomOn(Page.Backpack), "背包空闲容量不足，请清理背包后再兑换");
        used.Add(code.Code);
        foreach (var grant in grants)
            RedeemGrants.Grant(turn, grant);
        return code;
    }
}
