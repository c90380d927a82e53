using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Motions;

namespace Quillmoor.Game.Tests.Resources.Chests;

/// <summary>Bare chests that drop straight down: a tool chest, or a gold chest for any other kind.</summary>
public static class TestChests
{
    public static Template<OfferResource> Of(OfferResourceType type) => new(() =>
    {
        var root = new SceneObject($"{type} chest");
        var mesh = root.AddChild("Mesh").Transform;
        return root.Add(new OfferResource
        {
            Type = type,
            MeshRoot = mesh,
            OfferResourceAction = root.Add<BaseOfferResourceAction>(type == OfferResourceType.Tool
                ? new ToolOfferResourceAction()
                : new GoldOfferResourceAction()),
            ResourceBehaviour = root.Add(new DropDownResourceBehaviour { Mesh = mesh }),
        });
    });
}
