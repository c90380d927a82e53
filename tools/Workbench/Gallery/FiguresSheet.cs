using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Pets;
using Quillmoor.Content.Locations;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The figures of the offers on land cells through a close game camera: each pet standing, walking and asleep with
/// the hero beside it for size.
/// </summary>
internal sealed class FiguresSheet : IGallerySheet
{
    private const int TileWidth = 720;
    private const int TileHeight = 480;
    private const float CloseDistance = 10.5f;
    private const float CloseFieldOfView = 30;
    private const float Spacing = 2.4f;
    private const float PetYaw = 150;
    private static readonly Color Meadow = Color.Hex(0x7FCF47);

    public string Name => "figures";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var type in PetModels.Types)
        {
            yield return new Exhibit($"{type}: stand, walk, sleep", scene => Pets(scene, type))
            {
                Width = TileWidth,
                Height = TileHeight,
                Seconds = 1.3f,
            };
        }
    }

    private static void Pets(Scene scene, CharacterPetType type)
    {
        Ground(scene, cells: 2);
        var frame = PetModels.Frame(type);
        (Action<Animator> Start, float X)[] poses =
        [
            (_ => { }, -Spacing),
            (animator => animator.SetFloat(PetMotion.Speed, frame.Pace), 0),
            (animator => animator.SetTrigger(PetMotion.Sleep), Spacing),
        ];
        foreach (var (start, x) in poses)
        {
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
            var x = (index - (cells - 1) / 2f) * LandCell.Size;
            var coast = CoastSides.North | CoastSides.South | (index == 0 ? CoastSides.West : 0)
                | (index == cells - 1 ? CoastSides.East : 0);
            Stages.Put(scene, LandCell.Mesh(coast, checker: index % 2 == 1), ArtMaterials.Ground, new Vector3(x, 0, 0));
        }
    }

    private static void View(Scene scene, Vector3 target)
    {
        var rig = new CameraRig(Stages.Pitch, CloseFieldOfView, CloseDistance);
        var camera = scene.Add(new Camera { FieldOfView = rig.FieldOfView, Background = Meadow });
        camera.Transform.Place(rig.PositionFor(target), rig.Rotation);
        scene.Add(new Sun { ShadowSize = 30 }).Transform.Forward = SunLight.Default.Direction;
    }

    private sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }
}
