namespace Quillmoor.Server;

/// <summary>A rolled entry; the share is in ten-thousandths of the grade's full value.</summary>
public sealed record OwnedPetEntry(int Affix, PetAttributeQuality Grade, int Share);

public sealed class OwnedPet
{
    public int Level = 1;
    public int Copies;
    public List<OwnedPetEntry> Entries = [];
    public List<OwnedPetEntry> Rolled = [];
}

/// <summary>The role's pets by id, its teams, and its summon and raise levels.</summary>
public sealed class PetState
{
    public Dictionary<int, OwnedPet> Pets = [];
    public int[][] Teams = [[0, 0, 0], [0, 0, 0], [0, 0, 0]];
    public int CurrentTeam = 1;
    public int Slots;
    public int SummonLevel = 1;
    public int SummonExp;
    public int AdSummonsToday;
    public int RaiseLevel = 1;
    public int RaiseExp;
}

/// <summary>Tells the client of its pets.</summary>
public sealed class PetsFeature : Feature
{
    public override void Describe(Role role, JsonObject detail)
    {
        detail["petCultivateLevel"] = role.Get<PetState>().RaiseLevel;
        detail["petCultivateExp"] = role.Get<PetState>().RaiseExp;
    }

    [Handles(5000)]
    static void ListPets(Turn turn, Args args)
    {
        var asked = args.Int("pet_id");
        var pets = turn.Get<PetState>().Pets.Where(pet => asked == 0 || pet.Key == asked).ToDictionary(pet => pet.Key, pet => new
        {
            id = pet.Key,
            num = pet.Value.Copies,
            level = pet.Value.Level,
            attributes = OnTheWire(pet.Value.Entries),
            attributesTemp = OnTheWire(pet.Value.Rolled),
        });
        turn.Reply(new { list = pets.Count == 0 ? Wire.Nothing : pets });
    }

    [Handles(5002)]
    internal static void ListTeams(Turn turn)
    {
        var state = turn.Get<PetState>();
        turn.Send(5002, new { max = state.Slots, current = state.CurrentTeam, list = Wire.Numbered(state.Teams.Select(Wire.Numbered)) });
    }

    [Handles(5009)]
    static void SummonState(Turn turn)
    {
        var state = turn.Get<PetState>();
        turn.Reply(new
        {
            level = state.SummonLevel,
            exp = state.SummonExp,
            ad_count = PetSystemData.PetSummonCountBase,
            ad_today = state.AdSummonsToday,
        });
    }

    static object OnTheWire(List<OwnedPetEntry> entries) =>
        entries.Select(entry => new { affixid = entry.Affix, quality = (int)entry.Grade, @float = entry.Share });
}
