/*
 * Holds one line of text with a caret, and keeps the input method's unfinished syllables apart
 * from it until they are inserted. Typing, editing keys, clicks and assignments to Text work out a
 * new text and caret and pass both to Replace, which stores them and tells Changed if the text
 * differs. The shaped line is cached for drawing and for placing the caret, so whatever alters the
 * text, caret or composition must clear it.
 */
using System.Globalization;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>One line of typed text, with a caret, select-all and the input method's unfinished syllables.</summary>
public class TextInput : Widget
{
    const float FontSize = 32;

    static readonly Skin Resting = Skin.Pill with { Radius = 14 };
    static readonly Skin Focused = Resting.Edged(Theme.Heading, 3);
    static readonly Skin Selection = Skin.Flat(Colour.Hex(0x5f7fd0).WithAlpha(0.6f), 4);

    /// <summary>
    /// The composition is drawn at the caret but is no part of the text, so Changed and EditEnded
    /// never carry it.
    /// </summary>
    string text = "", composition = "";
    /// <summary>
    /// An index in code units into the text, kept on one of the Boundaries when keys or clicks move
    /// it.
    /// </summary>
    int caret;
    bool allSelected;
    (TextBlock Block, float CaretX)? shaped;

    public TextInput(string placeholder = "", int maxLength = int.MaxValue) =>
        (Placeholder, MaxLength, Height, MinSize, Padding) = (placeholder, maxLength, 76, new Vector2(240, 0), (20, 0));

    public string Placeholder { get; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; }

    /// <summary>
    /// Applied to typed characters only, and lets through just the ASCII digits 0 to 9.
    /// </summary>
    public bool DigitsOnly { get; set; }

    /// <summary>Told the new text after every change, whether by the player or by code.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Told the text when the player presses Enter or clicks elsewhere.</summary>
    public Action<string>? EditEnded { get; set; }

    public string Text
    {
        get => text;
        set => Replace(value, value.Length);
    }

    bool HasFocus => UiRoot.FocusedInput == this;

    (TextBlock Block, float CaretX) Shaped => shaped ??= text.Length + composition.Length == 0
        ? (Shape(Placeholder), 0)
        : (new TextBlock([Span(text[..caret]), Span(composition, underlined: true), Span(text[caret..])]),
            Shape(text[..caret] + composition).Size.X);

    // A long text slides left to keep the caret in view.
    float TextLeft => Padding.Left - Math.Max(0, Shaped.CaretX - (BoxSize.X - Padding.Total.X));

    public void SetSilently(string value) => (text, caret, allSelected, shaped) = (value, value.Length, false, null);

    internal void Insert(string typed)
    {
        var (before, after) = allSelected ? ("", "") : (text[..caret], text[caret..]);
        // Room is counted in runes, so a surrogate pair takes one place. With MaxLength 5 and
        // "abc" present, typing "defg" adds "de". A text already over the limit gives a negative
        // room, and Take then yields nothing.
        var room = MaxLength - (before + after).EnumerateRunes().Count();
        var allowed = typed.EnumerateRunes()
            .Where(rune => DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune));
        before += string.Concat(allowed.Take(room));
        composition = "";
        Replace(before + after, before.Length);
    }

    internal void Compose(string unfinished) => (composition, shaped) = (unfinished, null);

    internal void Edit(UiKey key)
    {
        // While syllables are unfinished, the keys belong to the input method.
        if (composition.Length > 0)
            return;

        // With no boundary before the caret this is 0, and next falls back to the caret itself, so
        // Backspace at the start and Delete at the end leave the text as it is. An "e" with a
        // separate accent is one step, so both code units go together.
        var previous = Boundaries().LastOrDefault(index => index < caret);
        var next = Boundaries().FirstOrDefault(index => index > caret, caret);
        switch (key)
        {
            // Must stand before the plain Backspace and Delete cases, which would otherwise take
            // the key and remove one character.
            case UiKey.Backspace or UiKey.Delete when allSelected: Replace("", 0); break;
            case UiKey.Backspace: Replace(text[..previous] + text[caret..], previous); break;
            case UiKey.Delete: Replace(text[..caret] + text[next..], caret); break;
            case UiKey.Left: Replace(text, previous); break;
            case UiKey.Right: Replace(text, next); break;
            case UiKey.Home: Replace(text, 0); break;
            case UiKey.End: Replace(text, text.Length); break;
            // The shaped line stays valid, since selecting moves neither text nor caret.
            case UiKey.SelectAll: allSelected = text.Length > 0; break;
            case UiKey.Enter or UiKey.Escape: UiRoot.FocusedInput = null; break;
        }
    }

    /// <summary>
    /// Drops unfinished syllables without adding them to the text, then reports the text even if it
    /// was not changed.
    /// </summary>
    internal void EndEdit()
    {
        (composition, allSelected, shaped) = ("", false, null);
        Listeners.Tell(EditEnded, text);
    }

    internal override bool Takes(Vector2 point) => true;

    internal override void PointerClicked(Vector2 point)
    {
        UiRoot.FocusedInput = this;
        // Picks the boundary whose drawn x is nearest the click; on a tie the earlier one wins.
        // TextLeft is read before Replace moves the caret, so the click is judged against the line
        // as it was shown.
        Replace(text, Boundaries().MinBy(index => Math.Abs(TextLeft + Shape(text[..index]).Size.X - point.X)));
    }

    // The caret blinks.
    internal override bool AddLook(ref HashCode look) => false;

    protected override void Paint(Painter painter)
    {
        painter.Box(HasFocus ? Focused : Resting, LocalBox);
        // A long text slides out past the padding, and this keeps it off the field's edge.
        painter.Canvas.ClipRect(SKRect.Inflate(LocalBox, -8, 0));
        var (block, caretX) = Shaped;
        var middle = BoxSize.Y / 2;
        if (allSelected)
            painter.Box(Selection, SKRect.Create(TextLeft, middle - 22, block.Size.X, 44));
        var isBlank = text.Length + composition.Length == 0;
        painter.Text(block, new Vector2(TextLeft, middle - block.Size.Y / 2), isBlank ? Theme.Muted with { A = 0.6f } : Theme.Text);
        // Shown for the first 0.6 of each real second.
        if (HasFocus && GameTime.RealAtFrameStart % 1 < 0.6)
            painter.Line(Theme.Heading, 3, new Vector2(TextLeft + caretX, middle - 18), new Vector2(TextLeft + caretX, middle + 18));
    }

    static TextSpan Span(string part, bool underlined = false) => new(part, new TextStyle(FontSize, Underlined: underlined));

    static TextBlock Shape(string part) => new([Span(part)]);

    /// <summary>Where the caret can stand: never inside a character made of several code units.</summary>
    int[] Boundaries() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    /// <summary>
    /// The shaped line is cleared even when only the caret moves, because its split and CaretX
    /// depend on the caret. All state is stored before the listener is told, so it reads the new
    /// Text and may set it again.
    /// </summary>
    void Replace(string newText, int newCaret)
    {
        var changed = newText != text;
        (text, caret, allSelected, shaped) = (newText, newCaret, false, null);
        if (changed)
            Listeners.Tell(Changed, text);
    }
}
