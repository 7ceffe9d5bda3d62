namespace Quillmoor.Game.Shop;

public sealed partial class InAppPurchaseCanvas
{
    readonly Column tabColumn = new(gap: 10);
    readonly Stack contents = new();
    readonly Label guid_text = Label.Muted("", 26).Centred();

    /// <summary>The cross that closes the shop; Esc presses it.</summary>
    public Button CloseButton { get; } = Button.Of(Symbol.Close, Skin.Red, 72).Named("CloseShop");

    // It opens over the current tab and stays when the bar changes tabs, so it covers the bar and the tab column too: a tab pressed
    // beside it would open out of sight below it.
    void Lay()
    {
        (Skin, CloseButton.Clicked, CloseButton.Sounds) = (Skin.Dim, Hide, false);
        this.Named("InAppPurchase");
        Add(new Panel(gap: 16)
        {
            new Row(gap: 16, justify: Align.End) { CloseButton }.Tall(72),
            new Row(gap: 20, align: Align.Stretch)
            {
                new Column(gap: 12) { tabColumn.Grow(), guid_text.Tall(80) }.Wide(280),
                new Well(padding: (20, 16)) { contents.Grow() }.Grow(),
            }.Grow(),
        }.Sized(2160, 920).At(Anchor.Centre));
    }

    ShopTab MakeTab(string title, Widget? content)
    {
        var text = Label.Value(title, 34).Centred();
        var hint = new HintMark().Hidden();
        var button = tabColumn.Add(new Button(Skin.Dark) { text, hint }.Tall(72));
        if (content is null)
        {
            // A tab whose page is not in this build stays out of sight.
            button.Active = false;
        }
        else
        {
            content.Active = false;
            contents.Add(content);
        }

        return new ShopTab(button, hint, text, content);
    }
}
