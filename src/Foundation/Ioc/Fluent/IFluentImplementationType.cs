namespace Corvane.Ioc;

/// <summary>The step that names the type a registration builds.</summary>
public interface IFluentImplementationType<out TFluentInterface>
{
    TFluentInterface SetImplementationType(Type type);
}
