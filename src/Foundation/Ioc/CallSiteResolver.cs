using System.Reflection;

namespace Corvane.Ioc;

/// <summary>Evaluates plans in a scope, keeping instances as their lifetimes say.</summary>
public sealed class CallSiteResolver : ICallSiteVisitor
{
    private const BindingFlags Construction =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    public object? Resolve(ICallSite callSite, ServiceProviderEngineScope scope) => callSite.Accept(this, scope);

    public object? VisitTransient(TransientCallSite callSite, ServiceProviderEngineScope scope)
    {
        var instance = callSite.Inner.Accept(this, scope);
        if (scope.Engine.Options.CaptureDisposableTransientServices)
        {
            scope.Capture(instance);
        }

        return instance;
    }

    public object? VisitScoped(ScopedCallSite callSite, ServiceProviderEngineScope scope)
    {
        // The lock is held while the instance is made, so that two threads cannot make two.
        lock (scope.Sync)
        {
            if (scope.ResolvedServices.TryGetValue(callSite.CacheKey, out var cached))
            {
                return cached;
            }

            var instance = callSite.Inner.Accept(this, scope);
            scope.Capture(instance);
            scope.ResolvedServices[callSite.CacheKey] = instance;
            return instance;
        }
    }

    public object? VisitSingleton(SingletonCallSite callSite, ServiceProviderEngineScope scope) =>
        VisitScoped(callSite, scope.Engine.RootScope);

    public object? VisitActivator(ActivatorCallSite callSite, ServiceProviderEngineScope scope) =>
        Activator.CreateInstance(callSite.ImplementationType, Construction, binder: null, args: null, culture: null);

    public object? VisitConstructor(ConstructorCallSite callSite, ServiceProviderEngineScope scope)
    {
        var arguments = new object?[callSite.ServiceTypes.Length];
        for (var i = 0; i < arguments.Length; i++)
        {
            arguments[i] = scope.Engine.GetService(callSite.ServiceTypes[i], scope);
        }

        return callSite.Constructor.Invoke(Construction, binder: null, arguments, culture: null);
    }

    public object? VisitConstant(ConstantCallSite callSite, ServiceProviderEngineScope scope) => callSite.Instance;

    public object? VisitFactory(FactoryCallSite callSite, ServiceProviderEngineScope scope) => callSite.Factory(scope);
}
