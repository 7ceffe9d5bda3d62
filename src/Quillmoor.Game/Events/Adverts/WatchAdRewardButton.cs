namespace Quillmoor.Game.Events;

/// <summary>A tier of the advert track, claimable once the server has counted its adverts.</summary>
[Template("KV/Prefabs/Activity/WatchAD/WatchAdRewardButton")]
public sealed class WatchAdRewardButton : EventRewardButton
{
    int index, times;
    bool claimed;

    public int Times => times;

    /// <summary>Whether the server has sent any flags; without them a cell is left unmarked and cannot be pressed.</summary>
    public bool IsBound { get; private set; }

    static EventData Events => PlayerData.Instance.EventData();

    public void SetupTimesAndClaimed(int tierTimes)
    {
        times = tierTimes;
        bottom_text.Text = $"累计{times}次";
        index = times <= 4 ? 0 : times / AdvertRewards.WatchAdTimesPerReward - 1;
        var status = Events.getWatchadstatus();
        // A list shorter than the track lends its last flag to every later tier.
        if (index >= status.Count)
            index = status.Count - 1;
        IsBound = index >= 0;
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

    /// <summary>Sends the claim, then checks and shows it; the server refuses an equipment tier that finds no room.</summary>
    public void ClaimADReward()
    {
        MainService.Activity.req7002($"{index + 1}");
        ClaimReward();
    }

    protected override void SaveClaimReward()
    {
        if (!Events.IsADRewardClaimed(times))
            Events.SetADRewardClaimed(times);
    }
}
