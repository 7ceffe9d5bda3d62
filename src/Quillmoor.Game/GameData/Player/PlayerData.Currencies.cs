/*
 * Holds the energy, coin and diamond balances and notifies listeners after a change. Coins and
 * diamonds have one listener slot each, so setting a new action replaces the last and null removes
 * it, whereas energy actions add up in a list. The listeners are static and so belong to no single
 * PlayerData. Balances are written before the actions run, so a listener reads the new amount.
 */
namespace Quillmoor.Game.GameData;

// Set and Update mirror the server's value; Gain is the client's own change, and so marks the state.
public sealed partial class PlayerData
{
    private static readonly List<Action> post_gain_energy_actions = [];
    private static Action? post_gain_coin_action;
    private static Action? post_gain_diamond_action;

    public static void SetPostGainCoinAction(Action? action) => post_gain_coin_action = action;

    public static void SetPostGainDiamondAction(Action? action) => post_gain_diamond_action = action;

    public void AddPostGainEnergyAction(Action post_gain_energy_action) => post_gain_energy_actions.Add(post_gain_energy_action);

    public int Energy() => energy;

    public void SetEnergy(int num)
    {
        energy = num;
        RunEnergyActions();
    }

    /// <summary>
    /// A negative amount spends, and the result stops at zero: 3 energy with -5 gives 0.
    /// </summary>
    public void GainEnergy(int energy)
    {
        this.energy = Math.Max(0, this.energy + energy);
        SetChanged();
        RunEnergyActions();
    }

    public int ConsumedEnergy() => consumed_energy;

    public void SetConsumedEnergy(int consumed) => consumed_energy = consumed;

    public long Coin() => coin;

    public void UpdateCoin(long coin)
    {
        this.coin = coin;
        post_gain_coin_action?.Invoke();
    }

    /// <summary>There is no lower bound: whoever spends checks the balance first.</summary>
    public void GainCoin(int coin)
    {
        this.coin += coin;
        SetChanged();
        post_gain_coin_action?.Invoke();
    }

    public long Diamond() => diamond;

    public void UpdateDiamond(long diamond)
    {
        this.diamond = diamond;
        post_gain_diamond_action?.Invoke();
    }

    public void GainDiamond(int diamond)
    {
        this.diamond += diamond;
        SetChanged();
        post_gain_diamond_action?.Invoke();
    }

    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so an energy action must not register
    /// another one.
    /// </summary>
    private static void RunEnergyActions() => post_gain_energy_actions.ForEach(action => action?.Invoke());
}
