namespace Quillmoor.Content.Checks;

// The ids under which the save keeps its records are each used once.
public sealed partial class ContentCheck
{
    private const string IdsArea = "ids";

    private void CheckUniqueIds()
    {
        ExpectUnique("product", Settings.PriceDescriptors.Select(product => product.Id));
        ExpectUnique("item", Settings.InventoryItemEconomyDescriptors.Select(item => item.Id));
        ExpectUnique("home part", Settings.HomePartEconomyDescriptors.Select(part => part.Id));
        ExpectUnique("resource pack", Settings.ResourcePackOfferConfigs.Select(pack => pack.Id));
        ExpectUnique("home shop place", Settings.HomeShopPlaces.Select(place => place.Id));
        ExpectUnique("monument", Settings.ProductBoosts.Select(boost => boost.Type.ToString()));

        // Islands, distant islands and caves are all locations, whose records the save keeps by scene name; a cave
        // may serve both the common pool and one kind of island.
        var islands = Settings.IslandMapContainers.Select(island => island.LevelName).ToList();
        var caves = Settings.Caves.Concat(Settings.DistantIslandCaves.SelectMany(kind => kind.Caves)).Distinct();
        ExpectUnique("location", islands.Distinct().Concat(Settings.DistantIslands.Distinct()).Concat(caves));
        ExpectUnique("island", islands);
        ExpectUnique("distant island", Settings.DistantIslands);
        ExpectUnique("cave", Settings.Caves);
        foreach (var kind in Settings.DistantIslandCaves)
        {
            ExpectUnique($"{kind.Type} cave", kind.Caves);
        }

        ExpectUnique("location name", Locations.Select(location => location.Name));
    }

    private void ExpectUnique(string what, IEnumerable<string> ids)
    {
        foreach (var repeated in ids.GroupBy(id => id).Where(group => group.Count() > 1))
        {
            Report(IdsArea, $"The {what} id '{repeated.Key}' is used {repeated.Count()} times.");
        }
    }
}
