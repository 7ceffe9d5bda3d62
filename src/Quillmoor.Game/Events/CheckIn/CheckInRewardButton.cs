namespace Quillmoor.Game.Events;

/// <summary>A day of the daily check-in. The due day's press sends the check-in; the server pays it.</summary>
[Template("KV/Prefabs/Activity/CheckIn/CheckInRewardButton")]
public sealed class CheckInRewardButton : EventRewardButton
{
    public int Day { get; private set; }

    public void SetupDayAndSignedIn(int day, bool signedIn)
    {
        Day = day;
        bottom_text.Text = $"第{day}天";
        claimed_mark.Active = signedIn;
        var due = day == PlayerData.Instance.EventData().CheckedInDays + 1 && PlayerData.Instance.EventData().AbleToCheckIn();
        hint_mark.Active = due;
        SetCaptionColour(due);
        Clicked = due ? ClaimDailyReward : ShowDetail;
    }

    public void ClaimDailyReward() => MainService.Activity.req7000("1");

    protected override void SaveClaimReward() => PlayerData.Instance.EventData().CheckIn();
}
