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

    /// <summary>Starts the server on the calling thread, so that it is forked before the window's native code can fork.</summary>
    /// <remarks>
    /// A library that forks a helper of its own, as the bus library does when it looks for a session bus, makes the pipe to
    /// that helper without closing it on exec. The server, forked in that moment from another thread, inherits the pipe's
    /// write end, and the library then waits for the pipe's end for as long as the server lives.
    /// </remarks>
    public ServerKeeper(string dataFolder, bool dev)
    {
        (this.dataFolder, this.dev) = (dataFolder, dev);
        var first = Launch();
        keeping = Task.Run(() => KeepAsync(first));
    }

    /// <summary>Fails with a <see cref="StartFailure"/> when the server cannot start at all.</summary>
    public Task<int> Port => firstPort.Task;

    public int ProcessId { get; private set; }

    public void Dispose()
    {
        ending.Cancel();
        keeping.Wait();
    }

    async Task KeepAsync(Run first)
    {
        for (var run = first; ; run = Launch())
        {
            var lastWords = await KeepOnceAsync(run);
            if (port == 0)
            {
                firstPort.SetException(new StartFailure($"The local server could not start: {lastWords}"));
                return;
            }
            await Task.Delay(RestartPause, ending.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (ending.IsCancellationRequested)
                return;
        }
    }

    /// <summary>A started server, or none and why.</summary>
    sealed class Run(Process? server, string lastWords)
    {
        public readonly Process? Server = server;
        public string LastWords = lastWords;
    }

    Run Launch()
    {
        var server = new Process { StartInfo = StartInfo() };
        var run = new Run(server, "");
        server.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                World.Post(() => Log.Info($"Server: {text}"));
            run.LastWords = line.Data ?? run.LastWords;
        };
        try
        {
            server.Start();
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            server.Dispose();
            return new(null, failure.Message);
        }
        server.BeginErrorReadLine();
        ProcessId = server.Id;
        return run;
    }

    /// <returns>The last thing that the server said.</returns>
    async Task<string> KeepOnceAsync(Run run)
    {
        if (run.Server is not { } server)
            return run.LastWords;
        using var _ = server;
        try
        {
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
        return run.LastWords;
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
