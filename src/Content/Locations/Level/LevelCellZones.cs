using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The purchase zones of the home island's land: one for every cell still under the sea that touches land, on the
/// shore between the two, where the hero can walk onto it. A zone comes up on the shore as soon as a cell beside its
/// own has risen, and goes once its own cell has.
/// </summary>
public static class LevelCellZones
{
    // The pad straddles the coast, its middle this far out over the water, so that the hero at the water's edge
    // stands on it.
    private const float OutOverWater = 0.3f;

    // How far along the coast from the middle of the shared edge a pad may be moved to keep clear of what stands.
    private static readonly float[] Slides = [0, -0.5f, 0.5f, -1, 1, -1.5f, 1.5f];

    // Where on the land a hero walking onto the pad passes, from the shared edge inwards.
    private static readonly float[] WayIn = [0.9f, 1.8f, 2.7f];

    // Half the width of a zone's price label with three prices on it, on the ground at the game's distance.
    private const float LabelReach = 3.5f;

    /// <summary>
    /// Adds the zones of every cell that touches land now, and of the others as the land reaches them. The farm's
    /// fields come with the sickle that picks their crops. Gives the zones on the shore, and every cell's zone: one
    /// whose cell no land touches yet waits, switched off, until the land reaches it and it moves to the shore.
    /// </summary>
    public static (IReadOnlyDictionary<string, LimitedResourceReceiver> Offered,
        IReadOnlyDictionary<string, LimitedResourceReceiver> Every) AddTo(Scene scene, LevelLand land)
    {
        var offered = new Dictionary<string, LimitedResourceReceiver>();
        var every = new Dictionary<string, LimitedResourceReceiver>();
        void Offer()
        {
            foreach (var cell in HomeIslandPlan.RisingCells)
            {
                if (offered.ContainsKey(cell.ProductId))
                {
                    continue;
                }

                var spot = Spot(land, cell, offered.Values.Select(zone => zone.Transform.Position));
                if (every.TryGetValue(cell.ProductId, out var waiting))
                {
                    // It keeps its switch: a step that asks for it brings it up when the step starts.
                    if (spot is { } shore)
                    {
                        waiting.Transform.Position = shore;
                        offered[cell.ProductId] = waiting;
                    }

                    continue;
                }

                var zone = Zone(scene, land, cell, spot ?? cell.Centre);
                every[cell.ProductId] = zone;
                if (spot is null)
                {
                    zone.SceneObject.Active = false;
                }
                else
                {
                    offered[cell.ProductId] = zone;
                }
            }
        }

        Offer();
        land.CellRisen += _ => Offer();
        return (offered, every);
    }

    // A cell bought in an earlier run keeps its zone, hidden, for the quest steps that asked for it.
    private static LimitedResourceReceiver Zone(Scene scene, LevelLand land, PlannedCell cell, Vector3 spot)
    {
        var zone = PurchaseZones.AddZone(scene, cell.ProductId, spot);
        land.Sell(cell, zone);
        var bought = zone.SceneObject.AddChild("Bought");
        bought.Active = false;
        zone.SceneObject.Add(new UnlockableByResource
        {
            ResourceReceiver = zone,
            Object = bought,
            UpgradesToUnlock = cell.District == "Farm" ? [UpgradeType.Sickle] : [],
        });
        return zone;
    }

    /// <summary>
    /// Where a cell's zone goes: on the edge it shares with land, at the point of that edge whose footing is
    /// clearest of trees, rocks and buildings; none while no land touches it.
    /// </summary>
    public static Vector3? Spot(LevelLand land, PlannedCell cell, IEnumerable<Vector3>? otherZones = null)
    {
        // Another cell's zone counts as a blocker as wide as a price label, so that two labels never overlap.
        var blockers = Blockers(land)
            .Concat((otherZones ?? []).Select(zone => (Position: zone, Reach: LabelReach)))
            .ToList();
        Vector3? best = null;
        var clearest = float.NegativeInfinity;
        foreach (var (dc, dr) in (ReadOnlySpan<(int, int)>)[(0, 1), (-1, 0), (1, 0), (0, -1)])
        {
            if (!land.Map.IsLand(cell.Column + dc, cell.Row + dr))
            {
                continue;
            }

            var inland = Vector3.Normalize(LandMap.Centre(cell.Column + dc, cell.Row + dr) - cell.Centre);
            var along = new Vector3(-inland.Z, 0, inland.X);
            var edge = cell.Centre + (inland * (Art.LandCell.Size / 2));
            foreach (var slide in Slides)
            {
                // Clear of everything on the way in from the pad as well as where the hero steps on it.
                var onPad = edge + (along * slide);
                var clearance = blockers.Count == 0
                    ? float.PositiveInfinity
                    : WayIn.Min(depth => blockers.Min(blocker =>
                        (blocker.Position - (onPad + (inland * depth))).Flat.Length() - blocker.Reach));
                // Ties go to the earlier, more central places.
                if (clearance > clearest + 0.05f)
                {
                    clearest = clearance;
                    best = edge + (along * slide) - (inland * OutOverWater);
                }
            }
        }

        return best;
    }

    /// <summary>
    /// What a hero cannot walk through, on the start and on every risen cell, and the plots kept for buildings:
    /// each with how near its position a walker's middle can come.
    /// </summary>
    private static IEnumerable<(Vector3 Position, float Reach)> Blockers(LevelLand land)
    {
        foreach (var thing in HomeIsland.Location.Things.Where(thing => LevelObstacles.Blocks(thing.Model)))
        {
            yield return (thing.Position, LevelObstacles.Reach(thing));
        }

        foreach (var spot in HomeIslandSpots.All)
        {
            yield return (spot.Position, 0);
        }

        foreach (var plot in LevelWorkshopPlots.All.Where(plot => land.HasRisen(plot.Plot)))
        {
            yield return (plot.Position, MathF.Max(plot.Footprint.X, plot.Footprint.Y) / 2);
        }

        foreach (var risen in HomeIslandPlan.RisingCells.Where(land.HasRisen))
        {
            foreach (var thing in LevelWorkshopPlots.Dressing(risen).Where(thing => LevelObstacles.Blocks(thing.Model)))
            {
                yield return (thing.Position, LevelObstacles.Reach(thing));
            }

            foreach (var plot in HomeIslandDistricts.Plantings(risen))
            {
                yield return (risen.Centre + plot.Offset, plot.Recipe.ObstacleRadius + LevelObstacles.BodyRadius);
            }
        }
    }
}
