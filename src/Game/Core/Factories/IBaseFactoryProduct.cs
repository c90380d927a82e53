namespace Quillmoor.Game.Core.Factories;

/// <summary>Anything a factory hands out.</summary>
public interface IBaseFactoryProduct
{
    SceneObject SceneObject { get; }

    /// <summary>Gives the product back to its factory.</summary>
    void Destroy();

    /// <summary>Removes the product for good.</summary>
    void Unload();
}
