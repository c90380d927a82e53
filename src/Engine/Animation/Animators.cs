namespace Quillmoor.Engine.Animation;

/// <summary>The running animators, posed once a frame in the order they were enabled.</summary>
public static class Animators
{
    private static readonly Registry<Animator> Running = new();

    static Animators() => Statics.OnReset(Running.Clear);

    public static Registry<Animator> All => Running;

    internal static void Add(Animator animator) => Running.Add(animator);

    internal static void Remove(Animator animator) => Running.Remove(animator);

    /// <summary>Moves every running animator on by the frame's time.</summary>
    internal static void EvaluateAll()
    {
        foreach (var animator in Running)
        {
            try
            {
                animator.AdvanceFrame();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
