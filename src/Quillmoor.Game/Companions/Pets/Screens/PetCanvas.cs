/*
 * Drives the pet screen: which pet is selected, the sorted list, the current team and the two
 * pages. The selection is the pair currentID and currentIndex, set by a press, by the arrows or
 * from the first pet of a fresh list, and the panel draws from it and from the shared
 * PetSystemData. Team changes are only requested here; the replies raise events that redraw the
 * screen. OnShown clears the selection before it draws the list, so a pet is chosen anew each
 * time.
 */
namespace Quillmoor.Game.Companions;

public enum PetPage { Enhance, Raise }

/// <summary>The pet screen: the list, the selected pet with its team-wide points, the three teams, and its two pages.</summary>
[Template("GUI/AdvancedSys/Pet/PetCanvas")]
public sealed partial class PetCanvas : Widget
{
    const float TipSeconds = 0.5f;

    /// <summary>
    /// 0 means that no pet is selected, and currentIndex is then -1. Both must move together, since
    /// the arrows step by index and the panel draws by id.
    /// </summary>
    int currentID;
    int currentIndex = -1;
    bool isInit;
    Delay? tips;

    static PetSystemData Pets => PlayerData.Instance.Pet();

    static List<PetData> petList => Pets.PetList;

    /// <summary>The header bar's red dot for pets.</summary>
    public static bool HasRed => PetService.HasRed;

    public void SwitchToEnhancePage() => ShowPage(PetPage.Enhance);

    public void SwitchToRaisePage() => ShowPage(PetPage.Raise);

    public void PreviousPet() => StepPet(-1);

    public void NextPet() => StepPet(1);

    public void PreviousTeam()
    {
        AudioManager.PlayClickAudio();
        // Steps round the ends: with three teams, 1 goes to 3 and 2 to 1. The label follows only
        // once the reply comes.
        MainService.Pet.Req5003(Pets.CurrentTeamID == 1 ? PetSystemData.MaxTeamNum : Pets.CurrentTeamID - 1);
    }

    public void NextTeam()
    {
        AudioManager.PlayClickAudio();
        MainService.Pet.Req5003(Pets.CurrentTeamID == PetSystemData.MaxTeamNum ? 1 : Pets.CurrentTeamID + 1);
    }

    /// <summary>
    /// Asks the server to put the selected pet into the team or take it out. A press that cannot be
    /// met is undone with SetSilently, so as not to run this handler again.
    /// </summary>
    public void SetIsInTeam(bool on)
    {
        if (currentID == 0)
        {
            inTeamToggle.SetSilently(false);
            return;
        }
        if (on)
        {
            var position = Pets.GetEmptyPosInCurrentTeam();
            if (position < 0)
            {
                PopupMessageCanvas.Popup("队伍已满");
                inTeamToggle.SetSilently(false);
                return;
            }
            MainService.Pet.Req5004(Pets.CurrentTeamID, position, currentID);
        }
        else if (Pets.GetPetPosInCurrentTeam(currentID) is > 0 and var position)
            MainService.Pet.Req5004(Pets.CurrentTeamID, position, 0);
    }

    public void OnClickTeamPetOne() => OnClickTeamPet(1);

    public void OnClickTeamPetTwo() => OnClickTeamPet(2);

    public void OnClickTeamPetThree() => OnClickTeamPet(3);

    public void ShowRaiseHelpCanvas()
    {
        AudioManager.PlayClickAudio();
        raiseHelpCanvas.Show();
        raiseHelpCanvas.Setup(Pets.RaiseLevel);
    }

    public void ShowPetList()
    {
        SortList();
        for (var i = 0; i < petList.Count; i++)
        {
            var pet = petList[i];
            // Takes the cell already at this index, or adds one when the list has outgrown the
            // grid.
            var cell = i < petCells.Children.Count ? (PetItemButton)petCells.Children[i] : petCells.Add(new PetItemButton());
            cell.Active = true;
            cell.Setup(pet.PetID, pet.Level, pet.Quality, Pets.isPetInCurrentTeam(pet.PetID));
            // With nothing selected, the first pet of the sorted list is taken, so later rounds
            // skip this.
            if (currentID == 0)
            {
                currentID = pet.PetID;
                currentIndex = i;
                RefreshSelectMarks();
            }
            cell.SetSelect(currentID);
            // The press remembers the pet's id rather than its index, which a later sort can give
            // to another pet.
            var id = pet.PetID;
            (cell.Clicked, cell.Sounds) = (() => Select(id), false);
            cell.ShowHintMark(Pets.isPetInCurrentTeam(pet.PetID) && (pet.CanEnhance() || pet.CanRaiseEmpty()));
        }

        // A pet taken away leaves its cell behind, which must neither show nor answer.
        for (var i = petList.Count; i < petCells.Children.Count; i++)
            ((Widget)petCells.Children[i]).Active = false;
        if (currentID != 0)
            ShowCurrentPetAttr();
    }

    public void ShowTeam()
    {
        teamLabel.Text = "队伍" + Pets.CurrentTeamID;
        var team = Pets.GetCurrentTeamDict();
        for (var i = 0; i < PetSystemData.MaxTeamSlot; i++)
        {
            var slot = teamSlots[i];
            // i counts from 0 but positions from 1, so i equal to the open count is the first
            // locked slot.
            slot.Lock.Active = i >= Pets.CurrrentTeamSlotNum;
            var id = team.GetValueOrDefault(i + 1);
            // An id without pet data behind it gets the fixed picture 3000 instead of its own.
            slot.Picture.Sprite = id == 0 ? null
                : Pets.GetPetData(id) is null ? Sprite.Load("KV/icon/3000", "3000") : Sprite.Load("KV/icon/" + id, id.ToString());
            // An empty position has no pet to show, and nothing to answer a press with.
            slot.Picture.Active = slot.Interactable = id != 0;
            slot.Hint.Active = Pets.IsPosUnlockAndEmptyInCurrentTeam(i + 1);
        }
    }

    public void ShowCurrentPetAttr()
    {
        // Draws only when the pet and both table rows are found; otherwise the panel keeps what it
        // showed.
        if (currentID == 0 || Pets.GetPetData(currentID) is not { } pet || L_Pet_Basic.GetPetBasicById(currentID) is not { } kind
            || L_Pet_Cultivate.GetPetCultivateByLevel(Pets.RaiseLevel) is not { } raise)
            return;

        petName.Text = kind.PetName;
        (petIcon.Sprite, petIcon.Active) = (Sprite.Load("KV/icon/" + currentID, currentID.ToString()), true);
        inTeamToggle.SetSilently(Pets.isPetInCurrentTeam(currentID));
        strengthLine.Setup("全队力量", "+" + pet.PetBasicAttr.strength);
        intellectLine.Setup("全队智力", "+" + pet.PetBasicAttr.intelligence);
        agilityLine.Setup("全队敏捷", "+" + pet.PetBasicAttr.agility);
        petLevelLabel.Text = "宠物等级" + pet.Level;
        (raiseSlider.Value, raiseSlider.Text) = ((float)Pets.RaiseExp / raise.CultivateCost, "");
        raiseProgressLabel.Text = "";
        (petLevelSlider.Value, petLevelSlider.Text) = (0, "");
        // Must come after the bars are reset: those bars belong to the pages, and a later reset
        // would wipe what Setup fills in.
        enhanceView.Setup(pet);
        raiseView.Setup(pet);
        // No arrow leads past an end: the first pet hides the left one, the last pet the right
        // one.
        previousPetButton.Active = currentIndex > 0;
        nextPetButton.Active = currentIndex < petList.Count - 1;
        RefreshPageButtonRed();
    }

    public void ClearCurrentPetAttr()
    {
        enhanceView.ClearView();
        raiseView.ClearView();
        strengthLine.Setup("力量", "0");
        intellectLine.Setup("智力", "0");
        agilityLine.Setup("敏捷", "0");
        raiseSlider.Value = petLevelSlider.Value = 0;
        raiseProgressLabel.Text = petName.Text = "";
        (petIcon.Sprite, petIcon.Active) = (null, false);
        (currentID, currentIndex) = (0, -1);
        inTeamToggle.SetSilently(false);
        previousPetButton.Active = nextPetButton.Active = false;
    }

    public void RefreshPageButtonRed()
    {
        if (Pets.GetPetData(currentID) is not { } pet)
            return;
        enhancePageButton.SetHintVisible(pet.CanEnhance());
        raisePageButton.SetHintVisible(pet.CanRaiseEmpty());
    }

    /// <summary>Does nothing: the pages' own bars show the progress.</summary>
    public void SetRaiseProgressBar() { }

    /// <summary>Does nothing: the pages' own bars show the progress.</summary>
    public void SetEnhanceProgressBar() { }

    protected override void OnShown()
    {
        // The whole list is asked for only when none is held; the other two requests go out each
        // time. What follows draws the data held now, and the replies redraw it.
        if (petList.Count == 0)
            MainService.Pet.Req5000(0);
        MainService.Pet.Req5009();
        MainService.Pet.Req5002();
        ClearCurrentPetAttr();
        ShowPetList();
        ShowTeam();
        SetupSummon();
        HeaderBar.instance?.SetEggShow(true);
    }

    protected override void OnStart()
    {
        CompanionScreens.MoveIntoTabRoom(this);
        SwitchToEnhancePage();
    }

    protected override void OnFrame()
    {
        if (isInit)
            return;
        isInit = true;
        RefreshPageButtonRed();
    }

    protected override void OnHidden()
    {
        // Stops the waiting tips, so that none pops up after the screen is hidden.
        tips?.Cancel();
        HeaderBar.instance?.SetEggShow(false);
    }

    // Sorting moves the pets under the selection, so the selected one's place is looked up again: left as it was, the arrows
    // would step from the pet's old place, and once pets are taken away from an index past the list's end.
    public void SortList()
    {
        // Compares b with a for a falling order: team pets first, then higher quality, then higher
        // id. A team pet 5 of quality 1 comes before pets 9 and 7 of quality 3, which follow in
        // that order.
        petList.Sort((a, b) =>
        {
            var inTeam = Pets.isPetInCurrentTeam(b.PetID).CompareTo(Pets.isPetInCurrentTeam(a.PetID));
            return inTeam != 0 ? inTeam : b.Quality != a.Quality ? b.Quality.CompareTo(a.Quality) : b.PetID.CompareTo(a.PetID);
        });
        if (currentID != 0)
            currentIndex = Pets.GetPetIndex(currentID);
    }

    void Select(int id)
    {
        (currentID, currentIndex) = (id, Pets.GetPetIndex(id));
        ShowCurrentPetAttr();
        RefreshSelectMarks();
    }

    void StepPet(int step)
    {
        // Clamp throws when the maximum is below the minimum, as it would be with an empty list.
        if (petList.Count == 0)
            return;
        // At an end the index stays put; from -1, either step lands on the first pet.
        currentIndex = Math.Clamp(currentIndex + step, 0, petList.Count - 1);
        currentID = petList[currentIndex].PetID;
        AudioManager.PlayClickAudio();
        RefreshSelectMarks();
        ShowCurrentPetAttr();
    }

    public void OnClickTeamPet(int position)
    {
        AudioManager.PlayClickAudio();
        // Only a pet the player holds: the panel cannot show any other, and the team toggle would act on one it does not show.
        if (Pets.GetPetIDInCurrentTeam(position) is not 0 and var id && Pets.GetPetData(id) is not null)
            Select(id);
    }

    void RefreshSelectMarks()
    {
        foreach (var cell in petCells.Children.OfType<PetItemButton>())
            cell.SetSelect(currentID);
    }

    void ShowPage(PetPage page)
    {
        var enhance = page == PetPage.Enhance;
        (enhanceView.Active, raiseView.Active) = (enhance, !enhance);
        (petLevelSlider.Active, raiseSlider.Active, raiseProgressLabel.Active) = (enhance, !enhance, !enhance);
        enhancePageButton.SetHighlight(enhance);
        raisePageButton.SetHighlight(!enhance);
    }

    void OnPetOnTeam()
    {
        // A second pet placed quickly restarts the series, so that two do not run together.
        tips?.Cancel();
        tips = StartTask(TeamTips());
    }

    IEnumerable<Wait> TeamTips()
    {
        yield return Wait.Seconds(TipSeconds);
        // Read after the first wait, from the pet selected by then. The three tips follow at about
        // 0.5, 1 and 1.5 seconds; without a level row of three values none appears.
        if (Pets.GetPetData(currentID) is not { } pet
            || L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(pet.Level, pet.Quality)?.GetPetAttr() is not [var strength, var agility, var intellect])
            yield break;
        PopupMessageCanvas.Popup("全队力量+" + strength);
        yield return Wait.Seconds(TipSeconds);
        PopupMessageCanvas.Popup("全队敏捷+" + agility);
        yield return Wait.Seconds(TipSeconds);
        PopupMessageCanvas.Popup("全队智力+" + intellect);
        yield return Wait.Seconds(TipSeconds);
    }
}
