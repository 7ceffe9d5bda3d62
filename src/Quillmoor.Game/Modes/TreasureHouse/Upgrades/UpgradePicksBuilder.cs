/*
 * Runs the opening picks as a chain of screens. A subclass calls PauseForPicks and
 * PopupUpgradeCanvas; each closed screen leads to AfterSelectUpgrade, which opens the next until
 * battle_data holds five picks. Only then does the battle resume, with the picks put into force in
 * one go.
 */
namespace Quillmoor.Game.Modes;

/// <summary>A mode that can open with five upgrade picks, over a paused field.</summary>
public abstract class UpgradePicksBuilder : BaseEnemyBuilder
{
    public const int upgrade_count = 5;

    public TreasureBattleData battle_data { get; } = new();

    protected void PauseForPicks()
    {
        // Both the clock and the field are stopped, and AfterSelectUpgrade has to release both.
        GameTime.Scale = 0;
        battle_field_manager.SetPause(true);
    }

    protected void PopupUpgradeCanvas() => World.Scene.Add(new TreasureHouseUpgradeCanvas()).SetUp(battle_data, AfterSelectUpgrade);

    /// <summary>The last pick is in force and the clock runs again.</summary>
    protected virtual void OnPicked() { }

    private void AfterSelectUpgrade()
    {
        if (battle_data.UpgradeCount() < upgrade_count)
        {
            PopupUpgradeCanvas();
            return;
        }

        GameTime.Scale = BattleField.BattleSpeed();
        battle_field_manager.SetPause(false);
        UpdateUpgradeAttrs();
        OnPicked();
    }

    private void UpdateUpgradeAttrs()
    {
        foreach (var type in battle_data.AllTypes())
        {
            // A null means the wall's upgrade, which has no attributes and goes to the wall
            // directly.
            if (TreasureHouseUpgradeQuery.CreateAttribute(type, battle_data.Value(type)) is { } attributes)
                battle_field_manager.AddAuraAttributes(attributes, Constants.Permanent);
            else
                city_wall.加固(battle_data.Value(type));
        }
    }
}
