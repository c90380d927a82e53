using PlumoTools.Data;

namespace Quillmoor.Game.Core.Factories;

/// <summary>Speaks to every factory on its own object at once, in the order their components stand there.</summary>
public sealed class FactoryManager : Singleton<FactoryManager>
{
    private IBaseFactory[] _factories = [];

    public void ReturnAllProducts()
    {
        foreach (var factory in _factories)
        {
            factory.ReturnAllProducts();
        }
    }

    public void UnloadInactiveProducts()
    {
        foreach (var factory in _factories)
        {
            factory.UnloadInactiveProducts();
        }
    }

    protected override void OnCreate()
    {
        var found = new List<IBaseFactory>();
        foreach (var component in SceneObject.Components)
        {
            if (component is IBaseFactory factory)
            {
                found.Add(factory);
            }
        }

        _factories = [.. found];
    }
}
