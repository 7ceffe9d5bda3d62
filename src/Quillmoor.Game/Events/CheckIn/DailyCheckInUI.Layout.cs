/*
 * Builds the check-in page once: a line of text above a scrolling grid that starts empty. The
 * other half of the class fills both, on showing and again whenever Refresh_DailyReward is raised.
 */
namespace Quillmoor.Game.Events;

public sealed partial class DailyCheckInUI
{
    readonly Label checked_in_days_text = new Label("", Theme.BodySize).OneLine();
    readonly Grid daily_check_in_content = new(columns: 10, gap: 16);
    readonly Template check_in_reward_button_pf = Template.Get("KV/Prefabs/Activity/CheckIn/CheckInRewardButton");

    public DailyCheckInUI()
    {
        Add(new Column
        {
            new Row { checked_in_days_text.Grow() }.Tall(64),
            new Well(padding: (20, 16)) { new ScrollView { daily_check_in_content }.Grow() }.Grow(),
        }.Grow());
        Add(new Listen(Refresh, EventName.Refresh_DailyReward));
    }
}
