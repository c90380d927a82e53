/*
 * Lays children out in equal cells, whatever size they ask for themselves. Measure and Arrange
 * both go through ColumnCount, so the size reported and the placing follow one rule. With Columns
 * at 0 the count comes from the rectangle's current width, so that must be settled before the
 * height is measured.
 */
namespace Quillmoor.Engine.Ui;

/// <summary>Places children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    } = new(100);

    /// <summary>A fixed number of columns, or 0 for as many as the width holds.</summary>
    public int Columns
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }

    public override LayoutSizes Measure(int axis)
    {
        var count = Children().Count;
        var columns = ColumnCount(count);
        // Rows round up: 7 children in 3 columns give (7 + 3 - 1) / 3 = 3.
        var cells = axis == 0 ? Math.Min(count, columns) : (count + columns - 1) / columns;
        var size = Padding.Total(axis) + cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing;
        // With free columns one cell is the least width, as the rest can wrap into further rows.
        var least = axis == 0 && Columns <= 0 ? Padding.Total(axis) + CellSize.X : size;
        return new LayoutSizes(least, size, 0);
    }

    public override void Arrange(int axis, Rect parent)
    {
        var children = Children();
        var columns = ColumnCount(children.Count);
        var cellsAcross = axis == 0 ? Math.Min(children.Count, columns) : (children.Count + columns - 1) / columns;
        var used = cellsAcross * CellSize[axis] + Math.Max(0, cellsAcross - 1) * Spacing;
        var start = Padding.Start(axis) + (Rect.Size[axis] - Padding.Total(axis) - used) * ChildAlignment[axis];
        for (var i = 0; i < children.Count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            children[i].PlaceFromEdge(axis, start + cell * (CellSize[axis] + Spacing), CellSize[axis]);
        }
    }

    private int ColumnCount(int count)
    {
        if (Columns > 0)
        {
            return Columns;
        }

        var width = Rect.Size.X - Padding.Total(axis: 0);
        // The last cell has no spacing after it, hence the one added: width 320, cells 100 and
        // spacing 10 give 330 / 110 = 3.
        var fitting = (int)MathF.Floor((width + Spacing) / (CellSize.X + Spacing));
        // At least 1, even with no children, because callers divide by it.
        return Math.Max(1, width <= 0 ? count : fitting);
    }
}
