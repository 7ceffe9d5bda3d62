namespace Quillmoor.Game.Shop;

/// <summary>A pack's cell: its name, what it holds, and the price button with the limit.</summary>
public sealed class DailyPackage : Column
{
    string payID = "";

    public DailyPackage() : base(gap: 10)
    {
        this.Padded((16, 10)).Skinned(Skin.Panel).AtLeast(440, 320).Wide(440).Named("DailyPackage");
        this.Holding(
            new Stack { (name_text = Label.Heading().Centred()), (hint_mark = new HintMark().Hidden()) }.Tall(44),
            (content = new Grid(3, gap: 8)).Grow(),
            // Blue, as the VIP cards' buttons: the prices come in light grey, which is lost on gold; a sold-out pack greys of itself.
            (button = new Button(Skin.Blue) { (price_text = new Label("", 28).Centred()) }.Tall(72)));
    }

    public Label name_text { get; }
    public HintMark hint_mark { get; }
    public Grid content { get; }
    public Label price_text { get; }
    public Button button { get; }

    public void SetUp(string name, IEnumerable<PurchaseEntryData> entries, string productId)
    {
        name_text.Text = name;
        hint_mark.Active = false;
        payID = productId;
        button.Interactable = false;
        content.DestroyChildren();
        foreach (var entry in entries)
            content.Add(new PurchaseRewardEntry()).SetUp(entry);
    }

    public void SetPriceAndButton(string text, bool enabled) => (price_text.Text, button.Interactable) = (text, enabled);

    public void SetHintVisible(bool visible) => hint_mark.Active = visible;

    public string GetPayID() => payID;
}
