/*
 * Names three vertical positions, of which Top is the default value.
 */
namespace Quillmoor.Engine.Text;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
