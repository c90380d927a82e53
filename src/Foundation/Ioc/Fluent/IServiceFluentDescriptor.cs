namespace Corvane.Ioc;

/// <summary>A registration of any type or instance, named at run time.</summary>
public interface IServiceFluentDescriptor : IFluentGeneral<IServiceFluentDescriptor>,
    IFluentImplementationType<IServiceFluentDescriptor>,
    IFluentImplementationInstance<IServiceFluentDescriptor, object>;
