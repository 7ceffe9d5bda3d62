/*
 * Lays out the cell shared by reward buttons: icon, amount badge and marks in a square, with a
 * caption below. The hint and claimed marks start hidden, and derived buttons such as
 * PassRewardButton switch them and add marks of their own after this constructor has run.
 */
namespace Quillmoor.Game.Events;

public abstract partial class EventRewardButton
{
    public const string HeroBackground = "HeroBackground";

    static readonly Colour CaptionLit = new(1, 1, 0.32f), CaptionDim = new(0.65f, 0.65f, 0.65f);

    protected readonly Image quality_icon = new();
    protected readonly Image reward_icon = new Image().Padded(12);
    protected readonly Label level_or_count_text = Label.Badge(), bottom_text = Label.Value(size: Theme.SmallSize).Centred();
    protected readonly Widget hint_mark = new HintMark().Hidden();
    /// <summary>
    /// Assigned in the middle of the constructor's layout, as it wraps the caption; the other
    /// widgets are made by their initialisers.
    /// </summary>
    protected readonly Widget claimed_mark;
    // The detail popup's template, looked up when a detail is opened.
    protected readonly Func<CheckInRewardDetailUI> detail_ui_pf =
        () => Template.Get(CheckInRewardDetailUI.TemplatePath).Create<CheckInRewardDetailUI>();
    /// <summary>
    /// One object for the cell's whole life, from which Describe takes the amounts, ids and type.
    /// </summary>
    protected readonly EventReward reward = new();
    protected Action? post_claim_reward_action;

    readonly Label claimedCaption = Label.Badge("已领取", size: 28).Coloured(Theme.Gain);

    protected EventRewardButton() => Add(new Column(gap: 4, align: Align.Centre)
    {
        new Stack
        {
            quality_icon,
            reward_icon,
            new Stack(padding: (10, 4)) { level_or_count_text.At(Anchor.BottomRight) },
            (claimed_mark = new Stack { claimedCaption.At(Anchor.Centre) }.Skinned(Skin.Flat(Skin.Dim.Top.WithAlpha(0.5f))).Hidden()),
            hint_mark,
        }.Sized(Theme.CellSize).Skinned(Skin.Cell),
        bottom_text,
    });
}
