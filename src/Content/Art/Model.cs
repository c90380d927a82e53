namespace Quillmoor.Content.Art;

/// <summary>A named model, as the catalogue lists it: each build makes a new detached tree, facing forward.</summary>
/// <param name="Build">Makes the tree of one variant; a model with no variants ignores the number.</param>
public sealed record Model(string Name, Func<int, SceneObject> Build);
