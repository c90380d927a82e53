/*
 * Runs two endless routines while the component is enabled: one turns the rays, the other scales
 * both spots together through random pulses. Both advance by the real frame time and stop on
 * disabling, which leaves rotation and scale as they are, so the next enabling carries on from
 * there.
 */
using PlumoTools.Ui.Images;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Effects;

/// <summary>A burst of rays turning behind a reward, with two spots of light that pulse about their size.</summary>
public sealed class ShiningRaysController : Component
{
    /// <summary>
    /// Must stay above zero: a pulse of no length would skip the inner loop in Blink, which holds
    /// its only yield.
    /// </summary>
    private const float ShortestBlink = 0.1f;
    private const float LongestBlink = 0.3f;

    private Routine? _rotation;
    private Routine? _blink;

    public required RaysImage RaysImage { get; init; }

    public required UiImage BackgroundSpot { get; init; }

    public required UiImage ForegroundSpot { get; init; }

    public float SpotMinScale { get; set; } = 0.95f;

    public float SpotMaxScale { get; set; } = 1.05f;

    /// <summary>Degrees a second.</summary>
    public float RaysRotationSpeed { get; set; } = 30;

    /// <summary>Whether the rays are drawn above their siblings rather than below.</summary>
    public bool RaysOnTop { get; init; }

    public Color RaysColor
    {
        get => RaysImage.Color;
        set => RaysImage.Color = value;
    }

    public Color BackgroundSpotColor
    {
        get => BackgroundSpot.Color;
        set => BackgroundSpot.Color = value;
    }

    public Color ForegroundSpotColor
    {
        get => ForegroundSpot.Color;
        set => ForegroundSpot.Color = value;
    }

    public void MoveRaysOnTop() => RaysImage.Transform.SiblingIndex = int.MaxValue;

    public void MoveRaysOnBack() => RaysImage.Transform.SiblingIndex = 0;

    protected override void OnEnable()
    {
        _rotation = Run(Rotate());
        _blink = Run(Blink());
        // Applied at each enabling, so an order set by calling the move methods directly lasts
        // only until the next one.
        if (RaysOnTop)
        {
            MoveRaysOnTop();
        }
        else
        {
            MoveRaysOnBack();
        }
    }

    protected override void OnDisable()
    {
        _rotation?.Stop();
        _blink?.Stop();
    }

    private IEnumerator<Wait> Rotate()
    {
        var rays = RaysImage.Transform;
        while (true)
        {
            // At 30 degrees a second, a frame of 0.02 s turns the rays by 0.6 degrees. The speed
            // is read each frame, so a change shows at once.
            rays.LocalRotation *= Quaternion.FromAngles(0, 0, RaysRotationSpeed * Clock.RealDelta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            // The background spot's scale starts the pulse for both, so the foreground spot takes
            // it over whatever its own scale was.
            var start = BackgroundSpot.Transform.LocalScale.X;
            var end = Rng.Cosmetic.Range(SpotMinScale, SpotMaxScale);
            var duration = Rng.Cosmetic.Range(ShortestBlink, LongestBlink);
            for (var t = 0f; t < duration;)
            {
                t += Clock.RealDelta;
                // From 1 to 1.05 over 0.2 s, the scale at 0.1 s is 1.025. The last step sets the
                // end exactly, however far the frame overshoots, and the next pulse starts from it
                // without a jump.
                var scale = new Vector3(t >= duration ? end : float.Lerp(start, end, t / duration));
                BackgroundSpot.Transform.LocalScale = scale;
                ForegroundSpot.Transform.LocalScale = scale;
                yield return Wait.NextFrame;
            }
        }
    }
}
