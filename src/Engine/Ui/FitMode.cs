/*
 * Lists three sizing choices, with Unconstrained as the zero default value.
 */
namespace Quillmoor.Engine.Ui;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
