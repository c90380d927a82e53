using Quillmoor.Engine.Physics;

namespace Quillmoor.Game.Tests.Core.Helpers;

/// <summary>Something standing at a place, with a box of its own when it should be seen or block the view.</summary>
internal sealed class Post : Component
{
    public static Post Spawn(string name, Vector3 position, int? boxLayer = null)
    {
        var post = new Post();
        var root = new SceneObject(name, new Transform { LocalPosition = position }).With(post);
        if (boxLayer is { } layer)
        {
            root.Layer = layer;
            root.Add(new BoxHitbox { Size = new Vector3(1, 3, 1) });
        }

        Stage.Lasting.Add(root);
        return post;
    }
}
