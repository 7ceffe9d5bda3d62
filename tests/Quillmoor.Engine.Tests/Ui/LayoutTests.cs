/*
 * Checks that the layout engine gives widgets the right boxes and that TextCheck reports badly
 * placed text. Each test builds a tree of rows, columns, grids, shelves or scroll views, mostly
 * puts it into the scene through the inherited Show, and then compares boxes with numbers worked
 * out by hand. The canvas is 2400 by 1080, set afresh by the UiTest constructor, so edge positions
 * depend on that size. Most tests read bounds straight after a change without asking for a layout,
 * so those reads must already reflect it.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Ui;

public class LayoutTests : UiTest
{
    [Fact]
    public void A_row_shares_its_room_and_closes_up_over_a_hidden_child()
    {
        // Of 560, padding takes 40, the fixed child 100 and two gaps 20, leaving 400. Grow shares
        // of 1 and 3 make that 100 and 300, so narrow starts at 20 + 100 + 10 = 130 and wide at
        // 240. The tallest child makes the row 100 high inside its padding, which centres the 40
        // tall ones at 20 + 30 = 50.
        Widget first = new Widget().Sized(100), narrow = new Widget().Tall(40).Grow(), wide = new Widget().Tall(40).Grow(3);
        Show(new Row(gap: 10, padding: 20) { first, narrow, wide }.Wide(560).At(Anchor.TopLeft));
        Assert.Equal(SKRect.Create(130, 50, 100, 40), narrow.CanvasBounds);
        Assert.Equal(SKRect.Create(240, 50, 300, 40), wide.CanvasBounds);

        // A hidden child gives up its gap as well as its width: 520 - 10 = 510 is split in four,
        // so narrow gets 127.5. With the 100 tall child gone the row shrinks to 40 inside, and y
        // falls back to 20.
        first.Hide();
        Assert.Equal(SKRect.Create(20, 20, 127.5f, 40), narrow.CanvasBounds);
    }

    [Fact]
    public void A_row_too_narrow_takes_the_shortfall_from_its_shortest_yielding_child_first()
    {
        // 250 wanted in 200: the fixed one keeps its width, the short one keeps its own, the long one gives up the rest.
        Widget fixedOne = new Widget().Wide(100).Tall(40), longOne = new Widget { MinSize = new(120, 40) }, shortOne = new Widget { MinSize = new(30, 40) };
        Show(new Row(gap: 0, padding: 0) { fixedOne, longOne, shortOne }.Wide(200).At(Anchor.TopLeft));
        // The 30 wide child comes last and still loses nothing. An even cut of the missing 50
        // would leave 95 and 5, a proportional one 80 and 20; both would fail here.
        Assert.Equal(
            [SKRect.Create(0, 0, 100, 40), SKRect.Create(100, 0, 70, 40), SKRect.Create(170, 0, 30, 40)],
            new[] { fixedOne, longOne, shortOne }.Select(widget => widget.CanvasBounds));
    }

    [Fact]
    public void A_widget_that_stops_fitting_its_content_keeps_its_size_until_it_fits_again()
    {
        var column = Show(new Column(gap: 0, padding: 0) { new Widget().Sized(100, 40) }.At(Anchor.TopLeft));
        Assert.Equal(40, column.CanvasBounds.Height);

        // With fitting off, the added 60 must not count yet. Turning it on again has to bring in
        // the child added meanwhile, giving 40 + 60 = 100.
        column.FitsContent = false;
        column.Add(new Widget().Sized(100, 60));
        Assert.Equal(40, column.CanvasBounds.Height);

        column.FitsContent = true;
        Assert.Equal(100, column.CanvasBounds.Height);
    }

    [Fact]
    public void Laying_out_rows_and_columns_again_allocates_nothing()
    {
        Widget changing = new Widget().Sized(40);
        Show(new Column(gap: 4)
        {
            new Row(gap: 10) { changing, new Widget().Tall(30).Grow(), new Widget { MinSize = new(50, 20) } },
            new Widget().Tall(20).At(Anchor.Right),
            new Widget().Sized(60),
        }.Wide(300).At(Anchor.TopLeft));

        long allocated = 0;
        // Only the second pass counts, because allocated is overwritten each time; the first may
        // still allocate while buffers grow. The width goes to 41 and then 42, so each pass has a
        // real change to lay out.
        for (var pass = 0; pass < 2; pass++)
        {
            changing.Width = 41 + pass;
            var before = GC.GetAllocatedBytesForCurrentThread();
            UiRoot.LayOut();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
        // Guards against a layout that allocates nothing because it did nothing.
        Assert.Equal(42, changing.CanvasBounds.Width);
    }

    /// <summary>
    /// Growing cells across gives (260 - 2 * 10) / 3 = 80, and down (170 - 20) / 3 = 50. In Fixed
    /// mode the side that grew is multiplied by 0.5 to get the other: 80 gives a height of 40, 50
    /// gives a width of 25. Growing the spacing leaves the cells at 60 by 50 even in Fixed mode and
    /// divides the rest by four, one more than the cell count: 80 / 4 = 20 across, 20 / 4 = 5 down.
    /// </summary>
    [Theory]
    [InlineData(AdjustGridLayoutCellSize.Axis.X, AdjustGridLayoutCellSize.RatioMode.Free, AdjustGridLayoutCellSize.Expand.cell, 80, 50, 10, 10)]
    [InlineData(AdjustGridLayoutCellSize.Axis.X, AdjustGridLayoutCellSize.RatioMode.Fixed, AdjustGridLayoutCellSize.Expand.cell, 80, 40, 10, 10)]
    [InlineData(AdjustGridLayoutCellSize.Axis.Y, AdjustGridLayoutCellSize.RatioMode.Fixed, AdjustGridLayoutCellSize.Expand.cell, 25, 50, 10, 10)]
    [InlineData(AdjustGridLayoutCellSize.Axis.X, AdjustGridLayoutCellSize.RatioMode.Fixed, AdjustGridLayoutCellSize.Expand.space, 60, 50, 20, 10)]
    [InlineData(AdjustGridLayoutCellSize.Axis.Y, AdjustGridLayoutCellSize.RatioMode.Free, AdjustGridLayoutCellSize.Expand.space, 60, 50, 10, 5)]
    public void A_fitted_grid_shares_its_width_or_height_among_its_cells_or_their_spacing(
        AdjustGridLayoutCellSize.Axis expand, AdjustGridLayoutCellSize.RatioMode mode, AdjustGridLayoutCellSize.Expand type,
        float cellWidth, float cellHeight, float spaceX, float spaceY)
    {
        // 300 by 190 with margins of 20 across and 10 down: 260 by 170 of room, three columns or rows.
        var grid = new AdjustGridLayoutCellSize(3, new Vector2(60, 50), new Vector2(10, 10), padding: (20, 10, 20, 10))
        {
            expand = expand, ratioMode = mode, type = type, cellRatio = 0.5f,
        };
        var (cell, spacing) = grid.Fit(new Vector2(300, 190));
        Assert.Equal((new Vector2(cellWidth, cellHeight), new Vector2(spaceX, spaceY)), (cell, spacing));
    }

    [Fact]
    public void A_fitted_grid_places_its_cells_row_after_row()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new Widget()).ToArray();
        // The given cell width of 0 is replaced: (320 - 2 * 10) / 3 = 100. The fourth cell
        // therefore opens the second row at y = 40 + 10.
        Show(new AdjustGridLayoutCellSize(3, new Vector2(0, 40), new Vector2(10, 10)) { cells }.Wide(320).At(Anchor.TopLeft));
        Assert.Equal(SKRect.Create(110, 0, 100, 40), cells[1].CanvasBounds);
        Assert.Equal(SKRect.Create(0, 50, 100, 40), cells[3].CanvasBounds);
    }

    [Fact]
    public void A_pinned_widget_follows_the_edge_of_a_taller_canvas()
    {
        // Offsets from a far edge count inwards: x is 2400 - 10 - 50 and y is 1080 - 20 - 50. Only
        // the height changes next, so y alone moves, to 1350 - 70 = 1280.
        var corner = Show(new Widget().Sized(100).At(Anchor.BottomRight, 10, 20));
        Assert.Equal(new Vector2(2340, 1010), corner.CanvasCentre);
        Camera.CanvasSize = new Vector2(2400, 1350);
        Assert.Equal(new Vector2(2340, 1280), corner.CanvasCentre);
    }

    [Fact]
    public void A_long_text_wraps_beside_its_neighbour_and_a_scroll_view_yields_to_the_canvas()
    {
        var label = new Label(new string('字', 900));
        var view = new ScrollView { new Row { new Label("名字"), label } };
        var button = Button.Gold("确定");
        Show(new Column { view, button }.Wide(600).At(Anchor.Centre));

        // The 900 characters are far taller than the canvas, yet the button ends exactly at its
        // lower edge: the view gives up height, the button does not. What the view cannot show
        // becomes its scroll range, and text hidden that way is no fault.
        Assert.Equal(1080, button.CanvasBounds.Bottom);
        Assert.Equal(520, label.CanvasBounds.Width);
        Assert.True(view.MaxOffset > 0);
        Assert.Empty(TextCheck.Faults());
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        List<Widget> cells = [.. Enumerable.Range(0, 5).Select(_ => new Widget().Sized(100))];
        // Three columns fit exactly, as 3 * 100 + 2 * 10 = 320. The fifth cell is then the middle
        // one of the second row, centred at 110 + 50 both ways.
        Show(new Grid(gap: 10) { cells }.Wide(320).At(Anchor.TopLeft));
        Assert.Equal(new Vector2(160, 160), cells[4].CanvasCentre);
    }

    [Fact]
    public void A_shelf_of_few_fills_its_room_and_centres_a_short_last_row()
    {
        // Two offers take half the width each and the whole height; three of a most of two leave the third centred below.
        List<Widget> two = [.. Enumerable.Range(0, 2).Select(_ => new Widget { MinSize = new(50, 40) })];
        // Up to four would fit a row, but only the two present share it: (410 - 10) / 2 = 200
        // each.
        Show(new Shelf(4, gap: 10) { FillsHeight = true }.Holding([.. two]).Sized(410, 300).At(Anchor.TopLeft));
        Assert.Equal([SKRect.Create(0, 0, 200, 300), SKRect.Create(210, 0, 200, 300)], two.Select(cell => cell.CanvasBounds));

        List<Widget> three = [.. Enumerable.Range(0, 3).Select(_ => new Widget().Sized(100, 40))];
        // Cells keep their width of 100 here, so a full row takes 210 and starts at (400 - 210) /
        // 2 = 95. The lone third cell starts at (400 - 100) / 2 = 150, one row and gap down.
        Show(new Shelf(2, gap: 10, cellWidth: 100) { three }.Sized(400, 200).At(Anchor.TopLeft));
        Assert.Equal(
            [SKRect.Create(95, 0, 100, 40), SKRect.Create(205, 0, 100, 40), SKRect.Create(150, 50, 100, 40)],
            three.Select(cell => cell.CanvasBounds));
    }

    [Fact]
    public void A_world_spot_follows_the_figure_it_hangs_on()
    {
        var bar = new Bar().Wide(200);
        World.Scene.Add(new SceneObject().With(new WorldSpot { bar })).Position = new Vector2(1, 1);
        // The canvas centre is (1200, 540) and one world unit covers 270 canvas units. World y
        // points up and canvas y down, hence 1200 + 270 and 540 - 270.
        Assert.Equal(new Vector2(1470, 270), bar.CanvasCentre);
    }

    [Fact]
    public void The_text_check_names_each_kind_of_fault()
    {
        Show(new Stack
        {
            new Label("第{0}关").At(Anchor.TopLeft),
            new Label("<colour=red>红").At(Anchor.Top),
            new Label("\U0010FFFD").At(Anchor.TopRight),
            new Label("放不下的一段很长的话").Sized(100, 40).At(Anchor.Left),
            new Label("画面之外").At(Anchor.Bottom, y: -30),
            new Label("甲").At(Anchor.Centre),
            new Label("乙").At(Anchor.Centre),
        });

        var faults = TextCheck.Faults();
        // Seven labels give six faults: the first five have one each, and the last two, lying on
        // the same spot, are reported once as a pair.
        Assert.Equal(6, faults.Count);
        foreach (var kind in new[] { "raw {0}", "raw <colour", "no glyph", "does not fit", "leaves the canvas", "overlaps" })
            Assert.Contains(faults, fault => fault.Contains(kind));
    }

    [Fact]
    public void A_list_hides_the_row_it_cannot_show_whole_and_the_check_names_one_cut_at_its_start()
    {
        // Ten rows of 40 in a view of 116: two show whole, and the third, from 80 to 120, crosses
        // the far edge.
        List<Label> rows = [.. Enumerable.Range(0, 10).Select(row => new Label($"第{row}行").Tall(40))];
        var view = Show(new ScrollView(gap: 0) { rows }.Tall(116).Wide(300).At(Anchor.TopLeft));
        UiRoot.LayOut();
        Assert.Empty(TextCheck.Faults());

        // The third row crosses the far edge and is kept out of sight, so nothing there can be pressed either.
        Assert.Null(UiRoot.HitTest(new Vector2(100, 120)) as Label);

        // The view now spans 20 to 136. Row 0 is cut in half at the near edge and reported; row 3,
        // from 120 to 160, crosses the far edge and must add no second fault.
        view.Offset = 20;
        var fault = Assert.Single(TextCheck.Faults());
        Assert.Contains("\"第0行\"", fault);
        Assert.Contains("cut by the edge", fault);

        // At the far end the list sits against its last row, and the row at the near edge may be cut: the list goes on there.
        view.Offset = float.PositiveInfinity;
        Assert.Equal(view.MaxOffset, view.Offset);
        Assert.Empty(TextCheck.Faults());
    }

    [Fact]
    public void The_text_check_sees_a_label_in_a_list_run_under_one_beside_the_list()
    {
        // The two labels have different parents, so the overlap is found only if the check
        // compares places on the canvas and not just siblings.
        Show(new Stack
        {
            new ScrollView(horizontal: true) { new Label("第一个标签"), new Label("第二个标签") }.Wide(600).At(Anchor.TopLeft, 20, 20),
            new Label("旁边的标签").At(Anchor.TopLeft, 60, 28),
        });

        Assert.Contains(TextCheck.Faults(), fault => fault.Contains("overlaps") && fault.Contains("旁边的标签"));
    }
}
