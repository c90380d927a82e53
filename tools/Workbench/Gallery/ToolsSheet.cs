/*
 * Supplies square exhibits of the hero's tools. Most come from Moment, which has Show build the
 * hero, put a tool in hand and, when asked, begin its swing while the scene is being set up, so an
 * exhibit's seconds also count the time into the swing. HeroTools.Kinds gives each tool's name,
 * action and strike time, and the swing moments are derived from that time. Pickups builds a scene
 * without the hero, where a component drops the tools on start.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The hero with its tools in hand: the axe, pickaxe and sickle swings frozen at wind-up, strike and follow-through,
/// each tool held at rest, the tools an unlocked upgrade drops, and the backpack on its back.
/// </summary>
internal sealed class ToolsSheet : IGallerySheet
{
    private const int Side = 400;
    private const float Pitch = 26;
    private const float FieldOfView = 30;
    /// <summary>
    /// With a 30-degree field of view, a distance of 9.5 covers about 5.1 units across at the point
    /// looked at; the picture is square, so that holds both ways.
    /// </summary>
    private const float Distance = 9.5f;
    /// <summary>
    /// The three yaws turn the hero while the camera stays put: this one is the usual view, the
    /// others show its back and its side.
    /// </summary>
    private const float Yaw = 240;
    private const float BackYaw = 20;
    private const float SideYaw = 270;

    public string Name => "tools";

    public IEnumerable<Exhibit> Exhibits()
    {
        // Seven exhibits for each tool: one held, then three moments of the swing, each from the
        // usual view and from the side.
        foreach (var (name, action, strike) in HeroTools.Kinds)
        {
            yield return Moment($"{name} held", seconds: 1, action, swing: false);
            // Moments follow the tool's own strike time, so retiming a clip keeps them in step. A
            // strike at 0.5 s would give 0.35, 0.5 and 0.64.
            foreach (var (label, at) in new[] { ("wind-up", strike * 0.7f), ("strike", strike), ("through", strike + 0.14f) })
            {
                yield return Moment($"{name} {label}", at, action, swing: true);
                yield return Moment($"{name} {label}, side", at, action, swing: true, SideYaw);
            }
        }

        yield return new Exhibit("Dropped by unlocks", Pickups) { Width = Side, Height = Side, Seconds = 1.2f };
        yield return Moment("Backpack", seconds: 1, CharacterAction.UseAxe, swing: false, BackYaw);
        // The same 0.7 of the strike time as the wind-up above, seen from behind.
        yield return Moment("Backpack, pickaxe up", HeroToolClips.PickaxeStrikeTime * 0.7f, CharacterAction.UsePickaxe,
            swing: true, BackYaw);
    }

    private static void Pickups(Scene scene)
    {
        // The bottom at -0.3 and a height of 0.3 put the surface at 0, where the drops lie.
        var ground = Sculpt.Mesh("Tools sheet ground", builder => builder.Extrusion(
            Outlines.Regular(sides: 32, radius: 60), bottom: -0.3f, height: 0.3f, Palette.Grass, bevel: 0.08f));
        scene.Add(Sculpt.Object("Ground", ground));
        // Pickup templates and effects go in before the dropper, whose start creates the pickups
        // that rely on them.
        UnlockPickupTemplates.AddTo(scene);
        GameEffects.AddTo(scene);
        scene.Add(new SceneObject("Dropper").With(new AtStart(() =>
        {
            // Round a ring, the sword in the middle.
            var tools = (ReadOnlySpan<UpgradeType>)[UpgradeType.Axe, UpgradeType.Pickaxe, UpgradeType.Shovel,
                UpgradeType.FishingRod];
            for (var i = 0; i < tools.Length; i++)
            {
                // Yaws of 45, 135, 225 and 315 degrees at radius 1.8 put each tool about 1.27 from
                // the middle along both axes, leaving the middle free for the weapon.
                var place = Quaternion.FromYaw(45 + 90 * i) * new Vector3(0, 0, 1.8f);
                ToolResource.Create(tools[i], place, "gallery");
            }

            InventoryResource.Create(Game.Characters.Player.PlayerCharacter.FirstWeaponId, Vector3.Zero, "gallery",
                ResourceBehaviourType.Default);
        })));
        var camera = scene.Add("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        // Looks down at 40 degrees, steeper than the hero's 26, as the drops are spread over the
        // ground.
        camera.Transform.LocalRotation = Quaternion.FromAngles(Pitch + 14, 0, 0);
        // Steps back along the view from a point 0.4 above the ground. The rotation has to be set
        // first, because Forward depends on it.
        camera.Transform.LocalPosition = new Vector3(0, 0.4f, 0) - camera.Transform.Forward * Distance;
        var sun = scene.Add(new Sun { ShadowSize = 30 });
        sun.Transform.Forward = SunLight.Default.Direction;
    }

    private static Exhibit Moment(string title, float seconds, CharacterAction action, bool swing, float yaw = Yaw) =>
        new(title, scene => Show(scene, action, swing, yaw)) { Width = Side, Height = Side, Seconds = seconds };

    private sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }

    private static void Show(Scene scene, CharacterAction action, bool swing, float yaw)
    {
        var ground = Sculpt.Mesh("Tools sheet ground", builder => builder.Extrusion(
            Outlines.Regular(sides: 32, radius: 60), bottom: -0.3f, height: 0.3f, Palette.Grass, bevel: 0.08f));
        scene.Add(Sculpt.Object("Ground", ground));

        var hero = Hero.Build();
        hero.Transform.LocalRotation = Quaternion.FromYaw(yaw);
        // Each step needs the one before: the animator drives the rig, and the tools are attached
        // with the animator. The hero joins the scene once it is fully equipped.
        var rig = HeroRig.Attach(hero);
        var animator = hero.Add(new CharacterAnimator { Animator = rig });
        var tools = HeroTools.Attach(hero, animator);
        HeroTools.AttachBackpack(hero);
        scene.Add(hero);
        // The tool is chosen before the action begins, so the swing starts with it in hand.
        tools.SelectTool(action);
        if (swing)
        {
            animator.DoCharacterAction(action);
        }

        var camera = scene.Add("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        camera.Transform.LocalRotation = Quaternion.FromAngles(Pitch, 0, 0);
        // Aims at 60% of the hero's height, leaving room in the picture for a raised tool.
        camera.Transform.LocalPosition = new Vector3(0, Hero.Height * 0.6f, 0) - camera.Transform.Forward * Distance;
        var sun = scene.Add(new Sun { ShadowSize = 30 });
        sun.Transform.Forward = SunLight.Default.Direction;
    }
}
