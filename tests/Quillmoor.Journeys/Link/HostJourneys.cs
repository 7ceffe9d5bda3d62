/*
 * Covers the places where the game meets its host: the policy gate, links to the browser, payment,
 * the login result, the clipboard and payment reports. Requests leave through KVManager for the
 * host held in KvKitSender, and results come back to KvKitReceiver.GetMsg as a name, a bar and
 * JSON. Results may come frames later, so the journeys step the game with Sees, Until or Settle
 * before they judge an outcome. FaultyHost takes the host's place where a call has to go wrong.
 */
using Quillmoor.Desktop.Host;

namespace Quillmoor.Journeys.Link;

public class HostJourneys
{
    [Fact]
    public void ThePoliciesCanBeReadAndRejectingThemQuits() => Journey.Play(game =>
    {
        game.Launch(consented: false);
        // The box is not ticked yet, so agreeing brings up the hint to tick it instead of letting
        // the player in.
        game.Press("同意");
        game.Sees("并勾选同意");

        var viewer = game.Find<PrivacyPolicyCanvas>().policy_detail_canvas;
        viewer.SetUp(PolicyDetailCanvas.Privacy);
        game.Sees("保存在哪里");
        // The whole text, its first line included, is the viewer's text; the viewer has no heading of its own.
        Assert.Equal("", viewer.TitleLabel.Text);
        Assert.Contains(UiQuery.All<Label>(viewer), label => label.PlainText.StartsWith("用户隐私政策"));
        // Single throws unless exactly one shown view has more text than fits, so the policy must
        // be long enough to scroll.
        var scroll = UiQuery.All<ScrollView>().Single(view => view.IsShown && view.MaxOffset > 0);
        scroll.Offset = scroll.MaxOffset;
        // Pressed through the hit test, so a viewer left under the gate fails here.
        game.Press(viewer.CloseButton);
        viewer.SetUp(PolicyDetailCanvas.Privacy);
        game.Settle();
        // The view was left at its end before closing, so 0 proves that setting the viewer up
        // again goes back to the top.
        Assert.Equal(0, scroll.Offset);
        game.Escape();
        // The gate has to outlast both presses of Escape, as its reject button is pressed next.
        game.Escape();
        game.Press("拒绝并退出");

        Assert.True(AppInfo.QuitRequested);
        Assert.False(PrivacyPolicyCanvas.IsAccepted);
    });

    [Fact]
    public void TheStartGoesOnBeneathTheGateWhichCoversTheGameUntilAccepted() => Journey.Play(game =>
    {
        game.StartServer();
        game.Launch(consented: false);
        game.Sees("我已阅读并同意");
        // Reaching the game with the gate still unanswered shows that the start chain does not
        // wait for consent.
        game.UntilInGame();

        game.Sees("我已阅读并同意");
        game.Press("我已阅读");
        game.Press("同意");
        game.SeesNo("我已阅读并同意");
        Assert.True(PrivacyPolicyCanvas.IsAccepted);
    });

    [Fact]
    public void TheStartScreensPolicyLinksOpenTheirPagesInTheBrowser() => Journey.Play(game =>
    {
        List<string> opened = [];
        // Catches the addresses in a list in place of opening a browser, and must be set before
        // the links are pressed.
        AppInfo.OpenUrl = opened.Add;
        game.Launch();
        game.Press("《用户服务协议》");
        game.Press("《用户隐私政策》");

        Assert.Equal([Url.PolicyPage(Url.AgreementPage), Url.PolicyPage(Url.PrivacyPage)], opened);
        Assert.False(game.Find<KarvaneCanvas>().policy_detail_canvas.IsShown);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var page = http.GetStringAsync(opened[0]).Result;
        Assert.Contains("一、这是什么", page);
        // The pages share their text with the game's labels, whose colour markup must not reach
        // the browser.
        Assert.DoesNotContain("<color", page);
        // The escaped slash would lead out of the pages' folder if it were followed; the answer
        // has to be 404.
        Assert.Equal(System.Net.HttpStatusCode.NotFound, http.GetAsync(Url.PolicyPage("..%2Fsettings")).Result.StatusCode);
    });

    [Fact]
    public void AnOrderIsGrantedOnceWhenPaidAndNotAtAllWhenCancelled() => Journey.Play(game =>
    {
        game.Start();
        var before = game.Role.Purse[ItemID.Diamond];
        List<bool> outcomes = [];

        KVManager.Pay(6, "获得60钻石", "60钻石", InAppPurchaseProductID.钻石6元, outcomes.Add);
        game.Sees("不会扣除任何费用");
        game.Press("取消");
        game.Sees("支付失败");
        Assert.Equal(before, game.Role.Purse[ItemID.Diamond]);

        KVManager.Pay(6, "获得60钻石", "60钻石", InAppPurchaseProductID.钻石6元, outcomes.Add);
        game.Find<PaymentQuestion>();
        // Read while the question is still open, because the repeated result and the second web
        // call below must both name this very order.
        var order = game.Role.Get<Purchases>().OpenOrders[^1];
        game.Press("确认支付");
        game.Sees("支付成功");

        // The order stays pending after its result, so the host repeating itself is still a success, with nothing left to run.
        game.SeesNo("支付成功", within: 10);
        KvKitReceiver.Instance.GetMsg($$"""OnKVPayResult|{"cpOrderID":"{{order}}","status":"true"}""");
        game.Sees("支付成功");

        // Reports the same order as paid a second time, straight to the web service, which must
        // refuse it.
        var again = WebCall.Post(Settings.Current.webServiceHost + PaymentFeature.PaidPath,
            [new("role", $"{Info.RoleId}"), new("order", order), new("product", "100")]);
        game.Until(() => again.IsDone);

        Assert.False(again.Succeeded);
        // One outcome for each call of Pay: the repeated result shows its message again but does
        // not run the callback again.
        Assert.Equal([false, true], outcomes);
        // The balance was taken before both orders, so a gain of exactly 160 means that the
        // cancelled order and the repeated one added nothing.
        Assert.Equal(before + 160, game.Role.Purse[ItemID.Diamond]);
        // The total is in cents: the price of 6 makes 600.
        Assert.Equal(600, game.Player.InAppPurchase.TotalRechargeCent);
        Assert.Equal(game.Player.InAppPurchase.FirstPurchaseTime("100")?.ToString(), Preferences.GetText(game.Player.InAppPurchase.GetTimeRecordKey("100")));
        Assert.Equal(DeviceClock.LocalNow.Date, game.Player.InAppPurchase.FirstPurchaseTime("100")?.Date);
        Assert.Null(game.Player.InAppPurchase.FirstPurchaseTime("101"));
        game.CheckInStep();
    });

    [Fact]
    public void APaymentThatGoesWrongFailsAndFreesTheScreen() => Journey.Play(game =>
    {
        game.Start();
        game.AllowErrors("调用kvPay接口时错误");

        // With nothing pending, a stray order id is ignored and a stray result is a failure.
        game.Receive(1309, new { orderid = "stray" });
        Assert.Empty(UiQuery.All<PaymentQuestion>());
        // The result names no order and nothing is waiting, yet the player is still told of a
        // failure.
        KvKitReceiver.Instance.GetMsg("""OnKVPayResult|{"status":"true"}""");
        game.Sees("支付失败");

        // The first host throws inside the call, the second answers later with text that is not
        // JSON. Both ways must end in the same failed outcome.
        foreach (var host in new[] { new FaultyHost(answer: null), new FaultyHost(answer: "OnKVPayResult|<html>") })
        {
            KvKitSender.Instance.kvaKit = host;
            // Null means that the callback has not run, which lets the wait below tell no answer
            // from a refusal.
            bool? paid = null;
            KVManager.Pay(6, "", "", "100", outcome => paid = outcome);
            game.Until(() => paid is not null);
            Assert.False(paid);
            Assert.False(game.Shows("正在连接"));
        }
    });

    [Fact]
    public void TheLoginResultIsLoggedWithoutItsCredentials() => Journey.Play(game =>
    {
        game.Launch(consented: false);
        KVManager.Init();
        KvKitReceiver.Instance.GetMsg("""OnKVLoginResult|{"loginType":"loginFailed","token":"secret-1","code":"secret-2"}""");
        // Proves that the result was logged at all; without it the next check would also pass on
        // an empty log.
        Assert.Contains(game.Logged, entry => entry.Text.Contains("loginFailed"));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("secret"));
    });

    [Fact]
    public void TheClipboardComesLaterAndWhole() => Journey.Play(game =>
    {
        game.Launch(consented: false);
        KVManager.Init();
        // The text holds the bar that divides a host message and the quotes that delimit its JSON,
        // so careless splitting or escaping would cut it short.
        AppInfo.GetClipboard = () => "兑换码|\"甲\"";
        List<string> pasted = [];

        KVManager.GetBoardText(pasted.Add);
        // The callback must not run inside the call itself.
        Assert.Empty(pasted);
        game.Until(() => pasted.Count > 0);
        // A second clipboard message finds no one waiting, so the list must still hold one text.
        KvKitReceiver.Instance.GetMsg("""OnKVClipboardText|{"clipboardText":"again"}""");
        game.Settle();

        Assert.Equal(["兑换码|\"甲\""], pasted);
    });

    [Fact]
    public void TheLastCheckInIsReadOnTheGameClock() => Journey.Play(game =>
    {
        game.Start();
        // The message counts in seconds, hence the division of the day's start by Calendar.Second.
        var midnight = Calendar.StartOfDay(game.Server.Now) / Calendar.Second;

        game.Receive(7000, new { checked_in_days = 3, last_signed_in = midnight });
        Assert.False(game.Player.EventData().AbleToCheckIn());
        // One second before midnight belongs to yesterday, so the player may check in again;
        // midnight itself already counts as today.
        game.Receive(7000, new { checked_in_days = 3, last_signed_in = midnight - 1 });
        Assert.True(game.Player.EventData().AbleToCheckIn());
    });

    [Fact]
    public void TheHostHearsOfTheInviteTheRatingAndEachPaymentAfterTheFirstTotal() => Journey.Play(game =>
    {
        game.Start();
        var host = (HostStandIn)KvKitSender.Instance.kvaKit!;
        Assert.Equal([("GetInviteGUID", null), ("MiniRate", "30")], host.Unserved.Where(call => call.Operation != "ReportPayment"));

        // The login's total is the first, and is only stored; a real payment then comes back in the role detail.
        Assert.Equal(0, game.Player.PayIngot);
        KVManager.Pay(6, "获得60钻石", "60钻石", InAppPurchaseProductID.钻石6元, null);
        game.Press("确认支付");
        game.Sees("支付成功");
        game.Until(() => game.Player.PayIngot == 600);

        // Each report is the rise over the total before it, in hundredths: 600 to 1000 gives 4,
        // the fall to 800 gives no report but is stored, and 800 to 850 gives 0.5. Measured from
        // the highest total, the last step would report nothing.
        foreach (var total in new[] { 1000, 800, 850 })
            game.Receive(1401, new { pay_ingot = total });

        Assert.Equal([("ReportPayment", "6"), ("ReportPayment", "4"), ("ReportPayment", "0.5")],
            host.Unserved.Where(call => call.Operation == "ReportPayment"));
        Assert.Equal(850, game.Player.PayIngot);
    });

    /// <summary>
    /// With a null answer the call throws at once. Otherwise the answer is posted to the World, so
    /// that it reaches the receiver apart from the call.
    /// </summary>
    sealed class FaultyHost(string? answer) : IHost
    {
        public void Call(string method, string? argument)
        {
            if (answer is null)
                throw new InvalidOperationException("The host is broken.");
            World.Post(() => KvKitReceiver.Instance.GetMsg(answer));
        }
    }
}
