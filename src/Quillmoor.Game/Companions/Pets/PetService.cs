/*
 * Sends the pet requests and takes in their replies, paired by message number: ReqN sends, and
 * GetN reads the JSON. A handler writes into the shared PetSystemData, and some rerun red-dot
 * checks, before an event is raised on which the screens redraw. The requests change no local
 * state themselves. ReConnect asks for the starting state after connecting.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The pets' link to the server, which makes every roll.</summary>
public sealed partial class PetService : Service
{
    /// <summary>
    /// The numbers 0, 1 and 2 are those of the state field in message 5001, so the order must not
    /// change.
    /// </summary>
    private enum Change { Removed, Added, Updated }

    private static PetSystemData Pets => Player.Pet();

    /// <summary>
    /// Builds a pet from its JSON, then completes it from the tables. The order counts: the quality
    /// comes from the kind's row, and the level row is looked up by level and quality together. A
    /// pet of unknown kind keeps its default quality.
    /// </summary>
    public static PetData ParsePetData(JsonNode? json)
    {
        var pet = new PetData
        {
            PetID = json.Int("id"),
            Count = json.Int("num"),
            Level = json.Int("level"),
            PetEntryList = ParsePetEntryList(json.Member("attributes")),
            RandomPetEntryList = ParsePetEntryList(json.Member("attributesTemp")),
        };
        if (L_Pet_Basic.GetPetBasicById(pet.PetID) is { } kind)
            pet.Quality = kind.PetQuality;
        var level = L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(pet.Level, pet.Quality);
        // Fits only a row of exactly three values in the order strength, agility, intelligence;
        // otherwise nothing is added to the pet's attributes.
        if (level?.GetPetAttr() is [var strength, var agility, var intelligence])
            pet.PetBasicAttr.Add(strength, agility, intelligence);
        pet.InitSkillLevel();
        return pet;
    }

    public static List<PetEntryData> ParsePetEntryList(JsonNode? entries) =>
    [
        .. entries.Items().Select(entry => new PetEntryData(entry.Int("affixid"), (PetAttributeQuality)entry.Int("quality"))
        {
            floatValue = entry.Float("float") / Scaled.One,
        }),
    ];

    /// <summary>Asks for one pet, or with 0 for all.</summary>
    public void Req5000(int pet_id) => Send(5000, new { pet_id });

    /// <summary>Asks for the teams.</summary>
    public void Req5002() => Send(5002);

    /// <summary>Switches the team.</summary>
    public void Req5003(int team_id) => Send(5003, new { team_id });

    /// <summary>Puts a pet at a position; the pet 0 empties it.</summary>
    public void Req5004(int team_id, int team_pos, int pet_id) => Send(5004, new { team_id, team_pos, pet_id });

    /// <summary>Levels a pet up.</summary>
    public void Req5005(int pet_id) => Send(5005, new { pet_id });

    public void Req5006(int pet_id, int attributes_id) => Send(5006, new { pet_id, attributes_id });

    /// <summary>Rolls new entries for all but the locked slots.</summary>
    public void Req5007(int pet_id, List<int> lock_list) => Send(5007, new { pet_id, lock_list });

    /// <summary>Replaces a pet's entries with the last roll.</summary>
    public void Req5008(int pet_id) => Send(5008, new { pet_id });

    /// <summary>Asks for the summon state.</summary>
    public void Req5009() => Send(5009);

    /// <summary>Summons, paying with eggs (1) or diamonds (2).</summary>
    public void Req5010(int count, int use) => Send(5010, new { count, use });

    protected override void OnConnectMain() => ReConnect();

    /// <summary>After every login: the pets, the team and the summon state, when pets are open.</summary>
    public void ReConnect()
    {
        if (!Data.Pet)
            return;
        Req5000(0);
        Req5002();
        Req5009();
    }

    private static void Get5000(JsonNode data)
    {
        // An empty list is the server's "none"; a reply without one is malformed and fails here.
        var list = data.Member("list") ?? throw new FormatException("5000 without a list");
        if (list.IsNone())
            return;
        List<PetData> pets = [.. list.Members().Select(member => ParsePetData(member.Value))];
        // The count decides: two or more pets replace the whole list, while a single one is merged
        // into it, so that asking for one pet does not drop the others.
        if (pets.Count > 1)
            Pets.PetList = pets;
        else
            pets.ForEach(Pets.UpdatePetList);
        CheckPetEnhanceRed();
        CheckPetRaiseRed();
        Raise(EventName.Refresh_PetList);
    }

    private static void Get5001(JsonNode data)
    {
        var pet = ParsePetData(data.Member("pet"));
        // A state outside 0 to 2 matches no case: the pets stay as they are and only the event is
        // raised.
        switch ((Change)data.Int("state"))
        {
            case Change.Removed:
                Pets.RemovePet(pet);
                break;
            case Change.Added:
                Pets.UpdatePetList(pet);
                break;
            case Change.Updated:
                Pets.UpdatePetList(pet);
                CheckPetEnhanceRed();
                CheckPetRaiseRed();
                break;
        }
        Raise(EventName.Refresh_PetList);
    }

    private static void Get5002(JsonNode data)
    {
        // The number of open positions: with 2, positions 1 and 2 are open and 3 is locked.
        Pets.CurrrentTeamSlotNum = data.Int("max");
        // A current team of 0 becomes team 1, as teams are numbered from 1.
        Pets.CurrentTeamID = data.Int("current") is not 0 and var current ? current : 1;
        if (!data.Has("list"))
            return;
        // The teams come as an object; anything else stops here and keeps the teams held.
        var teams = data.Member("list") as JsonObject ?? throw new FormatException("5002 teams are no object");
        // Gives each team an entry for every position from 1 to MaxTeamSlot, read from the text
        // keys "1", "2" and so on.
        Pets.TeamDict = teams.ToDictionary(
            team => int.Parse(team.Key),
            team => Enumerable.Range(1, PetSystemData.MaxTeamSlot).ToDictionary(pos => pos, pos => team.Value.Int(pos.ToString())));
        TeamChanged();
    }

    private static void Get5003(JsonNode data)
    {
        Pets.CurrentTeamID = data.Int("team_id");
        TeamChanged();
    }

    private static void Get5004(JsonNode data)
    {
        int pet = data.Int("pet_id");
        // Set before the position is written, because UpdateCurrentTeamPos is given no team and
        // works on the current one.
        Pets.CurrentTeamID = data.Int("team_id");
        Pets.UpdateCurrentTeamPos(data.Int("team_pos"), pet);
        PopupMessageCanvas.Popup(pet != 0 ? "宠物上阵" : "宠物下阵");
        // Only placing a pet raises this; it starts the screen's series of attribute tips.
        if (pet != 0)
            Raise(EventName.Refresh_PetOnTeam);
        TeamChanged();
    }

    private static void Get5005(JsonNode data)
    {
        // When the pet is not held, the assignment is skipped, yet the event still goes out.
        Pets.GetPetData(data.Int("pet_id"))?.Level = data.Int("level");
        Raise(EventName.Refresh_PetLevelUp);
    }

    private static void Get5007(JsonNode data)
    {
        Pets.GetPetData(data.Int("pet_id"))?.UpdateEntryLockState(data.Items("lock_list").Select(index => index.ToInt()));
        Raise(EventName.Refresh_PetEntryLock);
    }

    private static void Get5009(JsonNode data)
    {
        var summon = Pets.PetSummonData;
        summon.Level = data.Int("level");
        summon.Exp = data.Int("exp");
        summon.AdSummonCount = data.Int("ad_count");
        summon.AdTime = data.Int("ad_today");
        // Reads the advert count just stored, so it must follow the assignments.
        CheckSummonRed();
        Raise(EventName.Refresh_PetSummonData);
    }

    private static void Get5010(JsonNode data)
    {
        // An empty result leaves the last one in place and raises no event.
        if (!data.HasFilled("list"))
            return;
        Pets.PetSummonData.SummonPetDict = data.Members("list").ToDictionary(pet => int.Parse(pet.Key), pet => pet.Value.ToInt());
        Pets.PetSummonData.SummonType = data.Int("type");
        Raise(EventName.Refresh_PetSummonResult);
    }

    private static void TeamChanged()
    {
        CheckTeamRed();
        Raise(EventName.Refresh_PetTeam);
    }
}
