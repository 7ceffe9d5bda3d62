namespace Quillmoor.Game.Progression;

/// <summary>Presents a hero that the player has just won.</summary>
[Template(TemplatePath)]
public sealed class UnlockHeroUI : Popup
{
    const string TemplatePath = "GUI/UnlockHeroCanvas";

    readonly Image hero_sprite;
    readonly Label hero_name_text;
    HeroID hero_id;
    bool switch_to_hero_ui;

    public UnlockHeroUI() => Frame("", width: 900, new Column
    {
        (hero_sprite = new Image().Sized(440)).Aligned(Align.Centre),
        (hero_name_text = Label.Title()),
    });

    /// <summary>Unlocks the hero's record and shows it, unless it is unlocked already.</summary>
    /// <param name="switchToHeroUI">Closing the popup leads to the hero on the hero tab.</param>
    public static void TryToUnlockHero(HeroData? hero, bool switchToHeroUI)
    {
        if (hero is null || hero.IsUnlocked())
            return;
        var popup = ResourcesLoader.Get<Template>(TemplatePath)!.Create<UnlockHeroUI>();
        popup.Setup(hero);
        popup.switch_to_hero_ui = switchToHeroUI;
    }

    public override void Close()
    {
        base.Close();
        if (!switch_to_hero_ui)
            return;
        HeaderBar.instance.OpenHeroUI();
        HeaderBar.instance.GetHeroUI().ShowHero(hero_id);
    }

    public void Setup(HeroData hero)
    {
        var (player, kind) = (PlayerData.Instance, HeroMetaDataQuery.GetHeroMetaData(hero.hero_id));
        (hero_id, hero_name_text.Text) = (hero.hero_id, kind.Name);
        HeroUI.SetSprite(hero_sprite, kind.SpriteFile, kind.SpriteName);
        player.UnlockHero(hero);
        AudioManager.PlayUnlockHeroAudio();
        if (!player.ContainsTutorialStep(TutorialStep.UnlockHero))
            player.AddTutorialStep(TutorialStep.UnlockHero);
    }
}
