namespace Quillmoor.Game.World.Camera;

// The shake of hits and kills, and the roll of the sea.
public sealed partial class GameplayCamera
{
    public float ShakeAmplitude { get; init; } = 1;

    /// <summary>The seconds of one shake.</summary>
    public float ShakeTime { get; init; } = 0.3f;

    /// <summary>The segments of one shake; the last returns to rest.</summary>
    public int ShakeCount { get; init; } = 3;

    /// <summary>The amplitude over a shake's progress, from 0 to 1.</summary>
    public Engine.Tweens.Curve ShakeCurve { get; init; } = Engine.Tweens.Curve.Linear(fromValue: 1, toValue: 0.4f);

    public bool IsSeaRolling => _seaRoll is { IsRunning: true };

    /// <summary>One shake, as strong as a share of the full amplitude; every call shakes on its own.</summary>
    public void Shake(float strength = 1) => Run(ShakeRoutine(strength));

    public void StartSeaRollen(float amplitude)
    {
        if (!IsSeaRolling)
        {
            _seaRoll = Run(SeaRoll(amplitude));
        }
    }

    /// <summary>Stops the roll and leaves the rig where the roll had it.</summary>
    public void StopSeaRollen()
    {
        _seaRoll?.Stop();
        _seaRoll = null;
    }

    private IEnumerator<Wait> ShakeRoutine(float strength)
    {
        var perSecond = ShakeCount / ShakeTime;
        for (var i = ShakeCount; i > 0;)
        {
            i--;
            var amplitude = ShakeAmplitude * strength * ShakeCurve.Evaluate((ShakeCount - i) / (float)ShakeCount);
            var goal = i == 0 ? Vector3.Zero : Rng.Cosmetic.OnSphere * amplitude;
            for (var t = 0f; t < 1;)
            {
                t = Maths.Clamp01(t + Clock.Delta * perSecond);
                ShakeAnchor.LocalPosition = Vector3.Lerp(ShakeAnchor.LocalPosition, goal, t);
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> SeaRoll(float amplitude)
    {
        var start = Clock.Time;
        while (true)
        {
            Anchor.LocalPosition = Vector3.Up * (MathF.Sin(Clock.Time - start) * amplitude);
            yield return Wait.NextFrame;
        }
    }
}
