using Quillmoor.Engine.Audio;

namespace Quillmoor.Content.Art.Sounds.Music;

/// <summary>
/// A long synthesised clip rendered once on a worker thread, so that the start of the game does not wait for it. The
/// render touches nothing but its own samples, and the rendered clip never changes, so it outlives a relaunch.
/// </summary>
public sealed class BackgroundClip(Func<Clip> render)
{
    private Task? _rendering;

    /// <summary>The clip once rendered, else null.</summary>
    public Clip? Clip { get; private set; }

    /// <summary>Starts the render the first time it is asked for; the task ends when the clip is there.</summary>
    public Task Rendering => _rendering ??= Task.Run(() => Clip = render());

    /// <summary>The clip, rendered now on the calling thread if the worker has not finished it.</summary>
    public Clip Require() => Clip ??= render();
}
