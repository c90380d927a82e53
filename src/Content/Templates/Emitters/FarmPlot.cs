namespace Quillmoor.Content.Templates.Emitters;

/// <summary>One crop of a farm patch: what grows, where it stands from the patch's centre, and the way it faces.</summary>
public readonly record struct FarmPlot(EmitterRecipe Recipe, Vector3 Offset, float Yaw = 0);
