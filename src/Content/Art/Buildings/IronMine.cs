using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The iron mine, front forward: a rocky hill under a cap of grass, cut away in front to a cliff seamed with rust, a
/// timbered tunnel mouth in it, and over the hill a headframe whose winding wheel turns while the mine works; rails
/// run out of the mouth to a cart heaped with ore, which rolls in and out on them.
/// </summary>
public static class IronMine
{
    public const string Name = "Iron mine";

    private const float FaceZ = 0.55f;
    private const float MouthWidth = 1.4f;
    private const float MouthHeight = 1.7f;
    private const float RailGauge = 0.8f;
    private const float CartZ = 1.45f;
    private const string WheelName = "winding wheel";
    private const string CartName = "cart";

    private static readonly Vector3 HillCentre = new(0, 0, -0.55f);
    private static readonly Vector3 HillRadii = new(2.05f, 2.2f, 1.65f);
    private static readonly Vector3 WheelCentre = new(0, 3.6f, -0.75f);
    private static readonly Color OreDark = Color.Hex(0x5E5A66);
    private static readonly Color OreLight = Color.Hex(0x9C96A6);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.4f, 4.4f),
    [
        BuildingPiece.Of(Name, "hill", Hill),
        BuildingPiece.Of(Name, "mouth", Mouth),
        BuildingPiece.Of(Name, "frame", Frame),
        BuildingPiece.Of(Name, "headframe", Headframe),
        BuildingPiece.Moving(Name, WheelName, WheelCentre, builder => MachineKit.Wheel(builder, WheelCentre,
            MachineKit.AxleAlongZ, radius: 0.72f, width: 0.16f, spokes: 4, Palette.Bark.Shaded(1.15f))),
        BuildingPiece.Of(Name, "rails", builder => MachineKit.Rails(builder, x: 0, FaceZ - 0.4f, 2.15f, RailGauge,
            sleepers: 5)),
        BuildingPiece.Moving(Name, CartName, new Vector3(0, 0.2f, CartZ), builder => MachineKit.Cart(builder,
            new Vector3(0, 0.2f, CartZ), RailGauge, Ore)),
    ])
    {
        Motions =
        [
            PieceMotion.Spin(WheelName, Vector3.UnitZ, turns: 2),
            PieceMotion.Bob(CartName, -Vector3.UnitZ, height: 0.45f),
        ],
    };

    /// <summary>A round hill, cut off at the ground and sheer in front, grass on top and rock on the cut.</summary>
    private static void Hill(ShapeBuilder builder)
    {
        var hill = Carving.Lump(builder, HillCentre, HillRadii, OreDark, OreLight, seed: 131, detail: 2,
            roughness: 0.08f);
        for (var vertex = hill.First; vertex < hill.End; vertex++)
        {
            var at = builder.PositionAt(vertex);
            builder.SetPosition(vertex, new Vector3(at.X, MathF.Max(at.Y, 0), MathF.Min(at.Z, FaceZ)));
        }

        builder.Renormal(hill);
        hill = Carving.Bury(builder, hill);
        for (var vertex = hill.First; vertex < hill.End; vertex++)
        {
            var (at, normal) = (builder.PositionAt(vertex), builder.NormalAt(vertex));
            if (at.Z >= FaceZ - 0.01f)
            {
                builder.SetColor(vertex, Color.Mix(OreDark, OreLight, at.Y / HillRadii.Y).Shaded(0.85f));
            }
            else if (normal.Y > 0.4f)
            {
                builder.SetColor(vertex, Palette.Grass.Shaded(0.95f + at.Y * 0.05f));
            }
        }

        // Rusty seams in the cliff, and boulders fallen at its foot.
        Vector3[] seams = [new(-1.35f, 1.1f, FaceZ), new(1.25f, 1.45f, FaceZ), new(-0.95f, 2.0f, FaceZ - 0.25f),
            new(1.5f, 0.55f, FaceZ), new(0.8f, 2.1f, FaceZ - 0.3f)];
        for (var seam = 0; seam < seams.Length; seam++)
        {
            Carving.Lump(builder, seams[seam], new Vector3(0.2f, 0.14f, 0.1f), Minerals.Rust.Shaded(0.8f),
                Minerals.Rust, seed: 140 + seam);
        }

        Boulder.Stone(builder, new Vector3(-1.7f, 0.25f, 1.1f), new Vector3(0.34f, 0.28f, 0.32f), seed: 150, detail: 0);
        Boulder.Stone(builder, new Vector3(1.75f, 0.2f, 1.2f), new Vector3(0.26f, 0.22f, 0.26f), seed: 151, detail: 0);
    }

    /// <summary>The tunnel's dark arch, sunk a little into the cliff.</summary>
    private static void Mouth(ShapeBuilder builder)
    {
        var dark = Palette.Outline.Shaded(1.3f);
        builder.BevelledBox(new Vector3(0, MouthHeight / 2, FaceZ - 0.25f), new Vector3(MouthWidth, MouthHeight, 0.6f),
            bevel: 0, dark);
        builder.Push(new Vector3(0, MouthHeight, FaceZ - 0.25f), MachineKit.AxleAlongZ);
        builder.Lathe([new(MouthWidth / 2, -0.3f), new(MouthWidth / 2, 0.3f)], segments: 8, dark);
        builder.Pop();
    }

    /// <summary>Square-set timbers round the mouth, a lintel with a lantern, and a board nailed over it.</summary>
    private static void Frame(ShapeBuilder builder)
    {
        var top = MouthHeight + MouthWidth / 2 - 0.05f;
        var z = FaceZ + 0.12f;
        foreach (var side in new[] { -1f, 1f })
        {
            MachineKit.Post(builder, new Vector3(side * (MouthWidth / 2 + 0.12f), 0, z), top, thickness: 0.28f,
                Palette.Bark);
            MachineKit.Beam(builder, new Vector3(side * (MouthWidth / 2 + 0.05f), top - 0.55f, z + 0.05f),
                new Vector3(side * (MouthWidth / 2 - 0.35f), top - 0.05f, z + 0.05f), thickness: 0.14f,
                Palette.Bark.Shaded(1.1f));
        }

        builder.BevelledBox(new Vector3(0, top + 0.1f, z), new Vector3(MouthWidth + 0.9f, 0.3f, 0.32f), bevel: 0.06f,
            Palette.Bark);
        builder.BevelledBox(new Vector3(0, top + 0.45f, z + 0.05f), new Vector3(1.1f, 0.42f, 0.08f), bevel: 0.04f,
            Palette.Plank);
        // An ingot painted on the board names what the mine gives.
        builder.BevelledBox(new Vector3(0, top + 0.45f, z + 0.1f), new Vector3(0.55f, 0.18f, 0.04f), bevel: 0.03f,
            Palette.Iron.Shaded(1.2f));
        MachineKit.Lantern(builder, new Vector3(-0.62f, top - 0.35f, z + 0.2f), Palette.PetalYellow);
    }

    /// <summary>Two A-frames standing over the hill's top, holding the winding wheel's axle between them.</summary>
    private static void Headframe(ShapeBuilder builder)
    {
        var colour = Palette.Bark.Shaded(0.95f);
        foreach (var z in new[] { WheelCentre.Z - 0.22f, WheelCentre.Z + 0.22f })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                MachineKit.Beam(builder, new Vector3(side * 0.95f, 1.55f, z), new Vector3(side * 0.08f,
                    WheelCentre.Y + 0.05f, z), thickness: 0.16f, colour);
            }

            builder.BevelledBox(new Vector3(0, WheelCentre.Y - 0.95f, z), new Vector3(1.2f, 0.14f, 0.14f),
                bevel: 0.03f, colour);
        }

        builder.BevelledBox(new Vector3(0, WheelCentre.Y + 0.12f, WheelCentre.Z), new Vector3(0.3f, 0.16f, 0.64f),
            bevel: 0.04f, Palette.Iron);
    }

    private static void Ore(ShapeBuilder builder, Vector3 top)
    {
        foreach (var (x, z, yaw) in new[] { (-0.2f, -0.12f, 0f), (0.2f, 0.05f, 70f), (0f, 0.15f, 140f) })
        {
            MachineKit.Goods(builder, Minerals.IronOre, top + new Vector3(x, 0, z), scale: 0.65f, yaw);
        }
    }
}
