/*
 * Builds the settlement screen's fixed frame and the small factories for its repeated rows and
 * cells. The constructor places the title, the damage and experience rows, the summary beside the
 * loot, and the OK button, then subscribes to two events. The views start empty and are filled
 * later, the loot grid by SortOutLoot.
 */
namespace Quillmoor.Game.Lobby;

public sealed partial class BattleSettlement
{
    readonly Label title = Label.Value(size: 76).Outlined(), mode_and_level = Label.Value(size: 34), battleDetailTitle = Label.Heading();
    readonly Row damage_statistics_view = new(gap: 16, align: Align.Stretch, justify: Align.Centre);
    readonly Row exprience_view = new(gap: 16, align: Align.Stretch, justify: Align.Centre);
    /// <summary>
    /// SortOutLoot empties and refills reward_background, while the scroll view around it is
    /// attached once and stays.
    /// </summary>
    readonly Grid settlement_labels_content = new(columns: 2, gap: 10), reward_background = new(gap: 14);
    readonly ScrollView reward_view = new();
    /// <summary>
    /// One popup serves every loot cell; each cell is handed it in Setup.
    /// </summary>
    readonly BattleRewardDetailUI reward_detail_canvas = new();
    readonly Button ok_button = Button.Gold("确定").Sized(380, 92);

    public BattleSettlement(BattleFieldManager field)
    {
        (battle_field_manager, Skin) = (field, Skin.Ground);
        reward_view.Add(reward_background);
        // The column is 1900 wide, so the summary's 900 leaves the loot panel the rest, less the
        // row's gap. The popup is a sibling of the column, so it takes no room in the layout.
        Add([
            new Column(gap: 18, padding: (0, 20), justify: Align.Centre)
            {
                new Row(gap: 24, padding: (60, 6)) { title, mode_and_level.Padded((30, 0, 0, 0)) }
                    .Skinned(Skin.Panel).Aligned(Align.Centre),
                new Column(gap: 0) { damage_statistics_view, exprience_view },
                new Row(align: Align.Stretch)
                {
                    new Panel(gap: 12) { battleDetailTitle, settlement_labels_content }.Wide(900),
                    new Panel(gap: 12) { reward_view.Grow() }.Grow(),
                }.Tall(330),
                new Stack { ok_button }.Tall(92),
            }.Wide(1900).At(Anchor.Centre),
            reward_detail_canvas,
        ]);
        Add(new Listen(Reconnect, EventName.ConnectMain));
        // Get3021 raises Battle_Done when the server has answered the reported result.
        Add(new Listen(BattleDone, EventName.Battle_Done));
    }

    /// <summary>Makes one hero's damage row.</summary>
    static HeroDamageRow hero_damage_prefab(HeroData hero, long damage, long totalDamage) => new(hero, damage, totalDamage);

    /// <summary>Makes one hero's experience row, from the hero as it is before the gain.</summary>
    static HeroExperienceRow hero_exprience_prefab(HeroData hero) => new(hero);

    /// <summary>Makes one cell of the loot.</summary>
    static BattleRewardItemButton reward_item_pf() => new();

    /// <summary>Makes one line of the summary.</summary>
    static Row settlement_label_prefab(string name, object value) => new Row(padding: (14, 8))
    {
        Label.Muted($"{name}：<color=#D1CFCF>{value}").OneLine().Grow(),
    }.Skinned(Skin.Stripe);
}
