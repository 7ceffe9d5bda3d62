using Mode = Quillmoor.Game.Lobby.BattleUI.Mode;

namespace Quillmoor.Harness;

/// <summary>One battle of a playthrough.</summary>
/// <param name="WallLeft">The share of the wall's health that stood at the end.</param>
public sealed record Bout(Mode Mode, int Level, bool Won, TimeSpan Length, float WallLeft);

/// <summary>Keeps a playthrough's battles, and writes a line for each level that falls and for each day.</summary>
public sealed class Diary(Action<string> write)
{
    const int LastEasyStage = 5, StageOfTheFirstDay = 20;

    /// <summary>The first day of the first stretch, and how many days each one lasts.</summary>
    const int FirstStretchDay = 3, StretchDays = 5;

    readonly List<Bout> bouts = [];

    /// <summary>What stood at the end of each day, from the first.</summary>
    readonly List<(int Stage, int RebirthLevels)> evenings = [];

    readonly List<(string Hero, int Day)> heroes = [];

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

    /// <summary>Keeps what a day ended with, for the lines that close the run.</summary>
    public void Evening(int stage, int rebirthLevels, IEnumerable<string> unlockedHeroes)
    {
        evenings.Add((stage, rebirthLevels));
        heroes.AddRange(unlockedHeroes.Except(heroes.Select(hero => hero.Hero)).Select(hero => (hero, Day)));
    }

    /// <summary>The day that each hero came, and what each stretch of days brought: stages, heroes and rebirth levels.</summary>
    public void WriteStretches()
    {
        write("heroes: " + string.Join(", ", heroes.Select(hero => $"{hero.Hero} (day {hero.Day})")));
        for (var first = FirstStretchDay; first <= evenings.Count; first += StretchDays)
        {
            var last = Math.Min(first + StretchDays - 1, evenings.Count);
            var (before, after) = (evenings[first - 2], evenings[last - 1]);
            var news = new List<string>();
            if (after.Stage > before.Stage)
                news.Add(after.Stage == before.Stage + 1 ? $"stage {after.Stage}" : $"stages {before.Stage + 1}-{after.Stage}");
            if (heroes.Where(hero => hero.Day >= first && hero.Day <= last).Select(hero => hero.Hero).ToList() is [_, ..] came)
                news.Add("heroes " + string.Join(' ', came));
            if (after.RebirthLevels > before.RebirthLevels)
                news.Add($"{after.RebirthLevels - before.RebirthLevels} rebirth levels");
            write($"days {first}-{last}: {(news is [_, ..] ? string.Join(", ", news) : "nothing new")}");
        }
    }

    /// <summary>The battles up to and including the first win of a level.</summary>
    int Tries(Mode mode, int level) =>
        bouts.Where(bout => (bout.Mode, bout.Level) == (mode, level)).TakeWhile(bout => !bout.Won).Count() + 1;

    int Highest(Mode mode) => bouts.Where(bout => bout.Mode == mode && bout.Won).Select(bout => bout.Level).DefaultIfEmpty().Max();
}
