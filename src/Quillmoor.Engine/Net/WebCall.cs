using System.Text;

namespace Quillmoor.Engine.Net;

/// <summary>One HTTP request. It is done at the start of a later frame, never inside the call that made it.</summary>
public sealed class WebCall
{
    WebCall(HttpMethod method, string url, HttpContent? body, float? timeout, IEnumerable<KeyValuePair<string, string>>? headers) =>
        Network.StartRequest(async () =>
    {
        var (bytes, error) = await SendAsync(method, url, body, timeout, headers);
        World.Post(() =>
        {
            (Bytes, Error, IsDone) = (bytes, error, true);
            Completed?.Invoke(this);
        });
    });

    public event Action<WebCall>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed: a bad address, no connection, a time-out or a status other than success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8, a leading byte-order mark included: the caller decides what a mark means.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <param name="timeout">Seconds for the whole exchange; null for no limit.</param>
    /// <param name="headers">Sent besides the usual ones, which leaves the address as it is.</param>
    public static WebCall Get(string url, float? timeout = null, IEnumerable<KeyValuePair<string, string>>? headers = null) =>
        new(HttpMethod.Get, url, null, timeout, headers);

    /// <inheritdoc cref="Get"/>
    public static WebCall Post(string url, IEnumerable<KeyValuePair<string, string>> form, float? timeout = null,
        IEnumerable<KeyValuePair<string, string>>? headers = null) => new(HttpMethod.Post, url, new FormUrlEncodedContent(form), timeout, headers);

    /// <summary>What a task yields to wait for the result.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    static async Task<(byte[] Bytes, string? Error)> SendAsync(HttpMethod method, string url, HttpContent? body, float? timeout,
        IEnumerable<KeyValuePair<string, string>>? headers)
    {
        try
        {
            using var limit = new CancellationTokenSource((int?)(timeout * 1000) ?? Timeout.Infinite);
            using var request = new HttpRequestMessage(method, url) { Content = body };
            foreach (var (name, value) in headers ?? [])
                request.Headers.Add(name, value);
            using var response = await Network.Client.SendAsync(request, limit.Token);
            return (await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(limit.Token), null);
        }
        catch (Exception failure)
        {
            return ([], failure.Message);
        }
    }
}
