namespace Corvane.Ioc;

/// <summary>Marks what can make scopes. The container has only its root scope, so this asks for nothing.</summary>
public interface IServiceScopeFactory;
