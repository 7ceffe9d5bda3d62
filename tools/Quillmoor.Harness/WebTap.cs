using System.Collections.Concurrent;
using System.Net;

namespace Quillmoor.Harness;

/// <summary>Sits between the game and the network, to see its web requests and to answer some in the server's place.</summary>
public sealed class WebTap() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    readonly ConcurrentDictionary<string, (HttpStatusCode Status, string Body)> answers = new();

    public ConcurrentQueue<string> Urls { get; } = new();

    /// <summary>Hears each request as it goes out, with its body.</summary>
    public event Action<string, string>? Sending;

    /// <summary>What the requests go on to; its TLS options can be changed before the game starts.</summary>
    public SocketsHttpHandler Sockets => (SocketsHttpHandler)InnerHandler!;

    /// <summary>Answers every address that contains the text, until <see cref="Mend"/>. "ws://" stands for the game link.</summary>
    public void Answer(string urlPart, string body, HttpStatusCode status = HttpStatusCode.OK) => answers[urlPart] = (status, body);

    public void Fail(string urlPart) => Answer(urlPart, "", HttpStatusCode.ServiceUnavailable);

    public void Mend() => answers.Clear();

    public int Count(string urlPart) => Urls.Count(url => url.Contains(urlPart));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!.AbsoluteUri;
        Urls.Enqueue(url);
        if (Sending is { } hear)
            hear(url, request.Content?.ReadAsStringAsync(cancellationToken).GetAwaiter().GetResult() ?? "");
        return answers.FirstOrDefault(answer => url.Contains(answer.Key)) is { Key: not null, Value: var (status, body) }
            ? Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) })
            : base.SendAsync(request, cancellationToken);
    }
}
