using Quillmoor.Engine.Navigation;

namespace Quillmoor.Game.Core.Layering;

/// <summary>
/// The indices of the game's navigation areas; -1 for a missing one. The game defines the two areas the engine
/// lacks, again after every reset of the engine's state.
/// </summary>
public static class NavMeshLayer
{
    private const string WaterArea = "Water";
    private const string EnemyGroundArea = "EnemyGround";

    static NavMeshLayer()
    {
        LookUp();
        Statics.OnReset(LookUp);
    }

    public static int Walkable { get; private set; }

    public static int NotWalkable { get; private set; }

    public static int Jump { get; private set; }

    public static int Water { get; private set; }

    public static int EnemyGround { get; private set; }

    /// <summary>The index of a navigation area, or -1 when none has that name.</summary>
    public static int Find(string name)
    {
        for (var i = 0; i < NavAreas.Count; i++)
        {
            if (NavAreas.NameOf(i) == name)
            {
                return i;
            }
        }

        return -1;
    }

    private static void LookUp()
    {
        NavAreas.Define(WaterArea);
        NavAreas.Define(EnemyGroundArea);
        Walkable = Find("Walkable");
        NotWalkable = Find("Not Walkable");
        Jump = Find("Jump");
        Water = Find(WaterArea);
        EnemyGround = Find(EnemyGroundArea);
    }
}
