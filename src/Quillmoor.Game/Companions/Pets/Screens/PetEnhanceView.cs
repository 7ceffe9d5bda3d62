/*
 * Fills the level-up page for one pet and handles its buttons. Setup stores the pet's ID and
 * writes the costs, skills, level bar and marks; the refresh handlers look the pet up again by
 * that ID and redo what an event has changed. OnEnhance and OnReset check the pet's state before
 * they go on to a level-up request or an advert. A level-up event starts a timed run of popups,
 * which a newer level-up or hiding the page cancels.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The level-up page: the cost of the next level, the current and next skill, and the next five-level bonus.</summary>
public sealed partial class PetEnhanceView : Widget
{
    const float TipSeconds = 0.5f;

    /// <summary>
    /// The ID is kept rather than the PetData, so each handler reads the pet's present state;
    /// ClearView sets it to 0 for no pet.
    /// </summary>
    int currentID;
    Delay? tips;

    static PetSystemData Pets => PlayerData.Instance.Pet();

    static int Cookies => PlayerData.Instance.Backpack().GetItemCount(ItemID.Petiscuit);

    /// <summary>
    /// Colours just the owned number: 3 of 5 gives a red 3 followed by /5, while 5 of 5 is green.
    /// The colour constant opens the tag that is closed here.
    /// </summary>
    static string Owned(int owned, int needed) => (owned >= needed ? PetCanvas.Green : PetCanvas.Red) + owned + "</color>/" + needed;

    public void Setup(PetData pet)
    {
        currentID = pet.PetID;
        currentSkill.Active = nextSkill.Active = enhanceButton.Active = resetButton.Active = tipsLabel.Active = costArea.Active = true;
        if (L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(pet.Level, pet.Quality) is not { } row)
            return;

        copyCost.Text = Owned(pet.Count, row.GetConsumePetNum());
        cookieCost.Text = Owned(Cookies, row.GetConsumeItemCount());
        HeroUI.SetSprite(cookieIcon, "KV/icon/" + row.GetConsumeItemID(), row.GetConsumeItemID().ToString());
        HeroUI.SetSprite(copyIcon, "KV/icon/" + pet.PetID, pet.PetID.ToString());

        if (L_Pet_Skill.GetPetSkillByID(pet.PetID) is { } skill)
        {
            currentSkill.Setup(pet.SkillLevel, skill.GetDetailBySkillLevel(pet.SkillLevel), "", false);
            // At the highest pet level there is no next skill to show; the minimum below also
            // keeps the looked-up skill level within its limit.
            nextSkill.Active = pet.Level < PetSystemData.MaxPetLevel;
            var next = Math.Min(pet.SkillLevel + 1, PetSystemData.MaxSkillLevel);
            nextSkill.Setup(next, skill.GetDetailBySkillLevel(next), "宠物等级" + pet.SkillLevel * PetSystemData.SkillLevelUpPetLevel + "解锁", true);
        }

        // The bar covers one skill tier. With 20 pet levels a tier and skill level 2, it runs from
        // 20 to 40, so pet level 30 fills half. The cap on top keeps the last tier on show at the
        // highest skill level.
        var top = Math.Min(pet.SkillLevel * PetSystemData.SkillLevelUpPetLevel, PetSystemData.MaxPetLevel);
        var bottom = top - PetSystemData.SkillLevelUpPetLevel;
        (levelBar.Value, levelBar.Text) = ((float)(pet.Level - bottom) / (top - bottom), "");
        // The marks climb from here by BonusStep. With a step of 5, 20 levels a tier and skill
        // level 2, they read 25, 30, 35 and 40, the last matching the bar's top. A start at or
        // past the highest pet level falls back to 65.
        var first = pet.SkillLevel * PetSystemData.SkillLevelUpPetLevel - 15;
        if (first > PetSystemData.MaxPetLevel - 1)
            first = 65;
        for (var i = 0; i < levelMarks.Length; i++)
            levelMarks[i].Text = (first + i * PetData.BonusStep).ToString();

        tipsLabel.Text = pet.GetCurrentLevelExtraAttrStr();
        hintMark.Active = pet.CanEnhance();
        RefreshResetButton(pet.Level);
    }

    /// <summary>
    /// Grey is only a tint: the button still takes clicks, and OnReset answers them at level 1 with
    /// a message.
    /// </summary>
    public void RefreshResetButton(int level) => resetButton.Tint = level <= 1 ? new Colour(0.5f, 0.5f, 0.5f) : Colour.White;

    public void ClearView()
    {
        currentID = 0;
        currentSkill.Active = nextSkill.Active = enhanceButton.Active = resetButton.Active = tipsLabel.Active = costArea.Active = false;
    }

    public void RefreshView()
    {
        if (Pets.GetPetData(currentID) is { } pet)
            Setup(pet);
    }

    /// <summary>
    /// Updates the cookie cost alone, because the other cost is counted from pet.Count and not from
    /// the backpack.
    /// </summary>
    public void RefreshItem()
    {
        if (Pets.GetPetData(currentID) is { } pet && L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(pet.Level, pet.Quality) is { } row)
            cookieCost.Text = Owned(Cookies, row.GetConsumeItemCount());
    }

    /// <summary>
    /// The first failed check decides the message, so a player short of both cookies and copies
    /// hears about the cookies. The request goes out only when every check passes.
    /// </summary>
    public void OnEnhance()
    {
        if (currentID == 0 || Pets.GetPetData(currentID) is not { } pet)
            return;
        if (pet.Level >= PetSystemData.MaxPetLevel)
            PopupMessageCanvas.Popup("宠物已满级");
        else if (L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(pet.Level, pet.Quality) is not { } row)
            return;
        else if (Cookies < row.GetConsumeItemCount())
            PopupMessageCanvas.Popup("宠物饼干不足");
        else if (pet.Count < row.GetConsumePetNum())
            PopupMessageCanvas.Popup("宠物数量不足");
        else
            MainService.Pet.Req5005(pet.PetID);
    }

    public void OnReset()
    {
        if (Pets.GetPetData(currentID) is not { } pet)
            return;
        if (pet.Level <= 1)
        {
            PopupMessageCanvas.Popup("宠物无需重置！");
            return;
        }
        AudioManager.PlayClickAudio();
        WatchAdvertisementUI.ShowAD("重置宠物等级", "重置宠物等级将返还宠物升级材料", "", null, null,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.重置宠物等级, pet.PetID));
    }

    public void OnTips()
    {
        AudioManager.PlayClickAudio();
        if (Template.Find("GUI/AdvancedSys/Pet/PetLevelTipsCanvas")?.Build() is not PetLevelTipsCanvas canvas)
        {
            Log.Error("HeaderBar 无法载入宠物面板预制体");
            return;
        }
        // Each press builds a new canvas, which destroys itself when hidden. Setup can only fill
        // it for a pet that the current ID finds.
        World.Scene.Add(canvas);
        canvas.Setup(currentID);
    }

    public void OnPetLevelUp()
    {
        // Stops the run of the previous level-up, so that two quick ones do not mix their popups.
        tips?.Cancel();
        tips = StartTask(LevelUpTips());
    }

    IEnumerable<Wait> LevelUpTips()
    {
        yield return Wait.Seconds(TipSeconds);
        // The pet is read after the wait, so the popups describe the level it has by then, and a
        // pet that can no longer be found ends the run.
        if (Pets.GetPetData(currentID) is not { } pet)
            yield break;
        var level = pet.Level;
        if (level % PetData.BonusStep == 0)
        {
            if (L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(level, pet.Quality) is not { } bonus)
                yield break;
            if (bonus.GetExtraAttrType() == L_Pet_LevelUp.SkillLevelBonus)
                PopupMessageCanvas.Popup("：宠物技能等级增加" + bonus.GetExtraAttrValue().ToText());
            else if (L_AttributeType.GetAttributeTypeByID(bonus.GetExtraAttrType()) is { } kind)
                PopupMessageCanvas.Popup(kind.Shuxing_type + "+" + (bonus.GetExtraAttrValue() * 100).ToText() + "%");
            else
                yield break;
            yield return Wait.Seconds(TipSeconds);
        }

        // Both rows must hold exactly three attributes, and a missing row fails the pattern too.
        // The popups show the difference between the two levels: 130 after 120 reads +10. A pet
        // outside the current team gets none.
        if (L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(level, pet.Quality)?.GetPetAttr() is not [var s, var a, var i]
            || L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(level - 1, pet.Quality)?.GetPetAttr() is not [var s0, var a0, var i0]
            || !Pets.isPetInCurrentTeam(pet.PetID))
            yield break;
        PopupMessageCanvas.Popup("全队力量+" + (s - s0));
        yield return Wait.Seconds(TipSeconds);
        PopupMessageCanvas.Popup("全队敏捷+" + (a - a0));
        yield return Wait.Seconds(TipSeconds);
        PopupMessageCanvas.Popup("全队智力+" + (i - i0));
        yield return Wait.Seconds(TipSeconds);
    }

    protected override void OnHidden() => tips?.Cancel();
}
