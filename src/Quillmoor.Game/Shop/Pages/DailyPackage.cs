namespace Quillmoor.Game.Shop;

/// <summary>A pack's cell: its name, what it holds, and the price button with the limit.</summary>
public sealed class DailyPackage : Column
{
    string payID = "";
    readonly Func<PurchaseRewardEntry> purchase_reward_entry_pf = () => new PurchaseRewardEntry();

    public DailyPackage() : base(gap: 10)
    {
        this.Padded((8, 12)).Skinned(Skin.Panel).AtLeast(400, 320).Named("DailyPackage");
        this.Holding(
            (name_text = Label.Heading().Centred()).Tall(44),
            new Spacer(),
            content = new Shelf(4, gap: 6, cellWidth: 128),
            new Spacer(),
            // Deep blue: the prices come in light grey, which is lost on gold and pale on a brighter blue; a sold-out pack greys of itself.
            (button = new Button(Skin.DeepBlue) { (price_text = new Label("", 28).Centred()) }.Tall(72).Wide(400).Aligned(Align.Centre)),
            // On the cell's corner: at the end of the name's row it stood off in the air, away from the text.
            hint_mark = new HintMark().Hidden());
        // The shop's presses are silent, but for its diamond page tab.
        button.Sounds = false;
    }

    public Label name_text { get; }
    public HintMark hint_mark { get; }
    public Shelf content { get; }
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
            content.Add(purchase_reward_entry_pf()).SetUp(entry);
    }

    public void SetPriceAndButton(string text, bool enabled) => (price_text.Text, button.Interactable) = (text, enabled);

    public void SetHintVisible(bool visible) => hint_mark.Active = visible;

    public string GetPayID() => payID;
}
