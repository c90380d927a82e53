namespace PlumoTools.RemoteConfig;

/// <summary>A merge strategy for values of one type.</summary>
public abstract class CustomMergeStrategy<T> : ICustomMergeStrategy
{
    /// <exception cref="InvalidCastException">A value is not a <typeparamref name="T"/>.</exception>
    public object? Merge(object? local, object? remote) => Merge((T)local!, (T)remote!);

    public abstract T Merge(T local, T remote);
}
