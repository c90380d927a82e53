namespace Quillmoor.Game.Core.Factories;

/// <summary>The product of a factory that picks one of its templates at random.</summary>
public class MultyFactoryProduct : BaseFactoryProduct<MultyFactoryProduct>
{
    /// <summary>The position of the product's template in its factory's list.</summary>
    public int Index { get; set; }
}
