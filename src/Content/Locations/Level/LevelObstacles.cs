using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Navigation;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// Keeps walkers out of what stands solid in a location: buildings, crates and rocks by their whole footprint,
/// trees and bushes by the trunk or the clump at their foot. Tufts, flowers, stones and pickups are walked over.
/// </summary>
public static class LevelObstacles
{
    /// <summary>How far a walker's body reaches from its middle.</summary>
    public const float BodyRadius = 0.4f;

    /// <summary>Models blocked by the ground their meshes cover, as a share of it.</summary>
    private static readonly Dictionary<string, float> Solid = new()
    {
        ["House"] = 0.9f,
        ["Booth"] = 0.85f,
        ["Armoury"] = 0.85f,
        ["Crate"] = 0.9f,
        ["Barrel"] = 0.9f,
        ["Fence"] = 0.9f,
        ["Crag"] = 0.75f,
        ["Boulder"] = 0.8f,
        ["Stump"] = 0.85f,
    };

    /// <summary>
    /// Models blocked by a square at their foot, of this side before their scale: about the trunk, so that a wood
    /// stays a place to walk among the trees rather than a wall of them.
    /// </summary>
    private static readonly Dictionary<string, float> Rooted = new()
    {
        ["Round tree"] = 0.5f,
        ["Pine tree"] = 0.5f,
        ["Palm tree"] = 0.45f,
        ["Bush"] = 0.8f,
    };

    public static bool Blocks(string model) => Solid.ContainsKey(model) || Rooted.ContainsKey(model);

    /// <summary>
    /// Roughly how far from its position a thing keeps a walker's middle away: the half side of a rooted thing's
    /// square, or about a unit for a solid one, whose mesh is not at hand; 0 for what is walked over.
    /// </summary>
    public static float Reach(Placement thing) =>
        Rooted.TryGetValue(thing.Model, out var side) ? (side * thing.Scale / 2) + BodyRadius
        : Solid.ContainsKey(thing.Model) ? thing.Scale + BodyRadius
        : 0;

    /// <summary>Adds a blocker to a built thing that needs one, and returns it.</summary>
    public static NavBlocker? Block(SceneObject made, Placement thing)
    {
        Vector2 size;
        Vector3 centre;
        if (Solid.TryGetValue(thing.Model, out var share))
        {
            var bounds = MeshBounds(made);
            size = (bounds.Max - bounds.Min).XZ * share;
            centre = ((bounds.Min + bounds.Max) / 2) with { Y = thing.Position.Y };
        }
        else if (Rooted.TryGetValue(thing.Model, out var side))
        {
            size = new Vector2(side * thing.Scale);
            centre = thing.Position;
        }
        else
        {
            return null;
        }

        // Upright, in world axes, wherever the thing stands and however it is turned.
        var footprint = new SceneObject("Footprint");
        made.AddChild(footprint);
        footprint.Transform.Position = centre;
        footprint.Transform.Rotation = Quaternion.Identity;
        footprint.Transform.LocalScale = new Vector3(1 / MathF.Max(thing.Scale, Maths.Epsilon));
        return footprint.Add(new NavBlocker { Size = size + new Vector2(2 * BodyRadius) });
    }

    /// <summary>The box, in world axes, round every mesh of a built thing.</summary>
    private static Bounds MeshBounds(SceneObject made)
    {
        Bounds? bounds = null;
        foreach (var renderer in made.FindAllBelow<ModelRenderer>(includeInactive: true))
        {
            var box = renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);
            bounds = bounds?.Including(box) ?? box;
        }

        return bounds ?? new Bounds(made.Transform.Position, made.Transform.Position);
    }
}
