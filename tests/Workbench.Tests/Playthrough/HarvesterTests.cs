using Quillmoor.Content.Locations.Home;
using Quillmoor.Game.Core.Types;
using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench.Tests.Playthrough;

/// <summary>Trees and rocks of the home island felled by walking the hero up to them and standing by.</summary>
public sealed class HarvesterTests : IDisposable
{
    private readonly BootedGame _game = new();

    [Theory]
    [InlineData(ResourceType.Wood)]
    [InlineData(ResourceType.Stone)]
    [InlineData(ResourceType.IronOre)]
    [InlineData(ResourceType.Gold)]
    public void The_nearest_emitter_of_a_resource_is_felled_and_what_it_gave_ends_in_the_bag(ResourceType type)
    {
        if (type != ResourceType.Wood)
        {
            _game.GivePickaxe();
        }

        if (type != ResourceType.Wood && type != ResourceType.Stone)
        {
            // The way up from the meadow through the village to the first hill of the mines, gold at its second.
            _game.Raise("Cell_Village_1", HomeIslandPlan.CellAt(column: 4, row: 2)!.ProductId, "Cell_Mines_1",
                "Cell_Mines_2");
        }

        var nearest = Sight.Emitters(type).First();

        Assert.True(_game.Skills.Harvester.HarvestOnce(type));

        Assert.True(nearest.IsDepleted || Sight.IsBagFull);
        Assert.True(Sight.InBag(type) > 0);
        Assert.Equal(Sight.InBag(type), Sight.BagTotal);
        Assert.DoesNotContain(Sight.Pickups(type), pickup =>
            Vector2.Distance(pickup.Transform.Position.XZ, Sight.HeroPosition.XZ) < 3 && !Sight.IsBagFull);
    }

    public void Dispose() => _game.Dispose();
}
