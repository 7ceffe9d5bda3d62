/*
 * Shows one rune in a popup and sends the request to wear it or take it off. Open creates the
 * popup and calls Setup, which stores the rune and hero before filling the tile, lines and button.
 * The hero id sets the mode: None means a spare rune to put on, any other a worn rune to take off.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One rune up close: its attributes and its family's skill tiers, and the button that puts it on or takes it off.</summary>
[Template(TemplatePath)]
public sealed class AwakenDetailCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/Awaken/AwakenDetailCanvas";

    readonly AwakenItem awakenItem = new();
    readonly Label awakenName = Label.Heading();
    readonly Column awakenAttrContent = new(gap: 8), awakenEffectContent = new(gap: 12);
    readonly Button wearButton;
    readonly ScrollView scrollRect;
    HeroID currentHeroID;
    int currentAwakenID;

    public AwakenDetailCanvas()
    {
        Frame("", width: 1100, height: 900, content: new Column(gap: 18)
        {
            new Row(gap: 24) { awakenItem, awakenName.Grow() },
            new Well(padding: 18) { awakenAttrContent },
            (scrollRect = new ScrollView(gap: 12) { awakenEffectContent }.Grow()),
            (wearButton = Button.Gold("穿戴").OnClick(OnWear).Aligned(Align.Centre)),
        });
    }

    public static AwakenDetailCanvas Open(int awakenID, HeroID heroID, bool showWearButton)
    {
        var popup = World.Scene.Add(ResourcesLoader.Get<Template>(TemplatePath)!.Create<AwakenDetailCanvas>());
        popup.Setup(awakenID, heroID, showWearButton);
        return popup;
    }

    public void Setup(int awakenID, HeroID heroID, bool showWearButton)
    {
        (currentAwakenID, currentHeroID) = (awakenID, heroID);
        if (L_ozt_jxxt.GetData(awakenID) is not { } row)
        {
            Log.Error("AwakenDetailCanvas: AwakenConfig is null id:" + awakenID);
            return;
        }
        // An empty action rather than null, because a tile with a null action opens another of
        // these popups when tapped.
        awakenItem.Setup(awakenID, () => { });
        awakenItem.ShowEquipTag(heroID != HeroID.None);
        awakenName.Text = row.Name;
        RuneLines.FillAttributes(awakenAttrContent, row);
        if (!RuneLines.FillEffects(awakenEffectContent, awakenID, row, nameof(AwakenDetailCanvas)) || awakenEffectContent.Children.Count == 0)
            awakenEffectContent.DestroyChildren();
        ShowWearButton(showWearButton);
    }

    /// <summary>
    /// Reads currentHeroID for its caption, so Setup stores the hero before calling it.
    /// </summary>
    public void ShowWearButton(bool show)
    {
        wearButton.Active = show;
        wearButton.Text = currentHeroID != HeroID.None ? "卸下" : "穿戴";
    }

    public void OnWear()
    {
        AudioManager.PlayClickAudio();
        // Rune 0 asks for an empty slot. The hero sent is the one picked on the hero tab, since
        // currentHeroID is None for a spare rune.
        MainService.RunicService.Req7102((int)PlayerData.Instance.currentSelecltHeroId, currentHeroID != HeroID.None ? 0 : currentAwakenID);
        Close();
    }

    protected override void OnHidden() => Destroy();
}
