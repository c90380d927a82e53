using Quillmoor.Engine.Tweens;

namespace PlumoTools;

/// <summary>Sweeps its object along its local x axis, as a shine passing over a picture.</summary>
public sealed class Sparkable : Component
{
    /// <summary>The local x where the sweep starts, taken when the object is created.</summary>
    public float From { get; init; }

    public float To { get; init; }

    public float Duration { get; init; } = 1;

    public Ease Ease { get; init; } = Ease.InOutCubic;

    /// <summary>Sweeps to <see cref="To"/> from wherever the object is, in game time.</summary>
    public Tween Sparkle(Action? callback = null)
    {
        var end = Transform.LocalPosition with { X = To };
        var sweep = Transform.LocalMoveTo(end, Duration).WithEase(Ease);
        return callback is null ? sweep : sweep.OnComplete(callback);
    }

    protected override void OnCreate() => Transform.LocalPosition = Transform.LocalPosition with { X = From };
}
