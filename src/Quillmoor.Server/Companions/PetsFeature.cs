/*
 * Keeps the role's pets and teams and tells the client about them. Requests are checked against
 * PetState, change it in place and answer with a push or reply; the fetches only read it. GrantPet
 * is the way in for new pets and copies, for the summons too, and shares PushPet with the level
 * changes. Every changing handler here first refuses while the feature is closed, which depends on
 * the age of the server, not of the role.
 */
using static Quillmoor.Server.CompanionRules;

namespace Quillmoor.Server;

/// <summary>A rolled entry; the share is in ten-thousandths of the grade's full value.</summary>
public sealed record OwnedPetEntry(int Affix, PetAttributeQuality Grade, int Share);

public sealed class OwnedPet
{
    public int Level = 1;
    /// <summary>
    /// Spare copies beyond the pet itself: a first grant of 3 leaves 2 here. Levelling consumes
    /// them.
    /// </summary>
    public int Copies;
    public List<OwnedPetEntry> Entries = [];
    public List<OwnedPetEntry> Rolled = [];

    /// <summary>The slots that the last roll kept. The client forgets its locks whenever it gets the whole list.</summary>
    public List<int> Locks = [];
}

/// <summary>The role's pets by id, its teams, and its summon and raise levels.</summary>
public sealed class PetState
{
    public Dictionary<int, OwnedPet> Pets = [];
    /// <summary>
    /// Pet ids by team and position, both counted from 1 on the wire and from 0 here. A 0 is an
    /// empty place.
    /// </summary>
    public int[][] Teams = [[0, 0, 0], [0, 0, 0], [0, 0, 0]];
    public int CurrentTeam = 1;
    /// <summary>
    /// Limits the usable positions only while the "wall" switch is on; see OpenSlots.
    /// </summary>
    public int Slots;
    public int SummonLevel = 1;
    public int SummonExp;
    public int AdSummonsToday;
    public int RaiseLevel = 1;
    public int RaiseExp;
}

/// <summary>Pets: their summons, teams, levels and raised entries. Nothing but a fetch is taken before they open.</summary>
public sealed partial class PetsFeature : Feature
{
    const int PetPush = 5001;
    const int Updated = 2;

    public override void Describe(Role role, JsonObject detail)
    {
        detail["petCultivateLevel"] = role.Get<PetState>().RaiseLevel;
        detail["petCultivateExp"] = role.Get<PetState>().RaiseExp;
    }

    // A day 4 that begins online opens pets without a login, so the client is told what a login would have fetched.
    public override void OnNewDay(Turn turn)
    {
        var state = turn.Get<PetState>();
        // Read before the reset, so that a role whose count was already 0 isn't sent an unchanged
        // summon state.
        var hadAdverts = state.AdSummonsToday > 0;
        state.AdSummonsToday = 0;
        // Equality, not at least: the full set goes out on the opening day alone.
        if (Calendar.DayNumber(turn.Server.OpenedAt, turn.Now) == GeneralFeature.PetsOpenOnDay)
        {
            ListPets(turn, 0);
            ListTeams(turn);
            SummonState(turn);
            RegaliaFeature.TellAll(turn);
        }
        else if (hadAdverts)
            SummonState(turn);
    }

    public static bool IsOpen(Turn turn) => Calendar.DayNumber(turn.Server.OpenedAt, turn.Now) >= GeneralFeature.PetsOpenOnDay;

    [Handles(5000)]
    static void ListPets(Turn turn, Args args) => ListPets(turn, args.Int("pet_id"));

    /// <summary>
    /// An id of 0 asks for all pets. An id that the role doesn't own yields the empty answer, not a
    /// refusal.
    /// </summary>
    static void ListPets(Turn turn, int asked)
    {
        var pets = turn.Get<PetState>().Pets.Where(pet => asked == 0 || pet.Key == asked).ToDictionary(pet => pet.Key, PetOnTheWire);
        turn.Send(5000, new { list = pets.Count == 0 ? Wire.Nothing : pets });
        // Sent after the list, since the list makes the client drop its locks. Only pets in that
        // list with locks need it.
        foreach (var (id, pet) in turn.Get<PetState>().Pets.Where(pet => pet.Value.Locks.Count > 0 && pets.ContainsKey(pet.Key)))
            turn.Push(5007, new { pet_id = id, lock_list = pet.Locks });
    }

    [Handles(5002)]
    internal static void ListTeams(Turn turn)
    {
        var state = turn.Get<PetState>();
        turn.Send(5002, new { max = OpenSlots(turn), current = state.CurrentTeam, list = Wire.Numbered(state.Teams.Select(Wire.Numbered)) });
    }

    [Handles(5009)]
    static void SummonState(Turn turn)
    {
        var state = turn.Get<PetState>();
        turn.Send(5009, new { level = state.SummonLevel, exp = state.SummonExp, ad_count = AdSummonPets, ad_today = state.AdSummonsToday });
    }

    [Handles(5003)]
    static void SwitchTeam(Turn turn, Args args) => turn.Answering(ListTeams, () =>
    {
        RefuseUnlessOpen(turn);
        var team = Team(args);
        // Team has already checked the range, so CurrentTeam stays a number from 1 that can index
        // Teams after subtracting 1.
        turn.Get<PetState>().CurrentTeam = team;
        turn.Reply(new { team_id = team });
    });

    [Handles(5004)]
    static void Place(Turn turn, Args args) => turn.Answering(ListTeams, () =>
    {
        RefuseUnlessOpen(turn);
        var state = turn.Get<PetState>();
        var team = Team(args);
        var position = args.Int("team_pos", int.MinValue);
        Refuse.If(position is < 1 or > PetSystemData.MaxTeamSlot, "宠物位置不存在");
        var id = args.Int("pet_id");
        // This is the stored array, not a copy, so the write below changes the role's team.
        var places = state.Teams[team - 1];
        Refuse.If(position > OpenSlots(turn), "位置尚未解锁");
        // Pet id 0 clears a place, which must be occupied. Any other id needs an owned pet, an
        // empty place and no second copy of it in this team. Moving or replacing a pet therefore
        // takes a clearing request first. Other teams aren't looked at, so one pet may serve in
        // several.
        if (id == 0)
            Refuse.If(places[position - 1] == 0, "该位置没有宠物");
        else
        {
            Refuse.Unless(state.Pets.ContainsKey(id), "没有这只宠物");
            Refuse.If(places.Contains(id), "宠物已在队伍中");
            Refuse.If(places[position - 1] != 0, "该位置已有宠物");
        }
        places[position - 1] = id;
        // Placing or clearing also makes the edited team the current one.
        state.CurrentTeam = team;
        turn.Reply(new { team_id = team, team_pos = position, pet_id = id });
    });

    [Handles(5005)]
    static void LevelUp(Turn turn, Args args)
    {
        RefuseUnlessOpen(turn);
        var (id, pet) = Owned(turn, args.Int("pet_id"));
        Refuse.If(pet.Level >= PetSystemData.MaxPetLevel, "宠物已满级");
        // The row of the present level holds the price of leaving it: going from 1 to 2 pays row
        // 1. ResetLevel relies on this.
        var row = LevelRow(id, pet.Level);
        Refuse.If(pet.Copies < row.GetConsumePetNum(), "宠物数量不足");
        turn.Spend(ItemID.Petiscuit, row.GetConsumeItemCount());
        pet.Copies -= row.GetConsumePetNum();
        pet.Level++;
        // Pushed after both changes, because the push reads the stored pet.
        PushPet(turn, id);
        turn.Reply(new { pet_id = id, level = pet.Level });
    }

    /// <summary>Back to level 1, with every cookie and copy that the levels took.</summary>
    [Advert(WatchAdvertisementUI.ADType.重置宠物等级, "pet")]
    static void ResetLevel(Turn turn, Args args)
    {
        RefuseUnlessOpen(turn);
        var (id, pet) = Owned(turn, args.Int("pet"));
        Refuse.If(pet.Level <= 1, "宠物无需重置！");
        // Sums the rows that were paid on the way up: at level 4 those are rows 1, 2 and 3. The
        // current level's row is left out, as its price hasn't been paid. Level must still hold
        // the old value here.
        var spent = Enumerable.Range(1, pet.Level - 1).Select(level => LevelRow(id, level)).ToList();
        turn.Grant(ItemID.Petiscuit, spent.Sum(row => row.GetConsumeItemCount()));
        pet.Copies += spent.Sum(row => row.GetConsumePetNum());
        pet.Level = 1;
        PushPet(turn, id);
    }

    /// <summary>
    /// Returns the team number counted from 1; callers subtract 1 to index Teams.
    /// </summary>
    static int Team(Args args)
    {
        var team = args.Int("team_id", int.MinValue);
        Refuse.If(team is < 1 or > PetSystemData.MaxTeamNum, "宠物队伍不存在");
        return team;
    }

    /// <summary>
    /// With the switch off, every position is open whatever Slots says.
    /// </summary>
    static int OpenSlots(Turn turn) => turn.Server.Switches.IsOn("wall") ? turn.Get<PetState>().Slots : PetSystemData.MaxTeamSlot;

    static void RefuseUnlessOpen(Turn turn) => Refuse.Unless(IsOpen(turn), "开服第四天开启");

    static (int Id, OwnedPet Pet) Owned(Turn turn, int id) =>
        turn.Get<PetState>().Pets.TryGetValue(id, out var pet) ? (id, pet) : throw new Refusal("没有这只宠物");

    /// <summary>
    /// A missing row is an error in the tables, not the player's doing, so it throws an exception
    /// other than a Refusal.
    /// </summary>
    static L_Pet_LevelUp LevelRow(int id, int level) =>
        L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(level, L_Pet_Basic.GetPetBasicById(id)?.PetQuality ?? 0)
        ?? throw new InvalidOperationException($"pet {id} has no level {level}");

    /// <summary>
    /// The role must already own the pet, or the indexer throws. A newly made pet is also sent with
    /// the Updated state.
    /// </summary>
    internal static void PushPet(Turn turn, int id) =>
        turn.Send(PetPush, new { pet_id = id, state = Updated, pet = PetOnTheWire(new(id, turn.Get<PetState>().Pets[id])) });

    static object PetOnTheWire(KeyValuePair<int, OwnedPet> pet) => new
    {
        id = pet.Key,
        num = pet.Value.Copies,
        level = pet.Value.Level,
        attributes = OnTheWire(pet.Value.Entries),
        attributesTemp = OnTheWire(pet.Value.Rolled),
    };

    /// <summary>
    /// An entry's share travels as the member "float" but stays a whole number: 2500 means a
    /// quarter of the grade's full value.
    /// </summary>
    static object OnTheWire(List<OwnedPetEntry> entries) => entries.Count == 0
        ? Wire.Nothing
        : entries.Select(entry => new { affixid = entry.Affix, quality = (int)entry.Grade, @float = entry.Share }).ToList();
}

/// <summary>Pets that come from anywhere but a summon: a goods row of the pet type in a reward.</summary>
public static class Kennel
{
    /// <summary>Makes the pet, or gives it further copies, and pushes it.</summary>
    public static void GrantPet(this Turn turn, int id, int copies)
    {
        // Nothing is made or pushed for zero or fewer copies, so a pet can't be created by an
        // empty grant.
        if (copies <= 0)
            return;
        var pets = turn.Get<PetState>().Pets;
        if (!pets.TryGetValue(id, out var pet))
        {
            pets[id] = pet = new OwnedPet();
            // The first copy becomes the pet itself; only the rest are spare.
            copies--;
        }
        pet.Copies += copies;
        PetsFeature.PushPet(turn, id);
    }
}
