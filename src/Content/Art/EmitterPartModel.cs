using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>
/// One breakable part of a harvestable model: its mesh, built around its own centre so that chips and drops start
/// where the part was, where that centre stands on the whole model, and the chip it sheds when it breaks.
/// </summary>
public sealed record EmitterPartModel(string Name, Mesh Mesh, Vector3 Centre, Mesh? Chip = null);
