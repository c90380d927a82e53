namespace Corvane.Ioc;

/// <summary>A resolution plan: how one registration's instance is made or found.</summary>
public interface ICallSite
{
    CallSiteKind Kind { get; }

    object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope);
}
