/*
 * Checks where the vertical, horizontal and grid layouts put their children and how a fitter sizes
 * the parent. Each test builds a parent with Box, adds children, calls UiLayout.ForceRebuild and
 * compares rectangles, so no frame has to run. Bounds measures children in the parent's own space,
 * where y grows upwards.
 */
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_vertical_group_stacks_from_the_top_with_padding_and_spacing_and_sizes_widths()
    {
        var list = _ui.Box("list", new Vector2(500, 500), new Vector2(300, 400), extra: new VerticalLayout
        {
            Padding = new Padding(Left: 10, Right: 20, Top: 15, Bottom: 5),
            Spacing = 5,
        });
        UiRect[] rows = [.. new[] { 100f, 50, 30 }.Select((height, i) => Row(list, $"row{i}", new Vector2(-1, height)))];

        UiLayout.ForceRebuild();

        // The list's own space runs from (-150, -200) to (150, 200).
        Rect[] expected = [new(-140, 85, 270, 100), new(-140, 30, 270, 50), new(-140, -5, 270, 30)];
        // From the top, 200 - 15 - 100 puts the first row at 85; each next one goes down by the
        // spacing and its own height, to 30 and -5. The width is 300 - 10 - 20 = 270.
        Assert.Equal(expected, Bounds(list, rows));
    }

    [Fact]
    public void A_horizontal_group_shares_spare_room_by_flexible_size_and_aligns_when_none_is_flexible()
    {
        var row = _ui.Box("row", new Vector2(500, 500), new Vector2(500, 100), extra: new HorizontalLayout());
        var left = Row(row, "left", new Vector2(100, -1), flexible: new Vector2(1, 0));
        var right = Row(row, "right", new Vector2(100, -1), flexible: new Vector2(3, 0));
        UiLayout.ForceRebuild();
        // Two preferred widths of 100 leave 300 spare, split 1 to 3 as 75 and 225. That gives 175
        // and 325, with the right one starting at -250 + 175.
        Assert.Equal([new Rect(-250, -50, 175, 100), new Rect(-75, -50, 325, 100)], Bounds(row, [left, right]));

        // With no flexible child the spare room stays empty and the alignment places the block:
        // 100 + 10 + 100 is 210 wide, so centred it starts at -105.
        left.Require<LayoutHint>().FlexibleSize = right.Require<LayoutHint>().FlexibleSize = Vector2.Zero;
        row.Require<HorizontalLayout>().ChildAlignment = new Vector2(0.5f, 0);
        row.Require<HorizontalLayout>().Spacing = 10;
        UiLayout.ForceRebuild();
        Assert.Equal([new Rect(-105, -50, 100, 100), new Rect(5, -50, 100, 100)], Bounds(row, [left, right]));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_a_fitter_grows_the_grid_to_hold_them()
    {
        var grid = _ui.Box("grid", new Vector2(500, 1500), new Vector2(220, 10), extra:
        [
            new GridLayout { CellSize = new Vector2(100, 50), Spacing = 10, Columns = 2 },
            new FitToContent { Vertical = FitTo.Preferred },
        ]);
        var cells = Enumerable.Range(0, 5).Select(i => Row(grid, $"cell{i}", new Vector2(-1))).ToArray();

        UiLayout.ForceRebuild();

        // Five cells in two columns need three rows: 3 * 50 + 2 * 10 = 170. The fitter replaces
        // the starting height of 10.
        Assert.Equal(new Vector2(220, 170), grid.Require<UiRect>().Size);
        // The fifth cell is alone in the bottom row, at the left; the second ends the top row, at
        // x 100 + 10 and y 170 - 50.
        Assert.Equal(new Rect(0, 0, 100, 50), cells[4].BoundsIn(new Rect(0, 0, 220, 170)));
        Assert.Equal(new Rect(110, 120, 100, 50), cells[1].BoundsIn(new Rect(0, 0, 220, 170)));
    }

    [Fact]
    public void Wrapped_text_in_a_fitted_column_makes_the_column_as_tall_as_its_lines()
    {
        var column = _ui.Box("column", new Vector2(500, 1000), new Vector2(300, 10), extra:
        [
            new VerticalLayout(),
            new FitToContent { Vertical = FitTo.Preferred },
        ]);
        var text = column.AddChild(new SceneObject("text").With(new UiRect(), new UiText
        {
            Text = "A long line of words that cannot fit in one row",
            Size = 40,
        })).Require<UiText>();

        UiLayout.ForceRebuild();
        var height = column.Require<UiRect>().Size.Y;

        Assert.True(text.Layout().LineCount >= 3, $"{text.LineCount} lines");
        // The line count depends on the width, so the height comes out right only when the text
        // has its 300 units of width before it is measured.
        Assert.Equal(text.Layout().Height, height, precision: 3);
        Assert.Equal(300, text.Rect.Size.X);
    }

    /// <summary>
    /// A size of -1 gives no wish for that axis and leaves it to the layout, which is why rows in a
    /// vertical group take its full inner width.
    /// </summary>
    private static UiRect Row(SceneObject parent, string name, Vector2 preferred, Vector2? flexible = null) =>
        parent.AddChild(new SceneObject(name).With(
            new UiRect(), new LayoutHint { PreferredSize = preferred, FlexibleSize = flexible ?? new Vector2(-1) }))
        .Require<UiRect>();

    private static Rect[] Bounds(SceneObject parent, UiRect[] children) =>
        [.. children.Select(child => child.BoundsIn(parent.Require<UiRect>().Rect))];
}
