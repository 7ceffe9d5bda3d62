namespace Quillmoor.Game.Modes;

/// <summary>The five upgrade picks with which a treasure-house run or a world-boss challenge opens.</summary>
/// <param name="builder">It has paused the battle, which goes on after the last pick.</param>
/// <param name="onPicked">Runs once the picks are in force.</param>
public sealed class UpgradePicks(BaseEnemyBuilder builder, TreasureBattleData battle_data, Action? onPicked = null)
{
    public const int upgrade_count = 5;

    public void PopupUpgradeCanvas() => World.Scene.Add(new TreasureHouseUpgradeCanvas()).SetUp(battle_data, AfterSelectUpgrade);

    private void AfterSelectUpgrade()
    {
        if (battle_data.UpgradeCount() < upgrade_count)
        {
            PopupUpgradeCanvas();
            return;
        }

        builder.Resume();
        UpdateUpgradeAttrs();
        onPicked?.Invoke();
    }

    private void UpdateUpgradeAttrs()
    {
        foreach (var type in battle_data.AllTypes())
        {
            if (TreasureHouseUpgradeQuery.CreateAttribute(type, battle_data.Value(type)) is { } attributes)
                builder.battle_field_manager.AddAuraAttributes(attributes, Constants.Permanent);
            else
                builder.city_wall.加固(battle_data.Value(type));
        }
    }
}
