namespace Quillmoor.Server.Tests.Core;

/// <summary>What one link from outside may cost: frames, requests and lines in the log.</summary>
public sealed class LinkAllowanceTests : IDisposable
{
    readonly ServerDriver server = new();
    readonly HandClock realTime = new(HandClock.Start);
    readonly List<string> heard = [];

    public void Dispose() => server.Dispose();

    Session Link() => new(heard.Add) { Allowance = new LinkAllowance(realTime) };

    static string Heartbeats(int count) => string.Concat(Enumerable.Repeat(MainSocket.Frame(new { }, 1310), count));

    [Fact]
    public void AMessageCarriesSoManyFramesAndALinkSoManyRequestsASecond()
    {
        var link = Link();

        server.Server.Receive(link, Heartbeats(Limits.FramesPerMessage + 10));
        Assert.Equal(Limits.FramesPerMessage, heard.Count);
        Assert.StartsWith($"Dropped what a message holds past its first {Limits.FramesPerMessage} requests", Assert.Single(server.Refusals));

        // The burst is spent: what is left of it, and then only what a second brings back.
        while (heard.Count < Limits.RequestBurst)
            server.Server.Receive(link, Heartbeats(1));
        server.Server.Receive(link, Heartbeats(1));
        Assert.Equal(Limits.RequestBurst, heard.Count);
        realTime.Advance(TimeSpan.FromSeconds(0.1));
        server.Server.Receive(link, Heartbeats(Limits.FramesPerMessage));
        Assert.Equal(Limits.RequestBurst + Limits.RequestsPerSecond / 10, heard.Count);

        // Another link, and the game's own, are not held back by it.
        var other = Link();
        server.Server.Receive(other, Heartbeats(1));
        Assert.Equal(Limits.RequestBurst + Limits.RequestsPerSecond / 10 + 1, heard.Count);
        Assert.Equal([1310], server.Send(1310).Ids());
    }

    [Fact]
    public void ALinkWritesSoManyRefusalsAndThenALineAWhileThatCountsTheRest()
    {
        var link = Link();
        for (var sent = 0; sent < 200; sent++)
            server.Server.Receive(link, MainSocket.Frame(new { }, 1732));
        Assert.Equal(Limits.NotesFreely, server.Refusals.Count);

        realTime.Advance(Limits.NoteInterval);
        server.Server.Receive(link, MainSocket.Frame(new { }, 1732));
        Assert.EndsWith($"(and {200 - Limits.NotesFreely} more lines from this link left out)", server.Refusals[^1]);
        server.Server.Receive(link, MainSocket.Frame(new { }, 1732));
        server.Server.Close(link);

        Assert.Equal(Limits.NotesFreely + 2, server.Refusals.Count);
        Assert.Equal("Left out 1 more lines from a link that has closed.", server.Refusals[^1]);
        // The game's own session is not counted with it.
        server.Send(424242);
        Assert.StartsWith("Refused message 424242", server.Refusals[^1]);
    }
}
