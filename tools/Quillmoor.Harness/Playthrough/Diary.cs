using Mode = Quillmoor.Game.Lobby.BattleUI.Mode;

namespace Quillmoor.Harness;

/// <summary>One battle of a playthrough.</summary>
/// <param name="WallLeft">The share of the wall's health that stood at the end.</param>
public sealed record Bout(Mode Mode, int Level, bool Won, TimeSpan Length, float WallLeft);

/// <summary>Keeps a playthrough's battles, and writes a line for each level that falls and for each day.</summary>
public sealed class Diary(Action<string> write)
{
    readonly List<Bout> bouts = [];

    public int Day { get; set; }

    public IReadOnlyList<Bout> Bouts => bouts;

    /// <summary>The battles up to and including the first win of a level.</summary>
    public int Tries(Mode mode, int level) => bouts.Where(bout => (bout.Mode, bout.Level) == (mode, level)).TakeWhile(bout => !bout.Won).Count() + 1;

    public int Highest(Mode mode) => bouts.Where(bout => bout.Mode == mode && bout.Won).Select(bout => bout.Level).DefaultIfEmpty().Max();

    public void Note(Bout bout, string standing)
    {
        var isFirstWin = bout.Won && !bouts.Exists(earlier => earlier.Won && (earlier.Mode, earlier.Level) == (bout.Mode, bout.Level));
        bouts.Add(bout);
        if (!isFirstWin)
            return;
        var played = TimeSpan.FromTicks(bouts.Sum(each => each.Length.Ticks));
        write($"day {Day,2} {(int)played.TotalHours,3}:{played.Minutes:00}  {bout.Mode,-16} {bout.Level,3}  try {Tries(bout.Mode, bout.Level),2}"
            + $"  {bout.Length.TotalSeconds,4:0} s  wall {bout.WallLeft * 100,3:0}%  {standing}");
    }

    public void CloseDay(string standing)
    {
        var modes = bouts.GroupBy(bout => bout.Mode)
            .Select(mode => $"{mode.Key} {Highest(mode.Key)} ({mode.Count(bout => !bout.Won)} of {mode.Count()} lost)");
        write($"== day {Day}: {string.Join(", ", modes)}; {standing}");
    }
}
