/*
 * Lays out the awaken screen and ties its buttons and events to handlers in the class's other
 * part. The left well stacks the worn rune's tile over an empty-slot picture, with its name,
 * attributes and effects below. The right column holds the grid of runes and the two buttons that
 * lead on to synthesis and the draw.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class AwakenCanvas
{
    readonly Grid awakenItemContent = new(columns: 7, gap: 18);
    readonly Column awakenAttrContent = new(gap: 8);
    readonly Column awakenEffectContent = new(gap: 12);
    readonly ScrollView scrollView;
    /// <summary>
    /// Hidden at first, so the empty-slot frame shows until RefreshWearAwakenAttr finds a worn rune
    /// and swaps the two.
    /// </summary>
    readonly AwakenItem awakenItem = new AwakenItem().Hidden();
    readonly Widget awakenIconFrame;
    readonly Image awakenIcon;
    readonly Label akakenName = Label.Heading().Centred();
    readonly Button synthesisButton, getRunicButton;
    readonly HintMark hintMark = new(), getRunicHintMark = new();

    /// <summary>Whether the tile is one of the hero's runes, not the worn slot.</summary>
    public bool InLists(AwakenItem tile) => awakenItemContent.Children.Contains(tile);

    public AwakenCanvas()
    {
        // This event redraws only the worn slot; the grid waits for the count event below, whose
        // handler gathers bursts into one redraw.
        Add(new Listen(ServerRefreshWear, EventName.Refresh_WearAwaken));
        Add(new Listen(DelayRefresh, EventName.Refresh_AwakenNum));
        Add(new Listen(OnWearTip, EventName.Refresh_AwakenPopUp));
        Frame("", width: 2000, height: 980, content: new Row(gap: 28, align: Align.Stretch)
        {
            new Well(gap: 16, padding: 22)
            {
                new Stack
                {
                    (awakenIconFrame = new Stack { (awakenIcon = new Image("KV/Awaken/111").Padded(16)) }.Sized(Theme.CellSize).Skinned(Skin.Cell)),
                    awakenItem,
                }.Aligned(Align.Centre),
                akakenName,
                awakenAttrContent,
                new Divider(),
                (scrollView = new ScrollView(gap: 12) { awakenEffectContent }.Grow()),
            }.Wide(720),
            new Column(gap: 18)
            {
                new Well(padding: 18) { new ScrollView { awakenItemContent }.Grow() }.Grow(),
                new Row(gap: 24, justify: Align.End)
                {
                    (synthesisButton = Button.Blue("符文合成").OnClick(OnOpenSynthesis)
                        .Holding(hintMark)),
                    (getRunicButton = Button.Gold("符文抽奖").OnClick(OnOpenGetRunic)
                        .Holding(getRunicHintMark)),
                },
            }.Grow(),
        });
        // Only the runes and the wear button make a sound here.
        (synthesisButton.Sounds, getRunicButton.Sounds) = (false, false);
    }

    /// <summary>
    /// Registers this builder under the template path, so that opening the template runs the
    /// constructor.
    /// </summary>
    [Template(TemplatePath)]
    static SceneObject Build() => new AwakenCanvas();
}
