using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// Hears a character's step events and puffs dust under the foot that is lower, which is the one landing: a wisp
/// at a jog, a spray at a full run, and a skid of dust from both feet when it pulls up short.
/// </summary>
public sealed class Footsteps : Component, IClipEventListener
{
    private const int JogPuff = 3;
    private const float SkidDrop = 0.9f;
    private const float SkidFrom = 3;
    private const float SkidPause = 0.4f;

    // Where the sole lies in a leg's own space.
    private static readonly Vector3 Sole = new(0, -0.6f, 0.05f);

    private float _lastSpeed;
    private float _lastSkid = float.NegativeInfinity;

    public required ParticleEmitter Dust { get; init; }

    public required Transform LegL { get; init; }

    public required Transform LegR { get; init; }

    /// <summary>The animator whose speed tells how hard the feet land; without one every step is a full one.</summary>
    public Animator? Animator { get; init; }

    /// <summary>How many footfalls it has heard.</summary>
    public int Count { get; private set; }

    /// <summary>How many times it has skidded to a halt.</summary>
    public int Skids { get; private set; }

    public void OnClipEvent(string name)
    {
        if (name != HeroMotion.StepEvent)
        {
            return;
        }

        Count++;
        var left = LegL.ToWorld(Sole);
        var right = LegR.ToWorld(Sole);
        var strength = Animator is null ? 1 : Maths.Clamp01(Animator.GetFloat(HeroMotion.Speed) / HeroMotion.RunSpeed);
        var chunks = JogPuff + (int)MathF.Round((StepDust.PuffCount - JogPuff) * strength);
        StepDust.Puff(Dust, left.Y < right.Y ? left : right, Transform.Position.Y, chunks);
    }

    protected override void OnFrame()
    {
        if (Animator is null)
        {
            return;
        }

        var speed = Animator.GetFloat(HeroMotion.Speed);
        if (_lastSpeed > SkidFrom && _lastSpeed - speed > SkidDrop && Clock.Time - _lastSkid > SkidPause)
        {
            _lastSkid = Clock.Time;
            Skids++;
            StepDust.Puff(Dust, LegL.ToWorld(Sole), Transform.Position.Y);
            StepDust.Puff(Dust, LegR.ToWorld(Sole), Transform.Position.Y);
        }

        _lastSpeed = speed;
    }
}
