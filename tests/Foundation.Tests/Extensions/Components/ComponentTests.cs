/*
 * Runs scene components in a headless host and compares what they produce with hand-worked numbers
 * or a twin generator. Each test builds its objects under Stage.Lasting, steps the host so that
 * components get their frames, and then reads transforms back. The host is created per test and
 * disposed after it. The history test needs no frames and works on plain caches.
 */
using Mivek;

namespace Quillmoor.Foundation.Tests.Extensions.Components;

public sealed class ComponentTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Four items with a margin of 2 span 6, so the row starts at -3 and steps by 2; a single item
    /// spans nothing and sits at 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { -3f, -1f, 1f, 3f })]
    [InlineData(1, new[] { 0f })]
    public void An_aligner_makes_its_row_from_the_template_centred_on_itself(int count, float[] heights)
    {
        var template = new SceneObject("stone").Transform;
        var aligner = Stage.Lasting.Add(new Aligner
        {
            ItemTemplate = template,
            Multiplications = count,
            Margin = 2,
            Axis = Vector3.UnitY,
        });

        _host.Step();

        Assert.Equal(heights, aligner.Transform.Children.Select(child => child.LocalPosition.Y));
        Assert.Equal(heights, aligner.Items.Select(item => item.LocalPosition.Y));
        Assert.All(aligner.Items, item => Assert.Equal("stone", item.SceneObject.Name));
    }

    [Fact]
    public void An_area_draws_points_from_the_box_where_its_object_was_created()
    {
        var owner = new SceneObject("area", new Transform { LocalPosition = new Vector3(10, 0, 0) });
        // The box is centred on (10, 1, 0) and reaches 1 each way, so x runs 9 to 11. The later
        // move to x = 50 must not shift it.
        var area = Stage.Lasting.Add(owner.With(new Area { Center = Vector3.UnitY, Size = new Vector3(2) }))
            .Require<Area>();
        owner.Transform.Position = new Vector3(50, 0, 0);
        Rng.Seed(8);
        var twin = new RandomSource(8);

        var global = area.GetGlobalPosition();
        var local = area.GetLocalPosition();

        // The twin repeats six draws, global before local and x, y, z within each, so swapping the
        // two calls above would break the match.
        Assert.Equal(new Vector3(twin.Range(9f, 11f), twin.Range(0f, 2f), twin.Range(-1f, 1f)), global);
        Assert.Equal(new Vector3(twin.Range(-1f, 1f), twin.Range(0f, 2f), twin.Range(-1f, 1f)), local);
    }

    [Fact]
    public void A_history_overwrites_its_oldest_slot_and_averages_every_slot()
    {
        var history = new FloatHistoryCache(length: 3);
        var fresh = new FloatHistoryCache(length: 3);
        foreach (var value in new[] { 1f, 2f, 3f, 4f })
        {
            history.Append(value);
        }

        fresh.Append(3);

        Assert.Equal([4f, 2f, 3f], history.History);
        Assert.Equal(3f, history.GetAverage());
        // Unwritten slots count as zero: (3 + 0 + 0) / 3 is 1.
        Assert.Equal(1f, fresh.GetAverage());
        history.Append(9);
        Assert.Equal([4f, 9f, 3f], history.History);
        history.Clear();
        history.Append(6);
        // Clear also sends the write position back to the first slot; otherwise the 6 would land
        // in the third.
        Assert.Equal([6f, 0f, 0f], history.History);
        Assert.Equal(Vector3.Zero, new Vector3HistoryCache(length: 0).GetAverage());
    }

    [Fact]
    public void Frozen_children_stay_put_in_the_world_while_their_parent_moves_turns_and_grows()
    {
        var parent = Stage.Lasting.Add(new SceneObject("raft").With(new ChildrenTransformFreezer()));
        var child = parent.AddChild("crate", new Vector3(1, 0, 2));
        var grandchild = child.AddChild("lid", new Vector3(0, 1, 0));
        var idle = parent.AddChild(new SceneObject("idle") { Active = false });
        // A frame passes before the parent moves, so the freezer can take the starting places.
        _host.Step();
        var (childAt, lidAt) = (child.Transform.Position, grandchild.Transform.Position);
        var idleAt = idle.Transform.Position;

        parent.Transform.Position = new Vector3(1, 0, 0);
        _host.Step();
        parent.Transform.Rotation = Quaternion.FromYaw(90);
        _host.Step();
        parent.Transform.LocalScale = new Vector3(2);
        _host.Step(2);

        Assert.True(child.Transform.Position.IsNear(childAt));
        Assert.True(grandchild.Transform.Position.IsNear(lidAt));
        // A dot product near 1 means the two rotations are almost equal.
        Assert.True(Quaternion.Dot(Quaternion.Identity, child.Transform.Rotation) > 0.9999f);
        // The inactive child is not held, so it is carried along with the parent.
        Assert.False(idle.Transform.Position.IsNear(idleAt));
    }
}
