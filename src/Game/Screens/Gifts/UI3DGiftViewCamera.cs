using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Screens.Gifts;

/// <summary>The gift view's camera, which draws the gift without the island's fog unless told otherwise.</summary>
public sealed class UI3DGiftViewCamera : Component
{
    public required Camera Camera { get; init; }

    public bool IsFogEnabled { get; init; }

    protected override void OnEnable() => Camera.Fog = IsFogEnabled;
}
