namespace Quillmoor.Engine.Text;

/// <summary>The vertical measures of a typeface's lines, per unit of font size.</summary>
public readonly record struct LineMetrics(float Ascent, float Descent, float LineHeight);
