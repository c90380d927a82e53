using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Backpacks;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Templates.Pets;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The home island's pets and its backpack stand: six stands beside the path up from the beach, each with its pet
/// and a sign that counts down its rest after a ride, and a stand on the beach that offers backpack skins.
/// </summary>
public static class LevelPets
{
    /// <summary>Where each pet stands, and which way it faces: towards the path between them.</summary>
    public static readonly (CharacterPetType Type, FreeSpot Spot, float Yaw)[] Stands =
    [
        (CharacterPetType.Pig, HomeIslandSpots.PetStands[0], PathFromWood),
        (CharacterPetType.Unicorn, HomeIslandSpots.PetStands[1], PathFromWood),
        (CharacterPetType.Donkey, HomeIslandSpots.PetStands[2], PathFromWood),
        (CharacterPetType.Wolf, HomeIslandSpots.PetStands[3], PathFromWood),
        (CharacterPetType.Seal, HomeIslandSpots.PetStands[4], PathFromShop),
        (CharacterPetType.Snail, HomeIslandSpots.PetStands[5], PathFromShop),
    ];

    public const float BackpackTouchRadius = 1.0f;

    private const float PathFromWood = -90;
    private const float PathFromShop = 90;
    private const float FootprintSide = 0.9f;
    private static readonly Vector2 SignSize = new(300, 120);

    public static void AddTo(Scene scene)
    {
        scene.Add("Pet factory").Add(new CharacterPetFactory { Templates = PetTemplates.Stands() });
        foreach (var (type, spot, yaw) in Stands)
        {
            AddStand(scene, type, spot.Position, yaw);
        }

        AddBackpackStand(scene, HomeIslandSpots.BackpackStand.Position);
    }

    public static CharacterPetSpawnPoint AddStand(Scene scene, CharacterPetType type, Vector3 position, float yaw)
    {
        var stand = scene.Add($"{type} stand");
        stand.Transform.Place(position, Quaternion.FromYaw(yaw));
        stand.AddChild(PetStand.Build());
        Block(stand);
        var sign = WorldBoards.Board(stand, "Rest sign", SignSize, PetStand.SignHeight);
        var slab = Kit.Slab(sign, "Back", Kit.Fill(), Screens.Palette.Trough);
        var text = Kit.LightLabel(slab, "", size: 70, Kit.Fill(margin: 10));
        var timer = sign.Add(new UITimer { Timer = text });
        return stand.Add(new CharacterPetSpawnPoint
        {
            PetType = type,
            Timer = timer,
            Offset = Vector3.Up * PetStand.DeckHeight,
        });
    }

    public static CharacterBackpackOffer AddBackpackStand(Scene scene, Vector3 position)
    {
        var stand = scene.Add(new SceneObject("Backpack stand") { Layer = ObjectLayer.ResourceTrigger });
        stand.Transform.Place(position, Quaternion.Identity);
        stand.Add(new SphereHitbox { Radius = BackpackTouchRadius, IsTrigger = true, Center = Vector3.Up * 0.5f });
        Block(stand);
        var root = stand.AddChild("Shown");
        var rack = root.AddChild(Sculpt.Object(BackpackStand.Name, BackpackStand.Mesh()));

        // Its front, where the pack hangs, towards the camera and the beach.
        rack.Transform.LocalRotation = Quaternion.FromYaw(180);
        var mount = rack.AddChild(BackpackStand.Mount, BackpackStand.PackPlace);
        return stand.Add(new CharacterBackpackOffer { Backpack = BackpackSkins.Dress(mount), Root = root });
    }

    // The deck blocks the walker, and the pet's volume reaches past it, so that walking up to a pet touches it.
    private static void Block(SceneObject stand)
    {
        var footprint = stand.AddChild("Footprint");
        footprint.Add(new NavBlocker
        {
            Size = new Vector2(FootprintSide + (2 * LevelObstacles.BodyRadius)),
        });
    }
}
