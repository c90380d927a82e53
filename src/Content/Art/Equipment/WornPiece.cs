using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// One rigid part of a worn item, mounted on a bone of the hero: a helmet on the head, a pauldron on an arm.
/// </summary>
/// <param name="Bone">The name of the hero's part it rides on.</param>
/// <param name="Mesh">Modelled in the bone's own space, where it sits when worn.</param>
/// <param name="Position">Where it sits on the bone.</param>
/// <param name="Rotation">How it is turned on the bone.</param>
/// <param name="Shown">Where the bone's origin stands, relative to the item's first piece, when the item is shown
/// on its own, so that a set of pieces keeps its shape off the hero.</param>
public sealed record WornPiece(string Bone, Mesh Mesh, Vector3 Position, Quaternion Rotation, Vector3 Shown)
{
    public WornPiece(string bone, Mesh mesh)
        : this(bone, mesh, Vector3.Zero, Quaternion.Identity, Vector3.Zero)
    {
    }
}
