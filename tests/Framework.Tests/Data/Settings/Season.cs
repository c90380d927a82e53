/*
 * Lists the seasons that remote configuration can set by name or by number.
 */
namespace Quillmoor.Framework.Tests.Data.Settings;

internal enum Season
{
    Spring,
    Summer,
    Winter,
}
