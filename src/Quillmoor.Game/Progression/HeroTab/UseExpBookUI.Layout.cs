namespace Quillmoor.Game.Progression;

public sealed partial class UseExpBookUI
{
    readonly BookCard[] cards;
    readonly Toggle use_10_toggle;
    readonly Label level;
    readonly ExperienceBar experience;

    public UseExpBookUI()
    {
        cards =
        [
            new(ItemID.ExpBook, ItemMetaDataQuery.ExpBookValue, UseExpBook),
            new(ItemID.HighLevelExpBook, ItemMetaDataQuery.HighLevelExpBookValue, UseHighLevelExpBook),
        ];
        Frame("使用经验书", width: 1000, new Column(gap: 28)
        {
            new Row { (level = Label.Value(size: 34)), (experience = new ExperienceBar(height: 44).Grow()) },
            new Grid(columns: 2, gap: 28) { cards },
            (use_10_toggle = new Toggle($"每次使用{Batch}本经验书").Aligned(Align.Start)),
        });
    }

    sealed class BookCard : Well
    {
        readonly Widget picture;
        readonly Label count;
        readonly Button button;

        public BookCard(ItemID book, int value, Action use) : base(gap: 14, padding: 28, align: Align.Centre)
        {
            var kind = ItemMetaDataQuery.GetItem(Book = book)!;
            this.Holding(
                picture = new Stack
                {
                    new Image(ItemMetaDataQuery.QualityBackground(kind.quality)),
                    new Image(kind.sprite_file).Padded(16),
                    (count = Label.Badge(size: 32).At(Anchor.BottomRight, 12, 4)),
                }.Sized(176),
                Label.Heading(kind.name),
                Label.Muted($"获得{value}经验"),
                button = Button.Gold("使用").Named($"{book}").OnClick(use));
            button.Add(new LongPressButton(use));
        }

        public ItemID Book { get; }

        public void Show(int held, bool usable) =>
            (count.Text, button.Interactable, picture.Tint) = (held.ToString(), usable, usable ? Colour.White : Colour.Grey);
    }
}
