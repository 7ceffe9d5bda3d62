namespace Quillmoor.Game.Events;

/// <summary>A tier of the advert track, claimable once the server has counted its adverts.</summary>
[Template("KV/Prefabs/Activity/WatchAD/WatchAdRewardButton")]
public sealed class WatchAdRewardButton : EventRewardButton
{
    int index, times;
    bool claimed;

    public int Times => times;

    /// <summary>Whether the server's list has a flag for this tier; one without is left unmarked and cannot be pressed.</summary>
    public bool IsBound { get; private set; }

    static EventData Events => PlayerData.Instance.EventData();

    public void SetupTimesAndClaimed(int tierTimes)
    {
        times = tierTimes;
        bottom_text.Text = $"累计{times}次";
        index = times <= 4 ? 0 : times / AdvertRewards.WatchAdTimesPerReward - 1;
        var status = Events.getWatchadstatus();
        IsBound = index < status.Count;
        if (!IsBound)
        {
            Clicked = null;
            return;
        }
        claimed = status[index];
        UpdateEnabled();
    }

    public void UpdateEnabled()
    {
        if (!IsBound)
            return;
        claimed_mark.Active = claimed;
        var claimable = !claimed && Events.ValidWatchedAdTimes() >= times;
        hint_mark.Active = claimable;
        SetCaptionColour(claimable);
        Clicked = claimable ? ClaimADReward : ShowDetail;
    }

    /// <summary>The claim goes to the server only once the cell's own checks have passed.</summary>
    public void ClaimADReward() => ClaimReward();

    protected override void SaveClaimReward()
    {
        MainService.Activity.req7002($"{index + 1}");
        if (!Events.IsADRewardClaimed(times))
            Events.SetADRewardClaimed(times);
    }
}
