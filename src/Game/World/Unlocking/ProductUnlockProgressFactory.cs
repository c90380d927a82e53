using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.World.Unlocking;

/// <summary>Holds the one template of the icon that fills on an unlock zone's canvas.</summary>
public sealed class ProductUnlockProgressFactory : Factory<ProductUnlockProgressFactory, ProductUnlockProgress>
{
    /// <summary>The icon of a product where the settings give none.</summary>
    public Func<string, UiSprite?>? Icons { get; init; }
}
