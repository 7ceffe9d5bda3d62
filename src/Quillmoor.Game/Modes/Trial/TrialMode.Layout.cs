namespace Quillmoor.Game.Modes;

public sealed partial class TrialMode
{
    private readonly Label level_description = new(size: Theme.SmallSize);
    private readonly MultiplePicker multipleComp = new(BattleUI.Mode.TrialMode);
    private readonly Row prize_cells = new(gap: 12);

    public TrialMode() : base(BattleUI.Mode.TrialMode, current_level_key)
    {
        var level_detail_button = Button.Blue("详情").Small().OnClick(ShowLevelDetails);
        Add([
            new Row { LevelPicker, new Spacer(), multipleComp, level_detail_button },
            Scenery(LineUp(TrialEnemyBuilder.Bosses.Select(pair => pair[0]), block => 124 + 14 * block)).Grow(),
            new Row(padding: 16) { level_description.Grow(), prize_cells }.AtLeast(height: 200).Skinned(Skin.Well),
        ]);
    }

    private static Stack Cell(Sprite? ground, Sprite? picture, string count) => new Stack
    {
        new Image(ground),
        new Image(picture).Padded(10),
        Label.Badge(count).At(Anchor.BottomRight, 8, 3),
    }.Sized(RewardSize);

    private static Stack Cell(string icon, int amount) =>
        Cell(ItemMetaDataQuery.QualityBackground(ItemQuality.Normal), Sprite.Load(icon), BattleText.缩写数字(amount));

    /// <summary>Pictures what the next pass of the level would give.</summary>
    private void ShowPrize(TrialPrize prize)
    {
        prize_cells.DestroyChildren();
        foreach (var lot in prize.Lots.OfType<GearLot>())
            prize_cells.Add(Cell(EquipmentMetaDataQuery.QualityBackground(lot.Quality), Sprite.Load("Icons/ChestGold"), $"x{lot.Count}"));
        foreach (var lot in prize.Lots.OfType<ItemLot>())
            prize_cells.Add(Reward((int)lot.Shown, lot.Count));

        if (prize.Hero is { } id && HeroMetaDataQuery.GetHeroMetaData(id) is { } hero)
            prize_cells.Add(new Image(Sprite.Load(hero.SpriteFile, hero.SpriteName)).Sized(150).Padded(6).Skinned(Skin.SelectedCell));
        if (prize.Coins > 0)
            prize_cells.Add(Cell("Icons/Coin", prize.Coins));
        if (prize.Experience > 0)
            prize_cells.Add(Cell("Icons/Exp", prize.Experience));
    }
}
