/*
 * Keeps the team presets and the city wall in step with the server. A new main link runs
 * ReqHeroTeamInfo, which asks through Req3008; Get3008 checks the answer, writes the presets and
 * the wall into Player, and raises the refresh events. Presets and slots count from 0 here and
 * from 1 in the messages, so each crossing adds or takes 1.
 */
namespace Quillmoor.Game.Lobby;

// The team presets, and the wall's state that travels with them.
public sealed partial class BattleSercvice
{
    const int MostTeamQueries = 3;

    int reqTime;

    public static void CheckWallRed() => Player.CityWall().UpdateRedFlags(Player.Backpack().GetItemCount(ItemID.Prestige));

    public void ReqHeroTeamInfo()
    {
        // Cleared before the first request, so each new link has its full number of retries.
        reqTime = 0;
        Req3008(0, 0);
        Req3024();
    }

    /// <param name="type">0 only asks; 1 makes the preset the current one.</param>
    public void Req3008(int type, int index)
    {
        reqTime++;
        Send(3008, new { type, index = index + 1 });
    }

    /// <summary>Fills a slot, or empties it with <see cref="HeroID.None"/>. The answer is a new 3008.</summary>
    public void Req3009(int teamIndex, HeroID heroID, int pos) => Send(3009, new { index = teamIndex + 1, heroid = heroID, pos = pos + 1 });

    /// <summary>Goes to the next (1) or the previous (-1) preset, round and round.</summary>
    public void StepTeam(int step)
    {
        // TeamCount is added because the remainder of a negative number is negative in C#: from 0,
        // a step of -1 gives TeamCount - 1. The index changes at once, and the next full 3008
        // overwrites it.
        Player.CurrentTeamIndex = (Player.CurrentTeamIndex + step + PlayerData.TeamCount) % PlayerData.TeamCount;
        Req3008(1, Player.CurrentTeamIndex);
    }

    public void Get3008(JsonNode data)
    {
        data.AsObject();
        if (!data.Has("current_team_index"))
            return;

        // Before anything is changed: the wall's screens walk every level below these.
        foreach (var level in new[] { "walllevel", "wall_level1", "wall_level2", "wall_level3" })
            MessageBounds.AtMost(data.Long(level), MessageBounds.MostLevel, $"\"{level}\"");
        var current = data.Int("current_team_index");
        // Current 0 means that no preset is chosen, so the first is requested. The opening request
        // makes reqTime 1, so retries go out at 1, 2 and 3; at 4 the answer is taken as it is,
        // with preset 0 as current.
        if (current == 0 && reqTime <= MostTeamQueries)
        {
            Req3008(1, 0);
            return;
        }
        if (!data.Has("list"))
            return;

        foreach (var (number, slots) in data.Filled("list").Members())
        {
            var heroes = Enumerable.Range(1, PlayerData.HeroSizeInTeam).Select(slot => (HeroID)slots.Int($"pos{slot}"));
            Player.SetTeamSettings(Math.Max(int.Parse(number) - 1, 0), [.. heroes]);
        }
        Player.CurrentTeamIndex = Math.Max(current - 1, 0);
        ReadWall(data, Player.CityWall());
        // Follows ReadWall, as the flags are worked out on the wall's new state.
        CheckWallRed();
        PlayerData.SetChanged();
        Raise(EventName.Refresh_TeamInfo, EventName.Refresh_WallInfo);
    }

    static void ReadWall(JsonNode data, CityWallData wall)
    {
        var blessings = data.Member("wallbless");
        wall.BlessingTypes = [.. Enumerable.Range(1, CityWallData.BlessingSlots).Select(slot => KnownOr(blessings.Int($"{slot}"), CityWallBlessingType.None))];

        // The slot is sent from 1, so 1 becomes enum value 0. The query is lazy: tasks are parsed
        // only when the sorted list below is built.
        var tasks = data.Filled("walltask").Members().Select(task => new TaskEquipmentData
        {
            index = int.Parse(task.Key),
            level = task.Value.Int("level"),
            quality = KnownOr(task.Value.Int("quality"), EquipmentQuality.Normal),
            slot = KnownOr(task.Value.Int("slot") - 1, EquipmentSlot.End),
            hero_class = KnownOr(task.Value.Int("hero_class"), HeroClass.End),
            submitted_equipment = BackpackUtilites.ParseEquipmentData(task.Value.Filled("equip")),
        });
        wall.TaskEquipments = [.. tasks.OrderBy(task => task.index)];
        wall.Level = data.Int("walllevel");
        wall.SetLineLevels(data.Int("wall_level1"), data.Int("wall_level2"), data.Int("wall_level3"));
    }

    /// <summary>
    /// Enum.IsDefined throws if the number's type is not the enum's underlying type, so T must be
    /// an enum based on int.
    /// </summary>
    static T KnownOr<T>(int number, T fallback) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), number) ? (T)Enum.ToObject(typeof(T), number) : fallback;
}
