namespace Quillmoor.Game.Modes;

public sealed partial class TreasureHouseUpgradeCanvas
{
    private const float CardHeight = 520;

    private readonly Row content = new(CardGap, justify: Align.Centre), taken = new(gap: 10);
    private readonly Label message = Label.Value(size: 36);

    public TreasureHouseUpgradeCanvas()
    {
        CloseButton.Active = false;
        Frame("选择升级", FullWidth, new Column(gap: 28)
        {
            content,
            new Row { message.Grow(), taken },
        });
    }

    /// <summary>A cell for each of the run's picks, empty for those still to come.</summary>
    private void ShowTaken(TreasureBattleData battle_data)
    {
        var icons = battle_data.AllTypes()
            .SelectMany(type => Enumerable.Repeat(TreasureHouseUpgradeQuery.GetMetaData(type)!, battle_data.Level(type)))
            .Select(row => Sprite.Load(row.sprite_file, row.sprite_name))
            .ToList();
        taken.Add(Enumerable.Range(0, UpgradePicks.upgrade_count)
            .Select(pick => new Image(icons.ElementAtOrDefault(pick)).Sized(84).Padded(6).Skinned(Skin.Cell)));
    }
}
