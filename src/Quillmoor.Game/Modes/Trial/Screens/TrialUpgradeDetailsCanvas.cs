/*
 * Shows a popup with the number of upgrades taken and one line for each type in the run's record.
 * ShowDetails is the way in: it adds a new popup to the scene and calls Setup, which creates a
 * TrialUpgradeBrief per type and has it fill itself. The texts are written once in Setup, so they
 * do not follow later changes to the record.
 */
namespace Quillmoor.Game.Modes;

/// <summary>Lists the upgrades that the run has taken.</summary>
[Template("BattleField/TrialUpgradeDetailsCanvas")]
public sealed class TrialUpgradeDetailsCanvas : Popup
{
    private readonly Label upgrade_count_text = Label.Value().Centred();
    private readonly ScrollView brief_content = new();

    public TrialUpgradeDetailsCanvas() =>
        Frame("", width: 1400, height: 920, content: new Column { upgrade_count_text, brief_content.Grow() });

    private static readonly Func<TrialUpgradeDetailsCanvas> detail_canvas_pf = () => new TrialUpgradeDetailsCanvas();
    private static readonly Func<TrialUpgradeBrief> upgrade_brief_pf = () => new TrialUpgradeBrief();

    public static void ShowDetails(TrialBattleData battle_data) => World.Scene.Add(detail_canvas_pf()).Setup(battle_data);

    public void Setup(TrialBattleData battle_data)
    {
        upgrade_count_text.Text = $"已升级次数: {battle_data.UpgradeCount()}";
        // Makes a repeated Setup replace the lines instead of adding to them.
        brief_content.DestroyChildren();
        foreach (var type in battle_data.AllTypes())
            brief_content.Add(upgrade_brief_pf()).Setup(battle_data, type);
    }
}

/// <summary>One upgrade's line of the list.</summary>
public sealed class TrialUpgradeBrief : Row
{
    private readonly Image icon = new Image().Sized(96);
    private readonly Label title = Label.Value(size: 34);
    private readonly Label description = new(size: 28, colour: Colour.Hex(0xC4C4C4));

    public TrialUpgradeBrief() : base(padding: 14) =>
        this.Skinned(Skin.Well).Holding(icon, new Column(gap: 4) { title, description }.Grow());

    public void Setup(TrialBattleData battle_data, TrialUpgradeType type)
    {
        // Every listed type needs a row in the catalogue; without one the next line would throw.
        var row = TrialUpgradeQuery.GetMetaData(type)!;
        HeroUI.SetSprite(icon, row.sprite_file, row.sprite_name);
        title.Text = $"{row.name} <size=90%><color=#60A060>等级:{battle_data.Level(type)}/{row.max_level}";
        // Appended only for an upgrade that is half of a pair, as 炸弹 is with 匕首.
        if (TrialUpgradeQuery.GetMetaData(TrialUpgradeQuery.GetCombinationType(type)) is { } partner)
            title.Text += $" <size=80%><color=#808080>(组合: {partner.name})";
        // The gain of 0 makes Description print the total alone, without the green addition.
        description.Text = "效果: " + TrialUpgradeQuery.Description(battle_data, type, battle_data.Value(type), 0);
    }
}
