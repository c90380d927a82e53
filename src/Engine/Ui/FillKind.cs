namespace Quillmoor.Engine.Ui;

public enum FillKind
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Clockwise round the centre, from the top.</summary>
    Radial,
}
