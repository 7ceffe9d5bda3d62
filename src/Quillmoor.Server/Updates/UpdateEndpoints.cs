/*
 * Serves update packages over HTTP from two folders, each with its own hot.json and file route.
 * Map registers both through Offer, the self-packed one under a prefix that keeps the routes
 * apart, and Serve answers 404 when the file is absent.
 */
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
        Offer(web, PackageLayout.HostFolder(server.Options.DataFolder), prefix: "");
        Offer(web, PackageLayout.SelfPackedFolder(server.Options.DataFolder), prefix: "/" + PackageLayout.SelfPacked);
    }

    static void Offer(IEndpointRouteBuilder web, string folder, string prefix)
    {
        web.MapGet(prefix + "/quillmoor/hot.json", context => Serve(context, Path.Combine(folder, PackageLayout.LatestFile), file =>
        {
            var latest = Json.Parse(File.ReadAllText(file));
            // The address is built from the host the request came to, plus this folder's prefix,
            // so the packages are fetched from the same place as the manifest.
            latest["url"] = $"http://{context.Request.Host}{prefix}{Packages}";
            return context.Response.WriteAsync(Json.Write(latest));
        }));
        web.MapGet(prefix + Packages + "/{file}", context =>
        {
            var name = (string)context.GetRouteValue("file")!;
            // Without separators a name cannot reach into a subfolder or replace the folder in
            // Path.Combine.
            return name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '.')
                ? Serve(context, Path.Combine(folder, name), file => context.Response.SendFileAsync(file))
                : throw Refusal.Malformed("no package has such a file");
        });
    }

    static Task Serve(HttpContext context, string file, Func<string, Task> send)
    {
        // Checked before send runs, because ReadAllText would throw on a missing file.
        if (File.Exists(file))
            return send(file);
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }
}
