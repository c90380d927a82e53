/*
 * Measures and places a run of children, with MainAxis from the subclass deciding which axis is
 * the run. Measure adds children up along it and takes the largest across it. Arrange hands the
 * main axis to ArrangeMain, which shares out room, and handles the cross axis itself, child by
 * child. Both read children through SizesOf, so they agree on what each one counts for.
 */
namespace Quillmoor.Engine.Ui;

/// <summary>
/// Places children one after another along one axis, sharing spare room by their flexible sizes. Across that axis a
/// group that controls the size makes every child fill the room inside its padding.
/// </summary>
public abstract class LinearLayout : ChildLayout
{
    protected abstract int MainAxis { get; }

    public override LayoutSizes Measure(int axis)
    {
        var children = Children();
        var total = default(LayoutSizes);
        for (var i = 0; i < children.Count; i++)
        {
            var sizes = SizesOf(children[i], axis);
            // Flexible is dropped on both axes: the group shares spare room among its children but
            // asks for none itself.
            total = axis == MainAxis
                ? new LayoutSizes(total.Min + sizes.Min, total.Preferred + sizes.Preferred, 0)
                : total.Max(sizes with { Flexible = 0 });
        }

        var extra = Padding.Total(axis) + (axis == MainAxis ? Spacing * Math.Max(0, children.Count - 1) : 0);
        return new LayoutSizes(total.Min + extra, total.Preferred + extra, 0);
    }

    public override void Arrange(int axis, Rect parent)
    {
        var children = Children();
        var available = Rect.Size[axis] - Padding.Total(axis);
        if (axis == MainAxis)
        {
            ArrangeMain(children, axis, available);
            return;
        }

        var alignment = ChildAlignment[axis];
        foreach (var child in children)
        {
            var sizes = SizesOf(child, axis);
            // A controlled child fills the room but never goes below its minimum, so it may
            // overflow; an uncontrolled one keeps its own size.
            var size = Controls(axis) ? MathF.Max(sizes.Min, available) : sizes.Preferred;
            child.PlaceFromEdge(axis, Padding.Start(axis) + (available - size) * alignment, size);
        }
    }

    private void ArrangeMain(List<UiRect> children, int axis, float available)
    {
        var (totalMin, totalPreferred, totalFlexible) = (0f, 0f, 0f);
        foreach (var child in children)
        {
            var sizes = SizesOf(child, axis);
            (totalMin, totalPreferred, totalFlexible) =
                (totalMin + sizes.Min, totalPreferred + sizes.Preferred, totalFlexible + sizes.Flexible);
        }

        var spacing = Spacing * Math.Max(0, children.Count - 1);
        var spare = available - spacing - totalPreferred;
        // How far sizes sit between minimum (0) and preferred (1). Minimums totalling 100,
        // preferred 200 and room for 150 give 0.5. The first test also avoids dividing by zero
        // when the two totals are equal.
        var squeeze = spare >= 0 || totalPreferred <= totalMin
            ? 1
            : Maths.Clamp01((available - spacing - totalMin) / (totalPreferred - totalMin));
        var offset = Padding.Start(axis);
        // Alignment matters only if no child is flexible, since flexible children use up all the
        // spare room.
        if (spare > 0 && totalFlexible <= 0)
        {
            offset += spare * ChildAlignment[axis];
        }

        foreach (var child in children)
        {
            var sizes = SizesOf(child, axis);
            var size = Maths.Mix(sizes.Min, sizes.Preferred, squeeze);
            if (spare > 0 && totalFlexible > 0)
            {
                size += spare * sizes.Flexible / totalFlexible;
            }

            child.PlaceFromEdge(axis, offset, size);
            offset += size + Spacing;
        }
    }
}
