namespace Corvane.Ioc;

/// <summary>The step that gives a registration a ready instance.</summary>
public interface IFluentImplementationInstance<out TFluentInterface, in TServiceImplementation>
{
    TFluentInterface SetImplementationInstance(TServiceImplementation instance);
}
