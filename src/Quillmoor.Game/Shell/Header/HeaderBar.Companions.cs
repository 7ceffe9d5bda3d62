/*
 * Gates, opens and closes three screens that share one entry button. An Open method checks its
 * system's unlock and hands a new screen to OpenAdvanced, which closes what is open before adding
 * it. The Data switches decide whether a button is shown, while the unlock checks only dim it and
 * answer a press with a message. AddAdvancedSystems has to run before the list is used or a screen
 * opened, because it makes the buttons and the list.
 */
namespace Quillmoor.Game.Shell;

// The advanced systems: pets, flags and artifacts, whose screens are made when opened and destroyed when another is chosen.
public sealed partial class HeaderBar
{
    const float Dimmed = 0.5f;

    HeaderBarButton advancedButton = null!, petButton = null!, flagButton = null!, artifactButton = null!;
    Popup advancedListCanvas = null!;
    PetCanvas? petCanvas;
    FlagCanvas? flagCanvas;
    ArtifactCanvas? artifactCanvas;

    static bool IsAdvancedOn => Data.Pet || Data.Flag || Data.Artifact;

    /// <summary>
    /// A press while the screen is alive gives only the click sound: the stored screen stays and no
    /// second one is made.
    /// </summary>
    public void OpenPetUI()
    {
        AudioManager.PlayClickAudio();
        if (!PetSystemData.isPetOpen)
            PopupMessageCanvas.Popup("开服第四天开启");
        else if (!petCanvas.IsAlive())
            petCanvas = OpenAdvanced(new PetCanvas());
    }

    public void OpenFlagUI()
    {
        AudioManager.PlayClickAudio();
        if (!FlagSysData.IsUnlock())
            PopupMessageCanvas.Popup($"通过闯关模式第{RegaliaData.UnLockChallengeLevel}关后解锁");
        else if (!flagCanvas.IsAlive())
            flagCanvas = OpenAdvanced(new FlagCanvas());
    }

    public void OpenArtifact()
    {
        AudioManager.PlayClickAudio();
        if (!ArtifactSysData.IsUnlock())
            PopupMessageCanvas.Popup($"通过闯关模式第{RegaliaData.UnLockChallengeLevel}关后解锁");
        else if (!artifactCanvas.IsAlive())
            artifactCanvas = OpenAdvanced(new ArtifactCanvas());
    }

    public void ShowAdvancedList()
    {
        AudioManager.PlayClickAudio();
        // The pet gate holds for the whole list, so flags and artifacts cannot be reached through
        // it before pets open, whatever their own unlock says.
        if (!PetSystemData.isPetOpen)
        {
            PopupMessageCanvas.Popup("开服第四天开启");
            return;
        }
        if (advancedListCanvas.Active)
            advancedListCanvas.Hide();
        else
            advancedListCanvas.Show();
        advancedButton.SetHighlight(advancedListCanvas.Active);
        petButton.Opacity = PetSystemData.isPetOpen ? 1 : Dimmed;
        artifactButton.Opacity = ArtifactSysData.IsUnlock() ? 1 : Dimmed;
        flagButton.Opacity = FlagSysData.IsUnlock() ? 1 : Dimmed;
    }

    public void RefreshAdvancedButton()
    {
        advancedButton.Opacity = PetSystemData.isPetOpen ? 1 : Dimmed;
        // A list left open would go on offering the systems after the gate has closed.
        if (!PetSystemData.isPetOpen)
            advancedListCanvas.Hide();
    }

    /// <summary>Makes the button and its list; they show only when one of the three systems is switched on.</summary>
    void AddAdvancedSystems(Widget buttonRow)
    {
        advancedButton = new HeaderBarButton("进阶", "Icons/Pet").Named("AdvancedButton").OnClick(ShowAdvancedList);
        petButton = new HeaderBarButton("宠物", "Icons/Pet").OnClick(OpenPetUI);
        flagButton = new HeaderBarButton("旗帜", "Icons/Flag").OnClick(OpenFlagUI);
        artifactButton = new HeaderBarButton("神器", "KV/Artifact/normal").OnClick(OpenArtifact);
        advancedListCanvas = new AdvancedList(petButton, flagButton, artifactButton).Named("AdvancedList");
        advancedListCanvas.Backdrop.Clicked = HideAdvancedListCanvas;
        buttonRow.Add(advancedButton);
        buttonRow.Add(advancedListCanvas.Hidden());
        advancedButton.Active = IsAdvancedOn;
        (petButton.Active, flagButton.Active, artifactButton.Active) = (Data.Pet, Data.Flag, Data.Artifact);
        Add(new Listen(RefreshAdvancedButton, EventName.Refresh_AdvancedButton));
    }

    public void HideAdvancedListCanvas()
    {
        advancedListCanvas.Hide();
        advancedButton.SetHighlight(false);
    }

    void CheckAdvancedHints()
    {
        // The entry's dot stands for all three systems, so a red flag alone lights the entry and
        // the flag button.
        advancedButton.SetHintVisible(FlagCanvas.HasRed || ArtifactCanvas.HasRed || PetService.HasRed);
        petButton.SetHintVisible(PetService.HasRed);
        flagButton.SetHintVisible(FlagCanvas.HasRed);
        artifactButton.SetHintVisible(ArtifactCanvas.HasRed);
    }

    /// <summary>
    /// Screens that were not opened are null and are skipped. Clearing the fields lets go of the
    /// destroyed screens, so the next opening makes new ones.
    /// </summary>
    void CloseAdvancedSystems()
    {
        advancedButton.SetHighlight(false);
        advancedListCanvas.Active = false;
        petCanvas?.Destroy();
        flagCanvas?.Destroy();
        artifactCanvas?.Destroy();
        (petCanvas, flagCanvas, artifactCanvas) = (null, null, null);
    }

    /// <summary>
    /// CloseAll runs while the caller's field does not yet hold the new screen, so closing through
    /// the fields cannot destroy it. The highlight comes after, so that closing cannot switch it
    /// off again. The screen goes in beside the log view, under the same parent.
    /// </summary>
    T OpenAdvanced<T>(T screen) where T : Widget
    {
        CloseAll();
        advancedButton.SetHighlight(true);
        ((Widget)log_view.Parent!).Add(screen);
        return screen;
    }

    /// <summary>The pop-out list under the advanced button.</summary>
    sealed class AdvancedList : Popup
    {
        public AdvancedList(params HeaderBarButton[] buttons)
        {
            // The backdrop is left undrawn but still takes clicks, which AddAdvancedSystems
            // connects to closing the list.
            Backdrop.Skin = null;
            CloseButton.Active = false;
            Add(new Row(gap: 12, padding: 14) { buttons }.Skinned(Skin.Panel).At(Anchor.TopRight, 300, 118));
        }
    }
}
