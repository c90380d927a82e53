/*
 * Each step except Apply returns the fluent type, so calls chain until Apply registers the result.
 */
namespace Corvane.Ioc;

/// <summary>The steps that every registration offers.</summary>
public interface IFluentGeneral<out TFluentInterface>
{
    TFluentInterface SetLifetime(ServiceLifetime lifetime);

    TFluentInterface BindTo<TAbstraction>(ServiceBindingOptions options = ServiceBindingOptions.None);

    TFluentInterface ExclusivelyBindTo<TAbstraction>();

    void Apply();
}
