/*
 * Describes one offer in IslandSettings; its initial values fill in whatever a freshly made list
 * element leaves out.
 */
namespace Quillmoor.Framework.Tests.Data.Settings;

internal sealed class Offer
{
    public string Name { get; set; } = "offer";

    public int Price { get; set; } = 1;

    public int Hours { get; set; } = 1;
}
