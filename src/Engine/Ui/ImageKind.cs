namespace Quillmoor.Engine.Ui;

public enum ImageKind
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine parts: corners kept, edges stretched one way, the middle both ways.</summary>
    Sliced,

    /// <summary>Only a part drawn, by <see cref="UiImage.FillAmount"/>.</summary>
    Filled,
}
