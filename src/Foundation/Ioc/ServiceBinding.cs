namespace Corvane.Ioc;

/// <summary>An abstraction through which a registration can be looked up.</summary>
public readonly record struct ServiceBinding(Type Type, ServiceBindingOptions Options);
