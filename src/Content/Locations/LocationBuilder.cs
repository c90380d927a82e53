using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Locations;

/// <summary>Turns a location's data into a scene: land cells, the sea, what stands there, the camera and the sun.</summary>
public static class LocationBuilder
{
    private const string HeroModel = "Hero";

    /// <summary>A scene function for loading the location.</summary>
    public static Action<Scene> Scene(Location location) => scene => Build(location, scene);

    public static void Build(Location location, Scene scene)
    {
        AddLand(location, scene);
        var focus = Vector3.Zero;
        foreach (var thing in location.Things)
        {
            var made = AddThing(scene, thing);
            if (thing.Model == HeroModel)
            {
                // The hero stands alive in a location: it breathes, looks round and can run and chop.
                HeroRig.Attach(made);
            }

            if (thing.Model == location.Focus)
            {
                focus = thing.Position;
            }
        }

        AddView(scene, location, focus + new Vector3(0, 1, 0));
    }

    /// <summary>The land cells and the sea around them.</summary>
    public static void AddLand(Location location, Scene scene)
    {
        var land = scene.Add("Land");
        var cells = location.Land.Cells().ToList();
        foreach (var (column, row, coast) in cells)
        {
            var mesh = LandCell.Mesh(coast, checker: (column + row) % 2 == 1, location.Land.IsBeach(column, row),
                location.Land.WallsOf(column, row));
            var cell = Sculpt.Object($"Cell {column},{row}", mesh, material: ArtMaterials.Ground);
            cell.Transform.LocalPosition = LandMap.Centre(column, row);
            land.AddChild(cell);
        }

        var sea = SeaSurface.Mesh([.. cells.Select(cell => (cell.Column, -cell.Row, cell.Coast))], location.SeaMargin);
        land.AddChild(new SceneObject("Sea").With(new ModelRenderer(sea, ArtMaterials.Sea) { IsStatic = true }));
    }

    /// <summary>The model of a placement, built and standing where it is placed.</summary>
    public static SceneObject AddThing(Scene scene, Placement thing)
    {
        var made = Models.Named(thing.Model).Build(thing.Variant);
        made.Transform.LocalPosition = thing.Position;
        made.Transform.LocalRotation = Quaternion.FromYaw(thing.Yaw);
        made.Transform.LocalScale = new Vector3(thing.Scale);
        return scene.Add(made);
    }

    /// <summary>The camera on its rig, looking at a point, and the sun.</summary>
    public static void AddView(Scene scene, Location location, Vector3 target)
    {
        var camera = scene.Add(new Camera { FieldOfView = location.Camera.FieldOfView, Background = location.Fog.Color });
        camera.Transform.Place(location.Camera.PositionFor(target), location.Camera.Rotation);
        AddLight(scene, location);
    }

    /// <summary>The sun, and the fog and sea look of the location.</summary>
    public static void AddLight(Scene scene, Location location)
    {
        var sun = scene.Add(new Sun());
        sun.Transform.Forward = location.SunDirection;
        scene.Add(new Scenery { Fog = location.Fog, Sea = location.Sea });
    }
}
