using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// Where a bought building of the home island stands: the product that buys it, the cell whose middle it takes, its
/// model, what it does once it stands, the upgrades it brings, and the quest step that offers its zone, if any.
/// </summary>
public sealed record WorkshopPlot(string Product, string Cell, BuildingModel Model, WorkshopPlot.Work Does,
    IReadOnlyList<UpgradeType> Upgrades, string? Step = null)
{
    /// <summary>How far east of its cell's middle it stands: small things share a cell side by side.</summary>
    public float Aside { get; init; }

    /// <summary>How far north of its cell's middle a building stands, leaving room for its pads in front.</summary>
    public float SetBack { get; init; } = 0.7f;

    /// <summary>
    /// Buildings stand a little under their models' size, so that one fits a cell with its pads and a way past.
    /// </summary>
    public const float Scale = 0.7f;

    /// <summary>The ground the building covers, at the size it stands.</summary>
    public Vector2 Footprint => Model.Footprint * Scale;

    /// <summary>The planned cell it stands on.</summary>
    public PlannedCell Plot => HomeIslandPlan.Find(Cell)
        ?? throw new InvalidOperationException($"The plot of {Product} names {Cell}, which the island plan lacks.");

    /// <summary>Where the building's middle stands.</summary>
    public Vector3 Position => Plot.Centre + new Vector3(Aside, 0, SetBack);

    /// <summary>Whether a point lies under the building or its pads, where nothing else may stand.</summary>
    public bool Covers(Vector3 point)
    {
        var half = (Footprint / 2) + new Vector2(Margin);
        var local = point - Position;
        // The pads lie in front of the building, towards the camera.
        return MathF.Abs(local.X) <= half.X && local.Z <= half.Y && local.Z >= -half.Y - Front;
    }

    private const float Margin = 0.6f;

    private const float Front = 2.2f;

    /// <summary>What a building does once bought.</summary>
    public abstract record Work;

    /// <summary>Digs, catches or fells one resource into its own store.</summary>
    public sealed record Mine(ResourceType Type) : Work;

    /// <summary>Turns one resource into another.</summary>
    public sealed record Factory(ResourceType From, ResourceType To) : Work;

    /// <summary>Stands for its own sake: a shop front or a monument, whose purchase is what counts.</summary>
    public sealed record Stands : Work;
}
