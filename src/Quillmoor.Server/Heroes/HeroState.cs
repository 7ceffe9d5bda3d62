namespace Quillmoor.Server;

/// <summary>One hero as the server keeps it. After changing one, push it with <see cref="Roster.PushHeroes"/>.</summary>
public sealed class HeroState
{
    public const int SuitCount = 3, AbilitiesPerSkill = 3, RebirthCount = 5;

    public HeroID Id;
    public bool Unlocked;
    public int Level = 1;
    public int Experience;
    public int[] Skills = [1, 0, 0, 0];

    /// <summary>Three a skill, skill by skill.</summary>
    public int[] Abilities = new int[4 * AbilitiesPerSkill];

    /// <summary>The suit in use, from 0.</summary>
    public int SuitIndex;

    /// <summary>The uid worn in each slot of each suit; 0 for none. The pieces lie on <see cref="Page.Worn"/>.</summary>
    public long[][] Suits = [.. Enumerable.Range(0, SuitCount).Select(_ => new long[(int)EquipmentSlot.End])];

    public int Potential;
    public bool ThirdPotentialLeft = true;
    public int Rebirth;

    /// <summary>By rebirth level: the side chosen, and the additional and mythical attribute types picked for it.</summary>
    public int[] RebirthSides = new int[RebirthCount], RebirthAdditional = new int[RebirthCount], RebirthMythical = new int[RebirthCount];

    public int UnspentSkillPoints() => Math.Max(LevelUtil.SkillPoints(Level) - Skills.Sum(), 0);

    public long[] CurrentSuit() => Suits[SuitIndex];

    public bool Wears(long uid) => Suits.Any(suit => suit.Contains(uid));
}

/// <summary>All thirteen heroes. A new role has only the ranger.</summary>
public sealed class HeroStates
{
    public List<HeroState> All =
        [.. Enum.GetValues<HeroID>().Where(IsHero).Select(id => new HeroState { Id = id, Unlocked = id == HeroID.LeafRanger })];

    public HeroState this[HeroID id] => All.Find(hero => hero.Id == id) ?? throw Refusal.Malformed($"there is no hero {id}");

    /// <summary>The hero, or a refusal if it is still locked.</summary>
    public HeroState Owned(HeroID id) => this[id].Unlocked ? this[id] : throw new Refusal("英雄尚未解锁");

    static bool IsHero(HeroID id) => id is >= HeroID.Knight and <= HeroID.LadyVenom;
}
