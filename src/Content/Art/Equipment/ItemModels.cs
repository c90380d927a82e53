using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// The models of the equipment: each item on its own, as a show piece for a screen, and worn on a hero made by
/// <see cref="Hero.Build"/>, one item to a slot.
/// </summary>
public static class ItemModels
{
    /// <summary>The side of the box a show piece fits in, about as big as a pickup.</summary>
    public const float PreviewSize = 1;

    // Turned to face a camera that looks along +z, three-quarters on, and tipped a little towards it.
    private const float PreviewYaw = 150;
    private const float PreviewPitch = -12;

    private static readonly Dictionary<string, ItemLook> ById = ItemLooks.All.ToDictionary(look => look.Id);

    /// <summary>Every item's model, for the gallery and the icons.</summary>
    public static IReadOnlyList<Model> Catalogue { get; } = [.. ItemLooks.All.Select(look => Model(look.Id))];

    /// <summary>The ids of every item that has a look.</summary>
    public static IEnumerable<string> Ids => ById.Keys;

    public static bool Has(string itemId) => ById.ContainsKey(itemId);

    /// <summary>The slot an item is worn in.</summary>
    public static InventoryItemType SlotOf(string itemId) => Look(itemId).Slot;

    /// <summary>The action a weapon attacks with: a bow is drawn and loosed, anything else is swung.</summary>
    public static CharacterAction WeaponAction(string itemId) =>
        ItemLooks.Bows.Contains(itemId) ? CharacterAction.UseBow : CharacterAction.UseSword;

    public static Model Model(string itemId)
    {
        Look(itemId);
        return new Model(itemId, _ => Build(itemId));
    }

    /// <summary>
    /// The item standing face on on the ground on its own, facing +z, a set of pieces kept in the shape they take
    /// on the hero.
    /// </summary>
    public static SceneObject Build(string itemId)
    {
        var look = Look(itemId);
        var item = new SceneObject(itemId);
        var stand = item.AddChild("Pieces");
        foreach (var piece in look.Pieces())
        {
            // Face on, as modelled, rather than turned the way its bone wears it.
            stand.AddChild(piece.Mesh.Name, piece.Shown).Add(new ModelRenderer(piece.Mesh, ArtMaterials.Lit));
        }

        // Measured while the new tree still stands at the origin, unturned, so that world axes are its own.
        var bounds = Sculpt.BoundsOf(stand);
        stand.Transform.LocalPosition = new Vector3(-(bounds.Min.X + bounds.Max.X) / 2, -bounds.Min.Y,
            -(bounds.Min.Z + bounds.Max.Z) / 2);
        return item;
    }

    /// <summary>
    /// The item turned three-quarters towards a camera looking along +z and scaled to fit a box of <see cref="PreviewSize"/> about its
    /// middle, for a screen to show in a slot or a shop card.
    /// </summary>
    public static SceneObject Preview(string itemId)
    {
        var preview = new SceneObject($"{itemId} preview");
        var item = preview.AddChild(Build(itemId));
        var bounds = Sculpt.BoundsOf(item);
        var largest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var scale = largest > 0 ? PreviewSize / largest : 1;
        item.Transform.LocalScale = new Vector3(scale);
        item.Transform.LocalPosition = new Vector3(0, -bounds.Size.Y / 2 * scale, 0);
        preview.Transform.LocalRotation = Sculpt.Turn(x: PreviewPitch, y: PreviewYaw);
        return preview;
    }

    /// <summary>
    /// Puts the item on the hero, taking off whatever its slot held. A weapon goes into the hand that the hero's
    /// tools keep for it when they are attached, and otherwise into the fist in place of the axe it is built with.
    /// </summary>
    public static void Wear(SceneObject hero, string itemId)
    {
        var look = Look(itemId);
        TakeOff(hero, look.Slot);
        var name = WornName(look.Slot);
        foreach (var piece in look.Pieces())
        {
            var bone = look.Slot == InventoryItemType.Weapon ? WeaponHand(hero, itemId) : Bone(hero, piece.Bone);
            var worn = bone.AddChild(name, piece.Position);
            worn.Transform.LocalRotation = piece.Rotation;
            worn.Add(new ModelRenderer(piece.Mesh, ArtMaterials.Lit));
            worn.Add(new WornItem { Id = itemId, Slot = look.Slot });
        }

        if (look.Slot == InventoryItemType.Weapon && BuiltAxe(hero) is { Enabled: true } axe)
        {
            axe.Enabled = false;
        }
    }

    /// <summary>Takes off whatever the slot holds; nothing happens when it holds nothing.</summary>
    public static void TakeOff(SceneObject hero, InventoryItemType slot)
    {
        var worn = new List<WornItem>();
        hero.Collect(worn, includeInactive: true);
        foreach (var piece in worn.Where(piece => piece.Slot == slot))
        {
            // Gone at once for the next search, though destroyed only when the frame ends.
            piece.SceneObject.Active = false;
            piece.SceneObject.Name = "";
            piece.SceneObject.Destroy();
        }

        // The axe the hero is built with comes back to a bare fist, unless the tools have taken the fist over.
        if (slot == InventoryItemType.Weapon && BuiltAxe(hero) is { } axe && hero.FindNamed(HeroTools.Melee) is null)
        {
            axe.Enabled = true;
        }
    }

    /// <summary>The id of the item worn in a slot, or null.</summary>
    public static string? Worn(SceneObject hero, InventoryItemType slot)
    {
        var worn = new List<WornItem>();
        hero.Collect(worn, includeInactive: true);
        return worn.FirstOrDefault(piece => piece.Slot == slot && piece.SceneObject.Name.Length > 0)?.Id;
    }

    /// <summary>The name of the objects a slot's pieces ride in, so that they can be found below their bones.</summary>
    public static string WornName(InventoryItemType slot) => $"Worn {slot}";

    private static ItemLook Look(string itemId) => ById.TryGetValue(itemId, out var look)
        ? look
        : throw new KeyNotFoundException($"No item '{itemId}' has a model.");

    private static SceneObject Bone(SceneObject hero, string name) =>
        hero.FindNamed(name) ?? throw new ArgumentException($"{hero} has no part '{name}' to wear an item on.");

    private static SceneObject WeaponHand(SceneObject hero, string itemId)
    {
        var hand = WeaponAction(itemId) == CharacterAction.UseBow ? HeroTools.Bow : HeroTools.Melee;
        return hero.FindNamed(hand) ?? Bone(hero, Weapons.Bone);
    }

    private static ModelRenderer? BuiltAxe(SceneObject hero) => hero.FindNamed(Weapons.Bone)?.Get<ModelRenderer>();
}
