/*
 * Builds the real home island with its harvest and trading pieces, then asks the navigation grid
 * about the booth's position. It guards against a change to the map that would leave the pad where
 * the hero cannot walk.
 */
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Tests.Locations;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Content.Tests.Templates.Production;

/// <summary>The home island as it plays, with the trading pieces set into it.</summary>
public sealed class LevelProductionTests : LevelRun
{
    private ResourceConverter _booth = null!;

    public LevelProductionTests()
    {
        Stage.Register(LevelScene.Name, scene =>
        {
            LevelScene.Build(scene, LevelScene.Location, LevelHarvest.Home);
            _booth = LevelProduction.AddTo(scene);
        });
        Load();
    }

    [Fact]
    public void The_booths_pad_lies_on_open_walkable_ground_in_front_of_its_stall()
    {
        var grid = NavGround.Grid!;
        var pad = _booth.Transform.Position;
        Assert.True(grid.TryGetCell(pad, out var cell));
        Assert.True(grid.IsOpen(cell, NavMeshLayerMask.Walkable), "The hero can stand on the pad.");
        // Smaller Z lies towards the beach, so the pad must have a lower Z than the parent it
        // hangs under.
        Assert.True(pad.Z < _booth.SceneObject.Parent!.Transform.Position.Z, "The pad lies on the beach side.");
    }
}
