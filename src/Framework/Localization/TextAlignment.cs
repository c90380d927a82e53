using Quillmoor.Engine.Text;

namespace PlumoTools.Localization;

/// <summary>One of the nine anchors of an interface text: a row and a side.</summary>
public readonly record struct TextAlignment(VerticalAlign Vertical, HorizontalAlign Horizontal)
{
    /// <summary>The same row on the other side; centred anchors stay.</summary>
    public TextAlignment Mirrored => this with
    {
        Horizontal = Horizontal switch
        {
            HorizontalAlign.Left => HorizontalAlign.Right,
            HorizontalAlign.Right => HorizontalAlign.Left,
            _ => Horizontal,
        },
    };
}
