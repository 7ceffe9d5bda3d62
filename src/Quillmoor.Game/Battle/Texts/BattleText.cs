using System.Globalization;

namespace Quillmoor.Game.Battle;

/// <summary>A text that floats over the field: it rises, swells and shrinks, fades, and goes back to its pool.</summary>
public sealed class BattleText : Component
{
    public const float default_duration = 0.3f;
    public const float default_y_speed = 0.6f;

    private const float ShrinkFrom = 0.15f;
    private const float RestingScale = 1.2f;

    private float disappear_timer;
    private float y_speed;
    private bool dynamic_scale;
    private bool move_up;
    private int frame_count;
    private float 积累timer;
    private Action? disappear_action;

    /// <summary>Its place in the canvas's list of shown texts, or -1 while it is put away.</summary>
    internal int ShownAt { get; set; } = -1;

    public WorldText Label { get; } = new() { SortingOrder = Depth.Texts };

    /// <summary>1500000 reads "1.5M". A unit begins only above its own value, so 1000 stays "1000".</summary>
    public static string 缩写数字(long number) => 缩写数字((double)number);

    public static string 缩写数字(double number)
    {
        Span<char> text = stackalloc char[40];
        var (value, unit, format) = number switch
        {
            > 1e9 => (number / 1e9, 'B', "0.#"),
            > 1e6 => (number / 1e6, 'M', "0.#"),
            > 1e3 => (number / 1e3, 'K', "0.#"),
            _ => (number, '\0', "R"),
        };
        if (!value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture))
            return Abbreviated(value, unit, format);
        ReadOnlySpan<char> digits = text[..length];
        if (digits is ['-', .. var rest] && rest.IndexOfAnyExcept('0', '.') < 0)
            digits = rest;
        if (unit != '\0')
        {
            digits.CopyTo(text);
            text[digits.Length] = unit;
            digits = text[..(digits.Length + 1)];
        }

        // A crowd's numbers repeat, and each hit wants one: each text is made once and found again by its characters.
        lock (numbers)
        {
            if (numbers_by_chars.TryGetValue(digits, out var known))
                return known;
            // A full set starts over, so that the numbers of the battle under way are the ones kept.
            var made = digits.ToString();
            if (numbers.Count >= KeptNumbers)
                numbers.Clear();
            numbers.Add(made);
            return made;
        }
    }

    private const int KeptNumbers = 2048;
    private static readonly HashSet<string> numbers = [];
    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> numbers_by_chars = numbers.GetAlternateLookup<ReadOnlySpan<char>>();

    private static string Abbreviated(double value, char unit, string format) => unit == '\0' ? value.ToText(format) : value.ToText(format) + unit;

    public static string 千位分隔数字(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    public void Initialize()
    {
        Object.LocalScale = new Vector2(RestingScale);
        frame_count = 0;
        积累timer = 0;
        // Text, colour, size and boldness stay as the last user left them, until the new one sets its own.
        SetUpParams(default_duration, true, true, default_y_speed);
    }

    public void SetUpDamage(long damage, bool critical)
    {
        if (!critical)
        {
            Write(缩写数字(damage), BattleTextCanvas.PlainColour, 30);
            return;
        }

        Write(缩写数字(damage), new Colour(1, 0.3137255f, 0), 36);
        SetBold();
        disappear_timer = 0.4f;
    }

    public void SetUpParams(float duration, bool dynamicScale, bool moveUp, float ySpeed) =>
        (disappear_timer, dynamic_scale, move_up, y_speed) = (duration, dynamicScale, moveUp, ySpeed);

    public void SetBold() => Label.IsBold = true;

    public void SetDisappearAction(Action action) => disappear_action = action;

    public void Write(string text, Colour colour, float size) => (Label.Text, Label.Colour, Label.FontSize) = (text, colour, size);

    protected override void OnFrame()
    {
        if (move_up)
            Position += new Vector2(0, GameTime.Delta * y_speed);

        // Size and fade move on every other frame, with the time of both.
        积累timer += GameTime.Delta;
        if (++frame_count % 2 == 0)
            return;

        var time = 积累timer;
        积累timer = 0;
        if (dynamic_scale)
            Object.LocalScale *= 1 + (disappear_timer > ShrinkFrom ? time : -time) * 1.5f;

        disappear_timer -= time;
        if (disappear_timer >= 0)
            return;

        Label.Colour = Label.Colour.WithAlpha(Label.Colour.A - 3 * time);
        if (Label.Colour.A <= 0)
            disappear_action?.Invoke();
    }

    [Template(BattleTextCanvas.TextPath)]
    private static SceneObject Build()
    {
        var text = new BattleText();
        return new SceneObject().With(text, text.Label);
    }
}
