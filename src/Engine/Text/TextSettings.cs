namespace Quillmoor.Engine.Text;

/// <summary>How a text is set: its size or the range it may shrink in, wrapping, line spacing and alignment.</summary>
public readonly record struct TextSettings(float Size, bool Wrap = true)
{
    public bool ShrinkToFit { get; init; }

    public float MinSize { get; init; } = 32;

    public float MaxSize { get; init; } = 64;

    /// <summary>A multiple of the typeface's own line height.</summary>
    public float LineSpacing { get; init; } = 1;

    public HorizontalAlign Horizontal { get; init; }

    internal float LineSpacingOrOne => LineSpacing <= 0 ? 1 : LineSpacing;
}
