/*
 * Turns a drawn type and quality into a filled upgrade card, reading the catalogue for the gain
 * and the battle data for what is already held.
 */
namespace Quillmoor.Game.Modes;

/// <summary>One option of a pick, as it stands before it is taken.</summary>
public sealed class TreasureHouseUpgradeButton : UpgradeCard
{
    public TreasureHouseUpgradeType Type { get; private set; }

    public void Setup(TreasureHouseUpgradeType type, TreasureHouseUpgradeQuality quality, TreasureBattleData battle_data)
    {
        // Type is stored in passing here. The type must have a row in the catalogue, since a
        // missing one is not handled.
        var (row, gain) = (TreasureHouseUpgradeQuery.GetMetaData(Type = type)!, TreasureHouseUpgradeQuery.ValueOfLevel(type, quality));
        var description = TreasureHouseUpgradeQuery.Description(type, battle_data.Value(type), gain);
        // The level shown is the one this pick would reach: an upgrade held at level 2 is offered
        // as level 3.
        Fill(row.Model, (TrialUpgradeQuality)quality, battle_data.Level(type) + 1, description, row.name, row.max_level);
    }
}
