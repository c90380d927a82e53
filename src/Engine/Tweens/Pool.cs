namespace Quillmoor.Engine.Tweens;

/// <summary>Spare objects of one type, so that tweens made every frame reuse memory instead of asking more.</summary>
internal static class Pool<T>
    where T : class, new()
{
    private static readonly Stack<T> Spare = new();

    static Pool() => Statics.OnReset(Spare.Clear);

    public static int Count => Spare.Count;

    public static T Take() => Spare.TryPop(out var item) ? item : new T();

    public static void Give(T item) => Spare.Push(item);

    public static void Reserve(int count)
    {
        Spare.EnsureCapacity(count);
        while (Spare.Count < count)
        {
            Spare.Push(new T());
        }
    }
}
