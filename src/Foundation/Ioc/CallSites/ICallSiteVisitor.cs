namespace Corvane.Ioc;

/// <summary>Evaluates each kind of plan step in a scope.</summary>
public interface ICallSiteVisitor
{
    object? VisitTransient(TransientCallSite callSite, ServiceProviderEngineScope scope);

    object? VisitScoped(ScopedCallSite callSite, ServiceProviderEngineScope scope);

    object? VisitSingleton(SingletonCallSite callSite, ServiceProviderEngineScope scope);

    object? VisitActivator(ActivatorCallSite callSite, ServiceProviderEngineScope scope);

    object? VisitConstructor(ConstructorCallSite callSite, ServiceProviderEngineScope scope);

    object? VisitConstant(ConstantCallSite callSite, ServiceProviderEngineScope scope);

    object? VisitFactory(FactoryCallSite callSite, ServiceProviderEngineScope scope);
}
