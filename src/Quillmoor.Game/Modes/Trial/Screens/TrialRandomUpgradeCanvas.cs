/*
 * Draws up to two upgrades at random, applies them at once and shows them as cards that take no
 * input. SetUp does all of this, so the grants do not wait for the button, and a second SetUp
 * would grant again.
 */
namespace Quillmoor.Game.Modes;

/// <summary>Grants a boss's two upgrades, and shows them.</summary>
[Template("BattleField/RandomUpgradeCanvas")]
public sealed class TrialRandomUpgradeCanvas : TrialScreen
{
    private const int random_count = 2;

    private readonly Row content = new(CardGap, justify: Align.Centre);

    public TrialRandomUpgradeCanvas() => Frame("", FullWidth - UpgradeCard.CardWidth, new Column(align: Align.Centre)
    {
        message,
        content,
        Button.Gold("确定").OnClick(Close),
    });

    public void SetUp(TrialBattleData battle_data, Action on_disable_action, float quality_reduction)
    {
        (this.battle_data, this.on_disable_action, this.quality_reduction) = (battle_data, on_disable_action, quality_reduction);
        BuildRandomUpgrades(battle_data, quality_reduction);
        message.Text = $"击败Boss获得{random_count}项随机升级";
        if (IsAuto)
            AutoClose();
    }

    public void AutoClose() => AfterReal(AutoPause, Close);

    /// <summary>It deepens what the player has chosen, and turns to other upgrades only when there is too little of that.</summary>
    public void BuildRandomUpgrades(TrialBattleData battle_data, float quality_reduction)
    {
        content.DestroyChildren();
        var open = TrialUpgradeCanvas.CandidateUpgradeTypes(battle_data).FindAll(TrialUpgradeQuery.IsCombinationType);
        var pool = open.FindAll(type => battle_data.Level(type) > 0);
        // With just one started type in the pool, all the untouched ones join it and the draw is
        // even among them, so the started one may still be passed over.
        if (pool.Count < random_count)
            pool.AddRange(open.FindAll(type => battle_data.Level(type) == 0));
        // Fewer are granted when the pool runs dry.
        for (var i = 0; i < random_count && pool.Count > 0; i++)
        {
            var grant = Offer(content, pool[Dice.Rules.Below(pool.Count)], battle_data, quality_reduction);
            grant.Interactable = false;
            battle_data.Upgrade(grant.Type, grant.Value);
            // A type that is not yet full stays in the pool and can be drawn twice.
            pool.RemoveAll(battle_data.IsFull);
        }
    }
}
