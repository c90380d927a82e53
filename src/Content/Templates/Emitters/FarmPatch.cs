using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Content.Templates.Emitters;

/// <summary>
/// Crops laid out together on a land cell: the farm's first bed and tree, a garden of four beds, an orchard of
/// four fruit trees and a melon field. Each layout fits inside one cell of 6 by 6 units round its centre and leaves
/// a walk round every crop.
/// </summary>
public static class FarmPatch
{
    /// <summary>
    /// Two broccoli beds and two apple trees, which give the plain vegetables and fruit of the first steps: enough
    /// for a step's ten without waiting for them to grow back.
    /// </summary>
    public static IReadOnlyList<FarmPlot> First { get; } =
    [
        new(CropTemplates.VegetableBed, new Vector3(-1.35f, 0, 1.6f)),
        new(CropTemplates.VegetableBed, new Vector3(-1.35f, 0, -1.6f)),
        new(CropTemplates.AppleTree, new Vector3(1.5f, 0, 1.5f), Yaw: 30),
        new(CropTemplates.AppleTree, new Vector3(1.6f, 0, -1.4f), Yaw: 250),
    ];

    /// <summary>Four beds in two rows, with a path between the rows.</summary>
    public static IReadOnlyList<FarmPlot> Garden { get; } =
    [
        new(CropTemplates.CarrotBed, new Vector3(-1.45f, 0, 1.6f)),
        new(CropTemplates.TomatoBed, new Vector3(1.45f, 0, 1.6f)),
        new(CropTemplates.CabbageBed, new Vector3(-1.45f, 0, -1.6f)),
        new(CropTemplates.TurnipBed, new Vector3(1.45f, 0, -1.6f)),
    ];

    /// <summary>A fruit tree of each kind, one to a quarter of the cell.</summary>
    public static IReadOnlyList<FarmPlot> Orchard { get; } =
    [
        new(CropTemplates.OrangeTree, new Vector3(-1.5f, 0, 1.5f), Yaw: 15),
        new(CropTemplates.CherryTree, new Vector3(1.5f, 0, 1.6f), Yaw: 200),
        new(CropTemplates.BananaPalm, new Vector3(-1.5f, 0, -1.5f), Yaw: 100),
        new(CropTemplates.AppleTree, new Vector3(1.6f, 0, -1.4f), Yaw: 280),
    ];

    /// <summary>Two watermelon beds in front of an orange tree and a banana palm.</summary>
    public static IReadOnlyList<FarmPlot> Melons { get; } =
    [
        new(CropTemplates.WatermelonBed, new Vector3(-1.45f, 0, -1.6f)),
        new(CropTemplates.WatermelonBed, new Vector3(1.45f, 0, -1.6f)),
        new(CropTemplates.OrangeTree, new Vector3(-1.5f, 0, 1.5f), Yaw: 60),
        new(CropTemplates.BananaPalm, new Vector3(1.5f, 0, 1.5f), Yaw: 170),
    ];

    /// <summary>
    /// Sets the crops of a layout into the scene round a centre, turned as a whole by a yaw, under one holder. The
    /// pickups they drop come from the scene's pickup factory, which the location stands up.
    /// </summary>
    /// <param name="obstaclePadding">Added to every crop's obstacle, so that walkers keep their body clear.</param>
    public static List<ResourceEmitter> AddTo(Scene scene, Vector3 centre, IReadOnlyList<FarmPlot> plots,
        float yaw = 0, float obstaclePadding = 0)
    {
        var holder = scene.Add("Farm patch");
        var turn = Quaternion.FromYaw(yaw);
        var made = new List<ResourceEmitter>(plots.Count);
        foreach (var plot in plots)
        {
            var recipe = plot.Recipe with { ObstacleRadius = plot.Recipe.ObstacleRadius + obstaclePadding };
            made.Add(HarvestTemplates.Of(recipe).Spawn(centre + turn * plot.Offset, turn * Quaternion.FromYaw(plot.Yaw),
                holder.Transform));
        }

        return made;
    }
}
