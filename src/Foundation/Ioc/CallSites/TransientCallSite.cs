namespace Corvane.Ioc;

/// <summary>Makes a new instance on every lookup.</summary>
public sealed class TransientCallSite(ICallSite inner) : ICallSite
{
    public ICallSite Inner { get; } = inner;

    public CallSiteKind Kind => CallSiteKind.Transient;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitTransient(this, scope);
}
