using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>
/// What the monuments share: a square footprint, a stepped stone plinth with a gold trim and a round plaque at the
/// front in the colour of its boost, and a rugged rock to set things in.
/// </summary>
internal static class MonumentKit
{
    /// <summary>The width and depth of every monument's plinth, which is its footprint.</summary>
    public const float Size = 2.5f;

    /// <summary>The height of the plinth's top, where the statue stands.</summary>
    public const float Top = 0.5f;

    private const float BaseHeight = 0.28f;
    private const float UpperSize = 2.0f;

    /// <summary>A monument of the type: its plinth first, then its statue piece by piece from the ground up.</summary>
    public static BuildingModel Model(MonumentType type, Color emblem,
        params (string Name, Action<ShapeBuilder> Shape)[] pieces)
    {
        var name = Monuments.NameOf(type);
        return new BuildingModel(name, Footprint: new Vector2(Size),
        [
            BuildingPiece.Of(name, "plinth", builder => Plinth(builder, emblem)),
            .. pieces.Select(piece => BuildingPiece.Of(name, piece.Name, piece.Shape)),
        ]);
    }

    /// <summary>
    /// Two stone steps, a gold band round the upper one, and a round plaque facing forward. Each step stands on what
    /// is below it, so none has an underside.
    /// </summary>
    private static void Plinth(ShapeBuilder builder, Color emblem)
    {
        builder.BevelledBox(new Vector3(0, BaseHeight / 2, 0), new Vector3(Size, BaseHeight, Size), bevel: 0.1f,
            Palette.Stone.Shaded(0.82f), openBelow: true);
        var upper = Top - BaseHeight;
        builder.BevelledBox(new Vector3(0, BaseHeight + upper / 2, 0), new Vector3(UpperSize, upper, UpperSize),
            bevel: 0.07f, Palette.Stone.Shaded(0.95f), openBelow: true);
        builder.BevelledBox(new Vector3(0, BaseHeight + 0.03f, 0), new Vector3(UpperSize + 0.04f, 0.05f,
            UpperSize + 0.04f), bevel: 0, Palette.Gold, openBelow: true);
        // The plaque is a few pixels across, turned on six sides: its rim a sloping band, as its edge would show
        // only as a sliver, and the emblem painted on its face as a flat disc that fills the rim.
        builder.Push(new Vector3(0, BaseHeight + upper / 2, UpperSize / 2), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.1f, -0.02f), new(0.08f, 0.045f)], segments: 6, Palette.Gold, startAngle: 30,
            capEnds: false);
        builder.Lathe([new(0.08f, 0.045f), new(0, 0.045f)], segments: 6, emblem, startAngle: 30, capEnds: false);
        builder.Pop();
    }

    /// <summary>A rugged stone on the plinth, cut flat where it meets the plinth's top.</summary>
    public static void Rock(ShapeBuilder builder, Vector3 centre, Vector3 radii, long seed)
    {
        var start = builder.VertexCount;
        Boulder.Stone(builder, centre, radii, seed, detail: 1);
        for (var vertex = start; vertex < builder.VertexCount; vertex++)
        {
            var at = builder.PositionAt(vertex);
            builder.SetPosition(vertex, at with { Y = MathF.Max(at.Y, Top) });
        }

        builder.Renormal(builder.Since(start));
    }
}
