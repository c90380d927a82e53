namespace Quillmoor.Content.Art.Buildings;

/// <summary>How the shingles of a roof are laid, from the dearest to the cheapest of ways that read alike.</summary>
internal enum ShingleLaying
{
    /// <summary>Each shingle a box of its own, a little apart from the next.</summary>
    Boxes,

    /// <summary>
    /// Each row one strip, its shingles told apart by a dark seam between them where the gaps between the boxes
    /// would show: for a slope that faces the camera, which looks into those gaps.
    /// </summary>
    SeamedStrips,

    /// <summary>
    /// Each row one strip, its shingles told apart by their shades alone: for a steep slope turned aside from the
    /// camera, which sees the gaps only edge on.
    /// </summary>
    Strips,
}
