namespace Quillmoor.Engine.Ui;

/// <summary>Places children in a column, top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    protected override int MainAxis => 1;
}
