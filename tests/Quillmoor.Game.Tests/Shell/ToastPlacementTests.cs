/*
 * Checks where toasts appear and that they stay clear of whatever the player is using. Open puts
 * an input or a message box where a toast would rest, Toasts reads the boxes of the toasts on
 * screen, and Journey gives a toast's first and last place. Positions are read only after a step
 * of the world, and canvas Y grows downwards, so rising means a smaller Y.
 */
using SkiaSharp;

namespace Quillmoor.Game.Tests.Shell;

public class ToastPlacementTests
{
    public ToastPlacementTests()
    {
        World.Begin(1);
        Template.RegisterAll(typeof(MessageBox).Assembly);
    }

    [Fact]
    public void With_nothing_in_use_a_toast_rises_from_below_the_middle_through_it()
    {
        PopupMessageCanvas.Popup("登录成功");
        var (first, last) = Journey(1.1);
        Assert.True(first.MidY > Camera.CanvasSize.Y / 2, $"starts at {first}");
        Assert.True(last.MidY < first.MidY - 100, $"rises to {last}");
        Assert.Equal(Camera.CanvasSize.X / 2, first.MidX, 1);
    }

    /// <summary>
    /// Open compares these strings word for word, and one it does not know falls through to the
    /// input that is not clicked, so change them in both places together.
    /// </summary>
    public static TheoryData<string> InUse => ["an input being typed in", "an input in reach", "a popup in front"];

    [Theory]
    [MemberData(nameof(InUse))]
    public void A_toast_keeps_clear_of_what_is_in_use_all_the_way_up(string what)
    {
        var kept = Open(what);
        PopupMessageCanvas.Popup("今日改名次数已用完");
        PopupMessageCanvas.Popup("已放入背包");
        // 55 frames of 0.02 make 1.1 seconds. Each toast is checked on each frame, because a clear
        // starting place does not prove that the way up is clear.
        for (var frame = 0; frame < 55; frame++)
        {
            World.Step(0.02);
            foreach (var box in Toasts())
                Assert.False(box.IntersectsWith(kept.CanvasBounds), $"at frame {frame} the toast at {box} covers {kept.CanvasBounds}");
        }
    }

    [Fact]
    public void A_toast_moves_out_of_the_way_of_a_popup_that_opens_under_it()
    {
        PopupMessageCanvas.Popup("领取成功");
        World.Step(0.02);
        // The toast is already placed when the box opens, so it has a single step to get out of
        // the way.
        var frame = Open("a popup in front");
        World.Step(0.02);
        Assert.False(Toasts().Single().IntersectsWith(frame.CanvasBounds));
    }

    /// <summary>Opens something the player is using, right where a toast would rest, and gives back its box.</summary>
    static Widget Open(string what)
    {
        if (what == "a popup in front")
        {
            MessageBox.Message("提示", "每日只能解锁10次背包容量");
            // The box that counts is the first part with the panel skin, not the bounds of the
            // MessageBox widget itself.
            return UiQuery.All<Widget>(UiQuery.Find<MessageBox>()).First(part => part.Skin == Skin.Panel);
        }

        var input = new TextInput("请输入新的名字").Wide(900);
        World.Scene.Add(new Widget { input.At(Anchor.Centre, y: -60) });
        // The click is the only difference between the input being typed in and the one merely in
        // reach.
        if (what == "an input being typed in")
            UiQuery.Click(input);
        return input;
    }

    /// <summary>
    /// A toast's box is its first part with a skin, for the same reason as in Open.
    /// </summary>
    static List<SKRect> Toasts() =>
        [.. UiQuery.All<PopupMessageCanvas>().Select(toast => UiQuery.All<Widget>(toast).First(part => part.Skin is not null).CanvasBounds)];

    /// <summary>
    /// The first step counts towards the time, so the loop starts at 1, and 1.1 seconds are 55
    /// steps in all. Single throws if the toast has gone, so seconds must stay within its lifetime.
    /// </summary>
    static (SKRect First, SKRect Last) Journey(double seconds)
    {
        World.Step(0.02);
        var first = Toasts().Single();
        for (var frame = 1; frame < Math.Round(seconds * 50); frame++)
            World.Step(0.02);
        return (first, Toasts().Single());
    }
}
