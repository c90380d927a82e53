using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The home in its three levels, door forward, each on the same plot: a cosy cottage, then a bigger house with a
/// chimney and a porch, then a house of two storeys with a balcony over the porch.
/// </summary>
public static class House
{
    public const string Name = "House";

    /// <summary>The plot that every level stands on, so that an upgrade never needs more ground.</summary>
    public static Vector2 Footprint => new(4.4f, 4.0f);

    /// <summary>The levels from the first, as they are bought.</summary>
    public static IReadOnlyList<BuildingModel> Levels { get; } =
        [HouseCottage.Model, HousePorched.Model, HouseTwoStorey.Model];

    /// <summary>The model of a level, counted from 1; one past the last stays at the last.</summary>
    public static BuildingModel Level(int level) => Levels[Math.Clamp(level, 1, Levels.Count) - 1];

    /// <summary>The side windows of a storey: one in each end wall, facing out, painted on as the kit's can be.</summary>
    internal static void SideWindows(ShapeBuilder builder, float halfWidth, float height,
        float z, bool painted = false)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            BuildingKit.Window(builder, new Vector3(side * halfWidth, height, z), Quaternion.FromYaw(side * 90),
                painted: painted);
        }
    }

    /// <summary>
    /// The round window in a gable facing forward: a low six-sided boss of wood on the wall with the glass standing
    /// out of it, drawn only where they face forward.
    /// </summary>
    internal static void GableWindow(ShapeBuilder builder, Vector3 middle, float radius)
    {
        builder.Push(middle, Sculpt.Turn(x: 90));
        builder.Lathe([new(radius, 0), new(0, radius / 7)], segments: 6, Palette.Bark, capEnds: false);
        builder.Lathe([new(radius * 0.68f, radius / 8), new(0, radius * 0.3f)], segments: 6, Palette.Glass,
            capEnds: false);
        builder.Pop();
    }
}
