namespace Quillmoor.Game.Modes;

/// <summary>One option of a pick, as it stands before it is taken.</summary>
public sealed class TreasureHouseUpgradeButton : UpgradeCard
{
    public TreasureHouseUpgradeType Type { get; private set; }

    public void Setup(TreasureHouseUpgradeType type, TreasureHouseUpgradeQuality quality, TreasureBattleData battle_data)
    {
        var (row, gain) = (TreasureHouseUpgradeQuery.GetMetaData(Type = type)!, TreasureHouseUpgradeQuery.ValueOfLevel(type, quality));
        HeroUI.SetSprite(icon, row.sprite_file, row.sprite_name);
        name_text.Text = row.name;
        description_text.Text = TreasureHouseUpgradeQuery.Description(type, battle_data.Value(type), gain);
        level_text.Text = $"等级：{battle_data.Level(type) + 1}/{row.max_level}";
        ShowPips(battle_data.Level(type) + 1, row.max_level);
        Dress(EquipmentMetaDataQuery.QualityColor(quality switch
        {
            TreasureHouseUpgradeQuality.High => EquipmentQuality.Epic,
            TreasureHouseUpgradeQuality.Middle => EquipmentQuality.Fine,
            _ => EquipmentQuality.Normal,
        }));
    }
}
