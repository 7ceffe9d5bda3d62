namespace Quillmoor.Game.Progression;

/// <summary>The frame of one tier of sprite stones and of how many of them are set aside; the potential panel fills and binds its parts.</summary>
sealed class StoneConversionRow : Row
{
    public readonly Label stoneText = Label.Value(), countText = Label.Value(size: 34).Centred();
    public readonly Button minus10Button = Button.Dark("清空").Small().AtLeast(110, 62), minus1Button = Button.Of(Symbol.Minus, side: 62);
    public readonly Button add1Button = Button.Of(Symbol.Plus, side: 62), add10Button = Button.Dark("全部").Small().AtLeast(110, 62);

    public StoneConversionRow(ItemID stone) : base(gap: 24, padding: (24, 12))
    {
        this.Named(stone.ToString()).Skinned(Skin.Well).Holding(
            new Column(gap: 12)
            {
                stoneText,
                new Row(gap: 10) { minus10Button, minus1Button, countText.Grow(), add1Button, add10Button },
            }.Grow());
    }
}
