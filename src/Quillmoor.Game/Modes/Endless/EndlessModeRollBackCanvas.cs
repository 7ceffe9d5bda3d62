/*
 * Offers the jumps that the stored level allows and sends the chosen one through an advert.
 * OnShown decides which buttons work; a press goes through Offer, and the watched advert ends in
 * OnWatched. The level is not changed here: the kind of jump and its step travel in the advert's
 * parameters.
 */
namespace Quillmoor.Game.Modes;

/// <summary>Offers, for an advert each, to go back some endless levels or to return to the highest one.</summary>
public sealed partial class EndlessModeRollBackCanvas : KeptPopup
{
    /// <summary>How far back one may go. The server allows the same steps.</summary>
    public static readonly IReadOnlyList<int> Steps = [20, 50, 100, 1000];

    static BattleData Progress => PlayerData.Instance.BattleData();

    protected override void OnShown()
    {
        // The steps stand here, in Steps and in the constructor, and must agree. At level 75 the
        // buttons for 20 and 50 work, and those for 100 and 1000 are grey.
        Enable(roll_back_20_button, roll_back_20_text, Progress.EndlessLevel >= 20);
        Enable(roll_back_50_button, roll_back_50_text, Progress.EndlessLevel >= 50);
        Enable(roll_back_100_button, roll_back_100_text, Progress.EndlessLevel >= 100);
        Enable(roll_back_1000_button, roll_back_1000_text, Progress.EndlessLevel >= 1000);
        Enable(goto_highest_button, goto_highest_text, Progress.EndlessLevel < Progress.HighestEndlessLevel);
    }

    static void Enable(Button button, Label text, bool enabled)
    {
        var grey = enabled ? 0.8f : 0.5f;
        (button.Interactable, text.Colour) = (enabled, new Colour(grey, grey, grey));
    }

    public void RollBack(int step) => Offer("回退关卡", $"回退无尽模式{step}关", WatchAdvertisementUI.ADType.无尽模式回退, step);

    public void GotoHighestLevel() =>
        Offer("跳到最高关卡", $"跳到最高关卡: {Progress.HighestEndlessLevel}关", WatchAdvertisementUI.ADType.无尽模式跳到最高关卡);

    void Offer(string title, string description, WatchAdvertisementUI.ADType type, params long[] parameters) =>
        WatchAdvertisementUI.ShowAD(title, description, "", OnWatched, null, WatchAdvertisementUI.CreateExtraParams(type, parameters));

    void OnWatched()
    {
        AudioManager.PlayRewardAudio();
        Hide();
    }
}
