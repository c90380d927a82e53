using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>What the kit makes of a popup that animates itself: the pieces its screen is given.</summary>
/// <param name="Canvas">The screen's root, which takes the screen.</param>
/// <param name="Shade">The dimmer over the world, which the entrance fades in.</param>
/// <param name="TouchBlocker">The dimmer's button: a tap beside the panel.</param>
/// <param name="Content">The group over the panel whose alpha, scale and input carry the animation.</param>
/// <param name="Panel">The panel itself.</param>
/// <param name="Close">The close button on the panel's corner.</param>
/// <param name="Body">The panel's padded inside, to lay the content in.</param>
public sealed record PopupParts(
    SceneObject Canvas,
    UiImage Shade,
    PlumoButton TouchBlocker,
    UiGroup Content,
    SceneObject Panel,
    PlumoButton Close,
    SceneObject Body);
