namespace Quillmoor.Game.Events;

/// <summary>What a reward cell shows.</summary>
public sealed class EventReward
{
    public enum RewardType
    {
        Coins, Diamonds, Energy, RandomEquipment, Random3SlotEquipment, Item, RandomGemStone, RandomSetScroll, UnlockHero, UnlockFunction,
        Privilege,
    }

    public RewardType type;

    /// <summary>The name of an unlocked function, or of a privilege's effect.</summary>
    public string function_description = "";
}

/// <summary>A square with one reward and a caption under it, which can explain itself in a popup.</summary>
public abstract class EventRewardButton : Button
{
    protected readonly Image reward_icon = new Image().Padded(12);
    protected readonly Label level_or_count_text = Label.Badge(), bottom_text = Label.Value(size: Theme.SmallSize).Centred();
    protected readonly Widget claimed_mark;
    protected readonly EventReward reward = new();

    readonly Label claimedCaption = Label.Badge(size: 28).Coloured(Theme.Gain);

    protected EventRewardButton() => Add(new Column(gap: 4, align: Align.Centre)
    {
        new Stack
        {
            reward_icon,
            new Stack(padding: (10, 4)) { level_or_count_text.At(Anchor.BottomRight) },
            (claimed_mark = new Stack { claimedCaption.At(Anchor.Centre) }.Skinned(Skin.Flat(Skin.Dim.Top.WithAlpha(0.5f))).Hidden()),
        }.Sized(Theme.CellSize).Skinned(Skin.Cell),
        bottom_text,
    });

    public void SetupPrivilege(string name, string count, Sprite? picture, bool claimed, string caption, string effect)
    {
        (reward.type, reward.function_description) = (EventReward.RewardType.Privilege, effect);
        (bottom_text.Text, level_or_count_text.Text, reward_icon.Sprite) = (name, count, picture);
        (claimed_mark.Active, claimedCaption.Text) = (claimed, caption);
    }

    public void ShowDetail()
    {
        if (reward.type == EventReward.RewardType.Privilege)
            Explain("城墙特权", $"{bottom_text.Text}：{reward.function_description}+{level_or_count_text.Text}");
    }

    /// <summary>The step of a claim that records it or sends it.</summary>
    protected abstract void SaveClaimReward();

    void Explain(string title, string description) =>
        World.Scene.Add(new CheckInRewardDetailUI()).Setup(title, description, reward_icon.Sprite);
}
