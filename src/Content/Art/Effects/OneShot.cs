using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Keeps a pooled effect clean between its plays: whatever still flies when it is put away, because its caller gave
/// it back early, is cleared, so that it does not show again where the effect was before.
/// </summary>
public sealed class OneShot : Component
{
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly List<Trail> _trails = [];

    protected override void OnCreate()
    {
        SceneObject.Collect(_emitters, includeInactive: true);
        SceneObject.Collect(_trails, includeInactive: true);
    }

    protected override void OnDisable()
    {
        foreach (var emitter in _emitters)
        {
            emitter.Stop(clear: true);
        }

        foreach (var trail in _trails)
        {
            trail.Clear();
        }
    }
}
