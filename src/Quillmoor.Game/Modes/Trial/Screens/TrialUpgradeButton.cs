/*
 * Shows one offered upgrade as a card and keeps its type and quality for the screen that made it.
 * Setup must run before Type, Quality or Value is read; the screens then pass Type and Value to
 * the run's record when the card is taken.
 */
namespace Quillmoor.Game.Modes;

/// <summary>One pick of a trial upgrade, as it stands before it is taken.</summary>
public sealed class TrialUpgradeButton : UpgradeCard
{
    private readonly Label combination_text = Label.Muted(size: Theme.SmallSize).Centred();

    public TrialUpgradeButton() => face.Add(combination_text);

    public TrialUpgradeType Type { get; private set; }

    public TrialUpgradeQuality Quality { get; private set; }

    /// <summary>What this pick adds.</summary>
    public float Value => TrialUpgradeQuery.ValueOfLevel(Type, Quality);

    public void Setup(TrialUpgradeType type, TrialUpgradeQuality quality, TrialBattleData battle_data)
    {
        (Type, Quality) = (type, quality);
        // Value is derived from Type and Quality, so both must be set by now. The text gets the
        // run's total so far and this pick's gain separately.
        var description = TrialUpgradeQuery.Description(battle_data, type, battle_data.Value(type), Value);
        Fill(TrialUpgradeQuery.GetMetaData(type)!, quality, battle_data.Level(type) + 1, description);

        // Names the other half of the pair and its level in this run, as 城墙加固 on a card for 愤怒.
        // The label is hidden when no row is found.
        var partner = TrialUpgradeQuery.GetMetaData(TrialUpgradeQuery.GetCombinationType(type));
        combination_text.Active = partner != null;
        if (partner != null)
            combination_text.Text = $"组合：{partner.name}({battle_data.Level(partner.type)}级)";
    }

    /// <summary>
    /// Only marks the card as taken; the caller records the upgrade.
    /// </summary>
    public void SetDisabled()
    {
        Interactable = false;
        disabled_mark.Show();
    }
}
