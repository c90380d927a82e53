using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Resources.Materials;

/// <summary>The golden look of a harvestable object: every renderer of its tree turns gold, and back.</summary>
public sealed class ResourceMaterialSet : GoldenSwitch
{
    private readonly List<RendererLook> _materialSet = [];

    /// <summary>
    /// Records every renderer of the object and of its active descendants as they look now. Only the first call that
    /// finds renderers records them; later calls change nothing.
    /// </summary>
    public void Initialize(SceneObject root)
    {
        if (_materialSet.Count > 0)
        {
            return;
        }

        foreach (var renderer in root.FindAllBelow<ModelRenderer>())
        {
            _materialSet.Add(RendererLook.Of(renderer));
        }
    }

    public override void MakeGold()
    {
        if (GoldenLook.LoadMaterial() is not { } gold)
        {
            return;
        }

        foreach (var look in _materialSet)
        {
            look.MakeGold(gold);
        }
    }

    public override void Restore()
    {
        foreach (var look in _materialSet)
        {
            look.Restore();
        }
    }
}
