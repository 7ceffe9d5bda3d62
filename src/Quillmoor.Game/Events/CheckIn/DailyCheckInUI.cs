/*
 * Redraws the whole check-in page from the player's event data, with no state of its own. Showing
 * the page and the refresh event both lead to Refresh, which writes the summary line and then
 * rebuilds the grid.
 */
namespace Quillmoor.Game.Events;

/// <summary>The sixty days of the daily check-in: one a calendar day, from six in the morning.</summary>
public sealed partial class DailyCheckInUI : Widget
{
    static EventData Events => PlayerData.Instance.EventData();

    public void UpdateCheckInDaysText() =>
        checked_in_days_text.Text = $"已累计签到<color=#3CE71A>{Events.CheckedInDays}<color=#CCCCCC>天，"
            + (Events.AbleToCheckIn() ? "请领取今日奖励。" : "今日已签到，请明日再来。");

    public void SetUpContent()
    {
        daily_check_in_content.DestroyChildren();
        for (var day = 1; day <= CheckInRewards.Days; day++)
        {
            var cell = check_in_reward_button_pf.Create<CheckInRewardButton>(daily_check_in_content);
            cell.Setup(CheckInRewards.Of(day), UpdateCheckInDaysText);
            // Days are signed in order, so a count is enough: with 3 days signed, cells 1 to 3 are
            // marked and day 4 is next.
            cell.SetupDayAndSignedIn(day, day <= Events.CheckedInDays);
        }
    }

    protected override void OnShown() => Refresh();

    void Refresh()
    {
        UpdateCheckInDaysText();
        SetUpContent();
    }
}
