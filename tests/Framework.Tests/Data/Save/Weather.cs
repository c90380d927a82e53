/*
 * Supplies Journal's enum values, which the save stores by name, both as a value and as a
 * dictionary key.
 */
namespace Quillmoor.Framework.Tests.Data.Save;

internal enum Weather
{
    Fair,
    Rain,
    Storm,
}
