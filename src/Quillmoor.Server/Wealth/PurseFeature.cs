namespace Quillmoor.Server;

/// <summary>The starting purse, and energy coming back with time.</summary>
public sealed class PurseFeature : Feature
{
    public const int StartingCoins = 1000, StartingDiamonds = 100;

    /// <summary>Far more than the bar holds, so that it lasts through a first evening.</summary>
    public const int StartingEnergy = 180;

    /// <summary>Energy recovers up to here; grants may go beyond.</summary>
    public static int FullEnergy => (int)(L_common.GetData("physical_strength")?.GetValueTypeOne() ?? 60);

    public static long EnergyInterval => (int)(L_common.GetData("physical_strength_restore")?.GetValueTypeOne() ?? 1800) * Calendar.Second;

    public override void OnNewRole(Turn turn)
    {
        turn.Grant(ItemID.Coin, StartingCoins);
        turn.Grant(ItemID.Diamond, StartingDiamonds);
        turn.Grant(ItemID.Energy, StartingEnergy);
    }

    public override void OnLogin(Turn turn) => TellNextEnergy(turn);

    public override void OnTime(Turn turn)
    {
        var purse = turn.Role.Purse;
        if (purse.NextEnergyAt == 0 || turn.Now < purse.NextEnergyAt)
            return;
        var points = (turn.Now - purse.NextEnergyAt) / EnergyInterval + 1;
        purse.NextEnergyAt += points * EnergyInterval;
        turn.Grant(ItemID.Energy, Math.Min(points, Math.Max(FullEnergy - purse[ItemID.Energy], 0)));
        ScheduleEnergy(turn);
    }

    public override void Describe(Role role, JsonObject detail) => role.Purse.DescribeCurrencies(detail);

    /// <summary>Starts the countdown when energy drops below full, and stops it when it is full again.</summary>
    internal static void ScheduleEnergy(Turn turn)
    {
        var purse = turn.Role.Purse;
        if (purse[ItemID.Energy] >= FullEnergy)
        {
            purse.NextEnergyAt = 0;
        }
        else if (purse.NextEnergyAt == 0)
        {
            // On a whole second, since the client counts down in those.
            purse.NextEnergyAt = turn.Now - turn.Now % Calendar.Second + EnergyInterval;
            TellNextEnergy(turn);
        }
    }

    // Ahead of the new energy: with a stale time the client would float a "+1" that never came.
    [Handles(4013)]
    static void TellNextEnergy(Turn turn)
    {
        var next = turn.Role.Purse.NextEnergyAt;
        turn.Push(4013, new { time = (next == 0 ? turn.Now + EnergyInterval : next) / Calendar.Second });
    }
}
