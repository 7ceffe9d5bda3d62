/*
 * Builds the experience book popup: two cards side by side, ordinary books first, and the batch
 * toggle below them. The fields that UseExpBookUI fills are taken from the cards, so its refresh
 * code never handles a card itself.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class UseExpBookUI
{
    readonly BookCard[] cards;
    readonly Label exp_book_description, exp_book_count, high_level_exp_book_description, high_level_exp_book_count;
    readonly Button use_exp_book_button, use_high_level_book_button;
    readonly Toggle use_10_toggle;
    readonly Widget exp_book_disabled_foreground, high_level_exp_book_disabled_foreground;

    public UseExpBookUI()
    {
        // The order is fixed by the assignments that follow: cards[0] feeds the exp_book fields
        // and cards[1] the high_level ones. Swapping the two would show each count on the wrong
        // book.
        cards =
        [
            new(ItemID.ExpBook, UseExpBook),
            new(ItemID.HighLevelExpBook, UseHighLevelExpBook),
        ];
        (exp_book_description, exp_book_count, use_exp_book_button) = (cards[0].description, cards[0].count, cards[0].button);
        (high_level_exp_book_description, high_level_exp_book_count, use_high_level_book_button) =
            (cards[1].description, cards[1].count, cards[1].button);
        (exp_book_disabled_foreground, high_level_exp_book_disabled_foreground) = (cards[0].disabled, cards[1].disabled);
        // The toggle's text takes its number from Batch, the same constant that UseExpBook spends.
        Frame("", width: 1000, new Column(gap: 28)
        {
            new Grid(columns: 2, gap: 28) { cards },
            (use_10_toggle = new Toggle($"每次使用{Batch}本经验书").Aligned(Align.Start)),
        });
    }

    sealed class BookCard : Well
    {
        /// <summary>
        /// A dark cover laid over the picture, last in the stack; UpdateCountAndButton shows it
        /// when the button cannot be used.
        /// </summary>
        public readonly Widget picture, disabled;
        public readonly Label count, description = Label.Muted("");
        public readonly Button button;

        public BookCard(ItemID book, Action use) : base(gap: 14, padding: 28, align: Align.Centre)
        {
            var kind = ItemMetaDataQuery.GetItem(book)!;
            this.Holding(
                picture = new Stack
                {
                    new Image(ItemMetaDataQuery.QualityBackground(kind.quality)),
                    new Image(kind.sprite_file).Padded(16),
                    (count = Label.Badge(size: 32).At(Anchor.BottomRight, 12, 4)),
                    (disabled = new Widget().Named($"{book}Disabled").Skinned(Skin.Flat(Colour.Black.WithAlpha(0.55f), 12))),
                }.Sized(176),
                description,
                button = Button.Gold("使用").Named($"{book}").OnClick(use));
            // Holding the button runs the same action as a click, so the action must check its own
            // conditions on each run.
            button.Add(new LongPressButton(use));
        }
    }
}
