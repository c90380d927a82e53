using Quillmoor.Content.Art;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Islands;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The home island's land as it stands in play: the start and every cell whose land product the save records as
/// bought, drawn cell by cell over the sea. A cell that is bought rises out of the water; its neighbours' coasts,
/// the sea's foam and the walkable ground follow it.
/// </summary>
public sealed class LevelLand : Component
{
    /// <summary>How long a cell takes to come up.</summary>
    public const float RiseSeconds = 1.4f;

    private readonly Dictionary<(int, int), SceneObject> _cells = [];
    private readonly HashSet<string> _risen = [];
    private readonly Dictionary<(int, int), PlannedCell> _rising = [];
    private SceneObject? _sea;
    private LandMap? _map;
    private bool _boughtTaken;

    /// <summary>Where the sea lies round the land.</summary>
    public required float SeaMargin { get; init; }

    /// <summary>Whether a land product has been bought; the save's record by default.</summary>
    public Func<string, bool> IsBought { get; init; } =
        id => GameSaveData.Instance?.IsProductPurchased(id) ?? false;

    /// <summary>What stands on a cell once it has risen; nothing by default.</summary>
    public Func<PlannedCell, IReadOnlyList<Placement>>? Dressing { get; init; }

    /// <summary>Sets down what grows on a cell to be harvested once it has risen; nothing by default.</summary>
    public Action<PlannedCell>? Planting { get; init; }

    /// <summary>
    /// The land now: the start and the cells that have risen. Read while the scene is still being built, it already
    /// holds the cells the save records as bought, so that what is placed by the land finds it as it will stand.
    /// </summary>
    public LandMap Map => _map ??= HomeIslandPlan.Map(HasRisen);

    /// <summary>Raised when a cell has finished rising and can be walked on.</summary>
    public event Action<PlannedCell>? CellRisen;


    /// <summary>Whether a planned cell is land now.</summary>
    public bool HasRisen(PlannedCell cell)
    {
        TakeBoughtCells();
        return _risen.Contains(cell.ProductId);
    }

    /// <summary>
    /// Raises the cell of a land product: at once when not animated (as on loading), else out of the sea with a
    /// splash. A cell already risen, or an id the plan does not know, is left as it is.
    /// </summary>
    public bool Raise(string productId, bool animated = true)
    {
        if (HomeIslandPlan.Find(productId) is not { } cell || !_risen.Add(cell.ProductId))
        {
            return false;
        }

        _map = HomeIslandPlan.Map(HasRisen);
        if (animated)
        {
            _rising[(cell.Column, cell.Row)] = cell;
        }

        Redraw(cell.Column, cell.Row, rising: animated);
        if (!animated)
        {
            Dress(cell);
            Island.Instance?.RebuildNavMesh();
            CellRisen?.Invoke(cell);
            return true;
        }

        _cells[(cell.Column, cell.Row)].Add(new CellUnlockVfx
        {
            Vfxs = [CustomVfxType.FxWaterSplash],
            RiseTime = RiseSeconds,
        }).Rise(() => Settle(cell));
        return true;
    }

    /// <summary>
    /// Puts a cell up for sale at its purchase zone: paid in full, it rises. One already bought stands already.
    /// </summary>
    public void Sell(PlannedCell cell, LimitedResourceReceiver zone)
    {
        if (!HasRisen(cell))
        {
            zone.Full += () => Raise(cell.ProductId);
        }
    }

    protected override void OnCreate()
    {
        // Taken again here, in case the land was asked before the save it reads had loaded.
        _boughtTaken = false;
        TakeBoughtCells();
        _map = HomeIslandPlan.Map(HasRisen);
        foreach (var (column, row, _) in Map.Cells())
        {
            Draw(column, row, isStatic: true);
        }

        foreach (var cell in HomeIslandPlan.RisingCells.Where(HasRisen))
        {
            Dress(cell);
        }

        DrawSea();
    }

    // The cells bought before the island loaded stand from the start.
    private void TakeBoughtCells()
    {
        if (_boughtTaken)
        {
            return;
        }

        _boughtTaken = true;
        foreach (var cell in HomeIslandPlan.RisingCells.Where(cell => IsBought(cell.ProductId)))
        {
            _risen.Add(cell.ProductId);
        }
    }

    private void Settle(PlannedCell cell)
    {
        if (!_rising.Remove((cell.Column, cell.Row)))
        {
            return;
        }

        Draw(cell.Column, cell.Row, isStatic: true);
        // What grows there comes up in the burst of dust, rather than riding up with the ground.
        Dress(cell);
        CustomVfx.Create(CustomVfxType.FxCellUnlock, cell.Centre);
        Island.Instance?.RebuildNavMesh();
        CellRisen?.Invoke(cell);
    }

    // A cell's look hangs on its neighbours: a new one turns their coast into inner sides.
    private void Redraw(int column, int row, bool rising)
    {
        for (var dr = -1; dr <= 1; dr++)
        {
            for (var dc = -1; dc <= 1; dc++)
            {
                if ((dc, dr) == (0, 0))
                {
                    Draw(column, row, isStatic: !rising);
                }
                else if (Map.IsLand(column + dc, row + dr))
                {
                    // A neighbour still on its way up is drawn anew, which would end its rise half way: it
                    // finishes at once instead, so that it stands, is dressed and is announced.
                    if (_rising.TryGetValue((column + dc, row + dr), out var neighbour))
                    {
                        Settle(neighbour);
                    }

                    Draw(column + dc, row + dr, isStatic: true);
                }
            }
        }

        DrawSea();
    }

    private void Draw(int column, int row, bool isStatic)
    {
        if (_cells.Remove((column, row), out var old))
        {
            old.Destroy();
        }

        var mesh = LandCell.Mesh(Map.CoastOf(column, row), checker: (column + row) % 2 == 1, Map.IsBeach(column, row),
            Map.WallsOf(column, row));
        var made = Sculpt.Object($"Cell {column},{row}", mesh, isStatic, material: ArtMaterials.Ground);
        made.Transform.LocalPosition = LandMap.Centre(column, row);
        SceneObject.AddChild(made);
        _cells[(column, row)] = made;
    }

    private void Dress(PlannedCell cell)
    {
        Planting?.Invoke(cell);
        if (Dressing?.Invoke(cell) is not { Count: > 0 } things)
        {
            return;
        }

        var holder = SceneObject.AddChild($"Things {cell.Column},{cell.Row}");
        foreach (var thing in things)
        {
            var made = Models.Named(thing.Model).Build(thing.Variant);
            made.Transform.LocalPosition = thing.Position;
            made.Transform.LocalRotation = Quaternion.FromYaw(thing.Yaw);
            made.Transform.LocalScale = new Vector3(thing.Scale);
            holder.AddChild(made);
            LevelObstacles.Block(made, thing);
        }
    }

    private void DrawSea()
    {
        _sea?.Destroy();
        var cells = Map.Cells().Select(cell => (cell.Column, -cell.Row, cell.Coast)).ToList();
        _sea = new SceneObject("Sea").With(
            new ModelRenderer(SeaSurface.Mesh(cells, SeaMargin), ArtMaterials.Sea) { IsStatic = true });
        SceneObject.AddChild(_sea);
    }
}
