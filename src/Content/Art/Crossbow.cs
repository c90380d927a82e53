using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A chunky crossbow, held like the tools with its stock running up y from the butt: a steel prod across z near
/// the front, its string drawn back to the catch and a bolt laid in the groove, ready to loose.
/// </summary>
public static class Crossbow
{
    public const float Length = 1.25f;

    /// <summary>How far along the stock the bolt's tip sits, where a shot leaves.</summary>
    public const float Muzzle = Length + 0.08f;

    private const float Prod = Length - 0.16f;
    private const float Catch = 0.58f;
    private const float Span = 0.82f;

    private static readonly Color Fletching = Color.Hex(0xE8503A);
    private static readonly Color Bowstring = Color.Hex(0xFFF6E0);

    public static SceneObject Build() => Sculpt.Object("Crossbow", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Crossbow", builder =>
    {
        // The stock, deeper at the butt, with the grip hanging below it (towards +x, down in the hand).
        builder.Loft(Outlines.RoundedRectangle(new Vector2(1, 1), new Vector4(0.3f), cornerSegments: 1), [
            new LoftRing(new Vector3(-0.02f, 0, 0), new Vector2(0.24f, 0.16f)),
            new LoftRing(new Vector3(0, 0.4f, 0), new Vector2(0.18f, 0.14f)),
            new LoftRing(new Vector3(0, Length, 0), new Vector2(0.14f, 0.13f)),
        ], Palette.Bark);
        builder.BevelledBox(new Vector3(0.12f, 0.34f, 0), new Vector3(0.2f, 0.14f, 0.12f), bevel: 0.04f,
            Palette.LeatherDark);
        builder.BevelledBox(new Vector3(0, Prod, 0), new Vector3(0.2f, 0.14f, 0.2f), bevel: 0.04f, Palette.Iron);

        // The prod bends forward from the middle towards its tips, either side along z.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            builder.Push(new Vector3(0, Prod, side * Span / 4), Sculpt.Turn(x: side * 14));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.07f, 0.08f, Span / 2), bevel: 0.025f, Palette.Metal);
            builder.Pop();
            var tip = new Vector3(0, Prod - 0.1f, side * Span / 2);
            builder.Ball(tip, radius: 0.05f, Palette.Iron, detail: 0);

            // The string runs from each tip back to the catch.
            var back = new Vector3(-0.07f, Catch, 0);
            var middle = (tip + back) / 2;
            var reach = (tip - back).Length();
            var angle = MathF.Atan2(tip.Z - back.Z, tip.Y - back.Y) * Maths.ToDegrees;
            builder.Push(middle, Sculpt.Turn(x: angle));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.02f, reach, 0.02f), bevel: 0, Bowstring);
            builder.Pop();
        }

        builder.BevelledBox(new Vector3(-0.08f, Catch, 0), new Vector3(0.06f, 0.08f, 0.08f), bevel: 0.02f,
            Palette.Iron);

        // The bolt, its fletching at the catch and its head past the front of the stock.
        builder.BevelledBox(new Vector3(-0.1f, (Catch + Length) / 2, 0), new Vector3(0.035f, Length - Catch, 0.035f),
            bevel: 0, Palette.Plank);
        builder.BevelledBox(new Vector3(-0.1f, Catch + 0.06f, 0), new Vector3(0.02f, 0.12f, 0.1f), bevel: 0,
            Fletching);
        builder.Push(new Vector3(-0.1f, Length, 0));
        builder.Lathe([new(0.045f, 0), new(0, Muzzle - Length)], segments: 4, Palette.Metal);
        builder.Pop();
    });
}
