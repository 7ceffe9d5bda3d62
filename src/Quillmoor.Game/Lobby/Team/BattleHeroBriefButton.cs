namespace Quillmoor.Game.Lobby;

/// <summary>A hero in the lobby's list, with what the hero would add to a battle's gains.</summary>
public sealed class BattleHeroBriefButton : Button
{
    readonly Image toggle = new Image("Icons/Tick").Sized(44).At(Anchor.TopRight, 12, 10).Hidden();
    readonly Label worldBossTag = Label.Badge("已挑战").Padded((8, 0)).Skinned(Skin.RedFill).At(Anchor.Bottom).Hidden();

    public BattleHeroBriefButton(HeroData hero) : base(Skin.Well)
    {
        var kind = HeroMetaDataQuery.GetHeroMetaData(hero.hero_id);
        var hero_icon = new Image(Sprite.Load(kind.SpriteFile, kind.SpriteName)).Padded(4).Skinned(Skin.Cell);
        var name_and_level = Label.Value($"<color=#A3BAEE>{kind.Name}  <size=80%><color=#C4C4C4>等级:{hero.Level()}", size: 32);
        var bouns_text = Label.Muted(BonusText(RewardBonuses.OfHero(hero)), size: 24).OneLine();
        Add(new Row(gap: 14, padding: 10)
        {
            new Stack { hero_icon, worldBossTag }.Sized(96),
            new Column(gap: 4) { name_and_level, bouns_text }.Grow(),
        });
        Add(toggle);
    }

    /// <summary>The hero stands in the current preset.</summary>
    public bool ToggleOn
    {
        get => toggle.Active;
        set => (toggle.Active, Skin) = (value, value ? Skin.SelectedWell : Skin.Well);
    }

    public void ShowWorldBossTag(bool show) => worldBossTag.Active = show;

    static string BonusText(RewardBonuses own)
    {
        if (!Data.Wall)
            return $"经验+{own.Experience.ToPercent()}, 金币+{own.Coin.ToPercent()}";
        var all = RewardBonuses.OfPlayer() + own;
        return $"经验+{all.Experience.ToPercent()}  金币+{all.Coin.ToPercent()}  声望+{all.Prestige.ToPercent()}";
    }
}
