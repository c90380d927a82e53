using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// What the pets are made of alike: a four-legged skeleton of rigid parts with a seat on the back, big shining
/// eyes with blushing cheeks, and the saddle that shows a pet can be ridden.
/// </summary>
internal static class PetKit
{
    public static readonly Color SaddleLeather = Color.Hex(0x8E5230);

    /// <summary>The meshes and places of a four-legged pet's parts, in the body's space.</summary>
    public sealed record Parts(Mesh Body, Mesh Head, Mesh Leg, Mesh Tail, Vector2 LegSpread, Vector3 TailAt,
        Vector3 SeatAt);

    /// <summary>
    /// A pet on four legs, facing forward: the body at its frame's height, each leg hanging from it so that the foot
    /// meets the ground, the head and the tail fore and aft, and the seat on top.
    /// </summary>
    public static SceneObject Quadruped(string name, PetFrame frame, Parts parts)
    {
        var pet = new SceneObject(name);
        var body = Sculpt.Part(pet, PetBones.Body, frame.Rest, parts.Body);
        Sculpt.Part(body, PetBones.NameOf(PetBones.Head), frame.HeadPlace, parts.Head);
        Sculpt.Part(body, PetBones.NameOf(PetBones.Tail), parts.TailAt * frame.Size, parts.Tail);
        foreach (var (leg, x, z) in new[]
        {
            (PetBones.LegFrontLeft, -1f, 1f), (PetBones.LegFrontRight, 1f, 1f),
            (PetBones.LegBackLeft, -1f, -1f), (PetBones.LegBackRight, 1f, -1f),
        })
        {
            // The leg's mesh hangs down from its pivot by the leg's length, which is the pivot's height.
            var spread = parts.LegSpread * frame.Size;
            var hip = new Vector3(x * spread.X, LegLength(parts.Leg) - frame.Rest.Y, z * spread.Y);
            Sculpt.Part(body, PetBones.NameOf(leg), hip, parts.Leg);
        }

        body.AddChild(PetBones.Seat, parts.SeatAt * frame.Size);
        return pet;
    }

    /// <summary>The mesh of a name, drawn in the pet's modelled measures and scaled up to its size.</summary>
    public static Mesh Mesh(string name, float size, Action<ShapeBuilder> shape) => Sculpt.Mesh(name, builder =>
    {
        builder.Push(Vector3.Zero, scale: new Vector3(size));
        shape(builder);
        builder.Pop();
    });

    /// <summary>How far below its pivot a leg's mesh reaches.</summary>
    public static float LegLength(Mesh leg) => -leg.Bounds.Min.Y;

    /// <summary>A stubby leg hanging from its pivot, a hoof or paw of another colour at its foot.</summary>
    public static void Leg(ShapeBuilder builder, float length, float thickness, Color coat, Color foot,
        float footHeight = 0.14f)
    {
        // Six-sided, flat to the front: as round as a bevelled box at a few pixels across, at half its faces. The
        // leg's top is inside the body and its foot inside the hoof, so it needs no caps; the hoof's sole is on the
        // ground even mid-stride, where the camera above never sees it.
        var round = Sculpt.Round(sides: 6);
        var half = new Vector2(thickness * 0.56f, thickness * 0.58f);
        builder.Loft(round, [
            new LoftRing(new Vector3(0, -length + footHeight - 0.02f, 0), half),
            new LoftRing(new Vector3(0, 0.02f, 0), half),
        ], coat, capEnds: false);
        var hoof = half * new Vector2(1.12f, 1.16f);
        var part = builder.Loft(round, [
            new LoftRing(new Vector3(0, -length, 0.02f), hoof),
            new LoftRing(new Vector3(0, -length + footHeight, 0.02f), hoof * 0.94f),
        ], foot);
        var sole = Vector3.Transform(new Vector3(0, -length, 0), builder.Transform).Y + 0.001f;
        builder.Drop(part, corner => corner.Y < sole);
    }

    /// <summary>Two big dark eyes with a white glint each and pink cheeks below, on a face at depth front.</summary>
    public static void Face(ShapeBuilder builder, Vector3 centre, float spacing, float size, float front)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = centre + new Vector3(side * spacing, 0, front);
            Eye(builder, eye, new Vector3(size * 0.7f, size * 1.04f, 0.06f));
            Sculpt.Patch(builder, eye + new Vector3(side * size * 0.12f + size * 0.05f, size * 0.22f, 0.045f),
                new Vector2(size * 0.22f, size * 0.24f), Palette.White);
            var cheek = centre + new Vector3(side * (spacing + size * 0.45f), -size * 0.7f, front + 0.005f);
            Sculpt.Cheek(builder, cheek, side, new Vector2(size * 0.8f, size * 0.44f));
        }
    }

    /// <summary>
    /// An eye set into the face: a six-sided tablet, pointed to the sides and with no back. It stands out of the face
    /// so that it still shows when the pet is seen from the side; at its few pixels it is as round from the front as
    /// a tablet with its four corners cut, at two thirds of the faces, and a little wider, for as much black.
    /// </summary>
    private static void Eye(ShapeBuilder builder, Vector3 centre, Vector3 size)
    {
        builder.Push(centre, Sculpt.Turn(x: 90));
        var outline = Outlines.Regular(sides: 6, radius: 1)
            .Select(corner => corner * new Vector2(size.X / 2, size.Y / 2 / MathF.Sin(60 * Maths.ToRadians)))
            .ToArray();
        builder.Extrusion(outline, bottom: -size.Z / 2, height: size.Z, Palette.Outline, capBottom: false);
        builder.Pop();
    }

    /// <summary>
    /// A leather saddle on a cloth that drapes down both flanks, its seat at <paramref name="seat"/>; the cloth's top
    /// is <paramref name="halfWidth"/> to either side, and its flaps hang on down the slope of the back.
    /// </summary>
    public static void Saddle(ShapeBuilder builder, Vector3 seat, float halfWidth, Color cloth, float slope = 50,
        float flap = 0.3f)
    {
        // Each layer lies on the one under it and the cloth on the back, so none needs an underside; the thin cloth,
        // the seat and its low rims are too thin at the camera's distance to show a bevel, and the gold trim along
        // the flaps' hems is painted on.
        builder.BevelledBox(seat + new Vector3(0, -0.09f, 0), new Vector3(halfWidth * 2, 0.06f, 0.56f),
            bevel: 0, cloth, openBelow: true);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(seat + new Vector3(side * halfWidth * 0.96f, -0.09f, 0), Sculpt.Turn(z: side * -slope));
            builder.BevelledBox(new Vector3(side * flap / 2, 0, 0), new Vector3(flap, 0.06f, 0.56f), bevel: 0,
                cloth, openBelow: true);
            builder.Push(new Vector3(side * (flap - 0.03f), 0.032f, 0), Sculpt.Turn(x: -90));
            Sculpt.Patch(builder, Vector3.Zero, new Vector2(0.08f, 0.56f), Palette.Gold);
            builder.Pop();
            builder.Pop();
        }

        builder.BevelledBox(seat + new Vector3(0, -0.03f, 0), new Vector3(0.44f, 0.08f, 0.44f), bevel: 0,
            SaddleLeather, openBelow: true);
        builder.BevelledBox(seat + new Vector3(0, 0.03f, 0.2f), new Vector3(0.26f, 0.12f, 0.09f), bevel: 0,
            SaddleLeather.Shaded(0.8f), openBelow: true);
        builder.BevelledBox(seat + new Vector3(0, 0.01f, -0.2f), new Vector3(0.38f, 0.08f, 0.09f), bevel: 0,
            SaddleLeather.Shaded(0.8f), openBelow: true);
    }

    /// <summary>A pointed ear standing on <paramref name="foot"/>, tipped out by <paramref name="tilt"/> degrees.</summary>
    public static void Ear(ShapeBuilder builder, Vector3 foot, float side, float length, float width, float tilt,
        Color outer, Color inner)
    {
        // The root is in the head and the tip is a point, so the ear needs no caps. The inside of the ear stands out
        // of its front too little to show its sides, so it is one flat point painted there.
        builder.Push(foot, Sculpt.Turn(z: -side * tilt, x: -10));
        builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
            new LoftRing(Vector3.Zero, new Vector2(width, width * 0.5f)),
            new LoftRing(new Vector3(0, length * 0.55f, 0), new Vector2(width * 0.9f, width * 0.45f)),
            new LoftRing(new Vector3(0, length, 0), Vector2.Zero),
        ], outer, capEnds: false);
        var half = width * 0.55f * MathF.Sqrt(0.5f);
        var front = width * 0.28f + 0.05f * MathF.Sqrt(0.5f);
        builder.TriangleFacing(new Vector3(-half, 0.04f, front), new Vector3(half, 0.04f, front),
            new Vector3(0, length * 0.75f, width * 0.2f + 0.02f * MathF.Sqrt(0.5f)), Vector3.UnitZ, inner);
        builder.Pop();
    }
}
