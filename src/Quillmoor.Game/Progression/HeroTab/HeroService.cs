namespace Quillmoor.Game.Progression;

/// <summary>The hero requests. The server owns every value of a hero, and answers each change with the whole hero.</summary>
public sealed class HeroService : Service
{
    const int AbilityCount = (int)SkillIndex.End * (int)AbilityIndex.End;

    /// <summary>The heroes have arrived once. From then on, a hero that turns unlocked is news.</summary>
    public static bool heroes_data_initialized;

    /// <summary>Makes suit 1 to 3 the hero's current one. With no hero and suit 0 it asks for every hero.</summary>
    public void Req3000(HeroID heroid, int equipindex) => Send(3000, new { heroid, equipindex = $"{equipindex}" });

    /// <summary>Puts a piece on.</summary>
    public void Req3001(EquipmentSlot slot, HeroID heroid, long uid) =>
        Send(3001, new { slot = $"{(int)slot + 1}", heroid = $"{heroid:D}", uid });

    /// <summary>Takes off the piece in a slot or, with <paramref name="alldown"/>, the whole suit.</summary>
    public void Req3002(EquipmentSlot slot, HeroID heroid, bool alldown) =>
        Send(3002, new { slot = alldown ? "0" : $"{(int)slot + 1}", heroid = $"{heroid:D}", alldown = alldown ? "1" : "0" });

    /// <summary>Uses experience books of one kind.</summary>
    public void Req3003(ItemID type, int num, HeroID heroid) =>
        Send(3003, new { type = type == ItemID.ExpBook ? "1" : "2", num, heroid = $"{heroid:D}" });

    /// <summary>Raises an advanced ability of a skill or, with no ability, the skill itself.</summary>
    public void Req3004(HeroID heroid, SkillIndex type, AbilityIndex? index = null) =>
        Send(3004, new { heroid = $"{heroid:D}", type = $"{(int)type + 1}", index = $"{(int?)index + 1 ?? 0}" });

    /// <param name="type">1 is a rebirth to level <paramref name="index"/>; 2 and 3 choose that level's left and right entry.</param>
    /// <param name="value1">The additional attribute picked for the entry, if it takes one.</param>
    /// <param name="value2">The mythical one.</param>
    public void Req3005(HeroID heroid, int type, AttributeType value1, AttributeType value2, int index) =>
        Send(3005, new { heroid = $"{heroid:D}", type = $"{type}", value1, value2, index = $"{index}" });

    /// <param name="type">1 buys one potential level and 2 all that it can; 4 and 5 choose the third potential's left and right side.</param>
    public void Req3006(HeroID heroid, int type) => Send(3006, new { heroid = $"{heroid:D}", type = $"{type}" });

    /// <summary>Turns sprite stones of the three tiers into potential stones.</summary>
    public void Req3007(int sp1, int sp2, int sp3) => Send(3007, new { sp1, sp2, sp3 });

    public void RequestHeroesOnce()
    {
        if (!heroes_data_initialized)
            Req3000(HeroID.None, 0);
    }

    protected override void OnConnectMain() => Reconnect();

    public void Reconnect() => RequestHeroesOnce();

    public static void Get3000(JsonNode data)
    {
        var heroes = data.Required("hero_data");
        foreach (var sent in (heroes is JsonValue ? Json.Parse(heroes.ToText()) : heroes).Items())
        {
            if (Player.GetHeroDataByID((HeroID)sent.Int("hero_id")) is { } hero)
                Apply(sent, hero);
        }

        Raise(EventName.Refresh_Hero);
        PlayerData.SetChanged();
        heroes_data_initialized = true;
    }

    public static void Get3005(JsonNode data)
    {
        Player.AwakenData().result = data.Required("result").ToInt();
        Raise(EventName.refresh_AwakenData);
    }

    // Everything is read before anything is written, so that a malformed hero leaves the record as it was.
    static void Apply(JsonNode sent, HeroData hero)
    {
        var (level, experience, points) = (sent.Int("level"), sent.Int("exprience"), sent.Int("skill_point"));
        var (suit, rebirth, potential) = (sent.Int("current_equipment_suit_index"), sent.Int("rebirth_level"), sent.Int("potential_level"));
        var (unlocked, potential3Left) = (sent.Int("unlocked") != 0, sent.Int("selected_potential3_left") == 0);
        var skills = Fill([1, 0, 0, 0], ListOf(sent.Required("skill_levels")));
        var abilities = Fill(new int[AbilityCount], ListOf(sent.Required("advanced_abilities_level")).Select(entry => entry.Member("level")));
        var (first, second, third) = (ReadSuit(sent, "equipments"), ReadSuit(sent, "equipments1"), ReadSuit(sent, "equipments2"));
        var sides = Fill(new int[HeroData.MaxRebirthLevel], ListOf(sent.Required("rebirth_selections")));
        var additional = Fill(new int[HeroData.MaxRebirthLevel], ListOf(sent.Member("rebirth_values1")));
        var mythical = Fill(new int[HeroData.MaxRebirthLevel], ListOf(sent.Member("rebirth_values2")));

        hero.setLevel(level);
        hero.setexprience(experience);
        hero.setcurrent_equipment_suit_index(suit - 1);
        hero.setSkillpoint(points);
        hero.setskill_levels(skills);
        hero.setadvanced_abilities_level(abilities);
        hero.setequipments(first);
        hero.setequipments1(second);
        hero.setequipments2(third);
        hero.setrebirth_level(rebirth);
        hero.setpotential_level(potential);
        if (heroes_data_initialized && unlocked && !hero.IsUnlocked())
        {
            UnlockHeroUI.TryToUnlockHero(hero, switchToHeroUI: false);
            BattleUI.unlockHeroId = hero.hero_id;
        }

        hero.setunlocked(unlocked);
        hero.setpotential3_left(potential3Left);
        hero.setrebirth_selections(sides);
        hero.setadditional_attr_type(additional);
        hero.setmythical_attr_type(mythical);
    }

    static int[] Fill(int[] defaults, IEnumerable<JsonNode?> values)
    {
        values.Select(value => value.ToInt()).ToArray().CopyTo(defaults, 0);
        return defaults;
    }

    // An empty list or map may come as the text "[]".
    static IEnumerable<JsonNode> ListOf(JsonNode? list) => list.ToText() == "[]" ? [] : list.Items();

    static EquipmentData?[] ReadSuit(JsonNode hero, string key) =>
    [
        .. Enumerable.Range(1, (int)EquipmentSlot.End)
            .Select(slot => hero.Required(key).Required($"{slot}"))
            .Select(piece => piece is JsonArray { Count: 0 } ? null : BackpackUtilites.ParseEquipmentData(piece)),
    ];
}
