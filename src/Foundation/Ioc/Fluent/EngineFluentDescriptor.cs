namespace Corvane.Ioc;

/// <summary>
/// A registration of <typeparamref name="T"/> that makes it on first need: a component on an object of its own, or
/// a new data asset. A ready instance, when given, wins.
/// </summary>
public sealed class EngineFluentDescriptor<T> : FluentDescriptorBase, IEngineFluentDescriptor<T>
{
    public EngineFluentDescriptor(IServiceContainer container)
        : base(container) => ImplementationFactory = _ => Create();

    public IEngineFluentDescriptor<T> SetLifetime(ServiceLifetime lifetime)
    {
        Lifetime = lifetime;
        return this;
    }

    public IEngineFluentDescriptor<T> BindTo<TAbstraction>(ServiceBindingOptions options = ServiceBindingOptions.None)
    {
        AddBinding(typeof(TAbstraction), options);
        return this;
    }

    public IEngineFluentDescriptor<T> ExclusivelyBindTo<TAbstraction>() =>
        BindTo<TAbstraction>(ServiceBindingOptions.Exclusive);

    public IEngineFluentDescriptor<T> SetImplementationInstance(T instance)
    {
        ImplementationInstance = instance;
        return this;
    }

    protected override void Build() => ImplementationType ??= typeof(T);

    private object? Create()
    {
        var type = ImplementationType ?? typeof(T);
        if (type.IsSubclassOf(typeof(Component)))
        {
            var component = (Component)Activator.CreateInstance(type)!;
            var owner = new SceneObject(typeof(T).Name).With(component);

            // A transient one belongs to the scene of the moment; the others outlive scene loads.
            (Lifetime == ServiceLifetime.Transient ? Stage.ActiveScene : Stage.Lasting).Add(owner);
            return component is T ? component : null;
        }

        // Data assets are plain classes that can be made with nothing.
        if (type is { IsClass: true, IsAbstract: false } && type.GetConstructor(Type.EmptyTypes) is { } constructor)
        {
            return constructor.Invoke(parameters: null) is T asset ? asset : null;
        }

        return null;
    }
}
