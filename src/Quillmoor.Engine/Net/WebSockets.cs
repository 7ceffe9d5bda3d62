using System.Buffers;
using System.Net.WebSockets;

namespace Quillmoor.Engine.Net;

/// <summary>What both ends of a WebSocket need.</summary>
public static class WebSockets
{
    /// <summary>Joins the fragments of the next message. One that is too long ends the connection.</summary>
    public static async Task<(WebSocketMessageType Type, byte[] Bytes)> ReceiveWholeAsync(
        this WebSocket socket, int maxBytes, CancellationToken cancel)
    {
        var buffer = new ArrayBufferWriter<byte>();
        while (true)
        {
            var fragment = await socket.ReceiveAsync(buffer.GetMemory(4096), cancel);
            buffer.Advance(fragment.Count);
            if (buffer.WrittenCount > maxBytes)
                throw new WebSocketException($"A message is longer than {maxBytes} bytes.");
            if (fragment.EndOfMessage)
                return (fragment.MessageType, buffer.WrittenSpan.ToArray());
        }
    }

    /// <summary>Whether an exception only says that the connection is gone.</summary>
    public static bool IsLoss(Exception failure) =>
        failure is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;
}
