namespace Quillmoor.Engine.Ui;

/// <summary>Places children in a row, left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    protected override int MainAxis => 0;
}
