/*
 * Tracks daily check-ins, watched adverts and claimed energy pass rewards. The lower-case setters
 * and setValidWatchedAdTimes store a value as given, while CheckIn, AddWatchedAdTime and the claim
 * methods record what the player does here and report it through PlayerData.Change or SetChanged.
 * Claims are kept as lists of tier or reward numbers, one for adverts and one for each side of the
 * pass.
 */
namespace Quillmoor.Game.GameData;

/// <summary>The player's standing in the daily check-in, the advert track and the energy pass.</summary>
public sealed class EventData
{
    private const int CheckInTrackLength = 60;
    private const int CheckInOpeningHour = 6;

    [Saved] private int checked_in_days;
    [Saved] private DateTime last_signed_in = PlayerData.Never;
    public const int MaxValidAdTimeInDay = 30;
    [Saved] private int valid_watch_ad_times;
    [Saved] private int watch_ad_times_today;
    [Saved] private DateTime last_watch_ad_dt = PlayerData.Never;
    [Saved] private List<int> claimed_free_ad_times = [];
    [Saved] private List<int> claimed_free_pass_reward = [];
    [Saved] private List<int> claimed_advanced_pass_reward = [];
    [Saved] private bool advanced_actived;
    [Saved] private List<bool> status = [];
    public const int MaxResetEnergy = 500;
    /// <summary>
    /// Unlike the fields above, the three reset values carry no [Saved] mark, and their setters do
    /// not report a change.
    /// </summary>
    private int passResetState;
    private int passResetTimes;
    private int passResetEnergy;

    public int CheckedInDays => checked_in_days;
    public bool AdvancedActived { get => advanced_actived; set => PlayerData.Change(ref advanced_actived, value); }
    public int PassResetState { get => passResetState; set => passResetState = value; }
    public int PassResetTimes { get => passResetTimes; set => passResetTimes = value; }
    public int PassResetEnergy { get => passResetEnergy; set => passResetEnergy = value; }

    /// <summary>
    /// Needs a later calendar date and the opening hour, not 24 hours: after a check-in at 23:00,
    /// 05:59 the next morning is refused and 06:00 is accepted. At 60 days the track is finished.
    /// </summary>
    public bool AbleToCheckIn()
    {
        var now = TQDateTimeUtil.Now;
        return checked_in_days < CheckInTrackLength && now.Date > last_signed_in.Date && now.Hour >= CheckInOpeningHour;
    }

    /// <summary>The count of days follows with the server's reply.</summary>
    public void CheckIn() => PlayerData.Change(ref last_signed_in, TQDateTimeUtil.Now);

    public void setlast_signed_in(DateTime lastsigned_in) => last_signed_in = lastsigned_in;

    public void setInDays(int checkedin_days) => checked_in_days = checkedin_days;

    public int ValidWatchedAdTimes() => valid_watch_ad_times;

    public void setValidWatchedAdTimes(int times) => valid_watch_ad_times = times;

    /// <summary>Which tiers of the advert track the server counts as claimed.</summary>
    public List<bool> getWatchadstatus() => status;

    /// <summary>
    /// Keeps the list it is given rather than a copy, and getWatchadstatus hands out that same
    /// list.
    /// </summary>
    public void setWatchadstatus(List<bool> claimed) => status = claimed;

    public void AddWatchedAdTime(DateTime dt)
    {
        // The reset must come before the cap test, or a day that ended at 30 would block the next
        // one. With 30 counted yesterday, today's first advert sets the counter to 0 and then 1,
        // while the running total goes on rising.
        if (dt.Date > last_watch_ad_dt.Date)
            watch_ad_times_today = 0;
        if (watch_ad_times_today >= MaxValidAdTimeInDay)
            return;
        valid_watch_ad_times++;
        watch_ad_times_today++;
        PlayerData.Change(ref last_watch_ad_dt, dt);
    }

    public bool IsADRewardClaimed(int times) => claimed_free_ad_times.Contains(times);

    public void SetADRewardClaimed(int times) => Claim(claimed_free_ad_times, times);

    public bool IsFreePassRewardClaimed(int reward_id) => claimed_free_pass_reward.Contains(reward_id);

    public void SetFreePassRewardClaimed(int reward_id) => Claim(claimed_free_pass_reward, reward_id);

    public bool IsAdvancedPassRewardClaimed(int reward_id) => claimed_advanced_pass_reward.Contains(reward_id);

    public void SetAdvancedPassRewardClaimed(int reward_id) => Claim(claimed_advanced_pass_reward, reward_id);

    /// <summary>
    /// Empties both reward lists of the pass but leaves advanced_actived and the advert claims as
    /// they are.
    /// </summary>
    public void ClearPassClaimedState()
    {
        claimed_free_pass_reward.Clear();
        claimed_advanced_pass_reward.Clear();
        PlayerData.SetChanged();
    }

    /// <summary>
    /// The list is altered in place and no field is assigned, so the change has to be reported by
    /// hand.
    /// </summary>
    private static void Claim(List<int> claimed, int reward)
    {
        claimed.Add(reward);
        PlayerData.SetChanged();
    }
}
