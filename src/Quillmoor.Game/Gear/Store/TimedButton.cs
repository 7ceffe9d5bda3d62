/*
 * Shows a picture, an optional name and the time left, which it asks of a function every frame
 * instead of counting itself. At zero or below it shows the ready text in green and the hint mark.
 * It does not block presses while time is left, so the click action has to check the countdown.
 */
namespace Quillmoor.Game.Gear;

/// <summary>A chest or the free refresh: it counts down, and shows a red dot once it is ready.</summary>
public sealed class TimedButton : Button
{
    readonly Label countdown_text = Label.Value(size: 32);
    readonly HintMark hint_mark = new();
    readonly string readyText;
    readonly Func<int> secondsLeft;

    public TimedButton(string picture, float pictureSize, string name, string readyText, Func<int> secondsLeft) : base(Skin.Dark)
    {
        (this.readyText, this.secondsLeft) = (readyText, secondsLeft);
        (Flow, Gap, CrossAlign, Justify) = (Flow.Row, 16, Align.Centre, Align.Centre);
        this.Holding(
            new Image(picture).Sized(pictureSize),
            new Column(gap: 4) { Label.Value(name, 34).Also(label => label.Active = name != ""), countdown_text }.Wide(144),
            hint_mark);
    }

    /// <summary>
    /// Draws at once, so that no old time is seen before the first frame.
    /// </summary>
    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        // Read once, so that mark, text and colour agree. 3725 seconds give 1:2:5.
        var seconds = secondsLeft();
        hint_mark.Active = seconds <= 0;
        (countdown_text.Text, countdown_text.Colour) = seconds <= 0
            ? (readyText, Colour.Bytes(91, 212, 111))
            : ($"{seconds / 3600}:{seconds % 3600 / 60}:{seconds % 60}", Colour.Bytes(218, 218, 218));
    }
}
