using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Joystick;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The floating stick on a canvas of its own under every other: a see-through ring with a white knob, resting in
/// the lower left for its hint and coming up wherever a finger goes down.
/// </summary>
public static class JoystickView
{
    public const float RingSize = 300;
    public const float KnobSize = 130;

    /// <summary>Where the stick rests for its hint, in canvas units from the lower left.</summary>
    public static readonly Vector2 RestSpot = new(300, 330);

    private const int BehindEverything = -100;

    private static readonly SlabPainting Ring = new(
        Color.Hex(0xFFFFFF, alpha: 0.28f), Color.Hex(0xFFFFFF, alpha: 0.18f), Color.Hex(0xFFFFFF, alpha: 0.18f))
    {
        Radius = 999,
        Outline = 6,
        Edge = Color.Hex(0xFFFFFF, alpha: 0.7f),
        LipHeight = 0,
        ShadowDrop = 0,
    };

    private static readonly SlabPainting Knob = new(Color.Hex(0xFFFFFF), Color.Hex(0xEEF0F6), Color.Hex(0xC9CEDD))
    {
        Radius = 999,
        Outline = 0,
        LipHeight = 8,
        ShadowDrop = 6,
    };

    public static Joystick Build(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen("Joystick", sortingOrder: BehindEverything));
        var area = canvas.AddChild(new SceneObject("Touch area").With(
            new UiRect().Stretch(), new UiImage { Color = Color.Clear }));
        var stickRect = new UiRect().Place(Vector2.Zero, new Vector2(RingSize), RestSpot, pivot: new Vector2(0.5f));
        var stick = area.AddChild(new SceneObject("Stick").With(
            stickRect, new UiImage { Painting = Ring, ReceivesPointer = false }));
        var knobRect = new UiRect().Place(new Vector2(0.5f), new Vector2(KnobSize));
        var knob = new UiImage { Painting = Knob, ReceivesPointer = false };
        stick.AddChild(new SceneObject("Handle").With(knobRect, knob));
        stick.Active = false;
        return area.Add(new Joystick { UiRect = area.Require<UiRect>(), Stick = stickRect, StickHandle = knobRect });
    }
}
