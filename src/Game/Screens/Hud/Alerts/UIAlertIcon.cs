using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Screens.Hud.Alerts;

/// <summary>
/// A warning that floats over the head of the nearest enemy that has seen the hero. When that enemy is off the
/// screen the warning waits at the edge of its area, an arrow turned towards it.
/// </summary>
public sealed class UIAlertIcon : Component
{
    /// <summary>How far above the feet the warning and the line to it are taken, over the head.</summary>
    public const float HeadHeight = 3;

    private const float Smoothing = 5;

    private AIEnemy? _target;

    /// <summary>The area the icon moves in, its pivot at its centre.</summary>
    public required UiRect Area { get; init; }

    public required UiRect Icon { get; init; }

    public required UiRect Arrow { get; init; }

    public required UiGroup ArrowGroup { get; init; }

    /// <summary>The whole warning, clear while no enemy is alerted.</summary>
    public required UiGroup IconGroup { get; init; }

    /// <summary>The enemy pointed at in the last frame, if any.</summary>
    public AIEnemy? Target => _target;

    /// <summary>An enemy that sees a foe, or goes to see where it was hit from, knows the hero is about.</summary>
    public static bool IsAlerted(AIEnemy enemy) => enemy.HasVisibleTargets || enemy.HasThreats;

    protected override void OnEnable() => IconGroup.Alpha = 0;

    protected override void OnFrame()
    {
        if (Island.Instance?.PlayerCharacter is not { } player)
        {
            return;
        }

        _target = NearestAlerted(player.Transform.Position);
        if (_target is null)
        {
            IconGroup.Alpha = 0;
            return;
        }

        IconGroup.Alpha = 1;
        var head = Vector3.Up * HeadHeight;
        if (!WorldOverlay.TryGetCanvasPoint(player.Transform.Position + head, out var from)
            || !WorldOverlay.TryGetCanvasPoint(_target.Transform.Position + head, out var to))
        {
            return;
        }

        var way = (to - from).Normalized;
        Arrow.Transform.LocalRotation = Quaternion.About(Vector3.UnitZ, MathF.Atan2(-way.X, way.Y) * Maths.ToDegrees);
        if (!Area.TryToLocal(to, out var local))
        {
            return;
        }

        var rect = Area.Rect;
        ArrowGroup.Alpha = rect.Contains(local) ? 0 : 1;
        var half = Icon.Size / 2;
        var clamped = new Vector2(
            Math.Clamp(local.X, rect.Min.X, rect.Max.X) - (half.X * SignOf(local.X)),
            Math.Clamp(local.Y, rect.Min.Y, rect.Max.Y) - (half.Y * SignOf(local.Y)));
        Icon.AnchoredPosition = Vector2.Lerp(Icon.AnchoredPosition, clamped, Maths.Clamp01(Smoothing * Clock.Delta));
    }

    private static float SignOf(float value) => value >= 0 ? 1 : -1;

    private static AIEnemy? NearestAlerted(Vector3 from)
    {
        AIEnemy? nearest = null;
        var best = float.MaxValue;
        var enemies = AIEnemy.ActiveEnemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            var distance = Vector3.Distance(from, enemy.Transform.Position);
            if (distance < best && IsAlerted(enemy))
            {
                best = distance;
                nearest = enemy;
            }
        }

        return nearest;
    }
}
