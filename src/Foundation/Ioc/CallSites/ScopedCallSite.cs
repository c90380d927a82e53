namespace Corvane.Ioc;

/// <summary>Makes the instance once per scope and keeps it under the cache key.</summary>
public class ScopedCallSite(ICallSite inner, Type cacheKey) : ICallSite
{
    public ICallSite Inner { get; } = inner;

    public Type CacheKey { get; } = cacheKey;

    public virtual CallSiteKind Kind => CallSiteKind.Scope;

    public virtual object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitScoped(this, scope);
}
