namespace Quillmoor.Engine.Navigation;

/// <summary>
/// A way over the ground as straight legs between corners, from start to end. Reused between searches.
/// </summary>
public sealed class NavPath
{
    internal List<Vector3> CornerList { get; } = [];

    internal List<int> Cells { get; } = [];

    /// <summary>The start, each turn, and the end.</summary>
    public IReadOnlyList<Vector3> Corners => CornerList;

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    public Vector3 End => CornerList is [.., var end] ? end : default;

    /// <summary>The length of all legs, across the ground.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < CornerList.Count; i++)
            {
                length += Vector2.Distance(CornerList[i - 1].XZ, CornerList[i].XZ);
            }

            return length;
        }
    }

    public void Clear()
    {
        CornerList.Clear();
        Cells.Clear();
        Status = NavPathStatus.Invalid;
    }
}
