using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;

namespace Quillmoor.Game.Core.Helpers;

/// <summary>
/// Small operations the game shares: the nearest, valid and visible of a set of targets, a weighted random choice,
/// per-component vector arithmetic, and how fast buildings move resources as a transfer goes on.
/// </summary>
public static class Helpers
{
    // Line of sight is taken from about chest height, so low clutter between the two does not block it.
    private static readonly Vector3 EyeHeight = new(0, 1, 0);

    private const float SightOvershoot = 1;

    // Nearer than this, two bodies overlap.
    private const float PointBlank = 0.8f;

    private const int TransferStepsPerTenfold = 10;

    private const int TransferBase = 10;

    /// <summary>The element nearest to the transform; of several equally near, the first; null for none.</summary>
    public static T? GetNearest<T>(Transform transform, IEnumerable<T> collection)
        where T : Component => GetNearestValid(transform, collection, static _ => true);

    /// <summary>The nearest element that passes the predicate, or null.</summary>
    public static T? GetNearestValid<T>(Transform transform, IEnumerable<T> collection, Func<T, bool> predicate)
        where T : Component
    {
        var origin = transform.Position;
        var bestDistance = float.MaxValue;
        T? nearest = null;
        foreach (var element in collection)
        {
            if (!predicate(element))
            {
                continue;
            }

            var distance = Vector3.Distance(origin, element.Transform.Position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                nearest = element;
            }
        }

        return nearest;
    }

    /// <summary>A new list of the elements that pass, in collection order.</summary>
    public static List<T> GetValid<T>(IEnumerable<T> collection, Func<T, bool> predicate)
        where T : Component => [.. collection.Where(predicate)];

    /// <summary>A new list of the elements that pass a predicate that also sees the transform.</summary>
    public static List<T> GetValid<T>(Transform transform, IEnumerable<T> collection, Func<Transform, T, bool> predicate)
        where T : Component => [.. collection.Where(element => predicate(transform, element))];

    /// <summary>The elements in line of sight of the transform.</summary>
    public static List<T> GetVisible<T>(Transform transform, IEnumerable<T> collection)
        where T : Component => GetValid(transform, collection, IsVisible);

    /// <summary>
    /// Whether a ray from above the transform towards the target first meets the target's own object. Only what a
    /// projectile can hit blocks the view, and a target off those layers is never seen. A target pressed up against
    /// the transform is always seen: the ray would start inside its body, which a ray does not meet.
    /// </summary>
    public static bool IsVisible<T>(Transform transform, T target)
        where T : Component
    {
        var offset = target.Transform.Position - transform.Position;
        if (offset.Flat.Length() < PointBlank)
        {
            return true;
        }

        var ray = new Ray(transform.Position + EyeHeight, offset);
        return PhysicsWorld.CastRay(
                ray,
                out var hit,
                maxDistance: offset.Length() + SightOvershoot,
                mask: ObjectLayerMask.ProjectileTarget)
            && ReferenceEquals(hit.Hitbox.SceneObject, target.SceneObject);
    }

    /// <summary>
    /// One element, chosen with a chance in proportion to its weight; the default for an empty sequence. The
    /// sequence is walked twice and must give the same elements both times.
    /// </summary>
    public static T? RandomElementByWeight<T>(IEnumerable<T> sequence, Func<T, float> weight)
    {
        var draw = Rng.Range(min: 0f, max: 1f);
        var total = sequence.Sum(weight);
        var threshold = draw * total;
        var running = 0f;
        foreach (var element in sequence)
        {
            running += weight(element);
            if (threshold <= running)
            {
                return element;
            }
        }

        return default;
    }

    /// <summary>A random direction along the ground, of length one.</summary>
    public static Vector3 GetRandomDirectionXZ()
    {
        var direction = Rng.OnSphere;
        direction.Y = 0;
        return direction.Normalized;
    }

    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) =>
        new(Math.Clamp(value.X, min.X, max.X), Math.Clamp(value.Y, min.Y, max.Y), Math.Clamp(value.Z, min.Z, max.Z));

    public static Vector3 Floor(Vector3 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y), MathF.Floor(value.Z));

    public static Vector3 Ceil(Vector3 value) =>
        new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y), MathF.Ceiling(value.Z));

    /// <summary>Each component to the nearest whole number, a half going to the even one.</summary>
    public static Vector3 Round(Vector3 value) =>
        new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));

    /// <summary>
    /// How much one transfer step moves after so many successful steps in a row: 1 for the first ten, then 10 for
    /// the next ten, then 100, so that long transfers do not drag on.
    /// </summary>
    public static int TransferResourceIncrement(int count)
    {
        var increment = 1;
        for (var tens = count / TransferStepsPerTenfold; tens > 0; tens--)
        {
            // A transfer that runs on for hundreds of steps keeps the largest step rather than wrapping round.
            if (increment > int.MaxValue / TransferBase)
            {
                return int.MaxValue;
            }

            increment *= TransferBase;
        }

        return increment;
    }
}
