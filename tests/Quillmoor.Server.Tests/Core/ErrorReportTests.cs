using System.Text;

namespace Quillmoor.Server.Tests.Core;

/// <summary>What a client posts as an error report, and quotes in a note, is written as one line, cut but never refused.</summary>
public sealed class ErrorReportTests
{
    [Theory]
    [InlineData("plain 中文 😀", int.MaxValue, "plain 中文 😀")]
    [InlineData("a\nb\rc\td", int.MaxValue, @"a\nb\rc\td")]
    [InlineData(@"a\nb", int.MaxValue, @"a\\nb")]
    [InlineData("\u0000\u001b\u007f\u0085\u2028\u2029", int.MaxValue, @"\u0000\u001b\u007f\u0085\u2028\u2029")]
    [InlineData("abcdef", 3, "abc…")]
    [InlineData("ab😀", 3, "ab…")]
    [InlineData("a\nb", 3, @"a\nb")]
    public void TextIsEscapedToOneLineAndCutAtItsLength(string text, int longest, string written) =>
        Assert.Equal(written, LogText.Escape(text, longest));

    [Fact]
    public async Task AFormIsReadAsItTricklesInAndOnlyItsWantedFieldsAreKept()
    {
        var body = "errInfo=a%0Ab+c%zz%4&errTime=%E4%B8%AD&other=x&errInfo=second&version&roleId=123456789%";
        var fields = new Dictionary<string, int> { ["errInfo"] = 100, ["errTime"] = 100, ["version"] = 100, ["roleId"] = 4 };

        var form = await ReportForm.ReadAsync(new Trickle(Encoding.UTF8.GetBytes(body)), fields, default);

        Assert.Equal(["a\nb c%zz%4", "中", "", "", ""], [form["errInfo"], form["errTime"], form["version"], form["other"], form["absent"]]);
        Assert.Equal("1234…", LogText.Escape(form["roleId"], 4));
    }

    [Fact]
    public async Task AReportFarPastTheRequestLimitIsCutToItsLength()
    {
        using var folder = new ScratchFolder();
        await using var server = await LocalServer.StartAsync(new ServerOptions(folder.Path) { Note = _ => { } });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // As the client's error for a bad frame of a large message: some tens of MiB once url-encoded.
        var report = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["errTime"] = new('7', 1000), ["roleId"] = "1", ["version"] = "2", ["errInfo"] = "main接收到不合规的数据2：" + new string('中', 4_000_000),
        });

        var answer = await http.PostAsync($"http://127.0.0.1:{server.Port}/public/index.php/index/Test/get10060", report);

        answer.EnsureSuccessStatusCode();
        var line = Assert.Single(File.ReadAllLines(Path.Combine(folder.Path, "client-errors.log")));
        var expected = $"[{new string('7', Limits.ReportFieldLength)}…] role 1, version 2: "
            + ("main接收到不合规的数据2：" + new string('中', Limits.ReportInfoLength))[..Limits.ReportInfoLength] + "…";
        Assert.Equal(expected, line);
    }

    /// <summary>Hands out a byte a read, so that every escape is split across reads.</summary>
    sealed class Trickle(byte[] bytes) : MemoryStream(bytes)
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel) => base.ReadAsync(buffer[..Math.Min(1, buffer.Length)], cancel);
    }
}
