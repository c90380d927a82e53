using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>What the splash shows and for how long at least.</summary>
public sealed class PlumoAppSplashConfig
{
    public float MinDuration { get; set; } = 1.2f;

    /// <summary>The picture of the default view.</summary>
    public UiSprite? Sprite { get; set; }

    /// <summary>A view to use: a template, which is copied, or one already in a scene, used as it is.</summary>
    public PlumoAppSplash? ReferenceToSplash { get; set; }

    /// <summary>The asset path of a splash template.</summary>
    public string? PathToSplashResource { get; set; }

    public bool CanUseDefaultSplash => Sprite is not null;
}
