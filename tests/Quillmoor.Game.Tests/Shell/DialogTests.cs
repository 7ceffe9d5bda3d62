/*
 * Drives message boxes, toasts, marquee notices, a tutorial, floating text and two motion effects
 * through the live UI tree. A test opens something by its static call or adds it to the scene,
 * acts on it by caption, key or elapsed time, and then reads what is on screen with UiQuery. The
 * constructor must run first, because it starts the scene and registers the templates found in the
 * assembly of MessageBox. Time moves only when a test steps the world, so every lifetime checked
 * here is exact to a frame.
 */
using System.Reflection;

namespace Quillmoor.Game.Tests.Shell;

public class DialogTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so both counts start at zero without a
    /// reset.
    /// </summary>
    int accepted, refused;

    public DialogTests()
    {
        World.Begin(1);
        Template.RegisterAll(typeof(MessageBox).Assembly);
    }

    [Fact]
    public void A_message_has_one_centred_button_that_closes_it()
    {
        // The 2000 characters make the body far longer than a usual message, and the button must
        // still sit centred at X 1200.
        MessageBox.Message("提示", new string('长', 2000));
        Assert.Null(UiQuery.ByText("取消"));
        Assert.Equal(1200, UiQuery.ByText("确定")!.CanvasCentre.X);
        Press("确定");
        Assert.Empty(UiQuery.Texts());
    }

    [Fact]
    public void A_question_is_answered_by_its_buttons_alone_and_only_a_cost_questions_cross_says_no()
    {
        MessageBox.Question("提示", "退出战斗？", () => accepted++, () => refused++);
        var question = UiQuery.Find<MessageBox>()!;
        Assert.False(question.CloseButton.IsShown);
        UiRoot.PressKey(UiKey.Escape);
        Assert.True(question.IsAlive());
        Press("取消");
        Assert.Equal((0, 1), (accepted, refused));
        Assert.Empty(UiQuery.Texts());

        // The counts carry over from the first question, so Escape on this one takes refused from
        // 1 to 2. The same key left the plain question open.
        MessageBox.CostQuestion("提示", "购买？", () => accepted++, () => refused++, AskSkip.None, null, "10");
        UiRoot.PressKey(UiKey.Escape);
        Assert.Equal((0, 2), (accepted, refused));
        Assert.Empty(UiQuery.Texts());
    }

    /// <summary>
    /// With a kind, the second Ask runs the action at once and opens nothing, so accepted is 1 from
    /// the button plus 1 from the skip. With None the second Ask opens a box that nobody answers,
    /// so accepted stays 1 and a box is found.
    /// </summary>
    [Theory]
    [InlineData(AskSkip.CostAskSkip_Vouchers, 2)]
    [InlineData(AskSkip.None, 1)]
    public void A_ticked_cost_question_is_not_asked_again_unless_it_has_no_kind(AskSkip kind, int bought)
    {
        Ask();
        Press("不再提示");
        Press("确定");
        Ask();
        Assert.Equal(bought, accepted);
        Assert.Equal(kind == AskSkip.None, UiQuery.Find<MessageBox>() is not null);

        void Ask() => MessageBox.CostQuestion("购买", "确定购买？", () => accepted++, null, kind, null, "50");
    }

    [Fact]
    public void An_unclosable_error_stays_whatever_is_pressed()
    {
        // Both presses reach the action, which shows that the first one neither closed the box nor
        // disabled its button.
        MessageBox.UnclosableError("错误", "连接断开", () => accepted++);
        Press("确定");
        UiRoot.PressKey(UiKey.Escape);
        Press("确定");
        Assert.Equal(2, accepted);
        Assert.NotNull(UiQuery.Find<MessageBox>());
    }

    [Fact]
    public void An_unclosable_error_keeps_its_cross_in_sight_but_dead()
    {
        MessageBox.UnclosableError("错误", "连接断开");
        var box = UiQuery.Find<MessageBox>()!;
        // The field is found by its name as a string, so renaming close_button breaks this test at
        // run time and not at compile time.
        var cross = (Button)typeof(MessageBox).GetField("close_button", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(box)!;
        Assert.True(cross.IsShown);
        Assert.False(cross.Interactable);
        UiQuery.Click(cross);
        Assert.NotNull(UiQuery.Find<MessageBox>());
    }

    /// <summary>
    /// The age that counts is seconds times scale: 0.7 at double speed is 1.4 and the toast is
    /// gone, while 2.3 at half speed is 1.15 and it is still up.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.7, false)]
    [InlineData(1f, 1.1, true)]
    [InlineData(0.5f, 2.3, true)]
    public void A_toast_lasts_its_time_on_the_game_clock(float scale, double seconds, bool shown)
    {
        GameTime.Scale = scale;
        PopupMessageCanvas.Popup("甲");
        Pass(seconds);
        Assert.Equal(shown, UiQuery.ByText("甲") is not null);
        GameTime.Scale = 1;
    }

    [Fact]
    public void Toasts_overlap_let_clicks_through_and_go_even_in_a_pause()
    {
        GameTime.Scale = 0;
        PopupMessageCanvas.Popup("甲");
        PopupMessageCanvas.Popup("乙");
        Pass(1.1);
        // The newer toast is listed first. The hit test at its centre finds nothing, so a click
        // there is not caught by the toast.
        Assert.Equal(["乙", "甲"], UiQuery.Texts());
        Assert.Null(UiRoot.HitTest(UiQuery.ByText("乙")!.CanvasCentre));
        Pass(0.2);
        Assert.Empty(UiQuery.Texts());
    }

    [Fact]
    public void Notices_cross_the_marquee_in_turn()
    {
        TopMessageCanvas.Popup("第一条");
        TopMessageCanvas.Popup("第二条");
        // One crossing takes more than 4.5 and at most 5 seconds, and the second notice waits
        // until the first has left.
        Pass(4.5);
        Assert.Equal(["第一条"], UiQuery.Texts());
        Pass(0.5);
        Assert.Equal(["第二条"], UiQuery.Texts());
        Pass(5);
        Assert.Empty(UiQuery.Texts());

        // After the queue has run empty, a new notice must start the marquee again.
        TopMessageCanvas.Popup("第三条");
        Pass(0.1);
        Assert.Contains("第三条", UiQuery.Texts());
    }

    [Fact]
    public void A_tutorial_is_gone_before_its_action_runs()
    {
        // The action hands every text on screen to the tooltip. If the tutorial were still there,
        // its words would turn up as tooltip lines beside 说明.
        TutorialUI.Show("欢迎", () => ToolTipUI.ShowToolTip(UiQuery.Texts(), ""));
        Press("继续");
        Assert.Equal(["说明"], UiQuery.Texts());
    }

    [Fact]
    public void A_floating_text_rises_from_its_world_point_and_is_gone_after_a_second()
    {
        FloatingText.Create(new Vector2(1, 1), "+1", Colour.Green, World.Scene.Add(new Label()));
        Pass(0.5);
        var label = UiQuery.ByText("+1")!;
        Assert.InRange(Vector2.Distance(new Vector2(1470, 245), label.CanvasCentre), 0, 2);
        Assert.Equal(0.5, label.Colour.A, 0.03);
        Pass(0.6);
        Assert.Empty(UiQuery.Texts());
    }

    [Fact]
    public void A_spin_and_a_shake_end_where_they_should()
    {
        var spin = new rotateTest { totalRotationAngle = 450 };
        var thing = World.Scene.Add(new Widget { spin, new shakeTest() }.Also(it => it.LocalPosition = new Vector2(5, 5)));
        Pass(0.5);
        Assert.True(spin.isRotate);
        // Abs is taken because the shake may be on either side of zero at this moment.
        Assert.Equal(new Vector2(0.05f, 5), Vector2.Abs(thing.LocalPosition));
        Pass(2);
        // 450 degrees is one full turn and 90 more, which ends as -90. The shake comes to rest at
        // zero, not at the (5, 5) it was given.
        Assert.Equal((false, -90, Vector2.Zero), (spin.isRotate, thing.LocalRotation, thing.LocalPosition));
    }

    static void Press(string text) => UiQuery.Click(UiQuery.ByText(text)!);

    /// <summary>
    /// Runs 50 frames a second. Rounding matters because 1.1 * 50 comes out slightly above 55 in
    /// floating point and would add a 56th frame.
    /// </summary>
    static void Pass(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * 50); frame++)
            World.Step(0.02);
    }
}
