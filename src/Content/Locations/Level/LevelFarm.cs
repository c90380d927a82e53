using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Templates.Workers;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The farmer of the home island, who walks between the beds of the first two fields and hoes at each, from the
/// moment the first field rises.
/// </summary>
public static class LevelFarm
{
    /// <summary>The fields he tends; he comes with the first.</summary>
    public static IReadOnlyList<string> Fields { get; } = ["Cell_Farm_1", "Cell_Farm_2"];

    // Where he stands on each field, from its middle, and the way he faces there.
    private static readonly (float X, float Z, float Yaw)[] Spots =
        [(-2.2f, 2.2f, 150), (2.3f, -2.1f, 330), (-2.3f, -2.2f, 40), (2.2f, 2.3f, 220)];

    public static Game.Characters.Workers.AIFarmer AddTo(Scene scene, LevelLand land)
    {
        var holder = scene.Add("Farm hand");
        var points = new List<Transform>();
        foreach (var field in Fields)
        {
            var centre = HomeIslandPlan.Find(field)!.Centre;
            foreach (var (x, z, yaw) in Spots)
            {
                var point = holder.AddChild($"{field} {points.Count + 1}");
                point.Transform.Place(centre + new Vector3(x, 0, z), Quaternion.FromYaw(yaw));
                points.Add(point.Transform);
            }
        }

        var first = HomeIslandPlan.Find(Fields[0])!;
        var farmer = WorkerTemplates.Farmer(holder, points[0].Position, points);
        if (!land.IsBought(first.ProductId))
        {
            holder.Add(new RisesWithCell { Land = land, Cell = first });
        }

        return farmer;
    }
}
