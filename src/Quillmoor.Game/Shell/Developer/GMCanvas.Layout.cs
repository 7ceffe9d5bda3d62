/*
 * Builds the developer panel in its constructor: a row with the command input and its send button,
 * then a two-column grid of switches. Each button is assigned to its field inside the initializer
 * expression, so the layout and the wiring share the same objects. WireButtons, in the other half
 * of the class, then gives the visible buttons their actions.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class GMCanvas
{
    readonly TextInput gm_command_input_text;
    /// <summary>
    /// Go by caption and wiring, not by name: exp_book_button turns Data.Rune on,
    /// high_exp_book_button turns it off, and coins_button changes weapon attack.
    /// </summary>
    readonly Button request_gm_command_button, coins_button, exp_book_button, high_exp_book_button, tier1_sprite_stone_button, tier2_sprite_stone_button;

    // The panel's other places. No command is behind them, so they stay out of sight.
    readonly Button tier3_sprite_stone_button, scroll_button, myth_stone_button, socketing_tool_button, blessed_socketing_tool_button, relic_fragment,
        city_wall_level_up_button, rebirth_stone_button, refresh_store_button, all_myth_halmets_button, all_myth_cloth_button, all_myth_pants_button,
        all_myth_gloves_button, all_myth_shoes_button, all_myth_rings_button, all_myth_necklace_button, all_myth_weapons_button, all_gem_stone_button,
        potential_stone_button;

    public GMCanvas()
    {
        Frame("开发者面板", width: 1200, new Column(gap: 32)
        {
            new Row { (gm_command_input_text = new TextInput("item 10 5", 200).Grow()), (request_gm_command_button = Button.Gold("发送")) },
            new AdjustGridLayoutCellSize(2, new Vector2(0, 88), new Vector2(24, 24))
            {
                (exp_book_button = Button.Blue("打开觉醒符文效果")),
                (high_exp_book_button = Button.Blue("关闭觉醒符文效果")),
                (tier2_sprite_stone_button = Button.Blue("打开世界boss随机选项")),
                (tier1_sprite_stone_button = Button.Blue("关闭世界boss随机选项")),
                (coins_button = Button.Red("无敌攻击力")),
                Unused(out tier3_sprite_stone_button), Unused(out scroll_button), Unused(out myth_stone_button), Unused(out socketing_tool_button),
                Unused(out blessed_socketing_tool_button), Unused(out relic_fragment), Unused(out city_wall_level_up_button),
                Unused(out rebirth_stone_button), Unused(out refresh_store_button), Unused(out all_myth_halmets_button),
                Unused(out all_myth_cloth_button), Unused(out all_myth_pants_button), Unused(out all_myth_gloves_button),
                Unused(out all_myth_shoes_button), Unused(out all_myth_rings_button), Unused(out all_myth_necklace_button),
                Unused(out all_myth_weapons_button), Unused(out all_gem_stone_button), Unused(out potential_stone_button),
            },
        });
        // Must come after Frame: the button fields are filled while its argument is built and are
        // still null before that.
        WireButtons();
    }

    /// <summary>
    /// Fills the field through the out parameter and returns the same button, so it can stand in
    /// the grid's initializer while hidden.
    /// </summary>
    static Button Unused(out Button button) => button = Button.Blue("").Hidden();
}
