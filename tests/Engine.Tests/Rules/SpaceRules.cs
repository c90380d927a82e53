/*
 * Checks rounding of halves and how transforms, rays and controls behave at zero scale, where
 * inverting a matrix would divide by zero. The scale tests expect finite numbers and expect the
 * flattened thing to be passed over in favour of what lies behind it. Only the ray and click tests
 * need a running host; the others work on plain values and transforms.
 */
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Tests.Ui;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Rules;

public sealed class SpaceRules
{
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(2.49f, 2)]
    [InlineData(2.51f, 3)]
    public void Rounding_is_half_to_even(float value, int rounded) => Assert.Equal(rounded, Maths.Round(value));

    [Fact]
    public void Under_a_parent_of_zero_scale_every_matrix_and_point_is_a_number()
    {
        var parent = new SceneObject("parent", new Transform { LocalScale = Vector3.Zero }).Transform;
        var child = parent.SceneObject.AddChild("child", new Vector3(1, 2, 3)).Transform;

        Assert.True(IsFinite(child.WorldMatrix));
        // The parent's zero scale turns any point into zero, and taking off the child's own offset
        // leaves (-1, -2, -3). The other way, everything collapses onto the parent's origin.
        Assert.Equal(new Vector3(-1, -2, -3), child.ToLocal(new Vector3(5, 5, 5)));
        Assert.Equal(Vector3.Zero, child.ToWorld(Vector3.One));
    }

    [Fact]
    public void A_ray_passes_through_a_box_of_zero_scale_to_the_one_behind()
    {
        using var host = new HeadlessHost();
        var flat = new SceneObject("flat", new Transform { LocalScale = Vector3.Zero }).With(new BoxHitbox());
        Stage.Lasting.Add(flat);
        Stage.Lasting.Add(new SceneObject("wall", new Transform { LocalPosition = new Vector3(0, 0, 5) })
            .With(new BoxHitbox()));
        host.Step();

        // The flat box sits at the origin, right on the path. The wall's near face is at 4.5, and
        // from -5 that is 9.5.
        Assert.True(PhysicsWorld.CastRay(new Ray(new Vector3(0, 0, -5), Vector3.Forward), out var hit));
        Assert.Equal("wall", hit.Hitbox.Name);
        Assert.Equal(9.5f, hit.Distance, tolerance: 1e-4);
    }

    [Fact]
    public void A_control_of_zero_scale_is_never_hit_and_lets_the_click_through()
    {
        using var ui = new UiFixture();
        var spot = new Vector2(540, 960);
        var under = ui.Box("under", spot, new Vector2(300, 200), extra: new UiButton()).Require<UiButton>();
        var shrunk = ui.Box("shrunk", spot, new Vector2(300, 200), extra: new UiButton());
        shrunk.Transform.LocalScale = Vector3.Zero;
        var clicks = 0;
        under.Clicked += () => clicks++;
        // Adding 10 tells the buttons apart: a total of 10 or 11 would show that the shrunk one
        // was clicked.
        shrunk.Require<UiButton>().Clicked += () => clicks += 10;

        ui.Click(spot);

        Assert.Equal(1, clicks);
        // Either answer will do, no local point at all or a point the image does not count as hit.
        Assert.False(UiHitTest.TryToLocal(shrunk.Require<UiRect>(), shrunk.FindAbove<UiCanvas>()!, spot, out var local)
            && shrunk.Require<UiImage>().Hits(local));
    }

    private static bool IsFinite(in Matrix4x4 matrix)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                if (!float.IsFinite(matrix[row, column]))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
