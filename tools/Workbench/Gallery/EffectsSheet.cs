using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Every one-shot effect at four moments of its life, played through the factory on a patch of grass (the splash
/// on water), beside the hero for scale and under the game's camera: its pitch and distance, with its view narrowed
/// to the tile so that a unit covers as many pixels as in a 540 x 960 window.
/// </summary>
internal sealed class EffectsSheet : IGallerySheet
{
    private const int Side = 400;
    private const int WindowHeight = 960;
    private const float GameFieldOfView = 60;

    private static readonly float[] Moments = [0.08f, 0.22f, 0.42f, 0.7f];
    private static readonly Vector3 Focus = new(0, 1, 0);
    private static readonly Vector3 HeroPlace = new(3.6f, 0, -2.2f);

    public string Name => "effects";

    private static float FieldOfView =>
        2 * MathF.Atan(MathF.Tan(GameFieldOfView / 2 * Maths.ToRadians) * Side / WindowHeight) * Maths.ToDegrees;

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var template in GameEffects.Templates())
        {
            var (type, lifeTime) = (template.Sample.Type, template.Sample.LifeTime);
            foreach (var share in Moments)
            {
                var seconds = lifeTime * share;
                yield return new Exhibit($"{Title(type)} {seconds:0.00}s", scene => Show(scene, type))
                {
                    Width = Side,
                    Height = Side,
                    Seconds = seconds,
                };
            }
        }
    }

    private static void Show(Scene scene, CustomVfxType type)
    {
        var onWater = type == CustomVfxType.FxWaterSplash;
        var ground = onWater
            ? GalleryShapes.Box("Gallery water", new Vector3(40, 0.5f, 40), Palette.SeaDeep, Palette.SeaShallow)
            : Stages.Slab(new Vector3(40, 1, 40));
        Stages.Put(scene, ground, new Material("Gallery ground"), new Vector3(0, onWater ? -0.5f : -1, 0));
        if (!onWater)
        {
            var hero = scene.Add(Hero.Build());
            hero.Transform.Place(HeroPlace, Quaternion.FromYaw(160));
        }

        var camera = scene.Add(new Camera { FieldOfView = FieldOfView, Background = Palette.Grass });
        camera.Transform.Rotation = Quaternion.FromAngles(Stages.Pitch, 0, 0);
        camera.Transform.Position = Focus - camera.Transform.Forward * Stages.Distance;
        Stages.AddSun(scene);
        GameEffects.AddTo(scene);
        scene.Add(new SceneObject("Player")).Add(new Player { Type = type });
    }

    /// <summary>"FxShardsGold" as "Shards gold".</summary>
    private static string Title(CustomVfxType type)
    {
        var name = type.ToString()[2..];
        var words = string.Concat(name.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));
        return words[0] + words[1..].ToLowerInvariant();
    }

    /// <summary>Starts the effect once the scene stands, as gameplay would.</summary>
    private sealed class Player : Component
    {
        public required CustomVfxType Type { get; init; }

        protected override void OnStart() => CustomVfx.Create(Type, Vector3.Zero);
    }
}
