namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// How the shingles or tiles of a roof are laid, from the dearest to the cheapest of ways that read alike.
/// </summary>
internal enum ShingleLaying
{
    /// <summary>Each shingle or tile a box of its own, a little apart from the next.</summary>
    Boxes,

    /// <summary>
    /// Each row one strip, its shingles told apart by a dark seam between them where the gaps between the boxes
    /// would show: for a slope that faces the camera, which looks into those gaps, or tiles whose bevels leave a
    /// groove between them.
    /// </summary>
    SeamedStrips,

    /// <summary>
    /// Each row one strip, its shingles told apart by their shades alone: for a steep slope turned aside from the
    /// camera, which sees the gaps only edge on.
    /// </summary>
    Strips,
}
