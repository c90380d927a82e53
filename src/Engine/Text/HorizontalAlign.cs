/*
 * Lists the horizontal alignments, with Left as the default value.
 */
namespace Quillmoor.Engine.Text;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}
