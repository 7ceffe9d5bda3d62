/*
 * Serves the start-up calls of the client over plain HTTP. Map ties each route to an answer built
 * from the GameServer as it stands at that request, so maintenance or a newly made role shows in
 * the next answer. The one POST runs FileReport, which reads the form through ReportForm, escapes
 * each field and appends one line to a log in the data folder. Reports share a static lock,
 * because requests can run at the same time.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

/// <summary>What the client fetches over HTTP before it opens the game link, and where it posts its errors.</summary>
public sealed class StartUpEndpoints : Feature, IWebFeature
{
    const string Service = "/public/index.php/index/Test/";
    const string ReportFile = "client-errors.log";
    const long MaxReportFileBytes = 4 * 1024 * 1024;

    /// <summary>
    /// Held over the size check, the move and the append, so that two reports cannot both rotate
    /// the file or write to it at once.
    /// </summary>
    static readonly Lock reporting = new();

    public void Map(IEndpointRouteBuilder web, GameServer server)
    {
        web.MapGet("/quillmoor/config/android/{channel}/config.json", context => context.Response.WriteAsync(server.Switches.Text));
        web.MapGet("/quillmoor/config.zip", context => context.Response.SendFileAsync(TableArchive));
        web.MapGet("/gameConfig/config/serverList_{channel}.json", context => Answer(context, ServerList(server, context)));
        web.MapGet(Service + "get10032", context => context.Response.WriteAsync(server.Now.ToString()));
        web.MapGet(Service + "get10033", context => Answer(context, LastServer(server, context.Request.Query["uid"].ToString())));
        web.MapPost(Service + "get10060", context => FileReport(server, context));
    }

    static string TableArchive => Path.Combine(AppContext.BaseDirectory, "content", "Config", "Xls", "config.zip");

    static Task Answer(HttpContext context, object data) => context.Response.WriteAsJsonAsync(data, Wire.Json);

    static object ServerList(GameServer server, HttpContext context) => Wire.Numbered(
    [
        new ServerInfo
        {
            // The port is the one this request came in on, so the client opens the game link on
            // the same listener.
            id = GameServer.Id, serverid = GameServer.Id, qu = 1, status = 1, fu_name = "本地1服", server_name = "本地1服",
            ip = "127.0.0.1", port = context.Connection.LocalPort, wss = false, opentime = (int)(server.OpenedAt / Calendar.Second),
        },
    ]);

    static object LastServer(GameServer server, string account) => new
    {
        server_min = server.UnderMaintenance ? 0 : GameServer.Id,
        last_server = server.HasRole(account) ? GameServer.Id : 0,
        online_num = Wire.Numbered([0]),
    };

    /// <summary>
    /// Gives both the fields that ReportForm keeps and the length each is cut to; a field missing
    /// here cannot be logged, as Field looks its length up.
    /// </summary>
    static readonly Dictionary<string, int> reportFields = new()
    {
        ["errTime"] = Limits.ReportFieldLength,
        ["roleId"] = Limits.ReportFieldLength,
        ["version"] = Limits.ReportFieldLength,
        ["errInfo"] = Limits.ReportInfoLength,
    };

    // A report is cut, never refused: the client sends a refused one again every second, and holds every later one behind it.
    static async Task FileReport(GameServer server, HttpContext context)
    {
        if (context.Request.ContentType is not { } type || !type.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
            throw Refusal.Malformed("a report is a url-encoded form");
        // The limit can only be changed before the body is first read, so this has to precede
        // ReadAsync.
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = Limits.ReportBytes;
        var form = await ReportForm.ReadAsync(context.Request.Body, reportFields, context.RequestAborted);
        string Field(string name) => LogText.Escape(form[name], reportFields[name]);
        var line = $"[{Field("errTime")}] role {Field("roleId")}, version {Field("version")}: {Field("errInfo")}\n";

        var file = new FileInfo(Path.Combine(server.Options.DataFolder, ReportFile));
        lock (reporting)
        {
            // FileInfo looks at the disk on the first use of Exists, which is here inside the
            // lock. The size is tested before the append, so the log can pass 4 MiB by one report;
            // the next one moves it over the previous ".old".
            if (file is { Exists: true, Length: > MaxReportFileBytes })
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            File.AppendAllText(file.FullName, line);
        }
    }
}
