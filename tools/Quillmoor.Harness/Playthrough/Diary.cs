using Mode = Quillmoor.Game.Lobby.BattleUI.Mode;

namespace Quillmoor.Harness;

/// <summary>One battle of a playthrough.</summary>
/// <param name="WallLeft">The share of the wall's health that stood at the end.</param>
public sealed record Bout(Mode Mode, int Level, bool Won, TimeSpan Length, float WallLeft);

/// <summary>Keeps a playthrough's battles, and writes a line for each level that falls and for each day.</summary>
public sealed class Diary(Action<string> write)
{
    const int LastEasyStage = 5, StageOfTheFirstDay = 20;

    readonly List<Bout> bouts = [];

    public int Day { get; set; }

    public void Note(Bout bout, string standing)
    {
        var isFirstWin = bout.Won && !bouts.Exists(earlier => earlier.Won && (earlier.Mode, earlier.Level) == (bout.Mode, bout.Level));
        bouts.Add(bout);
        if (!isFirstWin)
            return;
        var played = TimeSpan.FromTicks(bouts.Sum(each => each.Length.Ticks));
        write($"day {Day,2} {(int)played.TotalHours,3}:{played.Minutes:00}  {bout.Mode,-16} {bout.Level,3}"
            + $"  try {Tries(bout.Mode, bout.Level),2}  {bout.Length.TotalSeconds,4:0} s  wall {bout.WallLeft * 100,3:0}%  {standing}");
    }

    /// <summary>The aims of the first day's balance that it has missed, as far as a run up to that stage can tell.</summary>
    public IEnumerable<string> MissedAims(int lastStage)
    {
        if (bouts.Find(bout => bout is { Mode: Mode.ChallengeMode, Level: <= LastEasyStage, Won: false }) is { } early)
            yield return $"Stage {early.Level} did not fall at the first try.";
        if (Highest(Mode.ChallengeMode) < Math.Min(lastStage, StageOfTheFirstDay))
            yield return $"The first day ended at stage {Highest(Mode.ChallengeMode)}.";
        if (lastStage >= StageOfTheFirstDay && bouts.TrueForAll(bout => bout.Won))
            yield return "No battle of the first day was lost.";
    }

    public void Write(string line) => write(line);

    public void CloseDay(string standing)
    {
        var modes = bouts.GroupBy(bout => bout.Mode)
            .Select(mode => $"{mode.Key} {Highest(mode.Key)} ({mode.Count(bout => !bout.Won)} of {mode.Count()} lost)");
        write($"== day {Day}: {string.Join(", ", modes)}; {standing}");
    }

    /// <summary>The battles up to and including the first win of a level.</summary>
    int Tries(Mode mode, int level) =>
        bouts.Where(bout => (bout.Mode, bout.Level) == (mode, level)).TakeWhile(bout => !bout.Won).Count() + 1;

    int Highest(Mode mode) => bouts.Where(bout => bout.Mode == mode && bout.Won).Select(bout => bout.Level).DefaultIfEmpty().Max();
}
