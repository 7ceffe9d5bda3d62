using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Quillmoor.Bootstrap.Packages;

namespace Quillmoor.Server;

/// <summary>Answers the launcher's hot URL, and is the content host for the packages in the data folder.</summary>
public sealed class UpdateEndpoints : Feature, IWebFeature
{
    const string Packages = "/quillmoor/packages";

    public void Map(IEndpointRouteBuilder web, GameServer server)
    {
        var folder = PackageLayout.HostFolder(server.Options.DataFolder);
        web.MapGet("/quillmoor/hot.json", context => Serve(context, Path.Combine(folder, PackageLayout.LatestFile), file =>
        {
            var latest = Json.Parse(File.ReadAllText(file));
            latest["url"] = $"http://{context.Request.Host}{Packages}";
            return context.Response.WriteAsync(Json.Write(latest));
        }));
        web.MapGet(Packages + "/{file}", context =>
        {
            var name = (string)context.GetRouteValue("file")!;
            return name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '.')
                ? Serve(context, Path.Combine(folder, name), file => context.Response.SendFileAsync(file))
                : throw Refusal.Malformed("no package has such a file");
        });
    }

    static Task Serve(HttpContext context, string file, Func<string, Task> send)
    {
        if (File.Exists(file))
            return send(file);
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }
}
