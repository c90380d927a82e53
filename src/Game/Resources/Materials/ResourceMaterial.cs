using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Resources.Materials;

/// <summary>
/// The golden look of one pickup. Its parts are its renderers in order; the part at the flash index keeps its own
/// look when the rest turn gold, so that a detail such as a glint stays as it is.
/// </summary>
public sealed class ResourceMaterial : GoldenSwitch
{
    /// <summary>The part a pickup keeps as it is unless it says otherwise.</summary>
    public const int DefaultFlashMaterialIndex = 1;

    private RendererLook[] _materials = [];
    private int _flashMaterialIndex = DefaultFlashMaterialIndex;

    /// <summary>Records the parts as they look now, which is what <see cref="Restore"/> brings back.</summary>
    public void Initialize(IReadOnlyList<ModelRenderer> parts, int flashMaterialIndex = DefaultFlashMaterialIndex)
    {
        _materials = [.. parts.Select(RendererLook.Of)];
        _flashMaterialIndex = flashMaterialIndex;
    }

    /// <summary>Records a pickup of one part.</summary>
    public void Initialize(ModelRenderer renderer, int flashMaterialIndex = DefaultFlashMaterialIndex) =>
        Initialize([renderer], flashMaterialIndex);

    /// <summary>Every part but the flash part shows the golden material.</summary>
    public override void MakeGold()
    {
        if (GoldenLook.LoadMaterial() is not { } gold)
        {
            return;
        }

        for (var i = 0; i < _materials.Length; i++)
        {
            if (i == _flashMaterialIndex)
            {
                _materials[i].Restore();
            }
            else
            {
                _materials[i].MakeGold(gold);
            }
        }
    }

    /// <summary>Every part shows what it showed when it was recorded.</summary>
    public override void Restore()
    {
        foreach (var look in _materials)
        {
            look.Restore();
        }
    }
}
