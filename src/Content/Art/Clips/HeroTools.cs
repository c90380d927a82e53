using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Materials;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// Puts the harvesting tools in the hero's fist in place of the axe it is built with: the axe, the pickaxe, the
/// sickle and the shovel, one shown at a time by a tool controller, each striking at the moment its swing lands and
/// leaving a pale swish behind its head. Beside them are the arms: the hands that hold a worn sword or bow, the
/// crossbow and the net launcher for hunting.
/// </summary>
public static class HeroTools
{
    /// <summary>The hand that holds the worn sword or axe, shown as the sword's action is played.</summary>
    public const string Melee = "Weapon hand";

    /// <summary>The hand that holds the worn bow.</summary>
    public const string Bow = "Bow hand";

    /// <summary>The empty hand that punches.</summary>
    public const string Fists = "Fists";

    private const float TrailLife = 0.18f;
    private const float TrailWidth = 0.45f;

    /// <summary>How far up a worn blade its swish follows, about the middle of the longest sword's edge.</summary>
    private const float SwordReach = 1.2f;

    private const float BackpackScale = 0.95f;
    private const float BackpackTilt = -6;

    private static readonly Vector3 BackpackPlace = new(0, 0.04f, -0.5f);

    private static readonly Color TrailColor = new(1, 1, 1, 0.55f);

    /// <summary>The hand tools, in the order the controller asks them.</summary>
    public static IReadOnlyList<(string Name, CharacterAction Action, float StrikeTime)> Kinds { get; } =
    [
        ("Axe", CharacterAction.UseAxe, HeroToolClips.AxeStrikeTime),
        ("Pickaxe", CharacterAction.UsePickaxe, HeroToolClips.PickaxeStrikeTime),
        ("Sickle", CharacterAction.UseSickle, HeroToolClips.SickleStrikeTime),
        ("Shovel", CharacterAction.UseShovel, HeroToolClips.ShovelStrikeTime),
    ];

    /// <summary>
    /// The fighting and hunting tools: the actions they are shown for, the seconds to the blow or the shot, the
    /// further actions that show them and the walking style they bring.
    /// </summary>
    public static IReadOnlyList<(string Name, CharacterAction Action, float StrikeTime, CharacterAction[] Also,
        CharacterAction Walking)> Arms
    { get; } =
    [
        (Melee, CharacterAction.UseSword, HeroFightClips.SwordStrikeTime, [CharacterAction.SuperAttack],
            CharacterAction.WalkingSword),
        (Bow, CharacterAction.UseBow, HeroFightClips.BowLooseTime, [], CharacterAction.WalkingSword),
        ("Crossbow", CharacterAction.UseCrossbow, HeroFightClips.CrossbowShotTime, [],
            CharacterAction.WalkingCrossbow),
        ("Net launcher", CharacterAction.UseHuntTool, HeroFightClips.HuntShotTime,
            [CharacterAction.Hunting, CharacterAction.PrepareHuntTool], CharacterAction.None),

        // Bare fists hold nothing, but tell the game when a punch lands and put every other tool away.
        (Fists, CharacterAction.UseEmptyHands, HeroFightClips.PunchTime, [], CharacterAction.None),
    ];

    /// <summary>
    /// Adds the tools under the "Tool" bone of a tree made by <see cref="Hero.Build"/> and the controller that
    /// shows them; it plays walking styles through the given animator, except while the hero rides.
    /// </summary>
    public static CharacterToolController Attach(SceneObject hero, CharacterAnimator? animator = null,
        Func<bool>? isRiding = null)
    {
        var bone = hero.FindNamed("Tool") ?? throw new ArgumentException($"{hero} has no tool bone.");

        // The bone keeps the grip; what it holds now comes and goes with the action.
        if (bone.Get<ModelRenderer>() is { } built)
        {
            built.Enabled = false;
        }

        var tools = new List<CharacterTool>();
        foreach (var (name, action, strike) in Kinds)
        {
            var (mesh, reach) = Model(name);
            var (held, swish) = Hold(bone, name, mesh, reach);
            if (BoostedTool(action) is { } boosted)
            {
                held.Add(new BoostedToolLook { Tool = boosted });
            }

            tools.Add(held.Add(new CharacterTool
            {
                CharacterAction = action,
                BaseActionTime = strike,
                TrailRenderers = [swish],
            }));
        }

        foreach (var (name, action, strike, also, walking) in Arms)
        {
            var (mesh, reach) = Model(name);
            var (held, swish) = Hold(bone, name, mesh, reach);
            tools.Add(held.Add(new CharacterTool
            {
                CharacterAction = action,
                AdditionalActions = also,
                CharacterWalkingState = walking,
                BaseActionTime = strike,

                // Only a blade leaves a swish; a shot leaves the bullet's own trail.
                TrailRenderers = action == CharacterAction.UseSword ? [swish] : [],
            }));
        }

        return hero.Add(new CharacterToolController
        {
            Tools = tools,
            CharacterAnimator = animator,
            IsRiding = isRiding,
        });
    }

    // The tools a golden boost can be offered for.
    private static UpgradeType? BoostedTool(CharacterAction action) => action switch
    {
        CharacterAction.UseAxe => UpgradeType.Axe,
        CharacterAction.UsePickaxe => UpgradeType.Pickaxe,
        _ => null,
    };

    /// <summary>Straps the backpack to the hero's back, under a controller that dresses it in the saved skin.</summary>
    public static PlayerCharacterBackpackController AttachBackpack(SceneObject hero)
    {
        var body = hero.FindNamed("Body") ?? throw new ArgumentException($"{hero} has no body.");
        var pack = body.AddChild("Backpack", BackpackPlace);
        pack.Transform.LocalRotation = Sculpt.Turn(x: BackpackTilt, y: 180);
        pack.Transform.LocalScale = new Vector3(BackpackScale);
        return hero.Add(new PlayerCharacterBackpackController { Backpack = Backpacks.BackpackSkins.Dress(pack) });
    }

    /// <summary>A tool held under the bone, drawing its mesh when it has one, and its swish, not yet drawn.</summary>
    private static (SceneObject Tool, Trail Swish) Hold(SceneObject bone, string name, Mesh? mesh, float reach)
    {
        var held = bone.AddChild(name);
        if (mesh is not null)
        {
            held.Add(new ModelRenderer(mesh, ArtMaterials.Lit));
        }

        return (held, held.AddChild("Swish", new Vector3(0, reach, 0)).Add(new Trail
        {
            Lifetime = TrailLife,
            MinDistance = 0.05f,
            MaxPoints = 24,
            Width = TrailWidth,
            ColorOverLength = Gradient.Between(TrailColor, TrailColor with { A = 0 }),
            Emitting = false,
        }));
    }

    /// <summary>
    /// The tool's mesh, and how far up its handle its head sits, where the swish follows it; the hands that hold a
    /// worn weapon have none of their own.
    /// </summary>
    private static (Mesh? Mesh, float Reach) Model(string name) => name switch
    {
        "Axe" => (Axe.Mesh(), Axe.Length - 0.3f),
        "Pickaxe" => (Pickaxe.Mesh(), Pickaxe.Length - 0.18f),
        "Shovel" => (Shovel.Mesh(), Shovel.Length - 0.2f),
        "Sickle" => (Sickle.Mesh(), Sickle.HandleLength + 0.3f),
        "Crossbow" => (Crossbow.Mesh(), Crossbow.Muzzle),
        "Net launcher" => (NetLauncher.Mesh(), NetLauncher.Muzzle),
        _ => (null, SwordReach),
    };
}
