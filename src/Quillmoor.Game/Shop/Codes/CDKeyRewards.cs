/*
 * Turns a package id or a reward name into a list of CDKeyGrant records, which say what to give
 * without giving it. CDKeyHelper looks ids up in Packages and names through Reward, then passes
 * the list to its Mirror, which acts on the grants in order. Reward tries its fixed names first,
 * then goodsNames, perfectWeapons and perfectPieces. An empty list is a known name that grants
 * nothing, while null is an unknown one. Packs with fixed contents ignore the count passed in.
 */
namespace Quillmoor.Game.Shop;

/// <summary>
/// A new kind needs its own case in CDKeyHelper.Mirror, which passes over kinds it does not list.
/// One that makes equipment must also be added to PiecesOf, or it counts as needing no free places.
/// </summary>
public enum CDKeyGrantKind
{
    Coin, Diamond, Energy, Item, RandomScroll, RandomGem, RandomT7Mythical, PerfectEquipment, RandomEquipment, UnlockAllHeroes,
    /// <summary>
    /// Mirror uses the Amount of MonthCard twice, as diamonds and as energy: package 22 holds 100
    /// and gives 100 of each, or neither if the month card is already active. The other four ignore
    /// their Amount.
    /// </summary>
    MonthCard, AdFree, Privilege, Lifetime, AdvancedPass,
}

/// <summary>
/// One grant of a redeemed code. <see cref="Id"/> is the goods id, the equipment slot, or the quality; <see cref="Level"/> the gem level
/// or the hero class (0 any); <see cref="Amount"/> the count.
/// </summary>
public sealed record CDKeyGrant(CDKeyGrantKind Kind, int Amount, int Id = 0, int Level = 0);

/// <summary>What a code's numbered package or named reward grants: the one list that the server grants and the client mirrors.</summary>
public static class CDKeyRewards
{
    /// <summary>
    /// Cast to int because CDKeyGrant.Id is shared by goods, slots and qualities.
    /// </summary>
    const int Tier1 = (int)ItemID.Tier1SpriteStone, Tier2 = (int)ItemID.Tier2SpriteStone, Tier3 = (int)ItemID.Tier3SpriteStone;
    const int Exp = (int)ItemID.ExpBook, HighExp = (int)ItemID.HighLevelExpBook, Rebirth = (int)ItemID.RebirthStone;

    /// <summary>The level and odds of the T7 mythic piece that the equipment pack holds ten of.</summary>
    public const int MythicLevel = 60;
    /// <summary>
    /// GetRandomT7MythicalEquipment passes both odds to each draw and repeats until the first
    /// attribute is T7, so a T7 chance of 0 could keep it drawing without end.
    /// </summary>
    public const float MythicT6Chance = 0.3f, MythicT7Chance = 0.15f;

    /// <summary>
    /// Keys are matched as exact text, so "04" does not find package "4".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, CDKeyGrant[]> Packages = new Dictionary<string, CDKeyGrant[]>
    {
        ["4"] = [Diamonds(80)],
        ["5"] = [Diamonds(500)],
        ["6"] = [Diamonds(1200)],
        ["7"] = [Diamonds(2500)],
        ["8"] = [Diamonds(6500)],
        ["9"] = [Diamonds(14000)],
        ["10"] = [Diamonds(80), Goods(Tier1, 15)],
        ["11"] = [Diamonds(168), Goods(Tier2, 10)],
        ["12"] = [Diamonds(80), Energy(15)],
        ["13"] = [Diamonds(500), Energy(100)],
        ["14"] = [Diamonds(80), Goods(HighExp, 10), Coins(60000)],
        ["15"] = [Diamonds(500), Goods(HighExp, 50), Coins(500000)],
        ["16"] = [Diamonds(1200), Energy(350)],
        ["17"] = [Diamonds(1200), Goods(Tier3, 50)],
        ["18"] = [Diamonds(1200), Goods(HighExp, 100), Coins(3000000)],
        ["19"] = [Diamonds(2500), Goods(Rebirth, 10), Coins(1000000)],
        ["20"] = [Diamonds(6500), Goods(Rebirth, 35), Coins(1000000)],
        ["21"] = [Diamonds(14000), Goods(Rebirth, 75), Goods(HighExp, 200)],
        ["22"] = [new(CDKeyGrantKind.MonthCard, 100)],
        ["23"] = [new(CDKeyGrantKind.AdFree, 0)],
        ["24"] = [new(CDKeyGrantKind.Privilege, 0)],
        ["25"] = [Diamonds(100), Energy(100), new(CDKeyGrantKind.Lifetime, 0)],
        ["26"] = [new(CDKeyGrantKind.AdvancedPass, 0)],
        ["27"] = [Diamonds(80), Energy(20), Coins(90000), Goods(Exp, 100), Goods(Tier1, 15)],
    };

    /// <summary>
    /// The accepted name is the enum member's own name, so renaming a member in ItemID changes
    /// which reward name works. Listing an item twice would throw while the class initialises.
    /// </summary>
    static readonly Dictionary<string, ItemID> goodsNames = new[]
    {
        ItemID.ExpBook, ItemID.HighLevelExpBook, ItemID.Tier1SpriteStone, ItemID.Tier2SpriteStone, ItemID.Tier3SpriteStone, ItemID.PotentialStone,
        ItemID.RebirthStone, ItemID.SocketingTool, ItemID.BlessedSocketingTool, ItemID.MythStone, ItemID.RelicFragment, ItemID.RelicCraftingStone,
    }.ToDictionary(item => item.ToString());

    /// <summary>
    /// The order is data: Reward casts the position plus one to the hero class, since 0 means any
    /// class. PerfectAssassinWeapon is at position 2 and gives 3; moving an entry grants another
    /// class's weapon.
    /// </summary>
    static readonly string[] perfectWeapons =
        ["PerfectMageWeapon", "PerfectWarlockWeapon", "PerfectAssassinWeapon", "PerfectArcherWeapon", "PerfectSwordmasterWeapon", "PerfectBerserkerWeapon"];

    /// <summary>
    /// The position itself becomes the equipment slot, so PerfectRing gives slot 5. Names must
    /// match exactly, spelling included.
    /// </summary>
    static readonly string[] perfectPieces =
        ["PerfectHalmet", "PerfectNecklace", "PerfectClothing", "PerfectGlove", "PerfectPants", "PerfectRing", "PerfectShoes"];

    /// <summary>The grants of a named reward, or null for a name that means nothing.</summary>
    public static CDKeyGrant[]? Reward(string name, int count) => name switch
    {
        "Coin" => [Coins(count)],
        "Energy" => [Energy(count)],
        "RandomEpicEquipment" => [new(CDKeyGrantKind.RandomEquipment, count, (int)EquipmentQuality.Epic, 20)],
        "RandomLegendaryEquipment" => [new(CDKeyGrantKind.RandomEquipment, count, (int)EquipmentQuality.Legendary, 30)],
        "RandomMythicalEquipment" => [new(CDKeyGrantKind.RandomEquipment, count, (int)EquipmentQuality.Mythical, 40)],
        "AF30Pack" or "AF9999Pack" => [],
        "GrowthPack" => [Goods(Tier1, 180), Goods(Tier2, 180), Goods(Tier3, 180), Goods((int)ItemID.PotentialStone, 800)],
        "CoinPack" => [Coins(8880000)],
        "EquipmentPack" =>
        [
            Goods((int)ItemID.RelicFragment, 500), Goods((int)ItemID.MythStone, 30), new(CDKeyGrantKind.RandomScroll, 60),
            new(CDKeyGrantKind.RandomT7Mythical, 10),
        ],
        "GemPack" =>
        [
            Goods((int)ItemID.SocketingTool, 30), Goods((int)ItemID.BlessedSocketingTool, 3), new(CDKeyGrantKind.RandomGem, 38, Level: 5),
            new(CDKeyGrantKind.RandomGem, 18, Level: 6), new(CDKeyGrantKind.RandomGem, 8, Level: 7),
        ],
        "EnergyPack" => [Energy(300)],
        "EnergyPackII" => [Energy(1000)],
        "EnergyPackIII" => [Energy(3000)],
        "UnlockAllHeroes" => [new(CDKeyGrantKind.UnlockAllHeroes, 0)],
        _ when goodsNames.TryGetValue(name, out var item) => [Goods((int)item, count)],
        _ when Array.IndexOf(perfectWeapons, name) is >= 0 and var index =>
            [new(CDKeyGrantKind.PerfectEquipment, count, (int)EquipmentSlot.Weapon, index + 1)],
        _ when Array.IndexOf(perfectPieces, name) is >= 0 and var slot => [new(CDKeyGrantKind.PerfectEquipment, count, slot, 0)],
        _ => null,
    };

    /// <summary>How many pieces of equipment the grants make, which need as many free places.</summary>
    public static int PiecesOf(IEnumerable<CDKeyGrant> grants) => grants.Sum(grant => grant.Kind switch
    {
        CDKeyGrantKind.RandomT7Mythical or CDKeyGrantKind.PerfectEquipment or CDKeyGrantKind.RandomEquipment => grant.Amount,
        _ => 0,
    });

    static CDKeyGrant Coins(int count) => new(CDKeyGrantKind.Coin, count);

    static CDKeyGrant Diamonds(int count) => new(CDKeyGrantKind.Diamond, count);

    static CDKeyGrant Energy(int count) => new(CDKeyGrantKind.Energy, count);

    /// <summary>
    /// Takes the id before the count, while the record takes the amount before the id.
    /// </summary>
    static CDKeyGrant Goods(int id, int count) => new(CDKeyGrantKind.Item, count, id);
}
