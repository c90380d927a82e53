/*
 * Checks the wearable item models: that the items on sale have one, how they stand alone and in
 * preview, and where they end up on the hero. Wearing an item attaches pieces marked with WornItem
 * below the hero's bones, and the tests find them again through that marker. Placement is judged
 * by comparing the boxes of the worn pieces with those of the bare head and body. Most tests use
 * the hero without tools, where a weapon hangs on the tool bone; the last one attaches the tools
 * first, which sends weapons to separate hands.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Art.Equipment;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Art.Equipment;

public sealed class ItemModelsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _hero = Hero.Build();

    public static TheoryData<string> Items => [.. ItemModels.Ids];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_item_on_sale_has_a_model_for_its_own_slot()
    {
        var sold = ShippedSettings.Build().InventoryItemEconomyDescriptors;

        Assert.All(sold, item => Assert.Equal(item.Type, ItemModels.SlotOf(item.Id)));
        // An id without a model throws, so a misspelt id shows up at once.
        Assert.Throws<KeyNotFoundException>(() => ItemModels.Build("rubber_duck"));
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void Each_item_stands_on_the_ground_alone_and_is_worn_where_it_belongs(string id)
    {
        var standing = Sculpt.BoundsOf(ItemModels.Build(id));
        Assert.InRange(standing.Min.Y, -0.01f, 0.01f);

        // Before it is turned to the viewer, the show piece fills a unit box about its middle.
        var shown = ItemModels.Preview(id);
        // The preview comes turned, and a turned box would measure larger than the item itself.
        shown.Transform.LocalRotation = Quaternion.Identity;
        var preview = Sculpt.BoundsOf(shown);
        // Only the longest side has to be 1; the others may be shorter, so proportions are kept.
        Assert.InRange(MathF.Max(preview.Size.X, MathF.Max(preview.Size.Y, preview.Size.Z)), 0.99f, 1.01f);
        Assert.InRange(preview.Center.Y, -0.01f, 0.01f);

        var slot = ItemModels.SlotOf(id);
        ItemModels.Wear(_hero, id);
        var pieces = _hero.FindAllBelow<WornItem>();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.Equal(id, piece.Id));
        Assert.Equal(id, ItemModels.Worn(_hero, slot));
        // An item may consist of several pieces on different bones, so just one of them has to
        // hang on the slot's main bone.
        Assert.Contains(Bone(slot), pieces.Select(piece => piece.SceneObject.Parent!.Name));

        // Where each kind of thing sits on the hero, who stands at the origin facing +z, its left towards -x.
        var worn = pieces.Select(piece => Sculpt.BoundsOf(piece.SceneObject)).Aggregate((a, b) => a.Including(b));
        // Measured from the part's own mesh, because a box that took in its children would include
        // the item just put on.
        var head = MeshBounds(_hero.FindNamed("Head")!);
        var body = MeshBounds(_hero.FindNamed("Body")!);
        switch (slot)
        {
            case InventoryItemType.Helmet:
                Assert.True(worn.Max.Y > head.Max.Y && worn.Max.Z > head.Max.Z, $"{id} does not cover the cap");
                Assert.True(worn.Center.Y > head.Center.Y, $"{id} sits down over the face");
                break;
            case InventoryItemType.Armor:
                Assert.True(worn.Min.X < body.Min.X && worn.Max.X > body.Max.X && worn.Max.Z > body.Max.Z,
                    $"{id} leaves the shirt showing");
                break;
            case InventoryItemType.Shield:
                // Left is towards -x, so the shield's centre must be below the body's smallest x.
                Assert.True(worn.Center.X < body.Min.X, $"{id} is not on the left arm");
                break;
            case InventoryItemType.Weapon:
                Assert.True(worn.Max.Z > body.Max.Z + 0.6f, $"{id} is not held out ahead");
                break;
            case InventoryItemType.Cape:
                Assert.True(worn.Min.Z < body.Min.Z && worn.Min.Y < body.Min.Y, $"{id} does not hang behind");
                break;
            // Takes the remaining slots, which Bone likewise maps to the hips.
            default:
                Assert.True(worn.Max.Z > body.Max.Z && worn.Center.Y < body.Min.Y + 0.3f,
                    $"{id} is not at the belt's front");
                break;
        }
    }

    [Fact]
    public void A_slot_holds_one_item_and_a_bare_fist_takes_its_axe_back()
    {
        var axe = _hero.FindNamed("Tool")!.Require<ModelRenderer>();
        ItemModels.Wear(_hero, "wooden_sword");
        ItemModels.Wear(_hero, "iron_helmet");
        // Replaces the wooden sword in the same slot, while the helmet put on in between has to
        // stay.
        ItemModels.Wear(_hero, "golden_sword");

        // The axe's renderer is switched off while a weapon is worn, so the two are not seen in
        // one fist.
        Assert.False(axe.Enabled);
        Assert.Equal("golden_sword", ItemModels.Worn(_hero, InventoryItemType.Weapon));
        Assert.Single(Shown(InventoryItemType.Weapon));

        ItemModels.TakeOff(_hero, InventoryItemType.Weapon);
        // No cape was put on, so this also covers taking something off an empty slot.
        ItemModels.TakeOff(_hero, InventoryItemType.Cape);
        _host.Step();

        Assert.True(axe.Enabled);
        Assert.Null(ItemModels.Worn(_hero, InventoryItemType.Weapon));
        Assert.Empty(Shown(InventoryItemType.Weapon));
        Assert.Equal("iron_helmet", ItemModels.Worn(_hero, InventoryItemType.Helmet));
    }

    [Theory]
    [InlineData("iron_sword", CharacterAction.UseSword, HeroTools.Melee)]
    [InlineData("battle_axe", CharacterAction.UseSword, HeroTools.Melee)]
    [InlineData("hunting_bow", CharacterAction.UseBow, HeroTools.Bow)]
    public void With_the_tools_a_weapon_goes_into_its_own_hand_and_shows_only_for_its_action(
        string id, CharacterAction action, string hand)
    {
        var rig = HeroRig.Attach(_hero);
        var tools = HeroTools.Attach(_hero, _hero.Add(new CharacterAnimator { Animator = rig }));
        Stage.Lasting.Add(_hero);
        // Worn only after the tools are attached, since the weapon's place depends on whether the
        // hero has them.
        ItemModels.Wear(_hero, id);
        _host.Step();

        Assert.Equal(action, ItemModels.WeaponAction(id));
        // Inactive objects are searched too, because the hand holding the weapon may be hidden
        // until its action is selected.
        var worn = Assert.Single(Shown(InventoryItemType.Weapon, includeInactive: true));
        Assert.Equal(hand, worn.Parent!.Name);

        tools.SelectTool(action);
        Assert.True(worn.IsActive);
        Assert.Equal(hand, tools.Selected!.SceneObject.Name);

        // Selecting another tool hides the hand, and the weapon with it, without taking the weapon
        // off.
        tools.SelectTool(CharacterAction.UseAxe);
        Assert.False(worn.IsActive);
        Assert.Empty(_host.TakeErrors());
    }

    private static string Bone(InventoryItemType slot) => slot switch
    {
        InventoryItemType.Helmet => "Head",
        InventoryItemType.Armor or InventoryItemType.Cape => "Body",
        InventoryItemType.Shield => "ArmL",
        InventoryItemType.Weapon => "Tool",
        _ => "Hips",
    };

    private List<SceneObject> Shown(InventoryItemType slot, bool includeInactive = false) =>
    [
        .. _hero.FindAllBelow<WornItem>(includeInactive)
            .Where(piece => piece.Slot == slot && piece.SceneObject.Active)
            .Select(piece => piece.SceneObject),
    ];

    /// <summary>The box round a part's own mesh, without what is worn on it or hangs below it.</summary>
    private static Bounds MeshBounds(SceneObject part)
    {
        var renderer = part.Require<ModelRenderer>();
        return renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);
    }
}
