namespace Quillmoor.Game.Modes;

/// <summary>One pick out of three upgrades.</summary>
[Template("BattleField/TreasureHouseUpgradeCanvas")]
public sealed partial class TreasureHouseUpgradeCanvas : UpgradeScreen
{
    /// <summary>The trial's odds, unreduced.</summary>
    public static TreasureHouseUpgradeQuality RandomQuality() => (TreasureHouseUpgradeQuality)TrialUpgradeCanvas.RandomQuality(0);

    public void SetUp(TreasureBattleData battle_data, Action on_disable_action)
    {
        this.on_disable_action = on_disable_action;
        message.Text = $"选择一项升级，剩余<color=#209020>{TreasureHouseBuilder.upgrade_count - battle_data.UpgradeCount()}</color>次";
        BuildUpgradeOptions(battle_data);
    }

    private void BuildUpgradeOptions(TreasureBattleData battle_data)
    {
        foreach (var type in Dice.Rules.Draw(TreasureHouseUpgradeQuery.meta_datas.Select(row => row.type), OfferCount))
        {
            var (option, quality) = (content.Add(new TreasureHouseUpgradeButton().Tall(CardHeight)), RandomQuality());
            option.Setup(type, quality, battle_data);
            option.Clicked = () =>
            {
                AudioManager.PlayClickAudio();
                battle_data.Upgrade(type, TreasureHouseUpgradeQuery.ValueOfLevel(type, quality));
                Close();
            };
        }
    }
}
