using Quillmoor.Content.Locations.Home;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// Keeps what stands on a cell still under the sea hidden until the cell has risen. It hides it as the island
/// starts, once everything under it has been enabled and listed, so that it comes back as enabled again.
/// </summary>
public sealed class RisesWithCell : Component
{
    private Action<PlannedCell>? _risen;

    public required LevelLand Land { get; init; }

    public required PlannedCell Cell { get; init; }

    protected override void OnStart()
    {
        if (Land.HasRisen(Cell))
        {
            return;
        }

        _risen = cell =>
        {
            if (cell == Cell)
            {
                SceneObject.Active = true;
            }
        };
        Land.CellRisen += _risen;
        SceneObject.Active = false;
    }

    protected override void OnDestroy()
    {
        if (_risen is not null)
        {
            Land.CellRisen -= _risen;
        }
    }
}
