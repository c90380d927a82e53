/*
 * Two fully transparent colours that differ only in their RGB channels.
 */
namespace PlumoTools.Ui.Components;

public static class Colors
{
    public static readonly Color TransparentWhite = new(1, 1, 1, 0);
    public static readonly Color TransparentBlack = new(0, 0, 0, 0);
}
