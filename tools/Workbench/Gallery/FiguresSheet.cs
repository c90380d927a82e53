/*
 * Yields a tile for each pet, backpack and monument, whose scene is built by Pets, Backpack or
 * Monument. Each of these lays the ground, places its figures in a row along x with a hero for
 * scale, and ends with View for camera and sun. Poses and backpack choices are not applied while
 * building but wrapped in an AtStart component, which carries them out when the scene starts.
 * Monuments need no such step, as their state is fixed by the number of pieces added.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Backpacks;
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Art.Monuments;
using Quillmoor.Content.Art.Pets;
using Quillmoor.Content.Locations;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The figures of the offers on land cells through a close game camera: each pet standing, walking and asleep, each
/// backpack worn from either side and on its stand, and each monument whole and half built, with the hero beside them for size.
/// </summary>
internal sealed class FiguresSheet : IGallerySheet
{
    private const int TileWidth = 720;
    private const int TileHeight = 480;
    private const float CloseDistance = 10.5f;
    private const float CloseFieldOfView = 30;
    private const float Spacing = 2.4f;
    private const float PetYaw = 150;
    /// <summary>
    /// Half the distance between the two monuments, which stand at x = -1.8 and 1.8.
    /// </summary>
    private const float MonumentApart = 1.8f;
    private static readonly Color Meadow = Color.Hex(0x7FCF47);

    public string Name => "figures";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var type in PetModels.Types)
        {
            // Runs longer than the default half second, so that the walk and the falling asleep
            // have time to take hold before the picture.
            yield return new Exhibit($"{type}: stand, walk, sleep", scene => Pets(scene, type))
            {
                Width = TileWidth,
                Height = TileHeight,
                Seconds = 1.3f,
            };
        }

        foreach (var type in BackpackSkins.Skins.Prepend(BackpackType.Default))
        {
            yield return new Exhibit($"Backpack {type}: worn, on the stand", scene => Backpack(scene, type))
            {
                Width = TileWidth,
                Height = TileHeight,
            };
        }

        foreach (var type in Monuments.Types)
        {
            // Looked up while the exhibits are listed, so the scene lambda only captures the
            // finished model.
            var model = Monuments.Model(type);
            yield return new Exhibit($"{type}: whole, mid-build", scene => Monument(scene, model))
            {
                Width = TileWidth,
                Height = TileHeight,
            };
        }
    }

    private static void Backpack(Scene scene, BackpackType type)
    {
        Ground(scene, cells: 2);
        // Two heroes differ only in place and yaw, so that the same backpack is seen from two
        // sides.
        foreach (var (x, yaw) in new[] { (-2.6f, 250f), (-0.9f, 20f) })
        {
            var hero = Hero.Build();
            var backpack = HeroTools.AttachBackpack(hero);
            // Selecting waits for the start, when the hero is in the scene and the backpack's own
            // hooks can have run.
            hero.Add(new AtStart(() => backpack.Select(type)));
            scene.Add(hero).Transform.Place(new Vector3(x, 0, 0), Quaternion.FromYaw(yaw));
        }

        scene.Add(BackpackStand.Build(type)).Transform.Place(new Vector3(1.6f, 0, 0), Quaternion.FromYaw(180));
        View(scene, new Vector3(-0.4f, 1.1f, 0), distance: 12);
    }

    private static void Monument(Scene scene, BuildingModel model)
    {
        Ground(scene, cells: 2);
        model.AddTo(scene, new Vector3(-MonumentApart, 0, 0), yaw: 180);
        // Rounds the half up, so five pieces give three and a single piece still shows.
        model.AddTo(scene, new Vector3(MonumentApart, 0, 0), yaw: 180, pieces: (model.Pieces.Count + 1) / 2);
        scene.Add(Hero.Build()).Transform.Place(new Vector3(-MonumentApart * 2.2f, 0, 0.6f), Quaternion.FromYaw(160));
        View(scene, new Vector3(-0.4f, 1.2f, 0), distance: 13);
    }

    private static void Pets(Scene scene, CharacterPetType type)
    {
        Ground(scene, cells: 2);
        // The frame supplies the pet's own pace, so the walking pose moves at the speed that suits
        // this type. The standing pose does nothing and leaves the animator in its initial state.
        var frame = PetModels.Frame(type);
        (Action<Animator> Start, float X)[] poses =
        [
            (_ => { }, -Spacing),
            (animator => animator.SetFloat(PetMotion.Speed, frame.Pace), 0),
            (animator => animator.SetTrigger(PetMotion.Sleep), Spacing),
        ];
        foreach (var (start, x) in poses)
        {
            // Every pose gets its own pet and animator, as a shared animator would put all three
            // figures in one state.
            var pet = PetModels.Build(type);
            var animator = PetModels.Animate(pet, type);
            pet.Add(new AtStart(() => start(animator)));
            scene.Add(pet).Transform.Place(new Vector3(x, 0, 0), Quaternion.FromYaw(PetYaw));
        }

        scene.Add(Hero.Build()).Transform.Place(new Vector3(-Spacing * 1.75f, 0, 1.6f), Quaternion.FromYaw(160));
        View(scene, new Vector3(0, 0.8f, 0));
    }

    private static void Ground(Scene scene, int cells)
    {
        for (var index = 0; index < cells; index++)
        {
            // Centres the strip on x = 0: two cells lie half a cell size to either side, and a
            // single one lies at the origin.
            var x = (index - (cells - 1) / 2f) * LandCell.Size;
            // North and south are coast on every cell, west only on the first and east only on the
            // last, so no shore runs between neighbours. With two cells the first has north, south
            // and west, the second north, south and east; a lone cell has all four.
            var coast = CoastSides.North | CoastSides.South | (index == 0 ? CoastSides.West : 0)
                | (index == cells - 1 ? CoastSides.East : 0);
            Stages.Put(scene, LandCell.Mesh(coast, checker: index % 2 == 1), ArtMaterials.Ground, new Vector3(x, 0, 0));
        }
    }

    private static void View(Scene scene, Vector3 target, float distance = CloseDistance)
    {
        // Position and rotation both come from the rig, so changing the distance keeps the target
        // in view at the same pitch.
        var rig = new CameraRig(Stages.Pitch, CloseFieldOfView, distance);
        var camera = scene.Add(new Camera { FieldOfView = rig.FieldOfView, Background = Meadow });
        camera.Transform.Place(rig.PositionFor(target), rig.Rotation);
        scene.Add(new Sun { ShadowSize = 30 }).Transform.Forward = SunLight.Default.Direction;
    }

    /// <summary>
    /// Holds one action until the component starts. It is added to a figure before the figure joins
    /// the scene, so the action cannot run during the build.
    /// </summary>
    private sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }
}
