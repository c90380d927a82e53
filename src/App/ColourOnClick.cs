using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;

namespace Quillmoor.App;

/// <summary>
/// Gives the camera's background the next colour of the palette at each press on the canvas, and keeps the count.
/// </summary>
internal sealed class ColourOnClick : Component
{
    public const string ClicksKey = "Demo.Clicks";

    private static readonly Color[] Palette =
    [
        Color.Hex(0x219EE3), Color.Hex(0x8FD653), Color.Hex(0xFBE3A2), Color.Hex(0xEE6A4D), Color.Hex(0x6CC8FF),
    ];

    public required Camera Camera { get; init; }

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        while (InputQueue.TryTake(out var input))
        {
            if (input.Kind == InputEventKind.PointerDown && Screen.CanvasArea.Contains(input.Position))
            {
                Preferences.SetInt(ClicksKey, Preferences.GetInt(ClicksKey) + 1);
                Show();
            }
        }
    }

    private void Show() => Camera.Background = Palette[Preferences.GetInt(ClicksKey) % Palette.Length];
}
