using Quillmoor.Engine.Tweens;

namespace PlumoTools;

// The curved flight of coins and stars to a counter, and the safe kill of a kept tween.
public static partial class TweenPresetExtensions
{
    private const int FlightResolution = 10;
    private const float MinFlexion = 0.03f;
    private const float MaxFlexion = 0.3f;

    /// <summary>
    /// Flies in a curve to a world point, bending to one side of the straight line in the x-y plane by the flexion,
    /// in world units; a direction or flexion of 0 is drawn at random.
    /// </summary>
    public static Tween<Vector3> TweenFlyTo(this Transform transform, Vector3 endValue, float duration,
        float arcDirection = 0, float arcFlexion = 0)
    {
        var start = transform.Position;
        if (arcDirection == 0)
        {
            arcDirection = Rng.Cosmetic.Value > 0.5f ? -1 : 1;
        }

        if (arcFlexion == 0)
        {
            arcFlexion = Rng.Cosmetic.Range(MinFlexion, MaxFlexion);
        }

        var way = endValue - start;
        var side = new Vector3(-arcDirection * way.Y, arcDirection * way.X, 0).Normalized;
        var middle = start + way * 0.5f + side * arcFlexion;
        ReadOnlySpan<Vector3> waypoints = [middle with { Z = start.Z }, endValue];
        return transform.FollowPath(waypoints, duration, PathShape.Curved, FlightResolution);
    }

    /// <summary>Kills a kept tween without completing it and forgets it; false when nothing was kept.</summary>
    public static bool TryKill<T>(ref T tween)
        where T : struct, ITweenHandle
    {
        if (tween.Handle == default)
        {
            return false;
        }

        tween.Handle.Kill();
        tween = default;
        return true;
    }
}
