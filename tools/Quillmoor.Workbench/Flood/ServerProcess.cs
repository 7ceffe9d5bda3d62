using System.Diagnostics;

namespace Quillmoor.Workbench.Flood;

/// <summary>The real server program in a process of its own, as the game starts it, and what it uses.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process process;
    int notes;

    /// <summary>Returns once the server is listening.</summary>
    public ServerProcess(string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Quillmoor.Server.dll");
        var start = new ProcessStartInfo(Environment.ProcessPath!, [program, "--data-dir", dataFolder, "--port", "0"])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        // Each refusal is a line: unread, they would fill the pipe and stop the server.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                Interlocked.Increment(ref notes);
        };
        process.BeginErrorReadLine();
        if (process.StandardOutput.ReadLine() is not { } ready || !ready.StartsWith(ServerProgram.ReadyPrefix, StringComparison.Ordinal))
            throw new InvalidOperationException("The server did not start.");
        Port = int.Parse(ready[ServerProgram.ReadyPrefix.Length..]);
    }

    public int Port { get; }

    /// <summary>Lines that it wrote to standard error: refusals and failures.</summary>
    public int Notes => Volatile.Read(ref notes);

    /// <summary>Its threads and resident memory in MB, or nothing where the system does not tell.</summary>
    public (int Threads, int ResidentMb)? Use()
    {
        try
        {
            var status = File.ReadAllLines($"/proc/{process.Id}/status");
            int Field(string name) => int.Parse(status.Single(line => line.StartsWith(name + ":", StringComparison.Ordinal))
                .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)[1]);
            return (Field("Threads"), Field("VmRSS") / 1024);
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Closes its standard input, its sign to end.</summary>
    /// <returns>How long it took to end, or null if it had not ended within the limit and was killed.</returns>
    public async Task<TimeSpan?> EndAsync(TimeSpan limit)
    {
        var started = Stopwatch.GetTimestamp();
        process.StandardInput.Close();
        using var wait = new CancellationTokenSource(limit);
        try
        {
            await process.WaitForExitAsync(wait.Token);
            return Stopwatch.GetElapsedTime(started);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
