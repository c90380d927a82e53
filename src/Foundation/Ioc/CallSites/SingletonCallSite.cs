namespace Corvane.Ioc;

/// <summary>Makes the instance once, in the root scope, and keeps it.</summary>
public sealed class SingletonCallSite(ICallSite inner, Type cacheKey) : ScopedCallSite(inner, cacheKey)
{
    public override CallSiteKind Kind => CallSiteKind.Singleton;

    public override object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitSingleton(this, scope);
}
