using PlumoTools.Ui.Values;
using Quillmoor.Content.Art.Trade;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Content.Templates.Offers;

/// <summary>
/// A resource pack's cart: the loaded cart, solid and in walkers' way, with the pack's size floating over it, in
/// a zone a little wider than the cart, so that walking up to it shows the video button.
/// </summary>
public static class PackCartTemplate
{
    public const float Radius = 2.0f;

    private static readonly Vector2 LabelSize = new(300, 110);
    private const float LabelScale = 0.012f;
    private const float LabelHeight = 2.5f;

    /// <summary>Puts a cart of a pack into a scene, turned by a heading, with loads for every resource named.</summary>
    public static ResourcePackOfferHandler AddTo(Scene scene, string packId, Vector3 position, float yaw,
        IEnumerable<ResourceType> loads)
    {
        var root = scene.Add(new SceneObject($"Pack {packId}") { Layer = ObjectLayer.ResourceTrigger });
        root.Transform.Place(position, Quaternion.FromYaw(yaw));
        root.Add(new SphereHitbox { Radius = Radius, IsTrigger = true });
        var cart = root.AddChild(PackCart.Build(loads));
        var body = cart.Add(new BoxHitbox { Size = new Vector3(1.9f, 1.4f, 1.7f), Center = new Vector3(0, 0.7f, 0) });
        var obstacle = cart.AddChild("Obstacle");
        obstacle.Add(new NavObstacle { Size = new Vector2(2.0f, 1.8f) });

        var label = root.AddChild(UiCanvas.CreateWorld("Pack size", LabelSize));
        label.Transform.LocalPosition = new Vector3(0, LabelHeight, 0);
        label.Transform.LocalScale = new Vector3(LabelScale);

        // The number reads towards the camera, whichever way the cart is turned.
        label.Transform.LocalRotation = Quaternion.FromYaw(-yaw);
        // The group that fades and pops the number sits under the canvas, whose own scale shrinks it into the world.
        var shown = Kit.Node(label, "Amount", Kit.Fill(), new UiGroup { BlocksPointer = false, Interactable = false });
        var text = Kit.LightLabel(shown, "0", 84, Kit.Fill());
        var amount = shown.Add(new UIIntTextValue { Text = text, Prefix = "+" });

        var anchor = root.AddChild("Button anchor", new Vector3(0, LabelHeight, 0));
        var spill = root.AddChild("Spill", new Vector3(0, 0.3f, -1.4f));
        return root.Add(new ResourcePackOfferHandler
        {
            EnityId = root.Add(new EntityId { Id = packId }),
            ViewBase = cart.Transform,
            OfferAmountText = amount,
            BoxCollider = body,
            NavMeshObstacle = obstacle,
            Anchor = anchor.Transform,
            SpawnPoint = spill.Transform,
        });
    }
}
