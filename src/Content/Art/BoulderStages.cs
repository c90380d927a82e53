using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The heap of stones as it is mined: the small stones crack off first, then the cap of the big one, leaving it
/// split, then its body, leaving a ring of rubble.
/// </summary>
public static class BoulderStages
{
    private const string Name = "Boulder";

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} rubble", Rubble),
    [
        Stone("body", Body.Centre, Body.Radii, seed: 11),
        // The cap and the small stones crack off before the body, so they never stand without it.
        Stone("cap", new Vector3(0.1f, 0.82f, 0.05f), new Vector3(0.7f, 0.45f, 0.62f), seed: 12, leansOnBody: true),
        Stone("side stone", new Vector3(0.85f, 0.3f, -0.35f), new Vector3(0.5f, 0.42f, 0.5f), seed: 2,
            leansOnBody: true),
        Stone("small stone", new Vector3(-0.75f, 0.25f, -0.45f), new Vector3(0.42f, 0.36f, 0.42f), seed: 3,
            leansOnBody: true),
    ]);

    private static (Vector3 Centre, Vector3 Radii) Body => (new(0, 0.32f, 0), new(0.95f, 0.42f, 0.85f));

    // Each part is made about its own centre, so the body is found from there.
    private static EmitterPartModel Stone(string name, Vector3 centre, Vector3 radii, long seed,
        bool leansOnBody = false) =>
        HarvestModel.Part(Name, name, centre,
            builder => Boulder.Stone(builder, centre, radii, seed, ground: -centre.Y,
                leansOn: leansOnBody ? (Body.Centre - centre, Body.Radii) : null),
            HarvestChips.Shard);

    private static void Rubble(ShapeBuilder builder)
    {
        const int Pebbles = 7;
        var random = new RandomSource(seed: 5);
        for (var pebble = 0; pebble < Pebbles; pebble++)
        {
            var heading = pebble * 360f / Pebbles + random.Range(-20f, 20f);
            var at = Quaternion.FromYaw(heading) * new Vector3(0, 0, random.Range(0.35f, 0.8f));
            var size = random.Range(0.12f, 0.22f);
            Boulder.Pebble(builder, at, new Vector2(size), 0.06f + (size * 0.5f),
                Color.Mix(Palette.RockFoot, Palette.RockTop, 0.4f), Palette.RockTop, seed: 40 + pebble);
        }
    }
}
