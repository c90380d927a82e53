/*
 * Builds the iron-mining monument out of plain shapes: a wooden block, a steel anvil, a small
 * stack of bars and a hammer. The static Model hands four shape methods to MonumentKit.Model,
 * which puts the plinth first and the pieces after it in the order listed. The methods share no
 * state but the two height constants, which stack each piece on the one below, so a change to
 * BlockTop carries the anvil and hammer with it.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A smith's anvil on a block of oak with a hammer resting on it and iron bars stacked by, for more ore.</summary>
public static class IronAnvil
{
    private const float BlockTop = MonumentKit.Top + 0.55f;
    /// <summary>
    /// The anvil's upper slab ends 0.54 + 0.1 = 0.64 above BlockTop, so this level lies 0.02 inside
    /// the steel and whatever is set on it sinks in slightly.
    /// </summary>
    private const float AnvilTop = BlockTop + 0.62f;

    private static readonly Color Steel = Color.Hex(0x565C70);

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.IronMining, Palette.Iron,
        ("block", Block), ("anvil", Anvil), ("bars", Bars), ("hammer", Hammer));

    private static void Block(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, MonumentKit.Top, -0.1f));
        builder.Lathe([new(0.62f, 0), new(0.55f, 0.1f), new(0.52f, 0.55f), new(0, 0.55f)], segments: 8,
            Palette.Bark);
        builder.Pop();
        builder.Lathe([new(0.48f, BlockTop - 0.01f), new(0.48f, BlockTop + 0.005f), new(0, BlockTop + 0.005f)],
            segments: 8, Palette.Plank, startAngle: 0);
    }

    private static void Anvil(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, BlockTop, -0.1f));
        builder.BevelledBox(new Vector3(0, 0.08f, 0), new Vector3(0.7f, 0.16f, 0.5f), bevel: 0.04f, Steel);
        builder.BevelledBox(new Vector3(0, 0.3f, 0), new Vector3(0.34f, 0.3f, 0.3f), bevel: 0.04f, Steel);
        builder.BevelledBox(new Vector3(0.05f, 0.54f, 0), new Vector3(0.95f, 0.2f, 0.42f), bevel: 0.05f,
            Steel.Shaded(1.15f));
        // The horn tapers out to the left.
        builder.Push(new Vector3(-0.42f, 0.55f, 0), Sculpt.Turn(z: 90));
        // The root ring at x -0.42 starts just inside the slab, whose left end is at 0.05 - 0.475
        // = -0.425, so no gap shows.
        builder.Loft(Sculpt.Round(sides: 6), [new LoftRing(0, 0.17f), new LoftRing(0.42f, 0.02f)],
            Steel.Shaded(1.15f));
        builder.Pop();
        builder.Pop();
    }

    private static void Bars(ShapeBuilder builder)
    {
        var foot = new Vector3(0.62f, MonumentKit.Top, 0.55f);
        // The third bar is raised by 0.14, the height of one bar, and centred between the other
        // two, so it rests on both.
        foreach (var (x, y, z) in new[] { (-0.16f, 0f, 0f), (0.16f, 0f, 0f), (0f, 0.14f, 0f) })
        {
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(foot + new Vector3(x, y, z), new Vector2(0.28f, 0.6f)),
                new LoftRing(foot + new Vector3(x, y + 0.14f, z), new Vector2(0.2f, 0.5f)),
            ], Palette.Metal.Shaded(0.85f));
        }
    }

    private static void Hammer(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0.2f, AnvilTop - 0.02f, -0.1f), Sculpt.Turn(y: -35));
        builder.BevelledBox(new Vector3(0, 0.16f, 0), new Vector3(0.24f, 0.3f, 0.42f), bevel: 0.05f, Palette.Iron);
        // The head reaches z 0.21, so a handle starting at 0.2 is rooted in it. The quarter turn
        // lays the handle along z, and it follows the head's own -35 degree turn.
        builder.Push(new Vector3(0, 0.16f, 0.2f), Sculpt.Turn(x: 90));
        ToolParts.Handle(builder, from: 0, to: 0.8f, radius: 0.06f, Palette.Plank.Shaded(0.9f));
        builder.Pop();
        builder.Pop();
    }
}
