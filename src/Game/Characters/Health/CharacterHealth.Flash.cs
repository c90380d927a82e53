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

    // A red flash keeps some of the white, enough to glow but not to wash the red out.
    private const float CriticalWhiteness = 0.3f;

    private static readonly Color CriticalTint = new(1, 0.35f, 0.3f, 1);

    private readonly List<ModelRenderer> _renderers = [];
    private bool _flashing;
    private float _flashProgress;
    private bool _criticalFlash;

    /// <summary>How bright the model is now, from 0 to 1.</summary>
    public float FlashValue { get; private set; }

    public bool IsFlashing => _flashing;

    private void CollectRenderers() => SceneObject.Collect(_renderers, includeInactive: true);

    // Counted on in the frame hook rather than in a routine, so that a blow every second allocates nothing.
    private void StartFlash(bool critical)
    {
        _criticalFlash |= critical;
        if (_flashing)
        {
            return;
        }

        _flashing = true;
        _flashProgress = 0;
        AdvanceFlash();
    }

    /// <summary>One frame of the flash; the frame that reaches its end puts the model back as it was.</summary>
    private void AdvanceFlash()
    {
        _flashProgress += Clock.Delta / FlashSeconds;
        if (_flashProgress < 1)
        {
            ApplyFlash(Math.Clamp(MathF.Sin(_flashProgress * MathF.PI) * FlashSteepness, 0, 1));
            return;
        }

        ApplyFlash(0);
        _flashing = false;
        _criticalFlash = false;
    }

    private void ResetFlash()
    {
        _flashing = false;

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
                    ? renderer.Values with { Flash = value * CriticalWhiteness, Tint = tint }
                    : renderer.Values with { Flash = value };
            }
        }
    }
}
