namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Builds the location's grid when the location starts, and puts it in use until the builder goes. The ground comes
/// from a sampler if one is given, else from the enabled <see cref="NavSurface"/>s, and then the
/// <see cref="NavBlocker"/>s take theirs away.
/// </summary>
public class NavGridBuilder : Component
{
    private NavigationGrid? _built;

    /// <summary>The box the grid covers; empty to fit the surfaces, with a cell to spare on each side.</summary>
    public Bounds Bounds { get; init; }

    public float CellSize { get; init; } = 0.5f;

    /// <summary>What the ground is at a point, in place of the surfaces.</summary>
    public Func<Vector3, NavSample>? Sampler { get; init; }

    /// <summary>Builds the grid again from what is there now, and puts the new one in use.</summary>
    public NavigationGrid Rebuild()
    {
        var bounds = Bounds.Size == Vector3.Zero ? SurfaceBounds().Grown(CellSize) : Bounds;
        var grid = Sampler is { } sampler
            ? NavigationGrid.Build(bounds, CellSize, sampler)
            : new NavigationGrid(bounds, CellSize);
        if (Sampler is null)
        {
            foreach (var surface in NavSurface.All)
            {
                var area = NavAreas.Define(surface.Area);
                grid.Paint(surface.Footprint, new NavSample(surface.Height, area));
            }
        }

        foreach (var blocker in NavBlocker.All)
        {
            grid.Paint(blocker.Footprint, NavSample.None);
        }

        _built = grid;
        NavGround.Grid = grid;
        return grid;
    }

    protected override void OnStart() => Rebuild();

    protected override void OnDisable()
    {
        if (NavGround.Grid == _built)
        {
            NavGround.Grid = null;
        }
    }

    private static Bounds SurfaceBounds()
    {
        Bounds? bounds = null;
        foreach (var surface in NavSurface.All)
        {
            var shape = surface.Footprint;
            var box = new Bounds(shape.Min.OnGround, shape.Max.OnGround);
            bounds = bounds?.Including(box) ?? box;
        }

        return bounds ?? default;
    }
}
