namespace Quillmoor.Game.Core.Layering;

/// <summary>The area mask of each of the game's navigation areas.</summary>
public static class NavMeshLayerMask
{
    public static int Walkable => Mask(NavMeshLayer.Walkable);

    public static int NotWalkable => Mask(NavMeshLayer.NotWalkable);

    public static int Jump => Mask(NavMeshLayer.Jump);

    public static int Water => Mask(NavMeshLayer.Water);

    public static int EnemyGround => Mask(NavMeshLayer.EnemyGround);

    /// <summary>The bit of an area index, taken modulo 32, so a missing area (-1) gives the highest bit.</summary>
    public static int Mask(int layer) => 1 << (layer & 31);
}
