/*
 * Prints a table of damage a second, with a row for each hero and a column for each build. Every
 * cell holds two averages, against one enemy and against a crowd, and each average comes from
 * Measure, which runs a fresh Sparring bout for each seed.
 */
using Quillmoor.Game.GameData;

namespace Quillmoor.Workbench.Heroes;

/// <summary>Measures the heroes side by side, for tuning their colliders and clips.</summary>
sealed class HeroDamageVerb : IVerb
{
    const int Seconds = 180, Crowd = 20, Seeds = 3;

    static readonly (string Name, int SkillLevel, int RebirthSide)[] Builds =
        [("skills 1", 1, 0), ("skills 15", 15, 0), ("all left", 15, 1), ("all right", 15, 2)];

    public string Name => "hero-damage";

    public string Help => $"print each hero's damage a second against one enemy / {Crowd} enemies, with no equipment";

    public int Run(string[] args)
    {
        // The widths, 16 and then 18 a build, must match those of the rows below.
        Console.WriteLine($"{"",-16}" + string.Concat(Builds.Select(build => $"{build.Name,18}")));
        foreach (var id in Sparring.Heroes)
        {
            var cells = Builds.Select(build =>
                $"{Measure(id, build.SkillLevel, build.RebirthSide, 1):0} / {Measure(id, build.SkillLevel, build.RebirthSide, Crowd):0}");
            Console.WriteLine($"{id,-16}" + string.Concat(cells.Select(cell => $"{cell,18}")));
        }
        return 0;
    }

    static double Measure(HeroID id, int skillLevel, int rebirthSide, int enemies) => Enumerable.Range(1, Seeds).Average(seed =>
    {
        var bout = new Sparring(id, skillLevel, rebirthSide, seed);
        bout.AddGoblins(enemies);
        // Must follow the constructor, which replaces PlayerData.Instance; set earlier, the flag
        // would be lost with the old instance.
        PlayerData.Instance.BattleData().auto_use_utlimate = true;
        Sparring.Run(Seconds);
        // A total of 36,000 over the 180 seconds counts as 200.
        return (double)bout.Field.AllEnemies.Sum(enemy => enemy.TotalDamageByHeroes) / Seconds;
    });
}
