using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Animals;
using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Content.Templates.Animals;

/// <summary>
/// What makes the player a hunter, and something animals fear: the reach in which a touched animal's hunt runs,
/// marked by a ring round the hero while it does, and the player as a threat that is as fast as the stick is
/// tilted.
/// </summary>
public static class HunterReach
{
    /// <summary>How far from the hero's middle an animal's body is touched.</summary>
    public const float Radius = 1.3f;

    private static readonly Color Marker = Color.Hex(0xFF6A4D);

    public static void Attach(SceneObject player, PlayerCharacter character, ResourceCollector collector,
        CharacterPetController mounts, Transform? shootOrigin)
    {
        var reach = player.AddChild(new SceneObject("Hunt reach") { Layer = ObjectLayer.PlayerTrigger });
        reach.Add(new SphereHitbox { Radius = Radius, IsTrigger = true, Center = Vector3.Up * 0.5f });
        var ring = reach.AddChild(HuntRing.Build(Radius, Marker with { A = 0 }));
        var trigger = reach.Add(new HuntTargetTrigger
        {
            ResourceCollector = collector,
            ShootOrigin = shootOrigin,
            CharacterPetController = mounts,
            Renderer = ring.Require<ModelRenderer>(),
            Color = Marker,
        });
        player.Add(new PlayerCharacterAnimalThreat { PlayerCharacter = character, HuntTargetTrigger = trigger });
    }
}
