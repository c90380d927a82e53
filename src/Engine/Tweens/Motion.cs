namespace Quillmoor.Engine.Tweens;

/// <summary>What a tween changes: it reads its start when the tween begins and writes each eased step.</summary>
internal abstract class Motion
{
    public abstract void Begin(bool relative);

    /// <param name="progress">The eased progress of the pass, nominally 0..1.</param>
    /// <param name="pass">How many passes went before, for loops that build on each other; else 0.</param>
    public abstract void Apply(float progress, int pass);

    /// <summary>Forgets what it points at and goes back to its pool.</summary>
    public abstract void Release();
}
