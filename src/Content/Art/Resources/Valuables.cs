using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Resources;

/// <summary>What is worth money: a coin stack, a bundle of banknotes and gold bars.</summary>
internal static class Valuables
{
    private static readonly Color Note = Color.Hex(0x5FCB55);
    private static readonly Color NoteDark = Color.Hex(0x3E9E45);
    private static readonly Color Band = Color.Hex(0xF4F1E0);

    /// <summary>Three coins lying in a leaning stack with a fourth standing on its edge beside them.</summary>
    public static void Money(ShapeBuilder builder)
    {
        builder.Grading = new Grading(Foot: 0.85f, Top: 1.15f);
        const float radius = 0.3f;
        const float thick = 0.1f;
        Vector3[] stack = [new(-0.12f, 0, 0), new(-0.09f, thick, 0.03f), new(-0.14f, 2 * thick, -0.02f)];
        for (var i = 0; i < stack.Length; i++)
        {
            builder.Push(stack[i]);
            Face(builder, radius, thick, covered: i < stack.Length - 1);
            builder.Pop();
        }

        builder.Push(new Vector3(0.3f, Coin.Radius * 0.92f, 0.15f), Sculpt.Turn(x: 90, y: -25, z: 12));
        builder.Push(new Vector3(0, -thick / 2, 0));
        Face(builder, radius, thick);
        builder.Pop();
        builder.Pop();
    }

    /// <summary>A brick of green banknotes held by a paper band, a loose note slipping off the top.</summary>
    public static void Bucks(ShapeBuilder builder)
    {
        var size = new Vector3(0.9f, 0.13f, 0.5f);
        builder.BevelledBox(new Vector3(0, 0.065f, 0), size, bevel: 0.03f, NoteDark);
        builder.BevelledBox(new Vector3(0, 0.19f, 0), size, bevel: 0.03f, Note);
        builder.Push(new Vector3(0.1f, 0.275f, 0.02f), Sculpt.Turn(y: 10));
        builder.BevelledBox(Vector3.Zero, size with { Y = 0.04f }, bevel: 0.015f, Note.Shaded(1.1f));
        builder.BevelledBox(new Vector3(0, 0.022f, 0), new Vector3(0.22f, 0.01f, 0.22f), bevel: 0, NoteDark);
        builder.Pop();
        builder.BevelledBox(new Vector3(-0.18f, 0.15f, 0), new Vector3(0.16f, 0.32f, 0.54f), bevel: 0.02f, Band);
    }

    /// <summary>Two tapered gold bars side by side with a third across them.</summary>
    public static void GoldBar(ShapeBuilder builder)
    {
        builder.Grading = new Grading(Foot: 0.8f, Top: 1.15f);
        Bar(builder, new Vector3(0, 0, -0.15f), turn: 0);
        Bar(builder, new Vector3(0, 0, 0.17f), turn: 0);
        Bar(builder, new Vector3(0, 0.2f, 0.01f), turn: 90);
    }

    private static void Bar(ShapeBuilder builder, Vector3 foot, float turn)
    {
        var section = Outlines.RoundedRectangle(new Vector2(0.7f, 0.3f), new Vector4(0.04f), cornerSegments: 1);
        builder.Push(foot, Sculpt.Turn(y: turn));
        builder.Loft(section, [new LoftRing(0, 1), new LoftRing(0.16f, 0.8f), new LoftRing(0.2f, 0.72f)],
            Palette.Gold);
        builder.Pop();
    }

    // Coins come by the dozen out of a chest, so each is as plain as reads at the game's distance: a rim, a bevel and
    // a dished face. A coin under another shows only its rim and bevel, and keeps no face.
    private static void Face(ShapeBuilder builder, float radius, float thick, bool covered = false) =>
        builder.Lathe(covered
            ? [new(radius, 0), new(radius, thick - 0.015f), new(radius * 0.8f, thick)]
            : [new(radius, 0), new(radius, thick - 0.015f), new(radius * 0.8f, thick), new(0, thick - 0.02f)],
            segments: 8, Palette.Gold);
}
