/*
 * Fills the advert track with a cell for each tier and writes the counter above it. Showing the
 * screen does both, while the refresh event rebuilds the cells alone. Each cell takes its gift
 * from AdvertRewards and its claimed state from the player's event data.
 */
namespace Quillmoor.Game.Events;

/// <summary>The advert track: a reward every five adverts, up to three hundred.</summary>
public sealed partial class WatchADRewardUI : Widget
{
    static EventData Events => PlayerData.Instance.EventData();

    /// <summary>Whether a reached tier is not yet claimed: the hub's red dot.</summary>
    public static bool HasClaimable()
    {
        var status = Events.getWatchadstatus();
        // Only whole tiers count, and no more than there are flags: 23 adverts reach 4 tiers, and
        // an empty list gives false.
        var reached = Math.Min(Events.ValidWatchedAdTimes() / AdvertRewards.WatchAdTimesPerReward, status.Count);
        for (var i = 0; i < reached; i++)
        {
            if (!status[i])
                return true;
        }
        return false;
    }

    public void UpdateWatchedAdTimesText()
    {
        watched_ad_times_text.Text = $"已累计观看广告<color=#3CE71A>{Events.ValidWatchedAdTimes()}<color=#CCCCCC>次，每日最多累计{EventData.MaxValidAdTimeInDay}次";
        foreach (var cell in content.FindAll<WatchAdRewardButton>())
            cell.UpdateEnabled();
    }

    public void SetUpContent()
    {
        // The old cells go first, or each call would add another sixty below them.
        content.DestroyChildren();
        for (var times = AdvertRewards.WatchAdTimesPerReward; times <= AdvertRewards.MaxRewardWatchAdTimes; times += AdvertRewards.WatchAdTimesPerReward)
        {
            var cell = reward_button_pf.Create<WatchAdRewardButton>(content);
            cell.Setup(AdvertRewards.Of(times), times == AdvertRewards.WatchAdTimesPerReward ? null : UpdateWatchedAdTimesText);
            cell.SetupTimesAndClaimed(times);
        }
    }

    protected override void OnShown()
    {
        UpdateWatchedAdTimesText();
        SetUpContent();
    }
}
