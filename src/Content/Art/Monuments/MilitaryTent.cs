/*
 * Builds the military tent monument: an eight-sided striped cone with a dark doorway, a pole with
 * a pennant, and a shield before two spears. Model gives the three shape methods to
 * MonumentKit.Model, which sets them after the plinth. Corner supplies the foot of the cone to
 * both the panels and the door, so the door follows when the tent's width changes. TentHeight
 * likewise ties the door's slope and the pole to the cone's tip.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A striped war tent with a pennant on its pole and a shield and spears at its door, for a stronger band.</summary>
public static class MilitaryTent
{
    private const float TentHalf = 0.9f;
    private const float TentHeight = 1.5f;

    /// <summary>
    /// Model reads this for the plaque while the static fields are being set in written order, so
    /// it must stay above Model.
    /// </summary>
    private static readonly Color Canvas = Color.Hex(0xE8493F);
    private static readonly Color Stripe = Color.Hex(0xFFF3D9);

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.MilitaryTent, Canvas,
        ("tent", Tent), ("pole", Pole), ("shield", Shield));

    private static void Tent(ShapeBuilder builder)
    {
        // Eight panels round the cone, red and cream in turn.
        for (var panel = 0; panel < 8; panel++)
        {
            // Corner(8) is a full turn past Corner(0), so the last panel closes the ring. The
            // count is even, which keeps two panels of one colour from meeting there.
            var (a, b) = (Corner(panel), Corner(panel + 1));
            var top = new Vector3(0, MonumentKit.Top + TentHeight, 0);
            // The fourth argument is the way the panel faces. Taking the plinth's height off the
            // edge's midpoint leaves a level vector pointing out from the axis.
            builder.TriangleFacing(a, b, top, (a + b) / 2 - new Vector3(0, MonumentKit.Top, 0), panel % 2 == 0 ? Canvas : Stripe);
        }

        builder.BevelledBox(new Vector3(0, MonumentKit.Top + 0.02f, 0), new Vector3(1.7f, 0.04f, 1.7f), bevel: 0,
            Canvas.Shaded(0.8f));
        // The door: a dark opening with its flaps tied back.
        // It lies on the front panel, a hair proud of it.
        var front = Corner(0).Z + 0.01f;
        // Measured from the plinth's top, not from the ground, so that it can be divided by
        // TentHeight below.
        var doorTop = 0.8f;
        // The lower edge starts on top of the 0.04 thick ground sheet. The tip is drawn inward as
        // the cone is: at 0.8 of 1.5 its z is 0.908 * 0.467 = 0.424, against 0.419 for the panel.
        builder.TriangleFacing(new Vector3(-0.3f, MonumentKit.Top + 0.04f, front),
            new Vector3(0.3f, MonumentKit.Top + 0.04f, front),
            new Vector3(0, MonumentKit.Top + doorTop, front * (1 - doorTop / TentHeight)), new Vector3(0, 0.5f, 1),
            Palette.Outline.Shaded(1.4f));
    }

    /// <summary>
    /// The half step of 22.5 degrees puts a flat panel, not a corner, at the front. The factor 1.08
    /// is close to 1 / cos 22.5, so the flats lie about TentHalf from the axis.
    /// </summary>
    private static Vector3 Corner(int panel) =>
        Quaternion.FromYaw(panel * 45 + 22.5f) * new Vector3(0, MonumentKit.Top, TentHalf * 1.08f);

    private static void Pole(ShapeBuilder builder)
    {
        var top = MonumentKit.Top + TentHeight + 0.6f;
        // The pole starts 0.1 below the tip, where the cone is still about 0.06 wide from its
        // axis, enough to hide the foot of a pole of radius 0.05.
        builder.Lathe([new(0.05f, MonumentKit.Top + TentHeight - 0.1f), new(0.05f, top)], segments: 6, Palette.Bark);
        builder.Ball(new Vector3(0, top, 0), 0.08f, Palette.Gold, detail: 0);
        builder.Push(new Vector3(0.04f, top - 0.1f, 0), Sculpt.Turn(x: 90));
        builder.Extrusion([new(0, 0), new(0.6f, 0.15f), new(0, 0.32f)], bottom: -0.015f, height: 0.03f, Canvas);
        builder.Pop();
    }

    private static void Shield(ShapeBuilder builder)
    {
        var foot = new Vector3(0.78f, MonumentKit.Top, 0.72f);
        foreach (var lean in new[] { -14f, 14f })
        {
            // Both spears turn about the same foot, so they part upward in a V behind the shield.
            builder.Push(foot + new Vector3(0, 0, -0.05f), Sculpt.Turn(z: lean));
            builder.Lathe([new(0.035f, 0), new(0.035f, 1.1f)], segments: 5, Palette.Bark);
            builder.Lathe([new(0.07f, 1.1f), new(0, 1.3f)], segments: 4, Palette.Metal);
            builder.Pop();
        }

        // A full 90 degrees would face the disc straight forward. The 12 taken off lean it back,
        // its face tipped a little upward.
        builder.Push(foot + new Vector3(0, 0.42f, 0.06f), Sculpt.Turn(x: 90 - 12));
        builder.Lathe([new(0.36f, -0.03f), new(0.36f, 0.03f)], segments: 10, Palette.Door);
        // Each disc is narrower and stands slightly higher than the last, which leaves a gold ring
        // 0.06 wide between the two door-coloured ones.
        builder.Lathe([new(0.3f, 0.03f), new(0.3f, 0.05f)], segments: 10, Palette.Gold);
        builder.Lathe([new(0.24f, 0.05f), new(0.24f, 0.06f)], segments: 10, Palette.Door);
        builder.Ball(new Vector3(0, 0.08f, 0), 0.09f, Palette.Gold, detail: 0);
        builder.Pop();
    }
}
