namespace Quillmoor.Game.Progression;

/// <summary>The hero tab: the list of heroes, and the selected one with its equipment, properties and skills.</summary>
public sealed partial class HeroUI : TabScreen
{
    List<HeroData> hero_list = [];

    /// <summary>The place in the list, which the list keeps when it is built again on showing.</summary>
    int current_hero_index;

    static PlayerData Player => PlayerData.Instance;

    /// <summary>Puts a sprite of a sheet on an image. If there is no such sprite, the image stays as it is.</summary>
    public static void SetSprite(Image image, string file, string name)
    {
        if (ResourcesLoader.LoadSubSprite(file, name) is not { } sprite)
            return;
        image.Sprite = sprite;
        KvTool.AdjustRatio(image);
    }

    public static bool HeroHasOperationHint(HeroData hero) => UnusedSkillPoints(hero) > 0 || RebirthDetail.HeroHasOperationHint(hero);

    public override bool HasOperationHint() => AwakenSynthesisCanvas.HasRed || Player.AllHeroesData().Exists(HeroHasOperationHint);

    public HeroData GetCurrentHeroData() => hero_list[current_hero_index];

    public void ShowHero(HeroID id)
    {
        foreach (var (index, hero) in hero_list.Index().ToList())
        {
            if (hero.hero_id == id)
                SwitchToHero(index);
        }
    }

    public void SwitchToHero(int index)
    {
        var hero = hero_list[index];
        if (!hero.IsUnlocked())
        {
            PopupMessageCanvas.Popup(HeroMetaDataQuery.GetHeroMetaData(hero.hero_id).UnlockCondition ?? "");
        }
        else if (index != current_hero_index)
        {
            current_hero_index = index;
            Player.currentSelecltHeroId = hero.hero_id;
            Redraw();
            SetupAwakenFor(hero);
            AwakenData.CheckHeroWearRed((int)hero.hero_id);
        }
    }

    /// <summary>Draws everything about the selected hero afresh.</summary>
    public void SetupHeroData()
    {
        var hero = GetCurrentHeroData();
        Player.currentSelecltHeroId = hero.hero_id;
        if (HeroMetaDataQuery.FindHeroMetaData(hero.hero_id) is { } kind)
        {
            hero_name.Text = kind.Name;
            SetSprite(hero_sprite, kind.SpriteFile, kind.SpriteName);
        }
        SetupLevel(hero);
        SetupEquipment(hero);
        rebirth_hint_mark.Active = RebirthDetail.HeroHasOperationHint(hero);
        WithSample(this, hero, sample =>
        {
            SetupProperties(sample);
            SetupSkills(sample.data_in_battle);
        });
        rebirth_detail_canvas.Setup(hero);
        potential_detail_canvas.UpdatePotential3Toggles();
        skill_detail_canvas.UpdateUI();
        isWearAwakenRefresh = false;
    }

    /// <summary>Lends a hero that never fights, to read the numbers that a battle would use.</summary>
    internal static void WithSample(SceneObject holder, HeroData hero, Action<Hero> read)
    {
        if (HeroFactory.Create(holder, hero) is not { } sample)
            return;
        read(sample);
        sample.Remove();
    }

    protected override void OnCreated()
    {
        equipment_detail_list_view.Setup(Unequip, Equip);
        skill_detail_canvas.on_close = SetupHeroData;
        potential_detail_canvas.SetDisableAction(SetupHeroData);
        rebirth_detail_canvas.SetDisableAction(SetupHeroData);
        Add(new Listen(OnHeroesChanged, EventName.Refresh_Hero));
        MainService.Activity.req7000("0");
        AwakenData.CheckSynthesisRed();
        SetupAwaken();
    }

    protected override void OnShown()
    {
        Redraw();
        MainService.Hero.RequestHeroesOnce();
        MainService.TriggerPackService.OpenTriggerPackUI();
    }

    /// <summary>
    /// Draws the selected hero again. A hero unlocked by this push still stands among the locked ones in the list, and a switch to
    /// it would build the list again with the hero moved up and the place kept, selecting the locked hero that now stands there.
    /// So then the list is built again here, keeping the hero that was selected.
    /// </summary>
    void OnHeroesChanged()
    {
        if (listButtons.Any(button => button.ShowsStaleLock))
        {
            var selected = GetCurrentHeroData();
            SetupHeroListView();
            current_hero_index = hero_list.IndexOf(selected);
            foreach (var (button, hero) in listButtons.Zip(hero_list))
                button.SetHighlight(hero == selected);
        }

        SetupHeroData();
    }

    void Redraw()
    {
        SetupHeroListView();
        SetupHeroData();
    }

    public void SetupHeroListView()
    {
        var team = Player.TeamSettings(Player.CurrentTeamIndex) ?? [];
        hero_list = [.. team.Select(Player.GetHeroDataByID).OfType<HeroData>().Union(Player.AllHeroesData().OrderBy(hero => !hero.IsUnlocked()))];
        foreach (var (button, hero) in listButtons.Zip(hero_list))
        {
            button.SetUp(hero, inTeam: team.Contains(hero.hero_id));
            button.SetHighlight(hero == GetCurrentHeroData());
        }
    }

    void SetupLevel(HeroData hero)
    {
        var rebirth = hero.RebirthLevel();
        level_text.Text = $"等级:{hero.Level()}" + (rebirth > 0
            ? $" <size=80%>{EquipmentFilterCanvas.ColorText(RebirthLevelUI.RebirthLevelColor(rebirth))}[{RebirthLevelUI.RebirthLevelText(rebirth)}]"
            : "");
        var needed = LevelUtil.LevelUpExprience(hero.Level());
        exprience_text.Text = $"{hero.Exprience()}/{needed}";
        exprience_bar.Value = (float)hero.Exprience() / needed;
    }

    /// <summary>Steps back over the locked heroes at the end of the list to the last one unlocked.</summary>
    public void PreviousHero()
    {
        var index = current_hero_index;
        do
            index = (index + hero_list.Count - 1) % hero_list.Count;
        while (!hero_list[index].IsUnlocked() && index != current_hero_index);
        SwitchToHero(index);
    }

    /// <summary>The locked heroes close the list, so stepping onto one starts it again.</summary>
    public void NextHero()
    {
        var index = (current_hero_index + 1) % hero_list.Count;
        SwitchToHero(hero_list[index].IsUnlocked() ? index : 0);
    }

    public void UseExpBook() => use_exp_book_canvas.Setup(GetCurrentHeroData(), SetupHeroData);

    public void OpenPotentialCanvas()
    {
        if (HasReachedTopLevel("潜能", $"潜能提升需要英雄达到{LevelUtil.MaxHeroLevel()}级，请将英雄升级到{LevelUtil.MaxHeroLevel()}级后再操作。"))
            potential_detail_canvas.Setup(GetCurrentHeroData());
    }

    public void OpenRebirthDetailCanvas()
    {
        if (!HasReachedTopLevel("转生", "转生提升需要英雄达到60级，请将英雄升级到60级后再操作。"))
            return;
        rebirth_detail_canvas.Setup(GetCurrentHeroData());
        rebirth_detail_canvas.Show();
    }

    /// <summary>Tells the player if the hero has not.</summary>
    bool HasReachedTopLevel(string feature, string refusal)
    {
        if (GetCurrentHeroData().IsMaxLevel() || GetCurrentHeroData().RebirthLevel() > 0)
            return true;
        MessageBox.Message(feature, refusal);
        return false;
    }
}
