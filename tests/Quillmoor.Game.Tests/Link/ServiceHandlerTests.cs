/*
 * Checks how Service ties a subclass's methods to message ids: creating the subclass registers
 * each Get method with the link under the number in its name. Recorder stands in for the socket
 * and keeps the handlers, so the test can call them by id, and Probe notes what each one received.
 */
namespace Quillmoor.Game.Tests.Link;

public sealed class ServiceHandlerTests
{
    sealed class Recorder : IServerLink
    {
        public readonly Dictionary<int, Action<string>> Handlers = [];

        public SocketState state => default;

        public event Action<int>? Handled { add { } remove { } }

        public void AddFun(int id, Action<string> handler) => Handlers[id] = handler;

        public void Send(object? data, int cmdId, SendType type = SendType._string) { }

        public bool NeedCheckNet() => false;

        public void NewConnect() { }

        public void Close() { }
    }

    sealed class Probe(IServerLink link) : Service(link)
    {
        public readonly List<string> Seen = [];

        /// <summary>
        /// Nothing calls these methods directly, so renaming one changes its id. The parameter type
        /// decides whether the reply comes as raw text, is parsed first, or is dropped.
        /// </summary>
        void Get1(string data) => Seen.Add("text " + data);

        void Get2(JsonNode data) => Seen.Add("node " + data.Int("n"));

        void Get3() => Seen.Add("bare");
    }

    [Fact]
    public void AHandlerGetsTheReplyAsItsTextAsAParsedNodeOrNothing()
    {
        var link = new Recorder();
        var probe = new Probe(link);

        link.Handlers[1]("{\"n\": 7}");
        link.Handlers[2]("{\"n\": 7}");
        link.Handlers[3]("{\"n\": 7}");

        Assert.Equal(["text {\"n\": 7}", "node 7", "bare"], probe.Seen);
    }
}
