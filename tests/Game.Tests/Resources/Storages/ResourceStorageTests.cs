/*
 * Checks that storages sharing an id read and write one record in Save, while each reports changes
 * under its own PlacementId. The Storage helper builds them, and a subscription to the id collects
 * the placement sent with each change.
 */
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Tests.Resources.Storages;

public sealed class ResourceStorageTests : HarvestRun
{
    [Fact]
    public void Two_storages_of_one_id_are_two_views_of_one_record_and_name_their_own_placement_unless_told_another()
    {
        var (shed, sameShed) = (Storage("Shed", placement: "shed"), Storage("Shed", placement: "other"));
        var placements = new List<string?>();
        Save.SubscribeResourceUpdatedEvent("Shed", (_, _, _, placement) => placements.Add(placement));
        shed.SetResourceLimit(5);

        Assert.Equal(4, shed.AddResource(ResourceType.Wood, count: 4));
        // With a limit of 5 and 4 wood inside, one of the three stones fits, and the call returns
        // that accepted count.
        Assert.Equal(1, sameShed.AddResource(ResourceType.Stone, count: 3, forcePlacement: "forced"));
        sameShed.RemoveResource(ResourceType.Wood, count: 1);

        // Taking one wood back leaves 3 wood and 1 stone, so 4 of 5 places are used and 1 is free.
        Assert.Equal((3, 1, 4, 5, 1), (shed.GetResource(ResourceType.Wood), shed.GetResource(ResourceType.Stone),
            sameShed.GetResourcesTotal(), sameShed.GetResourceLimit(), shed.GetAvailablePlace(ResourceType.Wood)));
        Assert.Equal([ResourceType.Wood, ResourceType.Stone], shed.GetResourceTypes().Order());
        Assert.Equal(["shed", "forced", "other"], placements);
        Assert.Equal(0, Storage("Barn").GetResourcesTotal());
    }

    private static ResourceStorage Storage(string id, string placement = "")
    {
        var holder = Stage.Lasting.Add(new SceneObject(id));
        return holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = id }), PlacementId = placement });
    }
}
