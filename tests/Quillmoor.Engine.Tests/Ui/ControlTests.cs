/*
 * Checks the controls as a player meets them, through pointer, wheel and keys. A test shows a
 * control, lets its listeners write into heard, drives it with UiQuery.Click, Drag or UiRoot, and
 * compares the list, so both the order and the number of calls count. Piece and Slot write into
 * that same list, which puts drag, drop and click in one sequence. The test runner makes a new
 * instance for each test, so heard starts empty.
 */
namespace Quillmoor.Engine.Tests.Ui;

public class ControlTests : UiTest
{
    readonly List<string> heard = [];

    [Fact]
    public void Listeners_run_in_order_even_past_a_failure_and_only_for_a_whole_click()
    {
        var button = Show(Button.Gold("确定").At(Anchor.Centre)
            .OnClick(Note("first")).OnClick(() => throw new IOException()).OnClick(Note("last")));
        // Pressed on the button but let go elsewhere, so this is no click; only the next line may
        // be heard.
        Drag(button.CanvasCentre, Vector2.Zero);
        UiQuery.Click(UiQuery.ByText("确定")!);
        button.Interactable = false;
        UiQuery.Click(button);

        Assert.Equal(["first", "last"], heard);
    }

    [Fact]
    public void A_click_sounds_after_its_listeners_unless_the_button_is_silenced()
    {
        var before = Button.ClickSound;
        // The sound is a static setting, so it is put back in the finally block; otherwise buttons
        // in later tests would write into this list.
        Button.ClickSound = _ => heard.Add("sound");
        try
        {
            var loud = Show(Button.Gold("响").At(Anchor.TopLeft).OnClick(Note("loud")));
            var quiet = Show(Button.Gold("静").At(Anchor.BottomLeft).OnClick(Note("quiet")));
            quiet.Sounds = false;
            UiQuery.Click(loud);
            UiQuery.Click(quiet);
        }
        finally
        {
            Button.ClickSound = before;
        }

        Assert.Equal(["loud", "sound", "quiet"], heard);
    }

    [Fact]
    public void A_caption_takes_the_buttons_ink_over_its_skins_until_the_ink_is_dropped()
    {
        Button glossy = Show(Button.Dark("重铸").At(Anchor.Left)), flat = Show(new Button(Skin.Flat(Colour.Black), "孔1").At(Anchor.Right));
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(240, 108));
        void Draw() => FrameRenderer.Draw(surface.Canvas, new SkiaSharp.SKSizeI(240, 108));

        glossy.Ink = flat.Ink = Colour.Grey;
        // The captions are read only after a draw, once the ink has been carried over to them.
        Draw();
        Assert.Equal([Colour.Grey, Colour.Grey], new[] { glossy.Caption.Colour, flat.Caption.Colour });

        glossy.Ink = null;
        Draw();
        Assert.Equal(Skin.Dark.Ink, glossy.Caption.Colour);
    }

    [Fact]
    public void A_toggle_tells_of_changes_from_code_unless_set_silently()
    {
        var toggle = Show(new Toggle("自动").At(Anchor.Centre));
        toggle.Changed = on => heard.Add($"{on}");
        toggle.IsOn = true;
        toggle.IsOn = true;
        // Nothing is told here, yet the state has changed: the click below turns the toggle on
        // again and is heard as True, not False.
        toggle.SetSilently(false);
        UiQuery.Click(toggle);

        Assert.Equal(["True", "True"], heard);
    }

    [Fact]
    public void Exactly_one_tab_stays_chosen()
    {
        var tabs = Show(new Tabs("装备", "道具").At(Anchor.Centre));
        tabs.Changed = index => heard.Add($"{index}");
        UiQuery.Click(tabs[1]);
        // A click on the chosen tab neither switches it off nor tells of a change.
        UiQuery.Click(tabs[1]);

        Assert.Equal(["1"], heard);
        Assert.Equal((false, true), (tabs[0].IsOn, tabs[1].IsOn));
    }

    [Fact]
    public void A_slider_clamps_what_code_and_the_pointer_give_it()
    {
        var slider = Show(new Slider(1, 9, wholeNumbers: true).At(Anchor.Centre));
        slider.Changed = value => heard.Add($"{value}");
        // 50 is cut to 9. The press at the centre then gives the middle of 1 to 9, which is 5, the
        // drag to the origin gives 1, and the new range from 3 lifts that to 3. Changes made by
        // code are told as well.
        slider.Value = 50;
        Drag(slider.CanvasCentre, Vector2.Zero);
        slider.SetRange(3, 4);

        Assert.Equal(["9", "5", "1", "3"], heard);
    }

    [Fact]
    public void A_drop_comes_before_the_end_of_the_drag_and_is_no_click()
    {
        Piece piece = new Piece(heard).Sized(100).OnClick(Note("click"));
        Slot slot = new Slot(heard).Sized(100);
        Show(new Row { slot, piece });
        // The piece follows the pointer, so the release falls on the piece it began on; even so,
        // no click may be heard.
        Drag(piece.CanvasCentre, slot.CanvasCentre);

        Assert.Equal(["begin", "drop", "end"], heard);
        Assert.Equal(slot.CanvasCentre, piece.CanvasCentre);
    }

    [Fact]
    public void Holding_repeats_after_half_a_second_until_the_pointer_leaves()
    {
        var button = Show(Button.Of(Symbol.Plus).At(Anchor.Centre));
        button.Add(new LongPressButton(Note("step")));
        UiRoot.PointerDown(button.CanvasCentre);
        // Two steps make 0.48 seconds, just short of the half second. The third reaches 0.73, and
        // the pointer is moved away before the fourth.
        World.Step(0.24);
        World.Step(0.24);
        Assert.Empty(heard);

        World.Step(0.25);
        UiRoot.PointerMove(Vector2.Zero);
        World.Step(0.25);
        UiRoot.PointerUp(Vector2.Zero);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_long_list_reuses_a_few_rows_and_dragging_it_presses_none()
    {
        var list = Show(new PooledList<Button>(() => Button.Blue(""), cellHeight: 90).Sized(600, 500));
        Assert.Equal(["暂无内容"], UiQuery.Texts());

        // Clicked is assigned rather than added to, so a reused row forgets the number it showed
        // before. Had the drag pressed a row, its number would stand in heard before 4999.
        list.SetItems(Enumerable.Range(0, 5000), (row, number) => (row.Text, row.Clicked) = ($"第{number}行", Note($"{number}")));
        Drag(list.CanvasCentre, list.CanvasCentre - new Vector2(0, 200));
        Assert.Equal(200, list.Offset);

        list.ScrollTo(4999);
        UiQuery.Click(UiQuery.ByText("第4999行")!);
        Assert.Equal(["4999"], heard);
        // About 500 / 90 = 5.6 rows fit the view, so a handful of children serves all 5000 items.
        Assert.InRange(list.Children.Count, 5, 8);
    }

    [Fact]
    public void What_is_scrolled_away_cannot_be_hit_until_it_is_brought_back()
    {
        var view = Show(new ScrollView { Enumerable.Range(0, 6).Select(number => Button.Blue($"{number}")) }.Sized(600, 200));
        var last = UiQuery.ByText("5")!;
        Assert.False(UiQuery.CanReach(last));

        // Wheel is given no place, so the pointer has to be over the view first.
        UiRoot.PointerMove(view.CanvasCentre);
        UiRoot.Wheel(-30);
        Assert.True(UiQuery.CanReach(last));
    }

    [Fact]
    public void Popups_block_screens_shown_later_and_escape_closes_only_the_top_one_if_it_may()
    {
        GameTime.Scale = 0;
        Dialog lower = Show(new Dialog()), upper = Show(new Dialog());
        Assert.False(UiQuery.CanReach(Show(Button.Gold("屏幕").At(Anchor.TopLeft))));

        // A dialog whose close button is hidden may not be closed by Escape. The first key closes
        // the upper one, the second meets the lower one and changes nothing, all with game time
        // standing still.
        lower.CloseButton.Hide();
        UiRoot.PressKey(UiKey.Escape);
        UiRoot.PressKey(UiKey.Escape);
        World.Step(0.02);
        Assert.Equal((true, false), (lower.IsAlive(), upper.IsAlive()));
    }

    [Fact]
    public void A_text_input_takes_composed_and_pasted_text_up_to_its_length()
    {
        var input = Show(new TextInput("名字", maxLength: 4).At(Anchor.Centre));
        input.EditEnded = heard.Add;
        UiQuery.Click(input);
        UiRoot.TypeText("勇");
        // Text still being composed is not part of the value: the Backspace leaves 勇 alone, and 者
        // takes the place of the composed letters. With the caret moved between the two, the
        // pasted text has two places left, and one Backspace must leave only 敢 of it.
        UiRoot.Compose("zhe");
        UiRoot.PressKey(UiKey.Backspace);
        UiRoot.TypeText("者");
        UiRoot.PressKey(UiKey.Left);
        UiRoot.TypeText("敢\n𠮷多余");
        UiRoot.PressKey(UiKey.Backspace);
        UiRoot.PressKey(UiKey.Enter);

        Assert.Equal(["勇敢者"], heard);
        Assert.Null(UiRoot.FocusedInput);
    }

    [Fact]
    public void Only_the_link_in_a_text_answers_a_click()
    {
        var label = Show(new Label("请看<link=\"rules\">规则</link>").At(Anchor.Centre));
        label.LinkClicked = heard.Add;
        // Press and release at one point make a click there. The centre lies between the plain 请看
        // and the linked 规则, so 30 to the left misses the link and 30 to the right hits it.
        foreach (var point in new[] { label.CanvasCentre - new Vector2(30, 0), label.CanvasCentre + new Vector2(30, 0) })
            Drag(point, point);

        Assert.Equal(["rules"], heard);
    }

    [Fact]
    public void A_click_on_a_text_is_told_by_the_place_of_the_link_it_hit_and_by_minus_one_off_the_links()
    {
        var label = Show(new Label("<link=\"same\">甲</link>和<link=\"same\">乙</link>").At(Anchor.Centre));
        label.LinkIndexClicked = (index, link) => heard.Add($"{index} {link ?? "none"}");
        // From right to left the points hit 乙, 和 and 甲. Both links carry the same name, so only
        // the index tells them apart; off the links it is -1 and the name is null.
        foreach (var point in new[] { label.CanvasCentre + new Vector2(30, 0), label.CanvasCentre, label.CanvasCentre - new Vector2(30, 0) })
            Drag(point, point);

        Assert.Equal(["1 same", "-1 none", "0 same"], heard);
    }

    Action Note(string what) => () => heard.Add(what);

    sealed class Dialog : Popup
    {
        public Dialog() => Frame("标题", 600, new Label("内容"));
    }

    sealed class Piece(List<string> heard) : Button, IDraggable
    {
        public void OnBeginDrag() => heard.Add("begin");

        /// <summary>
        /// Adding up the moves carries the piece the whole way, which is why its centre ends on
        /// that of the slot.
        /// </summary>
        public void OnDrag(Vector2 delta) => LocalPosition += delta;

        public void OnEndDrag() => heard.Add("end");
    }

    sealed class Slot(List<string> heard) : Widget, IDropTarget
    {
        public void OnDrop(Widget dragged) => heard.Add("drop");
    }
}
