/*
 * Opens the awaken screen for the selected hero once AwakenData says the feature is open, and
 * keeps no more than one alive. A change of hero sets a living screen up again for the new one,
 * and hiding the tab destroys it.
 */
namespace Quillmoor.Game.Progression;

// The hero tab's door to the awaken screen, which is made anew each time it opens.
public sealed partial class HeroUI
{
    AwakenCanvas? awakenCanvas;
    /// <summary>
    /// Raised by Refresh_AwakenPopUp and used up by the next Open_AwakenCanvas, so several changes
    /// in between cost one redraw. A redraw for any other reason clears it too.
    /// </summary>
    bool isWearAwakenRefresh;

    public void OpenAwakenCanvas()
    {
        if (!AwakenData.isOpen)
        {
            PopupMessageCanvas.Popup("开服第七天开启");
            return;
        }
        // A second press must not put another screen over the one still open.
        if (awakenCanvas.IsAlive())
            return;
        if (ResourcesLoader.Get<Template>(AwakenCanvas.TemplatePath) is not { } template)
        {
            Log.Error("HeroUI: no template " + AwakenCanvas.TemplatePath);
            return;
        }
        awakenCanvas = World.Scene.Add(template.Create<AwakenCanvas>());
        awakenCanvas.Setup(GetCurrentHeroData().hero_id);
    }

    void SetupAwaken()
    {
        awaken_button.Active = Data.Runic;
        Add(new Listen(() => isWearAwakenRefresh = true, EventName.Refresh_AwakenPopUp));
        Add(new Listen(() =>
        {
            if (isWearAwakenRefresh)
                SetupHeroData();
            isWearAwakenRefresh = false;
            OpenAwakenCanvas();
        }, EventName.Open_AwakenCanvas));
    }

    void SetupAwakenFor(HeroData hero)
    {
        if (awakenCanvas.IsAlive())
            awakenCanvas.Setup(hero.hero_id);
        isWearAwakenRefresh = false;
    }

    protected override void OnFrame() => awaken_hint_mark.Active = AwakenCanvas.HasRed();

    protected override void OnHidden()
    {
        if (awakenCanvas.IsAlive())
            awakenCanvas.Destroy();
        awakenCanvas = null;
    }
}
