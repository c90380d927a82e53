using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Enemies;
using Quillmoor.Content.Locations;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The enemies on a land cell through a close game camera, each standing, caught at the blow of its attack and
/// lying dead, with the hero beside them for size; the bosses winding up and letting fly; and all twenty together
/// through the game's own camera, to judge their shapes at the distance they are played at.
/// </summary>
internal sealed class EnemiesSheet : IGallerySheet
{
    private const int TileWidth = 720;
    private const int TileHeight = 480;
    private const float CloseFieldOfView = 30;
    private const float EnemyYaw = 160;
    private static readonly Color Meadow = Color.Hex(0x7FCF47);

    public string Name => "enemies";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Every enemy at the game's distance", scene => Crowd(scene, EnemyMotion.Idle))
        {
            Seconds = 0.6f,
        };
        yield return new Exhibit("Every enemy mid-stride", scene => Crowd(scene, EnemyMotion.Walk)) { Seconds = 0.6f };
        foreach (var type in EnemyModels.Types)
        {
            yield return new Exhibit($"{type}: standing, the blow, dead", scene => Poses(scene, type,
                [(EnemyMotion.Idle, 0.3f), (EnemyMotion.Attack, Blow(type)), (EnemyMotion.Death, 1)]))
            {
                Width = TileWidth,
                Height = TileHeight,
            };
        }

        foreach (var type in EnemyModels.Bosses.Append(AIEnemyType.Octopulus))
        {
            yield return new Exhibit($"{type}: winding up, letting fly", scene => Poses(scene, type,
                [(EnemyMotion.Charge, 0.95f), (EnemyMotion.Super, 0.2f)]))
            {
                Width = TileWidth,
                Height = TileHeight,
            };
        }
    }

    /// <summary>Where in its attack an enemy's first blow lands, as a share of the clip.</summary>
    private static float Blow(AIEnemyType type)
    {
        var clip = EnemyModels.Clip(type, EnemyMotion.Attack);
        return clip.Events.First(clipEvent => clipEvent.Name == EnemyMotion.Strike).Time / clip.Length;
    }

    /// <summary>The enemy once in each pose, held still there, in a row.</summary>
    private static void Poses(Scene scene, AIEnemyType type, (string State, float At)[] poses)
    {
        var reach = Reach(type);
        Ground(scene, cells: reach > 1.5f ? 3 : 2);
        var spacing = 3.2f * reach;
        for (var index = 0; index < poses.Length; index++)
        {
            var (state, at) = poses[index];
            var enemy = EnemyModels.Build(type);
            var animator = EnemyModels.Animate(enemy, type);
            enemy.Add(new GalleryCue(() =>
            {
                animator.Play(state, normalizedTime: at);
                animator.Speed = 0;
            }));
            var x = (index - (poses.Length - 1) / 2f) * spacing;
            scene.Add(enemy).Transform.Place(new Vector3(x, 0, 0), Quaternion.FromYaw(EnemyYaw));
        }

        scene.Add(Hero.Build()).Transform.Place(new Vector3(-spacing * (poses.Length / 2f + 0.1f), 0, 1.6f),
            Quaternion.FromYaw(160));
        View(scene, new Vector3(0, 0.9f * reach, 0), distance: 12 * reach);
    }

    /// <summary>
    /// All twenty in a crowd, held a quarter of the way through a state, four to a row and the big ones at the back,
    /// the hero in front.
    /// </summary>
    private static void Crowd(Scene scene, string state)
    {
        Ground(scene, cells: 3);
        var types = EnemyModels.Types.OrderByDescending(Reach).ToArray();
        for (var index = 0; index < types.Length; index++)
        {
            var (column, row) = (index % 4, index / 4);
            var enemy = EnemyModels.Build(types[index]);
            var animator = EnemyModels.Animate(enemy, types[index]);
            enemy.Add(new GalleryCue(() =>
            {
                animator.Play(state, normalizedTime: 0.25f);
                animator.Speed = 0;
            }));
            scene.Add(enemy).Transform.Place(new Vector3((column - 1.5f) * 2.9f, 0, 8 - row * 4.2f),
                Quaternion.FromYaw(180));
        }

        scene.Add(Hero.Build()).Transform.Place(new Vector3(0, 0, -14), Quaternion.Identity);
        Stages.AddCamera(scene, new Vector3(0, 0, -3)).Background = Meadow;
        Stages.AddSun(scene);
    }

    /// <summary>How much room an enemy takes: 1 for the hero's size, more for the big ones.</summary>
    private static float Reach(AIEnemyType type) => EnemyModels.Frame(type) is { Size: > 1.5f } frame
        ? frame.Size * 0.8f
        : 1;

    private static void Ground(Scene scene, int cells)
    {
        for (var index = 0; index < cells; index++)
        {
            for (var row = -1; row <= 1; row++)
            {
                var x = (index - (cells - 1) / 2f) * LandCell.Size;
                Stages.Put(scene, LandCell.Mesh(CoastSides.None, checker: (index + row) % 2 != 0), ArtMaterials.Ground,
                    new Vector3(x, 0, row * LandCell.Size));
            }
        }
    }

    private static void View(Scene scene, Vector3 target, float distance)
    {
        var rig = new CameraRig(Stages.Pitch, CloseFieldOfView, distance);
        var camera = scene.Add(new Camera { FieldOfView = rig.FieldOfView, Background = Meadow });
        camera.Transform.Place(rig.PositionFor(target), rig.Rotation);
        scene.Add(new Sun { ShadowSize = 40 }).Transform.Forward = SunLight.Default.Direction;
    }
}
