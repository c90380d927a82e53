namespace Quillmoor.Engine.Navigation;

/// <summary>The grid of the present location, which agents walk and obstacles cover, and the queries on it.</summary>
public static class NavGround
{
    private static readonly Registry<NavObstacle> Obstacles = new();
    private static readonly List<NavObstacle> Moved = [];

    static NavGround() => Statics.OnReset(() =>
    {
        Obstacles.Clear();
        Moved.Clear();
        Grid = null;
        GridChanged = null;
    });

    /// <summary>Raised after a grid has been put in place or taken away.</summary>
    public static event Action? GridChanged;

    /// <summary>The grid in use; null before a location has built one. Setting it lays every obstacle on it.</summary>
    public static NavigationGrid? Grid
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            foreach (var obstacle in Obstacles)
            {
                obstacle.Lift();
            }

            field = value;
            foreach (var obstacle in Obstacles)
            {
                obstacle.Lay();
            }

            Log.Guard(GridChanged);
        }
    }

    /// <inheritdoc cref="NavigationGrid.Sample"/>
    public static bool Sample(Vector3 point, float radius, int areaMask, out NavHit hit)
    {
        hit = default;
        return Current?.Sample(point, radius, areaMask, out hit) ?? false;
    }

    /// <inheritdoc cref="NavigationGrid.CastRay"/>
    public static bool CastRay(Vector3 from, Vector3 to, int areaMask, out NavHit hit)
    {
        hit = new NavHit(from, Distance: 0, NavAreas.NotWalkable);
        return Current?.CastRay(from, to, areaMask, out hit) ?? true;
    }

    /// <inheritdoc cref="NavigationGrid.ClosestEdge"/>
    public static bool ClosestEdge(Vector3 point, float radius, int areaMask, out NavHit hit)
    {
        hit = default;
        return Current?.ClosestEdge(point, radius, areaMask, out hit) ?? false;
    }

    /// <inheritdoc cref="NavigationGrid.FindPath"/>
    public static NavPathStatus FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        return Current?.FindPath(from, to, areaMask, path) ?? NavPathStatus.Invalid;
    }

    /// <summary>The grid with every moved obstacle laid where it now stands.</summary>
    internal static NavigationGrid? Current
    {
        get
        {
            for (var i = 0; i < Moved.Count; i++)
            {
                Moved[i].Relay();
            }

            Moved.Clear();
            return Grid;
        }
    }

    internal static void Add(NavObstacle obstacle)
    {
        Obstacles.Add(obstacle);
        obstacle.Lay();
    }

    internal static void Remove(NavObstacle obstacle)
    {
        Obstacles.Remove(obstacle);
        Moved.Remove(obstacle);
        obstacle.Lift();
    }

    internal static void NoteMoved(NavObstacle obstacle) => Moved.Add(obstacle);
}
