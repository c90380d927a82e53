using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Collections;

namespace Quillmoor.Game.Core.Triggers;

/// <summary>
/// A trigger that serves one target at a time and fades a coloured marker in over a second while it is occupied,
/// and out over a second after. The fade follows game time.
/// </summary>
/// <typeparam name="T">The tracked type.</typeparam>
public class BaseTriggerView<T> : BehaviourTrigger<T>
    where T : class, ITriggerTarget
{
    private Color _transparentColor;
    private float _timer;

    public required ModelRenderer Renderer { get; init; }

    /// <summary>The marker's colour while occupied.</summary>
    public required Color Color { get; init; }

    /// <summary>Whether the view takes targets at all.</summary>
    public virtual bool Active => true;

    /// <summary>Off while inactive; while occupied, only for the target it serves.</summary>
    public override bool IsValid(T target) => Active && (Targets.Count == 0 || Targets.IndexOf(target) >= 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        _transparentColor = Color with { A = 0 };
    }

    protected override void OnFrame()
    {
        var step = Targets.Count > 0 ? Clock.Delta : -Clock.Delta;
        _timer = Math.Clamp(_timer + step, 0, 1);
        Renderer.Values = Renderer.Values with { Tint = Color.Mix(_transparentColor, Color, _timer) };

        // Faded out, the marker would still cost its triangles in every frame.
        Renderer.Enabled = _timer > 0;
    }
}
