namespace Quillmoor.Foundation.Tests.Ioc;

public interface IKeeper;

public interface IWatcher;

/// <summary>A service that lives on a scene object.</summary>
public sealed class Keeper : Component, IKeeper, IWatcher;

/// <summary>A service that is a plain data asset.</summary>
public sealed class Tables : IService;
