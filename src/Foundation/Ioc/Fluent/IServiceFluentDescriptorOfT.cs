namespace Corvane.Ioc;

/// <summary>A registration whose implementation type is <typeparamref name="T"/>.</summary>
public interface IServiceFluentDescriptor<T> : IFluentGeneral<IServiceFluentDescriptor<T>>,
    IFluentImplementationInstance<IServiceFluentDescriptor<T>, T>;
