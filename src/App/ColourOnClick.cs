using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;

namespace Quillmoor.App;

/// <summary>
/// Covers the canvas with one colour of the palette and moves to the next, with a pop, at each press on the canvas,
/// keeping the count in the preferences. Escape leaves.
/// </summary>
internal sealed class ColourOnClick : OverlaySource
{
    public const string ClicksKey = "Demo.Clicks";

    private static readonly Color[] Palette =
    [
        Color.Hex(0x219EE3), Color.Hex(0x8FD653), Color.Hex(0xFBE3A2), Color.Hex(0xEE6A4D), Color.Hex(0x6CC8FF),
    ];

    private static readonly Rect Canvas = new(Vector2.Zero, Screen.CanvasSize);

    private static readonly Clip Pop = Synth.Make("pop", new Layer(new Tone
    {
        Wave = Wave.Triangle,
        Frequency = 520,
        EndFrequency = 780,
        Duration = 0.08f,
    }));

    private readonly Mesh _quad = Quad(Screen.CanvasSize);

    // The frame's start hands all input to the actions and the interface, so the demo reads them and not the queue.
    private readonly InputAction _press = InputFrame.Action("Demo.Press").BindPointer();

    public override void Paint(List<OverlayDraw> overlay) =>
        overlay.Add(new OverlayDraw(_quad, Texture: null, Matrix4x4.Identity, Canvas));

    protected override void OnStart() => Show();

    protected override void OnEnable()
    {
        base.OnEnable();
        InputFrame.Back += Leave;
    }

    protected override void OnDisable()
    {
        InputFrame.Back -= Leave;
        base.OnDisable();
    }

    protected override void OnFrame()
    {
        if (_press.Pressed && Canvas.Contains(UiInput.PointerPosition))
        {
            Preferences.SetInt(ClicksKey, Preferences.GetInt(ClicksKey) + 1);
            Show();
            Mixer.Play(Pop, pitch: 1 + (0.125f * (Preferences.GetInt(ClicksKey) % Palette.Length)));
        }
    }

    // Back from the first screen leaves the game, as on a phone.
    private static void Leave() => Application.RequestQuit();

    private static Mesh Quad(Vector2 size) => new("colour")
    {
        Positions = [Vector3.Zero, new(size.X, 0, 0), new(size.X, size.Y, 0), new(0, size.Y, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Colors = new Color32[4],
        Uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private void Show()
    {
        Array.Fill(_quad.Colors, Palette[Preferences.GetInt(ClicksKey) % Palette.Length]);
        _quad.Changed();
    }
}
