/*
 * Draws the amounts in the bar and the countdown to the next point of energy. FollowCurrencies
 * draws energy, coins and diamonds once and subscribes the same drawing to later gains.
 * RefreshEnergyRecover is a single pass of the countdown and has to be called repeatedly to keep
 * it moving.
 */
namespace Quillmoor.Game.Shell;

// Energy with its countdown, coins, diamonds and pet eggs.
public sealed partial class HeaderBar
{
    const int DefaultMaxEnergy = 60, DefaultRecoverySeconds = 1800;

    bool isEnergyInit;

    /// <summary>
    /// Falls back to 60 when the table has no such row.
    /// </summary>
    static int MaxEnergy => (int?)L_common.GetData("physical_strength")?.GetValueTypeOne() ?? DefaultMaxEnergy;

    static int RecoverySeconds => (int?)L_common.GetData("physical_strength_restore")?.GetValueTypeOne() ?? DefaultRecoverySeconds;

    /// <summary>
    /// Keeps up to two decimals: 1,234,567 gives 1.23M, while 999,999 is below the first unit and
    /// stays in full.
    /// </summary>
    public static string 缩写货币数值(long value) => value switch
    {
        >= 1_000_000_000 => (value / 1e9).ToText("0.##") + "B",
        >= 1_000_000 => (value / 1e6).ToText("0.##") + "M",
        _ => value.ToString(),
    };

    /// <summary>Puts the count of pet eggs in the place of the energy, or the energy back.</summary>
    public void SetEggShow(bool show)
    {
        (energyObject.Active, eggObject.Active) = (!show, show);
        SetEggNum();
    }

    void SetEggNum() => eggText.Text = Player.Backpack().GetItemCount(ItemID.PetEgg).ToString();

    void FollowCurrencies()
    {
        Follow(Player.AddPostGainEnergyAction, () => energy_text.Text = $"{Player.Energy()}/{MaxEnergy}");
        Follow(PlayerData.SetPostGainCoinAction, () => coin_text.Text = 缩写货币数值(Player.Coin()));
        Follow(PlayerData.SetPostGainDiamondAction, () => diamond_text.Text = 缩写货币数值(Player.Diamond()));

        static void Follow(Action<Action> subscribe, Action draw)
        {
            draw();
            subscribe(draw);
        }
    }

    void RefreshEnergyRecover()
    {
        if (Player.Energy() >= MaxEnergy)
        {
            energyCountDownText.Hide();
            return;
        }

        // The recovery time is in seconds and the timestamp in milliseconds. With 125 seconds left
        // the label reads 02:05 +1; minutes do not wrap into hours, so 90 minutes read 90:00.
        var left = TimeSpan.FromMilliseconds(Player.energyNextRecoverTime * 1000 - TQDateTimeUtil.Timestamp);
        if (left > TimeSpan.Zero)
        {
            energyCountDownText.Text = $"{(int)left.TotalMinutes:D2}:{left.Seconds:D2} +1";
            energyCountDownText.Show();
        }
        else
        {
            // The point itself comes from the server; the guess only keeps the next pass from asking again.
            MainService.Other.Req4013();
            Player.energyNextRecoverTime = TQDateTimeUtil.Timestamp / 1000 + RecoverySeconds;
            // Skipped on the first pass below full energy, when the point may have been due before
            // the countdown began.
            if (isEnergyInit)
                FloatingText.Create(Camera.ToWorld(energy_text.CanvasCentre), "+1", Colour.Green, energy_text);
        }

        isEnergyInit = true;
    }
}
