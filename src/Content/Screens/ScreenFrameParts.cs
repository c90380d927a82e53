using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>What the kit makes of a screen that lays out its own panel: the pieces its screen is given.</summary>
/// <param name="Canvas">The screen's root, with the group that switches its input, which takes the screen.</param>
/// <param name="Shade">The dimmer over the world, for the screens that have one.</param>
/// <param name="TouchBlocker">The clear button behind the panel: a tap beside it.</param>
/// <param name="Content">The group over the panel whose alpha, scale and input carry the animation.</param>
/// <param name="Panel">The panel itself, to lay the screen's content in.</param>
/// <param name="Ribbon">The title ribbon across the panel's top edge.</param>
/// <param name="Title">The ribbon's text in the player's language.</param>
/// <param name="Close">The close button on the panel's corner.</param>
public sealed record ScreenFrameParts(
    SceneObject Canvas,
    UiImage? Shade,
    PlumoButton TouchBlocker,
    UiGroup Content,
    SceneObject Panel,
    SceneObject Ribbon,
    LocalizedTextModule Title,
    PlumoButton Close);
