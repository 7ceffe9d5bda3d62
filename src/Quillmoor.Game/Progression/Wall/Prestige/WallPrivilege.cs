/*
 * Turns the player's wall total into lists of lasting bonus values, one list for each privilege
 * type. Init reads the current total and passes it to setupPrivilege, which picks the reached
 * milestones by code and stores their values in PrivilegeTypes. Nothing here listens for wall
 * changes, so the lists stay as they are until one of the two is called again.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The first number of a milestone's privilege.</summary>
public enum WallPrivilegeCode
{
    PlainLevel = 0,
    AutoUltimate = 4,
    HealthPerWave = 5,
    InitialRage = 6,
    DailyEnergy = 7,
    /// <summary>
    /// The tier bar claims this through Req3014 instead of opening the popup, and the cell loads
    /// its picture from the item folder.
    /// </summary>
    ItemReward = 8,
    PetSlots = 9,
    CoinBonus = 512,
    ExperienceBonus = 1529,
    PrestigeBonus = 1530,
}

/// <summary>The privileges that last, as opposed to wall levels and one-time rewards.</summary>
public enum WallPrivilegeType { None, Goldbonus, XPbonus, Famebonus, Autoultimate, HPperwave, Initialanger, Dailystamina, Petplace }

/// <summary>Collects the values of the privileges that the player's wall has reached.</summary>
public sealed class WallPrivilege : Component
{
    private static readonly Dictionary<WallPrivilegeType, WallPrivilegeCode> Codes = new()
    {
        [WallPrivilegeType.Goldbonus] = WallPrivilegeCode.CoinBonus,
        [WallPrivilegeType.XPbonus] = WallPrivilegeCode.ExperienceBonus,
        [WallPrivilegeType.Famebonus] = WallPrivilegeCode.PrestigeBonus,
        [WallPrivilegeType.Autoultimate] = WallPrivilegeCode.AutoUltimate,
        [WallPrivilegeType.HPperwave] = WallPrivilegeCode.HealthPerWave,
        [WallPrivilegeType.Initialanger] = WallPrivilegeCode.InitialRage,
        [WallPrivilegeType.Dailystamina] = WallPrivilegeCode.DailyEnergy,
        [WallPrivilegeType.Petplace] = WallPrivilegeCode.PetSlots,
    };

    /// <summary>
    /// Empty until setupPrivilege runs; then each type in Codes has a list, possibly empty, while
    /// None has no entry.
    /// </summary>
    public Dictionary<WallPrivilegeType, List<int>> PrivilegeTypes { get; } = [];

    public void Init() => setupPrivilege(PlayerData.Instance.CityWall().Newlevel);

    /// <summary>
    /// Lists are replaced, so repeated calls don't pile up. Reached CoinBonus rows with Tqs [512,
    /// 10] and [512, 15] give [10, 15], unsummed.
    /// </summary>
    public void setupPrivilege(int total)
    {
        foreach (var (type, code) in Codes)
            PrivilegeTypes[type] = [.. L_cq_sjmb.Reached(total).Where(row => row.Code == code).SelectMany(row => row.Tqs.Skip(1).Take(1))];
    }
}
