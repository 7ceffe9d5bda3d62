/*
 * Checks when an advert pays its reward. An ad-free player is paid at once, without request 21668,
 * yet the advert is still counted. For others, the result callbacks are fed by hand after ShowAD,
 * and only a success result may run the paying action, once. The signed web report is caught
 * through the Sending event and its signature worked out again.
 */
using System.Collections.Concurrent;

namespace Quillmoor.Journeys.Shell;

public sealed class AdvertJourneys
{
    [Fact]
    public void AnAdFreePlayerIsPaidAtOnceAndHasAFourthWarehouse() => Journey.Play(game =>
    {
        game.Start(prepare: turn => turn.Get<Purchases>().AdFree = true);
        game.Press("仓库");
        game.Press("仓库4");
        game.Press(UiQuery.All<EquipmentButton>(UiQuery.ByName("Warehouse")).First(cell => cell.IsLockedPlace));
        game.Sees("已跳过广告");
        game.Sees("0/10");
        Assert.DoesNotContain(game.Requests, request => request.Id == 21668);
        Assert.Equal(1, game.Role.Get<AdvertLog>().Counted);
    });

    [Fact]
    public void OnlyAnAdvertWatchedToTheEndPays() => Journey.Play(game =>
    {
        game.Start();
        game.Ignores = request => request.Id is >= 21667 and <= 21669;
        game.Web.Answer("get110003", "");
        // A concurrent queue, so that the handler may fill it from another thread than the
        // journey's.
        var reports = new ConcurrentQueue<string>();
        game.Web.Sending += (url, body) =>
        {
            if (url.Contains("get110003"))
                reports.Enqueue(body);
        };
        var paid = 0;
        (Action<string> Callback, string Result, int Pays)[] cases =
        [
            (WatchAdvertisementUI.OnKVAdPlayResult, """{"status":"false"}""", 0),
            (WatchAdvertisementUI.OnKVAdPlayResult, "", 0),
            (WatchAdvertisementUI.OnKVAdPlayResult, """{"status":"true"}""", 1),
            (WatchAdvertisementUI.MiniAdResult, "", 0),
            (WatchAdvertisementUI.MiniAdResult, """{"code":1}""", 0),
            (WatchAdvertisementUI.MiniAdResult, """{"code":0,"msg":{"msg":"m","arg1":1,"arg2":2}}""", 1),
            (WatchAdvertisementUI.MiniAdResult, """{"code":2,"errCode":1004,"errMsg":"no fill"}""", 0),
        ];
        foreach (var (callback, result, pays) in cases)
        {
            paid = 0;
            WatchAdvertisementUI.ShowAD("", "", "", () => paid++, null, "201");
            callback(result);

            // The first result settles it, whatever comes later.
            WatchAdvertisementUI.OnKVAdPlayResult("""{"status":"true"}""");
            // A case that failed must stay at 0 despite the late success, and one that paid must
            // stay at 1.
            Assert.Equal(pays, paid);
        }
        game.Sees("1004--no fill");
        // Of the seven results, just the one that carries msg, arg1 and arg2 leads to a report.
        game.Until(() => game.Web.Count("get110003") == 1 && game.Requests.Count(request => request.Id == 21669) == 1);

        // The report is signed with the template shared with its server: msg, arg2, utime, the word, arg1.
        var form = Assert.Single(reports).Split('&').Select(field => field.Split('=') is [var name, var value]
            ? (name, Uri.UnescapeDataString(value)) : default).ToList();
        Assert.Equal(["arg1", "arg2", "key", "msg", "utime"], form.Select(field => field.name));
        // The time is read back from the report, as it is not known beforehand. The names checked
        // above fix the places: key is third and utime last.
        var utime = form[^1].Item2;
        Assert.Equal(KvTool.ToMd5(KvTool.ToMd5($"msg=m&arg2=2&utime={utime}quillmoorreports&arg1=1")), form[2].Item2);
    });
}
