namespace Quillmoor.Game.Shop;

public sealed partial class InAppPurchaseCanvas
{
    readonly Column tabColumn = new(gap: 10);
    readonly Stack contents = new();
    readonly Label guid_text = Label.Muted("", 26).Centred();

    // Over the room of the main tabs' screens, as the event hub stands.
    void Lay()
    {
        this.Named("InAppPurchase").At(Anchor.TopLeft, 20, 134).Sized(2160, 920);
        Add(new Panel(gap: 16)
        {
            new Row(gap: 16)
            {
                Label.Heading("商城"),
                new Spacer(),
                Button.Of(Symbol.Close, Skin.Red, 72).Named("CloseShop").Also(close => close.Clicked = Hide),
            }.Tall(72),
            new Row(gap: 20, align: Align.Stretch)
            {
                new Column(gap: 12) { tabColumn.Grow(), guid_text.Tall(80) }.Wide(280),
                new Well(padding: (20, 16)) { contents.Grow() }.Grow(),
            }.Grow(),
        }.Grow());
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
