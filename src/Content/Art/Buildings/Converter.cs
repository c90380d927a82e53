/*
 * Builds the stall's meshes once, while the type initialises, and holds them in Model, which
 * BuildingModels lists among its workplaces. Each shape method draws straight into the builder it
 * is handed, in the building's own space with the ground at y = 0. Fulcrum ties three things
 * together: the stand is raised beneath it, the beam is drawn round it, and the moving piece turns
 * about it.
 */
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The exchange stall, front forward: a plank counter under a yellow and white awning, a big brass balance on it
/// that tips between a log and a heap of coins while goods are sold, and a coin sign on a post beside it.
/// </summary>
public static class Converter
{
    public const string Name = "Converter";

    private const float Width = 2.6f;
    private const float CounterZ = -0.15f;
    private const float CounterHeight = 0.95f;
    private const float PostHeight = 2.3f;
    private const string BeamName = "balance beam";

    private static readonly Color Brass = Color.Hex(0xE0B040);
    /// <summary>
    /// Works out at (0, 1.7, 0.1). It must stay declared above Model, as must Brass: static
    /// initialisers run in textual order, and Model's pieces run their shape methods at once, so
    /// they would otherwise read zeroes.
    /// </summary>
    private static readonly Vector3 Fulcrum = new(0, CounterHeight + 0.75f, CounterZ + 0.25f);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(3.6f, 1.9f),
    [
        BuildingPiece.Of(Name, "counter", Counter),
        BuildingPiece.Of(Name, "awning", Awning),
        BuildingPiece.Of(Name, "balance stand", Stand),
        BuildingPiece.Moving(Name, BeamName, Fulcrum, Beam),
        BuildingPiece.Of(Name, "sign", builder => BuildingKit.CoinSign(builder, new Vector3(-1.3f, 0, 0.5f),
            height: 1.7f, yaw: 15)),
    ])
    {
        // The beam lies along X, so rocking about Z lifts one pan as the other sinks. BeamName
        // must match the moving piece's name.
        Motions = [PieceMotion.Rock(BeamName, Vector3.UnitZ, degrees: 10, cycles: 2)],
    };

    private static void Counter(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, CounterHeight / 2, CounterZ), new Vector3(Width, CounterHeight, 0.9f),
            bevel: 0.06f, Palette.Plank);
        builder.BevelledBox(new Vector3(0, CounterHeight + 0.05f, CounterZ + 0.05f), new Vector3(Width + 0.15f, 0.1f,
            1.05f), bevel: 0.04f, Palette.Plank.Shaded(1.1f));
        // Starting at 1 and stopping before 5 leaves out the counter's ends: the seams fall at x =
        // -0.78, -0.26, 0.26 and 0.78.
        for (var board = 1; board < 5; board++)
        {
            builder.BevelledBox(new Vector3(-Width / 2 + board * Width / 5, CounterHeight / 2, CounterZ + 0.46f),
                new Vector3(0.04f, CounterHeight - 0.1f, 0.02f), bevel: 0, Palette.Bark.Shaded(1.2f));
        }
    }

    /// <summary>Four posts and a flat striped awning sloping to the front.</summary>
    private static void Awning(ShapeBuilder builder)
    {
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f) })
        {
            MachineKit.Post(builder, new Vector3(x * (Width / 2 - 0.05f), 0, CounterZ + z * 0.5f), PostHeight,
                thickness: 0.14f, Palette.Bark);
        }

        const int stripes = 6;
        // Stripes are laid flat in this tilted frame, so one turn slopes them all together.
        builder.Push(new Vector3(0, PostHeight + 0.05f, CounterZ - 0.3f), Sculpt.Turn(x: 18));
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // Stripes share a width of 2.8, 0.1 beyond the counter each side; the first is centred
            // at -1.17, the last at 1.17.
            var x = -Width / 2 - 0.1f + (stripe + 0.5f) * (Width + 0.2f) / stripes;
            var colour = stripe % 2 == 0 ? Palette.PetalYellow : Palette.White;
            builder.BevelledBox(new Vector3(x, 0, 0), new Vector3((Width + 0.2f) / stripes, 0.1f, 0.9f), bevel: 0,
                colour);
            builder.Ball(new Vector3(x, -0.05f, 0.45f), new Vector3((Width + 0.2f) / stripes / 2, 0.15f, 0.05f),
                colour, detail: 0);
        }

        builder.Pop();
    }

    private static void Stand(ShapeBuilder builder)
    {
        // Starts on the counter top at y = 1.05 and ends at 1.77, just above the fulcrum.
        builder.Push(Fulcrum with { Y = CounterHeight + 0.1f });
        builder.Lathe([new(0.22f, 0), new(0.2f, 0.06f), new(0.05f, 0.1f), new(0.04f, 0.68f), new(0, 0.72f)],
            segments: 8, Brass);
        builder.Pop();
    }

    /// <summary>The balance's beam, a log hung on one pan and coins heaped on the other.</summary>
    private static void Beam(ShapeBuilder builder)
    {
        const float reach = 0.75f;
        builder.BevelledBox(Fulcrum, new Vector3(reach * 2 + 0.1f, 0.07f, 0.07f), bevel: 0, Brass);
        builder.Ball(Fulcrum, radius: 0.08f, Brass.Shaded(1.1f), detail: 0);
        foreach (var side in new[] { -1f, 1f })
        {
            // Pans, rods and goods belong to the beam's single mesh, so they tilt rigidly with it.
            var pan = Fulcrum + new Vector3(side * reach, -0.45f, 0);
            builder.BevelledBox(Fulcrum + new Vector3(side * reach, -0.22f, 0), new Vector3(0.02f, 0.44f, 0.02f),
                bevel: 0, Palette.Iron);
            builder.Push(pan);
            builder.Lathe([new(0, 0), new(0.24f, 0.02f), new(0.28f, 0.08f)], segments: 8, Brass.Shaded(0.9f));
            builder.Pop();
        }

        BuildingKit.Log(builder, Fulcrum + new Vector3(-reach, -0.3f, 0), length: 0.45f, radius: 0.11f, yaw: 90);
        foreach (var (x, y) in new[] { (-0.06f, 0.06f), (0.07f, 0.09f), (0f, 0.15f) })
        {
            // Deriving yaw from x turns the coins differently: -36, 42 and 0.
            BuildingKit.Coin(builder, Fulcrum + new Vector3(reach + x, -0.45f + y, 0), radius: 0.09f, yaw: x * 600);
        }
    }
}
