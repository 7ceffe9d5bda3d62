namespace Quillmoor.Game.Shop;

/// <summary>A pack's cell: its name, what it holds, and the price button with the limit.</summary>
public sealed class DailyPackage : Column
{
    string payID = "";

    public DailyPackage() : base(gap: 10)
    {
        this.Padded((18, 16)).Skinned(Skin.Panel).Sized(520, 500).Named("DailyPackage");
        this.Holding(
            new Stack { (name_text = Label.Heading().Centred()), (hint_mark = new HintMark().Hidden()) }.Tall(60),
            (content = new Column(gap: 4)).Grow(),
            (button = new Button(Skin.Gold) { (price_text = new Label("", 30).Centred()) }.Tall(110)));
    }

    public Label name_text { get; }
    public HintMark hint_mark { get; }
    public Column content { get; }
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
