using Quillmoor.Content.Art;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The stage of the sheets that show what grows, stands and lies about to be harvested: the shipped settings, the
/// golden look, effects that stand in for the real ones, the pickups' factory, the game's camera on a focus, the sun
/// and a ground slab.
/// </summary>
internal static class HarvestStand
{
    private static readonly Vector3 GroundAt = new(0, -1, 4);

    /// <param name="distance">How far the camera stands from the focus.</param>
    /// <param name="background">What shows past the ground.</param>
    /// <param name="ground">The ground slab's size.</param>
    /// <param name="beach">Whether the slab is sand rather than grass.</param>
    public static void Add(Scene scene, Vector3 focus, float distance, Color background, Vector3 ground,
        bool beach = false)
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        GoldenMaterial.Register();
        scene.Add(new CustomVfxFactory
        {
            Templates = [.. Enum.GetValues<CustomVfxType>().Where(type => type >= 0).Select(Placeholder)],
        });
        scene.Add(PickupTemplates.Factory());
        var camera = Stages.AddCamera(scene, focus);
        camera.Transform.Position = focus - camera.Transform.Forward * distance;
        camera.Background = background;
        scene.Add(new Sun { ShadowSize = 40 }).Transform.Forward = SunLight.Default.Direction;
        Stages.Put(scene, Stages.Slab(ground, beach), ArtMaterials.Ground, GroundAt);
    }

    /// <summary>Something done to the stage once it stands, before the picture is taken.</summary>
    public static void Cue(Scene scene, Action act) => scene.Add(new SceneObject("Cue").Add(new GalleryCue(act)));

    /// <summary>An effect of no look, until the effects' own templates stand in the scene.</summary>
    private static Template<CustomVfx> Placeholder(CustomVfxType type) =>
        new(() => new SceneObject(type.ToString()).Add(new CustomVfx { Type = type }));
}
