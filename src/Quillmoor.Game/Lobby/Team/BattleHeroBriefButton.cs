/*
 * Builds a list row with empty labels, which SetUp then fills from a hero's data, returning the
 * button itself so that calls can be chained. The texts are a snapshot: a later change of level or
 * bonuses shows only after another SetUp. The tick and the world boss tag start hidden and are
 * switched by their own members, which SetUp leaves alone.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>A hero in the lobby's list, with what the hero would add to a battle's gains.</summary>
public sealed class BattleHeroBriefButton : Button
{
    readonly Image toggle = new Image("Icons/Tick").Sized(44).At(Anchor.TopRight, 12, 10).Hidden();
    readonly Image worldBossTag = new Image("Icons/WorldBoss").Sized(44).At(Anchor.BottomLeft, -6, -6).Hidden();
    readonly Image hero_icon = new Image().Padded(4).Skinned(Skin.Cell);
    readonly Label name_and_level = Label.Value("", size: 32), bouns_text = Label.Muted("", size: 24).OneLine();

    public BattleHeroBriefButton() : base(Skin.Well)
    {
        Add(new Row(gap: 14, padding: 10)
        {
            new Stack { hero_icon, worldBossTag }.Sized(96),
            new Column(gap: 4) { name_and_level, bouns_text }.Grow(),
        });
        Add(toggle);
    }

    public BattleHeroBriefButton SetUp(HeroData hero)
    {
        var kind = HeroMetaDataQuery.GetHeroMetaData(hero.hero_id);
        hero_icon.Sprite = Sprite.Load(kind.SpriteFile, kind.SpriteName);
        name_and_level.Text = $"<color=#A3BAEE>{kind.Name}  <size=80%><color=#C4C4C4>等级:{hero.Level()}";
        bouns_text.Text = BonusText(RewardBonuses.OfHero(hero));
        return this;
    }

    /// <summary>The hero stands in the current preset.</summary>
    public bool ToggleOn
    {
        get => toggle.Active;
        set => toggle.Active = value;
    }

    public void ShowWorldBossTag(bool show) => worldBossTag.Active = show;

    static string BonusText(RewardBonuses own)
    {
        if (!Data.Wall)
            return $"经验+{own.Experience.ToPercent()}, 金币+{own.Coin.ToPercent()}";
        // Fractions are added, not multiplied: a shared 0.2 and the hero's own 0.1 come to 0.3.
        // Prestige is the shared part alone, as OfHero gives 0 for it.
        var all = RewardBonuses.OfPlayer() + own;
        return $"经验+{all.Experience.ToPercent()}  金币+{all.Coin.ToPercent()}  声望+{all.Prestige.ToPercent()}";
    }
}
