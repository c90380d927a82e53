/*
 * Lets the animal manager fill two zones and follows what happens to one that loses its animal.
 * Nothing spawns until the hunting tool is unlocked in the save; then each zone gets a boar, and a
 * cleared zone is recorded in the save so that later updates pass it over.
 */
using Quillmoor.Game.Characters.Animals;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Tests.Animals;

public sealed class AnimalManagerTests : HuntRun
{
    [Fact]
    public void Animals_come_to_every_zone_at_once_when_the_hunting_tool_is_bought_and_a_hunted_ones_zone_waits()
    {
        // The hook set by HuntRun adds the animal factory, so it is kept and called first instead
        // of being replaced.
        var add = AddToScene;
        AddToScene = scene =>
        {
            add?.Invoke(scene);
            // Three spots in two zones: the two boars expected later mean one per zone, not one
            // per spot.
            foreach (var (zoneId, spots) in new[] { ("Meadow", new[] { -6f, -3f }), ("Wood", new[] { 4f }) })
            {
                var zone = scene.Add($"Zone {zoneId}");
                var marker = zone.Add(new Zone { EnityId = zone.Add(new EntityId { Id = zoneId }) });
                foreach (var x in spots)
                {
                    var spot = zone.AddChild($"{zoneId} {x}", new Vector3(x, 0, 6));
                    spot.Add(new AnimalSpawnPoint
                    {
                        EnityId = spot.Add(new EntityId { Id = $"{zoneId} {x}" }),
                        Zone = marker,
                        AnimalTypes = [AIAnimalType.Boar],
                    });
                }
            }

            scene.Add("Animal manager").Add(new AnimalManager());
        };
        Load();
        Host.Run(seconds: 1);
        Assert.Empty(Animals());

        Save.UnlockUpgrade(UpgradeType.HuntTool);
        Host.Step(2);
        var boars = Animals();
        Assert.Equal(2, boars.Count);

        // Hunted, a boar goes back to its pool; its zone stays empty through a later fill, until the respawn time.
        var hunted = boars.First(boar => boar.Transform.Position.X < 0);
        // The boar was picked by its negative x, where only Meadow has spots, so Meadow is the
        // zone checked below.
        hunted.Destroy();
        Host.Step(2);
        AnimalManager.Instance!.UpdateElements(newZoneUnlock: true);
        Host.Step(2);

        Assert.True(Save.AnimalUpdate.HasClearedElement("Meadow"));
        Assert.Single(Animals());
    }

    private static List<AIAnimal> Animals() => Stage.FindAll<AIAnimal>();
}
