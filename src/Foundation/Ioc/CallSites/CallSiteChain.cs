namespace Corvane.Ioc;

/// <summary>The types whose constructor plans are being built on the present path, to catch a cycle.</summary>
public sealed class CallSiteChain
{
    private readonly Dictionary<Type, int> _numbers = [];
    private int _next;

    public bool Contains(Type type) => _numbers.ContainsKey(type);

    public void Add(Type type) => _numbers.Add(type, _next++);

    public void Remove(Type type) => _numbers.Remove(type);

    /// <summary>The types in the order in which they joined the path.</summary>
    public IEnumerable<Type> InOrder => _numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key);
}
