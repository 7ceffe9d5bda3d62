using System.Diagnostics;
using System.Text;
using Quillmoor.Server;

namespace Quillmoor.Desktop;

/// <summary>Runs the local server as a child process, and starts it again on the same port whenever it dies.</summary>
public sealed class ServerKeeper : IDisposable
{
    static readonly TimeSpan RestartPause = TimeSpan.FromMilliseconds(500), TimeToEnd = TimeSpan.FromSeconds(3);

    readonly string dataFolder;
    readonly bool dev;
    readonly CancellationTokenSource ending = new();
    readonly TaskCompletionSource<int> firstPort = new();
    readonly Task keeping;
    int port;

    public ServerKeeper(string dataFolder, bool dev)
    {
        (this.dataFolder, this.dev) = (dataFolder, dev);
        keeping = Task.Run(KeepAsync);
    }

    /// <summary>Fails with a <see cref="StartFailure"/> when the server cannot start at all.</summary>
    public Task<int> Port => firstPort.Task;

    public int ProcessId { get; private set; }

    public void Dispose()
    {
        ending.Cancel();
        keeping.Wait();
    }

    async Task KeepAsync()
    {
        while (!ending.IsCancellationRequested)
        {
            var lastWords = await RunOnceAsync();
            if (port == 0)
            {
                firstPort.SetException(new StartFailure($"The local server could not start: {lastWords}"));
                return;
            }
            await Task.Delay(RestartPause, ending.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <returns>The last thing that the server said.</returns>
    async Task<string> RunOnceAsync()
    {
        var lastWords = "";
        using var server = new Process { StartInfo = StartInfo() };
        server.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                World.Post(() => Log.Info($"Server: {text}"));
            lastWords = line.Data ?? lastWords;
        };

        try
        {
            server.Start();
            server.BeginErrorReadLine();
            ProcessId = server.Id;
            if (await server.StandardOutput.ReadLineAsync(ending.Token) is { } line && line.StartsWith(ServerProgram.ReadyPrefix))
                firstPort.TrySetResult(port = int.Parse(line[ServerProgram.ReadyPrefix.Length..]));
            await server.WaitForExitAsync(ending.Token);
        }
        catch (OperationCanceledException)
        {
            // The end of its input is the server's sign to finish.
            server.StandardInput.Close();
            if (!server.WaitForExit(TimeToEnd))
                server.Kill();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            return failure.Message;
        }
        return lastWords;
    }

    ProcessStartInfo StartInfo()
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Quillmoor.Server.dll"), "--data-dir", dataFolder, "--port", $"{port}"];
        return new(DotnetHost(), dev ? [.. arguments, "--dev"] : arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardErrorEncoding = Encoding.UTF8,
            CreateNoWindow = true,
        };
    }

    // The runtime lies in <root>/shared/<framework>/<version>, and "dotnet" need not be on the PATH.
    static string DotnetHost() =>
        Path.GetFullPath(Path.Combine(System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet"));
}
