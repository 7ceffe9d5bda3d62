/*
 * Exercises the message link by feeding text straight into it, and with it the event bus, the
 * server clock, the server pages and asset unloading. A frame is a length, the separator ^^^ and a
 * JSON payload. GetMsgStr takes received text apart and queues its frames without running a
 * handler; the tests then call Close, which hands the queue to the handlers. The handler for id 1
 * collects its texts in handled and every log entry lands in errors, so those two lists carry the
 * outcome that the tests compare.
 */
namespace Quillmoor.Game.Tests.Link;

public sealed class LinkTests : IDisposable
{
    readonly List<string> errors = [], handled = [];
    readonly MainSocket socket;

    public LinkTests()
    {
        World.Begin(seed: 1);
        Log.Written += Note;
        socket = new MainSocket();
        socket.AddFun(1, handled.Add);
    }

    /// <summary>
    /// Log.Written outlives the instance, so a finished test would otherwise go on collecting the
    /// entries of later ones.
    /// </summary>
    public void Dispose() => Log.Written -= Note;

    void Note(LogEntry entry) => errors.Add(entry.Text);

    /// <summary>
    /// Builds a frame as it is received, with its length in UTF-16 units; frames that are sent
    /// carry a weighted length instead.
    /// </summary>
    static string Frame(string payload) => $"{payload.Length}^^^{payload}";

    [Fact]
    public void FramesAreIndentedAndTheirLengthWeighted()
    {
        Assert.Equal("33^^^{\n  \"cmdid\": 1310,\n  \"data\": {}\n}", MainSocket.Frame(new { }, 1310));
        Assert.Equal("35^^^{\n  \"cmdid\": 7040,\n  \"data\": null\n}", MainSocket.Frame(null, 7040));
        Assert.Contains("\"10\": 2", MainSocket.Frame(new Dictionary<ItemID, int> { [ItemID.ExpBook] = 2 }, 1));
        // The weights are not UTF-8 sizes: ^ counts 3 and é counts 3. The emoji counts 6 because
        // it is two UTF-16 units of 3 each.
        Assert.Equal([3, 3, 2, 3, 1, 6], ((string[])["中", "^", "·", "é", "\x7F", "😀"]).Select(MainSocket.GetLen));
    }

    [Fact]
    public void AFrameHoldsItsCharactersRawAndEscapesOnlyWhatJsonRequires()
    {
        var frame = MainSocket.Frame(new { msg = "加^·é😀" }, 1902);
        var payload = frame[(frame.IndexOf(Framing.Separator) + Framing.Separator.Length)..];
        // The payload has 56 UTF-16 units. The six of them in msg weigh 3 + 3 + 2 + 3 + 6 = 17, so
        // the length written is 56 - 6 + 17 = 67.
        Assert.Equal(("67^^^", 56), (frame[..5], payload.Length));
        Assert.Contains("\"加^·é😀\"", payload);

        const string awkward = "a\"b\\c\nd\u0001e<f>&'😀";
        var written = MessageJson.Write(new { text = awkward });
        Assert.Contains("a\\\"b\\\\c\\nd\\u0001e<f>&'😀", written);
        Assert.Equal(awkward, JsonNode.Parse(written)!["text"]!.GetValue<string>());
    }

    [Fact]
    public void ClosingHandsEveryQueuedMessageToItsHandlerAsText()
    {
        // A second handler for an id is refused with a log entry, and the first one stays in
        // force.
        socket.AddFun(1, _ => handled.Add("second handler"));
        socket.AddFun(2, _ => throw new InvalidOperationException("boom"));
        string[] payloads =
            ["""{"cmdid":1,"data":"中"}""", """{"cmdid":2,"data":1}""", """{"cmdid":9,"data":1}""", """{"cmdid":1,"data":null}"""];

        socket.GetMsgStr(string.Concat(payloads.Select(Frame)));
        Assert.Empty(handled);
        socket.Close();

        // The failing handler of id 2 does not stop the queue, id 9 has no handler and passes
        // without an entry, and null data arrives as empty text.
        Assert.Equal(["中", ""], handled);
        Assert.Equal(["请勿重复注册协议号:1", "回调方法时出现异常：2", "InvalidOperationException: boom"], errors);
    }

    // A length that is no 32-bit integer, or a payload without data, ends the message without a word. The length is read as
    // any integer is, so a sign or blanks pass, but the payload is taken to start after its plain digits and so misses.
    [Theory]
    [InlineData("tail", "1")]
    [InlineData("x^^^{}", "")]
    [InlineData("^^^{}", "")]
    [InlineData("99999999999^^^{}", "")]
    [InlineData("-2^^^{}", "")]
    [InlineData("-2147483648^^^{}", "")]
    [InlineData("2147483647^^^{}", "2")]
    [InlineData("2^^^[]20^^^{\"cmdid\":1,\"data\":8}", "34")]
    [InlineData("11^^^{\"cmdid\":1}", "")]
    [InlineData("11^^^{\"cmdid\":1}20^^^{\"cmdid\":1,\"data\":8}", "")]
    [InlineData("22^^^{\"cmdid\":\"x\",\"data\":1}", "34")]
    [InlineData("+20^^^{\"cmdid\":1,\"data\":8}", "34")]
    [InlineData(" 20^^^{\"cmdid\":1,\"data\":8}", "34")]
    [InlineData("20 ^^^{\"cmdid\":1,\"data\":8}", "34")]
    [InlineData("020^^^{\"cmdid\":1,\"data\":8}", "34")]
    [InlineData("-0^^^", "34")]
    [InlineData("+99^^^{}", "2")]
    public void ABadFrameEndsItsMessageAndOnlyTheFramesBeforeItStay(string rest, string reasons)
    {
        // The good frame in front shows that what was queued before the bad part is kept. Each
        // character of reasons stands for one log entry, so "34" expects two, ending in 3 and 4.
        // In the case 2^^^[]20^^^… the payload [] is refused, and the valid frame behind it is
        // lost as well.
        socket.GetMsgStr(Frame("""{"cmdid":1,"data":7}""") + rest);
        socket.Close();

        Assert.Equal(["7"], handled);
        Assert.Equal(reasons.Select(reason => $"main接收到不合规的数据{reason}"), errors.Select(error => error.Split('：')[0]));
    }

    // After days of running, a reply that comes a frame after its request still counts as an answer.
    [Theory]
    [InlineData(0)]
    [InlineData(7 * 24 * 3600)]
    public void AnAnsweredSendIsNeverTakenForSilence(double uptime)
    {
        // A week is 604800 seconds, where single-precision numbers lie 1/16 apart, so a clock kept
        // in them would lose the step of 1/60 between request and reply.
        World.Step(uptime);
        socket.Send(new { }, 1310);
        World.Step(1 / 60.0);
        socket.GetMsgStr(Frame("""{"cmdid":1310,"data":{}}"""));
        World.Step(6);
        Assert.False(socket.NeedCheckNet());

        // The counterpart: the same send and the same wait without a reply must be reported.
        socket.Send(new { }, 1310);
        World.Step(6);
        Assert.True(socket.NeedCheckNet());
    }

    [Fact]
    public void EveryFrameOfALongReplyIsQueuedAndABadOneAfterThemLosesOnlyItself()
    {
        const int Frames = 20_000;
        // It announces 99 characters but holds far fewer, which gives the entry ending in 2.
        const string bad = "99^^^{\"cmdid\":1,\"data\":0}";
        var reply = string.Concat(Enumerable.Range(0, Frames).Select(frame => Frame($$"""{"cmdid":1,"data":{{frame}}}""")));

        socket.GetMsgStr(reply + bad);
        Assert.Equal(Frames, socket.Backlog);
        socket.Close();

        Assert.Equal(Enumerable.Range(0, Frames).Select(frame => $"{frame}"), handled);
        Assert.Equal(["main接收到不合规的数据2：" + bad], errors);
    }

    // However deep a frame nests, it is queued as long as it can be read; past the reader's 64 levels it is a payload like any
    // other that is no JSON.
    [Theory]
    [InlineData(31, "")]
    [InlineData(32, "")]
    [InlineData(63, "")]
    [InlineData(64, "34")]
    [InlineData(500, "34")]
    public void AFrameIsQueuedAtAnyDepthThatCanBeReadAndTheLinkGoesOn(int arrays, string reasons)
    {
        // The enclosing object is a level of its own, so 63 arrays make the 64 levels that can
        // still be read and 64 arrays make one too many.
        var deep = Frame($$"""{"cmdid":1,"data":{{new string('[', arrays)}}{{new string(']', arrays)}}}""");
        // Logging is on so that writing the log also has to cope with the depth; its "receive:"
        // entries are filtered out of the comparison below.
        socket.Log = true;

        socket.GetMsgStr(Frame("""{"cmdid":1,"data":7}""") + deep);
        // Comes in a call of its own, since a bad frame ends only the message it arrived in.
        socket.GetMsgStr(Frame("""{"cmdid":1,"data":8}"""));
        socket.Close();

        Assert.Equal(reasons == "" ? ["7", Json.Write(Json.Parse(deep[(deep.IndexOf('^') + 3)..]).Member("data")), "8"] : ["7", "8"], handled);
        Assert.Equal(reasons.Select(reason => $"main接收到不合规的数据{reason}"),
            errors.Where(error => !error.StartsWith("receive:")).Select(error => error.Split('：')[0]));
    }

    [Fact]
    public void TheBusSurvivesChangesAndFailuresDuringARun()
    {
        var bus = new Eventer();
        void Removed() => handled.Add("removed");
        void Late() => handled.Add("late");
        void Last() => handled.Add("last");
        bus.Add(EventName.GameOver, () =>
        {
            bus.Remove(EventName.GameOver, Removed);
            bus.Add(EventName.GameOver, Late);
            throw new InvalidOperationException("boom");
        });
        foreach (var handler in (Action[])[Removed, Last, Last])
            bus.Add(EventName.GameOver, handler);

        // In the first run the first handler throws, Removed is already gone, Last runs once
        // although it was added twice, and Late waits because it joined during the run. The second
        // run adds "last" and "late".
        bus.Run(EventName.GameOver);
        bus.Run(EventName.GameOver);

        Assert.Equal(["last", "last", "late"], handled);
        Assert.Equal("分发事件时出现异常：GameOver", errors[0]);
    }

    [Fact]
    public void TheClockRunsOnRealTimeInUtcPlusEight()
    {
        TQDateTimeUtil.Initialize(0);
        // With game time stopped, the clock still has to advance by the 2.5 seconds stepped below.
        GameTime.Scale = 0;
        World.Step(2.5);

        Assert.Equal((2500, new DateTime(1970, 1, 1, 8, 0, 2, 500)), (TQDateTimeUtil.Timestamp, TQDateTimeUtil.Now));
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), TimeConverter.ConvertStringToDateTime("2026/03/04 05:06:07"));
        Assert.Throws<FormatException>(() => TimeConverter.ConvertStringToDateTime("2026-03-04 05:06:07"));
    }

    [Fact]
    public void ServerPagesGoByIdWithTheNewestFirst()
    {
        // Each id is one day newer than the one before, so the newest server of a page is its
        // highest id. Pages cover fixed id ranges, 1 to 50 first, and only the order within a page
        // runs downwards.
        var servers = new AllServerData
        {
            AllServerDict = Enumerable.Range(0, 121).ToDictionary(id => id, id => $"{new DateTime(2026, 1, 1).AddDays(id):s}"),
        };

        Assert.Equal([(50, 1), (100, 51), (120, 101)],
            Enumerable.Range(0, 3).Select(servers.GetSortedServerListByPageIndex).Select(page => (page[0].serverID, page[^1].serverID)));
    }

    [Fact]
    public void UnloadingBetweenBattlesCollectsInFullTwice()
    {
        var before = GC.CollectionCount(GC.MaxGeneration);
        ResourcesLoader.UnloadAsset();
        // The runtime may collect on its own between the two readings, so the difference can only
        // be bounded from below.
        Assert.True(GC.CollectionCount(GC.MaxGeneration) - before >= 2);
    }
}
