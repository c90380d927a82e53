/*
 * Checks where components put objects and points: an aligner's row, an area's box and children
 * held still under a moving parent. Objects are placed under Stage.Lasting and the host is stepped
 * before results that depend on frames are read. The two helpers at the end compare points with a
 * message that shows the values, one by bounds and one by distance.
 */
using Mivek;

namespace Quillmoor.Foundation.Tests.Extensions.Components;

public sealed class PlacementTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_aligner_copies_its_template_into_a_row_centred_on_its_object()
    {
        var template = new SceneObject("Post").Transform;
        var aligner = Stage.Lasting.Add(new Aligner
        {
            ItemTemplate = template,
            Multiplications = 4,
            Margin = 2,
            Axis = Vector3.UnitY,
        });
        _host.Step();

        // The row spans (4 - 1) * 2 = 6 and is centred, so it runs from -3 to 3.
        Assert.Equal([-3f, -1, 1, 3], aligner.Items.Select(item => item.LocalPosition.Y));
        Assert.All(aligner.Items, item => Assert.Same(aligner.Transform, item.Parent));
        Assert.Equal(4, aligner.Transform.Children.Count);
    }

    [Fact]
    public void Items_placed_in_the_scene_keep_their_places_until_aligned()
    {
        var root = new SceneObject("Row");
        var placed = root.AddChild("Only", new Vector3(5, 0, 0)).Transform;
        // Items is already filled, so the template and the count of 3 are left unused and no
        // copies are made.
        var aligner = root.Add(new Aligner
        {
            Items = [placed],
            ItemTemplate = new SceneObject("Unused").Transform,
            Multiplications = 3,
        });
        Stage.Lasting.Add(root);
        _host.Step();
        Assert.Equal((5f, 1), (placed.LocalPosition.X, root.Transform.Children.Count));

        aligner.Align();
        // Align moves the item only when called; a row of one has its centre at zero, so 5 becomes
        // 0.
        Assert.Equal(Vector3.Zero, placed.LocalPosition);
    }

    [Fact]
    public void An_area_fixes_its_world_box_when_created_and_draws_points_inside_it()
    {
        var root = new SceneObject("Field", new Transform { LocalPosition = new Vector3(10, 0, 0) });
        // The world box is fixed here as (10, 1, 0) plus or minus 1, while the object still stands
        // at x = 10.
        var area = root.Add(new Area { Center = new Vector3(0, 1, 0), Size = new Vector3(2) });
        Stage.Lasting.Add(root);
        root.Transform.Position = new Vector3(50, 0, 0);

        for (var i = 0; i < 50; i++)
        {
            AssertWithin(area.GetGlobalPosition(), new Vector3(9, 0, -1), new Vector3(11, 2, 1));
            // Local points leave out the object's position, so their box stays around Center
            // wherever the object goes.
            AssertWithin(area.GetLocalPosition(), new Vector3(-1, 0, -1), new Vector3(1, 2, 1));
        }

        // Recalculating takes the current position, which moves the x range from 9 to 11 over to
        // 49 to 51.
        area.CalculateCache();
        AssertWithin(area.GetGlobalPosition(), new Vector3(49, 0, -1), new Vector3(51, 2, 1));
    }

    [Fact]
    public void A_freezer_holds_its_children_in_the_world_as_its_object_moves_turns_and_grows()
    {
        var root = new SceneObject("Carrier");
        var child = root.AddChild("Child", new Vector3(1, 0, 2));
        var grandchild = child.AddChild("Grandchild", new Vector3(0, 1, 0));
        root.Add(new ChildrenTransformFreezer());
        Stage.Lasting.Add(root);
        // The freezer needs this frame before the first move, to know which places to hold.
        _host.Step();

        root.Transform.Position = new Vector3(1, 0, 0);
        _host.Step();
        AssertNear(new Vector3(1, 0, 2), child.Transform.Position);
        AssertNear(new Vector3(1, 1, 2), grandchild.Transform.Position);

        root.Transform.Rotation = Quaternion.FromYaw(90);
        // Turn and growth fall in the same frame, so both must be undone together.
        root.Transform.LocalScale = new Vector3(2);
        _host.Step();
        AssertNear(new Vector3(1, 0, 2), child.Transform.Position);
        AssertNear(new Vector3(1, 1, 2), grandchild.Transform.Position);
        Assert.True(child.Transform.Rotation.AngleTo(Quaternion.Identity) < 0.01f);
        // With the parent at scale 2, the child keeps world scale 1 only if its local scale is
        // halved.
        AssertNear(Vector3.One, child.Transform.WorldScale);
    }

    /// <summary>
    /// Clamping leaves a point unchanged only when it is inside the box, edges included.
    /// </summary>
    private static void AssertWithin(Vector3 point, Vector3 min, Vector3 max) =>
        Assert.True(Vector3.Clamp(point, min, max) == point, $"{point} lies outside {min} to {max}.");

    /// <summary>
    /// The tolerance takes up float rounding from undoing the parent's turn and scale.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, was {actual}.");
}
