/*
 * Turns the program's arguments into one immutable record. Parse starts from the defaults, and
 * each option it knows replaces the record with a changed copy, so a repeated --data-dir keeps its
 * last folder. Anything else raises a StartFailure that carries Usage.
 */
namespace Quillmoor.Desktop;

/// <summary>What the game was started with.</summary>
internal sealed record CommandLine(string DataFolder, bool Dev = false, bool Software = false, bool Launcher = false, bool Help = false)
{
    public const string Usage = """
        Usage: run.sh [options]
          --data-dir FOLDER   keep the role, preferences and logs there
          --dev               developer login, panel and commands
          --launcher          start through the hot update
          --software          draw on the CPU even where OpenGL works
        """;

    public static CommandLine Parse(string[] args)
    {
        // DoNotVerify yields the path even when the folder does not exist yet.
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var line = new CommandLine(Path.Combine(userData, "Quillmoor"));
        for (var i = 0; i < args.Length; i++)
        {
            // The guard of --data-dir moves i on to the folder's name. If that is missing or
            // empty, the last arm reports "--data-dir" itself.
            line = args[i] switch
            {
                "--data-dir" when args.ElementAtOrDefault(++i) is { Length: > 0 } folder => line with { DataFolder = Path.GetFullPath(folder) },
                "--dev" => line with { Dev = true },
                "--launcher" => line with { Launcher = true },
                "--software" => line with { Software = true },
                "--help" or "-h" => line with { Help = true },
                var other => throw new StartFailure($"Cannot use the argument \"{other}\".\n{Usage}"),
            };
        }
        return line;
    }
}
