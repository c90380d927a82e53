namespace Corvane.Ioc;

/// <summary>A registration of a component or data asset that is made on first need.</summary>
public interface IEngineFluentDescriptor<T> : IFluentGeneral<IEngineFluentDescriptor<T>>,
    IFluentImplementationInstance<IEngineFluentDescriptor<T>, T>;
