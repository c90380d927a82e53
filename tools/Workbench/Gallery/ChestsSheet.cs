/*
 * Stages chests and offer screens for the gallery through three kinds of scene. Chest wraps a
 * model builder in a small square exhibit that Show sets on a grass plinth with its own camera and
 * sun, OnTheIsland lays four chests around one cell of the sample island, and Screen opens an
 * offer over that island through a GalleryCue. All three register GoldenMaterial inside the scene
 * callback, before any chest is built or screen opened.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Chests;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The chests of the world on the grass, closed and opened, the tool chest with each golden tool, and the three
/// offer screens over the island.
/// </summary>
internal sealed class ChestsSheet : IGallerySheet
{
    private const int Side = 400;
    private const float Pitch = 30;
    private const float FieldOfView = 30;

    public string Name => "chests";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return Chest("Tool chest, axe", () => ChestModels.WithTool(UpgradeType.Axe));
        yield return Chest("Tool chest, pickaxe", () => ChestModels.WithTool(UpgradeType.Pickaxe));
        // Leaves out the first style in ChestModels.All, so reordering that list changes which
        // chest is missing here.
        foreach (var style in ChestModels.All.Skip(1))
        {
            yield return Chest(style.Name, () => ChestModel.Build(style));
            yield return Chest($"{style.Name}, open", () => Opened(style));
        }

        yield return new Exhibit("On the island, by the hero", OnTheIsland) { Width = 810, Height = 1440, Seconds = 1 };
        yield return Screen("Golden axe offer", () => OfferScreen.Show(new OfferScreen.Parameters
        {
            Type = UpgradeType.Axe,
            Time = 60,
        }));
        yield return Screen("Golden pickaxe offer", () => OfferScreen.Show(new OfferScreen.Parameters
        {
            Type = UpgradeType.Pickaxe,
            Time = 60,
        }));
        yield return Screen("Bonus coins", () => BonusScreen.Show(OfferScreenConroller.BonusOffer()));
        yield return Screen("Coin chest multiplier", () => ChestOfferScreen.Show(new CoinOffer
        {
            XFactor = 3,
            Coins = 80,
        }));
    }

    // Around the hero of the sample island, as chests lie where trees and rocks dropped them.
    private static void OnTheIsland(Scene scene)
    {
        GoldenMaterial.Register();
        LocationBuilder.Build(SampleIsland.Location, scene);
        // The offsets below are measured from the centre of this cell, so moving the whole group
        // means changing only the column and row.
        var centre = LandMap.Centre(column: 2, row: 3);
        (SceneObject Chest, Vector3 Offset)[] chests =
        [
            (ChestModels.WithTool(UpgradeType.Axe), new Vector3(-2.2f, 0, -1.4f)),
            (ChestModel.Build(ChestModels.Gold), new Vector3(0.6f, 0, -2.2f)),
            (Opened(ChestModels.Coins), new Vector3(2.4f, 0, -0.4f)),
            (ChestModel.Build(ChestModels.HomeProduct), new Vector3(-1.6f, 0, 1.6f)),
        ];
        foreach (var (chest, offset) in chests)
        {
            chest.Transform.LocalPosition = centre + offset;
            chest.Transform.LocalRotation = Quaternion.FromYaw(190);
            scene.Add(chest);
        }
    }

    private static SceneObject Opened(ChestStyle style)
    {
        var chest = ChestModel.Build(style);
        // Relies on the built model having a part named exactly "Lid"; a style without one throws
        // here. The angle comes from the collect action, so the lid stands here as that action
        // defines it open.
        chest.FindNamed("Lid")!.Transform.LocalRotation = ChestResourceCollectAction.OpenLid;
        return chest;
    }

    private static Exhibit Chest(string title, Func<SceneObject> build) =>
        new(title, scene =>
        {
            GoldenMaterial.Register();
            // The chest arrives as a function rather than a finished object so that it is built
            // here, after the golden material is registered, and anew for each scene.
            Show(scene, build());
        })
        { Width = Side, Height = Side };

    private static Exhibit Screen(string title, Action open) => new(title, scene =>
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        GalleryGame.Start();
        GoldenMaterial.Register();
        OfferScreenScene.Register();
        CoinOfferScenes.Register();
        // The screen is opened by the cue and not directly, because the scenes it is shown from
        // must be registered and the island in place first.
        scene.Add(new SceneObject("Opener").With(new GalleryCue(open)));
    })
    {
        Width = 810,
        Height = 1440,
        Seconds = 1.2f,
    };

    private static void Show(Scene scene, SceneObject chest)
    {
        chest.Transform.LocalRotation = Quaternion.FromYaw(200);
        scene.Add(chest);
        // The slab starts at -0.3 and is 0.3 high, so its top lies at zero, level with the chest's
        // origin. Changing one of the two numbers alone would sink the chest or leave it floating.
        var plinth = Sculpt.Mesh("Chest plinth", builder => builder.Extrusion(
            Outlines.Regular(sides: 24, radius: 1.6f), bottom: -0.3f, height: 0.3f, Palette.Grass, bevel: 0.08f));
        scene.Add(Sculpt.Object("Plinth", plinth));
        var camera = scene.Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        camera.Transform.Rotation = Quaternion.FromAngles(Pitch, 0, 0);
        // Backs away from a point 0.8 above the ground along the view direction, so the rotation
        // has to be set first. At a pitch of 30 degrees, 5.2 units come to 2.6 up and about 4.5
        // back, which puts the camera 3.4 high.
        camera.Transform.Position = new Vector3(0, 0.8f, 0) - camera.Transform.Forward * 5.2f;
        var sun = scene.Add(new Sun { ShadowSize = 8 });
        sun.Transform.Forward = SunLight.Default.Direction;
    }
}
