using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Characters.Health;

// The flash of a hit: every part of the model goes bright and comes back within a fifth of a second, a critical
// hit flushing it red as well, so that a blow reads even in a crowd.
public sealed partial class CharacterHealth
{
    /// <summary>Seconds one flash lasts.</summary>
    public const float FlashSeconds = 0.2f;

    // The curve is a clipped hump: it reaches full brightness early and holds it for most of the flash.
    private const float FlashSteepness = 3;

    private static readonly Color CriticalTint = new(1, 0.35f, 0.3f, 1);

    private readonly List<ModelRenderer> _renderers = [];
    private Routine? _flashRoutine;
    private bool _criticalFlash;

    /// <summary>How bright the model is now, from 0 to 1.</summary>
    public float FlashValue { get; private set; }

    private void CollectRenderers() => SceneObject.Collect(_renderers, includeInactive: true);

    private void StartFlash(bool critical)
    {
        _criticalFlash |= critical;
        if (_flashRoutine is { IsRunning: true })
        {
            return;
        }

        _flashRoutine = Run(FlashRoutine());
    }

    private IEnumerator<Wait> FlashRoutine()
    {
        var t = 0f;
        while (true)
        {
            t += Clock.Delta / FlashSeconds;
            ApplyFlash(Math.Clamp(MathF.Sin(t * MathF.PI) * FlashSteepness, 0, 1));
            if (t >= 1)
            {
                ApplyFlash(0);
                _criticalFlash = false;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void ResetFlash()
    {
        _flashRoutine?.Stop();
        _flashRoutine = null;

        // A red flash cut short by a deactivation gives its tint back here.
        ApplyFlash(0);
        _criticalFlash = false;
    }

    // Only a critical flash touches the tint, and gives it back white, so plain hits leave other looks alone.
    private void ApplyFlash(float value)
    {
        FlashValue = value;
        var tint = Color.Mix(Color.White, CriticalTint, value);
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if (renderer.SceneObject.IsActive)
            {
                renderer.Values = _criticalFlash
                    ? renderer.Values with { Flash = value, Tint = tint }
                    : renderer.Values with { Flash = value };
            }
        }
    }
}
