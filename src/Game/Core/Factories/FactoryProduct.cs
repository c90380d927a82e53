namespace Quillmoor.Game.Core.Factories;

/// <summary>The product of a factory with one template.</summary>
public class FactoryProduct : BaseFactoryProduct<FactoryProduct>;
