namespace Quillmoor.Server;

/// <summary>The three presets of five slots. A new role has the ranger in the third slot of the first.</summary>
public sealed class Teams
{
    public HeroID[][] Presets =
        [[0, 0, HeroID.LeafRanger, 0, 0], new HeroID[PlayerData.HeroSizeInTeam], new HeroID[PlayerData.HeroSizeInTeam]];

    public int Current;

    /// <summary>The heroes of the current preset.</summary>
    public IEnumerable<HeroID> Fielded() => Presets[Current].Where(hero => hero != HeroID.None);
}

/// <summary>Serves the team presets, and the wall's state that travels with them.</summary>
public sealed class TeamFeature : Feature
{
    /// <summary>Always whole: nothing else redraws the lobby and the wall screens.</summary>
    public static void PushTeamsAndWall(Turn turn)
    {
        var (teams, wall) = (turn.Get<Teams>(), turn.Get<WallState>());
        var tasks = wall.Tasks.ToDictionary(task => task.index, task => new
        {
            task.level,
            task.quality,
            slot = (int)task.slot + 1,
            task.hero_class,
            equip = task.submitted_equipment ?? Wire.Nothing,
        });
        turn.Send(3008, new
        {
            current_team_index = teams.Current + 1,
            list = Wire.Numbered(teams.Presets.Select(preset => preset.Index().ToDictionary(at => $"pos{at.Index + 1}", at => at.Item))),
            walllevel = wall.Level,
            wallbless = Wire.Numbered(wall.Blessings),
            walltask = tasks.Count == 0 ? Wire.Nothing : tasks,
            wall_level1 = wall.Lines[0],
            wall_level2 = wall.Lines[1],
            wall_level3 = wall.Lines[2],
        });
    }

    [Handles(3008)]
    static void LoadOrSwitch(Turn turn, Args args)
    {
        if (args.Flag("type"))
            turn.Get<Teams>().Current = args.Int("index", 1, PlayerData.TeamCount) - 1;
        PushTeamsAndWall(turn);
    }

    [Handles(3009)]
    static void SetSlot(Turn turn, Args args)
    {
        var preset = turn.Get<Teams>().Presets[args.Int("index", 1, PlayerData.TeamCount) - 1];
        var (hero, slot) = (args.Enum<HeroID>("heroid"), args.Int("pos", 0, PlayerData.HeroSizeInTeam) - 1);
        Refuse.If(slot < 0, "队伍已满");
        if (hero != HeroID.None && Array.IndexOf(preset, turn.Role.Heroes.Owned(hero).Id) is >= 0 and var old)
            preset[old] = HeroID.None;
        preset[slot] = hero;
        PushTeamsAndWall(turn);
    }
}
