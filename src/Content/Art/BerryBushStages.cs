/*
 * Describes a harvestable bush as a base mesh of twigs plus removable parts, all built once when
 * the model is first initialised. The parts are listed in reverse of the picking: leaves first, as
 * the last to go, then the fruit clusters. Each part's shapes are drawn in the bush's own space,
 * not around the centre handed over with it.
 */
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A fruit bush as it is picked: its clusters of red fruit come off one by one, then its leafy body, leaving a tuft
/// of bare twigs that grows back.
/// </summary>
public static class BerryBushStages
{
    private const string Name = "Berry bush";

    /// <summary>
    /// Must stay above Model: static initialisers run in the order written, and Model reads this
    /// array while it is being built.
    /// </summary>
    private static readonly Vector3[] Clusters =
        [new(0.35f, 0.85f, -0.35f), new(-0.45f, 0.6f, -0.3f), new(0.05f, 1.05f, 0.1f)];

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} twigs", Twigs),
        [
            HarvestModel.Part(Name, "leaves", new Vector3(0, 0.5f, 0), Leaves, HarvestChips.Leaves),
            .. Clusters.Select(Cluster),
        ]);

    private static void Leaves(ShapeBuilder builder)
    {
        // Kept together because both side crowns need the very centre and radii the main crown is
        // drawn with.
        var main = (Centre: new Vector3(0, 0.55f, 0), Radii: new Vector3(0.7f, 0.55f, 0.7f));
        RoundTree.Crown(builder, main.Centre, main.Radii, seed: 31);
        RoundTree.Crown(builder, new Vector3(0.5f, 0.35f, 0.15f), new Vector3(0.42f, 0.34f, 0.42f), seed: 32,
            sunkInto: main);
        RoundTree.Crown(builder, new Vector3(-0.45f, 0.35f, -0.1f), new Vector3(0.4f, 0.32f, 0.4f), seed: 33,
            sunkInto: main);
    }

    private static EmitterPartModel Cluster(Vector3 at, int index) =>
        HarvestModel.Part(Name, $"fruit {index}", at, builder =>
        {
            // A fixed seed for each cluster, 50 to 52, gives the same fruit on every build.
            var random = new RandomSource(seed: 50 + index);
            for (var berry = 0; berry < 3; berry++)
            {
                // Berries sit 120 degrees apart, give or take 20, so neighbours keep at least 80
                // degrees between them.
                var offset = Quaternion.FromYaw(berry * 120 + random.Range(-20f, 20f)) * new Vector3(0, 0, 0.15f);
                builder.Ball(at + offset + new Vector3(0, random.Range(-0.05f, 0.05f), 0), radius: 0.17f,
                    Palette.Fruit, detail: 0);
            }
        }, HarvestChips.Berry);

    private static void Twigs(ShapeBuilder builder)
    {
        const int Count = 5;
        for (var twig = 0; twig < Count; twig++)
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(x: 25, y: twig * 360f / Count));
            builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(0, 0.05f), new LoftRing(0.45f, 0.02f)], Palette.Bark);
            builder.Pop();
        }

        var ground = builder.Ball(new Vector3(0, 0.02f, 0), new Vector3(0.4f, 0.08f, 0.4f), Palette.Earth, detail: 1);
        Grading.Blend(builder, ground, Palette.Earth.Shaded(0.8f), Palette.Earth);
    }
}
