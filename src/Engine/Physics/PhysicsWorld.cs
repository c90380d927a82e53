namespace Quillmoor.Engine.Physics;

/// <summary>
/// The physics world: gravity, which layers meet, and the questions asked of the hitboxes. Rays hit triggers unless
/// told not to, and pass out of the hitbox they start in. Results go into the caller's buffers.
/// </summary>
public static class PhysicsWorld
{
    private static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    static PhysicsWorld() => Statics.OnReset(() => Gravity = EarthGravity);

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Lets two layers meet in contacts, or keeps them apart. Rays and searches go by their own masks.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => LayerMatrix.Set(a, b, meet);

    public static bool LayersMeet(int a, int b) => LayerMatrix.Meet(a, b);

    /// <summary>The mask of the layers that meet one layer.</summary>
    public static int LayersMetBy(int layer) => LayerMatrix.MaskOf(layer);

    /// <summary>The nearest hitbox along the ray.</summary>
    public static bool CastRay(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = Layers.All,
        bool hitTriggers = true) =>
        Sweeps.Nearest(ray, radius: 0, maxDistance, new QueryFilter(mask, hitTriggers), out hit);

    /// <summary>Every hitbox along the ray, nearest first, as many as the buffer holds; gives the count.</summary>
    public static int CastRayAll(
        Ray ray,
        Span<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        int mask = Layers.All,
        bool hitTriggers = true) =>
        Sweeps.All(ray, maxDistance, new QueryFilter(mask, hitTriggers), hits);

    /// <summary>The first hitbox that a ball moving along the ray would touch, skipping those it starts in.</summary>
    public static bool CastSphere(
        Ray ray,
        float radius,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = Layers.All,
        bool hitTriggers = true) =>
        Sweeps.Nearest(ray, MathF.Max(0, radius), maxDistance, new QueryFilter(mask, hitTriggers), out hit);

    /// <summary>The hitboxes that share space with a ball, as many as the buffer holds; gives the count.</summary>
    public static int FindInSphere(
        Vector3 center, float radius, Span<Hitbox> found, int mask = Layers.All, bool hitTriggers = true) =>
        Searches.Overlapping(Volume.Sphere(center, radius), new QueryFilter(mask, hitTriggers), found);

    /// <summary>The hitboxes that share space with a turned box, as many as the buffer holds; gives the count.</summary>
    public static int FindInBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Hitbox> found,
        int mask = Layers.All,
        bool hitTriggers = true) =>
        Searches.Overlapping(
            Volume.Box(center, Vector3.Abs(halfSize), rotation), new QueryFilter(mask, hitTriggers), found);

    /// <summary>Moves the bodies, then finds the contacts and calls their hooks.</summary>
    internal static void Step()
    {
        Dynamics.Step();
        Contacts.Step();
    }
}
