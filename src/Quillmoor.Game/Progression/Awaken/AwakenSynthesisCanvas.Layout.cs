/*
 * Builds the popup's fixed widget tree once, in the constructor: two scrolling rune lists, the
 * slots for main rune, materials and result, the buttons and the attribute area. The parts stay in
 * fields because the rest of the class switches them through Active and refills them as choices
 * change. The screen is ready only after Reset, called from OnShown, has filled the lists and set
 * the slots.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class AwakenSynthesisCanvas
{
    readonly Grid awakenItemContent = new(columns: 5, gap: 16), commonItemContent = new(columns: 5, gap: 16);
    readonly ScrollView scrollView, scrollRect;
    readonly Column attrContent = new(gap: 10), effectContent;
    readonly AwakenEffectItem effectItem = new();
    readonly Widget rightArea, mainMaterial, firstMaterial, secondMaterial, resultObj, secondSlot, secondMetrialBg;
    readonly AwakenItem mainAwakenItem = Slot(), firstAwakenItem = Slot(), secondAwakenItem = Slot(), resultAwakenItem = Slot();
    /// <summary>
    /// Ghosts of the material the main rune needs. SetMainAwakenItem fills them; the player's real
    /// choices go into firstAwakenItem and secondAwakenItem.
    /// </summary>
    readonly AwakenItem firstFakeAwakenItem = Slot(), secondFakeAwakenItem = Slot();
    readonly Image firstMaterialIcon = new Image().Sized(76), secondMaterialIcon = new Image().Sized(76);
    readonly Label plusTwo = Label.Badge("+2");
    readonly HintMark hintMark = new();
    readonly Button synthesisButton, synthesisAllButton;
    readonly Widget arrow = new SymbolView(Symbol.Down, Theme.Heading).Sized(56);

    public AwakenSynthesisCanvas()
    {
        // Goes through DelayRefresh rather than Reset, so several events in quick succession lead
        // to one rebuild.
        Add(new Listen(DelayRefresh, EventName.Refresh_AwakenNum));
        Frame("", width: 2200, height: 1000, content: new Row(gap: 28, align: Align.Stretch)
        {
            new Column(gap: 12)
            {
                new Well(padding: 14) { (scrollView = new ScrollView { awakenItemContent }).Grow() }.Grow(2),
                new Well(padding: 14) { (scrollRect = new ScrollView { commonItemContent }).Grow() }.Grow(),
            }.Wide(760),
            new Column(gap: 18, align: Align.Centre)
            {
                new Row(gap: 30, justify: Align.Centre)
                {
                    // A slot stacks its layers in one cell, and Active decides which are seen. The
                    // second slot's cell background is a layer of its own, so it can be hidden
                    // along with the +2 badge when the rule takes one material.
                    SlotWell(mainMaterial = Placeholder(new SymbolView(Symbol.Plus, Theme.Muted).Sized(64)), mainAwakenItem),
                    SlotWell(firstMaterial = Placeholder(firstMaterialIcon), firstFakeAwakenItem, firstAwakenItem),
                    (secondSlot = SlotWell(secondMetrialBg = new Widget().Sized(Theme.CellSize).Skinned(Skin.Cell),
                        secondMaterial = new Stack { secondMaterialIcon.At(Anchor.Centre) }.Sized(Theme.CellSize), secondFakeAwakenItem,
                        secondAwakenItem, plusTwo.At(Anchor.TopRight, 6, 6))),
                },
                arrow,
                SlotWell(resultObj = Placeholder(new Image("Icons/Rune").Sized(76)), resultAwakenItem),
                new Spacer(),
                new Row(gap: 28)
                {
                    (synthesisAllButton = Button.Blue("一键合成").OnClick(OnClickSynthesisAll)),
                    (synthesisButton = Button.Gold("合成").OnClick(OnClickSynthesis).Holding(hintMark)),
                },
            }.Grow(),
            (rightArea = new Well(gap: 16, padding: 22)
            {
                attrContent,
                new Divider(),
                (effectContent = new Column(gap: 10) { effectItem }),
            }.Wide(620)),
        });
    }

    [Template(TemplatePath)]
    static SceneObject Build() => new AwakenSynthesisCanvas();

    /// <summary>
    /// Starts hidden, since a slot has no rune until one is set up in it.
    /// </summary>
    static AwakenItem Slot() => new AwakenItem().Hidden();

    static Widget Placeholder(Widget picture) => new Stack { picture.At(Anchor.Centre) }.Sized(Theme.CellSize).Skinned(Skin.Cell);

    static Widget SlotWell(params Widget[] layers) => new Stack { layers }.Sized(Theme.CellSize);
}
