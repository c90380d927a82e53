/*
 * Yields the exhibits lazily, items first, then full sets, then fighting motions. Pose wraps the
 * hero's scene in an Exhibit and Show builds it: dress the hero, add it to the scene, choose tool
 * and speed, then trigger the action. Nothing stops the animation; a motion is caught at its
 * moment because the action is triggered during the build and the scene then runs for exactly that
 * many seconds. Item and Show share the ground, the sun and the camera's pitch and field of view.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Art.Equipment;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The equipment: every item as its show piece, the hero in a full set of each tier from the front and the back,
/// and the hero's fighting motions frozen at their telling moments.
/// </summary>
internal sealed class EquipmentSheet : IGallerySheet
{
    private const int Side = 400;
    private const int ItemSide = 260;
    private const float Pitch = 26;
    private const float FieldOfView = 30;
    private const float Distance = 9.5f;
    private const float Yaw = 220;
    /// <summary>
    /// Turns the hero 170 degrees from Yaw, so the back view is slightly oblique and not an exact
    /// reverse.
    /// </summary>
    private const float BackYaw = 30;

    /// <summary>
    /// Each row is one outfit, and its order matters: the archer below is made by replacing the
    /// entry at index 3, so the weapon must stay fourth. The first four rows are titled as tiers by
    /// their index, and a row after them gets the opening scenes' title.
    /// </summary>
    private static readonly string[][] Sets =
    [
        ["leather_cap", "cloth_tunic", "wooden_shield", "wooden_sword", "travel_cape", "lucky_coin"],
        ["bronze_helmet", "leather_armor", "bronze_shield", "bronze_sword", "forest_cape", "sea_pearl"],
        ["iron_helmet", "chainmail", "iron_shield", "iron_sword", "royal_cape", "moon_stone"],
        ["golden_helmet", "knight_armor", "dragon_shield", "golden_sword", "shadow_cape", "dragon_eye"],
        ["golden_helmet", "golden_armor", "steel_shield_03", "wooden_bow", "mantle_blue", "health_bottle"],
    ];

    public string Name => "equipment";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var id in ItemModels.Ids)
        {
            yield return new Exhibit(id, scene => Item(scene, id)) { Width = ItemSide, Height = ItemSide };
        }

        for (var set = 0; set < Sets.Length; set++)
        {
            var title = set < 4 ? $"Tier {set + 1}" : "Opening scenes";
            // Sets[set] is read here and handed to Pose as an argument. A scene lambda that
            // captured the loop variable itself would see its later value if it were built after
            // the loop had moved on.
            yield return Pose(title, Sets[set], CharacterAction.UseSword, trigger: null, seconds: 1);
            yield return Pose($"{title}, back", Sets[set], CharacterAction.UseSword, trigger: null, seconds: 1,
                yaw: BackYaw);
        }

        var fighter = Sets[2];
        // Copies the third set with only its weapon changed: iron_helmet, chainmail, iron_shield,
        // hunting_bow, royal_cape, moon_stone. The ranges make new arrays, so Sets is left as it
        // was.
        var archer = (string[])[.. fighter[..3], "hunting_bow", .. fighter[4..]];
        foreach (var at in (float[])[0.16f, HeroFightClips.SwordStrikeTime, 0.4f])
        {
            yield return Pose($"Sword {at}s", fighter, CharacterAction.UseSword, CharacterAction.UseSword, at);
        }

        foreach (var at in (float[])[0.3f, HeroFightClips.SpinStrikeTime, 0.6f])
        {
            yield return Pose($"Spin {at}s", fighter, CharacterAction.UseSword, CharacterAction.SuperAttack, at);
        }

        // The middle moment falls 0.04 seconds ahead of the loosing time, to show the bow just
        // before the shot.
        foreach (var at in (float[])[0.3f, HeroFightClips.BowLooseTime - 0.04f, 0.6f])
        {
            yield return Pose($"Bow {at}s", archer, CharacterAction.UseBow, CharacterAction.UseBow, at);
        }

        yield return Pose("Crossbow carried", fighter, CharacterAction.UseCrossbow, trigger: null, seconds: 1);
        foreach (var at in (float[])[HeroFightClips.CrossbowShotTime, 0.3f])
        {
            yield return Pose($"Crossbow {at}s", fighter, CharacterAction.UseCrossbow, CharacterAction.UseCrossbow, at);
        }

        yield return Pose("Hunting aim", fighter, CharacterAction.UseHuntTool, CharacterAction.Hunting, seconds: 1);
        // The shot is requested straight after the hunting action, within the same build, so the
        // 0.18 seconds count from both.
        yield return Pose("Hunt shot", fighter, CharacterAction.UseHuntTool, CharacterAction.UseHuntTool, 0.18f,
            before: CharacterAction.Hunting);
        foreach (var at in (float[])[0.1f, HeroFightClips.PunchTime])
        {
            // An empty item list leaves the hero without equipment, though Show still attaches the
            // backpack.
            yield return Pose($"Punch {at}s", [], CharacterAction.UseEmptyHands, CharacterAction.UseEmptyHands, at);
        }

        yield return Pose("Flinch", fighter, CharacterAction.UseSword, CharacterAction.TakeDamage, 0.08f);
        foreach (var at in (float[])[0.18f, 0.6f, 2f])
        {
            yield return Pose($"Death {at}s", fighter, CharacterAction.UseSword, CharacterAction.Death, at);
        }

        // With no trigger, the speed alone sets the hero running, and the second of running time
        // lets the stride get going.
        yield return Pose("Sword on the run", fighter, CharacterAction.UseSword, trigger: null, seconds: 1,
            speed: HeroMotion.RunSpeed);
        yield return Pose("Crossbow on the run", fighter, CharacterAction.UseCrossbow, trigger: null, seconds: 1,
            speed: HeroMotion.RunSpeed);
    }

    private static void Item(Scene scene, string id)
    {
        Ground(scene);
        var preview = ItemModels.Preview(id);
        // Raises the piece by half its preview size and a small gap, so that one centred on its
        // origin clears the ground, whose top is at height 0.
        preview.Transform.LocalPosition = new Vector3(0, ItemModels.PreviewSize / 2 + 0.05f, 0);
        scene.Add(preview);
        var camera = scene.Add("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        // The rotation must be set before the position, which steps back along the camera's
        // Forward; in the other order the camera would back away in the wrong direction and miss
        // its target.
        camera.Transform.LocalRotation = Quaternion.FromAngles(Pitch, 0, 0);
        camera.Transform.LocalPosition = new Vector3(0, ItemModels.PreviewSize / 2, 0)
            - camera.Transform.Forward * ItemModels.PreviewSize * 2.6f;
        Sun(scene);
    }

    /// <summary>
    /// The seconds become the exhibit's running time, so they serve as the moment of the action
    /// when there is a trigger and as settling time when there is none.
    /// </summary>
    private static Exhibit Pose(string title, string[] items, CharacterAction tool, CharacterAction? trigger,
        float seconds, float yaw = Yaw, float speed = 0, CharacterAction? before = null) =>
        new(title, scene => Show(scene, items, tool, trigger, before, yaw, speed))
        {
            Width = Side,
            Height = Side,
            Seconds = seconds,
        };

    private static void Show(Scene scene, string[] items, CharacterAction tool, CharacterAction? trigger,
        CharacterAction? before, float yaw, float speed)
    {
        Ground(scene);
        var hero = Hero.Build();
        hero.Transform.LocalRotation = Quaternion.FromYaw(yaw);
        var rig = HeroRig.Attach(hero);
        var animator = hero.Add(new CharacterAnimator { Animator = rig });
        var tools = HeroTools.Attach(hero, animator);
        HeroTools.AttachBackpack(hero);
        foreach (var id in items)
        {
            ItemModels.Wear(hero, id);
        }

        scene.Add(hero);
        // Tool and speed are set ahead of the actions, so that a triggered motion starts with the
        // right weapon in hand.
        tools.SelectTool(tool);
        rig.SetFloat(HeroMotion.Speed, speed);
        if (before is { } first)
        {
            animator.DoCharacterAction(first);
        }

        if (trigger is { } action)
        {
            animator.DoCharacterAction(action);
        }

        var camera = scene.Add("Camera").Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x7FCF47) });
        camera.Transform.LocalRotation = Quaternion.FromAngles(Pitch, 0, 0);
        // Aims at half the hero's height, to keep head and feet evenly about the middle of the
        // square tile.
        camera.Transform.LocalPosition = new Vector3(0, Hero.Height * 0.5f, 0) - camera.Transform.Forward * Distance;
        Sun(scene);
    }

    private static void Ground(Scene scene)
    {
        // Starts 0.3 below zero and is 0.3 high, which puts its top at y = 0, where the hero
        // stands.
        var ground = Sculpt.Mesh("Equipment sheet ground", builder => builder.Extrusion(
            Outlines.Regular(sides: 32, radius: 60), bottom: -0.3f, height: 0.3f, Palette.Grass, bevel: 0.08f));
        scene.Add(Sculpt.Object("Ground", ground));
    }

    private static void Sun(Scene scene)
    {
        var sun = scene.Add(new Sun { ShadowSize = 30 });
        sun.Transform.Forward = SunLight.Default.Direction;
    }
}
