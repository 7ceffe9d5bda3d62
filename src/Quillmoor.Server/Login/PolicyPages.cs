using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

/// <summary>The two policies as plain web pages, which the start screen's links open in the browser.</summary>
public sealed partial class PolicyPages : Feature, IWebFeature
{
    // A page is named, never a path: only these texts can be asked for.
    static readonly Dictionary<string, string> texts = new()
    {
        [Url.AgreementPage] = "Policy/用户服务协议",
        [Url.PrivacyPage] = "Policy/用户隐私协议",
    };

    public void Map(IEndpointRouteBuilder web, GameServer server) => web.MapGet(Url.PolicyPath + "{page}", context =>
    {
        var page = context.Request.RouteValues["page"] as string ?? "";
        if (!texts.TryGetValue(page, out var text) || Content.ReadText($"texts/{text}.txt") is not { } body)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(Markup().Replace(body, ""));
    });

    // The game's own colour and weight marks mean nothing to a browser.
    [GeneratedRegex("</?(color|b|size)(=[^>]*)?>")]
    private static partial Regex Markup();
}
