namespace Quillmoor.Game.Modes;

/// <summary>Offers, for an advert each, to go back some endless levels or to return to the highest one.</summary>
public sealed partial class EndlessModeRollBackCanvas : KeptPopup
{
    /// <summary>How far back one may go. The server allows the same steps.</summary>
    public static readonly IReadOnlyList<int> Steps = [20, 50, 100, 1000];

    static BattleData Progress => PlayerData.Instance.BattleData();

    protected override void OnShown()
    {
        levels.Text = $"当前第{Progress.EndlessLevel}关，最高第{Progress.HighestEndlessLevel}关";
        foreach (var (button, step) in roll_back_buttons.Zip(Steps))
            button.Interactable = Progress.EndlessLevel >= step;
        goto_highest_button.Interactable = Progress.EndlessLevel < Progress.HighestEndlessLevel;
    }

    void RollBack(int step) => Offer("回退关卡", $"回退无尽模式{step}关", WatchAdvertisementUI.ADType.无尽模式回退, step);

    void GotoHighestLevel() =>
        Offer("跳到最高关卡", $"跳到最高关卡: {Progress.HighestEndlessLevel}关", WatchAdvertisementUI.ADType.无尽模式跳到最高关卡);

    void Offer(string title, string description, WatchAdvertisementUI.ADType type, params long[] parameters) =>
        WatchAdvertisementUI.ShowAD(title, description, "", OnWatched, WatchAdvertisementUI.CreateExtraParams(type, parameters));

    void OnWatched()
    {
        AudioManager.PlayRewardAudio();
        Hide();
    }
}
