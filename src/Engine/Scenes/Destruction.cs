namespace Quillmoor.Engine.Scenes;

/// <summary>The objects and components that will be destroyed when the frame ends.</summary>
internal static class Destruction
{
    private static readonly Queue<object> Doomed = new();

    static Destruction() => Statics.OnReset(Doomed.Clear);

    public static void Schedule(SceneObject target) => Doomed.Enqueue(target);

    public static void Schedule(Component target) => Doomed.Enqueue(target);

    public static void Flush()
    {
        while (Doomed.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.RemoveNow();
        }
    }
}
